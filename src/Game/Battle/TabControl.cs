using Engine.Objects;
using Engine.UI;

namespace Game.Battle;

/// <summary>Shows the content of the selected tab of a toggle group (bind the group's change to <see cref="TabChange"/>).</summary>
public sealed class TabControl : Component
{
    public UIToggleGroup? tabButton;

    /// <summary>One content object per tab, in the group's order.</summary>
    public List<GameObject> tabContent = new();

    /// <summary>The tab shown last.</summary>
    public int tabIndex;

    public void TabChange()
    {
        foreach (var content in tabContent)
            content.SetActive(false);
        Activate();
    }

    protected override void Start() => Activate();

    private void Activate()
    {
        if (tabButton is null)
            return;
        var index = tabButton.selectedIndex;
        if (index >= 0 && index < tabContent.Count)
            tabContent[index].SetActive(true);
        tabIndex = index;
    }
}
