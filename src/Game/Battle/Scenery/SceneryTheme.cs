namespace Game.Battle.Scenery;

/// <summary>The looks of the battle arenas; a stage's scenery templates are named after one.</summary>
public enum SceneryTheme
{
    AshenHighlands,
    BambooVale,
    CrystalHollow,
    EmberSanctum,
    FrostpeakMonastery,
    GildedGorge,
    HallOfRelics,
    HerbalistsGrove,
    ProvingGrounds,
    SaltmarshDocks,
    SkyCitadel,
}
