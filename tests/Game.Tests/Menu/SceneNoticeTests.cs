/*
 * Checks the notice banner of a Scene: its text, its fades over time, and the wording for received
 * rewards. The constructor builds a bare Scene with a background and a text, and the tests post
 * notices through static methods, advance time and read the two alphas. A notice takes 1 s to fade
 * in, holds for the time given and takes 2 s to fade out. The time windows and alpha ranges leave
 * a little room for frame steps.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Profile;
using Game.Tests.UI;

namespace Game.Tests.Menu;

public sealed class SceneNoticeTests : IDisposable
{
    // The banner's background is half see-through as built: the fades never go above that.
    private static readonly Color BackColor = new(10, 10, 30, 153);

    private readonly UiWorld _world = new();
    private readonly UIText _text;
    private readonly UISprite _back;

    public SceneNoticeTests()
    {
        var go = new GameObject("Scene");
        // The scene stays inactive until the banner's fields are assigned, so that it has them
        // when it is activated.
        go.SetActive(false);
        var scene = go.AddComponent<Scene>();
        _back = UIFactory.Sprite(go.transform, "panel-dark", new Vector2(640f, 600f), new Vector2(600f, 60f), BackColor);
        _text = UIFactory.Text(go.transform, "", new Vector2(640f, 600f), 26f, Color.White);
        scene.noticeBg = _back;
        scene.noticeText = _text;
        go.SetActive(true);
    }

    public void Dispose() => _world.Dispose();

    private float TextAlpha => _text.alpha;

    private float BackAlpha => _back.alpha;

    [Fact]
    public void The_banner_is_invisible_until_a_notice_then_fades_in_for_1_s_holds_and_fades_out_for_2_s()
    {
        Assert.Equal(0f, TextAlpha);
        Assert.Equal(0f, BackAlpha);

        Scene.PostNotice("Buy Complete", 1f);
        Assert.Equal("Buy Complete", _text.text);
        UiWorld.Seconds(0.5f);
        Assert.InRange(TextAlpha, 0.45f, 0.56f);
        // The background rises at the same rate as the text and stops at its own limit, 153 / 255
        // = 0.6. Halfway through the fade it is therefore near 0.5, not at half of 0.6.
        Assert.InRange(BackAlpha, 0.45f, 0.56f);

        UiWorld.Seconds(0.52f);
        Assert.Equal(1f, TextAlpha);
        Assert.Equal(BackColor.A / 255f, BackAlpha);

        // About 1.92 s after posting, just inside the hold that lasts until 2 s.
        UiWorld.Seconds(0.9f);
        Assert.Equal(1f, TextAlpha);

        // Hold ends at 2 s; one second into the 2 s fade-out the text is at half and the background at its own value or less.
        UiWorld.Seconds(1.1f);
        Assert.InRange(TextAlpha, 0.45f, 0.56f);
        Assert.InRange(BackAlpha, 0.45f, 0.56f);

        // Brings the total to about 4.08 s, just past the end at 1 + 1 + 2 = 4 s.
        UiWorld.Seconds(1.06f);
        Assert.Equal(0f, TextAlpha);
        Assert.Equal(0f, BackAlpha);
    }

    [Fact]
    public void A_second_notice_cuts_the_first_off_at_once_and_fades_in_from_nothing()
    {
        Scene.PostNotice("First", 3f);
        UiWorld.Seconds(1.5f);
        Assert.Equal(1f, TextAlpha);

        Scene.PostNotice("Second", 0f);
        Assert.Equal("Second", _text.text);
        Assert.InRange(TextAlpha, 0f, 0.03f);

        // 0 s hold: fully shown at 1 s, gone 2 s later, long before the first notice would have ended.
        UiWorld.Seconds(1.02f);
        Assert.Equal(1f, TextAlpha);
        UiWorld.Seconds(2.02f);
        Assert.Equal(0f, TextAlpha);
    }

    [Fact]
    public void A_capped_reward_is_announced_with_what_was_actually_added()
    {
        // Leaves room for exactly 120 coins, so of the next 500 only 120 are added, and after that
        // none.
        PlayerProfile.AddMoney(Currency.Coin, Data.GameSettings.MaxCoin - 120);

        var added = PlayerProfile.AddMoney(Currency.Coin, 500);
        Scene.PostReceived(Currency.Coin, 500, added);
        Assert.Equal(120, added);
        Assert.Equal("Receive 120 Coin", _text.text);

        var none = PlayerProfile.AddMoney(Currency.Coin, 500);
        Scene.PostReceived(Currency.Coin, 500, none);
        Assert.Equal(0, none);
        Assert.Equal("Coin is full !!", _text.text);

        // The thousands separator appears only when asked for; by default 1000 is written without
        // one.
        Assert.Equal("Receive 1,000 Diamond", Scene.ReceivedText(Currency.Diamond, 1000, 1000, thousands: true));
        Assert.Equal("Receive 1000 Ruby", Scene.ReceivedText(Currency.Ruby, 1000, 1000));
    }
}
