using Engine.UI;
using Game.Data;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// A price as every shop shows it: the currency's mini icon from the game settings and the amount in short form
/// ("12.5k"). Rows keep their own icon and text; these set them.
/// </summary>
public static class PriceTag
{
    /// <summary>The mini icon sprite of a currency from the game settings; null for a value outside the three (or an unnamed icon).</summary>
    public static string? MiniIconName(Currency currency)
    {
        var name = currency switch
        {
            Currency.Coin => GameSettings.CoinMiniIconName,
            Currency.Diamond => GameSettings.DiamondMiniIconName,
            Currency.Ruby => GameSettings.RubyMiniIconName,
            _ => null,
        };
        return string.IsNullOrEmpty(name) ? null : name;
    }

    /// <summary>The amount as the shops write prices: <see cref="PlayerProfile.ShortNumber"/> with decimals.</summary>
    public static string Text(int price) => PlayerProfile.ShortNumber(price, true);

    /// <summary>Shows the currency's icon: its mini icon for a coin, diamond or ruby price, the authored sprite otherwise.</summary>
    public static void ShowMoneyIcon(UISprite? icon, Currency currency)
    {
        if (icon is null)
            return;
        if (MiniIconName(currency) is { } name)
            icon.spriteName = name;
        icon.gameObject.SetActive(true);
    }

    /// <summary>Shows the icon of the currency and the price beside it.</summary>
    public static void Show(UISprite? icon, UIText? text, Currency currency, int price)
    {
        ShowMoneyIcon(icon, currency);
        if (text is null)
            return;
        text.text = Text(price);
        text.gameObject.SetActive(true);
    }

    public static void Hide(UISprite? icon, UIText? text)
    {
        icon?.gameObject.SetActive(false);
        text?.gameObject.SetActive(false);
    }

    /// <summary>True when the player holds at least <paramref name="price"/> of the currency.</summary>
    public static bool CanPay(Currency currency, int price) => PlayerProfile.GetMoney(currency) >= price;
}
