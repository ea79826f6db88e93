using System.Numerics;

namespace Game.App;

/// <summary>Scale-in settings: the scale it grows from.</summary>
public sealed class cScaleIn
{
    public bool Enable;
    public bool Began;
    public bool Done;
    public Vector2 ScaleBegin = Vector2.Zero;
    public EaseKind EaseType = EaseKind.OutBack;
    public float Time = 1f;
    public float Delay;
}
