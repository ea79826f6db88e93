/*
 * Builds the motions for standing, moving, guarding, being struck and dying, each from a stance or
 * guard pose. Cycles go to Loop with key times from 0 to below 1, so the last key has to lead
 * round to the first. Single actions go to Shot with times from 0 to 2 and their main moment at 1;
 * they return to the stance, except Warp, Jump and Die, which stop in another pose. Run takes the
 * two ends of its arm swing from RunArms and blends between them, and local Step functions in Run
 * and Dash lay the feet over the arms.
 */
namespace Game.Fighter.Art;

public static partial class FighterMotions
{
    private static Motion Idle(Handling h, in Pose s)
    {
        // These are small offsets from s, so one breath suits every stance. Two keys are enough,
        // because the loop brings the pose back from 0.5 to the start.
        var breathe = s with { HipY = s.HipY - 1.8f, ArmFU = s.ArmFU + 3f, ArmBU = s.ArmBU + 3f, ArmFL = s.ArmFL + 2f, Head = s.Head + 2f, Torso = s.Torso + 1.5f, Weapon = s.Weapon + 2f };
        if (h == Handling.Fists)
        {
            // Boxers keep bouncing on their toes.
            var low = s with { HipY = s.HipY - 3f, FootFX = s.FootFX + 1f, ArmFL = s.ArmFL - 4f };
            // Passing through s at 0 and at 0.5 gives two bounces in a cycle. The second raises
            // ArmFU by 4 so that they do not look identical.
            return Loop(K(0f, s), K(0.25f, low), K(0.5f, s), K(0.75f, low with { ArmFU = s.ArmFU + 4f }));
        }
        return Loop(K(0f, s), K(0.5f, breathe));
    }

    private static Motion Fall(Handling h, in Pose s)
    {
        var air = s with
        {
            HipY = 80f, Torso = s.Torso + 4f, Head = s.Head + 4f,
            FootFX = 14f, FootFY = 14f, FootBX = -12f, FootBY = 8f,
            ArmFU = s.ArmFU + 35f, ArmBU = s.ArmBU + 45f, ArmBL = s.ArmBL + 30f,
            Wind = 0.6f,
        };
        // An arm holding a two-handed weapon rises by 15 in place of 35, so the weapon is not
        // flung up with it.
        if (Stances.TwoHanded(h))
            air = air with { ArmFU = s.ArmFU + 15f };
        // The second key adds to air and not to s, so it respects the choice above: ArmFU ends 21
        // over the stance for two-handed weapons and 41 for the others.
        return Loop(K(0f, air), K(0.5f, air with { FootFY = 18f, FootBY = 12f, ArmBU = air.ArmBU + 12f, ArmFU = air.ArmFU + 6f }));
    }

    private static Motion Charge(Handling h, in Pose s)
    {
        // The general pose sweeps the front arm and weapon back and low. The overrides below
        // replace only the fields that do not suit a given Handling, and at most one of them
        // applies.
        var c = s with
        {
            HipY = 64f, Torso = 14f, Head = -12f,
            FootFX = 24f, FootBX = -24f,
            ArmFU = -18f, ArmFL = 10f, ArmBU = -28f, ArmBL = -5f,
            Weapon = h == Handling.Bow ? -20f : -150f, Grip = 0f,
            Glow = 0.7f, Wind = 0.35f,
        };
        // The shield stays where the stance holds it, and the other weapon, Weapon2, is drawn back
        // in its place.
        if (h == Handling.Shield)
            c = c with { ArmFU = s.ArmFU, ArmFL = s.ArmFL, Weapon2 = -150f };
        if (h == Handling.Daggers)
            c = c with { Weapon = 160f, Weapon2 = 160f };
        if (h == Handling.Lantern)
            c = c with { ArmFU = 40f, ArmFL = 80f, Weapon = 20f };
        // HipX swaying between 0.8 and -0.6 and Glow moving between 0.7 and 1 make the held pose
        // tremble with effort. The feet stay fixed, so the fighter does not slide.
        return Loop(
            K(0f, c),
            K(0.25f, c with { HipY = 63f, HipX = 0.8f, Glow = 0.95f, Head = -14f }),
            K(0.5f, c with { HipX = -0.6f, Glow = 0.75f }),
            K(0.75f, c with { HipY = 63f, HipX = 0.8f, Glow = 1f }));
    }

