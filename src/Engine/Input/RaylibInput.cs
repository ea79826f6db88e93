/*
 * Polls Raylib once per call and packs the result into one immutable InputState, which
 * RaylibPlatform.ReadInput hands on. Three tables pair the engine's buttons and keys with
 * Raylib's; Read walks each table and gathers pressed, held and released flags into bit masks.
 * Nothing is remembered between calls: the edges come from Raylib, which updates them when a frame
 * ends, so two reads within one frame report the same presses.
 */
using System.Numerics;
using Engine.Graphics;
using Raylib_cs;

namespace Engine.Input;

/// <summary>Reads Raylib's keyboard, mouse and first gamepad into an <see cref="InputState"/>; needs an open window.</summary>
public static class RaylibInput
{
    private const int Pad = 0;

    // Sticks rest a little off centre on most pads.
    private const float StickDeadZone = 0.15f;

    private static readonly (MouseButtons Ours, MouseButton Theirs)[] Buttons =
    [
        (MouseButtons.Left, MouseButton.Left),
        (MouseButtons.Right, MouseButton.Right),
        (MouseButtons.Middle, MouseButton.Middle),
    ];

    /// <summary>
    /// Built once, when the type is initialised. A key missing from this table is never reported,
    /// even if the Key enum has it.
    /// </summary>
    private static readonly (Key Ours, KeyboardKey Theirs)[] Keys = BuildKeys();

    /// <summary>
    /// Raylib names pad buttons by side: RightFace is the right-hand button cluster, LeftFace the
    /// d-pad. Its Trigger1 buttons are the bumpers and its Trigger2 buttons the triggers.
    /// </summary>
    private static readonly (GamepadButtons Ours, GamepadButton Theirs)[] PadButtons =
    [
        (GamepadButtons.FaceDown, GamepadButton.RightFaceDown),
        (GamepadButtons.FaceRight, GamepadButton.RightFaceRight),
        (GamepadButtons.FaceLeft, GamepadButton.RightFaceLeft),
        (GamepadButtons.FaceUp, GamepadButton.RightFaceUp),
        (GamepadButtons.LeftBumper, GamepadButton.LeftTrigger1),
        (GamepadButtons.RightBumper, GamepadButton.RightTrigger1),
        (GamepadButtons.LeftTrigger, GamepadButton.LeftTrigger2),
        (GamepadButtons.RightTrigger, GamepadButton.RightTrigger2),
        (GamepadButtons.Select, GamepadButton.MiddleLeft),
        (GamepadButtons.Start, GamepadButton.MiddleRight),
        (GamepadButtons.LeftStick, GamepadButton.LeftThumb),
        (GamepadButtons.RightStick, GamepadButton.RightThumb),
        (GamepadButtons.DpadUp, GamepadButton.LeftFaceUp),
        (GamepadButtons.DpadDown, GamepadButton.LeftFaceDown),
        (GamepadButtons.DpadLeft, GamepadButton.LeftFaceLeft),
        (GamepadButtons.DpadRight, GamepadButton.LeftFaceRight),
    ];

    public static InputState Read()
    {
        MouseButtons down = MouseButtons.None, held = MouseButtons.None, up = MouseButtons.None;
        foreach (var (ours, theirs) in Buttons)
        {
            if (Raylib.IsMouseButtonPressed(theirs))
                down |= ours;
            if (Raylib.IsMouseButtonDown(theirs))
                held |= ours;
            if (Raylib.IsMouseButtonReleased(theirs))
                up |= ours;
        }
        ulong keysDown = 0, keysHeld = 0, keysUp = 0;
        foreach (var (ours, theirs) in Keys)
        {
            // Must match the bit layout KeySet tests: Key.A is bit 0, Key.D0 bit 26, Key.End bit
            // 56. Key values have to stay below 64, because C# wraps larger shift counts and key
            // 64 would land on A's bit.
            var bit = 1UL << (int)ours;
            if (Raylib.IsKeyPressed(theirs))
                keysDown |= bit;
            if (Raylib.IsKeyDown(theirs))
                keysHeld |= bit;
            if (Raylib.IsKeyReleased(theirs))
                keysUp |= bit;
        }
        GamepadButtons padDown = 0, padHeld = 0, padUp = 0;
        var leftStick = Vector2.Zero;
        var rightStick = Vector2.Zero;
        var connected = Raylib.IsGamepadAvailable(Pad);
        // Without a pad the masks stay empty and both sticks stay zero.
        if (connected)
        {
            foreach (var (ours, theirs) in PadButtons)
            {
                if (Raylib.IsGamepadButtonPressed(Pad, theirs))
                    padDown |= ours;
                if (Raylib.IsGamepadButtonDown(Pad, theirs))
                    padHeld |= ours;
                if (Raylib.IsGamepadButtonReleased(Pad, theirs))
                    padUp |= ours;
            }
            leftStick = Stick(GamepadAxis.LeftX, GamepadAxis.LeftY);
            rightStick = Stick(GamepadAxis.RightX, GamepadAxis.RightY);
        }
        // The window can be resized, so its current size is needed to map the pointer onto the
        // virtual screen.
        var mouse = VirtualScreen.ToVirtual(Raylib.GetMousePosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Uses press edges, so holding Escape or Start gives one back press. Both also stay in
        // their own masks, where game code can query them separately.
        var back = Raylib.IsKeyPressed(KeyboardKey.Escape) || (padDown & GamepadButtons.Start) != 0;
        return new InputState(back, mouse, down, held, up)
        {
            KeysDown = new KeySet(keysDown),
            KeysHeld = new KeySet(keysHeld),
            KeysUp = new KeySet(keysUp),
            MouseWheel = Raylib.GetMouseWheelMove(),
            GamepadConnected = connected,
            PadDown = padDown,
            PadHeld = padHeld,
            PadUp = padUp,
            PadLeftStick = leftStick,
            PadRightStick = rightStick,
        };
    }

    private static Vector2 Stick(GamepadAxis x, GamepadAxis y)
    {
        var v = new Vector2(Raylib.GetGamepadAxisMovement(Pad, x), Raylib.GetGamepadAxisMovement(Pad, y));
        // The dead zone is round, tested on both axes together: (0.1, 0.1) has length 0.14 and
        // becomes zero, while (0.15, 0.05) passes unchanged. Values aren't rescaled, so output
        // starts at about 0.15.
        if (v.Length() < StickDeadZone)
            return Vector2.Zero;
        // Clamps each axis, not the length, so a diagonal may be longer than 1.
        return Vector2.Clamp(v, -Vector2.One, Vector2.One);
    }

    private static (Key, KeyboardKey)[] BuildKeys()
    {
        var list = new List<(Key, KeyboardKey)>();
        // Letters, and digits below, are consecutive and in the same order in both enums, so one
        // offset serves both: i = 2 pairs C with C. Reordering Key would break this pairing.
        for (var i = 0; i < 26; i++)
            list.Add((Key.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++)
            list.Add((Key.D0 + i, KeyboardKey.Zero + i));
        // These keys share no common order with Raylib's enum, so each is paired by name.
        list.AddRange(
        [
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.KeypadEnter, KeyboardKey.KpEnter),
            (Key.Escape, KeyboardKey.Escape), (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace),
            (Key.Delete, KeyboardKey.Delete), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
            (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.LeftShift, KeyboardKey.LeftShift),
            (Key.RightShift, KeyboardKey.RightShift), (Key.LeftControl, KeyboardKey.LeftControl),
            (Key.RightControl, KeyboardKey.RightControl), (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
        ]);
        return list.ToArray();
    }
}
