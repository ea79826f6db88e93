using System.Numerics;
using Engine.Input;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Drives a stick-like touch item (a virtual joystick) from the keyboard or a gamepad: while a direction is held the
/// item is pressed at its centre moved by the direction times half its size, as a finger would press it.
/// Default mapping: arrows or A/D (left, right) and W/S (up, down) push the stick part way, <see cref="pushKeys"/>;
/// holding Shift pushes it all the way (the edge of the pad); the gamepad's d-pad does the same, and its left
/// stick pushes by how far it is tilted.
/// </summary>
public sealed class UIKeyStick : Component
{
    /// <summary>The item pressed; the one on this object when not set.</summary>
    public UIItem? item;

    /// <summary>How far keys and the d-pad push the stick (a share of its radius) without Shift.</summary>
    public float pushKeys = 0.6f;

    public bool isHolding { get; internal set; }

    internal UIItem? Target => item ??= GetComponent<UIItem>();

    /// <summary>The direction held now, each axis -1..1, y down.</summary>
    public Vector2 ReadDirection(in InputState state)
    {
        var keys = state.KeysHeld;
        var pad = state.PadHeld;
        var x = 0f;
        var y = 0f;
        if (keys.Contains(Key.Left) || keys.Contains(Key.A) || (pad & GamepadButtons.DpadLeft) != 0)
            x -= 1f;
        if (keys.Contains(Key.Right) || keys.Contains(Key.D) || (pad & GamepadButtons.DpadRight) != 0)
            x += 1f;
        if (keys.Contains(Key.Up) || keys.Contains(Key.W) || (pad & GamepadButtons.DpadUp) != 0)
            y -= 1f;
        if (keys.Contains(Key.Down) || keys.Contains(Key.S) || (pad & GamepadButtons.DpadDown) != 0)
            y += 1f;
        if (x != 0f || y != 0f)
        {
            var full = keys.Contains(Key.LeftShift) || keys.Contains(Key.RightShift);
            return new Vector2(x, y) * (full ? 1f : pushKeys);
        }
        return state.PadLeftStick;
    }

    /// <summary>Hides the keys the stick reads from the game for this frame.</summary>
    internal static void ConsumeKeys()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.D, Key.W, Key.S])
            Engine.Input.Input.ConsumeKey(key);
        Engine.Input.Input.ConsumePadButtons(GamepadButtons.DpadLeft | GamepadButtons.DpadRight | GamepadButtons.DpadUp | GamepadButtons.DpadDown);
    }

    protected internal override void OnDisable()
    {
        if (isHolding && item is not null)
            item.Release(click: false);
        isHolding = false;
    }
}
