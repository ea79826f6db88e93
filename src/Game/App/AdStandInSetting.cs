using Engine.Ads;
using Engine.Storage;

namespace Game.App;

/// <summary>The player's choice to draw the advert stand-ins (banner, interstitial, video overlay), saved with the settings.</summary>
public static class AdStandInSetting
{
    public const string Key = "QB_Setting_AdStandIns";

    /// <summary>Reads the saved choice (on by default) into the advert services.</summary>
    public static void Load() => AdSettings.enabled = Preferences.GetInt(Key, 1) != 0;

    public static void Save(bool enabled)
    {
        AdSettings.enabled = enabled;
        Preferences.SetInt(Key, enabled ? 1 : 0);
        Preferences.Flush();
    }
}
