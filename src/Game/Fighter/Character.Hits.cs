using Engine.Core;
using Game.Data;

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

    /// <summary>
    /// The player's revival after a revive: back to the first form, then a new life 1 s later (still locked until
    /// the level frees it). The revive effects and the skill buttons' cooldowns come with the combat issue.
    /// </summary>
    public void Reborn()
    {
        if (isAlive)
            return;
        mode = 0;
        Invoke(nameof(EnableCharacter), 1f);
    }

    /// <summary>Adds the stage's extra drops to this fighter's drops, once per fighter (a pooled copy keeps them).</summary>
    public void AddBonusDrops(IReadOnlyList<Bonus>? bonuses)
    {
        if (isAddBonus || bonuses is null)
            return;
        foreach (var bonus in bonuses)
        {
            drops.Add(new Drop
            {
                dropType = DropType.Item,
                dropRate = bonus.dropRate,
                itemType = bonus.itemType,
                itemValue = bonus.itemValue,
                consumable = bonus.consumable,
                equipment = bonus.equipment,
            });
            sizeDrops++;
        }
        isAddBonus = true;
    }
}
