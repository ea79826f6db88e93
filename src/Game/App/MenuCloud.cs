using System.Numerics;
using Engine.Graphics;

namespace Game.App;

/// <summary>A soft cloud of three overlapping puffs around its object's screen position (the backdrop's drifting clouds).</summary>
public sealed class MenuCloud : Renderer
{
    public float scale = 1f;
    public Color color = new(255, 214, 196, 60);

    public MenuCloud() => space = RenderSpace.Screen;

    public override void Draw(ICanvas canvas)
    {
        var at = transform.position;
        var s = scale;
        canvas.FillEllipse(at, 110f * s, 18f * s, color);
        canvas.FillEllipse(at + new Vector2(50f * s, -12f * s), 60f * s, 16f * s, color);
        canvas.FillEllipse(at + new Vector2(-60f * s, -6f * s), 50f * s, 12f * s, color);
    }
}
