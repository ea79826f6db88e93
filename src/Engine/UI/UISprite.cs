using Engine.Graphics;

namespace Engine.UI;

/// <summary>A sprite from the <see cref="Sprites"/> registry, drawn filling the element's rectangle and tinted by its colour.</summary>
public class UISprite : UIElement
{
    /// <summary>The sprite drawn; empty draws nothing, an unknown name the registry's fallback tile.</summary>
    public string spriteName = "";

    /// <summary>
    /// Switches to the sprite of that name; "null" (or an empty name) keeps the current one. An element with
    /// no size yet takes the sprite's own.
    /// </summary>
    public void SetSprite(string? name)
    {
        if (Sprites.IsNull(name))
            return;
        spriteName = name!;
        if (size.X <= 0f || size.Y <= 0f)
        {
            var sprite = Sprites.Find(name);
            if (sprite is not null)
                size = sprite.size;
        }
    }

    protected override void DrawElement(ICanvas canvas, Rect rect)
    {
        if (!Sprites.IsNull(spriteName))
            Sprites.Draw(canvas, spriteName, rect, color);
    }
}
