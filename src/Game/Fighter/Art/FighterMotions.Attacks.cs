/*
 * Builds the one-shot motions for strikes, ranged releases and skills as short lists of key poses.
 * A builder starts from the stance pose s, derives its extremes using with, so fields it does not
 * name keep their earlier values, and hands the keys to Shot. Key times run from 0 to 2 with the
 * blow, release or burst at 1, and the last key returns to the stance, except in ChargeForward.
 * Release reuses Slash and Thrust for two ways of fighting and passes the result to Glowing. Adapt
 * works on a finished Motion instead, rewriting its keys for one Handling.
 */
namespace Game.Fighter.Art;

public static partial class FighterMotions
{
    // 1: a sweep at chest height from behind to the front; the blade turns across the view, so its seen length shrinks and grows.
    private static Motion Slash(FighterClip clip, Handling h, in Pose s)
    {
        // Weapon has to get from -100, pointing behind, to 96, pointing in front. At full length
        // the blade would be seen wheeling over the head, so Reach brings it down to 0.12 on the
        // way and the change of side is made while it is short.
        var wind = s with { HipX = -3f, Torso = -6f, FootFX = 22f, ArmFU = -25f, ArmFL = 30f, Weapon = -100f, Reach = 1f, ArmBU = -30f, ArmBL = 10f };
        // The change of side lies between two keys only 0.01 apart: at 0.85 the short blade is
        // still at -100, at 0.86 it is at 96. Moving these keys apart would show the blade turning
        // through 196 degrees.
        var across = wind with { HipX = 4f, Torso = 6f, ArmFU = 30f, ArmFL = 70f, Weapon = -100f, Reach = 0.12f, Trail = 0.6f };
        // Weapon repeats the 96 that the 0.86 key ends on, so up to key 1 the blade keeps its
        // angle and only lengthens, Reach going from 0.12 to 1.
        var hit = s with { HipX = 12f, Torso = 20f, FootFX = 34f, FootBX = -18f, ArmFU = 86f, ArmFL = 94f, Weapon = 96f, Reach = 1f, ArmBU = 60f, ArmBL = 90f, Trail = 1f };
        // Derived from hit and not from s, so hips and feet stay in the lunge while ArmFL drops
        // from 94 to 58 and the blade carries on from 96 to 128.
        var follow = hit with { ArmFU = 70f, ArmFL = 58f, Weapon = 128f, Torso = 24f, Trail = 0.4f };
        return Shot(clip,
            K(0f, s),
            K(0.55f, wind, Ease.In),
            K(0.85f, across, Ease.Step),
            K(0.86f, across with { Weapon = 96f }, Ease.Out),
            K(1f, hit, Ease.Out),
            K(1.35f, follow),
            K(2f, s));
    }

    // 2: raised over the head, brought straight down in front.
    private static Motion Chop(FighterClip clip, Handling h, in Pose s)
    {
        // The sign of Weapon picks the side it travels on: from -150 to 135 it sweeps 285 degrees
        // over the head. The same direction written as 210 would take the short way of 75 degrees
        // underneath.
        var raise = s with { HipY = 78f, HipX = -2f, Torso = -12f, Head = -8f, ArmFU = 165f, ArmFL = 195f, Weapon = -150f, ArmBU = 150f, ArmBL = 185f, FootFX = 18f };
        // HipY falls from 78 to 64 and FootFX steps from 18 to 32 together with the arms, so the
        // whole body goes into the cut. Trail reaches 1 here and is down to 0.2 by 1.4.
        var hit = s with { HipY = 64f, HipX = 10f, Torso = 28f, Head = -6f, ArmFU = 78f, ArmFL = 112f, Weapon = 135f, ArmBU = 70f, ArmBL = 100f, FootFX = 32f, FootBX = -20f, Trail = 1f };
        return Shot(clip,
            K(0f, s),
            K(0.7f, raise, Ease.InOut),
            K(1f, hit, Ease.In),
            K(1.4f, hit with { Trail = 0.2f, HipY = 65f }),
            K(2f, s));
    }

