/*
 * Turns the fighter data into finished appearances in one pass over the ids. `BuildAll` keeps a
 * list of looks per style, and `Build` reads that list to settle each new look against the earlier
 * ones. Words found by `LookCues` come first; gaps are filled from the style tables by position,
 * or from hash bits. `PickScheme` then finds a cloth colour still free in the style, and
 * `Separate` alters looks that remain too alike. Because of this, inserting a fighter or changing
 * its style can shift the picks of later fighters of that style.
 */
using Engine.Graphics;
using Game.Data;

namespace Game.Fighter.Art;

/// <summary>
/// Builds the looks of the 61 roster fighters from the data: style from their skills, class from the fighter
/// table, and the rest from the words of their name and description, filled in from style defaults and a fixed
/// hash of the identifier. Fighters of one style never share a cloth scheme and differ in at least two of
/// headgear, hair, back piece, weapon and cloth.
/// </summary>
internal static class RosterLookBuilder
{
    /// <summary>
    /// Indexed by hash modulo the length, so a tone may be added, but that reassigns the skins of
    /// existing fighters.
    /// </summary>
    private static readonly Color[] SkinTones =
    [
        new(250, 216, 184), new(238, 194, 154), new(214, 164, 122), new(176, 124, 88), new(136, 90, 62), new(100, 68, 50),
    ];

    /// <summary>
    /// `FurIndex` returns fixed positions 0 to 5 in this list, so reordering it changes which words
    /// give which fur.
    /// </summary>
    private static readonly Color[] FurTones =
    [
        new(146, 100, 62), new(124, 122, 130), new(52, 46, 54), new(236, 236, 242), new(198, 150, 92), new(204, 208, 224),
    ];

    // Natural shades first (0-6), then the ones only the words ask for (7-10).
    private static readonly Color[] HairShades =
    [
        new(36, 28, 30), new(74, 46, 32), new(126, 80, 46), new(160, 66, 40), new(226, 188, 108), new(188, 54, 44),
        new(30, 30, 40), new(156, 156, 164), new(232, 232, 240), new(198, 214, 240), new(192, 104, 52),
    ];

    /// <summary>
    /// Names are tried from left to right, so the order is a preference. A style without an entry
    /// here would throw on lookup, as in the two tables below.
    /// </summary>
    private static readonly Dictionary<FightingStyle, string[]> Schemes = new()
    {
        [FightingStyle.Blade] = ["crimson", "sea", "steel", "ember", "sand", "gold", "rose"],
        [FightingStyle.Fist] = ["ember", "umber", "crimson", "ash", "saffron", "olive"],
        [FightingStyle.Arcane] = ["violet", "indigo", "teal", "ember", "frost", "night", "plum"],
        [FightingStyle.Bow] = ["forest", "olive", "teal", "night", "steel", "umber"],
        [FightingStyle.Shadow] = ["indigo", "night", "plum", "crimson", "sky", "violet", "ash"],
        [FightingStyle.Bulwark] = ["steel", "umber", "ash", "sea", "frost", "gold", "crimson"],
        [FightingStyle.Serene] = ["saffron", "bone", "teal", "jade", "frost", "gold", "sand"],
        [FightingStyle.Fang] = ["umber", "ash", "night", "frost", "moon", "olive"],
        [FightingStyle.Spear] = ["teal", "sea", "regal", "umber", "crimson", "olive"],
        [FightingStyle.Spirit] = ["moon", "bone", "ash", "sky", "night", "plum"],
        [FightingStyle.Storm] = ["storm", "sea", "regal", "crimson", "steel", "violet", "night"],
    };

