using System.Numerics;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// A sprite repeated in tiles of <see cref="tileSize"/> across the element's <see cref="UIElement.size"/>
/// (its dimensions): a star bar three tiles wide shows three stars. A part tile at the end is cut off.
/// </summary>
public sealed class UITiledSprite : UISprite
{
    public Vector2 tileSize = new(32f, 32f);

    /// <summary>The tiled area in pixels before scale (the same as <see cref="UIElement.size"/>).</summary>
    public Vector2 dimensions
    {
        get => size;
        set => size = Vector2.Max(value, Vector2.Zero);
    }

    protected override void DrawElement(ICanvas canvas, Rect rect)
    {
        if (Sprites.IsNull(spriteName) || tileSize.X <= 0f || tileSize.Y <= 0f || size.X <= 0f || size.Y <= 0f)
            return;
        var sprite = Sprites.Get(spriteName);
        var tw = tileSize.X * rect.Width / size.X;
        var th = tileSize.Y * rect.Height / size.Y;
        var columns = (int)MathF.Ceiling(rect.Width / tw - 0.001f);
        var rows = (int)MathF.Ceiling(rect.Height / th - 0.001f);
        var partial = columns * tw > rect.Width + 0.5f || rows * th > rect.Height + 0.5f;
        if (partial && space == RenderSpace.Screen)
            canvas.PushClip(rect);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                sprite.Draw(canvas, new Rect(rect.X + column * tw, rect.Y + row * th, tw, th), color);
        }
        if (partial && space == RenderSpace.Screen)
            canvas.PopClip();
    }
}
