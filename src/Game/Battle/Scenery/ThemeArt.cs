using System.Numerics;
using Engine.Graphics;
using static Game.Battle.Scenery.PictureBuilder;

namespace Game.Battle.Scenery;

/// <summary>
/// The drawn look of one arena theme: the far and near parallax pictures (repeating every
/// <see cref="LayerLength"/>), the floor (its top at y 0) and the wall at the arena's right bound (the arena to
/// the left of x 0; the left wall is its mirror). The camera keeps its view inside the bounds, so a wall's
/// column stands just inside them, where fighters stop, and the dimmed outside shows only in arenas narrower
/// than the view. Pictures are built on first use and shared.
/// </summary>
/// <remarks>
/// Picture units are world units with the ground line at y 0. The battle camera looks at about y 300, so
/// the screen shows y -60 to 660: keep fighter height (0 to 320) calm and low in contrast, and put the bright
/// and busy things above it or far away.
/// </remarks>
internal abstract class ThemeArt
{
    /// <summary>The repeat length of the parallax pictures.</summary>
    public const float LayerLength = 1280f;

    /// <summary>The repeat length of the floor's pattern.</summary>
    public const float FloorLength = 320f;

    private SceneryPicture? _far, _near, _floor, _rightWall, _leftWall;

    public abstract SceneryTheme Theme { get; }

    public SceneryPicture FarPicture => _far ??= Build(LayerLength, Far);
    public SceneryPicture NearPicture => _near ??= Build(LayerLength, Near);
    public SceneryPicture FloorPicture => _floor ??= Build(FloorLength, Floor);

    public SceneryPicture WallPicture(WallSide side) => side == WallSide.Right
        ? _rightWall ??= Build(0f, Wall)
        : _leftWall ??= Build(0f, Wall, mirrored: true);

    /// <summary>Sky, distant land and lights: covers everything it is drawn over.</summary>
    protected abstract void Far(PictureBuilder b);

    /// <summary>The arena's surroundings, in front of the far picture and behind the fighters.</summary>
    protected abstract void Near(PictureBuilder b);

    /// <summary>The floor, from its top surface at y 0 down past any view.</summary>
    protected abstract void Floor(PictureBuilder b);

    /// <summary>The right wall: its column inside the bound (x below 0), the outside beyond it.</summary>
    protected abstract void Wall(PictureBuilder b);

    protected static Color C(int r, int g, int b, int a = 255) => new((byte)r, (byte)g, (byte)b, (byte)a);

    /// <summary>A sun or moon: a halo of soft rings, then the disc.</summary>
    protected static void Orb(PictureBuilder b, Vector2 centre, float radius, Color disc, Color halo, float haloAlpha, float haloReach = 3f)
    {
        b.Glow(centre, radius * 1.2f, radius * haloReach, halo, haloAlpha);
        b.Circle(centre, radius, disc);
    }

    /// <summary>
    /// Small twinkling dots spread over one repeat between two heights (stars, snow, ash, embers, fireflies),
    /// drifting at <paramref name="drift"/> units per second.
    /// </summary>
    protected static void Motes(PictureBuilder b, int count, float bottom, float top, Color color, int seed, float drift = 0f, float size = 1f)
    {
        for (var i = 0; i < count; i++)
        {
            var x = Hash(seed + i * 3) * b.Period;
            var y = bottom + Hash(seed + i * 3 + 1) * (top - bottom);
            var radius = (1.2f + Hash(seed + i * 3 + 2) * 1.6f) * size;
            b.Drifting(drift * (0.7f + 0.6f * Hash(seed + i * 5))).Pulsing(0.6f, 1.2f + Hash(seed + i) * 2f, i * 1.7f).Circle(V(x, y), radius, color);
        }
        b.Still();
    }

