using Game.Battle;

namespace Game.App.Sparring;

/// <summary>
/// A level without a battle of its own: the live level fighters ask for their arena's bounds, spawn parents,
/// shakes and notices, with no player's fighter, start dialog or music of its own. Whoever runs the fights sets
/// <see cref="Level.state"/>.
/// </summary>
public class SparringLevel : Level
{
    public override void SetupLevel() => instance = this;

    protected override void Start()
    {
    }
}
