using System.Numerics;

namespace Engine.Graphics;

/// <summary>A named, code-drawn picture that scales to any rectangle.</summary>
public sealed class Sprite
{
    public Sprite(string name, Vector2 size, SpriteDraw draw)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(draw);
        this.name = name;
        this.size = size;
        this.draw = draw;
    }

    public string name { get; }

    /// <summary>The size it is drawn for, in pixels: what an element shows when nobody sets one.</summary>
    public Vector2 size { get; }

    public SpriteDraw draw { get; }

    public void Draw(ICanvas canvas, Rect rect, Color tint)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || tint.A == 0)
            return;
        draw(canvas, rect, tint);
    }
}
