using Engine.Objects;
using Engine.UI;
using Game.App;

namespace Game.Battle;

/// <summary>A HUD panel with a title, a main text, an icon and an optional effect, shown and hidden with its animation.</summary>
public sealed class TextPanel : AnimatedPanel
{
    public UIText? titleText;
    public UIText? mainText;
    public UISprite? icon;

    /// <summary>Played on demand (combo hits): switched off and on, so an effect that plays when enabled starts again.</summary>
    public GameObject? effect;

    public void SetText(string text)
    {
        if (mainText is not null)
            mainText.text = text;
    }

    public void SetTitle(string text)
    {
        if (titleText is not null)
            titleText.text = text;
    }

    public void PlayEffect()
    {
        if (effect is null)
            return;
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
