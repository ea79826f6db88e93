using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// An on/off button: a click flips it (inside a <see cref="UIToggleGroup"/> it selects it instead). The look
/// follows the state: <see cref="onObject"/>/<see cref="offObject"/> are shown and hidden, and
/// <see cref="sprite"/> switches between <see cref="onSprite"/> and <see cref="offSprite"/>. A change raises
/// <see cref="changed"/> and calls <see cref="handler"/> by name.
/// </summary>
public sealed class UIToggle : UIItemControl
{
    private readonly ListenerList<UIToggle> _changed = new();
    private bool _isOn;

    public GameObject? onObject;
    public GameObject? offObject;
    public UISprite? sprite;
    public string? onSprite;
    public string? offSprite;
    public string? sound = UISounds.Toggle;

    /// <summary>The screen method called when the state changes.</summary>
    public readonly NamedHandler handler = new();

    /// <summary>The group it belongs to; set by the group.</summary>
    public UIToggleGroup? group { get; internal set; }

    public event Action<UIToggle> changed
    {
        add => _changed.Add(value);
        remove => _changed.Remove(value);
    }

    /// <summary>The state; setting it updates the look and, when it changes, notifies.</summary>
    public bool isOn
    {
        get => _isOn;
        set => SetOn(value, notify: true);
    }

    /// <summary>Sets the state; without <paramref name="notify"/> only the look follows (loading saved settings).</summary>
    public void SetOn(bool on, bool notify)
    {
        var changedNow = on != _isOn;
        _isOn = on;
        ApplyLook();
        if (!changedNow || !notify)
            return;
        _changed.Raise(this, "change");
        handler.Invoke();
    }

    protected internal override void Awake()
    {
        base.Awake();
        ApplyLook();
    }

    protected override void OnItemClick(UIItem item)
    {
        UISounds.Play(sound);
        if (group is not null)
            group.Select(this);
        else
            isOn = !isOn;
    }

    private void ApplyLook()
    {
        onObject?.SetActive(_isOn);
        offObject?.SetActive(!_isOn);
        if (sprite is not null)
            sprite.SetSprite(_isOn ? onSprite : offSprite);
    }
}
