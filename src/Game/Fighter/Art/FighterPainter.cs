/*
 * Turns a fighter look and a pose into canvas shapes. Draw samples the clip's pose, passes it to
 * DrawPose and may add a swing trail; DrawPose has Begin build a Sketch holding the pen, solved
 * rig, palette and pose, then hands it by reference to a creature painter or to DrawHumanoid.
 * DrawBust uses the same Sketch for a head-and-shoulders view. The drawing methods layer from back
 * to front, so their order decides what covers what. Far-side limbs take the Sketch.Far shade,
 * near ones 1.
 */
using System.Numerics;
using Engine.Graphics;

namespace Game.Fighter.Art;

/// <summary>
/// Draws a fighter look in a pose: the rig from the back arm to the front hand, with cloth, hair, headgear and
/// what it carries, plus the form's aura and the clip's own marks (swing trails, sparks, glows, fades).
/// The art is drawn with its feet at the origin of <c>world</c>, y up, facing +x; a mirroring matrix mirrors it.
/// </summary>
public static partial class FighterPainter
{
    /// <summary>
    /// Degrees to radians: a pose's Body and Turn and the arcs of hair and hats are written in
    /// degrees, while MathF and Matrix3x2 take radians.
    /// </summary>
    private const float Deg = MathF.PI / 180f;

    // Two earlier moments make the swing trail.
    private const float TrailStep = 0.025f;
    /// <summary>
    /// Counts the current pose as well, so three samples mean now, 0.025 s ago and 0.05 s ago.
    /// </summary>
    private const int TrailSamples = 3;

    /// <summary>Draws <paramref name="look"/> in form <paramref name="form"/> at <paramref name="time"/> seconds into <paramref name="clip"/>.</summary>
    public static void Draw(ICanvas canvas, in Matrix3x2 world, FighterLook look, int form, string? clip, float time, in FighterDrawOptions options)
    {
        // A negative index is raised to 0, so a clip that is not found plays the first one instead
        // of failing.
        var index = Math.Max(0, FighterClips.IndexOf(clip));
        var pose = FighterMotions.Sample(look, form, index, time);
        DrawPose(canvas, world, look, form, pose, options);
        // The extra sampling is skipped when the trail is practically invisible, and for creatures
        // that are not humanoid. DrawTrail runs after the figure, so the trail lies over it.
        if (pose.Trail > 0.02f && look.Appearance.Creature == CreatureKind.Humanoid)
        {
            // Ordered newest first. Earlier times are clamped at the clip's start: at 0.03 s the
            // samples fall at 0.03, 0.005 and 0.
            Span<Pose> history = stackalloc Pose[TrailSamples];
            history[0] = pose;
            for (var i = 1; i < TrailSamples; i++)
                history[i] = FighterMotions.Sample(look, form, index, MathF.Max(0f, time - i * TrailStep));
            DrawTrail(canvas, world, look, history, options);
        }
    }

    /// <summary>Draws <paramref name="look"/> in an explicit pose (previews, portraits, tests).</summary>
    public static void DrawPose(ICanvas canvas, in Matrix3x2 world, FighterLook look, int form, in Pose pose, in FighterDrawOptions options)
    {
        var s = Begin(canvas, world, look, form, pose, options);
        // Wolf and Swarm have painters of their own; any other creature kind is drawn as a
        // humanoid.
        switch (look.Appearance.Creature)
        {
            case CreatureKind.Wolf:
                CreaturePainter.DrawWolf(ref s);
                break;
            case CreatureKind.Swarm:
                CreaturePainter.DrawSwarm(ref s);
                break;
            default:
                DrawHumanoid(ref s);
                break;
        }
    }

