using System.Numerics;

namespace Game.App;

/// <summary>Scale-in settings: the scale it grows from.</summary>
public sealed class cScaleIn : AnimSettings
{
    public Vector2 ScaleBegin = Vector2.Zero;

    public cScaleIn() => EaseType = EaseKind.OutBack;
}
