/*
 * Checks the consumable slot, the counters and the skill icons of the HUD against the profile they
 * are drawn from. Tests write amounts into the profile with Stock, then call the static Panel
 * methods and read the controls of the HUD that HudWorld built. Changing the stock alone redraws
 * nothing: the slot keeps its old count and selection until a refresh, a pick-up or the binding of
 * a fighter.
 */
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Tests.UI;

namespace Game.Tests.Hud;

public sealed class HudSlotTests : IDisposable
{
    private readonly HudWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Amounts go to the kinds in order from kind 0; kinds past the end of the list get 0, so no
    /// stock from an earlier test remains.
    /// </summary>
    private static void Stock(params int[] amounts)
    {
        for (var i = 0; i < PlayerProfile.consumableData.Count; i++)
            PlayerProfile.consumableData[i].amount = i < amounts.Length ? amounts[i] : 0;
    }

    /// <summary>
    /// A selected kind with none left gives way to the first kind held, not the next one: with
    /// stock 1, 0, 0, 4 and kind 2 selected, the selection goes to 0 and not to 3. The switch shows
    /// only from two kinds up.
    /// </summary>
    public static TheoryData<int[], int, int, int, bool> RefreshCases => new()
    {
        // Stock per kind, selected before; kinds owned, selected after, whether the switch shows.
        { [0, 0, 0, 0], 0, 0, 0, false },
        { [0, 0, 2, 0], 0, 1, 2, false },
        { [1, 0, 3, 0], 2, 2, 2, true },
        { [1, 0, 0, 4], 2, 2, 0, true },
        { [0, 5, 0, 0], 9, 1, 1, false },
        { [0, 0, 0, 0], -3, 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(RefreshCases))]
    public void The_slot_counts_the_kinds_owned_and_moves_off_a_kind_used_up(int[] stock, int selected, int owned, int after, bool switchShown)
    {
        Stock(stock);
        Panel.ConsumableSelectedId = selected;

        Panel.RefreshConsumableSlot();

        Assert.Equal(owned, Panel.ConsumableAvailableSlot);
        Assert.Equal(after, Panel.ConsumableSelectedId);
        var item = _world.Hud.itemControl!;
        Assert.Equal(owned > 0, item.gameObject.activeSelf);
        Assert.Equal(switchShown, _world.Hud.switchControl!.gameObject.activeSelf);
        // With nothing held the selection rests on kind 0, so the hidden control still reads x0.
        Assert.Equal("x" + stock[after], item.controllerText!.text);
        var icon = ConsumableSettings.Get(after).controlIconName;
        Assert.Equal(icon, item.controllerSprite!.spriteName);
        // Only an id outside the four kinds, such as 9 or -3, is logged; moving off a kind that is
        // used up is ordinary play and leaves no such line.
        Assert.Equal(selected is < 0 or > 3, _world.Log.Lines.Any(l => l.Contains($"selected consumable {selected}")));
    }

    [Fact]
    public void Switching_steps_to_the_next_kind_owned_and_wraps_to_the_first()
    {
        Stock(1, 0, 2, 3);
        Panel.ConsumableSelectedId = 0;
        // The switch relies on the count of kinds that the refresh stores, so the refresh has to
        // follow the stocking.
        Panel.RefreshConsumableSlot();
        var seen = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            Panel.SwitchConsumable();
            seen.Add(Panel.ConsumableSelectedId);
        }

