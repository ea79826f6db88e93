namespace Engine.Timing;

/// <summary>Yielded by a routine: resume after this many scaled seconds (not while paused). Reusable.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => this.seconds = seconds;

    public float seconds { get; }
}
