namespace Engine.Core;

/// <summary>
/// The messages logged from one async flow (and the tasks it starts) while it is open.
/// Captures nest: an outer capture also sees what an inner one sees.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly AsyncLocal<LogCapture?> _slot;
    private readonly List<string> _lines = new();
    private bool _disposed;

    internal LogCapture(AsyncLocal<LogCapture?> slot)
    {
        _slot = slot;
        Outer = slot.Value;
        slot.Value = this;
    }

    internal LogCapture? Outer { get; }

    /// <summary>A snapshot of the messages so far, in the order they were written.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lines)
                return _lines.ToArray();
        }
    }

    public bool Contains(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Dispose()
    {
        lock (_lines)
            _disposed = true;
        if (ReferenceEquals(_slot.Value, this))
            _slot.Value = Outer;
    }

    // Tasks started inside the capture may log from other threads, even after it closed.
    internal void Add(string message)
    {
        lock (_lines)
        {
            if (!_disposed)
                _lines.Add(message);
        }
    }
}
