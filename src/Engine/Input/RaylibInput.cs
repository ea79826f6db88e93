using Engine.Graphics;
using Raylib_cs;

namespace Engine.Input;

/// <summary>Reads Raylib's keyboard and mouse into an <see cref="InputState"/>; needs an open window.</summary>
public static class RaylibInput
{
    private static readonly (MouseButtons Ours, MouseButton Theirs)[] Buttons =
    [
        (MouseButtons.Left, MouseButton.Left),
        (MouseButtons.Right, MouseButton.Right),
        (MouseButtons.Middle, MouseButton.Middle),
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
        var mouse = VirtualScreen.ToVirtual(Raylib.GetMousePosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return new InputState(Raylib.IsKeyPressed(KeyboardKey.Escape), mouse, down, held, up);
    }
}
