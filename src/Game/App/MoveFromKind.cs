/*
 * Lists the starting points of a move-in, numbered implicitly from 0 in this order, so inserting a
 * member renumbers those after it.
 */
namespace Game.App;

/// <summary>Where a move-in starts.</summary>
public enum MoveFromKind
{
    From_ParentPosition,
    From_SpecificPosition,
    From_UpperScreenEdge,
    From_LeftScreenEdge,
    From_RightScreenEdge,
    From_BottomScreenEdge,
    From_UpperLeft,
    From_UpperCenter,
    From_UpperRight,
    From_LeftCenter,
    From_Center,
    From_RightCenter,
    From_BottomLeft,
    From_BottomCenter,
    From_BottomRight,
    From_CurrentPos,
}
