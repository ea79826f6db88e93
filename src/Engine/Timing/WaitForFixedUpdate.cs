namespace Engine.Timing;

/// <summary>Yielded by a routine: resume in the next physics step, after FixedUpdate. Reusable.</summary>
public sealed class WaitForFixedUpdate
{
}
