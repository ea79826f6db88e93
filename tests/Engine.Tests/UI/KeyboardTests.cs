/*
 * Drives UI items from the keyboard and checks that bound keys act like a touch on the item. Tests
 * feed key sets frame by frame through Keys, while items made by Item write their events to a
 * shared log whose order is then compared. Some tests also check what remains for game code: a key
 * taken by the UI must not be seen there as a key or as the back button.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using EngineInput = Engine.Input.Input;

namespace Engine.Tests.UI;

public sealed class KeyboardTests : UiTest
{
    private readonly List<string> _log = new();

    [Fact]
    public void A_bound_key_presses_and_clicks_its_item_like_a_touch()
    {
        var item = Item("attack", new Vector2(100f, 100f), new Vector2(60f, 60f), 0, _log);
        UIFactory.Bind(item, GamepadButtons.None, Key.J);
        var j = KeySet.Of(Key.J);

        // The first frame of a press carries the key as both down and held; the next has it held
        // only, and the last has it up.
        Keys(j, j);
        Assert.True(item.isPressed);
        Assert.Equal(item.ScreenRect.Center, item.touchPosition);
        Keys(default, j);
        Keys(default, default, j);

        Assert.Equal(["attack.down", "attack.release", "attack.click"], _log);
    }

    [Fact]
    public void The_top_item_bound_to_a_key_gets_it_and_nothing_behind_a_modal_does()
    {
        var behind = Item("behind", new Vector2(100f, 100f), new Vector2(60f, 60f), 0, _log);
        behind.gameObject.AddComponent<UIKeyBinding>().BindConfirm();
        var modal = UIFactory.Modal(null, order: 0, layer: UILayers.Popup);
        // Order 1 on the modal's own layer puts this button above the modal, so the modal does not
        // shield it.
        var ok = Item("ok", new Vector2(300f, 300f), new Vector2(60f, 60f), 1, _log);
        ok.sortingLayer = UILayers.Popup;
        ok.gameObject.AddComponent<UIKeyBinding>().BindConfirm();
        var enter = KeySet.Of(Key.Enter);

        // Down without held is a tap within one frame. No frame follows the last such call, yet a
        // full down, release and click is expected.
        Keys(enter, default);
        modal.gameObject.SetActive(false);
        ok.gameObject.SetActive(false);
        Keys(enter, default);

        Assert.Equal(["ok.down", "ok.release", "ok.click", "behind.down", "behind.release", "behind.click"], _log);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 1600f, 0f)]
    [InlineData(1f, 0f, -400f)]
    public void A_button_scaled_to_nothing_or_moved_off_the_screen_is_out_of_reach_of_keys_and_the_pointer(float scale, float dx, float dy)
    {
        var behind = Item("behind", new Vector2(100f, 100f), new Vector2(60f, 60f), 0, _log);
        behind.gameObject.AddComponent<UIKeyBinding>().BindCancel();
        // Order 5 would win over "behind" if it were reachable. The offsets put it at x 1700 or y
        // -300, outside the 1280 by 720 screen.
        var hidden = Item("hidden", new Vector2(100f + dx, 100f + dy), new Vector2(60f, 60f), 5, _log);
        hidden.gameObject.AddComponent<UIKeyBinding>().BindCancel();
        hidden.transform.localScale = new Vector2(scale, scale);
        var escape = KeySet.Of(Key.Escape);

        Keys(escape, default, default, back: true);
        if (scale == 0f)
            Click(hidden.ScreenRect.Center);

        // The zero-scale case also clicks the shared centre, which adds further events from
        // "behind", so only the first three are compared.
        Assert.Equal(["behind.down", "behind.release", "behind.click"], _log.Take(3));
        Assert.DoesNotContain(_log, l => l.StartsWith("hidden", StringComparison.Ordinal));
    }

    [Fact]
    public void Escape_bound_to_a_dialog_button_is_taken_from_the_back_key()
    {
        var close = Item("close", new Vector2(100f, 100f), new Vector2(60f, 60f), 0, _log);
        close.gameObject.AddComponent<UIKeyBinding>().BindCancel();
        var backSeen = new List<bool>();
        new GameObject("game").AddComponent<BackWatcher>().seen = backSeen;
        var escape = KeySet.Of(Key.Escape);

        Keys(escape, default, default, back: true);
        close.gameObject.SetActive(false);
        Keys(escape, default, default, back: true);

        Assert.Equal(["close.down", "close.release", "close.click"], _log);
        // The first frame's back press is used up by the button. With the button inactive, the
        // same input reaches the component.
        Assert.Equal([false, true], backSeen);
    }

    /// <summary>
    /// Pushes are fractions of the half size: 0.6 normally and 1 with shift. Up is negative because
    /// y grows downwards, and a diagonal gets 0.6 on both axes.
    /// </summary>
    public static TheoryData<Key[], Vector2> Pushes => new()
    {
        { [Key.Right], new Vector2(0.6f, 0f) },
        { [Key.A], new Vector2(-0.6f, 0f) },
        { [Key.Up, Key.D], new Vector2(0.6f, -0.6f) },
        { [Key.Left, Key.LeftShift], new Vector2(-1f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void Direction_keys_press_a_stick_item_off_its_centre(Key[] held, Vector2 push)
    {
        var stick = Item("stick", new Vector2(200f, 200f), new Vector2(100f, 100f), 0, _log);
        stick.gameObject.AddComponent<UIKeyStick>();
        var keys = KeySet.Of(held);

        Keys(keys, keys);
        Assert.True(stick.isPressed);
        // The item is 100 wide, so a push of 0.6 lands 30 px from its centre, at 230.
        Assert.Equal(200f + push.X * 50f, stick.touchPosition.X, 3);
        Assert.Equal(200f + push.Y * 50f, stick.touchPosition.Y, 3);
        // While the stick uses the key, game code must not see it as held.
        Assert.False(EngineInput.GetKey(held[0]));

        Keys(default, default, keys);
        Assert.Equal(["stick.down", "stick.release"], _log);
    }

    private sealed class BackWatcher : Component
    {
        public List<bool>? seen;

        protected internal override void Update() => seen?.Add(EngineInput.BackPressed);
    }
}