        // Kind 1 is skipped because none is held: from 0 the steps go to 2, 3, back to 0 and to 2
        // again. The label then shows the amount of kind 2, which is also two.
        Assert.Equal([2, 3, 0, 2], seen);
        Assert.Equal("x2", _world.Hud.itemControl!.controllerText!.text);
    }

    [Fact]
    public void With_one_kind_owned_the_switch_does_nothing()
    {
        Stock(0, 0, 4, 0);
        // The world starts with kind 0 selected, so it is this refresh that moves the selection to
        // 2; the switch then has to leave it there.
        Panel.RefreshConsumableSlot();

        Panel.SwitchConsumable();

        Assert.Equal(2, Panel.ConsumableSelectedId);
    }

    [Fact]
    public async Task A_stale_count_of_kinds_stops_the_switch_after_one_round_and_refreshes_the_slot()
    {
        Stock(2, 1, 0, 0);
        Panel.RefreshConsumableSlot();
        Assert.True(_world.Hud.switchControl!.gameObject.activeSelf);
        // Used up behind the slot's back: the count still says two kinds.
        Stock(0, 0, 0, 0);

        // On a worker with a time limit, so a switch that never stops fails the test instead of hanging the run.
        var switching = Task.Run(Panel.SwitchConsumable);
        var first = await Task.WhenAny(switching, Task.Delay(TimeSpan.FromSeconds(10)));

        Assert.Same(switching, first);
        Assert.Equal(0, Panel.ConsumableAvailableSlot);
        Assert.False(_world.Hud.itemControl!.gameObject.activeSelf);
        Assert.False(_world.Hud.switchControl.gameObject.activeSelf);
        Assert.Contains(_world.Log.Lines, l => l.Contains("none is held"));
    }

    [Fact]
    public void A_pick_up_refreshes_the_slot_and_the_counters()
    {
        Stock(0, 0, 0, 0);
        Panel.RefreshConsumableSlot();
        // The new stock is written without a refresh, so the slot can only appear through the
        // pick-up callback below.
        Stock(0, 3, 0, 0);
        Level.coin = 12345;

        Item.refreshHud!(ItemType.Consumable);
        Item.refreshHud(ItemType.Coin);

        Assert.True(_world.Hud.itemControl!.gameObject.activeSelf);
        Assert.Equal(1, Panel.ConsumableSelectedId);
        Assert.Equal(PlayerProfile.ShortNumber(12345, true), _world.Hud.coinPanel!.mainText!.text);
    }

    [Fact]
    public void The_skill_buttons_show_the_icons_of_the_form_and_follow_a_change_of_form()
    {
        PlayerProfile.playerCharacter = CharacterIndex("Fighter_05");
        // Icons follows the order of the SkillSlot values and Shown lists the three skills and
        // then the ultimate; the comparison holds only while both orders agree.
        string[] Icons(int form) =>
        [
            .. Enum.GetValues<SkillSlot>().Select(slot => SkillSettings.Get(PlayerProfile.GetSkillId(slot, form)).iconName ?? ""),
        ];
        string[] Shown() =>
            [Panel.GetSkill1Control()!.controllerSprite!.spriteName, Panel.GetSkill2Control()!.controllerSprite!.spriteName,
                Panel.GetSkill3Control()!.controllerSprite!.spriteName, Panel.GetUltimateControl()!.controllerSprite!.spriteName];
        // If both forms had the same icons, the checks below would pass without any change on the
        // screen.
        Assert.NotEqual(Icons(0), Icons(1));

        Panel.RefreshSkillIcons(0);
        Assert.Equal(Icons(0), Shown());
        Panel.RefreshSkillIcons(1);
        Assert.Equal(Icons(1), Shown());

        Panel.RefreshSkillIconsDelayed(0, 1f);
        // The delayed refresh is due after 1 second: at 0.9 the icons of form 1 must still be up,
        // and at 1.1 those of form 0.
        UiWorld.Seconds(0.9f);
        Assert.Equal(Icons(1), Shown());
        UiWorld.Seconds(0.2f);
        Assert.Equal(Icons(0), Shown());
    }

    [Fact]
    public void Binding_the_hud_fills_the_slot_and_a_second_later_the_skill_icons_of_the_form()
    {
        PlayerProfile.playerCharacter = CharacterIndex("Fighter_05");
        Stock(0, 2, 0, 0);
        // Puts up the icons of the other form first, so that the later change to form 0 can be
        // seen.
        Panel.RefreshSkillIcons(1);
        var fighter = HudWorld.Spawn("Fighter_05", 0f);
        _world.Level.player = fighter;

        // Making the fighter the player's binds the HUD. The slot is right at once, while the
        // skill icons come a second later, hence the wait of 1.1 seconds.
        fighter.SetPlayer(ControlMode.Manual);
        Assert.True(_world.Hud.itemControl!.gameObject.activeSelf);
        Assert.Equal(1, Panel.ConsumableSelectedId);
        UiWorld.Seconds(1.1f);

        var icon = SkillSettings.Get(PlayerProfile.GetSkillId(SkillSlot.Skill1, 0)).iconName;
        Assert.Equal(icon, Panel.GetSkill1Control()!.controllerSprite!.spriteName);
    }

    /// <summary>
    /// The index follows the order of the character table, so it is looked up by template name; an
    /// unknown name throws rather than selecting some other character.
    /// </summary>
    private static int CharacterIndex(string template)
    {
        for (var i = 0; i < CharacterSettings.Id.Count; i++)
        {
            if (CharacterSettings.Id[i].prefab == template)
                return i;
        }
        throw new InvalidOperationException(template);
    }
}
