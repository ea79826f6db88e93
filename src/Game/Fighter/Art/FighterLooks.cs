using Engine.Core;
using Engine.Graphics;
using Game.Data;

namespace Game.Fighter.Art;

/// <summary>
/// The look of every fighter template the data names: the roster fighters, their enemy and boss variants and the
/// summons. Built once, on first use, from the shipped tables; the same data always gives the same looks.
/// </summary>
public static class FighterLooks
{
    private static Dictionary<string, FighterLook>? _byTemplate;
    private static FighterLook[] _roster = [];
    private static FighterLook[] _all = [];

    /// <summary>Every look, roster first (in identifier order), then enemies and bosses, then summons.</summary>
    public static IReadOnlyList<FighterLook> All
    {
        get
        {
            EnsureBuilt();
            return _all;
        }
    }

    /// <summary>The roster fighters' looks in identifier order.</summary>
    public static IReadOnlyList<FighterLook> Roster
    {
        get
        {
            EnsureBuilt();
            return _roster;
        }
    }

    /// <summary>The look of a template, or null when the data names no such fighter template.</summary>
    public static FighterLook? Find(string template)
    {
        EnsureBuilt();
        return _byTemplate!.TryGetValue(template, out var look) ? look : null;
    }

    /// <summary>The look of a template; an unknown name logs once and gets the first roster fighter's look.</summary>
    public static FighterLook Get(string template)
    {
        if (Find(template) is { } look)
            return look;
        Log.Warning($"No fighter look for template \"{template}\": drawn as {_roster[0].Template}");
        _byTemplate![template] = _roster[0];
        return _roster[0];
    }

    /// <summary>The look of roster fighter <paramref name="id"/>, clamped into the roster.</summary>
    public static FighterLook OfFighter(int id)
    {
        EnsureBuilt();
        return _roster[Math.Clamp(id, 0, _roster.Length - 1)];
    }

    /// <summary>Forgets the built looks, so the next use rebuilds them from the current tables.</summary>
    internal static void Reset()
    {
        _byTemplate = null;
        _roster = [];
        _all = [];
    }

    private static void EnsureBuilt()
    {
        if (_byTemplate is not null)
            return;
        var appearances = RosterLookBuilder.BuildAll();
        var roster = new FighterLook[appearances.Length];
        for (var id = 0; id < appearances.Length; id++)
        {
            var (template, formSkills) = ExpectedAssets.Fighters[id];
            roster[id] = new FighterLook(template, CharacterSettings.Get(id).name, LookKind.Roster, id, 0, appearances[id],
                Forms(appearances[id], formSkills, boss: false));
        }

        var all = new List<FighterLook>(roster);
        foreach (var enemy in ExpectedAssets.Enemies)
        {
            var baseLook = roster[Math.Clamp(enemy.Look, 0, roster.Length - 1)];
            var appearance = enemy.Boss ? BossOf(baseLook.Appearance, enemy.Grade) : EnemyOf(baseLook.Appearance, enemy.Grade);
            var forms = Forms(appearance, ExpectedAssets.Fighters[baseLook.RosterId].FormSkills, enemy.Boss);
            all.Add(new FighterLook(enemy.Template, baseLook.Name, enemy.Boss ? LookKind.Boss : LookKind.Enemy, baseLook.RosterId, enemy.Grade, appearance, forms));
        }
        foreach (var summon in ExpectedAssets.Summons)
        {
            var appearance = SummonLooks.Of(summon.Template);
            all.Add(new FighterLook(summon.Template, SummonLooks.NameOf(summon.Template), LookKind.Summon, -1, 0, appearance,
                [new FormLook(appearance.Palette, appearance.Palette.Glow, appearance.Has(LookFeatures.Spectral), SkillType.NormalAttack, SkillType.NormalAttack, SkillType.NormalAttack, SkillType.NormalAttack)]));
        }

        _roster = roster;
        _all = all.ToArray();
        var map = new Dictionary<string, FighterLook>(StringComparer.Ordinal);
        foreach (var look in _all)
            map[look.Template] = look;
        _byTemplate = map;
    }

    private static FormLook[] Forms(FighterAppearance appearance, int[][] formSkills, bool boss)
    {
        var count = Math.Max(1, formSkills.Length);
        var forms = new FormLook[count];
        for (var f = 0; f < count; f++)
        {
            var skills = f < formSkills.Length ? formSkills[f] : [];
            SkillType Kind(int slot) => slot < skills.Length ? SkillSettings.Get(skills[slot]).type : SkillType.NormalAttack;
            var palette = f == 0 ? appearance.Palette : Awakened(appearance.Palette, appearance.Style);
            var aura = boss ? new Color(230, 40, 60) : FighterStyles.EnergyOf(appearance.Style);
            forms[f] = new FormLook(palette, aura, boss || f > 0, Kind(0), Kind(1), Kind(2), Kind(3));
        }
        return forms;
    }

