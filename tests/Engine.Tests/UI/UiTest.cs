/*
 * Gives UI tests a camera and helpers that turn pointer and key actions into engine frames. The
 * helpers all go through Run, which sets the complete input state and then ticks once, so nothing
 * carries over from the previous call. A longer press is therefore written out as Down, any number
 * of Hold, then Up. Item supplies touch targets that log their events for comparison.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using EngineInput = Engine.Input.Input;

namespace Engine.Tests.UI;

/// <summary>An engine with a UI camera, and a pointer and keys driven frame by frame as the host would.</summary>
public abstract class UiTest : EngineTest
{
    protected const float Frame = 1f / 60f;

    protected UiTest()
    {
        Camera = UIFactory.Camera();
        // Input is static, so it is reset here and again in Dispose to keep keys or buttons from
        // leaking between tests.
        EngineInput.Set(default);
    }

    protected UICamera Camera { get; }

    public override void Dispose()
    {
        EngineInput.Set(default);
        base.Dispose();
    }

    /// <summary>One frame with this input.</summary>
    protected static void Run(InputState state)
    {
        // Must come before the tick, which reads this state.
        EngineInput.Set(state);
        EngineLoop.Tick(Frame);
    }

    protected static void Idle(int frames = 1, Vector2 at = default)
    {
        for (var i = 0; i < frames; i++)
            Run(new InputState(false, at, MouseButtons.None, MouseButtons.None, MouseButtons.None));
    }

    /// <summary>
    /// The three button sets are pressed now, held, and released now. A press frame fills the first
    /// two.
    /// </summary>
    protected static void Down(Vector2 at) => Run(new InputState(false, at, MouseButtons.Left, MouseButtons.Left, MouseButtons.None));

    protected static void Hold(Vector2 at) => Run(new InputState(false, at, MouseButtons.None, MouseButtons.Left, MouseButtons.None));

    protected static void Up(Vector2 at) => Run(new InputState(false, at, MouseButtons.None, MouseButtons.None, MouseButtons.Left));

    protected static void Click(Vector2 at)
    {
        // Two frames at one point with no hold between them, so the pointer never moves and no
        // drag can start.
        Down(at);
        Up(at);
    }

    protected static void Keys(KeySet down, KeySet held, KeySet up = default, bool back = false) =>
        Run(new InputState(back, Vector2.Zero, MouseButtons.None, MouseButtons.None, MouseButtons.None)
        {
            KeysDown = down,
            KeysHeld = held,
            KeysUp = up,
        });

    /// <summary>A touch item centred on <paramref name="center"/> that writes "name.down/release/click" to <paramref name="log"/>.</summary>
    protected static UIItem Item(string name, Vector2 center, Vector2 size, int order, List<string> log, Transform? parent = null)
    {
        var item = UIFactory.Item(parent, center, size, order, name: name);
        // Added at creation, so these run before any listener a test adds later.
        item.OnDown += i => log.Add(name + ".down");
        item.OnRelease += i => log.Add(name + ".release");
        item.OnClick += i => log.Add(name + ".click");
        return item;
    }
}