    /// <summary>
    /// Picked by a fighter's position within its style, wrapping at the end. Repeated entries make
    /// a headgear more frequent: the first and fourth Blade fighters both draw the headband unless
    /// their words ask for something else.
    /// </summary>
    private static readonly Dictionary<FightingStyle, Headgear[]> StyleHeadgear = new()
    {
        [FightingStyle.Blade] = [Headgear.Headband, Headgear.None, Headgear.Circlet, Headgear.Headband, Headgear.Turban, Headgear.None],
        [FightingStyle.Fist] = [Headgear.Headband, Headgear.Bandana, Headgear.None, Headgear.None, Headgear.Headband],
        [FightingStyle.Arcane] = [Headgear.PointedHat, Headgear.Hood, Headgear.None, Headgear.Circlet, Headgear.PointedHat, Headgear.Circlet],
        [FightingStyle.Bow] = [Headgear.Hood, Headgear.Cap, Headgear.Hood, Headgear.FeatherCap, Headgear.Helmet],
        [FightingStyle.Shadow] = [Headgear.Hood, Headgear.Bandana, Headgear.Headband, Headgear.Hood, Headgear.Veil, Headgear.Tiara],
        [FightingStyle.Bulwark] = [Headgear.Helmet, Headgear.Bandana, Headgear.HornedHelm, Headgear.None, Headgear.Helmet, Headgear.PlumedHelm],
        [FightingStyle.Serene] = [Headgear.None, Headgear.None, Headgear.Turban, Headgear.None, Headgear.None, Headgear.None],
        [FightingStyle.Fang] = [Headgear.None, Headgear.None, Headgear.None, Headgear.Crown, Headgear.None],
        [FightingStyle.Spear] = [Headgear.StrawHat, Headgear.Helmet, Headgear.PlumedHelm, Headgear.FurHat, Headgear.Helmet],
        [FightingStyle.Spirit] = [Headgear.Veil, Headgear.Ribbon, Headgear.Hood, Headgear.Veil, Headgear.Veil],
        [FightingStyle.Storm] = [Headgear.None, Headgear.Cap, Headgear.HornedHelm, Headgear.PirateHat, Headgear.None, Headgear.Crown],
    };

    /// <summary>
    /// Wraps every three fighters. Blade has six headgear entries, so its first and seventh
    /// fighters both draw headband and scarf, and `Separate` may have to step in.
    /// </summary>
    private static readonly Dictionary<FightingStyle, BackPiece[]> StyleBack = new()
    {
        [FightingStyle.Blade] = [BackPiece.Scarf, BackPiece.Sash, BackPiece.Cape],
        [FightingStyle.Fist] = [BackPiece.None, BackPiece.Sash, BackPiece.None],
        [FightingStyle.Arcane] = [BackPiece.Coat, BackPiece.Cape, BackPiece.Sash],
        [FightingStyle.Bow] = [BackPiece.None, BackPiece.Cloak, BackPiece.Scarf],
        [FightingStyle.Shadow] = [BackPiece.Scarf, BackPiece.Cloak, BackPiece.Scarf],
        [FightingStyle.Bulwark] = [BackPiece.Cape, BackPiece.None, BackPiece.Cape],
        [FightingStyle.Serene] = [BackPiece.Sash, BackPiece.None, BackPiece.Scarf],
        [FightingStyle.Fang] = [BackPiece.Sash, BackPiece.Mantle, BackPiece.None],
        [FightingStyle.Spear] = [BackPiece.Cape, BackPiece.Scarf, BackPiece.None],
        [FightingStyle.Spirit] = [BackPiece.Cloak, BackPiece.Sash, BackPiece.Scarf],
        [FightingStyle.Storm] = [BackPiece.Scarf, BackPiece.Coat, BackPiece.Cape],
    };

    /// <summary>
    /// Both hair lists need at least six entries, because they are indexed with a literal `% 6`. An
    /// entry beyond the sixth would not be reached.
    /// </summary>
    private static readonly HairStyle[] MaleHair = [HairStyle.Short, HairStyle.Spiky, HairStyle.Topknot, HairStyle.Short, HairStyle.Mohawk, HairStyle.Ponytail];
    private static readonly HairStyle[] FemaleHair = [HairStyle.Long, HairStyle.Ponytail, HairStyle.Bob, HairStyle.Braid, HairStyle.Bun, HairStyle.Long];

    /// <summary>The base appearance of every roster fighter, in identifier order.</summary>
    public static FighterAppearance[] BuildAll()
    {
        var count = ExpectedAssets.Fighters.Length;
        var looks = new FighterAppearance[count];
        var perStyle = new Dictionary<FightingStyle, List<FighterAppearance>>();
        for (var id = 0; id < count; id++)
        {
            var style = FighterStyles.OfFighter(id);
            // The dictionary and `earlier` refer to the same list, so the `Add` below is seen by
            // the next fighter of this style.
            if (!perStyle.TryGetValue(style, out var earlier))
                perStyle[style] = earlier = new List<FighterAppearance>();
            var dic = CharacterSettings.Get(id);
            looks[id] = Build(id, style, earlier, dic.name, dic.description, dic.classLevel);
            // Added only after `Build` returns: a look must not be compared with itself, and the
            // list's count has to equal the fighter's position in its style.
            earlier.Add(looks[id]);
        }
        return looks;
    }

