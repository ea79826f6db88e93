namespace Game.Fighter.Effects;

/// <summary>The shapes a <see cref="FlashRenderer"/> draws.</summary>
public enum FlashShape
{
    /// <summary>Soft light: stacked see-through discs.</summary>
    Glow,

    /// <summary>A circle outline (shock waves, halos).</summary>
    Ring,

    /// <summary>A many-pointed star with a white-hot core (impact flashes).</summary>
    Star,

    /// <summary>A see-through bubble with a bright rim and turning highlights (wards, guards).</summary>
    Shield,

    /// <summary>A ring with four ticks pointing in (aim, focus).</summary>
    Crosshair,

    /// <summary>A crescent cut, facing the object's x direction.</summary>
    Slash,

    /// <summary>An upright pillar of light standing on the object's position.</summary>
    Column,

    /// <summary>A flat ring on the ground, seen from the side (an ellipse outline of short strokes).</summary>
    GroundRing,

    /// <summary>Rays shooting out from the centre.</summary>
    Rays,

    /// <summary>Little stars circling flat round the centre (a dazed head).</summary>
    Orbit,
}