    // 3: drawn back to the hip, then driven straight out with a lunge.
    private static Motion Thrust(FighterClip clip, Handling h, in Pose s, float power)
    {
        // Weapon is already at 86 here and 90 in the lunge, so the point stays on its line to the
        // front and the arm does the travelling, ArmFU going from -12 to 88.
        var draw = s with { HipX = -6f, Torso = -2f, ArmFU = -12f, ArmFL = 62f, Weapon = 86f, ArmBU = -20f, ArmBL = 40f };
        // power stretches the lunge: at 1, HipX is 14 and FootFX 38; at 1.5 they are 21 and 41.
        // The hips gain faster than the foot and draw level with it at power 4, both at 56, so
        // larger values would push the body past its front foot.
        var lunge = s with
        {
            HipX = 14f * power, HipY = 68f, Torso = 22f, Head = -14f,
            FootFX = 38f + 6f * (power - 1f), FootBX = -24f,
            ArmFU = 88f, ArmFL = 90f, Weapon = 90f, ArmBU = -40f, ArmBL = -10f, Grip = Stances.TwoHanded(h) ? 0.6f : 0f,
            Trail = 0.8f,
        };
        return Shot(clip,
            K(0f, s),
            K(0.75f, draw, Ease.In),
            K(1f, lunge, Ease.Out),
            K(1.45f, lunge with { Trail = 0f }),
            K(2f, s));
    }

    // 4: from a low crouch, up and over: a rising cut or an uppercut.
    private static Motion Uppercut(FighterClip clip, Handling h, in Pose s)
    {
        // The crouch loads the rise: HipY climbs from 60 to 84 in 0.3 of key time while Weapon
        // turns from 155, close to the floor, to 10, almost upright.
        var low = s with { HipY = 60f, HipX = 2f, Torso = 24f, Head = -10f, FootFX = 26f, FootBX = -22f, ArmFU = 28f, ArmFL = 40f, Weapon = 155f, ArmBU = -20f, ArmBL = 20f };
        // FootFY 6 takes the front foot off the floor at the top of the blow. The 1.4 key puts it
        // back to 0 and lowers HipY to 80, so the fighter has landed before the return to s.
        var rise = s with { HipY = 84f, HipX = 10f, Torso = -8f, Head = -16f, FootFX = 20f, FootFY = 6f, FootBX = -14f, ArmFU = 152f, ArmFL = 168f, Weapon = 10f, ArmBU = -30f, ArmBL = 0f, Trail = 1f };
        return Shot(clip,
            K(0f, s),
            K(0.7f, low, Ease.InOut),
            K(1f, rise, Ease.Out),
            K(1.4f, rise with { Weapon = -20f, Trail = 0.3f, FootFY = 0f, HipY = 80f }),
            K(2f, s));
    }

    // 5: a full turn with the weapon (or the arm) held out.
    private static Motion Spin(FighterClip clip, Handling h, in Pose s)
    {
        // Turn is in degrees. After this small wind-back it only grows, -25, 150, 330, 360, so the
        // body keeps turning one way.
        var wind = s with { Turn = -25f, Torso = 4f, ArmFU = 20f, ArmFL = 20f, Weapon = -80f, Grip = 0f };
        var out1 = s with { Turn = 150f, HipY = 73f, Torso = 8f, ArmFU = 88f, ArmFL = 92f, Weapon = 95f, ArmBU = 70f, ArmBL = 80f, Grip = 0f, Trail = 1f, Wind = 0.6f };
        // The blow falls at 330 and not at 360, which leaves the last 30 degrees as follow-through
        // up to the 1.4 key.
        var hit = out1 with { Turn = 330f, HipX = 8f, FootFX = 30f };
        // The stance at Turn 360 faces the same way as at Turn 0. A last key with Turn back at 0
        // would unwind the whole circle between 1.4 and 2.
        return Shot(clip,
            K(0f, s),
            K(0.35f, wind, Ease.In),
            K(0.7f, out1, Ease.Linear),
            K(1f, hit, Ease.Out),
            K(1.4f, hit with { Turn = 360f, Trail = 0.3f }),
            K(2f, s with { Turn = 360f }));
    }

