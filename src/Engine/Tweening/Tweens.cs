using Engine.Core;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>
/// Value tweens in real (unscaled) time, so menus and dialogs animate while the game is paused.
/// A tween runs from a to b over a duration after a delay, along a named <see cref="Ease"/>, calling its
/// update with each value (the last one exactly b) and then its completion once. Each belongs to an owner:
/// when the owner is destroyed the tween is dropped without further calls. Tweens live in a fixed pool
/// sized by <see cref="Init"/>; running ones allocate nothing per frame. Main thread only.
/// </summary>
public static class Tweens
{
    /// <summary>The room the game asks for.</summary>
    public const int DefaultCapacity = 3200;

    private static readonly TweenSystem System = new();
    private static Slot[] _slots = Array.Empty<Slot>();
    private static (int Slot, int Version)[] _active = Array.Empty<(int, int)>();
    private static int _activeCount;
    private static int[] _free = Array.Empty<int>();
    private static int _freeCount;
    private static bool _systemAdded;
    private static bool _reportedFull;
    private static bool _endingFull;

    /// <summary>Tweens that can run at once; 0 before <see cref="Init"/>.</summary>
    public static int Capacity => _slots.Length;

    /// <summary>Tweens waiting for their delay or running.</summary>
    public static int RunningCount => _slots.Length - _freeCount;

    /// <summary>Makes room for <paramref name="capacity"/> tweens. Only the first call counts; later ones are harmless.</summary>
    public static void Init(int capacity = DefaultCapacity)
    {
        if (_slots.Length > 0)
            return;
        if (capacity < 1)
            capacity = DefaultCapacity;
        _slots = new Slot[capacity];
        _active = new (int, int)[capacity];
        _free = new int[capacity];
        for (var i = 0; i < capacity; i++)
            _free[i] = capacity - 1 - i;
        _freeCount = capacity;
        _activeCount = 0;
    }

    /// <summary>
    /// Tweens a value from <paramref name="from"/> to <paramref name="to"/>. With no room left the tween ends at once
    /// (update with <paramref name="to"/>, then completion) and a warning is logged, so callers' state stays whole;
    /// a tween its completion starts then gets no completion of its own, so a loop stops instead of recursing.
    /// </summary>
    /// <param name="owner">The tween ends silently when this is destroyed.</param>
    /// <param name="duration">Real seconds; 0 or less jumps to <paramref name="to"/> on the next frame.</param>
    /// <param name="delay">Real seconds before the first update.</param>
    public static TweenHandle Value(EngineObject owner, float from, float to, float duration, Action<float>? onUpdate,
        Action? onComplete = null, Ease ease = Ease.Linear, float delay = 0f)
    {
        ArgumentNullException.ThrowIfNull(owner);
        Init();
        EnsureSystem();
        if (_freeCount == 0)
        {
            if (!_reportedFull)
            {
                _reportedFull = true;
                Log.Warning($"Tweens: all {_slots.Length} tweens are running; new ones end at once");
            }
            // A completion that starts the next tween (a loop) would come straight back here: end that one without it.
            var loop = _endingFull;
            _endingFull = true;
            try
            {
                Finish(onUpdate, loop ? null : onComplete, to);
            }
            finally
            {
                _endingFull = loop;
            }
            return TweenHandle.None;
        }
        var index = _free[--_freeCount];
        ref var slot = ref _slots[index];
        slot.Version++;
        slot.Active = true;
        slot.Owner = owner;
        slot.From = from;
        slot.To = to;
        slot.Duration = float.IsFinite(duration) && duration > 0f ? duration : 0f;
        slot.Delay = float.IsFinite(delay) && delay > 0f ? delay : 0f;
        slot.Elapsed = 0f;
        slot.Ease = ease;
        slot.Update = onUpdate;
        slot.Complete = onComplete;
        _active[_activeCount++] = (index, slot.Version);
        return new TweenHandle(index, slot.Version);
    }

