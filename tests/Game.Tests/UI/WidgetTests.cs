/*
 * Exercises single widgets built in code inside a fresh UiWorld: popups, the direction arrows, the
 * text panel and the tabs. Each test assembles its nodes and components, calls the widget, then
 * lets UiWorld run frames of 0.02 s where time or input matters. The expected values therefore
 * depend on frame counts: 0.5 s is 25 frames. Widgets are wired by hand, so references such as
 * popupText or tabButton must be set before the widget is used.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Battle;
using Game.Data;

namespace Game.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    private readonly UiWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Puts the popup and its text on one node at (300, 300), the start position that the rise test
    /// measures from.
    /// </summary>
    private static Popup Popup()
    {
        var go = UIFactory.Node(null, "popup", new Vector2(300f, 300f));
        var popup = go.AddComponent<Popup>();
        popup.popupText = go.AddComponent<UIText>();
        return popup;
    }

    [Fact]
    public void A_popup_from_the_pool_after_a_critical_one_is_plain_again()
    {
        var popup = Popup();
        popup.ShowDamage("512", critical: true, super: true);
        Assert.Equal(new Vector2(2f, 2f), popup.transform.localScale);
        Assert.True(popup.popupText!.useGradient);
        Assert.Equal(2, popup.popupText.sortingOrder);

        // Switching the object off and on stands in for a trip through the pool; the same instance
        // keeps its critical style unless showing a new text resets it.
        popup.gameObject.SetActive(false);
        popup.gameObject.SetActive(true);
        popup.ShowText("+25");

        Assert.Equal("+25", popup.popupText.text);
        Assert.Equal(Vector2.One, popup.transform.localScale);
        Assert.Equal(Color.White, popup.popupText.color);
        Assert.False(popup.popupText.useGradient);
        Assert.Equal(0, popup.popupText.sortingOrder);
        Assert.Equal(1f, popup.speedMultiplier);
    }

    /// <summary>
    /// Columns are critical, super, scale and speed. Super counts only together with critical:
    /// (false, true) looks like a plain hit, while (true, true) doubles the size but returns to
    /// normal speed.
    /// </summary>
    public static TheoryData<bool, bool, float, float> DamageStyles => new()
    {
        { false, false, 1f, 1f },
        { false, true, 1f, 1f },
        { true, false, 1.5f, 1.4f },
        { true, true, 2f, 1f },
    };

    [Theory]
    [MemberData(nameof(DamageStyles))]
    public void Damage_styles_scale_and_speed_by_how_critical_the_hit_is(bool critical, bool super, float scale, float speed)
    {
        var popup = Popup();
        popup.ShowDamage("99", critical, super);

        Assert.Equal(scale, popup.transform.localScale.X);
        Assert.Equal(speed, popup.speedMultiplier);
    }

    [Fact]
    public void A_popup_rises_and_goes_back_after_its_duration()
    {
        var popup = Popup();
        popup.ShowMessage("Guard Break!");
        UiWorld.Seconds(0.5f);
        // Y grows downward, so rising from 300 to 250 is 50 units in 25 frames. The precision of 0
        // compares rounded to whole units.
        Assert.Equal(250f, popup.transform.position.Y, 0);
        Assert.Equal(new Vector2(0.7f, 0.7f), popup.transform.localScale);

        UiWorld.Seconds(0.6f);
        Assert.False(popup.gameObject.activeSelf);
    }

    [Fact]
    public void A_new_direction_hides_the_old_arrow_at_once_and_keeps_the_new_one_its_full_time()
    {
        var navigator = UIFactory.Node(null, "navigator", Vector2.Zero);
        // The navigator stays inactive until both arrows are assigned, so the panel is first
        // activated with its references in place. The left arrow is then already hidden before any
        // frame runs.
        navigator.SetActive(false);
        var panel = navigator.AddComponent<NavigatorPanel>();
        panel.leftArrow = UIFactory.Node(navigator.transform, "left", Vector2.Zero);
        panel.rightArrow = UIFactory.Node(navigator.transform, "right", Vector2.Zero);
        navigator.SetActive(true);
        Assert.False(panel.leftArrow.activeSelf);

        panel.ShowDirection(StageDirection.ToLeft, 2.5f);
        UiWorld.Seconds(1f);
        panel.ShowDirection(StageDirection.ToRight, 2.5f);
        Assert.False(panel.leftArrow.activeSelf);
        Assert.True(panel.rightArrow.activeSelf);
        // By now 3.3 s have passed since the first call, beyond its 2.5 s, but only 2.3 s since
        // the second. A leftover timer from the left arrow would have hidden the right one too
        // early. The next 0.4 s brings the second to 2.7 s, past its end.
        UiWorld.Seconds(2.3f);
        Assert.True(panel.rightArrow.activeSelf);
        UiWorld.Seconds(0.4f);
        Assert.False(panel.rightArrow.activeSelf);
    }

    [Fact]
    public void A_text_panel_animates_only_when_its_shown_flag_changes_or_is_forced()
    {
        var go = UIFactory.Node(null, "panel", new Vector2(200f, 200f));
        var panel = go.AddComponent<TextPanel>();
        panel.mainText = UIFactory.Text(go.transform, "", Vector2.Zero, 20f);
        var anim = go.AddComponent<GEAnim>();
        anim.m_FadeIn.Enable = true;
        anim.m_FadeIn.Time = 0.2f;
        anim.m_FadeOut.Enable = true;
        anim.m_FadeOut.Time = 0.2f;
        panel.animation = anim;
        UiWorld.Frames(1);

        // The panel has not been shown yet, so hiding it changes no flag and must start no fade.
        panel.Hide();
        Assert.False(anim.IsAnimating);
        panel.Show(false);
        Assert.True(anim.m_FadeIn.Began);
        // Waiting 0.3 s outlasts the 0.2 s fade-in, so an animation seen afterwards can only come
        // from a later call. Show(false) repeats the current state and starts none; Show(true)
        // forces one.
        UiWorld.Seconds(0.3f);
        panel.Show(false);
        Assert.False(anim.IsAnimating);
        panel.Show(true);
        Assert.True(anim.IsAnimating);
        panel.SetText("12");
        Assert.Equal("12", panel.mainText.text);
    }

    [Fact]
    public void Tabs_show_the_content_of_the_selected_toggle()
    {
        var go = UIFactory.Node(null, "tabs", Vector2.Zero);
        var group = go.AddComponent<UIToggleGroup>();
        var control = go.AddComponent<TabControl>();
        control.tabButton = group;
        group.handler.target = control;
        // The group finds its callback by method name, and nameof keeps that string in step with a
        // rename.
        group.handler.method = nameof(TabControl.TabChange);
        for (var i = 0; i < 3; i++)
        {
            group.Add(UIFactory.Toggle(null, "tab-on", "tab-off", new Vector2(100f + i * 120f, 100f), new Vector2(100f, 40f)));
            control.tabContent.Add(UIFactory.Node(null, $"page {i}", Vector2.Zero));
        }
        // All pages start hidden, so page 0 being active after one frame shows that the control
        // turned it on.
        foreach (var page in control.tabContent)
            page.SetActive(false);
        UiWorld.Frames(1);
        Assert.True(control.tabContent[0].activeSelf);

        // Toggles are centred at x = 100 + i * 120, so 340 is the middle of the third one, index
        // 2.
        UiWorld.Click(new Vector2(340f, 100f));

        Assert.Equal(2, control.tabIndex);
        Assert.Equal([false, false, true], control.tabContent.Select(p => p.activeSelf));
    }
}
