using Engine.Core;
using Engine.Storage;

namespace Game.Profile;

/// <summary>
/// For looking at screens and for tests: a profile on a store in memory (nothing reaches the player's save) and a
/// quick way to fill its purse.
/// </summary>
public static class ProfileSandbox
{
    /// <summary>
    /// Loads the profile from a fresh store in memory; true when it did. A profile already loaded stays (false, with a
    /// log line): what is then done to it is saved as usual.
    /// </summary>
    public static bool Open()
    {
        if (PlayerProfile.IsLoaded())
        {
            Log.Info("Sandbox: the profile is already loaded; changes to it are saved");
            return false;
        }
        Preferences.Current = new PreferenceStore();
        PlayerProfile.Load();
        return true;
    }

    /// <summary>Adds to the three purses (each capped at its maximum) without saving.</summary>
    public static void GiveMoney(int coin, int diamond = 0, int ruby = 0)
    {
        PlayerProfile.AddMoney(Currency.Coin, coin);
        PlayerProfile.AddMoney(Currency.Diamond, diamond);
        PlayerProfile.AddMoney(Currency.Ruby, ruby);
    }

    /// <summary>Sets a purse to exactly <paramref name="amount"/> (within 0 and its maximum) without saving.</summary>
    public static void SetMoney(Currency currency, int amount)
    {
        PlayerProfile.SpendMoney(currency, PlayerProfile.GetMoney(currency));
        PlayerProfile.AddMoney(currency, Math.Max(0, amount));
    }
}