    // 6: a high front kick; arms keep balance.
    private static Motion Kick(FighterClip clip, Handling h, in Pose s)
    {
        // The foot is lifted to 40 close to the body before it goes out to 72, and this pose
        // returns at 1.7 with the foot at 20, so the leg folds on both ways instead of swinging
        // like a bar. ArmFU is an offset from the stance, so a held weapon moves only slightly.
        var chamber = s with { HipY = 77f, Torso = -6f, FootFX = 16f, FootFY = 40f, FootBX = -6f, ArmFU = s.ArmFU + 10f, ArmBU = -30f, ArmBL = 0f };
        var kick = s with { HipY = 78f, HipX = -4f, Torso = -24f, Head = 6f, FootFX = 72f, FootFY = 70f, FootBX = -8f, ArmFU = s.ArmFU + 20f, ArmBU = -50f, ArmBL = -20f, Spark = 0f };
        // With one hand free the front arm takes fixed balancing angles, replacing the s.ArmFU +
        // 20 above. A two-handed stance keeps the small offset, so the arm stays near its place on
        // the weapon.
        if (!Stances.TwoHanded(h))
            kick = kick with { ArmFU = 60f, ArmFL = 110f };
        return Shot(clip,
            K(0f, s),
            K(0.6f, chamber, Ease.InOut),
            K(1f, kick, Ease.Out),
            K(1.35f, kick with { FootFX = 68f, FootFY = 66f }),
            K(1.7f, chamber with { FootFY = 20f }),
            K(2f, s));
    }

    // 7: a hop with both hands over the head, slammed down into the floor in front.
    private static Motion Smash(FighterClip clip, Handling h, in Pose s)
    {
        // Both feet leave the floor here, FootFY 10 and FootBY 8. The slam does not name these
        // fields, so the feet are back at the stance's height by key 1, while HipY drops 30 units
        // from 86 to 56.
        var up = s with { HipY = 86f, HipX = 2f, Torso = -14f, Head = -10f, FootFX = 12f, FootFY = 10f, FootBX = -14f, FootBY = 8f, ArmFU = 172f, ArmFL = 192f, Weapon = -168f, ArmBU = 165f, ArmBL = 190f, Grip = 1f, Glow = 0.35f, Wind = 0.5f };
        // Both hands have to come down as one: Grip is 1 here and in the raise, and the two arms
        // stay within ten degrees of each other (82 and 78, 140 and 130). Change one arm and the
        // other should follow.
        var slam = s with { HipY = 56f, HipX = 12f, Torso = 36f, Head = -4f, FootFX = 32f, FootBX = -26f, ArmFU = 82f, ArmFL = 140f, Weapon = 162f, ArmBU = 78f, ArmBL = 130f, Grip = 1f, Trail = 1f, Glow = 0.5f };
        return Shot(clip,
            K(0f, s),
            K(0.65f, up, Ease.Out),
            K(1f, slam, Ease.In),
            K(1.5f, slam with { Trail = 0f, Glow = 0.1f }),
            K(2f, s));
    }

    // The middle of a combo: a fast diagonal cut from high behind to low in front.
    private static Motion Diagonal(FighterClip clip, Handling h, in Pose s)
    {
        // Weapon swings from -60 to 122 over the top at the stance's own Reach. This cut needs no
        // shortened blade as Slash does, because its path lies in the plane of the view.
        var high = s with { HipX = -2f, Torso = -4f, ArmFU = 132f, ArmFL = 160f, Weapon = -60f, ArmBU = 40f, ArmBL = 80f };
        var low = s with { HipX = 12f, Torso = 18f, FootFX = 30f, ArmFU = 62f, ArmFL = 80f, Weapon = 122f, ArmBU = -20f, ArmBL = 30f, Trail = 1f };
        return Shot(clip, K(0f, s), K(0.6f, high, Ease.In), K(1f, low, Ease.Out), K(1.4f, low with { Trail = 0.2f }), K(2f, s));
    }