    /// <summary>Head and shoulders down to art height <paramref name="bottom"/>: for portraits.</summary>
    internal static void DrawBust(ICanvas canvas, in Matrix3x2 world, FighterLook look, int form, in Pose pose, in FighterDrawOptions options, float bottom)
    {
        // Shares Begin with the full figure, so flash, fade, tint and scale behave the same, but
        // it never looks at the creature kind and leaves out arms, legs and aura.
        var s = Begin(canvas, world, look, form, pose, options);
        DrawHairBehind(ref s);
        DrawHeadgearBehind(ref s);
        var w = s.Rig.Width;
        var len = s.Rig.TorsoLen;
        var half = 17f * w;
        // The two lower corners are fixed at height bottom around the hip, while the upper ones
        // follow the torso through s.T. At width 1 the base spans 46 units, 23 to either side of
        // the hip.
        Span<Vector2> shoulders = [new(s.Rig.Hip.X - half - 6f, bottom), new(s.Rig.Hip.X + half + 6f, bottom), s.T(len - 6f, half + 2f), s.T(len + 4f, 0f), s.T(len - 6f, -half - 2f)];
        s.Pen.Polygon(shoulders, s.P.Cloth);
        Span<Vector2> collar = [s.T(len - 2f, -4f), s.T(len + 3f, 3f), s.T(len - 1f, half - 5f), s.T(len - 9f, half * 0.45f)];
        s.Pen.Polygon(collar, s.P.Trim);
        if (s.A.Weapon == WeaponKind.Beads)
            DrawNecklace(ref s);
        if (s.Has(LookFeatures.Pauldrons))
        {
            // No arms are drawn here, so the elbow is an invented point 20 below the shoulder.
            // DrawPauldron takes just a direction from it, which makes the plate hang almost
            // straight down, and the shoulders are moved 8 units outward.
            DrawPauldron(ref s, s.Rig.ShoulderB + new Vector2(-8f, 0f), s.Rig.ShoulderB + new Vector2(-10f, -20f), Sketch.Far);
            DrawPauldron(ref s, s.Rig.ShoulderF + new Vector2(8f, 0f), s.Rig.ShoulderF + new Vector2(10f, -20f), 1f);
        }
        if (s.A.Back == BackPiece.Scarf)
            DrawScarfWrap(ref s);
        else if (s.A.Back == BackPiece.Mantle)
            DrawMantleFront(ref s);
        // The head comes last so that it covers the collar, scarf or mantle at the neck.
        DrawHead(ref s);
    }

    /// <summary>
    /// Gathers what the painters share into one Sketch: it adjusts the pose, builds the matrix,
    /// sets up the pen and solves the rig. Every drawing path goes through here, so a change
    /// affects full figures, creatures and busts alike.
    /// </summary>
    internal static Sketch Begin(ICanvas canvas, in Matrix3x2 world, FighterLook look, int form, in Pose pose, in FighterDrawOptions options)
    {
        var a = look.Appearance;
        // A local copy, so the adjustments below do not reach the caller's pose.
        var lifted = pose;
        if (a.Creature != CreatureKind.Humanoid)
        {
            // Creatures collapse their own way rather than tipping over.
            lifted.Body = 0f;
        }
        if (a.Has(LookFeatures.Floating))
        {
            // Floating spirits hover a little above their shadow and bob.
            var bob = 10f + 3f * MathF.Sin(options.Clock * 2.6f);
            // Hip and both feet rise by the same amount, between 7 and 13 units, so the body moves
            // as a whole without bending the legs. The bob follows options.Clock and not the
            // clip's time.
            lifted.HipY += bob;
            lifted.FootFY += bob;
            lifted.FootBY += bob;
        }
        // The matrix must be built while Body is still zeroed for creatures; that is what stops
        // them from tipping.
        var matrix = PoseMatrix(lifted, look, world);
        // Puts the real Body back once the matrix is made, so the Sketch still carries the value
        // for a creature's painter to read.
        lifted.Body = pose.Body;
        // A size of zero or less counts as 1. PoseMatrix repeats this formula, and the two must
        // stay equal for the pen's scale to match its matrix.
        var size = look.Scale * (pose.Size <= 0f ? 1f : pose.Size);
        // The stronger flash picks the colour, and the caller wins a tie. With 0.5 from the
        // options and 0.6 from the pose, the flash is white with amount 0.51, since the pose's
        // share is cut to 0.85. Unlike Size, a Fade of zero or less means invisible, and a default
        // tint is read as white.
        var pen = new ArtPen(canvas, matrix, size * ArtPen.ScaleOf(world))
        {
            FlashColor = options.FlashAmount >= pose.Flash ? options.FlashColor : Color.White,
            FlashAmount = Math.Clamp(MathF.Max(options.FlashAmount, pose.Flash * 0.85f), 0f, 1f),
            Alpha = Math.Clamp(options.Alpha * (pose.Fade <= 0f ? 0f : pose.Fade) * (a.Has(LookFeatures.Spectral) ? 0.82f : 1f), 0f, 1f),
            Tint = options.Tint == default ? Color.White : options.Tint,
        };
        var f = look.Form(form);
        // X and Y bound the stretch of shaft open to the back hand: 6 to 9 for a katana, -4 to 4
        // around the front hand for bows, and zero for weapons not listed. The rig solver receives
        // both.
        var grip = GripSpan(a.Weapon);
        // The rig is solved from the adjusted pose, so a floating fighter's joints include the
        // bob. The aura needs both a form that has one and a caller that has not switched it off.
        return new Sketch
        {
            Pen = pen,
            Rig = FighterRig.Solve(lifted, a.Physique, grip.X, grip.Y),
            Pose = lifted,
            Look = look,
            A = a,
            P = f.Palette,
            Form = f,
            FormIndex = Math.Clamp(form, 0, look.FormCount - 1),
            Clock = options.Clock,
            Aura = f.HasAura && !options.NoAura,
        };
    }

