using System.Numerics;
using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// The registry of code-drawn sprites by name. Games register their pictures once at start-up, and may add
/// resolvers that make sprites for whole families of names (one per table row) on first use. A name nobody
/// knows draws a visible fallback (and is logged once); the name "null" means "no change" to the callers
/// that set sprites by name. Sprites draw into a rectangle in y-down coordinates, so the same sprite serves
/// Screen renderers and, through <see cref="DrawUpright"/>, World renderers. Main thread only.
/// </summary>
public static class Sprites
{
    /// <summary>The sprite name that leaves a sprite as it is.</summary>
    public const string NullName = "null";

    /// <summary>What unknown names draw: a magenta tile with a question mark.</summary>
    public static readonly Sprite Missing = new("missing", new Vector2(64f, 64f), DrawMissing);

    private static readonly Dictionary<string, Sprite> Registered = new(StringComparer.Ordinal);
    private static readonly List<Func<string, Sprite?>> Resolvers = new();
    private static readonly HashSet<string> ReportedMissing = new(StringComparer.Ordinal);

    public static int Count => Registered.Count;

    /// <summary>Adds or replaces a sprite.</summary>
    public static Sprite Register(string name, Vector2 size, SpriteDraw draw)
    {
        var sprite = new Sprite(name, size, draw);
        Registered[name] = sprite;
        return sprite;
    }

    /// <summary>
    /// Adds a maker for names not registered: asked in the order added, the first sprite it answers is kept
    /// under that name. It must answer null for names it does not know.
    /// </summary>
    public static void AddResolver(Func<string, Sprite?> resolver)
    {
        ArgumentNullException.ThrowIfNull(resolver);
        Resolvers.Add(resolver);
    }

    /// <summary>True for "null", empty or missing names: a caller setting a sprite by such a name keeps the current one.</summary>
    public static bool IsNull(string? name) => string.IsNullOrEmpty(name) || name == NullName;

    /// <summary>The sprite of that name, registered or resolved; null when nobody knows it.</summary>
    public static Sprite? Find(string? name)
    {
        if (IsNull(name))
            return null;
        if (Registered.TryGetValue(name!, out var sprite))
            return sprite;
        foreach (var resolver in Resolvers)
        {
            Sprite? made;
            try
            {
                made = resolver(name!);
            }
            catch (Exception ex)
            {
                Log.Error($"Sprite resolver failed on \"{name}\": {ex}");
                continue;
            }
            if (made is null)
                continue;
            Registered[name!] = made;
            return made;
        }
        return null;
    }

    public static bool Contains(string? name) => Find(name) is not null;

    /// <summary>The sprite of that name, or <see cref="Missing"/> (logged once per name).</summary>
    public static Sprite Get(string? name)
    {
        var sprite = Find(name);
        if (sprite is not null)
            return sprite;
        if (ReportedMissing.Add(name ?? ""))
            Log.Warning($"No sprite named \"{name}\": drawn as the missing-sprite tile");
        return Missing;
    }

    /// <summary>Draws the sprite of that name filling the rectangle (y down), or the fallback tile.</summary>
    public static void Draw(ICanvas canvas, string? name, Rect rect, Color tint) => Get(name).Draw(canvas, rect, tint);

    /// <summary>
    /// For World renderers (y up): draws the sprite centred on a world point, upright, <paramref name="size"/> world
    /// units large. A y flip is pushed around it so the y-down picture is not turned upside down.
    /// </summary>
    public static void DrawUpright(ICanvas canvas, string? name, Vector2 worldCenter, Vector2 size, Color tint)
    {
        canvas.PushTransform(Matrix3x2.CreateScale(1f, -1f) * Matrix3x2.CreateTranslation(worldCenter));
        Get(name).Draw(canvas, new Rect(-size.X / 2f, -size.Y / 2f, size.X, size.Y), tint);
        canvas.PopTransform();
    }

    /// <summary>Forgets every sprite, resolver and report (tests).</summary>
    public static void Clear()
    {
        Registered.Clear();
        Resolvers.Clear();
        ReportedMissing.Clear();
    }

    private static void DrawMissing(ICanvas canvas, Rect rect, Color tint)
    {
        var magenta = new Color(230, 0, 200).Tinted(tint);
        var dark = new Color(30, 0, 30).Tinted(tint);
        canvas.FillRect(rect, dark);
        var half = new Vector2(rect.Width / 2f, rect.Height / 2f);
        canvas.FillRect(new Rect(rect.X, rect.Y, half.X, half.Y), magenta);
        canvas.FillRect(new Rect(rect.X + half.X, rect.Y + half.Y, half.X, half.Y), magenta);
        canvas.DrawRect(rect, MathF.Max(1f, rect.Width / 24f), magenta);
        var size = MathF.Min(rect.Width, rect.Height) * 0.6f;
        canvas.DrawText("?", new Vector2(rect.Center.X, rect.Center.Y - size / 2f), size, Color.White.Tinted(tint), TextAlign.Center);
    }
}
