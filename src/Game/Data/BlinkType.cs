namespace Game.Data;

/// <summary>Where a blink attack moves its user.</summary>
public enum BlinkType
{
    Range = 0,
    FrontTarget = 1,
    BacksideTarget = 2,
}
