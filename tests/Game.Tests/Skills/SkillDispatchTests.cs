/*
 * Starts skills through the fighter's slot commands and checks what a start costs, what refuses it
 * and what is left when it ends. `_world.Custom` makes a skill from a type and a few changed
 * fields, `SkillWorld.User` gives a fighter that holds it, `Action` or `Skill` starts it, and
 * `SkillWorld.UntilDone` carries it to its end where a test needs that. The last class plays one
 * shipped skill in a HUD world and compares its button with the fighter's cooldown.
 * `Level.instance` and the pool are static, so tests here save and restore the one and compare
 * counts from the other.
 */
using Engine.Objects;
using Engine.Timing;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Tests.Fighters;
using Game.Tests.Hud;

namespace Game.Tests.Skills;

/// <summary>The slot commands and the dispatcher: SP, refusals, levels, completion and the slot's cooldown.</summary>
public sealed class SkillDispatchTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case and disposes it afterwards, so skills made
    /// by one case belong to that case's own world.
    /// </summary>
    private readonly SkillWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The row with 40 SP marks the boundary: having exactly the cost is enough and leaves 0.
    /// </summary>
    public static TheoryData<int, bool, bool, int> SpCases => new()
    {
        // SP before, SP ignored; whether the skill runs, SP after (the skill costs 40).
        { 30, false, false, 30 },
        { 30, true, true, 30 },
        { 100, true, true, 100 },
        { 40, false, true, 0 },
        { 100, false, true, 60 },
    };

    [Theory]
    [MemberData(nameof(SpCases))]
    public void A_skill_needs_its_sp_and_spends_it_unless_sp_is_ignored(int sp, bool ignore, bool runs, int after)
    {
        var id = _world.Custom(SkillType.NormalAttack, s => s.requireSp = 40);
        var f = SkillWorld.User(id);
        f.sp = sp;
        f.ignoreSp = ignore;

        f.Action(ActionCommand.Skill1);

        // Nothing steps the engine between the command and these asserts, so the spending and the
        // change of state must both happen inside `Action`.
        Assert.Equal((runs, after), (f.isProcessed, f.sp));
        Assert.Equal(runs ? FighterState.SKILL1 : FighterState.IDLE, f.skillState);
    }

    [Fact]
    public void A_busy_fighter_starts_no_skill_and_spends_nothing()
    {
        var id = _world.Custom(SkillType.NormalAttack, s => s.requireSp = 40);
        var f = SkillWorld.User(id);
        // The fighter has 100 SP against a cost of 40, so it could afford the skill; the busy flag
        // is the reason for the refusal.
        f.isProcessed = true;

        f.Skill(FighterState.SKILL2, id, 1, null, null);

        Assert.Equal((100, FighterState.IDLE), (f.sp, f.skillState));
    }

    [Fact]
    public void A_transformation_skill_is_refused_in_the_last_form_with_nothing_spent()
    {
        var id = _world.Custom(SkillType.TransformMode, s => s.requireSp = 40);
        var f = SkillWorld.User(id);
        // Guards the premise: with a further form left, the refusal under test would not be due.
        Assert.True(f.isMaxTransform());

        f.Action(ActionCommand.Skill1);

        Assert.Equal((false, 100, 0f), (f.isProcessed, f.sp, f.skill1DelayTime));
    }

    public static TheoryData<FighterState, ActionCommand> Slots => new()
    {
        { FighterState.SKILL1, ActionCommand.Skill1 },
        { FighterState.SKILL2, ActionCommand.Skill2 },
        { FighterState.SKILL3, ActionCommand.Skill3 },
        { FighterState.ULTIMATE, ActionCommand.Ultimate },
    };

    [Theory]
    [MemberData(nameof(Slots))]
    public void Each_slot_plays_its_own_clip_and_ends_with_its_own_cooldown(FighterState slot, ActionCommand command)
    {
        var id = _world.Custom(SkillType.NormalAttack, s => s.level[1].skillDelay = 7f);
        var f = SkillWorld.User(id);
        var form = f.CurrentSetting;
        // All the slots share one skill, so a difference between their cooldowns can only come
        // from the slot that was used.
        form.skill2Name = form.skill3Name = form.skillUltimateName = id;

        f.Action(command);
        var states = SkillWorld.UntilDone(f);

        Assert.Contains(slot, states);
        float[] ready = [f.skill1DelayTime, f.skill2DelayTime, f.skill3DelayTime, f.ultimateDelayTime];
        // The subtraction relies on the slot states being consecutive in the enum, in the same
        // order as `ready`; SKILL1 gives 0 and ULTIMATE must give 3.
        var index = slot - FighterState.SKILL1;
        // Ready times are points on the `aliveTime` clock, not remaining seconds. With a delay of
        // 7, the used slot must lie more than 6 seconds ahead and the other three must not.
        for (var i = 0; i < ready.Length; i++)
            Assert.Equal(i == index, ready[i] > f.aliveTime + 6f);
        Assert.False(f.isProcessed);
        Assert.Equal((FighterState.IDLE, 0, 0), (f.skillState, f.skillId, f.skillLv));

        // The slot is still cooling down, so the same command must be refused although the fighter
        // is idle again.
        f.Action(command);
        Assert.False(f.isProcessed);
    }

    [Theory]
    [MemberData(nameof(Slots))]
    public void The_players_skill_is_reported_to_the_level_by_its_slot(FighterState slot, ActionCommand command)
    {
        var id = _world.Custom(SkillType.NormalAttack);
        var f = SkillWorld.User(id);
        // The level is a static shared with the rest of the world. It is put back before the
        // assert, so a wrong recording does not leave the recorder installed.
        var level = Level.instance!;
        var recorder = new GameObject("Recorder").AddComponent<RecordingLevel>();
        recorder.SetBounds(-FighterWorld.WallX, FighterWorld.WallX);
        Level.instance = recorder;
        f.characterMode = CharacterMode.Player;

        f.Skill(slot, id, 1, null, null);
        f.characterMode = CharacterMode.Normal;
        f.Skill(slot, id, 1, null, null);

        Level.instance = level;
        // `Skill` ran twice, but the list must hold one command, the one matching the slot; the
        // second call came after the mode had gone back to Normal.
        Assert.Equal([command], recorder.heard);
    }

    public static TheoryData<int, int> Levels => new()
    {
        // Level asked for; level played (the skill has rows 0 to 3, row 0 not played).
        { 2, 2 },
        { 3, 3 },
        { 9, 3 },
        { 0, 1 },
        { -4, 1 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_outside_the_skills_rows_plays_the_nearest_one_with_a_log_line(int asked, int played)
    {
        var id = _world.Custom(SkillType.NormalAttack, s =>
        {
            s.maxLevel = 3;
            // Each row's delay equals its index, so the cooldown reveals which row was played:
            // asking for 9 must play row 3 and give a ready time 3 seconds ahead.
            s.level = [new SkillLevel(), new SkillLevel { skillDelay = 1f }, new SkillLevel { skillDelay = 2f }, new SkillLevel { skillDelay = 3f }];
        });
        var f = SkillWorld.User(id);
        f.CurrentSetting.skill1Lv = asked;

        f.Action(ActionCommand.Skill1);
        Assert.Equal(played, f.skillLv);
        SkillWorld.UntilDone(f);

        Assert.Equal(f.aliveTime + played, f.skill1DelayTime, 0.05f);
        // The log line is expected only when the level was changed, so levels 2 and 3 must leave
        // no such line.
        Assert.Equal(asked != played, _world.Log.Contains($"level {asked} is outside its levels 1 to 3; level {played} used"));
    }

    [Fact]
    public void A_skill_started_while_its_clip_already_plays_still_completes()
    {
        var id = _world.Custom(SkillType.NormalAttack);
        var f = SkillWorld.User(id);
        // Puts the fighter in the skill's state beforehand, so that the command later finds the
        // clip already under way.
        f.chState(FighterState.SKILL1, true);
        FighterWorld.Steps(2);
        Assert.True(f.animationWait);

        f.Action(ActionCommand.Skill1);
        // Clearing the flag by hand and calling the state's method directly makes it meet a
        // running clip with no wait recorded, a situation in which the skill must not hang.
        f.animationWait = false;
        f.Skill1();
        SkillWorld.UntilDone(f);

        Assert.False(f.isProcessed);
        Assert.True(f.skill1DelayTime > 0f);
    }

    [Fact]
    public void A_skill_whose_clip_is_missing_still_takes_effect_and_completes()
    {
        var id = _world.Custom(SkillType.NormalAttack);
        var f = SkillWorld.User(id);
        var shots = Pool.CountSpawned(Templates.Get(SkillWorld.FirstShot));
        // An empty library offers no clip, so neither an event frame nor a clip's end can trigger
        // the shot or finish the skill.
        f.animator!.library = new Engine.Animation.AnimationLibrary("empty");

        f.Action(ActionCommand.Skill1);
        SkillWorld.UntilDone(f, 1f);

        Assert.False(f.isProcessed);
        Assert.True(Pool.CountSpawned(Templates.Get(SkillWorld.FirstShot)) > shots);
    }

    [Fact]
    public void The_skills_projectile_carries_the_fighters_attack_the_levels_numbers_and_the_skills_flags()
    {
        var id = _world.Custom(SkillType.NormalAttack, s =>
        {
            s.attackLevel = 3;
            s.isPierceAttack = true;
            s.isIgnoreGuard = true;
            // Speed 0 and a duration of 2 seconds keep the shot in flight, so it can still be
            // found once the skill is over.
            s.level[1] = new SkillLevel { damageRate = 250, damageHit = 3, speed = 0f, duration = 2f, stunRate = 40, stunDuration = 1.5f };
        });
        var f = SkillWorld.User(id);

        f.Action(ActionCommand.Skill1);
        SkillWorld.UntilDone(f);

        var shot = Assert.Single(SkillWorld.Flying(SkillWorld.FirstShot));
        // The shot carries the plain attack of 100 and the rate of 250 side by side; the rate is
        // not yet multiplied into the damage.
        Assert.Equal((100, 250, 3, 3, true, true, 40, 1.5f), (shot.damage, shot.damageRate, shot.damageHit, shot.attackLevel,
            shot.isPierceAttack, shot.isIgnoreGuard, shot.stunRate, shot.stunDuration));
        Assert.Equal((Fire.AllianceTag, f), (shot.tag, shot.user));
    }

    private sealed class RecordingLevel : Level
    {
        public List<ActionCommand> heard = new();

        public override void OnPlayerAction(ActionCommand command) => heard.Add(command);

        /// <summary>
        /// Overridden empty so that the base level's own start-up does not run for the recorder;
        /// the test sets the bounds itself.
        /// </summary>
        protected override void Start()
        {
        }
    }
}

/// <summary>The skill buttons of the battle HUD follow the player's skills.</summary>
public sealed class SkillHudTests : IDisposable
{
    private readonly HudWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_blink_onto_a_target_with_none_about_ends_at_once_with_its_sp_spent_and_its_button_cooling_down()
    {
        var player = _world.Player();
        // The skill comes from the shipped data, so the expected cost and delay are read from its
        // settings instead of being written as numbers.
        var id = SkillWorld.FirstOf(SkillType.BlinkAttack, s => s.blinkTypes == BlinkType.FrontTarget);
        var skill = SkillSettings.Id[id];
        player.CurrentSetting.skill1Name = id;
        player.sp = player.maxSp;
        var lv = player.getSkillLv(SkillSlot.Skill1);

        player.Action(ActionCommand.Skill1);

        Assert.False(player.isProcessed);
        Assert.Equal(player.maxSp - skill.requireSp, player.sp);
        Assert.Equal(player.aliveTime + skill.level[lv].skillDelay, player.skill1DelayTime, 0.01f);
        var button = Panel.GetSkill1Control()!;
        Assert.Equal((ControllerState.Reload, true), (button.state, button.isCoolingDown));
        // A second later the button must still show the reload, which shows that the HUD's own
        // updates keep the state.
        Game.Tests.UI.UiWorld.Seconds(1f);
        Assert.Equal(ControllerState.Reload, button.state);
    }
}
