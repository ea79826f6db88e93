using Engine.Graphics;

namespace Game.Fighter.Art;

/// <summary>The colours of one fighter form.</summary>
/// <param name="Skin">Face and hands (fur for beastkin).</param>
/// <param name="Hair">Hair, beard and brows.</param>
/// <param name="Cloth">Tunic, coat and cape.</param>
/// <param name="Cloth2">Trousers, sleeves and the underside of the cape.</param>
/// <param name="Trim">Belts, hems, bands and emblems.</param>
/// <param name="Metal">Blades, armour and buckles.</param>
/// <param name="Glow">Eyes that glow, orbs, lanterns, auras and sparks.</param>
public readonly record struct FighterPalette(Color Skin, Color Hair, Color Cloth, Color Cloth2, Color Trim, Color Metal, Color Glow)
{
    /// <summary>The dark line colour for eyes and small details.</summary>
    public static readonly Color Ink = new(26, 20, 30);

    /// <summary>Every colour moved by <paramref name="map"/>; skin and hair kept when <paramref name="keepFlesh"/>.</summary>
    public FighterPalette Map(Func<Color, Color> map, bool keepFlesh) => new(
        keepFlesh ? Skin : map(Skin), keepFlesh ? Hair : map(Hair), map(Cloth), map(Cloth2), map(Trim), map(Metal), Glow);
}