    /// <summary>
    /// Settles the feature flags first, since skin, hair colour and physique all read them, and
    /// compares with earlier looks last, when every trait is known.
    /// </summary>
    private static FighterAppearance Build(int id, FightingStyle style, List<FighterAppearance> earlier, string name, string description, int classLevel)
    {
        var cues = new LookCues(name, description);
        var k = earlier.Count;
        // Each pick below shifts the hash by a different amount. Shifting by at least one bit also
        // clears the sign bit, so the casts to `int` cannot give a negative index.
        var hash = Hash((uint)id);

        // Feminine words win even when masculine ones match too; with neither, an odd hash
        // decides.
        var feminine = cues.Feminine || (!cues.Masculine && (hash & 1u) == 1u);
        var features = cues.Features;
        if (feminine)
            features |= LookFeatures.Feminine;
        if (cues.Elder)
            features |= LookFeatures.Elder | (feminine ? LookFeatures.None : LookFeatures.Beard);
        if (cues.Young)
            features |= LookFeatures.Young;
        // Runs after the words' own features are merged in, because those may bring a beard as
        // well.
        if (feminine)
            features &= ~LookFeatures.Beard;
        features |= style switch
        {
            FightingStyle.Bulwark => LookFeatures.Pauldrons,
            FightingStyle.Bow => LookFeatures.Quiver,
            FightingStyle.Fang => LookFeatures.Tail | (cues.HumanFace ? LookFeatures.None : LookFeatures.Muzzle),
            FightingStyle.Serene or FightingStyle.Spirit => LookFeatures.Robe,
            _ => LookFeatures.None,
        };

        var weapon = cues.Weapon(style);
        var headgear = cues.Headgear ?? Pick(StyleHeadgear[style], k);
        var hair = cues.Hair ?? (feminine ? FemaleHair : MaleHair)[(int)(hash >> 3) % 6];
        // `or` belongs to the pattern, so the style test covers both hairs. Even hair asked for by
        // the words is replaced.
        if (style == FightingStyle.Fang && hair is HairStyle.Short or HairStyle.Bald)
            hair = HairStyle.Mane;
        var back = cues.Back ?? Pick(StyleBack[style], k);
        var beast = style == FightingStyle.Fang ? cues.Beast : BeastKind.None;

        var schemeName = PickScheme(style, cues.Scheme, earlier);
        var scheme = ClothScheme.All[ClothScheme.IndexOf(schemeName)];
        // The muzzle flag, not the style, decides between fur and skin, so a Fang fighter with a
        // human face normally keeps a skin tone. For furred fighters the hair is a shade of the
        // fur, and any hair shade from the words is ignored.
        var furred = (features & LookFeatures.Muzzle) != 0;
        var skin = furred ? FurTones[FurIndex(cues, hash)] : SkinTones[(int)(hash >> 7) % SkinTones.Length];
        // Without a shade from the words, elders get index 7 or 8 and everyone else 0 to 5.
        var hairShade = cues.HairShade ?? ((features & LookFeatures.Elder) != 0 ? 8 - (int)(hash >> 9) % 2 : (int)(hash >> 11) % 6);
        var hairColor = furred ? skin.Shade(0.8f) : HairShades[hairShade];
        var metal = classLevel >= 4 ? new Color(236, 206, 120) : new Color(196, 204, 218);
        // Overrides the silver tone for gauntlets below level 4; from level 4 they keep the gold
        // one.
        if (weapon is WeaponKind.StormGauntlets or WeaponKind.Gauntlets && classLevel < 4)
            metal = new Color(206, 132, 76);
        var palette = new FighterPalette(skin, hairColor, scheme.Cloth, scheme.Cloth2, scheme.Trim, metal, FighterStyles.EnergyOf(style));

        var physique = PhysiqueOf(cues, features, hash);
        var look = new FighterAppearance(CreatureKind.Humanoid, style, weapon, headgear, hair, back, beast, features, palette, physique, Math.Clamp(classLevel, 1, 5), 1f);
        return Separate(look, earlier, feminine);
    }

    // A later fighter that differs from an earlier one of its style in fewer than two visible traits changes its back piece, then its hair.
    private static FighterAppearance Separate(FighterAppearance look, List<FighterAppearance> earlier, bool feminine)
    {
        // Cloth already differs thanks to `PickScheme`, so one more differing trait is enough.
        // Twelve attempts alternate six back piece steps with the six hairs of the list, which
        // also bounds the loop.
        for (var attempt = 0; attempt < 12; attempt++)
        {
            var clash = earlier.Any(e => Differences(e, look) < 2);
            if (!clash)
                return look;
            // The cast relies on `BackPiece` values running from 0 without gaps. Attempts 1, 3, 5
            // and so on take hair 0, 1, 2, even over hair the words had asked for.
            look = attempt % 2 == 0
                ? look with { Back = (BackPiece)(((int)look.Back + 1) % Enum.GetValues<BackPiece>().Length) }
                : look with { Hair = (feminine ? FemaleHair : MaleHair)[(attempt / 2) % 6] };
        }
        return look;
    }

