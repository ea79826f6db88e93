/*
 * Puts fighters, bosses and enemies into a HudWorld and checks what they write to the HUD: bars,
 * button states, cooldowns and whether input is on. A test sets fields such as sp, hp or
 * isProcessed, steps frames through UiWorld so that the per-step updates run, then reads the
 * controls back through the static Panel getters. setPanel and SwitchPanelMode ask for a panel and
 * resetPanel gives it up, while the isUse flags on the fighter tell whether it holds one. xUnit
 * builds a new instance of the class, and so a new world, for each test case, and Dispose tears it
 * down.
 */
using System.Globalization;
using Engine.Objects;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Tests.UI;

namespace Game.Tests.Hud;

public sealed class HudBindingTests : IDisposable
{
    private readonly HudWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Looks the controls up through Panel on each call, so a HUD must exist by then.
    /// </summary>
    private static Controller[] SkillButtons() =>
        [Panel.GetSkill1Control()!, Panel.GetSkill2Control()!, Panel.GetSkill3Control()!, Panel.GetUltimateControl()!];

    [Fact]
    public void The_players_fighter_takes_the_bars_and_the_input_when_it_becomes_the_players()
    {
        // A world without a bound fighter has input off, which shows that the later true comes
        // from binding.
        Assert.False(Panel.IsInputEnabled());
        var fighter = _world.Player();

        Assert.True(fighter.isUsePlayerPanel);
        Assert.True(Panel.IsInputEnabled());
        var health = Panel.GetHealthBar()!;
        Assert.True(health.isShown);
        Assert.True(Panel.GetStaminaBar()!.isShown);
        // The bar writes HP as a whole number with group separators, so the expected text is
        // formatted with the current culture too; a literal such as 1,200 would fail on machines
        // that group digits differently.
        Assert.Equal(fighter.hp.ToString("n0", CultureInfo.CurrentCulture), health.progressText!.text);
        Assert.Equal(1f, health.value);
        Assert.Equal(1f, Panel.GetStaminaBar()!.value);
    }

    public static TheoryData<int, bool, ControllerState> SkillCases => new()
    {
        // SP against the skill's requirement, and whether an action is being carried out.
        { -1, false, ControllerState.Unready },
        { 0, false, ControllerState.Ready },
        { 0, true, ControllerState.Unready },
    };

    [Theory]
    [MemberData(nameof(SkillCases))]
    public void A_skill_button_is_ready_with_the_sp_it_needs_unless_an_action_is_being_carried_out(int spOverNeed, bool processed, ControllerState expected)
    {
        var fighter = _world.Player();
        var need = SkillSettings.Get(fighter.CurrentSetting.skill1Name).requireSp;
        // With a need of zero the one-short row would set a negative sp and the boundary would
        // mean nothing.
        Assert.True(need > 0);
        // For a need of 30 the rows give 29, 30 and 30: one short is unready, the exact amount is
        // enough, and the same amount fails again once isProcessed is set.
        fighter.sp = need + spOverNeed;
        fighter.isProcessed = processed;

        // Button states are refreshed by the per-step update, so a frame has to pass before the
        // new sp shows.
        UiWorld.Frames(1);

        Assert.Equal(expected, Panel.GetSkill1Control()!.state);
    }

    [Fact]
    public void While_an_action_is_carried_out_the_stick_attack_guard_and_charge_are_not_ready()
    {
        var fighter = _world.Player();
        // The ready state is confirmed first, so the unready states below can be put down to
        // isProcessed.
        UiWorld.Frames(1);
        Assert.Equal(VPadState.Ready, Panel.GetVPad()!.state);
        Assert.Equal(ControllerState.Ready, Panel.GetAttackControl()!.state);

        fighter.isProcessed = true;
        UiWorld.Frames(1);

        Assert.Equal(VPadState.Unready, Panel.GetVPad()!.state);
        Assert.All([Panel.GetAttackControl()!, Panel.GetGuardControl()!, Panel.GetChargeControl()!], c => Assert.Equal(ControllerState.Unready, c.state));
    }

    [Fact]
    public void Guard_needs_sp_left_unless_sp_is_ignored()
    {
        var fighter = _world.Player();
        fighter.sp = 0;
        UiWorld.Frames(1);
        Assert.Equal(ControllerState.Unready, Panel.GetGuardControl()!.state);

        // sp is still 0 here, so ignoreSp alone has to turn the button ready.
        fighter.ignoreSp = true;
        UiWorld.Frames(1);
        Assert.Equal(ControllerState.Ready, Panel.GetGuardControl()!.state);
    }