    /// <summary>Art space of a pose to canvas space: the body's turn and spin about the hips, the look's size, then the world.</summary>
    internal static Matrix3x2 PoseMatrix(in Pose pose, FighterLook look, in Matrix3x2 world)
    {
        var hip = new Vector2(pose.HipX, pose.HipY);
        // The cosine narrows the figure as it turns and goes negative once it faces away, which
        // mirrors it. The next step keeps its magnitude at 0.45 or more: 80 degrees gives 0.45
        // instead of 0.17, and 100 degrees gives -0.45. An exact zero is treated as positive,
        // because its sign would otherwise collapse the width to nothing.
        var turn = MathF.Cos(pose.Turn * Deg);
        // A spin never flattens the body to a line.
        turn = MathF.Sign(turn == 0f ? 1f : turn) * MathF.Max(MathF.Abs(turn), 0.45f);
        var size = look.Scale * (pose.Size <= 0f ? 1f : pose.Size);
        // Matrix3x2 products apply from left to right: move the hips to the origin, tip, turn,
        // move back, then scale. Because the scale comes after the move back, it works about the
        // feet at the origin and keeps them on the ground. The minus sign makes a positive Body
        // tip the figure forward, toward +x.
        var m = Matrix3x2.CreateTranslation(-hip)
            * Matrix3x2.CreateRotation(-pose.Body * Deg)
            * Matrix3x2.CreateScale(turn, 1f)
            * Matrix3x2.CreateTranslation(hip)
            * Matrix3x2.CreateScale(size);
        // The world matrix goes last, so a mirroring one flips the finished figure, tilt included.
        return m * world;
    }

    // Along the held shaft, behind the front hand, where the back hand may take hold (0: one-handed).
    private static Vector2 GripSpan(WeaponKind weapon) => weapon switch
    {
        WeaponKind.Katana or WeaponKind.Longsword or WeaponKind.Scimitar => new(6f, 9f),
        WeaponKind.Greatsword => new(7f, 11f),
        WeaponKind.Spear or WeaponKind.Halberd or WeaponKind.BannerPike or WeaponKind.Pole or WeaponKind.Glaive => new(16f, 52f),
        WeaponKind.Lance => new(10f, 30f),
        WeaponKind.OrbStaff or WeaponKind.CrystalStaff => new(14f, 40f),
        WeaponKind.ShortBow or WeaponKind.LongBow or WeaponKind.RecurveBow => new(-4f, 4f),
        _ => Vector2.Zero,
    };

