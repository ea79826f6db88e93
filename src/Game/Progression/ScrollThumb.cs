using System.Numerics;
using Engine.Objects;
using Engine.UI;

namespace Game.Progression;

/// <summary>
/// The slim bar beside a shop list that shows how long the list is and where the player is in it: the thumb's length
/// is the visible share, its place the scroll position. Hidden while everything fits.
/// </summary>
public sealed class ScrollThumb : Component
{
    public UIScrollArea? area;
    public UISprite? track;
    public UISprite? thumb;

    /// <summary>The thumb is never shorter than this, so it stays easy to see on a long list.</summary>
    public float minLength = 28f;

    /// <summary>A track and thumb along <paramref name="area"/>'s axis, just outside its far edge.</summary>
    public static ScrollThumb Build(Transform parent, UIScrollArea area, float gap = 8f, float width = 8f, int order = 0, string? layer = null)
    {
        var horizontal = area.scrollAxis == ScrollAxis.XAxis;
        var areaAt = area.transform.localPosition;
        var length = horizontal ? area.size.X : area.size.Y;
        var at = horizontal ? areaAt + new Vector2(0f, area.size.Y + gap) : areaAt + new Vector2(area.size.X + gap, 0f);
        var size = horizontal ? new Vector2(length, width) : new Vector2(width, length);
        var track = UIFactory.Sprite(parent, "bar-back", at, size, order: order, layer: layer, pivot: Vector2.Zero, name: "Scroll track");
        var thumb = UIFactory.Sprite(track.transform, "bar-fill", Vector2.Zero, size, new Engine.Graphics.Color(255, 214, 110), order + 1, layer, Vector2.Zero, "Scroll thumb");
        var bar = track.gameObject.AddComponent<ScrollThumb>();
        bar.area = area;
        bar.track = track;
        bar.thumb = thumb;
        bar.Sync();
        return bar;
    }

    /// <summary>Puts the thumb where the list is.</summary>
    public void Sync()
    {
        if (area is null || track is null || thumb is null)
            return;
        var horizontal = area.scrollAxis == ScrollAxis.XAxis;
        var trackLength = horizontal ? track.size.X : track.size.Y;
        var fits = area.ScrollRange <= 0f || area.contentLength <= 0f;
        track.enabled = !fits;
        thumb.enabled = !fits;
        if (fits)
            return;
        var length = Math.Clamp(trackLength * area.VisibleLength / area.contentLength, MathF.Min(minLength, trackLength), trackLength);
        var offset = (trackLength - length) * area.value;
        var width = horizontal ? track.size.Y : track.size.X;
        thumb.size = horizontal ? new Vector2(length, width) : new Vector2(width, length);
        thumb.transform.localPosition = horizontal ? new Vector2(offset, 0f) : new Vector2(0f, offset);
    }

    protected override void LateUpdate() => Sync();
}
