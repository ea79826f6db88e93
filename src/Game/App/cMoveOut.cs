using System.Numerics;

namespace Game.App;

/// <summary>Move-out settings of an element: where it goes, with which ease, how long and after what pause.</summary>
public sealed class cMoveOut : AnimSettings
{
    public MoveToKind MoveTo = MoveToKind.To_UpperScreenEdge;

    /// <summary>The end position (local): authored for <see cref="MoveToKind.To_SpecificPosition"/>, computed otherwise.</summary>
    public Vector2 Position;

    public cMoveOut() => EaseType = EaseKind.InBack;
}