    /// <summary>
    /// Paints a humanoid from back to front. Aura and wisps are drawn twice, once behind and once
    /// in front, so the body appears to stand inside them. Effects with tiny values are skipped.
    /// </summary>
    private static void DrawHumanoid(ref Sketch s)
    {
        if (s.Aura)
            DrawAura(ref s, front: false);
        if (s.Pose.Glow > 0.02f)
            DrawGlow(ref s);
        if (s.Has(LookFeatures.Wisps))
            DrawWisps(ref s, front: false);

        DrawBackPiece(ref s);
        if (s.Has(LookFeatures.Tail))
            DrawTail(ref s);
        if (s.Has(LookFeatures.Quiver))
            DrawQuiver(ref s);
        // These hang behind the neck and shoulders, so they have to precede the torso; DrawHead
        // supplies their front halves later.
        DrawHairBehind(ref s);
        DrawHeadgearBehind(ref s);

        DrawBackArm(ref s);
        // A floating fighter gets one tail in place of both legs. The back arm is already down, so
        // tail or legs and then the torso cover it.
        if (s.Has(LookFeatures.Floating))
        {
            DrawFloatingTail(ref s);
        }
        else
        {
            DrawLeg(ref s, s.Rig.HipB, s.Rig.KneeB, s.Rig.AnkleB, s.Rig.FootDirB, Sketch.Far);
            DrawLeg(ref s, s.Rig.HipF, s.Rig.KneeF, s.Rig.AnkleF, s.Rig.FootDirF, 1f);
        }
        DrawTorso(ref s);
        DrawHead(ref s);
        // The front arm follows the head, so a raised hand or weapon passes in front of the face.
        DrawFrontArm(ref s);

        if (s.Pose.Spark > 0.02f)
            DrawSpark(ref s);
        if (s.Pose.Fade < 0.95f)
            DrawShimmer(ref s);
        if (s.Has(LookFeatures.Wisps))
            DrawWisps(ref s, front: true);
        if (s.Aura)
            DrawAura(ref s, front: true);
    }

    /// <summary>
    /// Draws one leg from solved joints; the caller passes the side's shade, and the far leg goes
    /// first so the near one covers it.
    /// </summary>
    private static void DrawLeg(ref Sketch s, Vector2 hip, Vector2 knee, Vector2 ankle, Vector2 footDir, float shade)
    {
        var bulk = s.Rig.Bulk;
        var trousers = s.P.Cloth2.Shade(shade);
        var boot = s.Boot.Shade(shade);
        s.Pen.Capsule(hip, knee, 7.6f * bulk, 6.2f * bulk, trousers);
        // The boot starts 45 percent of the way from knee to ankle: with the knee at height 20 and
        // the ankle at 0, its top is at 11. Its radius of 5.9 is slightly more than the trouser's
        // 5.6, so it overlaps the cloth.
        var bootTop = Vector2.Lerp(knee, ankle, 0.45f);
        s.Pen.Capsule(knee, bootTop, 6.2f * bulk, 5.6f * bulk, trousers);
        s.Pen.Capsule(bootTop, ankle, 5.9f * bulk, 4.8f * bulk, boot);
        // The foot: heel behind the ankle, toe ahead, resting on the sole.
        var up = new Vector2(-footDir.Y, footDir.X);
        var heel = ankle - footDir * 4f - up * 4f;
        // The square root makes the foot lengthen more slowly than the leg thickens: a bulk of
        // 1.44 gives 15.6 units instead of 18.7.
        var toe = ankle + footDir * 13f * MathF.Sqrt(bulk) - up * 4f;
        Span<Vector2> foot = [heel, heel + up * 6f, ankle + footDir * 5f + up * 5f, toe + up * 2.2f, toe];
        s.Pen.Polygon(foot, boot);
    }