    [Fact]
    public void In_the_last_form_the_transform_button_stays_unready_whatever_the_sp()
    {
        var fighter = _world.Player();
        // Takes SP away as a reason for being unready, which leaves the number of forms to decide.
        fighter.ignoreSp = true;
        UiWorld.Frames(1);
        // A fighter with one form is already in its last, so it expects Unready at once; with two
        // or more the button is Ready until the switch to index Count - 1.
        Assert.Equal(fighter.setting.Count > 1 ? ControllerState.Ready : ControllerState.Unready, Panel.GetTransformControl()!.state);

        fighter.switchForm(fighter.setting.Count - 1);
        UiWorld.Frames(1);

        Assert.Equal(ControllerState.Unready, Panel.GetTransformControl()!.state);
        // Skill 1 staying ready shows that the last form holds back the transform button and not
        // the whole panel.
        Assert.Equal(ControllerState.Ready, Panel.GetSkill1Control()!.state);
    }

    [Fact]
    public void A_reloading_button_keeps_its_look_through_the_per_step_updates()
    {
        _world.Player();
        var skill = Panel.GetSkill2Control()!;
        // Nothing else keeps this button from being ready, so a per-step update that ignored the
        // cooldown would overwrite Reload. After 1 s about 2 s are left; after 1 + 2.2 = 3.2 s the
        // 3 s have run out.
        skill.StartCooldown(3f);

        UiWorld.Seconds(1f);
        Assert.Equal(ControllerState.Reload, skill.state);
        Assert.True(skill.reloadEffect!.activeSelf);

        UiWorld.Seconds(2.2f);
        Assert.Equal(ControllerState.Ready, skill.state);
        Assert.False(skill.reloadEffect.activeSelf);
    }

    [Fact]
    public void Only_the_players_fighter_takes_the_player_panel_and_only_while_it_is_free()
    {
        // A playable fighter that is not the player's, told to drive the player panel.
        var other = HudWorld.Spawn("Fighter_01", 300f);
        // The panel is free at this point, so the refusal has to come from the fighter not being
        // the player's.
        other.panelMode = PanelMode.Player;
        other.setPanel();
        Assert.False(other.isUsePlayerPanel);
        Assert.False(Panel.IsInputEnabled());

        // The panel is now taken. Giving the other fighter the player's character mode removes the
        // first ground for refusal, so the second one rests on the panel being in use.
        _world.Player();
        other.characterMode = CharacterMode.Player;
        other.setPanel();
        Assert.False(other.isUsePlayerPanel);
    }

    [Fact]
    public void A_second_boss_does_not_take_a_boss_bar_in_use_and_switching_a_boss_away_hides_the_bar()
    {
        var first = HudWorld.Spawn("Boss_06_G03", 200f);
        first.bossBarLevel = 3;
        first.SwitchPanelMode(PanelMode.Boss);
        var bar = Panel.GetBossHealthBar()!;
        Assert.True(first.isUseBossPanel);
        Assert.True(bar.isShown);
        Assert.Equal(3, bar.layerSize);

        var second = HudWorld.Spawn("Boss_06_G03", 400f);
        // The level differs from the first boss's 3, so a refused boss that still wrote to the bar
        // would leave a layerSize of 2.
        second.bossBarLevel = 2;
        second.SwitchPanelMode(PanelMode.Boss);
        Assert.False(second.isUseBossPanel);
        Assert.Equal(3, bar.layerSize);

        first.hp = first.maxHp / 2;
        UiWorld.Frames(1);
        // Two decimals leave room for a half that does not come out exact.
        Assert.Equal(0.5f, bar.value, 2);
        Assert.Equal(first.hp.ToString("n0", CultureInfo.CurrentCulture), bar.progressText!.text);

        first.SwitchPanelMode(PanelMode.None);
        Assert.False(first.isUseBossPanel);
        Assert.False(bar.isShown);
        // Giving the bar up also resets its number, so the next boss does not start with the old
        // text.
        Assert.Equal("0", bar.progressText.text);
    }

    [Fact]
    public void An_enemy_carries_its_own_small_bar_over_its_head_while_it_lives()
    {
        var fighter = HudWorld.Spawn("Enemy_03_G01", 200f);
        var mini = fighter.miniBarPanel!;
        Assert.True(fighter.isUseMiniPanel);
        Assert.True(mini.gameObject.activeSelf);
        Assert.True(mini.transform.position.Y > fighter.transform.position.Y + 100f);

        fighter.hp = fighter.maxHp / 4;
        // The trail follows after half a second at a quarter of the bar a second.
        UiWorld.Seconds(4f);
        Assert.Equal(0.25f, mini.value, 2);
        // The drop from full to a quarter is 0.75, which takes 3 s at 0.25 a second; with the
        // half-second delay the trail arrives after 3.5 s, inside the 4 s waited.
        Assert.Equal(0.25f, mini.subBar!.value, 2);

        fighter.resetPanel();
        Assert.False(mini.gameObject.activeSelf);
        Assert.False(fighter.isUseMiniPanel);
        // A boss has no small bar at all: the field is null, not just an inactive object, so
        // callers must check it.
        Assert.Null(HudWorld.Spawn("Boss_06_G03", 400f).miniBarPanel);
    }

