/*
 * Covers the small parts of the menu that mirror saved state: the countdown label, the money
 * counters, the settings switches and the web links. The tests change PlayerProfile or press a
 * switch, then compare the label, the audio source or the stored value. Countdowns notice a change
 * by themselves within a few frames, while money counters wait for their currency's scene event or
 * for being enabled again.
 */
using Engine.Core;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Profile;
using Game.Tests.UI;

namespace Game.Tests.Menu;

public sealed class MenuWidgetTests : IDisposable
{
    private readonly MenuWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Hours do not wrap at 24, and negative time reads as zero. The extra 400 ms on positive
    /// values shows that fractions are cut off: 18,429.4 s is 5 h, 7 min and 9 s, so "05:07:09".
    /// </summary>
    [Theory]
    [InlineData(100 * 3600, "100:00:00")]
    [InlineData(5 * 3600 + 7 * 60 + 9, "05:07:09")]
    [InlineData(30 * 3600 + 59, "30:00:59")]
    [InlineData(0, "00:00:00")]
    [InlineData(-90, "00:00:00")]
    public void Countdown_text(int seconds, string expected) =>
        Assert.Equal(expected, CooldownHelper.FormatRemaining(TimeSpan.FromSeconds(seconds) + TimeSpan.FromMilliseconds(seconds > 0 ? 400 : 0)));

    [Fact]
    public void A_countdown_follows_a_timer_changed_while_it_shows_and_turns_ready_without_being_enabled_again()
    {
        PlayerProfile.Load();
        var clock = ProfileWorldClock();
        PlayerProfile.SetTimer("Test", clock.Now.AddHours(100));
        var text = UIFactory.Text(null, "", default, 20f);
        var helper = text.gameObject.AddComponent<CooldownHelper>();
        helper.cooldownText = text;
        helper.timeKey = "Test";
        helper.readyMessage = "Ready!";
        UiWorld.Frames(1);
        Assert.Equal("100:00:00", text.text);

        // The half second is a margin: even with the 0.3 s of frames below taken off, 9.2 s still
        // reads as 09.
        PlayerProfile.SetTimer("Test", clock.Now.AddHours(5).AddMinutes(7).AddSeconds(9.5));
        UiWorld.Seconds(0.3f);
        Assert.Equal("05:07:09", text.text);

        // A timer already in the past must give the ready message, not "00:00:00".
        PlayerProfile.SetTimer("Test", clock.Now.AddSeconds(-5));
        UiWorld.Seconds(0.3f);
        Assert.Equal("Ready!", text.text);
    }

    [Fact]
    public void A_money_counter_follows_only_its_own_currency_and_catches_up_when_enabled_again()
    {
        var menu = MenuWorld.OpenMenu();
        var coins = UiDriver.Get("Coin counter").GetComponent<MoneyHelper>()!;
        var diamonds = UiDriver.Get("Diamond counter").GetComponent<MoneyHelper>()!;
        var before = diamonds.moneyText!.text;

        // Both balances change, but only the coin event is raised. The diamond label must keep its
        // old text until its own event comes.
        PlayerProfile.AddMoney(Currency.Diamond, 1500);
        PlayerProfile.AddMoney(Currency.Coin, 1000);
        Game.Scene.RaiseEvent(SceneEvent.UpdateCoin);
        Assert.Equal(PlayerProfile.ShortNumber(PlayerProfile.GetMoney(Currency.Coin), true), coins.moneyText!.text);
        Assert.Equal(before, diamonds.moneyText.text);
        Game.Scene.RaiseEvent(Game.Scene.MoneyEvent(Currency.Diamond));
        Assert.Equal(PlayerProfile.ShortNumber(PlayerProfile.GetMoney(Currency.Diamond), true), diamonds.moneyText.text);

        // The balance changes while the counter is disabled and no event follows, so the new text
        // can only come from the counter reading the profile as it is enabled.
        coins.gameObject.SetActive(false);
        PlayerProfile.AddMoney(Currency.Coin, 10);
        coins.gameObject.SetActive(true);
        Assert.Equal(PlayerProfile.ShortNumber(PlayerProfile.GetMoney(Currency.Coin), true), coins.moneyText.text);
        _ = menu;
    }

    [Fact]
    public void The_switches_save_1_or_0_and_the_scene_takes_the_volume_at_once()
    {
        var menu = MenuWorld.OpenMenu();
        UiDriver.Press("SubMenu/SETTING");
        MenuWorld.Settle(menu);

        // No frames run between the press and the checks: the profile and the scene's audio source
        // must both have changed by the time Press returns.
        UiDriver.Press("Sound effects switch");
        Assert.Equal(0f, (float)PlayerProfile.volumeSound);
        Assert.Equal(0f, menu.sound!.volume);
        UiDriver.Press("Music switch");
        Assert.Equal(0f, (float)PlayerProfile.volumeMusic);
        Assert.Equal(0f, menu.music!.volume);
        UiDriver.Press("Music switch");
        Assert.Equal(1f, (float)PlayerProfile.volumeMusic);
        Assert.Equal(1f, menu.music.volume);

        // Saved: a fresh read of the store has them.
        PlayerProfile.LoadSettings();
        Assert.Equal(0f, (float)PlayerProfile.volumeSound);
        Assert.Equal(1f, (float)PlayerProfile.volumeMusic);
    }

    [Fact]
    public void The_vibration_switch_is_saved_and_on_a_desktop_only_says_it_cannot_vibrate()
    {
        var menu = MenuWorld.OpenMenu();
        menu.ShowSettingDialog();
        MenuWorld.Settle(menu);
        var on = PlayerProfile.vibrateEnabled;
        using var capture = Log.Capture();

        UiDriver.Press("Vibration switch");
        // Leaves the switch on whatever the saved value was: from on, two presses go off and on
        // again; from off, the one press above is enough.
        if (on)
            UiDriver.Press("Vibration switch");

        Assert.True(PlayerProfile.vibrateEnabled);
        Assert.Contains(capture.Lines, l => l.Contains("nothing to vibrate"));
        Assert.Contains("Not on desktop", UiDriver.Text("Vibration note"));
    }

    [Fact]
    public void A_volume_stored_between_0_and_1_turns_its_switch_on()
    {
        // Loading has to come first. OpenMenu loads the profile only if it is not loaded yet, so
        // the 0.4 set here is still in place when the switch is built.
        PlayerProfile.Load();
        PlayerProfile.volumeSound = 0.4f;
        var menu = MenuWorld.OpenMenu();
        menu.ShowSettingDialog();
        MenuWorld.Settle(menu);

        Assert.True(UiDriver.Get("Sound effects switch").GetComponent<UIToggle>()!.isOn);
    }

    [Fact]
    public void The_store_and_social_pages_open_only_as_configured_web_addresses()
    {
        Assert.True(GameLinks.OpenStorePage());
        Assert.True(GameLinks.OpenSocialPage());
        Assert.True(GameLinks.OpenMessagePage());

        // The recording opener notes each address in call order and reports success, so the list
        // must match the three calls above in sequence and no browser starts.
        Assert.Equal([GameLinks.StorePage, PlayerProfile.SocialPageLink(), PlayerProfile.MessagePageLink()], _world.Opener.Opened);
        Assert.All(_world.Opener.Opened, a => Assert.StartsWith("https://", a));
    }

    /// <summary>
    /// The same clock by which MenuWorld.OpenMenu sets the daily gift timer.
    /// </summary>
    private static Engine.Storage.TrustedClock ProfileWorldClock() => Engine.Storage.TrustedClock.Current;
}
