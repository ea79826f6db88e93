using Engine.Core;
using Engine.Objects;

namespace Engine.Timing;

/// <summary>
/// Timed calls by method name, due in scaled time. They survive deactivation and are dropped when their
/// component or object is destroyed. Due calls run once a frame, earliest first; a call scheduled while
/// they run waits for the next frame.
/// </summary>
internal static class InvokeScheduler
{
    private static readonly List<Entry> Entries = new();
    private static readonly List<Entry> Due = new();

    // Entries that left the list, for the next calls: scheduling allocates nothing once enough exist.
    private static readonly Stack<Entry> Spare = new();
    private static long _nextSequence;

    public static void Schedule(Component target, string methodName, float delaySeconds, float repeatSeconds)
    {
        // Resolved first: a misspelt name is an error even on an object that is already gone.
        var call = InvokeMethodCache.Get(target.GetType(), methodName);
        if (!target.IsAlive)
            return;
        if (target.gameObject.IsTemplate)
            throw new InvalidOperationException($"{target.name} is a template: it can't take timed calls.");
        var delay = float.IsFinite(delaySeconds) && delaySeconds > 0f ? delaySeconds : 0f;
        var entry = Spare.Count > 0 ? Spare.Pop() : new Entry();
        entry.Set(target, methodName, call, Time.timeExact + delay, repeatSeconds, _nextSequence++);
        Entries.Add(entry);
        target.InvokeCount++;
    }

    /// <summary>Cancels the target's pending calls of that name, or all of them for null.</summary>
    public static void Cancel(Component target, string? methodName)
    {
        if (target.InvokeCount == 0)
            return;
        foreach (var e in Entries)
        {
            if (!e.Cancelled && ReferenceEquals(e.Target, target) && (methodName is null || e.Name == methodName))
                Drop(e);
        }
    }

    public static bool IsPending(Component target, string methodName) => CountPending(target, methodName) > 0;

    public static int CountPending(Component target, string methodName)
    {
        if (target.InvokeCount == 0)
            return 0;
        var count = 0;
        foreach (var e in Entries)
        {
            if (!e.Cancelled && ReferenceEquals(e.Target, target) && e.Name == methodName)
                count++;
        }
        return count;
    }

    public static void RunDue()
    {
        var count = Entries.Count;
        if (count == 0)
            return;
        var now = Time.timeExact;
        Due.Clear();
        for (var i = 0; i < count; i++)
        {
            var e = Entries[i];
            if (!e.Cancelled && Time.Reached(e.DueAt, now))
                Due.Add(e);
        }
        if (Due.Count > 1)
            Due.Sort(static (a, b) => a.DueAt != b.DueAt ? a.DueAt.CompareTo(b.DueAt) : a.Sequence.CompareTo(b.Sequence));
        foreach (var e in Due)
        {
            // An earlier call of this pass may have cancelled it or destroyed its object.
            if (e.Cancelled)
                continue;
            if (!e.Target.IsAlive)
            {
                Drop(e);
                continue;
            }
            if (e.Repeat > 0f)
                e.DueAt += e.Repeat;
            else
                Drop(e);
            try
            {
                e.Call(e.Target);
            }
            catch (Exception ex)
            {
                Log.Error($"Timed call {e.Target.GetType().Name}.{e.Name} on {e.Target.name} failed: {ex}");
            }
        }
        Due.Clear();
        RemoveCancelled();
    }

    // Cancelled entries leave the list (order kept) and wait in Spare, their references dropped.
    private static void RemoveCancelled()
    {
        var kept = 0;
        for (var i = 0; i < Entries.Count; i++)
        {
            var e = Entries[i];
            if (e.Cancelled)
            {
                e.Clear();
                Spare.Push(e);
            }
            else
            {
                Entries[kept++] = e;
            }
        }
        Entries.RemoveRange(kept, Entries.Count - kept);
    }

    public static void Reset()
    {
        Entries.Clear();
        Due.Clear();
    }

    private static void Drop(Entry e)
    {
        e.Cancelled = true;
        e.Target.InvokeCount--;
    }

    private sealed class Entry
    {
        public Component Target { get; private set; } = null!;

        public string Name { get; private set; } = "";

        public Action<Component> Call { get; private set; } = null!;

        public double DueAt { get; set; }

        public float Repeat { get; private set; }

        public long Sequence { get; private set; }

        public bool Cancelled { get; set; }

        public void Set(Component target, string name, Action<Component> call, double dueAt, float repeat, long sequence)
        {
            Target = target;
            Name = name;
            Call = call;
            DueAt = dueAt;
            Repeat = repeat;
            Sequence = sequence;
            Cancelled = false;
        }

        public void Clear()
        {
            Target = null!;
            Call = null!;
            Name = "";
        }
    }
}