    /// <summary>A lit lamp window of <paramref name="size"/> centred on <paramref name="centre"/>, breathing a soft glow.</summary>
    protected static void Lamp(PictureBuilder b, Vector2 centre, Vector2 size, Color light, float phase = 0f)
    {
        b.Pulsing(0.25f, 2.3f, phase).Glow(centre, 8f, 56f, light, 0.1f, 3);
        b.Still().Rect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y, light);
    }

    /// <summary>A flickering flame with its glow, its base at (x, y).</summary>
    protected static void Flame(PictureBuilder b, float x, float y, float size, Color outer, Color inner)
    {
        b.Pulsing(0.35f, 7f, x).Glow(V(x, y + size * 0.8f), size * 0.6f, size * 2.6f, outer, 0.06f, 3);
        b.Pulsing(0.2f, 9f, x * 0.7f).Poly(outer, V(x - size * 0.5f, y), V(x + size * 0.5f, y), V(x + size * 0.2f, y + size * 1.2f), V(x, y + size * 1.7f), V(x - size * 0.25f, y + size * 1.1f));
        b.Pulsing(0.2f, 11f, x * 1.3f).Tri(V(x - size * 0.25f, y), V(x + size * 0.25f, y), V(x + size * 0.04f, y + size * 0.9f), inner);
        b.Still();
    }

    /// <summary>A soft cloud of three overlapping ovals, <paramref name="width"/> across, centred on (x, y).</summary>
    protected static void Cloud(PictureBuilder b, float x, float y, float width, Color color)
    {
        b.Ellipse(V(x, y), width * 0.5f, width * 0.11f, color);
        b.Ellipse(V(x - width * 0.14f, y + width * 0.07f), width * 0.22f, width * 0.12f, color);
        b.Ellipse(V(x + width * 0.12f, y + width * 0.05f), width * 0.18f, width * 0.1f, color);
    }

    /// <summary>
    /// A see-through veil over fighter height, thinning out towards <paramref name="top"/> in a few steps, so
    /// whatever is behind it reads as further back without a hard edge.
    /// </summary>
    protected static void Haze(PictureBuilder b, Color color, float top = 300f)
    {
        const int steps = 4;
        b.Band(-120f, top * 0.4f, color);
        for (var i = 1; i < steps; i++)
            b.Band(top * (0.4f + 0.6f * (i - 1) / (steps - 1)), top * (0.4f + 0.6f * i / (steps - 1)), color.Faded(1f - i / (float)steps));
    }

    /// <summary>
    /// The body of a floor: a lit lip at the top surface, a short fade from <paramref name="top"/> into
    /// <paramref name="deep"/>, and <paramref name="deep"/> on down.
    /// </summary>
    protected static void Slab(PictureBuilder b, Color lip, Color top, Color deep, float lipDepth = 8f)
    {
        b.Band(-Beyond, -180f, deep);
        b.Gradient(-180f, -lipDepth, deep, top, 4);
        b.Band(-lipDepth, 0f, lip);
    }

    /// <summary>The dim outside beyond a wall, reaching past the view.</summary>
    protected static void Outside(PictureBuilder b, Color color) => b.Rect(0f, -Beyond, 2400f, Beyond * 2f, color);

    /// <summary>
    /// A column standing on the floor just inside the bound: a plinth, the shaft with a lit inner edge and a
    /// shaded outer one, and a capital at <paramref name="height"/>.
    /// </summary>
    protected static void Column(PictureBuilder b, float width, float height, Color body, Color light, Color shade, Color trim)
    {
        var x = -width;
        b.Rect(x - 6f, -40f, width + 12f, 64f, trim);
        b.Rect(x, 24f, width, height - 24f, body);
        b.Rect(x, 24f, width * 0.2f, height - 24f, light);
        b.Rect(x + width * 0.72f, 24f, width * 0.28f, height - 24f, shade);
        b.Rect(x - 10f, height, width + 20f, 26f, trim);
        b.Rect(x - 4f, height + 26f, width + 8f, 14f, trim.Lerp(shade, 0.4f));
    }

    private static SceneryPicture Build(float period, Action<PictureBuilder> draw, bool mirrored = false)
    {
        var builder = new PictureBuilder(period);
        draw(builder);
        return builder.Build(mirrored);
    }
}
