using System.Collections;
using Engine.Core;
using Engine.Objects;

namespace Engine.Timing;

/// <summary>
/// Runs routines: each yield says when to resume. Frame waits are checked once a frame after the timed calls,
/// physics-step waits in each physics step. Every wait ends in a later frame (or step) than its yield.
/// </summary>
internal static class CoroutineScheduler
{
    private static readonly List<Coroutine> Running = new();
    private static Coroutine[] _snapshot = new Coroutine[32];
    private static long _fixedSerial;

    public static Coroutine Start(Component owner, IEnumerator routine, Coroutine? reuse = null)
    {
        ArgumentNullException.ThrowIfNull(routine);
        Coroutine co;
        if (reuse is { IsDone: true } && ReferenceEquals(reuse.Owner, owner))
        {
            co = reuse;
            co.Restart(routine);
        }
        else
        {
            co = new Coroutine(owner, routine);
        }
        if (!CanRun(owner))
        {
            Log.Warning($"{owner.GetType().Name} on {owner.name}: a routine can't start while the object is inactive or destroyed.");
            co.IsDone = true;
            return co;
        }
        owner.RoutineCount++;
        // A handle restarted before the scheduler dropped it is still listed: it is stepped once, not twice.
        if (!co.Listed)
        {
            co.Listed = true;
            Running.Add(co);
        }
        Step(co);
        return co;
    }

    public static void Stop(Component owner, Coroutine? co)
    {
        if (co is null || co.IsDone)
            return;
        if (!ReferenceEquals(co.Owner, owner))
        {
            Log.Warning($"{owner.GetType().Name} on {owner.name} can't stop a routine of {co.Owner.GetType().Name} on {co.Owner.name}.");
            return;
        }
        if (co.IsRunning)
            co.StopRequested = true;
        else
            Finish(co);
    }

    public static void StopAll(Component owner)
    {
        if (owner.RoutineCount == 0)
            return;
        // Mark them all before finishing any: each finish wakes its waiters, and a waiter that is being
        // stopped too must end, not take one more step.
        for (var i = 0; i < Running.Count; i++)
        {
            var co = Running[i];
            if (!co.IsDone && ReferenceEquals(co.Owner, owner))
                co.StopRequested = true;
        }
        for (var i = 0; i < Running.Count; i++)
        {
            var co = Running[i];
            if (!co.IsDone && !co.IsRunning && ReferenceEquals(co.Owner, owner))
                Finish(co);
        }
    }

    /// <summary>Physics-step resumptions, after the step's FixedUpdate.</summary>
    public static void RunFixedStep()
    {
        _fixedSerial++;
        RunPass(fixedStep: true);
    }

    /// <summary>Frame resumptions: next-frame, timed and real-time waits.</summary>
    public static void RunFrame() => RunPass(fixedStep: false);

    public static void Reset()
    {
        foreach (var co in Running)
            co.Listed = false;
        Running.Clear();
        Array.Clear(_snapshot);
        _fixedSerial = 0;
    }

    private static void RunPass(bool fixedStep)
    {
        var count = Running.Count;
        if (count == 0)
            return;
        if (_snapshot.Length < count)
            _snapshot = new Coroutine[Math.Max(count, _snapshot.Length * 2)];
        Running.CopyTo(_snapshot);
        var frame = Time.frameCount;
        for (var i = 0; i < count; i++)
        {
            var co = _snapshot[i];
            if (!co.IsDone && IsDue(co, fixedStep, frame))
                Step(co);
        }
        Array.Clear(_snapshot, 0, count);
        Running.RemoveAll(static co =>
        {
            if (!co.IsDone)
                return false;
            co.Listed = false;
            return true;
        });
    }

    private static bool IsDue(Coroutine co, bool fixedStep, int frame)
    {
        if (fixedStep)
            return co.Kind == WaitKind.FixedStep && _fixedSerial > co.YieldMark;
        if (frame <= co.YieldMark)
            return false;
        return co.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.ScaledSeconds => Time.Reached(co.WakeAt, Time.timeExact),
            WaitKind.RealSeconds => Time.Reached(co.WakeAt, Time.unscaledTimeExact),
            _ => false,
        };
    }

    /// <summary>Advances the routine to its next yield and files it under what it waits for.</summary>
    private static void Step(Coroutine co)
    {
        while (true)
        {
            // Stopping all of an object's routines finishes them one by one, and each finish wakes its waiters:
            // a sibling waiting on one of them must end here, not take one more step (on a dead object, perhaps).
            if (co.StopRequested || !CanRun(co.Owner))
            {
                Finish(co);
                return;
            }
            bool moved;
            co.IsRunning = true;
            try
            {
                moved = co.Routine.MoveNext();
            }
            catch (Exception ex)
            {
                Log.Error($"Routine of {co.Owner.GetType().Name} on {co.Owner.name} failed: {ex}");
                moved = false;
            }
            finally
            {
                co.IsRunning = false;
            }
            if (!moved || co.StopRequested || co.IsDone)
            {
                Finish(co);
                return;
            }
            // A nested routine may have ended this one before its first yield (stop all, deactivation).
            if (!Suspend(co, co.Routine.Current) || co.IsDone)
                return;
            // The awaited routine is already over: carry on at once.
        }
    }

    private static bool CanRun(Component owner) => owner.IsAlive && owner.gameObject.activeInHierarchy;

    /// <summary>True when the routine should continue straight away.</summary>
    private static bool Suspend(Coroutine co, object? yielded)
    {
        co.WaitingOn = null;
        co.YieldMark = Time.frameCount;
        switch (yielded)
        {
            case WaitForFixedUpdate:
                co.Kind = WaitKind.FixedStep;
                co.YieldMark = _fixedSerial;
                return false;
            case WaitForSeconds w:
                co.Kind = WaitKind.ScaledSeconds;
                co.WakeAt = Time.timeExact + w.seconds;
                return false;
            case WaitForSecondsRealtime w:
                co.Kind = WaitKind.RealSeconds;
                co.WakeAt = Time.unscaledTimeExact + w.seconds;
                return false;
            case IEnumerator nested:
                var child = Start(co.Owner, nested);
                if (child.IsDone)
                    return true;
                co.Child = child;
                return WaitFor(co, child);
            case Coroutine other:
                return other.IsDone || WaitFor(co, other);
            default:
                co.Kind = WaitKind.NextFrame;
                return false;
        }
    }

    private static bool WaitFor(Coroutine co, Coroutine other)
    {
        co.Kind = WaitKind.Routine;
        co.WaitingOn = other;
        (other.Waiters ??= new List<Coroutine>()).Add(co);
        return false;
    }

    private static void Finish(Coroutine co)
    {
        if (co.IsDone)
            return;
        co.IsDone = true;
        co.Owner.RoutineCount--;
        if (co.Child is { IsDone: false } child)
            Stop(child.Owner, child);
        co.Child = null;
        co.WaitingOn = null;
        var waiters = co.Waiters;
        co.Waiters = null;
        if (waiters is null)
            return;
        foreach (var waiter in waiters)
        {
            if (waiter.IsDone || !ReferenceEquals(waiter.WaitingOn, co))
                continue;
            waiter.WaitingOn = null;
            if (ReferenceEquals(waiter.Child, co))
                waiter.Child = null;
            Step(waiter);
        }
    }
}
