namespace Game.Fighter;

// The HUD binding (player panel, boss bar or the fighter's own small bar). The battle HUD's issue fills these in;
// the life cycle already calls them where they belong.
public sealed partial class Character
{
    /// <summary>Takes the HUD element of <see cref="panelMode"/> (at enable and when made the player's).</summary>
    public void setPanel()
    {
    }

    /// <summary>Refreshes the HUD element, each physics step of a living fighter after its update.</summary>
    public void UpdatePanel()
    {
    }

    /// <summary>Releases the HUD element (at death).</summary>
    public void resetPanel()
    {
    }

    /// <summary>Drives another HUD element.</summary>
    public void SwitchPanelMode(PanelMode p)
    {
        resetPanel();
        panelMode = p;
        setPanel();
    }
}
