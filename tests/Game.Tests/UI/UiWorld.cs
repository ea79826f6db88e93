using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Game.App;
using EngineInput = Engine.Input.Input;

namespace Game.Tests.UI;

/// <summary>
/// A fresh engine with a UI camera, driven frame by frame as the host would (input, then one tick), with the
/// shipped tables and the game's sprites. Dispose puts the engine and the statics back.
/// </summary>
internal sealed class UiWorld : IDisposable
{
    /// <summary>One physics step per frame, so game time and physics steps line up in the checks.</summary>
    public const float Frame = 0.02f;

    private readonly ProfileWorld _profile;

    /// <param name="shippedTables">The game's own tables (default), or the small in-memory ones of <see cref="ProfileTables"/>.</param>
    public UiWorld(bool shippedTables = true)
    {
        _profile = new ProfileWorld(shippedTables);
        EngineLoop.Reset();
        GEAnimSystem.ResetForTests();
        Scene.ResetForTests();
        Sprites.Clear();
        GameSprites.Register();
        EngineInput.Set(default);
        Camera = UIFactory.Camera();
        UISounds.player = Sounds.Add;
    }

    public UICamera Camera { get; }

    /// <summary>The profile's store, clock and tables.</summary>
    public ProfileWorld Profile => _profile;

    public List<string> Sounds { get; } = new();

    public static void Run(InputState state)
    {
        EngineInput.Set(state);
        EngineLoop.Tick(Frame);
    }

    public static void Frames(int count, Vector2 pointer = default)
    {
        for (var i = 0; i < count; i++)
            Run(new InputState(false, pointer, MouseButtons.None, MouseButtons.None, MouseButtons.None));
    }

    /// <summary>Frames covering <paramref name="seconds"/> of time.</summary>
    public static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    public static void Down(Vector2 at) => Run(new InputState(false, at, MouseButtons.Left, MouseButtons.Left, MouseButtons.None));

    public static void Hold(Vector2 at) => Run(new InputState(false, at, MouseButtons.None, MouseButtons.Left, MouseButtons.None));

    public static void Up(Vector2 at) => Run(new InputState(false, at, MouseButtons.None, MouseButtons.None, MouseButtons.Left));

    public static void Click(Vector2 at)
    {
        Down(at);
        Up(at);
    }

    public static void Keys(KeySet down, KeySet held, bool back = false) =>
        Run(new InputState(back, Vector2.Zero, MouseButtons.None, MouseButtons.None, MouseButtons.None) { KeysDown = down, KeysHeld = held });

    public void Dispose()
    {
        UISounds.player = null;
        EngineInput.Set(default);
        EngineLoop.Reset();
        GEAnimSystem.ResetForTests();
        Scene.ResetForTests();
        Sprites.Clear();
        _profile.Dispose();
    }
}
