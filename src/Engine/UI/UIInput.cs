/*
 * Routes the frame's input snapshot to touch items. Enabling a camera calls EnsureSystem, which
 * registers the nested system; the loop then runs Process, which places anchors, finds the main
 * camera, and handles the pointer before sticks and key bindings. The pointer's press lives in
 * static fields from frame to frame, while stick and binding holds live on their components. Item
 * listeners run in the middle of these steps and can disable items, which comes back in through
 * Forget, so state is updated before listeners are raised and read again afterwards.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.Timing;

namespace Engine.UI;

/// <summary>
/// Turns each frame's input into touches, first thing in the frame (before the physics steps and Update):
/// anchors are placed, then the pointer presses the top-drawn touch item under it, drags, scrolls and releases,
/// then bound keys and sticks press their items. What the UI takes is consumed in <see cref="Engine.Input.Input"/>.
/// </summary>
internal static class UIInput
{
    private static readonly UISystem System = new();
    /// <summary>
    /// Scratch lists, filled by a scene query and cleared after use so they keep no components
    /// between frames. Modals is separate from Bindings and Sticks because Reachable fills it while
    /// those are being enumerated.
    /// </summary>
    private static readonly List<UIElement> Elements = new();
    private static readonly List<UIModal> Modals = new();
    private static readonly List<UIKeyBinding> Bindings = new();
    private static readonly List<UIKeyStick> Sticks = new();
    /// <summary>
    /// The arguments are swapped: a negative Compare means drawn earlier, so the reversed order
    /// puts the top-drawn element first.
    /// </summary>
    private static readonly Comparison<UIElement> TopFirst = (a, b) => DrawPass.Compare(b, a);
    /// <summary>
    /// Needs bindings with a target; ProcessKeys removes the others before sorting.
    /// </summary>
    private static readonly Comparison<UIKeyBinding> BindingTopFirst = (a, b) => DrawPass.Compare(b.Target!, a.Target!);

    private static UIItem? _pointerItem;
    /// <summary>
    /// Set while a drag scrolls an area; StartDrag makes that same area the pointer item.
    /// </summary>
    private static UIScrollArea? _dragArea;
    private static Vector2 _pressStart;
    /// <summary>
    /// Stays true until the next press, so moving back to the start neither restores the click nor
    /// starts a second drag.
    /// </summary>
    private static bool _clickCancelled;
    private static bool _systemAdded;

    /// <summary>The item the pointer presses now, if any.</summary>
    public static UIItem? PointerItem => _pointerItem;

    public static void EnsureSystem()
    {
        if (_systemAdded)
            return;
        _systemAdded = true;
        EngineLoop.AddSystem(System);
    }

    /// <summary>An item going away ends the pointer's press on it (its release still comes, without a click).</summary>
    public static void Forget(UIItem item)
    {
        // A pointer press must also clear the static fields, hence EndPointer. Otherwise the item
        // may be held by a key or not pressed, and Release returns at once in the latter case.
        if (ReferenceEquals(_pointerItem, item))
            EndPointer(click: false);
        else
            item.Release(click: false);
    }

    public static void Reset()
    {
        // Drops the press without calling Release, so no listeners run during a reset.
        _pointerItem = null;
        _dragArea = null;
        _clickCancelled = false;
        _systemAdded = false;
        Elements.Clear();
        Modals.Clear();
        Bindings.Clear();
        Sticks.Clear();
        UICamera.Reset();
        UIAnchor.Reset();
        UIScreen.Reset();
    }

    public static void Process()
    {
        // Comes before hit testing so that touches are compared with this frame's anchor
        // positions, and runs even without a camera.
        UIAnchor.ApplyAll();
        var camera = UICamera.main;
        if (camera is null || !camera.isActiveAndEnabled)
        {
            if (_pointerItem is not null)
                EndPointer(click: false);
            return;
        }
        var state = Engine.Input.Input.Current;
        ProcessPointer(camera, state);
        ProcessKeys(camera, state);
    }

    private static void ProcessPointer(UICamera camera, in InputState state)
    {
        var position = state.MousePosition;
        if (_pointerItem is not null && !_pointerItem.isActiveAndEnabled)
            EndPointer(click: false);

        // Falls through to the held-press step below, so a button that goes down and up within one
        // frame still presses and clicks.
        if (_pointerItem is null && (state.ButtonsDown & MouseButtons.Left) != 0)
        {
            var hit = TopAt(camera, position, out var blocked);
            if (hit is UIItem item)
            {
                _pointerItem = item;
                _pressStart = position;
                _clickCancelled = false;
                item.Press(position);
            }
            if (hit is not null || blocked)
                Engine.Input.Input.ConsumePointer();
        }

        // Read again because a listener run by Press may have disabled the item, which clears the
        // field.
        if (_pointerItem is { } pressed)
        {
            Engine.Input.Input.ConsumePointer();
            pressed.touchPosition = position;
            // Measured from the press start and strictly greater: with a threshold of 8, a move of
            // exactly 8 pixels can still click.
            if (!_clickCancelled && Vector2.Distance(position, _pressStart) > camera.dragThreshold)
                StartDrag(pressed);
            _dragArea?.Drag(position);
            // Also ends when the button is simply not held, so a press cannot stick if the up
            // event was not seen.
            if ((state.ButtonsUp & MouseButtons.Left) != 0 || (state.ButtonsHeld & MouseButtons.Left) == 0)
                EndPointer(click: !_clickCancelled && _pointerItem is not null && _pointerItem.ContainsScreenPoint(position));
            return;
        }

        if (state.MouseWheel != 0f)
        {
            var hit = TopAt(camera, position, out var blocked);
            // The wheel scrolls the area around the top item, not just an area hit directly. Under
            // a modal hit is null, so nothing scrolls but the pointer is still consumed.
            var area = hit is null ? null : AreaOf(hit);
            if (area is not null)
                area.ScrollBy(-state.MouseWheel * area.wheelStep);
            if (hit is not null || blocked)
                Engine.Input.Input.ConsumePointer();
        }
    }

    // The press became a drag: it will not click; inside a scroll area the area takes it over.
    private static void StartDrag(UIItem pressed)
    {
        _clickCancelled = true;
        pressed.isDragging = true;
        var area = AreaOf(pressed);
        // With nothing to scroll, the item keeps the press and is released later without a click.
        if (area is null || area.ScrollRange <= 0f)
            return;
        if (!ReferenceEquals(area, pressed))
        {
            // The item gets its release now. The area takes over without Press, so the final
            // Release does nothing on it unless it was the item pressed at first.
            pressed.Release(click: false);
            _pointerItem = area;
        }
        _dragArea = area;
        area.BeginDrag(_pressStart);
    }

    private static void EndPointer(bool click)
    {
        // Fields are cleared before Release raises listeners; one that disables the item then
        // re-enters Forget without ending the press twice.
        var item = _pointerItem;
        _pointerItem = null;
        _dragArea?.EndDrag();
        _dragArea = null;
        item?.Release(click);
    }

    private static void ProcessKeys(UICamera camera, in InputState state)
    {
        SceneManager.GetActiveComponents(Sticks);
        var stickTaken = false;
        foreach (var stick in Sticks)
        {
            var item = stick.Target;
            if (item is null)
                continue;
            // Once one stick holds an item, later ones read as centred, which also releases a hold
            // they had.
            var direction = stickTaken ? Vector2.Zero : stick.ReadDirection(state);
            var usable = item.isActiveAndEnabled && Reachable(camera, item);
            var half = item.ScaledSize / 2f;
            if (stick.isHolding)
            {
                // isPressed is false here when something else ended the press; Release then does
                // nothing and just the hold is dropped.
                if (direction == Vector2.Zero || !usable || !item.isPressed)
                {
                    stick.isHolding = false;
                    item.Release(click: false);
                    continue;
                }
                // Maps direction onto the item's rectangle: for a 200 by 100 item centred at (300,
                // 300), direction (1, 0) touches (400, 300), its right edge.
                item.touchPosition = item.ScreenRect.Center + direction * half;
            }
            else if (direction != Vector2.Zero && usable && !item.isPressed)
            {
                stick.isHolding = true;
                item.Press(item.ScreenRect.Center + direction * half);
            }
            if (stick.isHolding)
            {
                stickTaken = true;
                UIKeyStick.ConsumeKeys();
            }
        }
        Sticks.Clear();

        SceneManager.GetActiveComponents(Bindings);
        Bindings.RemoveAll(static b => b.Target is null);
        if (Bindings.Count == 0)
            return;
        if (Bindings.Count > 1)
            Bindings.Sort(BindingTopFirst);
        // Collects what upper bindings have claimed this frame, so of two items bound to the same
        // key the top-drawn one gets it.
        var taken = KeySet.Empty;
        var takenPad = GamepadButtons.None;
        var backTaken = false;
        foreach (var binding in Bindings)
        {
            var item = binding.Target!;
            if (binding.isHolding)
            {
                if (!item.isPressed)
                {
                    binding.isHolding = false;
                    continue;
                }
                // Claimed on the release frame too, before the hold ends.
                binding.Consume(ref taken, ref takenPad, ref backTaken);
                if (!binding.IsHeld(state))
                {
                    binding.isHolding = false;
                    item.Release(click: item.isActiveAndEnabled);
                }
                continue;
            }
            // Reachable comes last because it queries the scene for modals. An item already
            // pressed, by the pointer for example, is left alone.
            if (item.isPressed || !item.isActiveAndEnabled || !binding.WentDown(state, taken, takenPad, backTaken) || !Reachable(camera, item))
                continue;
            binding.Consume(ref taken, ref takenPad, ref backTaken);
            binding.isHolding = true;
            item.Press(item.ScreenRect.Center);
            // A key tapped within one frame (down and up together) still clicks.
            if (!binding.IsHeld(state))
            {
                binding.isHolding = false;
                // If a down listener disabled the item, its press has already ended and this does
                // not click.
                item.Release(click: true);
            }
        }
        Bindings.Clear();
    }

    /// <summary>
    /// The item could be touched now: its layer takes touches, it has a size and its centre is on the screen (a panel
    /// moved off the screen or scaled to nothing is out of reach), no modal is above it, it is not clipped away.
    /// </summary>
    private static bool Reachable(UICamera camera, UIItem item)
    {
        if (!camera.Accepts(item.gameObject.layer))
            return false;
        var rect = item.ScreenRect;
        // Written as a negated test so that NaN sizes are rejected too.
        if (!(rect.Width > 0f && rect.Height > 0f) || !UIScreen.Bounds.Contains(rect.Center))
            return false;
        // The centre decides: a row spanning y 360 to 460 in a viewport ending at 400 has its
        // centre at 410 and is out of reach, though partly visible.
        if (item.TryGetClip(out var clip) && !clip.Contains(item.ScreenRect.Center))
            return false;
        SceneManager.GetActiveComponents(Modals);
        foreach (var modal in Modals)
        {
            // Negative means the item is drawn before the modal, so beneath it.
            if (DrawPass.Compare(item, modal) < 0)
            {
                Modals.Clear();
                return false;
            }
        }
        Modals.Clear();
        return true;
    }

    /// <summary>The top-drawn touch item under the point; <paramref name="blocked"/> when a modal stopped the search.</summary>
    private static UIItem? TopAt(UICamera camera, Vector2 point, out bool blocked)
    {
        blocked = false;
        SceneManager.GetActiveComponents(Elements);
        Elements.RemoveAll(static e => e is not (UIItem or UIModal) || e.space != RenderSpace.Screen);
        Elements.Sort(TopFirst);
        UIItem? found = null;
        foreach (var element in Elements)
        {
            // A modal stops the search wherever the point is; its rectangle is not tested. Items
            // drawn above it have already been tried.
            if (element is UIModal)
            {
                blocked = true;
                break;
            }
            var item = (UIItem)element;
            if (camera.Accepts(item.gameObject.layer) && item.ContainsScreenPoint(point))
            {
                found = item;
                break;
            }
        }
        Elements.Clear();
        return found;
    }

    /// <summary>The innermost scroll area the item lies in (or is).</summary>
    private static UIScrollArea? AreaOf(UIItem item)
    {
        if (item is UIScrollArea self)
            return self;
        for (var t = item.transform.parent; t is not null; t = t.parent)
        {
            var area = t.gameObject.GetComponent<UIScrollArea>();
            // A disabled area is passed over and the search goes on outwards to the next one.
            if (area is not null && area.isActiveAndEnabled)
                return area;
        }
        return null;
    }

    /// <summary>
    /// A static class cannot implement an interface, so this instance is what the engine loop
    /// holds.
    /// </summary>
    private sealed class UISystem : IEngineSystem
    {
        public void EarlyFrame(float unscaledDeltaTime) => Process();
    }
}