    private static void DrawTorso(ref Sketch s)
    {
        var w = s.Rig.Width;
        var feminine = s.Has(LookFeatures.Feminine);
        // Above a width of 1.15 the front bulges by 6 units at 45 percent of the torso's height
        // instead of 1.5, which gives broad fighters a belly.
        var heavy = w > 1.15f;
        var hipHalf = (feminine ? 12.5f : 12f) * w;
        var chestHalf = (feminine ? 13.5f : 15.5f) * w;
        var len = s.Rig.TorsoLen;
        var cloth = s.P.Cloth;

        // The outline starts at the back of the hem, crosses to the front, climbs to the neck and
        // comes down the back. In s.T the first value runs up the torso and the second toward the
        // front, so indices 1 to 4 are the front side.
        Span<Vector2> torso = stackalloc Vector2[8];
        torso[0] = s.T(-3f, -hipHalf);
        torso[1] = s.T(-3f, hipHalf + 1f);
        torso[2] = s.T(len * 0.45f, hipHalf + (heavy ? 6f : 1.5f));
        torso[3] = s.T(len * 0.72f, chestHalf + (feminine ? 2.5f : 1f));
        torso[4] = s.T(len + 1f, chestHalf - 3f);
        torso[5] = s.T(len + 4f, 0f);
        torso[6] = s.T(len + 1f, -chestHalf + 2f);
        torso[7] = s.T(len * 0.55f, -chestHalf);
        s.Pen.Polygon(torso, cloth);

        // A lighter front panel gives the chest some form.
        Span<Vector2> front = [s.T(len * 0.2f, hipHalf * 0.25f), s.T(len * 0.45f, hipHalf + (heavy ? 5f : 1f)), s.T(len * 0.72f, chestHalf + (feminine ? 2f : 0.5f)), s.T(len * 0.95f, chestHalf * 0.5f)];
        // The panel's front edge sits up to 1 unit inside the torso outline, so a thin border of
        // the darker cloth is left.
        s.Pen.Polygon(front, cloth.Shade(1.12f));

        // A robe takes precedence over a coat skirt when a look has both. Either one comes before
        // the belt, which then closes over its top.
        if (s.Has(LookFeatures.Robe))
            DrawRobe(ref s);
        else if (s.A.Back == BackPiece.Coat)
            DrawCoatSkirt(ref s);

        // Belt or sash at the waist.
        var beltColor = s.A.Back == BackPiece.Sash || s.A.Style == FightingStyle.Serene ? s.P.Trim : s.P.Cloth2.Mix(new Color(52, 34, 26), 0.6f);
        // A little wider than the hem on both sides, so the cloth's edge does not show past it.
        Span<Vector2> belt = [s.T(2f, -hipHalf - 1f), s.T(2f, hipHalf + 2f), s.T(10f, hipHalf + 2.5f), s.T(10f, -hipHalf - 1f)];
        s.Pen.Polygon(belt, beltColor);
        if (s.A.Rank >= 2)
            s.Pen.Circle(s.T(6f, hipHalf - 2f), 3.2f, s.P.Metal);

        // Neckline trim, and a badge on the chest of the higher classes.
        Span<Vector2> collar = [s.T(len - 2f, -4f), s.T(len + 3f, 3f), s.T(len - 1f, chestHalf - 3f), s.T(len - 9f, chestHalf * 0.45f)];
        s.Pen.Polygon(collar, s.P.Trim);
        // Pauldrons suppress the badge. Its corners are plain offsets from a torso point, so the
        // diamond moves with the chest but does not lean with it. Rank 3 gets the trim colour and
        // higher ranks metal.
        if (s.A.Rank >= 3 && !s.Has(LookFeatures.Pauldrons))
        {
            var c = s.T(len * 0.62f, chestHalf * 0.5f);
            Span<Vector2> gem = [c + new Vector2(0f, 4f), c + new Vector2(3f, 0f), c + new Vector2(0f, -4f), c + new Vector2(-3f, 0f)];
            s.Pen.Polygon(gem, s.A.Rank >= 4 ? s.P.Metal : s.P.Trim);
        }
        if (s.A.Weapon == WeaponKind.Beads)
            DrawNecklace(ref s);
        if (s.A.Weapon == WeaponKind.StoneFists && s.Look.Kind == LookKind.Summon)
        {
            // Ember glowing through the cracks of a stone body.
            s.Pen.Line(s.T(len * 0.85f, -4f), s.T(len * 0.55f, 6f), 2.4f, s.P.Glow);
            s.Pen.Line(s.T(len * 0.55f, 6f), s.T(len * 0.25f, -2f), 2.4f, s.P.Glow);
        }
        // The far pauldron is drawn here and not with the back arm, because the torso would cover
        // it there. The near one waits for DrawFrontArm, to lie on the sleeve.
        if (s.Has(LookFeatures.Pauldrons))
            DrawPauldron(ref s, s.Rig.ShoulderB, s.Rig.ElbowB, Sketch.Far);
        if (s.A.Back == BackPiece.Scarf)
            DrawScarfWrap(ref s);
        else if (s.A.Back == BackPiece.Mantle)
            DrawMantleFront(ref s);
    }

    /// <summary>
    /// Layers the far arm: DrawHeldBehind, the two arm segments, DrawBackHeld, and then the hand
    /// over the grip.
    /// </summary>
    private static void DrawBackArm(ref Sketch s)
    {
        var r = s.Rig;
        var shade = Sketch.Far;
        var (sleeve, forearm) = ArmColors(ref s);
        DrawHeldBehind(ref s);
        s.Pen.Capsule(r.ShoulderB, r.ElbowB, 5.6f * r.Bulk, 4.9f * r.Bulk, sleeve.Shade(shade));
        s.Pen.Capsule(r.ElbowB, r.HandB, 4.9f * r.Bulk, 4.2f * r.Bulk, forearm.Shade(shade));
        DrawBackHeld(ref s);
        // Passes elbow to hand as a raw vector; DrawHand normalises it to orient cuffs, claws and
        // palms.
        DrawHand(ref s, r.HandB, r.HandB - r.ElbowB, shade, front: false);
    }