    // The last blow of a combo: a leaping turn that comes down with everything.
    private static Motion Finisher(FighterClip clip, Handling h, in Pose s)
    {
        // Turn is not named here, so the full circle is made between this key at 0.5 and the leap
        // at 1.
        var crouch = s with { HipY = 62f, Torso = 20f, ArmFU = 10f, ArmFL = 30f, Weapon = -120f, Grip = 0f, Glow = 0.5f, FootFX = 24f, FootBX = -24f };
        // Key 1 falls while the fighter is in the air, with HipY at 92 and the feet 26 and 18 up.
        // Trail and Glow are at their highest here, not at the landing.
        var leap = s with { HipY = 92f, HipX = 14f, Torso = 10f, FootFX = 22f, FootFY = 26f, FootBX = -6f, FootBY = 18f, ArmFU = 95f, ArmFL = 100f, Weapon = 100f, ArmBU = 80f, ArmBL = 90f, Grip = 0f, Turn = 360f, Trail = 1f, Glow = 0.9f, Wind = 0.9f };
        // Turn has to stay at 360 through the landing and the last key. Letting it fall back to
        // the stance's value would spin the fighter backwards during the recovery.
        var land = s with { HipY = 62f, HipX = 16f, Torso = 30f, FootFX = 36f, FootBX = -22f, ArmFU = 74f, ArmFL = 120f, Weapon = 145f, Turn = 360f, Grip = 0f, Trail = 0.6f, Glow = 0.5f };
        return Shot(clip,
            K(0f, s),
            K(0.5f, crouch, Ease.InOut),
            K(1f, leap, Ease.Out),
            K(1.4f, land, Ease.In),
            K(1.7f, land with { Trail = 0f, Glow = 0.2f }),
            K(2f, s with { Turn = 360f }));
    }

    // A blow straight down at the floor in front.
    private static Motion GroundStrike(FighterClip clip, Handling h, in Pose s)
    {
        // Weapon is 170 here and 175 in the strike, so the point faces the floor all the way down.
        // The force comes from the arm falling from 150 to 35 and HipY from 82 to 54.
        var raise = s with { HipY = 82f, Torso = -6f, ArmFU = 150f, ArmFL = 175f, Weapon = 170f, ArmBU = -40f, ArmBL = -10f, Glow = 0.3f };
        var strike = s with { HipY = 54f, HipX = 8f, Torso = 42f, Head = -8f, FootFX = 30f, FootBX = -26f, ArmFU = 35f, ArmFL = 40f, Weapon = 175f, ArmBU = -50f, ArmBL = -20f, Trail = 0.8f, Glow = 0.4f };
        return Shot(clip, K(0f, s), K(0.7f, raise, Ease.Out), K(1f, strike, Ease.In), K(1.5f, strike with { Trail = 0f, Glow = 0f }), K(2f, s));
    }

