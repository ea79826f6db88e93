using System.Numerics;

namespace Game.Fighter.Art;

/// <summary>
/// The common fighter skeleton: segment lengths, and the joints of a pose worked out in the body frame
/// (knees by two-bone reach towards the facing, the back arm reaching its grip on a two-handed weapon).
/// </summary>
public struct FighterRig
{
    public const float ThighLength = 40f;
    public const float ShinLength = 38f;
    public const float UpperArmLength = 27f;
    public const float ForearmLength = 25f;
    public const float TorsoLength = 50f;
    public const float NeckLength = 5f;
    public const float HeadRadius = 18f;
    public const float AnkleHeight = 4f;

    /// <summary>Feet to the top of the head of a fighter standing in its guard.</summary>
    public const float StandingHeight = 170f;
    public const float BodyWidth = 40f;
    public const float AttackHeight = 112f;
    public const float AttackReach = 52f;

    public Vector2 Hip, HipF, HipB, KneeF, KneeB, AnkleF, AnkleB, FootDirF, FootDirB;
    public Vector2 Chest, Neck, HeadCenter, ShoulderF, ShoulderB, ElbowF, ElbowB, HandF, HandB;

    /// <summary>Unit directions of the torso (up its spine), the head (up), and what each hand holds.</summary>
    public Vector2 TorsoDir, HeadDir, WeaponDir, Weapon2Dir;

    public float HeadSize, TorsoLen, Width, Bulk;

    /// <summary>Seen length of the front weapon (1 = its full length).</summary>
    public float WeaponReach;

    /// <summary>Direction of an angle measured from straight down towards the facing.</summary>
    public static Vector2 Down(float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(s, -c);
    }

    /// <summary>Direction of an angle measured from straight up towards the facing.</summary>
    public static Vector2 Up(float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(s, c);
    }

    /// <summary>The joints of <paramref name="pose"/> for a body of <paramref name="physique"/>.</summary>
    /// <param name="gripReach">How far behind the front hand the back hand grips the held weapon (0: one-handed).</param>
    public static FighterRig Solve(in Pose pose, in Physique physique, float gripMin, float gripMax)
    {
        var r = new FighterRig
        {
            HeadSize = HeadRadius * physique.Head,
            TorsoLen = TorsoLength,
            Width = physique.Width,
            Bulk = physique.Bulk,
        };
        r.Hip = new Vector2(pose.HipX, pose.HipY);
        r.TorsoDir = Up(pose.Torso);
        r.Chest = r.Hip + r.TorsoDir * r.TorsoLen;
        r.Neck = r.Chest + r.TorsoDir * NeckLength;
        r.HeadDir = Up(pose.Torso + pose.Head);
        r.HeadCenter = r.Neck + r.HeadDir * (r.HeadSize - 2f);
        var across = new Vector2(r.TorsoDir.Y, -r.TorsoDir.X);
        r.ShoulderF = r.Chest - r.TorsoDir * 4f + across * (4f * physique.Width);
        r.ShoulderB = r.Chest - r.TorsoDir * 4f - across * (5f * physique.Width);
        r.HipF = r.Hip + new Vector2(3f * physique.Width, 0f);
        r.HipB = r.Hip + new Vector2(-3f * physique.Width, 0f);

        r.AnkleF = new Vector2(pose.FootFX, pose.FootFY + AnkleHeight);
        r.AnkleB = new Vector2(pose.FootBX, pose.FootBY + AnkleHeight);
        r.KneeF = Reach(r.HipF, ref r.AnkleF, ThighLength, ShinLength, +1f);
        r.KneeB = Reach(r.HipB, ref r.AnkleB, ThighLength, ShinLength, +1f);
        r.FootDirF = FootDir(r.KneeF, r.AnkleF);
        r.FootDirB = FootDir(r.KneeB, r.AnkleB);

        r.ElbowF = r.ShoulderF + Down(pose.ArmFU) * UpperArmLength;
        r.HandF = r.ElbowF + Down(pose.ArmFL) * ForearmLength;
        r.WeaponDir = Up(pose.Weapon);
        r.WeaponReach = pose.Reach <= 0f ? 1f : Math.Clamp(pose.Reach, 0.05f, 1f);
        r.Weapon2Dir = Up(pose.Weapon2);

        var elbowB = r.ShoulderB + Down(pose.ArmBU) * UpperArmLength;
        var handB = elbowB + Down(pose.ArmBL) * ForearmLength;
        if (pose.Grip > 0.001f && gripMax > 0f)
        {
            // The nearest point of the held shaft within the grip span, so long weapons are held where the arm reaches.
            var along = Vector2.Dot(r.ShoulderB - r.HandF, -r.WeaponDir);
            var grip = r.HandF - r.WeaponDir * Math.Clamp(along, gripMin, gripMax);
            var target = Vector2.Lerp(handB, grip, Math.Clamp(pose.Grip, 0f, 1f));
            r.HandB = target;
            r.ElbowB = Reach(r.ShoulderB, ref r.HandB, UpperArmLength, ForearmLength, -1f);
        }
        else
        {
            r.ElbowB = elbowB;
            r.HandB = handB;
        }
        return r;
    }

    /// <summary>Two-bone reach: the middle joint, bent to the facing side (+1) or away from it (-1); an end out of reach is pulled in.</summary>
    public static Vector2 Reach(Vector2 root, ref Vector2 end, float a, float b, float bend)
    {
        var d = end - root;
        var dist = d.Length();
        var max = (a + b) * 0.999f;
        var min = MathF.Abs(a - b) + 0.5f;
        if (dist < 0.0001f)
        {
            d = new Vector2(0f, -1f);
            dist = min;
        }
        var dir = d / dist;
        if (dist > max)
        {
            dist = max;
            end = root + dir * dist;
        }
        else if (dist < min)
        {
            dist = min;
            end = root + dir * dist;
        }
        var cos = Math.Clamp((a * a + dist * dist - b * b) / (2f * a * dist), -1f, 1f);
        var sin = MathF.Sqrt(1f - cos * cos) * bend;
        // Turning dir counter-clockwise (y up) bends a downward leg's knee towards +x.
        var turned = new Vector2(dir.X * cos - dir.Y * sin, dir.X * sin + dir.Y * cos);
        return root + turned * a;
    }

    // Flat on the ground near it; in the air the foot points on from the shin.
    private static Vector2 FootDir(Vector2 knee, Vector2 ankle)
    {
        var shin = ankle - knee;
        var len = shin.Length();
        var free = len > 0.001f ? new Vector2(-shin.Y, shin.X) / len : new Vector2(1f, 0f);
        if (free.X < 0f)
            free = -free;
        var lift = Math.Clamp((ankle.Y - AnkleHeight - 3f) / 18f, 0f, 1f);
        var dir = Vector2.Lerp(new Vector2(1f, 0f), free, lift);
        var dl = dir.Length();
        return dl > 0.001f ? dir / dl : new Vector2(1f, 0f);
    }
}