    /// <summary>
    /// Mirrors DrawBackArm for the near side with slightly thicker segments, and ends with
    /// DrawFrontHeldOver so that part of the held item can cover the hand.
    /// </summary>
    private static void DrawFrontArm(ref Sketch s)
    {
        var r = s.Rig;
        var (sleeve, forearm) = ArmColors(ref s);
        s.Pen.Capsule(r.ShoulderF, r.ElbowF, 6f * r.Bulk, 5.2f * r.Bulk, sleeve);
        if (s.Look.Kind == LookKind.Enemy)
        {
            // Enemies wear their grade's colour on the arm.
            var band = Vector2.Lerp(r.ShoulderF, r.ElbowF, 0.55f);
            // Normalising a zero vector gives NaN, so the tiny offset keeps a direction when
            // shoulder and elbow coincide. The band is a short stroke 5 units long and as wide as
            // the sleeve.
            var along = Vector2.Normalize(r.ElbowF - r.ShoulderF + new Vector2(0f, -0.0001f)) * 2.5f;
            s.Pen.Line(band - along, band + along, 12f * r.Bulk, s.P.Trim);
        }
        s.Pen.Capsule(r.ElbowF, r.HandF, 5.2f * r.Bulk, 4.4f * r.Bulk, forearm);
        if (s.Has(LookFeatures.Pauldrons))
            DrawPauldron(ref s, r.ShoulderF, r.ElbowF, 1f);
        DrawFrontHeld(ref s);
        DrawHand(ref s, r.HandF, r.HandF - r.ElbowF, 1f, front: true);
        DrawFrontHeldOver(ref s);
    }

    /// <summary>
    /// Chooses the colours for both arms, so they match apart from shade. The forearm tests run in
    /// order: Bulwark metal beats robe or coat cloth, and skin is what remains. A fighter with none
    /// of these gets a cloth sleeve and a bare forearm.
    /// </summary>
    private static (Color Sleeve, Color Forearm) ArmColors(ref Sketch s)
    {
        var bare = s.A.Style is FightingStyle.Fist or FightingStyle.Fang || s.A.Weapon == WeaponKind.StoneFists;
        var sleeve = bare ? s.P.Skin : s.P.Cloth;
        var forearm = s.A.Style == FightingStyle.Bulwark ? s.P.Metal.Shade(0.85f)
            : s.Has(LookFeatures.Robe) || s.A.Back == BackPiece.Coat ? s.P.Cloth.Shade(0.92f)
            : s.P.Skin;
        return (sleeve, forearm);
    }

    private static void DrawPauldron(ref Sketch s, Vector2 shoulder, Vector2 elbow, float shade)
    {
        // The elbow serves as a direction only, and its distance does not matter. The small offset
        // again avoids normalising a zero vector.
        var d = Vector2.Normalize(elbow - shoulder + new Vector2(0.0001f, 0f));
        var center = shoulder + d * 3f + new Vector2(0f, 2f);
        // Metal for the Bulwark style and for looks outside the roster; other roster fighters wear
        // their trim colour.
        var metal = (s.A.Style == FightingStyle.Bulwark || s.Look.Kind != LookKind.Roster ? s.P.Metal : s.P.Trim).Shade(shade);
        // The added quarter turn sets the long axis across the arm. For an arm hanging straight
        // down, -90 + 90 gives 0 degrees, so the plate lies level.
        s.Pen.Ellipse(center, 10f * s.Rig.Width, 7.5f, MathF.Atan2(d.Y, d.X) + MathF.PI / 2f, metal);
        // The shade doubles as a side test: the near pauldron is passed 1 and gets a spike, while
        // a shade below 1 gets none.
        if (s.Has(LookFeatures.Spikes) && shade >= 1f)
            s.Pen.Triangle(center + new Vector2(-5f, 4f), center + new Vector2(5f, 4f), center + new Vector2(-2f, 17f), s.P.Metal.Shade(1.2f));
    }

