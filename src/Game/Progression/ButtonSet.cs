using Engine.Objects;

namespace Game.Progression;

/// <summary>
/// Shows one of a row's buttons and plates and hides the others, leaving alone the one already shown: a button
/// switched off and on again for nothing would drop a press in progress (the money changing elsewhere while the
/// player holds it) and churn its listeners inside its own click.
/// </summary>
public static class ButtonSet
{
    /// <summary>Shows <paramref name="shown"/> (none when null) and hides the rest of <paramref name="buttons"/>.</summary>
    public static void ShowOnly(GameObject? shown, params ReadOnlySpan<GameObject?> buttons)
    {
        foreach (var button in buttons)
        {
            if (button is not null && button.activeSelf != ReferenceEquals(button, shown))
                button.SetActive(!button.activeSelf);
        }
        if (shown is not null && !shown.activeSelf)
            shown.SetActive(true);
    }
}
