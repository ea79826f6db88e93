namespace Game.Fighter.Art;

/// <summary>
/// One moment of the rig, in the body's frame (feet on y = 0, y up, facing +x). Angles are degrees measured
/// towards the facing: limbs from straight down (90 points forward, 180 up), torso, head and weapons from
/// straight up (90 points forward). Feet are placed where they stand; knees and back arm gripping a weapon follow.
/// </summary>
public struct Pose
{
    /// <summary>Where the hips are.</summary>
    public float HipX, HipY;

    /// <summary>Turn of the whole body about the hips (falls, flips), and the turn about the upright axis (spins).</summary>
    public float Body, Turn;

    public float Torso, Head;

    /// <summary>Ankles of the front (near) and back (far) leg.</summary>
    public float FootFX, FootFY, FootBX, FootBY;

    /// <summary>Upper arm and forearm of the front (near) and back (far) arm.</summary>
    public float ArmFU, ArmFL, ArmBU, ArmBL;

    /// <summary>What the front hand holds, what the back hand holds.</summary>
    public float Weapon, Weapon2;

    /// <summary>Seen length of the front weapon, 0..1 (a blade swung across the view shortens); 0 means 1.</summary>
    public float Reach;

    /// <summary>0..1: how far the back hand goes to a two-handed grip on the front hand's weapon.</summary>
    public float Grip;

    /// <summary>1 = fully seen; blinks and warps fade it.</summary>
    public float Fade;

    /// <summary>0..1 glow of gathered power; swing trail strength; bow string pull; white hit flash.</summary>
    public float Glow, Trail, Tension, Flash;

    /// <summary>0..1 how hard cloth streams back (running, dashing, leaping).</summary>
    public float Wind;

    /// <summary>0..1 burst of a blow landing against the fighter's front (blocks and hurts).</summary>
    public float Spark;

    /// <summary>Uniform growth of the drawing about the feet (warp shrink, transform swell); 0 means 1.</summary>
    public float Size;

    public static Pose Lerp(in Pose a, in Pose b, float t) => new()
    {
        HipX = L(a.HipX, b.HipX, t),
        HipY = L(a.HipY, b.HipY, t),
        Body = L(a.Body, b.Body, t),
        Turn = L(a.Turn, b.Turn, t),
        Torso = L(a.Torso, b.Torso, t),
        Head = L(a.Head, b.Head, t),
        FootFX = L(a.FootFX, b.FootFX, t),
        FootFY = L(a.FootFY, b.FootFY, t),
        FootBX = L(a.FootBX, b.FootBX, t),
        FootBY = L(a.FootBY, b.FootBY, t),
        ArmFU = L(a.ArmFU, b.ArmFU, t),
        ArmFL = L(a.ArmFL, b.ArmFL, t),
        ArmBU = L(a.ArmBU, b.ArmBU, t),
        ArmBL = L(a.ArmBL, b.ArmBL, t),
        Weapon = L(a.Weapon, b.Weapon, t),
        Weapon2 = L(a.Weapon2, b.Weapon2, t),
        Reach = L(a.Reach, b.Reach, t),
        Grip = L(a.Grip, b.Grip, t),
        Fade = L(a.Fade, b.Fade, t),
        Glow = L(a.Glow, b.Glow, t),
        Trail = L(a.Trail, b.Trail, t),
        Tension = L(a.Tension, b.Tension, t),
        Flash = L(a.Flash, b.Flash, t),
        Wind = L(a.Wind, b.Wind, t),
        Spark = L(a.Spark, b.Spark, t),
        Size = L(a.Size, b.Size, t),
    };

    private static float L(float a, float b, float t) => a + (b - a) * t;
}
