namespace Game.Fighter.Effects;

/// <summary>How an effect template is used, which decides how it ends.</summary>
public enum EffectKind
{
    /// <summary>Spawned from the pool where something happens (a hit, a pickup); its <see cref="Exp"/> plays it once, with its sound, and hands it back.</summary>
    Burst,

    /// <summary>Spawned from the pool; its <see cref="AutoRemove"/> hands it back after a fixed time.</summary>
    Timed,

    /// <summary>Spawned from the pool as a child of a fighter and running until the fighter's code hands it back (auras, buffs).</summary>
    Loop,

    /// <summary>
    /// Built into a fighter as a child (instantiate the template inside the fighter's factory) and played once by
    /// the fighter through its own <c>ParticleSystem</c> (skill, transform and revive effects).
    /// </summary>
    Played,

    /// <summary>Built into a fighter like <see cref="Played"/>, but looping from Play until Stop (charge, guard, dash, stun).</summary>
    PlayedLoop,
}
