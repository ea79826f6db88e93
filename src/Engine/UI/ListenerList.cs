using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Listeners called in the order they were added; one that throws is logged and the rest still run.
/// A listener may add or remove listeners while they run. Raising allocates nothing.
/// </summary>
internal sealed class ListenerList<T>
{
    private readonly List<Action<T>> _items = new();

    public int Count => _items.Count;

    public void Add(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _items.Add(listener);
    }

    public void Remove(Action<T> listener) => _items.Remove(listener);

    public void Raise(T argument, string what)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            try
            {
                _items[i](argument);
            }
            catch (Exception ex)
            {
                Log.Error($"{argument}: {what} listener failed: {ex}");
            }
        }
    }
}
