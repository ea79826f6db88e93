using Engine.Core;

namespace Game.Fighter;

// Hits, death and revival. They come with the combat issue; what a summon's timed end needs is here now.
public sealed partial class Character
{
    /// <summary>A summon's life is over (its timed call): it vanishes, when it is still a living, unlocked summon.</summary>
    public void SummondDie()
    {
        if (isAlive && !isLock && characterMode == CharacterMode.Summon)
            Die(0f, true);
    }

    /// <summary>
    /// Death. Until the combat issue builds it (clip, push, drops, the level's notices), the fighter only stops
    /// living: not alive and locked, its timed calls cancelled.
    /// </summary>
    public void Die(float n, bool summonDie)
    {
        if (!isAlive)
            return;
        isAlive = false;
        isLock = true;
        CancelInvoke();
        Log.Debug($"Fighter {name}: Die is not built yet; it only stops living");
    }
}
