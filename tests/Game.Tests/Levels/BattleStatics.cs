using Engine.Ads;
using Engine.Core;
using Game.Battle;
using Game.Data;
using Game.Fighter;

namespace Game.Tests.Levels;

/// <summary>
/// What a battle leaves in statics, seeded and put back: the game layers and fighter templates registered, the
/// random generator seeded, autoplay off; on Dispose the advert switch and the selected consumable as they were,
/// and no level, HUD or level state left behind.
/// </summary>
internal sealed class BattleStatics : IDisposable
{
    private readonly bool _adsEnabled = AdSettings.enabled;
    private readonly int _selectedId = Panel.ConsumableSelectedId;

    public BattleStatics(int seed = 11)
    {
        GameLayers.Register();
        FighterTemplates.Register();
        Rng.Seed(seed);
        Level.autoplay = false;
    }

    public void Dispose()
    {
        Level.autoplay = false;
        AdSettings.enabled = _adsEnabled;
        Panel.ConsumableSelectedId = _selectedId;
        Panel.instance = null;
        Level.instance = null;
        Level.state = LevelState.None;
        Item.refreshHud = null;
    }
}
