using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Toggles of which exactly one is on (tabs, a choice of options). Selecting one turns the others off and raises
/// <see cref="changed"/> and <see cref="handler"/> once; selecting the one already on changes nothing.
/// </summary>
public sealed class UIToggleGroup : Component
{
    private readonly ListenerList<UIToggleGroup> _changed = new();
    private readonly List<UIToggle> _toggles = new();
    private int _selectedIndex;

    /// <summary>The screen method called when the selection changes.</summary>
    public readonly NamedHandler handler = new();

    public IReadOnlyList<UIToggle> toggles => _toggles;

    public event Action<UIToggleGroup> changed
    {
        add => _changed.Add(value);
        remove => _changed.Remove(value);
    }

    /// <summary>The index of the toggle that is on; setting it selects (and notifies).</summary>
    public int selectedIndex
    {
        get => _selectedIndex;
        set => Select(value, notify: true);
    }

    public UIToggle? selected => _selectedIndex >= 0 && _selectedIndex < _toggles.Count ? _toggles[_selectedIndex] : null;

    /// <summary>Adds a toggle at the end; its state follows the group's selection.</summary>
    public void Add(UIToggle toggle)
    {
        if (_toggles.Contains(toggle))
            return;
        _toggles.Add(toggle);
        toggle.group = this;
        toggle.SetOn(_toggles.Count - 1 == _selectedIndex, notify: false);
    }

    public void Select(UIToggle toggle)
    {
        var index = _toggles.IndexOf(toggle);
        if (index >= 0)
            Select(index, notify: true);
    }

    /// <summary>Turns on the toggle at <paramref name="index"/> (clamped into the list) and the others off.</summary>
    public void Select(int index, bool notify)
    {
        if (_toggles.Count == 0)
        {
            _selectedIndex = Math.Max(0, index);
            return;
        }
        index = Math.Clamp(index, 0, _toggles.Count - 1);
        var changedNow = index != _selectedIndex;
        _selectedIndex = index;
        for (var i = 0; i < _toggles.Count; i++)
            _toggles[i].SetOn(i == index, notify: false);
        if (!changedNow || !notify)
            return;
        _changed.Raise(this, "change");
        handler.Invoke();
    }
}