    // Ranged release: a shot from the bow, a cast from the staff or the hands, a throw, a wave from the blade.
    private static Motion Release(FighterClip clip, Handling h, in Pose s, float power)
    {
        // power changes the glow and nothing else in these cases, so a stronger release is
        // brighter but keeps the same poses and key times.
        switch (h)
        {
            case Handling.Bow:
                {
                    // The front arm is level at 88 and 90 with the bow upright at Weapon 0, and
                    // ArmBL -100 folds the other hand back to the string.
                    var aim = s with { Torso = 2f, Head = -2f, FootFX = 22f, FootBX = -20f, ArmFU = 88f, ArmFL = 90f, Weapon = 0f, ArmBU = 100f, ArmBL = -100f, Tension = 0.4f };
                    // Tension grows from 0.4 at key 0.45 to 1 at 0.95 and is 0 at key 1, so the
                    // string is let go within the last 0.05 before the release point.
                    var full = aim with { Tension = 1f, Glow = 0.4f * power, HipX = -2f };
                    // The string hand flies further back, ArmBL going from -100 to -150, and the
                    // pose is held until 1.5 before the return.
                    var loose = aim with { Tension = 0f, HipX = -4f, Torso = -3f, ArmBU = 120f, ArmBL = -150f, Glow = 0.2f * power };
                    return Shot(clip, K(0f, s), K(0.45f, aim), K(0.95f, full, Ease.Step), K(1f, loose, Ease.Out), K(1.5f, loose), K(2f, s));
                }
            case Handling.Daggers:
                {
                    // ArmFL 225 is past the vertical, which puts the hand behind the head; coming
                    // down to 70 at key 1 gives the throw its whip.
                    var back = s with { Torso = -4f, ArmFU = 160f, ArmFL = 225f, Weapon = 0f, ArmBU = -30f, ArmBL = 10f };
                    var thrown = s with { HipX = 8f, Torso = 20f, FootFX = 28f, ArmFU = 82f, ArmFL = 70f, Weapon = 0f, ArmBU = -50f, ArmBL = -20f, Trail = 0.7f, Glow = 0.3f * power };
                    return Shot(clip, K(0f, s), K(0.7f, back, Ease.In), K(1f, thrown, Ease.Out), K(1.5f, thrown with { Trail = 0f }), K(2f, s));
                }
            case Handling.Sword:
                {
                    // The blade's wave is the plain Slash with a glow added, so a change to Slash
                    // changes this release too.
                    var m = Slash(clip, h, s);
                    return Glowing(m, 0.8f * power, clip);
                }
            case Handling.Shield:
                {
                    // The front arm carries the shield and leads the bash. The back arm is not
                    // named, so it stays as the stance has it.
                    var brace = s with { HipX = -4f, ArmFU = 10f, ArmFL = 70f, Torso = -4f };
                    var bash = s with { HipX = 16f, Torso = 20f, FootFX = 36f, FootBX = -22f, ArmFU = 88f, ArmFL = 90f, Glow = 0.6f * power, Spark = 0f };
                    return Shot(clip, K(0f, s), K(0.7f, brace, Ease.In), K(1f, bash, Ease.Out), K(1.5f, bash with { Glow = 0f }), K(2f, s));
                }
            case Handling.Polearm:
                // Thrust gets a fixed power of 1, so the lunge keeps HipX 14 and FootFX 38 however
                // strong the release is.
                return Glowing(Thrust(clip, h, s, power: 1f), 0.7f * power, clip);
            case Handling.Staff:
                {
                    // The staff leans back at -20 while the glow gathers to half, then tips
                    // forward to 68 as the glow reaches its full 1 * power at key 1.
                    var gather = s with { Torso = -4f, ArmFU = 60f, ArmFL = 120f, Weapon = -20f, ArmBU = -20f, ArmBL = 30f, Glow = 0.5f * power };
                    var point = s with { HipX = 8f, Torso = 16f, FootFX = 28f, ArmFU = 92f, ArmFL = 92f, Weapon = 68f, ArmBU = 70f, ArmBL = 95f, Glow = 1f * power, Trail = 0.4f };
                    return Shot(clip, K(0f, s), K(0.7f, gather, Ease.InOut), K(1f, point, Ease.Out), K(1.5f, point with { Glow = 0.3f * power, Trail = 0f }), K(2f, s));
                }
            case Handling.Lantern:
                {
                    var back = s with { Torso = -6f, ArmFU = -10f, ArmFL = 30f, Weapon = -40f, Glow = 0.4f * power };
                    // The glow left at 1.5 is a flat 0.2, unlike the staff's 0.3 * power, so it is
                    // the same after a weak and a strong swing.
                    var swing = s with { HipX = 8f, Torso = 16f, FootFX = 28f, ArmFU = 112f, ArmFL = 110f, Weapon = 100f, Glow = 1f * power, Trail = 0.6f };
                    return Shot(clip, K(0f, s), K(0.7f, back, Ease.In), K(1f, swing, Ease.Out), K(1.5f, swing with { Glow = 0.2f, Trail = 0f }), K(2f, s));
                }
            default:
                {
                    // Both palms pushed out from the hip.
                    var gather = s with { HipX = -4f, Torso = -4f, ArmFU = -30f, ArmFL = 62f, ArmBU = -40f, ArmBL = 52f, Glow = 0.6f * power, FootFX = 22f, FootBX = -22f };
                    // Both arms end almost level and side by side, 86 and 80 above, 90 and 90
                    // below, so the palms push as a pair.
                    var push = s with { HipX = 10f, HipY = 70f, Torso = 16f, FootFX = 30f, FootBX = -22f, ArmFU = 86f, ArmFL = 90f, ArmBU = 80f, ArmBL = 90f, Glow = 1f * power, Trail = 0.5f };
                    return Shot(clip, K(0f, s), K(0.7f, gather, Ease.InOut), K(1f, push, Ease.Out), K(1.5f, push with { Glow = 0.3f * power, Trail = 0f }), K(2f, s));
                }
        }
    }

