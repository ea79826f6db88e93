/*
 * Builds and caches one look per projectile template, joining the template list in ExpectedAssets
 * with the skills in SkillSettings. All, Find and Get first call EnsureBuilt, which does the work
 * once and leaves an array and a dictionary for later calls. ShapeOf picks the shape from the
 * skill's name or falls back on DefaultShape, and Make adds colours, size and direction. ForStyle
 * makes a look without touching the cache. Reset empties the cache, and the next read builds it
 * again.
 */
using Engine.Core;
using Engine.Graphics;
using Game.Data;

namespace Game.Fighter.Art;

/// <summary>
/// The flying look of every projectile template the data names, from the skill that fires it: its style gives the
/// colours, its kind and its name the shape (arrows for shots, arcs for cuts, bolts for lightning...).
/// </summary>
public static class ProjectileLooks
{
    /// <summary>
    /// Null means not built yet; EnsureBuilt tests nothing else.
    /// </summary>
    private static Dictionary<string, ProjectileLook>? _byTemplate;
    /// <summary>
    /// Holds the looks of the listed templates in list order. Fallbacks that Get adds go into the
    /// dictionary alone and do not show up here.
    /// </summary>
    private static ProjectileLook[] _all = [];

    // Words of a skill's name that decide its shape, checked in order.
    private static readonly (string Word, ProjectileShape Shape)[] Words =
    [
        ("arcane", ProjectileShape.Orb), ("thunderhead", ProjectileShape.Bolt), ("eightfold", ProjectileShape.Shockwave), ("sweeping", ProjectileShape.Slash), ("hook", ProjectileShape.Fist),
        ("cyclone", ProjectileShape.Cyclone), ("whirling", ProjectileShape.Kunai), ("kunai", ProjectileShape.Kunai),
        ("arrow", ProjectileShape.Arrow), ("shot", ProjectileShape.Arrow), ("quills", ProjectileShape.Arrow), ("volley", ProjectileShape.Arrow), ("piercer", ProjectileShape.Arrow),
        ("claw", ProjectileShape.ClawMarks), ("bite", ProjectileShape.ClawMarks), ("pounce", ProjectileShape.ClawMarks), ("leap", ProjectileShape.ClawMarks),
        ("lotus", ProjectileShape.Petals), ("petal", ProjectileShape.Petals), ("bloom", ProjectileShape.Petals), ("leaf", ProjectileShape.Petals),
        ("mist", ProjectileShape.Mist), ("bell", ProjectileShape.Bell),
        ("star", ProjectileShape.Star), ("hammer", ProjectileShape.Hammer), ("judgement", ProjectileShape.Hammer),
        ("hail", ProjectileShape.Shard), ("frost", ProjectileShape.Shard),
        ("wisp", ProjectileShape.Flame), ("lantern", ProjectileShape.Flame), ("ember", ProjectileShape.Flame),
        ("spark", ProjectileShape.Bolt), ("lightning", ProjectileShape.Bolt), ("thunder", ProjectileShape.Bolt), ("static", ProjectileShape.Bolt),
        ("bolt", ProjectileShape.Bolt), ("tempest", ProjectileShape.Bolt), ("storm", ProjectileShape.Bolt),
        ("palm", ProjectileShape.Shockwave), ("ripple", ProjectileShape.Shockwave), ("clap", ProjectileShape.Shockwave), ("quake", ProjectileShape.Shockwave),
        ("bash", ProjectileShape.Shockwave), ("tide", ProjectileShape.Shockwave), ("kick", ProjectileShape.Shockwave),
        ("jab", ProjectileShape.Fist), ("knuckle", ProjectileShape.Fist), ("hook", ProjectileShape.Fist), ("shoulder", ProjectileShape.Fist), ("closing", ProjectileShape.Fist),
        ("spear", ProjectileShape.Spear), ("pike", ProjectileShape.Spear), ("thrust", ProjectileShape.Spear), ("lunging", ProjectileShape.Spear), ("lance", ProjectileShape.Spear),
        ("comet", ProjectileShape.Spear), ("splitter", ProjectileShape.Spear),
    ];

    // Focus skills that rain down on the target, and the ones that burst up from under it.
    private static readonly string[] FallingWords = ["rain", "hail", "starfall", "piercer", "hammer", "thunderhead", "falling"];
    /// <summary>
    /// Read for FocusAttack skills only, and only after no falling word was found.
    /// </summary>
    private static readonly string[] RisingWords = ["pillar", "quake", "bloom", "lotus"];

    public static IReadOnlyList<ProjectileLook> All
    {
        get
        {
            EnsureBuilt();
            return _all;
        }
    }

    /// <summary>The look of a projectile template, or null when no skill fires it.</summary>
    public static ProjectileLook? Find(string template)
    {
        EnsureBuilt();
        return _byTemplate!.TryGetValue(template, out var look) ? look : null;
    }

    /// <summary>The look of a template; an unknown one logs once and gets its style's plain blow.</summary>
    public static ProjectileLook Get(string template)
    {
        if (Find(template) is { } look)
            return look;
        Log.Warning($"No projectile look for template \"{template}\": drawn as a plain slash");
        var fallback = ForStyle(template, FightingStyle.Blade, SkillType.NormalAttack);
        // Storing the fallback is what limits the warning to one per template. From then on Find
        // returns it too, until Reset.
        _byTemplate![template] = fallback;
        return fallback;
    }

