namespace Engine.Tweening;

/// <summary>
/// Names one tween started by <see cref="Tweens"/>. It stays safe after the tween ends: the slot is reused
/// under a new version, so a stale handle answers "not running" and cancels nothing.
/// </summary>
public readonly record struct TweenHandle(int Slot, int Version)
{
    /// <summary>No tween.</summary>
    public static TweenHandle None => default;

    /// <summary>The tween is waiting for its delay or running.</summary>
    public bool IsRunning => Tweens.IsRunning(this);
}