    /// <summary>How many of headgear, hair, back piece, weapon and cloth two looks do not share.</summary>
    public static int Differences(FighterAppearance a, FighterAppearance b) =>
        (a.Headgear != b.Headgear ? 1 : 0) + (a.Hair != b.Hair ? 1 : 0) + (a.Back != b.Back ? 1 : 0)
        + (a.Weapon != b.Weapon ? 1 : 0) + (a.Palette.Cloth != b.Palette.Cloth ? 1 : 0);

    /// <summary>
    /// Tries the scheme the words ask for, then the style's list, then all schemes, and accepts
    /// only one whose cloth colour no earlier fighter of the style wears.
    /// </summary>
    private static string PickScheme(FightingStyle style, string? asked, List<FighterAppearance> earlier)
    {
        bool Used(string name)
        {
            // Compares colours rather than names, so two schemes with equal cloth count as the
            // same one.
            var cloth = ClothScheme.All[ClothScheme.IndexOf(name)].Cloth;
            return earlier.Any(e => e.Palette.Cloth == cloth);
        }
        if (asked is not null && !Used(asked))
            return asked;
        foreach (var name in Schemes[style])
        {
            if (!Used(name))
                return name;
        }
        // `First` throws if every scheme is already used within the style.
        return ClothScheme.All.First(s => !Used(s.Name)).Name;
    }

    /// <summary>
    /// The first match wins, so a text with both "moon" and "bear" gives 5. Without a match the
    /// hash chooses between 4 and 0.
    /// </summary>
    private static int FurIndex(LookCues cues, uint hash) =>
        cues.Any("white-furred", "~white-furred", "glaciers") ? 3
        : cues.Any("moon", "~moonfang") ? 5
        : cues.Any("panther", "~panther-souled") ? 2
        : cues.Any("greymane", "~greymane") ? 1
        : cues.Any("bear") ? 0
        : (int)(hash >> 5) % 2 == 0 ? 4 : 0;

    private static Physique PhysiqueOf(LookCues cues, LookFeatures features, uint hash)
    {
        // The remainder 0 to 6 less 3 gives -0.03 to +0.03 in steps of 0.01.
        var jitter = ((int)(hash >> 13) % 7 - 3) * 0.01f;
        var p = new Physique(1f + jitter, 1f, 1f, 1f);
        if ((features & LookFeatures.Feminine) != 0)
            p = p with { Height = p.Height - 0.03f, Width = 0.9f, Bulk = 0.88f };
        // Heavy wins over slim and overwrites the feminine width and bulk, while slim multiplies
        // them: 0.9 becomes 0.828 in width.
        if (cues.Heavy)
            p = p with { Height = p.Height + 0.04f, Width = 1.28f, Bulk = 1.3f, Head = 0.96f };
        else if (cues.Slim)
            p = p with { Width = p.Width * 0.92f, Bulk = p.Bulk * 0.9f };
        // Must follow the heavy case, which sets the head outright: a heavy young fighter ends at
        // 0.96 + 0.06 = 1.02.
        if ((features & LookFeatures.Young) != 0)
            p = p with { Height = p.Height - 0.07f, Head = p.Head + 0.06f };
        if ((features & LookFeatures.Elder) != 0)
            p = p with { Height = p.Height - 0.03f };
        return p;
    }

    /// <summary>
    /// Wraps around, so `k` may exceed the list, but an empty list would divide by zero.
    /// </summary>
    private static T Pick<T>(T[] list, int k) => list[k % list.Length];

    /// <summary>A fixed integer hash: the same fighter gets the same picks on every run and machine.</summary>
    internal static uint Hash(uint x)
    {
        // Without this addition an input of 0 would stay 0 through all the steps below. Changing
        // any constant here reshuffles every hash-based pick in the roster.
        x += 0x9e3779b9U;
        x ^= x >> 16;
        x *= 0x7feb352dU;
        x ^= x >> 15;
        x *= 0x846ca68bU;
        x ^= x >> 16;
        return x;
    }
}
