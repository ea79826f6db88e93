using Engine.Objects;

namespace Game.App;

/// <summary>
/// The app-store rating prompt. Phones show a native one; this desktop build shows a stand-in dialog with the same
/// three answers. "Rate" opens the configured store page in the browser.
/// </summary>
public static class RatingPrompt
{
    private static ConfirmDialog? _dialog;

    public static void Show(Transform parent, Scene_Main menu, string title, string message, string storeAddress, Action<RatingAnswer> answered)
    {
        if (!Alive(_dialog) || !ReferenceEquals(_dialog!.menu, menu))
            _dialog = ConfirmDialog.Create(parent, menu, title);
        _dialog.Show(message,
            ("No, thanks", "gray", () => answered(RatingAnswer.Declined), false),
            ("Later", "blue", () => answered(RatingAnswer.Later), true),
            ("Rate", "gold", () =>
            {
                Engine.Platform.Browser.Open(storeAddress);
                answered(RatingAnswer.Rated);
            }, false));
    }

    private static bool Alive(ConfirmDialog? dialog) => EngineObject.Alive(dialog);
}
