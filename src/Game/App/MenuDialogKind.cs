namespace Game.App;

/// <summary>How a menu dialog opens: part of the main screen, a full page that replaces it, or a pop-up over everything.</summary>
public enum MenuDialogKind
{
    ScreenPart,
    Page,
    Popup,
}
