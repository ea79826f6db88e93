/*
 * Checks how pointer input becomes down, release and click events on UI items, and who receives
 * them. Tests place items, play press, hold and release frames through the base class helpers, and
 * compare the shared log, where both order and absence matter. They cover overlap, modals, layers,
 * dragging, items or cameras switched off during a press, and hiding UI input from the game. The
 * last ones cover buttons, toggles and the memory use of an idle frame.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using EngineInput = Engine.Input.Input;

namespace Engine.Tests.UI;

public sealed class TouchTests : UiTest
{
    private readonly List<string> _log = new();

    [Fact]
    public void Listeners_hear_down_release_and_click_in_the_order_added()
    {
        var item = Item("button", new Vector2(100f, 100f), new Vector2(80f, 40f), 0, _log);
        // Item has already added its own listener, so "button.down" comes first and these follow
        // in order.
        item.OnDown += _ => _log.Add("second.down");
        item.OnDown += _ => _log.Add("third.down");

        Click(new Vector2(110f, 105f));

        Assert.Equal(["button.down", "second.down", "third.down", "button.release", "button.click"], _log);
        // The position is the pointer's point, not the item's centre, and it can still be read
        // after the release.
        Assert.Equal(new Vector2(110f, 105f), item.touchPosition);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_rest_still_hear()
    {
        var item = Item("button", new Vector2(100f, 100f), new Vector2(80f, 40f), 0, _log);
        // Placed between two working listeners, so the last assertion on the log fails if an
        // exception ends the round.
        item.OnDown += _ => throw new InvalidOperationException("boom");
        item.OnDown += _ => _log.Add("after.down");
        using var capture = Engine.Core.Log.Capture();

        Click(new Vector2(100f, 100f));

        Assert.Contains("after.down", _log);
        Assert.True(capture.Contains("boom"));
    }

    [Fact]
    public void A_listener_taken_off_and_added_back_in_a_click_is_heard_once_the_rest_still_hear_and_a_new_one_waits_for_the_next()
    {
        var item = Item("button", new Vector2(100f, 100f), new Vector2(80f, 40f), 0, _log);
        // Declared before it is assigned, because the lambda refers to itself in order to
        // unsubscribe.
        Action<UIItem>? toggled = null;
        // What a button does when its own click switches it off and on again.
        toggled = _ =>
        {
            _log.Add("toggled.click");
            // Changes the listener list while it is being called. Taking itself off and back on
            // moves this listener to the end, and it must not run again in the same round.
            item.OnClick -= toggled!;
            item.OnClick += toggled!;
            // Holds only in the first click, so "added.click" is subscribed once.
            if (_log.Count(l => l == "toggled.click") == 1)
                item.OnClick += _ => _log.Add("added.click");
        };
        item.OnClick += toggled;
        item.OnClick += _ => _log.Add("last.click");

        Click(new Vector2(100f, 100f));
        Assert.Equal(["button.down", "button.release", "button.click", "toggled.click", "last.click"], _log);

        _log.Clear();
        Click(new Vector2(100f, 100f));
        // The first click left the order as button, last, toggled, added: toggled was put back
        // before the new listener was added.
        Assert.Equal(["button.down", "button.release", "button.click", "last.click", "toggled.click", "added.click"], _log);
    }

    public static TheoryData<string, int, int, string> Overlaps => new()
    {
        // name, order of "low", order of "high", who takes the press
        { "higher order draws on top", 0, 5, "high" },
        { "lower order draws below", 5, 0, "low" },
        { "same order: made later draws on top", 3, 3, "high" },
    };

    [Theory]
    [MemberData(nameof(Overlaps))]
    public void The_top_drawn_item_under_the_pointer_takes_the_press(string _, int lowOrder, int highOrder, string expected)
    {
        Item("low", new Vector2(100f, 100f), new Vector2(100f, 100f), lowOrder, _log);
        Item("high", new Vector2(120f, 100f), new Vector2(100f, 100f), highOrder, _log);

        // The boxes span x 50 to 150 and 70 to 170, so x 110 lies in both and only the drawing
        // order decides.
        Click(new Vector2(110f, 100f));

        Assert.Equal([expected + ".down", expected + ".release", expected + ".click"], _log);
    }

    [Fact]
    public void Hidden_and_disabled_items_get_nothing_and_the_one_below_does()
    {
        Item("below", new Vector2(100f, 100f), new Vector2(100f, 100f), 0, _log);
        var hidden = Item("hidden", new Vector2(100f, 100f), new Vector2(100f, 100f), 5, _log);
        var disabled = Item("disabled", new Vector2(100f, 100f), new Vector2(100f, 100f), 6, _log);
        // Two ways of switching off are covered: the whole object here, and just the component on
        // the next line. Both items lie above "below" and would otherwise take the press.
        hidden.gameObject.SetActive(false);
        disabled.enabled = false;

        Click(new Vector2(100f, 100f));

        Assert.Equal(["below.down", "below.release", "below.click"], _log);
    }

    [Fact]
    public void A_modal_blocks_what_lies_behind_it_but_not_what_is_on_it()
    {
        Item("behind", new Vector2(100f, 100f), new Vector2(100f, 100f), 0, _log);
        Item("far behind", new Vector2(600f, 400f), new Vector2(100f, 100f), 0, _log);
        var modal = UIFactory.Modal(null, order: 0, layer: UILayers.Popup);
        // Order 1 on the same layer lifts this item above the modal, which has order 0.
        Item("on dialog", new Vector2(300f, 300f), new Vector2(100f, 60f), 1, _log).sortingLayer = UILayers.Popup;

        Click(new Vector2(100f, 100f));
        Click(new Vector2(600f, 400f));
        Click(new Vector2(300f, 300f));
        // The first two clicks leave no trace, even at a point far from the dialog.
        Assert.Equal(["on dialog.down", "on dialog.release", "on dialog.click"], _log);

        modal.gameObject.SetActive(false);
        _log.Clear();
        Click(new Vector2(100f, 100f));
        Assert.Equal(["behind.down", "behind.release", "behind.click"], _log);
    }

    [Fact]
    public void The_release_goes_to_the_item_that_took_the_press_and_clicks_only_over_it()
    {
        Item("a", new Vector2(100f, 100f), new Vector2(60f, 60f), 0, _log);
        Item("b", new Vector2(300f, 100f), new Vector2(60f, 60f), 0, _log);

        Down(new Vector2(100f, 100f));
        Hold(new Vector2(104f, 100f));
        Up(new Vector2(300f, 100f));

        // The pointer ends over "b", but "a" owns the press and gets the release. With the pointer
        // outside its box there is no click, and "b" hears nothing.
        Assert.Equal(["a.down", "a.release"], _log);
    }

    [Fact]
    public void Moving_past_the_drag_threshold_cancels_the_click()
    {
        var item = Item("button", new Vector2(100f, 100f), new Vector2(200f, 100f), 0, _log);

        Down(new Vector2(60f, 100f));
        Hold(new Vector2(60f + Camera.dragThreshold + 1f, 100f));
        Assert.True(item.isDragging);
        // Released at the starting point, well inside the button, so only the earlier drag can
        // have cancelled the click.
        Up(new Vector2(60f, 100f));

        Assert.Equal(["button.down", "button.release"], _log);
    }

    [Fact]
    public void Items_on_layers_outside_the_touch_mask_get_nothing()
    {
        var item = Item("button", new Vector2(100f, 100f), new Vector2(60f, 60f), 0, _log);
        item.gameObject.layer = 5;
        // The mask has one bit per layer. Bit 0 alone leaves out layer 5; adding bit 5 below makes
        // the mask 33 and lets the item in.
        Camera.touchMask = 1 << 0;

        Click(new Vector2(100f, 100f));
        Assert.Empty(_log);

        Camera.touchMask |= 1 << 5;
        Click(new Vector2(100f, 100f));
        Assert.Equal(["button.down", "button.release", "button.click"], _log);
    }

    [Fact]
    public void What_the_UI_takes_never_reaches_the_game_behind_it()
    {
        Item("button", new Vector2(100f, 100f), new Vector2(60f, 60f), 0, _log);
        var seen = new List<bool>();
        new GameObject("game").AddComponent<MouseWatcher>().seen = seen;

        Down(new Vector2(100f, 100f));
        Hold(new Vector2(100f, 100f));
        Up(new Vector2(100f, 100f));
        Down(new Vector2(500f, 500f));

        // The button takes the press, hold and release frames, so the game sees no button in any
        // of them. The fourth press hits no item and gets through.
        Assert.Equal([false, false, false, true], seen);
    }

    [Fact]
    public void Without_a_UI_camera_nothing_is_touched_and_a_held_press_ends()
    {
        Item("button", new Vector2(100f, 100f), new Vector2(60f, 60f), 0, _log);
        Down(new Vector2(100f, 100f));
        Camera.enabled = false;
        // Losing the camera in mid-press must still give the item its release, so it is not left
        // pressed, but no click. The full click after it adds nothing.
        Hold(new Vector2(100f, 100f));
        Click(new Vector2(100f, 100f));

        Assert.Equal(["button.down", "button.release"], _log);
    }

    [Fact]
    public void An_item_switched_off_while_pressed_is_released_without_a_click()
    {
        var item = Item("button", new Vector2(100f, 100f), new Vector2(60f, 60f), 0, _log);
        Down(new Vector2(100f, 100f));
        item.gameObject.SetActive(false);
        // The pointer is still over the item's place, so the missing click is due to the item
        // being off. The log also shows that the release comes once, not again here.
        Up(new Vector2(100f, 100f));

        Assert.Equal(["button.down", "button.release"], _log);
        Assert.False(item.isPressed);
    }

    [Fact]
    public void Buttons_call_their_handler_by_name_toggles_flip_and_groups_keep_one_on()
    {
        var screen = new GameObject("screen").AddComponent<Screen>();
        var button = UIFactory.Button(null, "button", new Vector2(100f, 100f), new Vector2(100f, 40f));
        button.handler.target = screen;
        // The method is looked up by its name; nameof keeps the string in step if the method is
        // renamed.
        button.handler.method = nameof(Screen.OnStart);
        var clicks = 0;
        button.clicked += _ => clicks++;
        var group = new GameObject("group").AddComponent<UIToggleGroup>();
        var first = UIFactory.Toggle(null, "on", "off", new Vector2(300f, 100f), new Vector2(60f, 40f), true);
        var second = UIFactory.Toggle(null, "on", "off", new Vector2(400f, 100f), new Vector2(60f, 40f));
        var single = UIFactory.Toggle(null, "on", "off", new Vector2(500f, 100f), new Vector2(60f, 40f));
        group.Add(first);
        group.Add(second);
        var changes = 0;
        // Subscribed after both toggles joined, so the count covers only the clicks below.
        group.changed += _ => changes++;
        var flips = new List<bool>();
        single.changed += t => flips.Add(t.isOn);

        Click(new Vector2(100f, 100f));
        Click(new Vector2(400f, 100f));
        // Clicking the toggle that is already on must not switch it off or report another change,
        // so the group always keeps one on.
        Click(new Vector2(400f, 100f));
        Click(new Vector2(500f, 100f));
        Click(new Vector2(500f, 100f));

        Assert.Equal(1, screen.starts);
        Assert.Equal(1, clicks);
        Assert.Equal(1, group.selectedIndex);
        Assert.Equal(1, changes);
        Assert.False(first.isOn);
        Assert.True(second.isOn);
        // The toggle outside a group starts off and flips on each click, ending with its "off"
        // sprite.
        Assert.Equal([true, false], flips);
        Assert.Equal("off", single.sprite!.spriteName);
    }

    [Fact]
    public void A_press_scaling_button_shrinks_while_held_and_springs_back()
    {
        var button = UIFactory.Button(null, "button", new Vector2(100f, 100f), new Vector2(100f, 40f));
        Down(new Vector2(100f, 100f));
        // Twenty frames are a third of a second, enough for the shrink to finish. The comparison
        // is exact, so the animation must land on its target and not just come near it.
        for (var i = 0; i < 20; i++)
            Hold(new Vector2(100f, 100f));
        Assert.Equal(new Vector2(0.9f, 0.9f), button.transform.localScale);
        Up(new Vector2(100f, 100f));
        Idle(30);
        Assert.Equal(Vector2.One, button.transform.localScale);
    }

    [Fact]
    public void A_steady_UI_frame_allocates_nothing()
    {
        for (var i = 0; i < 20; i++)
        {
            var item = Item($"button{i}", new Vector2(60f + i * 50f, 100f), new Vector2(40f, 40f), i, _log);
            UIFactory.Bind(item, GamepadButtons.FaceDown, Key.J);
        }
        Item("stick", new Vector2(200f, 400f), new Vector2(100f, 100f), 0, _log).gameObject.AddComponent<UIKeyStick>();
        UIFactory.ScrollArea(null, new Vector2(600f, 300f), new Vector2(200f, 200f), ScrollAxis.YAxis).contentLength = 900f;
        UIFactory.Anchor(null, UIAnchorPoint.BottomRight);
        // Order -1 on the UI layer and a fully transparent colour put a modal in the scene without
        // covering the items by order.
        UIFactory.Modal(null, order: -1, layer: UILayers.UI).color = default;
        // Warm-up frames let one-time allocations happen before counting. The pointer rests inside
        // the scroll area, so hit testing has work to do.
        Idle(10, new Vector2(700f, 400f));

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The count is for this thread and includes Idle itself, so input setup and the whole tick
        // must stay free of allocations.
        Idle(100, new Vector2(700f, 400f));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    private sealed class MouseWatcher : Component
    {
        public List<bool>? seen;

        /// <summary>
        /// Joins down, held and up, so a leak in any phase of a press shows as true. One entry is
        /// added per frame.
        /// </summary>
        protected internal override void Update() =>
            seen?.Add(EngineInput.GetMouseButtonDown(MouseButtons.Left) || EngineInput.GetMouseButton(MouseButtons.Left) || EngineInput.GetMouseButtonUp(MouseButtons.Left));
    }

    private sealed class Screen : Component
    {
        public int starts;

        public void OnStart() => starts++;
    }
}
