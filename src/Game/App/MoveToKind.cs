/*
 * Lists the end points of a move-out, in the same order and with the same implicit numbers as
 * MoveFromKind.
 */
namespace Game.App;

/// <summary>Where a move-out ends.</summary>
public enum MoveToKind
{
    To_ParentPosition,
    To_SpecificPosition,
    To_UpperScreenEdge,
    To_LeftScreenEdge,
    To_RightScreenEdge,
    To_BottomScreenEdge,
    To_UpperLeft,
    To_UpperCenter,
    To_UpperRight,
    To_LeftCenter,
    To_Center,
    To_RightCenter,
    To_BottomLeft,
    To_BottomCenter,
    To_BottomRight,
    To_CurrentPos,
}