    /// <summary>
    /// The weapon decides how the hand looks, from armoured fists to open palms. The front flag
    /// varies details between the hands.
    /// </summary>
    private static void DrawHand(ref Sketch s, Vector2 hand, Vector2 forearm, float shade, bool front)
    {
        var w = s.A.Weapon;
        var skin = s.P.Skin.Shade(shade);
        switch (w)
        {
            case WeaponKind.Gauntlets or WeaponKind.StormGauntlets or WeaponKind.SpikedKnuckles:
                {
                    // A forearm shorter than about 0.1 units has no usable direction, so the cuff
                    // points along +x, the way the figure faces. The other cases that need a
                    // direction do the same.
                    var cuffDir = forearm.LengthSquared() > 0.01f ? Vector2.Normalize(forearm) : new Vector2(1f, 0f);
                    s.Pen.Capsule(hand - cuffDir * 9f, hand - cuffDir * 2f, 6.4f * s.Rig.Bulk, 6.4f * s.Rig.Bulk, s.P.Metal.Shade(shade * 0.9f));
                    s.Pen.Circle(hand + cuffDir * 1.5f, 7.6f * s.Rig.Bulk, s.P.Metal.Shade(shade));
                    if (w == WeaponKind.SpikedKnuckles && front)
                        s.Pen.Triangle(hand + cuffDir * 4f + new Vector2(0f, 5f), hand + cuffDir * 4f - new Vector2(0f, 5f), hand + cuffDir * 13f, s.P.Trim);
                    // The last argument differs between the hands so their crackles are not
                    // identical.
                    if (w == WeaponKind.StormGauntlets)
                        DrawCrackle(ref s, hand, 14f, front ? 0f : 1.7f);
                    return;
                }
            case WeaponKind.StoneFists:
                {
                    Span<Vector2> rock = stackalloc Vector2[6];
                    for (var i = 0; i < 6; i++)
                    {
                        var (y, x) = MathF.SinCos(i * MathF.Tau / 6f + 0.3f);
                        // The radius alternates between 10.5 and 12 from corner to corner, which
                        // makes the hexagon look like rough stone. It ignores the forearm's
                        // direction, so the rock does not turn with the arm.
                        rock[i] = hand + new Vector2(x, y) * (10.5f + (i % 2) * 1.5f);
                    }
                    s.Pen.Polygon(rock, s.P.Metal.Shade(shade));
                    s.Pen.Line(hand + new Vector2(-4f, 3f), hand + new Vector2(3f, -4f), 2f, s.P.Glow);
                    return;
                }
            case WeaponKind.Wraps:
                {
                    var cuffDir = forearm.LengthSquared() > 0.01f ? Vector2.Normalize(forearm) : new Vector2(1f, 0f);
                    s.Pen.Capsule(hand - cuffDir * 7f, hand - cuffDir * 1f, 5f * s.Rig.Bulk, 5f * s.Rig.Bulk, s.P.Trim.Shade(shade));
                    s.Pen.Circle(hand + cuffDir, 6.6f * s.Rig.Bulk, skin);
                    return;
                }
            case WeaponKind.Claws:
                {
                    s.Pen.Circle(hand, 5.6f * s.Rig.Bulk, skin);
                    var d = forearm.LengthSquared() > 0.01f ? Vector2.Normalize(forearm) : new Vector2(1f, 0f);
                    var n = new Vector2(-d.Y, d.X);
                    var claw = new Color(240, 236, 220).Shade(shade);
                    var count = front ? 3 : 2;
                    for (var i = 0; i < count; i++)
                    {
                        // Spreads the claws evenly about the hand's centre line: -3.6, 0 and 3.6
                        // for three, -1.8 and 1.8 for two. The factor 1.4 on the next step fans
                        // the tips out further than the roots.
                        var o = n * ((i - (count - 1) / 2f) * 3.6f);
                        s.Pen.Line(hand + d * 3f + o, hand + d * 12f + o * 1.4f - n * 2f, 2f, claw);
                    }
                    return;
                }
            case WeaponKind.Beads or WeaponKind.Fan:
                {
                    // Open palms: a flat hand with the thumb up.
                    var d = forearm.LengthSquared() > 0.01f ? Vector2.Normalize(forearm) : new Vector2(1f, 0f);
                    s.Pen.Capsule(hand, hand + d * 6f, 4.6f * s.Rig.Bulk, 3.6f * s.Rig.Bulk, skin);
                    return;
                }
            default:
                // Weapons without a case of their own get a plain round fist.
                s.Pen.Circle(hand, 5.4f * s.Rig.Bulk, skin);
                return;
        }
    }
}
