namespace Game.Progression;

/// <summary>
/// The bus registrations of one row or screen for one handler: each event at most once, whatever order enabling,
/// setting up and re-reading the row come in, and all taken back together when it is disabled.
/// </summary>
public sealed class RowListener
{
    private readonly Action _handler;
    private readonly List<SceneEvent> _events = new(3);

    public RowListener(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _handler = handler;
    }

    /// <summary>The events the handler is registered on now.</summary>
    public IReadOnlyList<SceneEvent> events => _events;

    public bool isListening => _events.Count > 0;

    public bool IsListening(SceneEvent sceneEvent) => _events.Contains(sceneEvent);

    /// <summary>Registers the handler on the event, unless it already is.</summary>
    public void Add(SceneEvent sceneEvent)
    {
        if (_events.Contains(sceneEvent))
            return;
        _events.Add(sceneEvent);
        Scene.AddEventListener(sceneEvent, _handler);
    }

    /// <summary>Takes the handler off the event, if it is on it.</summary>
    public void Remove(SceneEvent sceneEvent)
    {
        if (!_events.Remove(sceneEvent))
            return;
        Scene.RemoveEventListener(sceneEvent, _handler);
    }

    /// <summary>Listens to exactly this event: registers it if needed and takes back every other one.</summary>
    public void ListenTo(SceneEvent only) => ListenTo([only]);

    public void ListenTo(SceneEvent first, SceneEvent second) => ListenTo([first, second]);

    /// <summary>Listens to exactly these events: registers the missing ones and takes back the rest.</summary>
    public void ListenTo(ReadOnlySpan<SceneEvent> wanted)
    {
        for (var i = _events.Count - 1; i >= 0; i--)
        {
            if (!wanted.Contains(_events[i]))
                Remove(_events[i]);
        }
        foreach (var sceneEvent in wanted)
            Add(sceneEvent);
    }

    /// <summary>Takes back every registration.</summary>
    public void Clear()
    {
        for (var i = _events.Count - 1; i >= 0; i--)
            Remove(_events[i]);
    }
}
