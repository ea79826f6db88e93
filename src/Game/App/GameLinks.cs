using Engine.Platform;
using Game.Profile;

namespace Game.App;

/// <summary>
/// The pages the game sends the player to: the store page (rating) and the two social pages. Only these
/// configured addresses are opened, and only as web addresses (the browser refuses anything else with a log line).
/// </summary>
public static class GameLinks
{
    public static string StorePage => PlayerProfile.StoreAddressPrefix + PlayerProfile.StoreAppId();

    public static bool OpenStorePage() => Browser.Open(StorePage);

    public static bool OpenSocialPage() => Browser.Open(PlayerProfile.SocialPageLink());

    public static bool OpenMessagePage() => Browser.Open(PlayerProfile.MessagePageLink());
}
