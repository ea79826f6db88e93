/*
 * Drives the on-screen battle button (Controller) and stick (VPad) through a simulated UI world
 * and checks what they show and report. The Button and Pad helpers assemble a control by hand; a
 * test then sets states or feeds touches and keys, lets frames pass through UiWorld and reads back
 * the looks, flags and axis. Simulated time moves with the frames a test asks for, so a countdown
 * can be checked at chosen moments. The world comes from a field initializer, so it stands before
 * a test builds its control.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.Battle;

namespace Game.Tests.UI;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own world
    /// and Dispose takes it down, even after a failed assertion.
    /// </summary>
    private readonly UiWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static Controller Button()
    {
        var go = UIFactory.Node(null, "button", new Vector2(400f, 400f));
        // The node stays inactive while its parts are filled in, so the controller is switched on
        // with its sprite, effects, bar and text in place.
        go.SetActive(false);
        var face = go.AddComponent<UISprite>();
        face.size = new Vector2(60f, 60f);
        var item = go.AddComponent<UIItem>();
        item.size = face.size;
        var controller = go.AddComponent<Controller>();
        controller.uiItem = item;
        controller.controllerSprite = face;
        controller.readyEffect = UIFactory.Node(go.transform, "ready", Vector2.Zero);
        controller.unreadyEffect = UIFactory.Node(go.transform, "unready", Vector2.Zero);
        controller.processedEffect = UIFactory.Node(go.transform, "processed", Vector2.Zero);
        controller.reloadEffect = UIFactory.Node(go.transform, "reload", Vector2.Zero);
        controller.cooldownBar = UIFactory.Bar(go.transform, Vector2.Zero, face.size, "", "", Engine.Graphics.Color.White, BarFill.Radial, 0f);
        controller.cooldownText = UIFactory.Text(go.transform, "", Vector2.Zero, 20f);
        go.SetActive(true);
        return controller;
    }

    // A 100 x 100 pad centred on (200, 400), driven through its touch item and a key stick.
    private static VPad Pad()
    {
        var go = UIFactory.Node(null, "pad", new Vector2(200f, 400f));
        go.SetActive(false);
        var sprite = go.AddComponent<UISprite>();
        sprite.size = new Vector2(100f, 100f);
        var item = go.AddComponent<UIItem>();
        item.size = sprite.size;
        go.AddComponent<UIKeyStick>();
        var pad = go.AddComponent<VPad>();
        pad.joystickSprite = sprite;
        pad.handle = UIFactory.Node(go.transform, "knob", Vector2.Zero).transform;
        go.SetActive(true);
        return pad;
    }

    [Fact]
    public void Controls_start_half_see_through_and_not_ready()
    {
        var button = Button();
        var pad = Pad();

        Assert.Equal(ControllerState.Unready, button.state);
        Assert.Equal(0.5f, button.controllerSprite!.alpha, 2);
        Assert.True(button.unreadyEffect!.activeSelf);
        Assert.False(button.readyEffect!.activeSelf);
        Assert.Equal(VPadState.Unready, pad.state);
        Assert.Equal(0.5f, pad.joystickSprite!.alpha, 2);
    }

    /// <summary>
    /// Processed and Reload lock the button, and only a forced change gets through. The forced
    /// Processed in the middle shows that force alone does not unlock: the new state has to be one
    /// without a lock, such as Ready.
    /// </summary>
    [Fact]
    public void In_use_and_reloading_looks_lock_out_unforced_changes_until_a_forced_one()
    {
        var button = Button();
        button.SetState(ControllerState.Processed, false);
        Assert.True(button.isLocked);

        button.SetState(ControllerState.Ready, false);
        Assert.Equal(ControllerState.Processed, button.state);
        button.SetState(ControllerState.Processed, true);
        Assert.True(button.isLocked);

        button.SetState(ControllerState.Ready, true);
        Assert.Equal(ControllerState.Ready, button.state);
        Assert.False(button.isLocked);
        Assert.Equal(1f, button.controllerSprite!.alpha);

        button.SetState(ControllerState.Reload, false);
        Assert.True(button.isLocked);
        Assert.Equal(0.5f, button.controllerSprite.alpha, 2);
        Assert.True(button.reloadEffect!.activeSelf);
    }

    /// <summary>
    /// The text is the time left rounded up to whole seconds: 2.5 s reads "3", then "2" from 2 s
    /// left, "1" from 1 s left, and nothing at the end.
    /// </summary>
    [Fact]
    public void A_countdown_of_two_and_a_half_seconds_reads_3_2_1_then_the_button_is_ready()
    {
        var button = Button();
        var texts = new List<string>();
        var bars = new List<float>();

        button.StartCooldown(2.5f);
        // Each pass samples before it steps, so the first sample is the fresh countdown and the
        // last one comes after 139 frames. Those have to cover the 2.5 s, so the test needs frames
        // longer than about 0.018 s.
        for (var i = 0; i < 140; i++)
        {
            var text = button.cooldownText!.text;
            if (texts.Count == 0 || texts[^1] != text)
                texts.Add(text);
            bars.Add(button.cooldownBar!.value);
            UiWorld.Frames(1);
        }

        Assert.Equal(["3", "2", "1", ""], texts);
        Assert.Equal(1f, bars[0]);
        Assert.Equal(0f, bars[^1]);
        Assert.Equal(ControllerState.Ready, button.state);
        Assert.False(button.isCoolingDown);
    }

    [Fact]
    public void No_countdown_makes_the_button_ready_at_once()
    {
        var button = Button();
        button.StartCooldown(0f);

        Assert.Equal(ControllerState.Ready, button.state);
        Assert.False(button.isCoolingDown);
    }

    /// <summary>
    /// The first countdown would end 1 s after the second one starts. The check at 1.5 s therefore
    /// fails if the old one still runs; with 1.5 s left the text rounds up to "2". The last wait
    /// brings the total to 3.1 s, just past the end.
    /// </summary>
    [Fact]
    public void A_new_countdown_replaces_the_running_one_so_it_never_ends_early()
    {
        var button = Button();
        button.StartCooldown(2f);
        UiWorld.Seconds(1f);

        button.StartCooldown(3f);
        UiWorld.Seconds(1.5f);
        Assert.Equal(ControllerState.Reload, button.state);
        Assert.Equal("2", button.cooldownText!.text);
        UiWorld.Seconds(1.6f);

        Assert.Equal(ControllerState.Ready, button.state);
    }

    [Fact]
    public void Cancelling_stops_the_countdown_and_makes_the_button_ready()
    {
        var button = Button();
        button.StartCooldown(3f);
        UiWorld.Seconds(0.5f);

        button.CancelCooldown();
        // Unready is forced so that a surviving countdown would give itself away: it had 2.5 s
        // left and would turn the button Ready within the 3 s waited.
        button.SetState(ControllerState.Unready, true);
        UiWorld.Seconds(3f);

        Assert.Equal(ControllerState.Unready, button.state);
        Assert.Equal("", button.cooldownText!.text);
        Assert.Equal(0f, button.cooldownBar!.value);
    }

    /// <summary>
    /// The icon name here is the four-letter text "null", not a null reference; it means "no
    /// change" rather than "no icon".
    /// </summary>
    [Fact]
    public void An_icon_named_null_leaves_the_icon()
    {
        var button = Button();
        button.SetIcon("hud_attack");
        button.SetIcon("null");
        Assert.Equal("hud_attack", button.controllerSprite!.spriteName);
    }

    /// <summary>
    /// Offsets are in pixels from the pad's centre. With a half width of 50, an offset of 10 is a
    /// deflection of 0.2 and sets no flag, 30 is 0.6 and sets a direction, and 50 is 1 and adds
    /// force. The flag text has to follow the order in which Flags lists the names.
    /// </summary>
    public static TheoryData<string, float, float, string> Deflections => new()
    {
        { "inside the dead zone", 10f, 0f, "" },
        { "right", 30f, 0f, "right" },
        { "left", -30f, 0f, "left" },
        { "up (y down on screen)", 0f, -30f, "up" },
        { "down", 0f, 30f, "down" },
        { "right edge", 50f, 0f, "right force-right" },
        { "past the left edge", -90f, 0f, "left force-left" },
    };

    /// <summary>
    /// The axis is checked in the dead zone too: an offset of 10 still gives 0.2, so the dead zone
    /// holds back the flags but not the axis. Past the edge the axis stops at 1 or -1, and its Y is
    /// the screen offset negated, so up is positive.
    /// </summary>
    [Theory]
    [MemberData(nameof(Deflections))]
    public void The_stick_reports_directions_past_the_dead_zone_and_force_at_the_edge(string _, float dx, float dy, string flags)
    {
        var pad = Pad();
        var center = new Vector2(200f, 400f);
        UiWorld.Down(center);
        UiWorld.Hold(center + new Vector2(dx, dy));

        Assert.True(pad.IsTouching);
        Assert.Equal(flags, Flags(pad));
        Assert.Equal(Math.Clamp(dx / 50f, -1f, 1f), pad.axis.X, 3);
        Assert.Equal(Math.Clamp(-dy / 50f, -1f, 1f), pad.axis.Y, 3);
    }

    [Fact]
    public void Locked_force_stays_down_until_the_touch_ends()
    {
        var pad = Pad();
        var center = new Vector2(200f, 400f);
        UiWorld.Down(center);
        UiWorld.Hold(center + new Vector2(60f, 0f));
        Assert.True(pad.IsForceRight);

        // The lock holds back the force flag alone; the plain direction is still reported while
        // the same touch goes on. Releasing clears the lock along with the axis and the knob's
        // offset, so the next touch can force again.
        pad.LockForce();
        UiWorld.Hold(center + new Vector2(70f, 0f));
        Assert.False(pad.IsForceRight);
        Assert.True(pad.IsRight);

        UiWorld.Up(center);
        Assert.False(pad.IsTouching);
        Assert.Equal(Vector2.Zero, pad.axis);
        Assert.Equal(Vector2.Zero, pad.handle!.localPosition);
        UiWorld.Down(center);
        UiWorld.Hold(center + new Vector2(60f, 0f));
        Assert.True(pad.IsForceRight);
    }

    [Fact]
    public void Keys_push_the_stick_part_way_and_with_shift_all_the_way()
    {
        var pad = Pad();
        var right = KeySet.Of(Key.Right);
        UiWorld.Keys(right, right);
        UiWorld.Keys(default, right);
        Assert.Equal("right", Flags(pad));

        var dash = KeySet.Of(Key.Right, Key.LeftShift);
        UiWorld.Keys(dash, dash);
        Assert.Equal("right force-right", Flags(pad));
        // Keys count as a touch of the pad, so it lets go once no key is down.
        UiWorld.Keys(default, default);
        Assert.False(pad.IsTouching);
    }

    /// <summary>
    /// Names are joined in a fixed order and unset flags are dropped, so a stick that reports
    /// nothing gives an empty string. There is no force flag for up or down in the list.
    /// </summary>
    private static string Flags(VPad pad) => string.Join(' ', new[]
    {
        pad.isRight ? "right" : null, pad.isForceRight ? "force-right" : null,
        pad.isLeft ? "left" : null, pad.isForceLeft ? "force-left" : null,
        pad.isUp ? "up" : null, pad.isDown ? "down" : null,
    }.Where(f => f is not null));
}
