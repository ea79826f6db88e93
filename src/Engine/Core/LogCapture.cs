namespace Engine.Core;

public sealed class LogCapture : IDisposable
{
    private readonly AsyncLocal<List<string>?> _slot;
    private readonly List<string>? _previous;
    private readonly List<string> _lines = new();

    internal LogCapture(AsyncLocal<List<string>?> slot)
    {
        _slot = slot;
        _previous = slot.Value;
        slot.Value = _lines;
    }

    public IReadOnlyList<string> Lines => _lines;

    public bool Contains(string fragment) => _lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => _slot.Value = _previous;
}
