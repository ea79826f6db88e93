using Engine.Objects;

namespace Engine.UI;

/// <summary>Base of controls driven by the touch item on their object (<see cref="uiItem"/>, found when created if not set).</summary>
public abstract class UIItemControl : Component
{
    public UIItem? uiItem;

    protected internal override void Awake() => uiItem ??= GetComponent<UIItem>();
}