    [Fact]
    public void Releasing_the_player_panel_leaves_every_control_unready_cooldowns_cancelled_and_input_off_until_it_is_taken_again()
    {
        var fighter = _world.Player();
        UiWorld.Frames(1);
        // Two running cooldowns and a held stick direction give the release something to clear;
        // without them the checks below would pass on a panel that was idle anyway.
        Panel.GetSkill1Control()!.StartCooldown(10f);
        Panel.GetTransformControl()!.StartCooldown(10f);
        _world.Hud.leftHeld = true;

        fighter.resetPanel();

        Assert.False(Panel.IsInputEnabled());
        Assert.False(fighter.isUsePlayerPanel);
        Assert.False(_world.Hud.leftHeld);
        Assert.Equal(VPadState.Unready, Panel.GetVPad()!.state);
        Controller[] all = [Panel.GetAttackControl()!, Panel.GetGuardControl()!, Panel.GetChargeControl()!, .. SkillButtons(), Panel.GetTransformControl()!];
        Assert.All(all, c =>
        {
            Assert.Equal(ControllerState.Unready, c.state);
            Assert.False(c.isCoolingDown);
        });
        Assert.False(Panel.GetHealthBar()!.isShown);
        Assert.Equal("0", Panel.GetHealthBar()!.progressText!.text);
        // Further per-step updates must not turn the buttons ready again once the fighter has let
        // go of the panel.
        UiWorld.Frames(3);
        Assert.All(all, c => Assert.Equal(ControllerState.Unready, c.state));

        // Input and the bar come back within the call itself, but the button states need the next
        // frame's update.
        fighter.setPanel();
        Assert.True(Panel.IsInputEnabled());
        Assert.True(Panel.GetHealthBar()!.isShown);
        UiWorld.Frames(1);
        Assert.Equal(ControllerState.Ready, Panel.GetAttackControl()!.state);
    }

    [Fact]
    public void A_bound_fighter_walking_on_the_stick_and_a_boss_and_an_enemy_on_their_bars_allocate_nothing_a_frame()
    {
        var fighter = _world.Player();
        var boss = HudWorld.Spawn("Boss_06_G03", 600f);
        boss.SwitchPanelMode(PanelMode.Boss);
        var enemy = HudWorld.Spawn("Enemy_03_G01", -600f);
        var d = Engine.Input.KeySet.Of(Engine.Input.Key.D);
        var a = Engine.Input.KeySet.Of(Engine.Input.Key.A);

        // The stick held one way then the other, the HP of each changing, the bars trailing behind.
        void Round(int i)
        {
            // Each direction is held for 30 frames, and the pressed set is filled on the first of
            // them alone: i = 0 presses D, 1 to 29 hold it, i = 30 presses A.
            var held = i % 60 < 30 ? d : a;
            UiWorld.Keys(i % 30 == 0 ? held : default, held);
            if (i % 20 == 0)
            {
                fighter.hp -= 1;
                boss.hp -= 1;
                enemy.hp -= 1;
            }
        }

        // A first round writes each HP number once; the second writes the same numbers again.
        for (var i = 0; i < 240; i++)
            Round(i);
        // 240 frames with a hit every 20 make 12 hits, so adding 12 puts each HP back to where the
        // first round began and the second round meets the same numbers. Changing the loop length
        // or the hit interval means changing this 12 as well.
        fighter.hp += 12;
        boss.hp += 12;
        enemy.hp += 12;
        // Counts allocations of this thread alone, and starts after the first round so that
        // one-time set-up is left out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 240; i++)
            Round(i);
        // Taken before the asserts, whose own allocations would otherwise be counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards against a zero that comes from a fighter that never walked.
        Assert.True(fighter.isForward || fighter.isBackward);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Without_a_hud_the_binding_does_nothing_and_says_nothing()
    {
        // The HUD goes before the fighter is spawned, so each binding call below meets a missing
        // one. The fighter is spawned by hand instead of through _world.Player().
        EngineObject.Destroy(_world.Hud.gameObject);
        UiWorld.Frames(1);
        var fighter = HudWorld.Spawn("Fighter_00", 0f);
        _world.Level.player = fighter;

        fighter.SetPlayer(ControlMode.Manual);
        fighter.panelMode = PanelMode.Boss;
        fighter.setPanel();
        UiWorld.Frames(5);
        // The mode changes between setPanel and resetPanel so that both the boss and the player
        // path run without a HUD.
        fighter.panelMode = PanelMode.Player;
        fighter.resetPanel();

        Assert.False(Panel.IsInputEnabled());
        // Ordinary log lines are allowed; a line tagged as warning or error fails the test.
        Assert.DoesNotContain(_world.Log.Lines, l => l.Contains("[Warning]") || l.Contains("[Error]"));
    }
}