    private static Motion GuardLoop(Handling h)
    {
        // Block opens on this same guard pose, so going from a held guard to a blocked hit does
        // not jump.
        var g = Stances.Guard(h);
        return Loop(K(0f, g), K(0.5f, g with { HipX = -0.8f, HipY = g.HipY - 1f, ArmFU = g.ArmFU + 2f }));
    }

    // Arms while running: long weapons are carried, empty hands pump.
    private static (Pose A, Pose B) RunArms(Handling h, in Pose s, in Pose legs)
    {
        switch (h)
        {
            case Handling.Sword:
                {
                    // Both returned poses are built on legs, which keeps the run's lean and Wind.
                    // A and B are the ends of the swing, used half a cycle apart.
                    var a = legs with { ArmFU = -25f, ArmFL = 15f, Weapon = -128f, Grip = 0f, ArmBU = 40f, ArmBL = 95f };
                    return (a, a with { ArmFU = -15f, ArmFL = 25f, ArmBU = -30f, ArmBL = -5f });
                }
            case Handling.Polearm or Handling.Staff or Handling.Lantern or Handling.Bow:
                {
                    var a = legs with { ArmFU = s.ArmFU + 4f, ArmFL = s.ArmFL, Weapon = s.Weapon + (h == Handling.Polearm ? 6f : 20f), Grip = s.Grip, ArmBU = s.ArmBU, ArmBL = s.ArmBL };
                    // A polearm keeps both arms on the carry and sways by a few degrees. The
                    // others in this case free the back arm, which pumps between 35 and -35.
                    if (h == Handling.Polearm)
                        return (a, a with { ArmFU = s.ArmFU - 2f, Weapon = s.Weapon + 2f });
                    return (a with { ArmBU = 35f, ArmBL = 90f }, a with { ArmBU = -35f, ArmBL = 0f, ArmFU = s.ArmFU - 4f });
                }
            case Handling.Shield:
                {
                    // The front arm repeats the stance in both poses, so the shield stays up while
                    // only the back arm swings.
                    var a = legs with { ArmFU = s.ArmFU, ArmFL = s.ArmFL, ArmBU = -45f, ArmBL = 10f, Weapon2 = 10f };
                    return (a, a with { ArmBU = -20f, ArmBL = 40f, Weapon2 = 40f });
                }
            case Handling.Daggers:
                {
                    // Low, arms swept back.
                    var a = legs with { ArmFU = -65f, ArmFL = -40f, ArmBU = -75f, ArmBL = -50f, Weapon = 0f, Weapon2 = 0f, Torso = legs.Torso + 10f };
                    // The arms hardly move, by 5 degrees, because this run is a low glide. The 10
                    // added to Torso comes on top of the 10 from Run, 20 over the stance in all.
                    return (a, a with { ArmFU = -60f, ArmBU = -70f });
                }
            default:
                {
                    // B is A with the front and back arms exchanged, -35 and 20 against 50 and
                    // 130, which gives an even pumping stride.
                    var a = legs with { ArmFU = -35f, ArmFL = 20f, ArmBU = 50f, ArmBL = 130f };
                    return (a, a with { ArmFU = 50f, ArmFL = 130f, ArmBU = -35f, ArmBL = 20f });
                }
        }
    }

    private static Motion Run(Handling h, in Pose s)
    {
        // The lean has to be set before RunArms is called, since the arm poses are derived from it
        // and carry it into the keys.
        var legs = s with { Torso = s.Torso + 10f, Head = s.Head - 6f, HipX = 2f, Wind = 0.45f };
        var (armsA, armsB) = RunArms(h, s, legs);
        // Front foot plants, passes under, pushes off; then the back foot does the same.
        Pose Step(in Pose arms, float fx, float fy, float bx, float by, float hipY) => arms with { FootFX = fx, FootFY = fy, FootBX = bx, FootBY = by, HipY = hipY };
        // The second half repeats the first with the feet exchanged: 30, 0, -24, 14 at key 0
        // becomes -24, 14, 30, 0 at 0.5, so a change to one key needs the same change in its
        // partner. Linear easing keeps the planted foot moving back at an almost even pace, 28
        // units and then 30 in equal times; other easing would make it skate.
        return Loop(
            K(0f, Step(armsA, 30f, 0f, -24f, 14f, 71f), Ease.Linear),
            K(0.17f, Step(Pose.Lerp(armsA, armsB, 0.35f), 2f, 0f, -6f, 26f, 69f), Ease.Linear),
            K(0.34f, Step(Pose.Lerp(armsA, armsB, 0.7f), -28f, 3f, 20f, 16f, 74f), Ease.Linear),
            K(0.5f, Step(armsB, -24f, 14f, 30f, 0f, 71f), Ease.Linear),
            K(0.67f, Step(Pose.Lerp(armsB, armsA, 0.35f), -6f, 26f, 2f, 0f, 69f), Ease.Linear),
            K(0.84f, Step(Pose.Lerp(armsB, armsA, 0.7f), 20f, 16f, -28f, 3f, 74f), Ease.Linear));
    }

