using System.Numerics;

namespace Game.App;

/// <summary>Move-out settings of an element: where it goes, with which ease, how long and after what pause.</summary>
public sealed class cMoveOut
{
    public bool Enable;
    public bool Began;
    public bool Done;
    public MoveToKind MoveTo = MoveToKind.To_UpperScreenEdge;

    /// <summary>The end position (local): authored for <see cref="MoveToKind.To_SpecificPosition"/>, computed otherwise.</summary>
    public Vector2 Position;

    public EaseKind EaseType = EaseKind.InBack;
    public float Time = 1f;
    public float Delay;
}
