using Game.Battle.Scenery.Themes;

namespace Game.Battle.Scenery;

/// <summary>The art of every theme, one shared instance each.</summary>
internal static class SceneryArt
{
    private static readonly ThemeArt[] All =
    [
        new AshenHighlandsArt(),
        new BambooValeArt(),
        new CrystalHollowArt(),
        new EmberSanctumArt(),
        new FrostpeakMonasteryArt(),
        new GildedGorgeArt(),
        new HallOfRelicsArt(),
        new HerbalistsGroveArt(),
        new ProvingGroundsArt(),
        new SaltmarshDocksArt(),
        new SkyCitadelArt(),
    ];

    /// <summary>The art of <paramref name="theme"/>; an unknown value gets the first theme's.</summary>
    public static ThemeArt For(SceneryTheme theme)
    {
        var index = (int)theme;
        return index >= 0 && index < All.Length && All[index].Theme == theme ? All[index] : All[0];
    }
}