    /// <summary>A second form: cloth pulled towards the style's energy, trim and hair lit by it, steel that shines.</summary>
    private static FighterPalette Awakened(FighterPalette p, FightingStyle style)
    {
        var energy = FighterStyles.EnergyOf(style);
        var cloth = p.Cloth.Turn(40f, 1.3f).Mix(energy, 0.3f);
        // Grey cloth takes the style's colour; cloth already near it goes dark: every second form reads as changed.
        if (ArtColor.Distance(cloth, p.Cloth) < 70f)
        {
            var tinted = p.Cloth.Mix(energy, 0.6f);
            var darker = cloth.Shade(0.5f);
            cloth = ArtColor.Distance(tinted, p.Cloth) > ArtColor.Distance(darker, p.Cloth) ? tinted : darker;
        }
        return p with
        {
            Cloth = cloth,
            Cloth2 = p.Cloth2.Mix(energy.Shade(0.45f), 0.4f),
            Trim = energy.Shade(1.2f),
            Metal = p.Metal.Mix(energy, 0.45f).Shade(1.1f),
            Hair = style == FightingStyle.Fang ? p.Hair.Mix(energy, 0.25f) : p.Hair.Mix(energy, 0.5f).Shade(1.1f),
            Glow = energy.Shade(1.15f),
        };
    }

    /// <summary>The tier colours of enemy grades: bronze, silver, gold, crimson, violet.</summary>
    public static Color GradeColor(int grade) => ((grade - 1) / 5) switch
    {
        <= 0 => new Color(196, 128, 72),
        1 => new Color(206, 214, 226),
        2 => new Color(244, 204, 80),
        3 => new Color(226, 52, 60),
        _ => new Color(176, 92, 246),
    };

    // An enemy wears the fighter's look in duller cloth with its grade's colour for trim, so it never passes for the player's copy.
    private static FighterAppearance EnemyOf(FighterAppearance a, int grade)
    {
        var p = a.Palette;
        var palette = p with
        {
            Cloth = p.Cloth.Turn(0f, 0.8f).Shade(0.8f),
            Cloth2 = p.Cloth2.Shade(0.8f),
            Trim = GradeColor(grade),
        };
        var features = a.Features | (grade >= 11 ? LookFeatures.Pauldrons : LookFeatures.None) | (grade >= 16 ? LookFeatures.GlowEyes : LookFeatures.None);
        return a with { Palette = palette, Features = features, Scale = 1f + Math.Min(grade, 25) * 0.002f };
    }

    // A boss is bigger, armoured and crowned (or horned), in darker cloth with a red glow.
    private static FighterAppearance BossOf(FighterAppearance a, int grade)
    {
        var p = a.Palette;
        var palette = p with
        {
            Cloth = p.Cloth.Mix(new Color(70, 10, 24), 0.4f),
            Cloth2 = p.Cloth2.Mix(new Color(24, 12, 18), 0.5f),
            Trim = GradeColor(grade).Mix(new Color(236, 184, 64), 0.35f),
            Metal = new Color(92, 84, 100),
            Glow = new Color(255, 70, 70),
        };
        // The fighter's own headgear stays, so the boss is still recognisably that fighter: bare heads get a crown, helmets horns.
        var headgear = a.Headgear switch
        {
            Headgear.Helmet or Headgear.PlumedHelm or Headgear.HornedHelm or Headgear.FurHat => Headgear.HornedHelm,
            Headgear.None or Headgear.Headband or Headgear.Bandana or Headgear.Ribbon or Headgear.Circlet or Headgear.Tiara => Headgear.Crown,
            _ => a.Headgear,
        };
        var horns = headgear is Headgear.Crown or Headgear.HornedHelm ? LookFeatures.None : LookFeatures.Horns;
        var back = a.Back is BackPiece.None or BackPiece.Scarf or BackPiece.Sash ? BackPiece.Cape : a.Back;
        return a with
        {
            Palette = palette,
            Headgear = headgear,
            Back = back,
            Features = a.Features | LookFeatures.Pauldrons | LookFeatures.Spikes | LookFeatures.GlowEyes | horns,
            Scale = 1.24f,
        };
    }
}
