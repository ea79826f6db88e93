/*
 * Tells apart what a waiting routine resumes on.
 */
namespace Engine.Timing;

internal enum WaitKind
{
    /// <summary>
    /// Value 0, so an unset field reads as this.
    /// </summary>
    NextFrame,
    FixedStep,
    ScaledSeconds,
    RealSeconds,
    Routine,
}