    // Backing away while still facing the foe: guard up, short steps.
    private static Motion Backstep(Handling h, in Pose s)
    {
        // Halfway between stance and guard, but Torso is taken from the stance and leaned back by
        // 6, so the blend does not decide the lean.
        var g = Pose.Lerp(s, Stances.Guard(h), 0.5f) with { Torso = s.Torso - 6f, HipX = -2f };
        // One foot moves at a time: the back foot is lifted to 12 at 0.25 and the front foot at
        // 0.75, while the other stays on the floor.
        return Loop(
            K(0f, g with { FootFX = 18f, FootFY = 0f, FootBX = -14f, FootBY = 0f, HipY = 72f }),
            K(0.25f, g with { FootFX = 12f, FootFY = 0f, FootBX = -30f, FootBY = 12f, HipY = 74f }),
            K(0.5f, g with { FootFX = 10f, FootFY = 0f, FootBX = -26f, FootBY = 0f, HipY = 70f }),
            K(0.75f, g with { FootFX = 2f, FootFY = 12f, FootBX = -20f, FootBY = 0f, HipY = 73f }));
    }

    private static Motion Dash(Handling h, in Pose s)
    {
        var lean = s with { Torso = 34f, Head = -24f, HipX = 6f, Wind = 1f };
        // Chooses only the arms and weapons, so the lean, Head and Wind set above are shared by
        // every way of fighting.
        lean = h switch
        {
            Handling.Polearm => lean with { ArmFU = 52f, ArmFL = 82f, Weapon = 86f, Grip = 1f },
            Handling.Shield => lean with { ArmFU = 45f, ArmFL = 92f, ArmBU = -70f, ArmBL = -40f, Weapon2 = -60f },
            Handling.Sword => lean with { ArmFU = -60f, ArmFL = -30f, Weapon = -110f, Grip = 0f, ArmBU = -70f, ArmBL = -45f },
            Handling.Staff or Handling.Bow or Handling.Lantern => lean with { ArmFU = -55f, ArmFL = -30f, Weapon = -70f, ArmBU = -70f, ArmBL = -45f },
            Handling.Daggers => lean with { ArmFU = -75f, ArmFL = -50f, ArmBU = -85f, ArmBL = -60f, Weapon = 0f, Weapon2 = 0f },
            _ => lean with { ArmFU = -70f, ArmFL = -45f, ArmBU = -80f, ArmBL = -55f },
        };
        // Step reads lean when it is called, so the choice of arms above has to be finished before
        // the keys are built.
        Pose Step(float fx, float fy, float bx, float by, float hipY) => lean with { FootFX = fx, FootFY = fy, FootBX = bx, FootBY = by, HipY = hipY };
        // The keys at 0.5 and 0.75 are those at 0 and 0.25 with the feet exchanged. HipY stays at
        // 62 to 64, well under the 69 to 74 of Run, which makes the dash low and flat.
        return Loop(
            K(0f, Step(40f, 0f, -36f, 18f, 64f), Ease.Linear),
            K(0.25f, Step(0f, 2f, 8f, 32f, 62f), Ease.Linear),
            K(0.5f, Step(-36f, 18f, 40f, 0f, 64f), Ease.Linear),
            K(0.75f, Step(8f, 32f, 0f, 2f, 62f), Ease.Linear));
    }

