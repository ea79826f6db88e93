namespace Game.Battle;

/// <summary>The gesture a tutorial hint shows over a control.</summary>
public enum ControlGesture
{
    Tap = 0,
    Hold = 1,
    DragLeft = 2,
    DragRight = 3,
    SwipeLeft = 4,
    SwipeRight = 5,
}
