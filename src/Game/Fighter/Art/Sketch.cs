using System.Numerics;
using Engine.Graphics;

namespace Game.Fighter.Art;

/// <summary>Everything one drawing of a fighter needs, worked out once and handed from part to part.</summary>
internal struct Sketch
{
    public ArtPen Pen;
    public FighterRig Rig;
    public Pose Pose;
    public FighterLook Look;
    public FighterAppearance A;
    public FighterPalette P;
    public FormLook Form;
    public int FormIndex;
    public float Clock;
    public bool Aura;

    /// <summary>The far side of the body is drawn this much darker.</summary>
    public const float Far = 0.72f;

    /// <summary>A point given in head units (x to the face, y to the crown) in the body frame.</summary>
    public readonly Vector2 H(float x, float y)
    {
        var up = Rig.HeadDir;
        var fwd = new Vector2(up.Y, -up.X);
        return Rig.HeadCenter + (fwd * x + up * y) * Rig.HeadSize;
    }

    /// <summary>A point on the torso: <paramref name="along"/> up the spine from the hips, <paramref name="across"/> to the front.</summary>
    public readonly Vector2 T(float along, float across)
    {
        var up = Rig.TorsoDir;
        var fwd = new Vector2(up.Y, -up.X);
        return Rig.Hip + up * along + fwd * across;
    }

    public readonly bool Has(LookFeatures f) => (A.Features & f) == f;

    public readonly Color Boot => P.Cloth2.Mix(new Color(40, 28, 24), 0.55f);

    /// <summary>How hard cloth streams back: the pose's wind plus a little sway.</summary>
    public readonly float Wind => Math.Clamp(Pose.Wind, 0f, 1.2f);

    /// <summary>A slow wobble for hanging cloth, by the free-running clock.</summary>
    public readonly float Sway(float speed, float phase) => MathF.Sin(Clock * speed + phase);
}
