namespace Game.App;

/// <summary>
/// The touch layers of the menu's UI camera as a stack: each modal dialog pushes the layers it allows while open,
/// and closing one, in any order, gives back what the dialogs still open below it need (or the base layers).
/// </summary>
public sealed class TouchMaskStack
{
    private readonly List<(object Owner, int Mask)> _entries = new();

    public TouchMaskStack(int baseMask) => BaseMask = baseMask;

    /// <summary>The layers with no modal dialog open.</summary>
    public int BaseMask { get; }

    /// <summary>The layers that take touches now: the last pushed entry's, or the base.</summary>
    public int Current => _entries.Count > 0 ? _entries[^1].Mask : BaseMask;

    public int Count => _entries.Count;

    /// <summary>The owner's dialog opened: its layers apply until it is removed. Pushing an owner again moves it to the top.</summary>
    public int Push(object owner, int mask)
    {
        Remove(owner);
        _entries.Add((owner, mask));
        return Current;
    }

    /// <summary>The owner's dialog closed: the entries of the others stay as they were.</summary>
    public int Remove(object owner)
    {
        var index = _entries.FindLastIndex(e => ReferenceEquals(e.Owner, owner) || Equals(e.Owner, owner));
        if (index >= 0)
            _entries.RemoveAt(index);
        return Current;
    }
}
