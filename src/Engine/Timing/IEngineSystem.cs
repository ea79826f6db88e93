namespace Engine.Timing;

/// <summary>
/// An engine service driven by <see cref="EngineLoop"/> (physics world, tweens, audio).
/// <see cref="EarlyFrame"/> runs first in a frame, before its physics steps (input is read there);
/// <see cref="FixedStep"/> runs in each physics step after the components' FixedUpdate;
/// <see cref="Frame"/> once a frame after the components' Update. Implement only what you need.
/// </summary>
public interface IEngineSystem
{
    /// <param name="unscaledDeltaTime">The frame in real seconds.</param>
    void EarlyFrame(float unscaledDeltaTime)
    {
    }

    /// <param name="fixedDeltaTime">The physics step in scaled seconds.</param>
    void FixedStep(float fixedDeltaTime)
    {
    }

    /// <param name="deltaTime">The frame in scaled seconds (0 while paused; <see cref="Time.unscaledDeltaTime"/> has real time).</param>
    void Frame(float deltaTime)
    {
    }
}