    private static Motion Blink(FighterClip clip, in Pose s)
    {
        var crouch = s with { HipY = 60f, Torso = s.Torso + 20f, ArmFU = s.ArmFU - 10f, ArmBU = s.ArmBU - 10f, Size = 0.92f, Fade = 0.45f, Glow = 0.5f };
        // Fade reaches 0 at key 1 with the body shrunk to 0.75, and the figure is back at 1.25,
        // slightly too large at 1.1, before settling into s. The hidden moment lies between these
        // two keys.
        return Shot(clip,
            K(0f, s),
            K(0.5f, crouch, Ease.In),
            K(1f, crouch with { Size = 0.75f, Fade = 0f, HipY = 66f }, Ease.Step),
            K(1.25f, s with { Size = 1.1f, Fade = 0.35f, HipY = 80f, Glow = 0.5f }, Ease.Out),
            K(2f, s));
    }

    private static Motion Warp(FighterClip clip, in Pose s)
    {
        var rise = s with { HipY = 88f, FootFY = 12f, FootBY = 10f, ArmFU = 120f, ArmBU = 110f, Fade = 0.55f, Glow = 0.8f, Turn = 180f };
        // Turn goes from 180 to 540 in the second half, twice the 180 of the first if the stance
        // starts at 0, so the spin speeds up. The clip ends shrunk and faded out and does not
        // return to s.
        return Shot(clip,
            K(0f, s),
            K(1f, rise, Ease.In),
            K(2f, rise with { HipY = 100f, Size = 0.35f, Fade = 0f, Glow = 1f, Turn = 540f }, Ease.In));
    }

    private static Motion Jump(FighterClip clip, Handling h, in Pose s)
    {
        // The clip opens on this stretched push and not on s, so the take-off shows at once with
        // no wind-up.
        var push = s with { HipY = 82f, Torso = s.Torso + 4f, FootFX = 8f, FootBX = -6f, FootBY = 2f, ArmFU = s.ArmFU + 30f, ArmBU = s.ArmBU + 40f, Wind = 0.8f };
        var tuck = s with
        {
            HipY = 80f, Torso = s.Torso + 10f, Head = s.Head + 6f,
            FootFX = 18f, FootFY = 34f, FootBX = -6f, FootBY = 26f,
            ArmFU = s.ArmFU + 50f, ArmBU = s.ArmBU + 70f, ArmBL = s.ArmBL + 50f,
            Wind = 0.7f,
        };
        if (Stances.TwoHanded(h))
            tuck = tuck with { ArmFU = s.ArmFU + 20f };
        // HipY, Wind and the feet match the first key of Fall, so the legs carry on smoothly when
        // the fall loop takes over.
        var fall = tuck with { FootFX = 14f, FootFY = 14f, FootBX = -12f, FootBY = 8f, ArmFU = s.ArmFU + 35f, ArmBU = s.ArmBU + 45f, Wind = 0.6f };
        return Shot(clip, K(0f, push, Ease.Out), K(1f, tuck), K(1.6f, tuck with { FootFY = 30f }), K(2f, fall));
    }

    private static Motion Transform(FighterClip clip, Handling h, in Pose s)
    {
        var gather = s with
        {
            HipY = 62f, Torso = 30f, Head = -22f, FootFX = 22f, FootBX = -22f,
            ArmFU = 58f, ArmFL = 172f, ArmBU = 48f, ArmBL = 164f, Weapon = -20f, Grip = 0f, Glow = 0.6f,
        };
        var burst = s with
        {
            HipY = 82f, Torso = -14f, Head = -24f, FootFX = 24f, FootBX = -24f,
            ArmFU = 140f, ArmFL = 150f, ArmBU = 130f, ArmBL = 140f, Weapon = 20f, Grip = 0f,
            Glow = 1.5f, Size = 1.08f, Wind = 1f,
        };
        // HipX jumps to 1.2 and then -1.2 as Glow climbs from 0.6 to 1, a shiver before the burst.
        // Only 0.05 lies between the last gather key and the burst, so it reads as an explosion.
        // Size goes back to the stance's value by key 2, but a Glow of 0.3 remains.
        return Shot(clip,
            K(0f, s),
            K(0.5f, gather),
            K(0.8f, gather with { HipX = 1.2f, Glow = 0.9f }),
            K(0.95f, gather with { HipX = -1.2f, Glow = 1f }, Ease.In),
            K(1f, burst, Ease.Out),
            K(1.5f, burst with { Glow = 1.1f, Size = 1.04f, Wind = 0.6f }),
            K(2f, s with { Glow = 0.3f }));
    }

