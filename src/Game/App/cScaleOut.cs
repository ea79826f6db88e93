using System.Numerics;

namespace Game.App;

/// <summary>Scale-out settings: the scale it shrinks to.</summary>
public sealed class cScaleOut
{
    public bool Enable;
    public bool Began;
    public bool Done;
    public Vector2 ScaleEnd = Vector2.Zero;
    public EaseKind EaseType = EaseKind.InBack;
    public float Time = 1f;
    public float Delay;
}
