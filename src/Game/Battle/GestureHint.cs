using System.Numerics;
using Engine.Graphics;
using Engine.Timing;
using Engine.UI;
using Game.App;

namespace Game.Battle;

/// <summary>
/// One gesture of the tutorial guide, drawn by code around its position and animated in real time (so it moves
/// on while the battle is paused): a gloved hand that taps, holds, drags or swipes, with a ring, a filling arc or
/// an arrow that says which.
/// </summary>
public sealed class GestureHint : UIElement
{
    /// <summary>How far from its centre a hint draws.</summary>
    public const float Reach = 140f;

    /// <summary>The glove's side; its fingertip is what touches the control.</summary>
    public const float HandSize = 96f;

    private const float Lift = 22f;
    private const float DragLength = 84f;
    private const float SwipeLength = 124f;

    public ControlGesture gesture;

    // When it was last shown: every hint starts its loop from the beginning.
    private float _since;

    protected override void OnEnable() => _since = Time.unscaledTime;

    /// <summary>Seconds into the hint's loop.</summary>
    public float Age => Time.unscaledTime - _since;

    protected override void DrawElement(ICanvas canvas, Rect rect)
    {
        var at = rect.Center;
        var t = Age;
        var fade = color.A / 255f;
        switch (gesture)
        {
            case ControlGesture.Tap:
                DrawTap(canvas, at, t % 1.1f, fade);
                break;
            case ControlGesture.Hold:
                DrawHold(canvas, at, t % 2f, fade);
                break;
            case ControlGesture.DragLeft:
                DrawDrag(canvas, at, t % 1.8f, -1f, fade);
                break;
            case ControlGesture.DragRight:
                DrawDrag(canvas, at, t % 1.8f, 1f, fade);
                break;
            case ControlGesture.SwipeLeft:
                DrawSwipe(canvas, at, t % 1.2f, -1f, fade);
                break;
            case ControlGesture.SwipeRight:
                DrawSwipe(canvas, at, t % 1.2f, 1f, fade);
                break;
        }
    }

    // Down, a short press with a ring spreading from it, and up again.
    private static void DrawTap(ICanvas canvas, Vector2 at, float u, float fade)
    {
        var pressed = Bump(u, 0.35f, 0.5f, 0.65f, 0.85f);
        if (u >= 0.5f)
        {
            var age = (u - 0.5f) / 0.6f;
            canvas.DrawCircle(at, 20f + age * 46f, 5f, GameSprites.Gold.Faded((1f - age) * fade));
        }
        DrawHand(canvas, at + new Vector2(0f, -Lift * (1f - pressed)), pressed, fade);
    }

    // Down and kept down while an arc fills round the control, then up.
    private static void DrawHold(ICanvas canvas, Vector2 at, float u, float fade)
    {
        var pressed = Bump(u, 0f, 0.25f, 1.6f, 1.85f);
        var fill = Math.Clamp((u - 0.25f) / 1.35f, 0f, 1f);
        canvas.DrawCircle(at, 46f, 7f, GameSprites.Ink.Faded(0.45f * fade));
        if (fill > 0f)
        {
            var painter = new SpritePainter(canvas, new Rect(at.X - 50f, at.Y - 50f, 100f, 100f), Color.White.Faded(fade));
            painter.Arc(50f, 50f, 46f, -MathF.PI / 2f, -MathF.PI / 2f + MathF.Tau * fill, 6f, GameSprites.Gold, 24);
        }
        DrawHand(canvas, at + new Vector2(0f, -Lift * (1f - pressed)), pressed, fade);
    }

    // Pressed at the centre, pulled slowly to one side along a dotted path with its arrow, let go and faded.
    private static void DrawDrag(ICanvas canvas, Vector2 at, float u, float way, float fade)
    {
        var end = at + new Vector2(way * DragLength, 0f);
        for (var i = 1; i <= 5; i++)
            canvas.FillCircle(Vector2.Lerp(at, end, i / 6f), 4f, Color.White.Faded(0.55f * fade));
        DrawArrow(canvas, end + new Vector2(way * 30f, 0f), way, 0.85f * fade);

        var pressed = Math.Clamp(u / 0.2f, 0f, 1f);
        var along = Smooth(Math.Clamp((u - 0.2f) / 1f, 0f, 1f));
        var shown = u < 1.45f ? Math.Clamp(u / 0.12f, 0f, 1f) : 1f - Math.Clamp((u - 1.45f) / 0.3f, 0f, 1f);
        var tip = Vector2.Lerp(at, end, along) + new Vector2(0f, -Lift * (1f - pressed));
        DrawHand(canvas, tip, pressed, shown * fade);
    }

