/*
 * Maps the template name of a summon to a hand-set appearance and to a readable name. `Of` and
 * `NameOf` work independently and share only the template string, with no state between calls. A
 * template that `Of` does not know still gets a look, the swarm, while `NameOf` derives its text
 * from the spelling alone, so a new summon needs an arm in `Of` but nothing in `NameOf`.
 */
using Engine.Graphics;

namespace Game.Fighter.Art;

/// <summary>The creatures that summoning skills call up, each drawn its own way.</summary>
internal static class SummonLooks
{
    /// <summary>
    /// Plain proportions that three summons adjust through `with`, which leaves this shared value
    /// untouched. It does not make a creature hover by itself: the `LookFeatures.Floating` flag is
    /// set separately in each look.
    /// </summary>
    private static readonly Physique Floating = new(1f, 1f, 1f, 1f);

    /// <summary>
    /// Matching is exact and case-sensitive, and null also ends in the swarm arm. Palette colours
    /// are positional, in the order `RosterLookBuilder` passes them: skin, hair, cloth, second
    /// cloth, trim, metal, energy. Swapping two compiles without complaint, as all are colours. The
    /// whole number near the end fills the place where the roster passes its class level, clamped
    /// there to 1 to 5.
    /// </summary>
    public static FighterAppearance Of(string template) => template switch
    {
        "Summon_AncestorWarden" => new(CreatureKind.Humanoid, FightingStyle.Spirit, WeaponKind.Halberd, Headgear.PlumedHelm, HairStyle.Bald, BackPiece.Cape, BeastKind.None,
            LookFeatures.Floating | LookFeatures.Spectral | LookFeatures.GlowEyes | LookFeatures.Pauldrons | LookFeatures.Beard,
            new FighterPalette(new(150, 232, 214), new(200, 250, 240), new(46, 140, 150), new(28, 80, 96), new(190, 255, 236), new(170, 236, 230), new(140, 255, 220)),
            Floating with { Width = 1.15f, Bulk = 1.1f }, 3, 1.12f),
        "Summon_CallThePack" => new(CreatureKind.Wolf, FightingStyle.Fang, WeaponKind.Claws, Headgear.None, HairStyle.Mane, BackPiece.None, BeastKind.Wolf,
            LookFeatures.Tail | LookFeatures.Muzzle | LookFeatures.GlowEyes,
            new FighterPalette(new(126, 118, 116), new(86, 78, 80), new(176, 168, 160), new(60, 52, 54), new(230, 222, 210), new(240, 240, 236), new(255, 200, 90)),
            Physique.Standard, 1, 1.15f),
        "Summon_ConjureGolem" => new(CreatureKind.Humanoid, FightingStyle.Arcane, WeaponKind.StoneFists, Headgear.None, HairStyle.Bald, BackPiece.None, BeastKind.None,
            LookFeatures.Spikes | LookFeatures.GlowEyes,
            new FighterPalette(new(128, 116, 106), new(90, 80, 74), new(108, 98, 90), new(82, 72, 66), new(255, 140, 50), new(150, 138, 126), new(255, 150, 60)),
            new Physique(1f, 1.5f, 1.7f, 0.8f), 3, 1.16f),
        "Summon_GuardianSpirit" => new(CreatureKind.Humanoid, FightingStyle.Serene, WeaponKind.Beads, Headgear.None, HairStyle.Bald, BackPiece.Sash, BeastKind.None,
            LookFeatures.Floating | LookFeatures.Spectral | LookFeatures.GlowEyes | LookFeatures.Beard | LookFeatures.Robe,
            new FighterPalette(new(255, 226, 150), new(255, 246, 210), new(240, 176, 60), new(190, 110, 40), new(255, 250, 220), new(255, 230, 150), new(255, 230, 130)),
            Floating with { Width = 1.2f, Bulk = 1.15f }, 3, 1.14f),
        "Summon_MarshWraith" => new(CreatureKind.Humanoid, FightingStyle.Spirit, WeaponKind.Claws, Headgear.Hood, HairStyle.Long, BackPiece.Rags, BeastKind.None,
            LookFeatures.Floating | LookFeatures.Spectral | LookFeatures.GlowEyes,
            new FighterPalette(new(120, 150, 120), new(60, 80, 60), new(52, 74, 58), new(34, 48, 40), new(130, 180, 110), new(160, 190, 150), new(170, 255, 120)),
            Floating with { Width = 0.9f, Bulk = 0.85f }, 2, 1.04f),
        "Summon_ShadeClone" => new(CreatureKind.Humanoid, FightingStyle.Shadow, WeaponKind.TwinDaggers, Headgear.Hood, HairStyle.Short, BackPiece.Scarf, BeastKind.None,
            LookFeatures.Spectral | LookFeatures.GlowEyes | LookFeatures.Mask,
            new FighterPalette(new(60, 44, 76), new(30, 22, 40), new(40, 30, 56), new(24, 18, 34), new(200, 90, 240), new(160, 130, 200), new(220, 120, 255)),
            new Physique(1f, 0.92f, 0.9f, 1f), 2, 1f),
        _ => new(CreatureKind.Swarm, FightingStyle.Spirit, WeaponKind.None, Headgear.None, HairStyle.Bald, BackPiece.None, BeastKind.None,
            LookFeatures.Spectral | LookFeatures.Floating,
            new FighterPalette(new(200, 255, 246), new(160, 240, 230), new(110, 220, 220), new(60, 150, 170), new(240, 255, 255), new(255, 255, 255), new(150, 255, 240)),
            Physique.Standard, 1, 1f),
    };

    /// <summary>"Summon_AncestorWarden" → "Ancestor Warden".</summary>
    public static string NameOf(string template)
    {
        // Only a leading prefix in this exact case is cut; a template without it is used whole,
        // and one that is nothing but the prefix gives an empty name.
        var bare = template.StartsWith("Summon_", StringComparison.Ordinal) ? template["Summon_".Length..] : template;
        var text = new System.Text.StringBuilder();
        foreach (var c in bare)
        {
            // The length test keeps a space from opening the name. Each later capital starts a new
            // word, so "Summon_CallThePack" gives "Call The Pack", and capitals in a row are split
            // too: "ABTest" becomes "A B Test".
            if (char.IsUpper(c) && text.Length > 0)
                text.Append(' ');
            text.Append(c);
        }
        return text.ToString();
    }
}
