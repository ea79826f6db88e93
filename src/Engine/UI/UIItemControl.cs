using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Base of controls driven by the touch item on their object (<see cref="uiItem"/>, found when created if not set):
/// while enabled they hear its down, release and click, after the listeners added before them.
/// </summary>
public abstract class UIItemControl : Component
{
    private Action<UIItem>? _down;
    private Action<UIItem>? _release;
    private Action<UIItem>? _click;
    private UIItem? _hooked;

    public UIItem? uiItem;

    protected internal override void Awake() => uiItem ??= GetComponent<UIItem>();

    protected internal override void OnEnable()
    {
        if (uiItem is null)
            return;
        _down ??= OnItemDown;
        _release ??= OnItemRelease;
        _click ??= OnItemClick;
        _hooked = uiItem;
        uiItem.OnDown += _down;
        uiItem.OnRelease += _release;
        uiItem.OnClick += _click;
    }

    protected internal override void OnDisable()
    {
        if (_hooked is null)
            return;
        _hooked.OnDown -= _down!;
        _hooked.OnRelease -= _release!;
        _hooked.OnClick -= _click!;
        _hooked = null;
    }

    protected virtual void OnItemDown(UIItem item)
    {
    }

    protected virtual void OnItemRelease(UIItem item)
    {
    }

    protected virtual void OnItemClick(UIItem item)
    {
    }
}
