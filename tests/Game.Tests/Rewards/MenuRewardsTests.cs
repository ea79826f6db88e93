/*
 * Runs the reward screens inside the real main menu: alerts and badges, the rating prompt, the
 * credits roll and the moving sky. A test opens the menu, finds its parts in the tree below
 * screenRoot and lets engine time pass before it looks again. Profile changes come before
 * OpenMenu, so that the menu is built with them in place.
 */
using Engine.Objects;
using Game.App;
using Game.Data;
using Game.Profile;
using Game.Tests.Menu;
using Game.Tests.UI;

namespace Game.Tests.Rewards;

// The reward screens in the real main menu, on the shipped tables.
public sealed class MenuRewardsTests : IDisposable
{
    private readonly MenuWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Looks at inactive objects too, since pages that aren't open are hidden. First throws when
    /// nothing matches, so a missing part fails the test here.
    /// </summary>
    private static T Find<T>(Scene_Main menu, Func<T, bool> pick) where T : Component =>
        menu.screenRoot!.GetComponentsInChildren<T>(includeInactive: true).First(pick);

    [Fact]
    public void The_timed_mode_buttons_carry_a_badge_and_the_shortcuts_an_alert_for_claimable_rewards()
    {
        PlayerProfile.Load();
        // Enough kills to make an achievement claimable, which the alert on the achievement
        // shortcut depends on.
        PlayerProfile.statValue[(int)StatKind.Kill] = 10_000;
        var menu = MenuWorld.OpenMenu();

        var badges = menu.screenRoot!.GetComponentsInChildren<StageAlert>();
        Assert.Equal(3, badges.Count);
        // A new profile's daily battle is open at once.
        Assert.True(badges.Single(b => b.dailyBattleMode).alertIcon!.activeSelf);
        Assert.True(UiDriver.Find("SubMenu/ACHIEVEMENT/Alert") is not null);
        Assert.True(UiDriver.Find("SubMenu/FREE COIN/Alert") is not null);
    }

    [Fact]
    public void Rating_through_the_rows_prompt_opens_the_store_page_and_pays_once_10_s_later()
    {
        PlayerProfile.Load();
        var diamonds = PlayerProfile.GetMoney(Currency.Diamond);
        var menu = MenuWorld.OpenMenu();
        menu.ShowAction();
        MenuWorld.Settle(menu);
        var row = Find<ActionRewardItem>(menu, r => r.type == ActionType.RateApp);

        row.OnAction();
        // Gives the prompt time to open before one of its buttons is pressed.
        UiWorld.Seconds(0.6f);
        UiDriver.Press("Confirm " + ActionRewardItem.RateTitle + "/Choice 3");

        Assert.Equal([GameLinks.StorePage], _world.Opener.Opened);
        Assert.True(PlayerProfile.rateApp);
        UiWorld.Seconds(10.5f);
        Assert.Equal(diamonds + ActionRewardSettings.Get((int)ActionRewardId.RateApp).rewardValue, PlayerProfile.GetMoney(Currency.Diamond));
        Assert.True(row.completeButton!.activeInHierarchy);
    }

    [Fact]
    public void The_credits_roll_and_start_again_from_the_top_each_time_the_page_opens()
    {
        var menu = MenuWorld.OpenMenu();
        var roll = Find<ScrollingLoop>(menu, _ => true);
        menu.ShowCreditDialog();
        UiWorld.Seconds(2f);
        // The roll must have moved well away first, or the check for the start point would pass
        // without a restart.
        Assert.True(roll.transform.localPosition.Y < -60f);

        menu.HideCreditDialog();
        MenuWorld.Settle(menu);
        menu.ShowCreditDialog();

        Assert.Equal(roll.startPoint, roll.transform.localPosition);
    }

    [Fact]
    public void The_menus_sky_has_drifting_clouds_and_a_turning_sun_halo()
    {
        var menu = MenuWorld.OpenMenu();
        var clouds = menu.screenRoot!.GetComponentsInChildren<MoveLoop>();
        var halo = Find<SpinLoop>(menu, s => s.name == "Sun halo");
        // ToArray takes the positions now. A lazy query would read them after the movement and
        // find no difference.
        var before = clouds.Select(c => c.transform.localPosition).ToArray();
        var turn = halo.transform.localRotation;

        UiWorld.Seconds(2f);

        Assert.True(clouds.Count >= 3);
        Assert.All(clouds.Select((c, i) => (c, i)), p => Assert.NotEqual(before[p.i], p.c.transform.localPosition));
        Assert.NotEqual(turn, halo.transform.localRotation);
    }
}
