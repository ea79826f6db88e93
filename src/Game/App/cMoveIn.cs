using System.Numerics;

namespace Game.App;

/// <summary>Move-in settings of an element: where it comes from, with which ease, how long and after what pause.</summary>
public sealed class cMoveIn : AnimSettings
{
    public MoveFromKind MoveFrom = MoveFromKind.From_UpperScreenEdge;

    /// <summary>The start position (local): authored for <see cref="MoveFromKind.From_SpecificPosition"/>, computed otherwise.</summary>
    public Vector2 Position;

    public cMoveIn() => EaseType = EaseKind.OutBack;
}
