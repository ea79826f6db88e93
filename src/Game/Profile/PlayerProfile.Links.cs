namespace Game.Profile;

// Where the rate-app and social actions send the player. Change the addresses here only.
public static partial class PlayerProfile
{
    /// <summary>Address prefix of an application's page in the store; the store page is this plus StoreAppId().</summary>
    public const string StoreAddressPrefix = "https://store.quelbran.example/app/";

    private const string AppId = "com.quelbran.game";
    private const string SocialPageAddress = "https://social.quelbran.example/quelbran";
    private const string MessagePageAddress = "https://messages.quelbran.example/quelbran";

    public static string StoreAppId() => AppId;

    public static string SocialPageLink() => SocialPageAddress;

    public static string MessagePageLink() => MessagePageAddress;
}