    // A clash skill: the charge forward holds its pose while the fighter runs on after the clip.
    private static Motion ChargeForward(FighterClip clip, Handling h, in Pose s, float big)
    {
        // HipY is 66 here and in the charge, so the fighter shoots forward without bobbing.
        var brace = s with { HipY = 66f, Torso = 10f, FootFX = 24f, FootBX = -24f, Glow = 0.5f * big };
        var charge = s with
        {
            HipX = 8f, HipY = 66f, Torso = 34f, Head = -26f, FootFX = 34f, FootBX = -30f,
            ArmFU = 88f, ArmFL = 90f, Weapon = 88f, ArmBU = -60f, ArmBL = -30f,
            Glow = 1f * big, Wind = 1f,
        };
        // The shield arm stays folded up in front, ArmFU 60 and ArmFL 92, in place of the levelled
        // weapon arm, and Weapon2 trails behind at -50.
        if (h == Handling.Shield)
            charge = charge with { ArmFU = 60f, ArmFL = 92f, ArmBU = -70f, ArmBL = -40f, Weapon2 = -50f };
        // With no weapon to level, both forearms come up in front of the body, ArmFL at 160 and
        // ArmBL at 150.
        if (Stances.Unarmed(h))
            charge = charge with { ArmFU = 70f, ArmFL = 160f, ArmBU = 60f, ArmBL = 150f };
        // The last key stays in the charge pose, only dimmer. Ending on s would stand the fighter
        // up in the middle of the run.
        return Shot(clip, K(0f, s), K(0.7f, brace, Ease.In), K(1f, charge, Ease.Out), K(2f, charge with { Glow = 0.8f * big }));
    }

    // One hit of a flurry: quick, repeated from its start for every hit.
    private static Motion Flurry(FighterClip clip, Handling h, in Pose s)
    {
        // These ways of fighting cut downwards; the others go on to the jab below. Both branches
        // start and end on s, so a repeat from the start joins without a jump.
        if (h is Handling.Sword or Handling.Daggers or Handling.Claws or Handling.Shield)
        {
            var high = s with { HipX = 2f, ArmFU = 110f, ArmFL = 150f, Weapon = -30f, ArmBU = 80f, ArmBL = 120f };
            var low = s with { HipX = 10f, Torso = 18f, FootFX = 28f, ArmFU = 66f, ArmFL = 70f, Weapon = 130f, ArmBU = 40f, ArmBL = 60f, Trail = 1f };
            // The 1.6 key lies halfway back to the stance: a HipX of 10 against 0 in the stance
            // gives 5. This spreads the recovery evenly and needs no pose of its own.
            return Shot(clip, K(0f, s), K(0.5f, high, Ease.In), K(1f, low, Ease.Out), K(1.6f, Pose.Lerp(low, s, 0.5f)), K(2f, s));
        }
        // Weapon is held at 86 and then 90, as in Thrust, so the jab goes out in a straight line.
        var pull = s with { HipX = -2f, ArmFU = 0f, ArmFL = 70f, Weapon = 86f, ArmBU = 60f, ArmBL = 110f };
        var jab = s with { HipX = 10f, Torso = 16f, FootFX = 30f, ArmFU = 90f, ArmFL = 90f, Weapon = 90f, ArmBU = -10f, ArmBL = 50f, Trail = 0.9f };
        return Shot(clip, K(0f, s), K(0.55f, pull, Ease.In), K(1f, jab, Ease.Out), K(1.6f, Pose.Lerp(jab, s, 0.5f)), K(2f, s));
    }