    /// <summary>A plain blow of a style: for hitboxes that no skill names (a fighter's basic swing).</summary>
    public static ProjectileLook ForStyle(string template, FightingStyle style, SkillType kind) =>
        Make(template, style, kind, DefaultShape(style, kind), "");

    /// <summary>
    /// Looks already handed out stay as they are; callers that keep one must ask again to see new
    /// data.
    /// </summary>
    internal static void Reset()
    {
        _byTemplate = null;
        _all = [];
    }

    private static void EnsureBuilt()
    {
        if (_byTemplate is not null)
            return;
        // Maps a template to the skill that fires it. When several skills share a prefab, TryAdd
        // keeps the first, so the lowest identifier decides style, kind and name. Skills without a
        // prefab are left out.
        var byPrefab = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var id = 0; id < SkillSettings.Id.Count; id++)
        {
            if (SkillSettings.Id[id].prefab is { } prefab)
                byPrefab.TryAdd(prefab, id);
        }
        var looks = new List<ProjectileLook>();
        foreach (var template in ExpectedAssets.Projectiles)
        {
            if (byPrefab.TryGetValue(template, out var id))
            {
                var skill = SkillSettings.Id[id];
                var style = FighterStyles.OfSkill(id);
                // Lowered because the word tables are in lower case and are compared ordinally.
                var name = skill.name.ToLowerInvariant();
                looks.Add(Make(template, style, skill.type, ShapeOf(name, style, skill.type), name));
            }
            else
            {
                // A listed template that no skill names still gets an entry, a Blade slash of
                // normal size, so Find returns a look for it and Get logs nothing.
                looks.Add(ForStyle(template, FightingStyle.Blade, SkillType.NormalAttack));
            }
        }
        _all = looks.ToArray();
        // Set last because it marks the build as done. A template listed twice makes ToDictionary
        // throw, which leaves the field null, and the next call tries again.
        _byTemplate = _all.ToDictionary(l => l.Template, StringComparer.Ordinal);
    }

    /// <summary>
    /// Expects a lowercased name. Colour and shape are decided apart: "frost arrow" has the shape
    /// Arrow, yet takes the pale blue of "frost" instead of its style's energy colour.
    /// </summary>
    private static ProjectileLook Make(string template, FightingStyle style, SkillType kind, ProjectileShape shape, string name)
    {
        var energy = FighterStyles.EnergyOf(style);
        // The first group that matches wins, so a name with both "frost" and "star" is pale blue,
        // not gold.
        if (name.Contains("frost") || name.Contains("hail"))
            energy = new Color(160, 220, 255);
        else if (name.Contains("ember") || name.Contains("flame"))
            energy = new Color(255, 140, 60);
        else if (name.Contains("dawn") || name.Contains("judgement") || name.Contains("star"))
            energy = new Color(255, 226, 120);
        // A factor on the whole drawing; ProjectilePainter.Draw multiplies its matrix by it.
        var size = kind switch
        {
            SkillType.ClashAttack => 1.35f,
            SkillType.FocusAttack => 1.15f,
            SkillType.ContinuousAttack => 0.8f,
            _ => 1f,
        };
        var falling = kind == SkillType.FocusAttack && FallingWords.Any(name.Contains);
        // Leaving out falling skills keeps the two flags from both being true: a focus skill with
        // "falling" and "lotus" in its name only falls.
        var rising = kind == SkillType.FocusAttack && !falling && RisingWords.Any(name.Contains);
        // The core colour comes from the final energy colour, so a change made by the name carries
        // over to it.
        return new ProjectileLook(template, style, kind, shape, energy, energy.Mix(Color.White, 0.65f), size, falling, rising);
    }

    private static ProjectileShape ShapeOf(string name, FightingStyle style, SkillType kind)
    {
        // A clash is drawn as Charge whatever its name says, except that "cyclone" lets the word
        // table decide.
        if (kind == SkillType.ClashAttack && !name.Contains("cyclone"))
            return ProjectileShape.Charge;
        // The first word in table order wins, not the first in the name: "thunder hammer" gives
        // Hammer, because "hammer" stands before "thunder". A new word must go above the more
        // general ones it should beat.
        foreach (var (word, shape) in Words)
        {
            if (name.Contains(word, StringComparison.Ordinal))
                return shape;
        }
        return DefaultShape(style, kind);
    }

    /// <summary>
    /// The kind is tested before the style, so a clash gives Charge for any style. The last arm
    /// serves Storm.
    /// </summary>
    private static ProjectileShape DefaultShape(FightingStyle style, SkillType kind) => kind == SkillType.ClashAttack ? ProjectileShape.Charge : style switch
    {
        FightingStyle.Blade => ProjectileShape.Slash,
        FightingStyle.Fist => ProjectileShape.Fist,
        FightingStyle.Arcane => ProjectileShape.Orb,
        FightingStyle.Bow => ProjectileShape.Arrow,
        FightingStyle.Shadow => ProjectileShape.Slash,
        FightingStyle.Bulwark => ProjectileShape.Shockwave,
        FightingStyle.Serene => ProjectileShape.Shockwave,
        FightingStyle.Fang => ProjectileShape.ClawMarks,
        FightingStyle.Spear => ProjectileShape.Spear,
        FightingStyle.Spirit => ProjectileShape.Flame,
        _ => ProjectileShape.Bolt,
    };
}