    private static Motion Block(FighterClip clip, Handling h, in Pose s)
    {
        var g = Stances.Guard(h);
        // The push back is measured from the guard, so the shield or weapon stays raised while
        // hips, head and front foot give way.
        var hit = g with { HipX = -9f, Torso = g.Torso - 8f, Head = g.Head - 6f, FootFX = g.FootFX - 6f, Spark = 1f };
        return Shot(clip, K(0f, g, Ease.Out), K(1f, hit, Ease.Out), K(1.5f, hit with { HipX = -6f, Spark = 0.25f }), K(2f, s));
    }

    private static Motion Dodge(FighterClip clip, Handling h, in Pose s)
    {
        var away = s with
        {
            HipX = -24f, HipY = 62f, Torso = -30f, Head = -12f,
            FootFX = 4f, FootFY = 10f, FootBX = -36f, FootBY = 0f,
            ArmFU = s.ArmFU + 40f, ArmBU = s.ArmBU + 50f,
            Fade = 0.55f, Wind = 0.7f,
        };
        // The body is most faded at key 1 and partly back, at 0.8, by 1.5 while still leaning
        // away, so it can be seen again before it straightens up.
        return Shot(clip, K(0f, s, Ease.Out), K(1f, away, Ease.Out), K(1.5f, away with { Fade = 0.8f, HipX = -20f }), K(2f, s));
    }

    private static Motion Hurt(FighterClip clip, in Pose s)
    {
        var recoil = s with
        {
            HipX = -10f, HipY = 72f, Torso = -24f, Head = -22f,
            FootFX = 10f, FootFY = 4f,
            ArmFU = -40f, ArmFL = -10f, ArmBU = -55f, ArmBL = -30f, Grip = 0f,
            Flash = 0.7f, Spark = 0.9f,
        };
        // Flash and Spark fall sharply by 1.4, to 0.25 and 0.2, while the recoil is nearly
        // unchanged, so the impact looks short and the stagger long.
        return Shot(clip, K(0f, s, Ease.Out), K(1f, recoil, Ease.Out), K(1.4f, recoil with { Flash = 0.25f, Spark = 0.2f, HipX = -8f }), K(2f, s));
    }

    private static Motion Die(FighterClip clip, in Pose s)
    {
        var hit = s with { HipX = -8f, Torso = -26f, Head = -24f, ArmFU = -40f, ArmBU = -55f, Grip = 0f, Flash = 1f, Spark = 0.8f };
        var buckle = s with
        {
            HipX = -16f, HipY = 58f, Torso = -20f, Head = -30f, Body = -25f,
            FootFX = 14f, FootBX = -10f, ArmFU = 60f, ArmFL = 100f, ArmBU = 70f, ArmBL = 120f, Grip = 0f, Flash = 0.3f,
        };
        // Flat on the back: the body turned by a quarter about the hips, legs along the floor to the front.
        var down = s with
        {
            HipX = -34f, HipY = 15f, Body = -88f, Torso = 0f, Head = -10f,
            FootFX = -28f, FootFY = -61f, FootBX = -40f, FootBY = -57f,
            ArmFU = 150f, ArmFL = 170f, ArmBU = 120f, ArmBL = 150f, Weapon = 160f, Grip = 0f,
        };
        // The key at 1.2 lifts HipY from 15 to 20 and Body from -88 to -82, then 1.45 lays the
        // fighter flat again: one small bounce. The clip ends lying down and never returns to s.
        // The feet's negative heights in down are given before the quarter turn: FootFY -61 is 76
        // below the hips at 15, which the turn lays out along the floor.
        return Shot(clip,
            K(0f, s, Ease.Out),
            K(0.2f, hit, Ease.Out),
            K(0.55f, buckle, Ease.In),
            K(1f, down, Ease.Out),
            K(1.2f, down with { HipY = 20f, Body = -82f }, Ease.InOut),
            K(1.45f, down, Ease.InOut),
            K(2f, down with { Fade = 0.9f }));
    }
}