    // A focus skill calls its blows down on a far point: the arm goes up, then points the way.
    private static Motion Focus(FighterClip clip, Handling h, in Pose s, float big)
    {
        switch (h)
        {
            case Handling.Bow:
                {
                    // Shot high so the arrows fall on the foe.
                    var aim = s with { Torso = -14f, Head = -26f, FootFX = 22f, FootBX = -22f, ArmFU = 140f, ArmFL = 140f, Weapon = -48f, ArmBU = 150f, ArmBL = 10f, Tension = 0.5f, Glow = 0.4f * big };
                    // Same timing as the bow in Release, with Tension 1 at 0.95 and 0 at key 1,
                    // but the front arm aims up at 140 in place of 88.
                    var full = aim with { Tension = 1f, Glow = 0.8f * big };
                    var loose = aim with { Tension = 0f, ArmBU = 170f, ArmBL = -20f, Glow = 0.5f * big };
                    return Shot(clip, K(0f, s), K(0.5f, aim), K(0.95f, full, Ease.Step), K(1f, loose, Ease.Out), K(1.6f, loose), K(2f, s));
                }
            case Handling.Fists:
                {
                    // A stamp that makes the ground erupt.
                    var lift = s with { HipY = 80f, Torso = -4f, FootFX = 14f, FootFY = 46f, ArmFU = 120f, ArmFL = 160f, ArmBU = 110f, ArmBL = 150f, Glow = 0.6f * big };
                    // FootFY goes from 46 to 0 exactly at key 1 while HipY sinks from 80 to 62, so
                    // the foot meets the floor at the moment of the blow.
                    var stamp = s with { HipY = 62f, Torso = 20f, FootFX = 26f, FootFY = 0f, FootBX = -24f, ArmFU = 20f, ArmFL = 60f, ArmBU = 10f, ArmBL = 50f, Glow = 1f * big, Spark = 0f };
                    return Shot(clip, K(0f, s), K(0.7f, lift, Ease.Out), K(1f, stamp, Ease.In), K(1.6f, stamp with { Glow = 0.3f }), K(2f, s));
                }
            // For Skill1 the guard fails and a polearm takes the default call-and-point below.
            // Under other clip names it is turned point down, Weapon 178 and 176, and planted.
            case Handling.Polearm when clip.Name != FighterClips.Skill1:
                {
                    var raise = s with { HipY = 84f, Torso = -6f, ArmFU = 160f, ArmFL = 175f, Weapon = 178f, Grip = 1f, Glow = 0.6f * big };
                    var plant = s with { HipY = 58f, Torso = 30f, FootFX = 30f, FootBX = -24f, ArmFU = 60f, ArmFL = 40f, Weapon = 176f, Grip = 1f, Glow = 1f * big };
                    return Shot(clip, K(0f, s), K(0.7f, raise, Ease.Out), K(1f, plant, Ease.In), K(1.6f, plant with { Glow = 0.4f }), K(2f, s));
                }
            default:
                {
                    // The raised arm and the weapon make one upright line: an arm near 180 is
                    // overhead, while a weapon near 0 points up.
                    var call = s with { Torso = -8f, Head = -20f, ArmFU = 172f, ArmFL = 178f, Weapon = 4f, ArmBU = 40f, ArmBL = 70f, Grip = 0f, Glow = 0.8f * big };
                    var point = s with { HipX = 6f, Torso = 12f, Head = -8f, FootFX = 26f, ArmFU = 110f, ArmFL = 104f, Weapon = 80f, ArmBU = 30f, ArmBL = 60f, Grip = 0f, Glow = 1.1f * big };
                    return Shot(clip, K(0f, s), K(0.7f, call, Ease.InOut), K(1f, point, Ease.Out), K(1.6f, point with { Glow = 0.5f * big }), K(2f, s));
                }
        }
    }

    // A buff: gather in, then burst open with the chest up.
    private static Motion PowerUp(FighterClip clip, Handling h, in Pose s, float big)
    {
        // Body and arms close first, Torso 22 and both forearms near 150, so that the burst at key
        // 1 has something to open from: Torso goes to -10 and HipY from 64 to 78.
        var gather = s with { HipY = 64f, Torso = 22f, Head = -20f, FootFX = 24f, FootBX = -24f, ArmFU = 40f, ArmFL = 150f, ArmBU = 30f, ArmBL = 145f, Weapon = 0f, Grip = 0f, Glow = 0.5f * big };
        var burst = s with { HipY = 78f, Torso = -10f, Head = -18f, FootFX = 24f, FootBX = -24f, ArmFU = 120f, ArmFL = 95f, ArmBU = 110f, ArmBL = 80f, Weapon = 30f, Grip = 0f, Glow = 1.2f * big, Wind = 0.8f };
        // The last key keeps a Glow of 0.2, so a trace of the buff is still showing when the clip
        // ends.
        return Shot(clip, K(0f, s), K(0.75f, gather, Ease.InOut), K(1f, burst, Ease.Out), K(1.5f, burst with { Glow = 0.8f * big }), K(2f, s with { Glow = 0.2f }));
    }

