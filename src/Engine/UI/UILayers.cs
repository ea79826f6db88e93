namespace Engine.UI;

/// <summary>The sorting layers the UI draws on: screens on "UI", dialogs, popups and their modal backdrops on "Popup" above.</summary>
public static class UILayers
{
    public const string UI = "UI";
    public const string Popup = "Popup";
}
