using System.Collections;
using Engine.Objects;

namespace Engine.Timing;

/// <summary>Handle of a running routine: stop it with <see cref="Component.StopCoroutine"/>, or yield it to wait for its end.</summary>
public sealed class Coroutine
{
    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }

    internal Component Owner { get; }

    internal IEnumerator Routine { get; private set; }

    /// <summary>Set when the handle is listed with the running routines (until the scheduler drops it once done).</summary>
    internal bool Listed { get; set; }

    /// <summary>A finished handle made ready to run <paramref name="routine"/> as new.</summary>
    internal void Restart(IEnumerator routine)
    {
        Routine = routine;
        IsDone = false;
        IsRunning = false;
        StopRequested = false;
        Kind = default;
        WakeAt = 0;
        YieldMark = 0;
        WaitingOn = null;
        Child = null;
        Waiters?.Clear();
    }

    internal WaitKind Kind { get; set; }

    /// <summary>Scaled or real time to wake at, for timed waits.</summary>
    internal double WakeAt { get; set; }

    /// <summary>Frame count or physics-step serial at the yield: resumption needs a later one.</summary>
    internal long YieldMark { get; set; }

    internal Coroutine? WaitingOn { get; set; }

    /// <summary>A nested routine this one started and waits for; it ends with its parent.</summary>
    internal Coroutine? Child { get; set; }

    internal List<Coroutine>? Waiters { get; set; }

    internal bool IsRunning { get; set; }

    internal bool StopRequested { get; set; }
}
