using Engine.Graphics;
using Engine.Particles;
using Game.Fighter.Art;

namespace Game.Fighter.Effects;

/// <summary>The colours and the look of a fighting style's energy: its auras and skill effects are drawn with them.</summary>
/// <param name="Main">The style's own colour.</param>
/// <param name="Bright">A lighter, hotter version for cores and highlights.</param>
/// <param name="Deep">A darker version for edges and smoke.</param>
/// <param name="Aura">What its auras are made of.</param>
/// <param name="Mote">The particle shape of its energy.</param>
public sealed record StylePalette(Color Main, Color Bright, Color Deep, AuraKind Aura, ParticleShape Mote)
{
    public static StylePalette Of(FightingStyle style) => style switch
    {
        FightingStyle.Blade => new(new Color(176, 206, 236), new Color(245, 250, 255), new Color(70, 96, 140), AuraKind.Sparkle, ParticleShape.Spark),
        FightingStyle.Fist => new(new Color(255, 140, 40), new Color(255, 232, 150), new Color(170, 40, 20), AuraKind.Flame, ParticleShape.Circle),
        FightingStyle.Arcane => new(new Color(170, 96, 255), new Color(236, 206, 255), new Color(70, 30, 150), AuraKind.Sparkle, ParticleShape.Star),
        FightingStyle.Bow => new(new Color(120, 210, 90), new Color(226, 255, 190), new Color(40, 110, 50), AuraKind.Glow, ParticleShape.Spark),
        FightingStyle.Shadow => new(new Color(120, 70, 170), new Color(214, 170, 255), new Color(30, 16, 48), AuraKind.Smoke, ParticleShape.Circle),
        FightingStyle.Bulwark => new(new Color(236, 184, 70), new Color(255, 244, 190), new Color(140, 90, 30), AuraKind.Glow, ParticleShape.Square),
        FightingStyle.Serene => new(new Color(110, 220, 220), new Color(220, 255, 250), new Color(30, 120, 140), AuraKind.Glow, ParticleShape.Ring),
        FightingStyle.Fang => new(new Color(226, 54, 54), new Color(255, 190, 140), new Color(110, 14, 24), AuraKind.Flame, ParticleShape.Spark),
        FightingStyle.Spear => new(new Color(110, 160, 255), new Color(220, 236, 255), new Color(36, 60, 150), AuraKind.Sparkle, ParticleShape.Spark),
        FightingStyle.Spirit => new(new Color(150, 255, 210), new Color(236, 255, 246), new Color(40, 130, 120), AuraKind.Smoke, ParticleShape.Circle),
        FightingStyle.Storm => new(new Color(90, 200, 255), new Color(230, 250, 255), new Color(30, 70, 170), AuraKind.Sparks, ParticleShape.Spark),
        _ => throw new ArgumentOutOfRangeException(nameof(style), style, null),
    };
}