    /// <summary>Calls <paramref name="onComplete"/> after <paramref name="seconds"/> of real time, unless the owner is destroyed first.</summary>
    public static TweenHandle Delay(EngineObject owner, float seconds, Action onComplete) =>
        Value(owner, 0f, 0f, 0f, null, onComplete, Ease.Linear, seconds);

    public static bool IsRunning(TweenHandle handle) =>
        (uint)handle.Slot < (uint)_slots.Length && _slots[handle.Slot].Active && _slots[handle.Slot].Version == handle.Version;

    /// <summary>Stops the tween where it is: no more updates, no completion. A stale handle does nothing.</summary>
    public static void Cancel(TweenHandle handle)
    {
        if (IsRunning(handle))
            Free(handle.Slot);
    }

    /// <summary>Stops every tween of the owner, without completions.</summary>
    public static void CancelAll(EngineObject owner)
    {
        for (var i = 0; i < _activeCount; i++)
        {
            var (index, version) = _active[i];
            ref var slot = ref _slots[index];
            if (slot.Active && slot.Version == version && ReferenceEquals(slot.Owner, owner))
                Free(index);
        }
    }

    /// <summary>Drops every tween and the pool itself; the next <see cref="Init"/> sizes it again (tests, engine reset).</summary>
    internal static void Reset()
    {
        _slots = Array.Empty<Slot>();
        _active = Array.Empty<(int, int)>();
        _free = Array.Empty<int>();
        _activeCount = 0;
        _freeCount = 0;
        _systemAdded = false;
        _reportedFull = false;
    }

    /// <summary>Advances every tween by real seconds; tweens started by these calls wait for the next frame.</summary>
    internal static void Step(float seconds)
    {
        var count = _activeCount;
        for (var i = 0; i < count; i++)
        {
            var (index, version) = _active[i];
            ref var slot = ref _slots[index];
            if (!slot.Active || slot.Version != version)
                continue;
            if (!EngineObject.Alive(slot.Owner))
            {
                Free(index);
                continue;
            }
            slot.Elapsed += seconds;
            if (slot.Elapsed < slot.Delay)
                continue;
            var run = slot.Elapsed - slot.Delay;
            var done = slot.Duration <= 0f || run >= slot.Duration;
            var value = done ? slot.To : slot.From + (slot.To - slot.From) * Easing.Evaluate(slot.Ease, run / slot.Duration);
            var update = slot.Update;
            if (!done)
            {
                Call(update, value);
                continue;
            }
            // Freed before the calls: inside them the handle already reads "not running" and the slot is reusable.
            var complete = slot.Complete;
            Free(index);
            Finish(update, complete, value);
        }
        Compact();
    }

    private static void Finish(Action<float>? update, Action? complete, float value)
    {
        Call(update, value);
        if (complete is null)
            return;
        try
        {
            complete();
        }
        catch (Exception ex)
        {
            Log.Error($"Tween completion failed: {ex}");
        }
    }

    private static void Call(Action<float>? update, float value)
    {
        if (update is null)
            return;
        try
        {
            update(value);
        }
        catch (Exception ex)
        {
            Log.Error($"Tween update failed: {ex}");
        }
    }

    private static void Free(int index)
    {
        ref var slot = ref _slots[index];
        slot.Active = false;
        slot.Version++;
        slot.Owner = null;
        slot.Update = null;
        slot.Complete = null;
        _free[_freeCount++] = index;
    }

    private static void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _activeCount; i++)
        {
            var (index, version) = _active[i];
            if (_slots[index].Active && _slots[index].Version == version)
                _active[kept++] = _active[i];
        }
        _activeCount = kept;
    }

    private static void EnsureSystem()
    {
        if (_systemAdded)
            return;
        _systemAdded = true;
        EngineLoop.AddSystem(System);
    }

    private struct Slot
    {
        public int Version;
        public bool Active;
        public EngineObject? Owner;
        public float From;
        public float To;
        public float Duration;
        public float Delay;
        public float Elapsed;
        public Ease Ease;
        public Action<float>? Update;
        public Action? Complete;
    }

    private sealed class TweenSystem : IEngineSystem
    {
        public void Frame(float deltaTime) => Step(Time.unscaledDeltaTime);
    }
}
