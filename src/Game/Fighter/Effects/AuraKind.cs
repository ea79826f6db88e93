namespace Game.Fighter.Effects;

/// <summary>What a form's aura is made of.</summary>
public enum AuraKind
{
    /// <summary>A soft pulsing light with slow motes.</summary>
    Glow,

    /// <summary>Tongues of fire licking upward.</summary>
    Flame,

    /// <summary>Twinkling stars drifting round the body.</summary>
    Sparkle,

    /// <summary>Dark smoke curling up.</summary>
    Smoke,

    /// <summary>Crackling electric sparks.</summary>
    Sparks,
}
