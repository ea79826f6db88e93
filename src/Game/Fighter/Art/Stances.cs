/*
 * Supplies fixed poses by way of fighting, built up in layers. `Neutral` is the base, `Of` changes
 * it into the standing guard, and `Guard` changes the result of `Of` again into a block. A field
 * that a layer does not name keeps its value from the layer beneath, so an edit to `Neutral`
 * reaches each pose that does not override that field. The two predicates at the end sort the same
 * `Handling` values and have to be kept in step with the poses by hand.
 */
namespace Game.Fighter.Art;

/// <summary>The guard each way of fighting stands in, and the poses its motions start from.</summary>
internal static class Stances
{
    /// <summary>Feet apart, knees a little bent, arms down: the base every stance changes.</summary>
    public static readonly Pose Neutral = new()
    {
        HipX = 0f, HipY = 75f, Torso = 6f, Head = -4f,
        FootFX = 17f, FootBX = -16f,
        ArmFU = 10f, ArmFL = 30f, ArmBU = -5f, ArmBL = 15f,
        Weapon = 30f, Weapon2 = 20f,
        Fade = 1f,
    };

    /// <summary>
    /// `with` copies, so the shared `Neutral` stays unchanged. `Grip` is set to 1 for Sword and
    /// Polearm alone, the same pair that `TwoHanded` names; a new two-handed way needs both. A
    /// `Handling` value without an arm here stands in `Neutral`.
    /// </summary>
    public static Pose Of(Handling h) => h switch
    {
        Handling.Sword => Neutral with { Torso = 10f, ArmFU = 22f, ArmFL = 72f, Weapon = 38f, Grip = 1f, HipY = 73f, FootFX = 20f, FootBX = -18f },
        Handling.Fists => Neutral with { Torso = 12f, Head = -8f, ArmFU = 25f, ArmFL = 150f, ArmBU = 18f, ArmBL = 162f, HipY = 72f, FootFX = 19f, FootBX = -18f },
        Handling.Staff => Neutral with { Torso = 4f, ArmFU = 18f, ArmFL = 48f, Weapon = 8f, ArmBU = -8f, ArmBL = 12f },
        Handling.Caster => Neutral with { Torso = 4f, ArmFU = 40f, ArmFL = 85f, ArmBU = 22f, ArmBL = 115f, Weapon2 = 25f },
        Handling.Bow => Neutral with { Torso = 6f, ArmFU = 32f, ArmFL = 50f, Weapon = 22f, ArmBU = -12f, ArmBL = 20f },
        Handling.Daggers => Neutral with { Torso = 18f, Head = -12f, HipY = 68f, FootFX = 21f, FootBX = -19f, ArmFU = 48f, ArmFL = 100f, Weapon = 165f, ArmBU = -18f, ArmBL = 45f, Weapon2 = 160f },
        Handling.Shield => Neutral with { Torso = 5f, ArmFU = 30f, ArmFL = 86f, ArmBU = -40f, ArmBL = 18f, Weapon2 = 18f, HipY = 73f, FootFX = 19f, FootBX = -17f },
        Handling.Palms => Neutral with { Torso = 2f, Head = -2f, ArmFU = 55f, ArmFL = 96f, ArmBU = 30f, ArmBL = 122f, HipY = 71f, FootFX = 22f, FootBX = -20f },
        Handling.Claws => Neutral with { Torso = 24f, Head = -22f, HipY = 68f, FootFX = 21f, FootBX = -21f, ArmFU = 45f, ArmFL = 72f, ArmBU = 26f, ArmBL = 58f },
        Handling.Polearm => Neutral with { Torso = 6f, ArmFU = 34f, ArmFL = 72f, Weapon = 78f, Grip = 1f, HipY = 72f, FootFX = 20f, FootBX = -19f },
        Handling.Lantern => Neutral with { Torso = 2f, ArmFU = 58f, ArmFL = 100f, Weapon = 62f, ArmBU = 12f, ArmBL = 85f },
        _ => Neutral,
    };

    /// <summary>Held up to take a blow.</summary>
    public static Pose Guard(Handling h)
    {
        // The lowered hips, wide feet and leaned-back torso are shared by all blocks and replace
        // what `Of` chose. Weapon angles survive unless an arm below sets them: Shield keeps its
        // `Weapon2` of 18 from `Of`.
        var s = Of(h) with { HipY = 69f, Torso = -2f, Head = -10f, FootFX = 22f, FootBX = -22f };
        // These arms come last, so they can override the shared block too. Shield's hips go from
        // 73 in `Of` to 69 above and end at 67, and its torso goes from 5 to -2 to 12. A value
        // without an arm keeps the shared block over `Neutral`.
        return h switch
        {
            Handling.Sword => s with { ArmFU = 62f, ArmFL = 118f, Weapon = -12f, Grip = 1f },
            Handling.Fists or Handling.Claws => s with { ArmFU = 58f, ArmFL = 165f, ArmBU = 48f, ArmBL = 155f, Head = -16f },
            Handling.Staff => s with { ArmFU = 55f, ArmFL = 100f, Weapon = -5f, ArmBU = 50f, ArmBL = 110f },
            Handling.Caster => s with { ArmFU = 80f, ArmFL = 120f, ArmBU = 50f, ArmBL = 120f },
            Handling.Bow => s with { ArmFU = 60f, ArmFL = 120f, Weapon = -5f, ArmBU = 50f, ArmBL = 140f },
            Handling.Daggers => s with { ArmFU = 60f, ArmFL = 140f, ArmBU = 55f, ArmBL = 150f, Weapon = 150f, Weapon2 = 150f, HipY = 66f },
            Handling.Shield => s with { ArmFU = 62f, ArmFL = 95f, ArmBU = -30f, ArmBL = 10f, HipY = 67f, Torso = 12f },
            Handling.Palms => s with { ArmFU = 75f, ArmFL = 112f, ArmBU = 62f, ArmBL = 132f },
            Handling.Polearm => s with { ArmFU = 58f, ArmFL = 105f, Weapon = 20f, Grip = 1f },
            Handling.Lantern => s with { ArmFU = 80f, ArmFL = 130f, Weapon = 20f, ArmBU = 60f, ArmBL = 110f },
            _ => s,
        };
    }

    /// <summary>True for ways of fighting whose front hand holds something long with both hands.</summary>
    public static bool TwoHanded(Handling h) => h is Handling.Sword or Handling.Polearm;

    /// <summary>True for ways of fighting with nothing long in the hands.</summary>
    public static bool Unarmed(Handling h) => h is Handling.Fists or Handling.Palms or Handling.Claws or Handling.Caster;
}
