using Engine.Objects;
using Engine.Timing;

namespace Game.Fighter;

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
}
