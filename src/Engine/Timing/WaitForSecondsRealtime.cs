namespace Engine.Timing;

/// <summary>Yielded by a routine: resume after this many real seconds, paused or not. Reusable.</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) => this.seconds = seconds;

    public float seconds { get; }
}
