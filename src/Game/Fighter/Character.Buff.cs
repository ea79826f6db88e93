using Engine.Objects;
using Engine.Timing;

namespace Game.Fighter;

// Buffs on the fighter. Applying them comes with the buffs' issue; what death and consumables need of them is here.
public sealed partial class Character
{
    /// <summary>A buff in effect on the fighter: its timed routine, which buff at which level, and the effect shown on the fighter.</summary>
    public sealed class Buff
    {
        public Coroutine? coroutine;

        public BuffId buff;

        public int level;

        /// <summary>The spawned effect object (a pooled child of the fighter), or none.</summary>
        public GameObject? effect;
    }

    /// <summary>Applies a buff at a level. Not built yet: nothing happens (with a debug line).</summary>
    public void ActivateBuff(BuffId buff, int level) => NotBuilt(nameof(ActivateBuff));

    /// <summary>Every active buff ends: its routine stops, its effect goes back to the pool, its bonuses go.</summary>
    public void StopAllBuff()
    {
        foreach (var b in buffs)
        {
            if (b.coroutine is not null)
                StopCoroutine(b.coroutine);
            if (b.effect is not null && b.effect.IsAlive && Pool.IsHandedOut(b.effect))
                Pool.Recycle(b.effect);
        }
        buffs.Clear();
        resetBuffStatus();
        isBarrier = false;
    }
}
