namespace Game.Fighter.Art;

/// <summary>How a motion moves from one key to the next.</summary>
public enum Ease
{
    Linear,
    /// <summary>Slow start, fast end: wind-ups that release into a blow.</summary>
    In,
    /// <summary>Fast start, slow end: the blow itself and recoveries.</summary>
    Out,
    /// <summary>Smooth both ways: breathing, weight shifts.</summary>
    InOut,
    /// <summary>Jumps to the next key at once: cuts between held poses.</summary>
    Step,
}
