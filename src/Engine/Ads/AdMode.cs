namespace Engine.Ads;

/// <summary>What the advert overlay covers the screen with.</summary>
internal enum AdMode
{
    None,
    Interstitial,
    Video,
}