    // A summon: a hand raised to call, then swept to where the ally appears.
    private static Motion Summon(FighterClip clip, Handling h, in Pose s, float big)
    {
        var call = s with { Torso = -10f, Head = -22f, ArmFU = 175f, ArmFL = 180f, Weapon = 0f, ArmBU = 60f, ArmBL = 80f, Grip = 0f, Glow = 0.8f * big, FootFX = 20f, FootBX = -22f };
        // The front arm comes down from 175 to 70 as the back arm goes up from 60 to 100, and the
        // lower HipY and deeper Torso lean the body into the gesture.
        var sweep = s with { HipY = 66f, Torso = 24f, Head = -10f, ArmFU = 70f, ArmFL = 60f, Weapon = 110f, ArmBU = 100f, ArmBL = 130f, Grip = 0f, Glow = 1.1f * big, FootFX = 28f, FootBX = -24f };
        return Shot(clip, K(0f, s), K(0.7f, call, Ease.InOut), K(1f, sweep, Ease.Out), K(1.6f, sweep with { Glow = 0.4f }), K(2f, s));
    }

    /// <summary>Fits a generic blow to a way of fighting: daggers follow the forearm, shields swing the mace arm, empty hands grip nothing.</summary>
    private static Motion Adapt(Handling h, FighterClip clip, Motion m)
    {
        // Supplies the angles for parts that must not follow the blow: the shield arm and the
        // caster's Weapon2.
        var stance = Stances.Of(h);
        var keys = new PoseKey[m.Keys.Count];
        // On Attack3 the shield arm itself delivers the blow, so the exchange of arms below is
        // skipped.
        var bash = clip.Name is FighterClips.Attack3;
        for (var i = 0; i < keys.Length; i++)
        {
            var p = m.Keys[i].Pose;
            // Also true for the last key. Both ends hold the stance in the blows above, and
            // daggers and shields leave them alone so that the clip still starts and ends in it.
            var first = i == 0 || i == keys.Length - 1;
            switch (h)
            {
                case Handling.Daggers when !first:
                    p.Weapon = 10f;
                    p.Weapon2 = 10f;
                    p.Grip = 0f;
                    break;
                // No test for the end keys here: Grip and Reach are cleared in every key, since a
                // value left at either end would bleed into the movement next to it.
                case Handling.Fists or Handling.Palms or Handling.Claws or Handling.Caster:
                    p.Grip = 0f;
                    p.Reach = 0f;
                    if (h == Handling.Caster)
                        p.Weapon2 = stance.Weapon2;
                    break;
                case Handling.Shield when !bash && !first:
                    (p.ArmBU, p.ArmBL, p.Weapon2) = (p.ArmFU, p.ArmFL, p.Weapon);
                    // Must come after the exchange above, which reads the blow's front-arm angles.
                    // For the hit of Chop, 78, 112 and 135 move to ArmBU, ArmBL and Weapon2; the
                    // blow's own back-arm angles are dropped and the shield arm stays near its
                    // guard.
                    p.ArmFU = stance.ArmFU + 10f;
                    p.ArmFL = stance.ArmFL;
                    p.Grip = 0f;
                    p.Reach = 0f;
                    break;
                case Handling.Bow or Handling.Lantern:
                    // Attack7 keeps the motion's own Grip, so a slam made with both hands keeps
                    // them together; other clips free the second hand.
                    p.Grip = clip.Name == FighterClips.Attack7 ? p.Grip : 0f;
                    break;
            }
            // Only the pose is replaced, so the rest of the key is carried over and the rhythm of
            // the blow stays the same.
            keys[i] = m.Keys[i] with { Pose = p };
        }
        return new Motion(m.Loop, keys);
    }
}
