using Engine.Objects;

namespace Game.Fighter;

/// <summary>Hands its object back to the pool a fixed time after each enable (timed effects: dust, streaks, rings).</summary>
public sealed class AutoRemove : Component
{
    /// <summary>Seconds from enable to removal.</summary>
    public float duration = 1f;

    protected override void OnEnable() => Invoke(nameof(Remove), duration);

    // A removal still pending from this life must not reach the next one.
    protected override void OnDisable() => CancelInvoke();

    /// <summary>Hands the object back to the pool now.</summary>
    public void Remove() => Pool.Recycle(gameObject);
}
