/*
 * Checks GEAnim, which moves, fades and pulses UI elements in and out. Panel builds an element
 * that drops in from above; a test usually runs one frame first, in which the element takes up its
 * hidden start state, then calls AnimateIn or AnimateOut and samples position, scale or alpha as
 * time passes. The Began and Done flags of each part show which animations were started and which
 * have finished. Some tests change shared settings such as the time scale, the screen size or the
 * GUI speed.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Game.App;

namespace Game.Tests.UI;

public sealed class GEAnimTests : IDisposable
{
    private readonly UiWorld _world = new();
    private readonly Transform _anchor;

    /// <summary>
    /// The anchor hangs on the world's camera, which the field initializer has already made. Hung
    /// at the top left corner, its children have local positions that match screen pixels, with y
    /// growing downwards.
    /// </summary>
    public GEAnimTests() => _anchor = UIFactory.Anchor(_world.Camera.transform, UIAnchorPoint.TopLeft).transform;

    public void Dispose() => _world.Dispose();

    // A 200 x 100 panel shown at (640, 300) that drops in from above the screen.
    private GEAnim Panel(Transform? parent = null, string name = "panel", float time = 0.5f)
    {
        var sprite = UIFactory.Sprite(parent ?? _anchor, "panel", new Vector2(640f, 300f), new Vector2(200f, 100f), name: name);
        var anim = sprite.gameObject.AddComponent<GEAnim>();
        anim.m_MoveIn.Enable = true;
        anim.m_MoveIn.Time = time;
        anim.m_MoveOut.Enable = true;
        anim.m_MoveOut.Time = time;
        return anim;
    }

    /// <summary>
    /// The hidden place keeps the x of the placed one and lies one panel height above the screen's
    /// top edge, hence y = -100.
    /// </summary>
    [Fact]
    public void An_element_starts_off_screen_and_moves_in_to_where_it_was_placed()
    {
        var anim = Panel();
        UiWorld.Frames(1);
        Assert.Equal(new Vector2(640f, -100f), anim.transform.localPosition);

        anim.AnimateIn(AnimTarget.SelfAndChildren);
        UiWorld.Frames(5);
        Assert.True(anim.IsAnimating);
        UiWorld.Seconds(0.5f);

        Assert.False(anim.IsAnimating);
        Assert.Equal(new Vector2(640f, 300f), anim.transform.localPosition);
        Assert.True(anim.m_MoveIn.Done);
        Assert.False(anim.m_MoveOut.Done);
    }

    [Fact]
    public void Animations_run_while_the_battle_is_paused()
    {
        var anim = Panel();
        UiWorld.Frames(1);
        Time.timeScale = 0f;

        anim.AnimateIn(AnimTarget.Self);
        UiWorld.Seconds(0.6f);

        Assert.Equal(new Vector2(640f, 300f), anim.transform.localPosition);
        Assert.True(anim.m_MoveIn.Done);
    }

    /// <summary>
    /// At speed 2 the 0.4 s delay becomes 0.2 s and the 1 s move 0.5 s, so the panel still waits at
    /// 0.18 s and has arrived by 0.72 s. The pulse starts without the delay: at 0.5 s it is at its
    /// widest, where a doubled pace would have it back at scale 1.
    /// </summary>
    [Fact]
    public void A_GUI_speed_of_2_halves_every_time_and_delay_but_not_the_pulses()
    {
        new GameObject("settings").AddComponent<GEAnimSystem>().m_GUISpeed = 2f;
        var anim = Panel(time: 1f);
        anim.m_MoveIn.Delay = 0.4f;
        anim.m_ScaleLoop.Enable = true;
        anim.m_ScaleLoop.Time = 1f;
        UiWorld.Frames(1);

        anim.AnimateIn(AnimTarget.Self);
        UiWorld.Seconds(0.18f);
        Assert.Equal(new Vector2(640f, -100f), anim.transform.localPosition);
        UiWorld.Seconds(0.32f);
        // The pulse keeps its own pace: half way through its 1 s cycle it is at its widest.
        Assert.Equal(1.05f, anim.transform.localScale.X, 2);
        Assert.True(anim.IsAnimating);
        UiWorld.Seconds(0.22f);
        Assert.True(anim.m_MoveIn.Done);
    }

    /// <summary>
    /// Zero, negative and NaN speeds count as 1. The 0.5 s move is then still under way at 0.25 s
    /// and over by 0.55 s, and its position stays finite in between.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_GUI_speed_that_is_not_a_speed_runs_the_animation_at_speed_1(float speed)
    {
        new GameObject("settings").AddComponent<GEAnimSystem>().m_GUISpeed = speed;
        var anim = Panel();
        UiWorld.Frames(1);

        anim.AnimateIn(AnimTarget.Self);
        UiWorld.Seconds(0.25f);
        Assert.True(anim.IsAnimating);
        Assert.True(float.IsFinite(anim.transform.localPosition.Y));
        UiWorld.Seconds(0.3f);
        Assert.Equal(new Vector2(640f, 300f), anim.transform.localPosition);
    }

    /// <summary>
    /// The sound belongs to the element that was asked, so it plays even though that element stays
    /// put. The walk down the tree ends at a node without a GEAnim, which is why the grandchild
    /// below "plain" is not reached.
    /// </summary>
    [Fact]
    public void Children_target_plays_the_sound_but_moves_only_the_children_and_stops_at_a_child_without_one()
    {
        var parent = Panel(name: "parent");
        parent.m_SoundMoveIn = "whoosh";
        var child = Panel(parent.transform, "child");
        var plain = UIFactory.Node(parent.transform, "plain", Vector2.Zero);
        var grandchild = Panel(plain.transform, "grandchild");
        UiWorld.Frames(1);

        parent.AnimateIn(AnimTarget.Children);

        Assert.False(parent.m_MoveIn.Began);
        Assert.True(child.m_MoveIn.Began);
        Assert.False(grandchild.m_MoveIn.Began);
        Assert.Equal(["whoosh"], _world.Sounds);
    }

    /// <summary>
    /// The group has no animation enabled, so it can only be busy through its child. A pulse
    /// repeats until it is hidden; if it counted, code waiting for IsAnimating to clear would wait
    /// as long as the element is shown.
    /// </summary>
    [Fact]
    public void IsAnimating_counts_the_descendants_but_not_the_pulses()
    {
        var group = UIFactory.Node(_anchor, "group", Vector2.Zero).AddComponent<GEAnim>();
        var child = Panel(group.transform);
        var pulsing = UIFactory.Sprite(_anchor, "star", new Vector2(100f, 100f), new Vector2(40f, 40f)).gameObject.AddComponent<GEAnim>();
        pulsing.m_ScaleLoop.Enable = true;
        UiWorld.Frames(1);

        child.AnimateIn(AnimTarget.Self);
        pulsing.AnimateIn(AnimTarget.Self);
        UiWorld.Frames(3);

        Assert.True(group.IsAnimating);
        Assert.True(pulsing.m_ScaleLoop.Began);
        Assert.False(pulsing.IsAnimating);
    }

    [Fact]
    public void Hiding_during_a_pulse_lets_the_cycle_finish_and_stops_it()
    {
        var anim = UIFactory.Sprite(_anchor, "star", new Vector2(100f, 100f), new Vector2(40f, 40f)).gameObject.AddComponent<GEAnim>();
        anim.m_ScaleLoop.Enable = true;
        anim.m_ScaleLoop.Time = 1f;
        UiWorld.Frames(1);
        anim.AnimateIn(AnimTarget.Self);
        UiWorld.Seconds(0.3f);

        anim.AnimateOut(AnimTarget.Self);
        // Done is set as soon as hiding is asked for, while the scale is still on its way: the 1 s
        // cycle runs on at 0.7 s and is over by 1.1 s. The extra second then shows that no new
        // cycle begins.
        Assert.True(anim.m_ScaleLoop.Done);
        UiWorld.Seconds(0.4f);
        Assert.NotEqual(Vector2.One, anim.transform.localScale);
        UiWorld.Seconds(0.4f);
        var rest = anim.transform.localScale;
        UiWorld.Seconds(1f);

        Assert.Equal(Vector2.One, rest);
        Assert.Equal(rest, anim.transform.localScale);
    }

    [Fact]
    public void A_pressed_pulsing_button_resumes_its_pulse_after_release_even_while_paused()
    {
        var button = UIFactory.Button(_anchor, "button-green", new Vector2(300f, 300f), new Vector2(120f, 50f));
        var anim = button.gameObject.AddComponent<GEAnim>();
        anim.m_ScaleLoop.Enable = true;
        anim.m_ScaleLoop.Time = 0.4f;
        UiWorld.Frames(1);
        anim.AnimateIn(AnimTarget.Self);
        UiWorld.Seconds(0.4f);
        Time.timeScale = 0f;

        UiWorld.Down(new Vector2(300f, 300f));
        for (var i = 0; i < 30; i++)
            UiWorld.Hold(new Vector2(300f, 300f));
        // While the button is held, its press effect owns the scale and keeps it at 0.9, so the
        // pulse must not write to it. The flag has to clear after release for the pulse to go on.
        Assert.True(anim.m_ScaleIsOverriding);
        Assert.Equal(0.9f, anim.transform.localScale.X, 3);

        UiWorld.Up(new Vector2(300f, 300f));
        UiWorld.Seconds(1f);

        Assert.False(anim.m_ScaleIsOverriding);
        // One sample could match a resting scale by chance, so different values are counted over
        // ten frames.
        var seen = new HashSet<float>();
        for (var i = 0; i < 10; i++)
        {
            UiWorld.Frames(1);
            seen.Add(anim.transform.localScale.X);
        }
        Assert.True(seen.Count > 3, "the pulse moves the scale again");
    }

    /// <summary>
    /// The hidden place is the screen width plus the panel's own 200: 1480 on the first screen and
    /// 1800 on the wider one. It has to be worked out again after a resize, or the panel would
    /// start inside the wider screen.
    /// </summary>
    [Fact]
    public void Off_screen_positions_follow_a_screen_that_changed_size()
    {
        var anim = Panel();
        anim.m_MoveIn.MoveFrom = MoveFromKind.From_RightScreenEdge;
        UiWorld.Frames(1);
        Assert.Equal(1280f + 200f, anim.m_MoveIn.Position.X);

        UIScreen.SetSize(1600f, 900f);
        UiWorld.Frames(1);
        anim.AnimateIn(AnimTarget.Self);

        Assert.Equal(1600f + 200f, anim.m_MoveIn.Position.X);
    }

    /// <summary>
    /// Hiding also clears the Began flag of the move in, which was cut off after 0.2 s of its 0.5
    /// s. The panel has to end exactly at the hidden place, which it would miss if both moves kept
    /// writing the position.
    /// </summary>
    [Fact]
    public void Hiding_while_showing_replaces_the_show_so_the_two_never_fight()
    {
        var anim = Panel();
        UiWorld.Frames(1);
        anim.AnimateIn(AnimTarget.Self);
        UiWorld.Seconds(0.2f);

        anim.AnimateOut(AnimTarget.Self);
        UiWorld.Seconds(0.6f);

        Assert.False(anim.IsAnimating);
        Assert.False(anim.m_MoveIn.Began);
        Assert.True(anim.m_MoveOut.Done);
        Assert.Equal(anim.m_MoveOut.Position, anim.transform.localPosition);
    }

    [Fact]
    public void A_fade_reaches_the_children_only_when_asked()
    {
        var anim = Panel();
        var label = UIFactory.Text(anim.transform, "Title", Vector2.Zero, 20f);
        anim.m_MoveIn.Enable = false;
        anim.m_FadeIn.Enable = true;
        anim.m_FadeIn.Time = 0.2f;
        UiWorld.Frames(1);
        Assert.Equal(0f, anim.sprite!.alpha);
        Assert.Equal(1f, label.alpha);

        anim.m_FadeIn.FadeChildren = true;
        // Reset applies the hidden start state again, this time with the children included;
        // changing the flag alone comes too late for the state set in the first frame.
        anim.Reset();
        Assert.Equal(0f, label.alpha);
        anim.AnimateIn(AnimTarget.Self);
        UiWorld.Seconds(0.3f);
        Assert.Equal(1f, label.alpha);
        // The label has a second colour for its gradient, and its alpha has to come back to full
        // as well, or part of the text would stay faded.
        Assert.Equal(1f, label.gradientColor.A / 255f);
    }
}
