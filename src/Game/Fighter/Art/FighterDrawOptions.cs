using Engine.Graphics;

namespace Game.Fighter.Art;

/// <summary>How a fighter is drawn beyond its pose: hit flash, fade, and the clock that drives auras and flicker.</summary>
public struct FighterDrawOptions
{
    public static readonly FighterDrawOptions Default = new() { Alpha = 1f, FlashColor = Color.White, Tint = Color.White };

    /// <summary>Colour the whole fighter moves towards by <see cref="FlashAmount"/> (hit flash).</summary>
    public Color FlashColor;
    public float FlashAmount;

    /// <summary>0..1 opacity, on top of what the clip itself fades (blink, warp).</summary>
    public float Alpha;

    /// <summary>Seconds of a free-running clock: auras flicker and wisps circle by it.</summary>
    public float Clock;

    /// <summary>Multiplies every colour (white, the default, leaves them): sprite tints, locked fighters greyed out.</summary>
    public Color Tint;

    /// <summary>Leave out the form's aura (portraits, crowded previews).</summary>
    public bool NoAura;
}
