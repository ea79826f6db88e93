using System.Numerics;

namespace Game.App;

/// <summary>Scale-out settings: the scale it shrinks to.</summary>
public sealed class cScaleOut : AnimSettings
{
    public Vector2 ScaleEnd = Vector2.Zero;

    public cScaleOut() => EaseType = EaseKind.InBack;
}
