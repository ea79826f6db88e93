namespace Engine.Ads;

/// <summary>One banner the plug-in made: where it sits, its size, and whether it shows.</summary>
internal sealed class AdBanner(BannerPosition position, BannerSize size)
{
    public readonly BannerPosition position = position;
    public readonly BannerSize size = size;
    public bool visible;
}
