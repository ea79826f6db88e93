using System.Numerics;
using Engine.Objects;
using Game.App;

namespace Game.Battle.Scenery;

/// <summary>
/// The stages' scenery layer templates, "Parallax_&lt;Theme&gt;_Far" and "Parallax_&lt;Theme&gt;_Near": each
/// an object with a <see cref="SceneryLayer"/> and a <see cref="Parallax"/>, to be spawned under the level's
/// scenery parent (which follows the camera) at its position.
/// </summary>
public static class SceneryTemplates
{
    public const string Prefix = "Parallax_";
    public const string FarSuffix = "_Far";
    public const string NearSuffix = "_Near";

    /// <summary>How much of the camera's motion each layer shows against the camera (1 would be the floor's).</summary>
    public static readonly Vector2 FarSpeed = new(0.1f, 0.08f);
    public static readonly Vector2 NearSpeed = new(0.5f, 0.35f);

    public static string FarName(SceneryTheme theme) => Prefix + theme + FarSuffix;

    public static string NearName(SceneryTheme theme) => Prefix + theme + NearSuffix;

    /// <summary>Registers both layers of every theme; names already registered are left alone.</summary>
    public static void Register()
    {
        foreach (var theme in Enum.GetValues<SceneryTheme>())
        {
            var art = SceneryArt.For(theme);
            Add(FarName(theme), () => art.FarPicture, FarSpeed, SceneryLayer.FarOrder);
            Add(NearName(theme), () => art.NearPicture, NearSpeed, SceneryLayer.NearOrder);
        }
    }

    /// <summary>The theme a scenery template name belongs to ("Parallax_BambooVale_Far" is BambooVale).</summary>
    public static bool TryGetTheme(string? templateName, out SceneryTheme theme)
    {
        theme = default;
        if (templateName is null || !templateName.StartsWith(Prefix, StringComparison.Ordinal))
            return false;
        var rest = templateName.AsSpan(Prefix.Length);
        var end = rest.IndexOf('_');
        // Names only: the enum parser would also take a number.
        if (end <= 0 || !char.IsLetter(rest[0]) || !Enum.TryParse(rest[..end], ignoreCase: false, out theme))
        {
            theme = default;
            return false;
        }
        return true;
    }

    /// <summary>The theme of a stage's scenery list (its first known name), for its floor and walls; else <paramref name="fallback"/>.</summary>
    public static SceneryTheme ThemeOf(IReadOnlyList<string>? parallax, SceneryTheme fallback = SceneryTheme.ProvingGrounds)
    {
        if (parallax is not null)
            foreach (var name in parallax)
                if (TryGetTheme(name, out var theme))
                    return theme;
        return fallback;
    }

    private static void Add(string name, Func<SceneryPicture> picture, Vector2 speed, int order)
    {
        if (Templates.Contains(name))
            return;
        Templates.Register(name, () =>
        {
            var go = new GameObject(name);
            var layer = go.AddComponent<SceneryLayer>();
            layer.picture = picture();
            layer.sortingOrder = order;
            var parallax = go.AddComponent<Parallax>();
            parallax.parallaxLength = ThemeArt.LayerLength;
            parallax.parallaxSpeedX = speed.X;
            parallax.parallaxSpeedY = speed.Y;
            return go;
        });
    }
}