    // Pressed, then flicked fast to one side with streaks behind, under a double chevron.
    private static void DrawSwipe(ICanvas canvas, Vector2 at, float u, float way, float fade)
    {
        var pulse = 0.6f + 0.4f * MathF.Sin(u / 1.2f * MathF.Tau);
        DrawChevron(canvas, at + new Vector2(way * 74f, -112f), way, pulse * fade);
        DrawChevron(canvas, at + new Vector2(way * 100f, -112f), way, pulse * 0.7f * fade);

        var pressed = Math.Clamp(u / 0.12f, 0f, 1f);
        var flick = Math.Clamp((u - 0.12f) / 0.3f, 0f, 1f);
        var along = 1f - (1f - flick) * (1f - flick) * (1f - flick);
        var shown = 1f - Math.Clamp((u - 0.32f) / 0.28f, 0f, 1f);
        if (shown <= 0f)
            return;
        var tip = at + new Vector2(way * SwipeLength * along, -Lift * (1f - pressed));
        if (flick > 0f)
        {
            for (var i = 0; i < 3; i++)
            {
                var y = tip.Y + 14f + i * 12f;
                var from = new Vector2(tip.X - way * (26f + i * 10f + 40f * flick), y);
                canvas.DrawLine(from, new Vector2(tip.X - way * 10f, y), 4f, Color.White.Faded(0.6f * shown * fade));
            }
        }
        DrawHand(canvas, tip, pressed, shown * fade);
    }

    // The gold arrow of the drag, pointing the way.
    private static void DrawArrow(ICanvas canvas, Vector2 at, float way, float fade)
    {
        var name = way < 0f ? "arrow-left" : "arrow-right";
        Sprites.Draw(canvas, name, new Rect(at.X - 24f, at.Y - 24f, 48f, 48f), GameSprites.Gold.Faded(fade));
    }

    private static void DrawChevron(ICanvas canvas, Vector2 at, float way, float fade)
    {
        var name = way < 0f ? "chevron-left" : "chevron-right";
        Sprites.Draw(canvas, name, new Rect(at.X - 14f, at.Y - 19f, 28f, 38f), GameSprites.Gold.Faded(fade));
    }

    /// <summary>
    /// A white glove pointing down, its fingertip at <paramref name="tip"/>; <paramref name="pressed"/> (0 to 1)
    /// squeezes it a little, as a finger pressing glass.
    /// </summary>
    public static void DrawHand(ICanvas canvas, Vector2 tip, float pressed, float fade)
    {
        if (fade <= 0f)
            return;
        var side = HandSize * (1f - 0.08f * pressed);
        var k = side / 100f;
        // The picture's fingertip is at (45, 96) of its 100 x 100 square.
        var origin = tip - new Vector2(45f, 96f) * k;
        var p = new SpritePainter(canvas, new Rect(origin.X, origin.Y, side, side), Color.White.Faded(fade));
        var ink = GameSprites.Ink;
        p.Ellipse(47f, 98f, 14f + 6f * pressed, 4f, ink.Faded(0.35f));
        p.Round(34f, 40f, 22f, 58f, 11f, ink);
        p.Round(38f, 43f, 14f, 51f, 7f, GameSprites.White);
        p.Round(22f, 18f, 60f, 46f, 16f, ink);
        p.Round(26f, 22f, 52f, 38f, 13f, GameSprites.White);
        p.Line(56f, 42f, 56f, 56f, 2.5f, GameSprites.Steel);
        p.Line(67f, 42f, 67f, 56f, 2.5f, GameSprites.Steel);
        p.Round(30f, 4f, 44f, 16f, 5f, ink);
        p.Round(33f, 7f, 38f, 10f, 3f, GameSprites.Crimson);
    }

    // 0 before a, rising to 1 by b, 1 until c, falling to 0 by d.
    private static float Bump(float u, float a, float b, float c, float d)
    {
        if (u <= a || u >= d)
            return 0f;
        if (u < b)
            return Smooth((u - a) / (b - a));
        if (u <= c)
            return 1f;
        return 1f - Smooth((u - c) / (d - c));
    }

    private static float Smooth(float x) => x * x * (3f - 2f * x);
}
