using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Listeners called in the order they were added; one that throws is logged and the rest still run.
/// A listener may add or remove listeners while they run: a raise calls the listeners registered when it began that
/// are still registered when their turn comes, each once (one taken off and added back, as a button switched off and
/// on in its own click does, is neither skipped nor called twice); listeners added during a raise are first called by
/// the next one. Raising allocates nothing, unless a listener raises the same list again.
/// </summary>
internal sealed class ListenerList<T>
{
    private readonly List<Action<T>> _items = new();
    private Action<T>[] _snapshot = [];
    private bool _raising;

    public int Count => _items.Count;

    public void Add(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _items.Add(listener);
    }

    public void Remove(Action<T> listener) => _items.Remove(listener);

    public void Raise(T argument, string what)
    {
        var count = _items.Count;
        if (count == 0)
            return;
        var nested = _raising;
        if (!nested && _snapshot.Length < count)
            _snapshot = new Action<T>[Math.Max(count, _snapshot.Length * 2)];
        var snapshot = nested ? new Action<T>[count] : _snapshot;
        _items.CopyTo(snapshot);
        _raising = true;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var listener = snapshot[i];
                if (!_items.Contains(listener))
                    continue;
                try
                {
                    listener(argument);
                }
                catch (Exception ex)
                {
                    Log.Error($"{argument}: {what} listener failed: {ex}");
                }
            }
        }
        finally
        {
            if (!nested)
            {
                _raising = false;
                Array.Clear(snapshot, 0, count);
            }
        }
    }
}
