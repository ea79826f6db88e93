using Game.Data;
using Game.Profile;

namespace Game.App;

/// <summary>The reward screens' currency pictures, as the game settings name them.</summary>
public static class RewardIcons
{
    /// <summary>The large icon and its background colour (a day card).</summary>
    public static (string Icon, Rgba Background) Large(Currency currency) => currency switch
    {
        Currency.Diamond => (GameSettings.DiamondIconName, GameSettings.DiamondBgColor),
        Currency.Ruby => (GameSettings.RubyIconName, GameSettings.RubyBgColor),
        _ => (GameSettings.CoinIconName, GameSettings.CoinBgColor),
    };

    /// <summary>The small icon beside an amount (a row's reward).</summary>
    public static string Mini(Currency currency) => currency switch
    {
        Currency.Diamond => GameSettings.DiamondMiniIconName,
        Currency.Ruby => GameSettings.RubyMiniIconName,
        _ => GameSettings.CoinMiniIconName,
    };
}
