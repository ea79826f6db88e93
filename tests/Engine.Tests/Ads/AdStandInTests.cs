using System.Numerics;
using Engine.Ads;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.Tests.UI;

namespace Engine.Tests.Ads;

public sealed class AdStandInTests : UiTest
{
    private readonly List<string> _results = new();

    private void ShowVideo() => RewardedVideo.Show(() => _results.Add("finished"), () => _results.Add("skipped"), () => _results.Add("failed"));

    private static NullCanvas Drawn()
    {
        var canvas = new NullCanvas();
        canvas.Clear(Color.Black);
        DrawPass.Draw(canvas);
        return canvas;
    }

    [Fact]
    public void The_service_starts_once_and_a_second_start_only_warns()
    {
        using var capture = Log.Capture();
        RewardedVideo.Initialize();
        RewardedVideo.Initialize();

        Assert.Equal(1, RewardedVideo.initializeCount);
        Assert.True(RewardedVideo.IsReady());
        Assert.Contains(capture.Lines, l => l.Contains("already initialised"));
    }

    [Fact]
    public void A_video_before_the_service_starts_fails_at_once()
    {
        ShowVideo();

        Assert.Equal(["failed"], _results);
        Assert.False(RewardedVideo.isShowing);
    }

    [Fact]
    public void A_video_counts_down_over_the_whole_screen_then_reports_finished_once_and_forgets_its_callbacks()
    {
        RewardedVideo.Initialize();
        var behind = Item("behind", new Vector2(640f, 360f), new Vector2(400f, 400f), 0, new List<string>());
        var touched = 0;
        behind.OnClick += _ => touched++;
        ShowVideo();
        Assert.True(RewardedVideo.isShowing);
        Assert.False(RewardedVideo.IsReady());

        Idle(60);
        Assert.Contains("Reward in 4 s", Drawn().Texts);
        Click(new Vector2(640f, 200f));
        Assert.Equal(0, touched);

        Idle(4 * 60 + 2);
        Assert.Equal(["finished"], _results);
        Assert.False(RewardedVideo.isShowing);

        // A later video with no callbacks of its own reports to nobody.
        RewardedVideo.Show(null);
        Idle(5 * 60 + 2);
        Assert.Equal(["finished"], _results);
    }

    [Fact]
    public void The_skip_button_ends_the_video_as_skipped_without_reward()
    {
        RewardedVideo.Initialize();
        ShowVideo();
        Idle(30);

        Click(AdOverlay.Button!.ScreenRect.Center);

        Assert.Equal(["skipped"], _results);
        Idle(6 * 60);
        Assert.Equal(["skipped"], _results);
    }

    [Fact]
    public void A_video_goes_on_over_a_scene_change_and_with_the_stand_ins_off_counts_as_watched_at_once()
    {
        RewardedVideo.Initialize();
        SceneManager.Register("Next", _ => { });
        ShowVideo();
        SceneManager.LoadScene("Next");
        Idle(5 * 60 + 2);
        Assert.Equal(["finished"], _results);

        AdSettings.enabled = false;
        ShowVideo();
        Assert.Equal(["finished", "finished"], _results);
        Assert.False(RewardedVideo.isShowing);
    }

    [Fact]
    public void A_banner_shows_at_the_upper_centre_until_hidden_and_not_at_all_with_the_stand_ins_off()
    {
        Assert.Equal(0, BannerAds.CreateBanner(BannerPosition.UpperCenter, BannerSize.Standard));
        BannerAds.Initialize();
        var id = BannerAds.CreateBanner(BannerPosition.UpperCenter, BannerSize.Standard);
        Idle();

        var strip = Drawn().Calls.First(c => c.Operation == nameof(ICanvas.FillRoundedRect));
        Assert.Equal(new Rect(406f, 6f, 468f, 60f), strip.Bounds);
        Assert.True(BannerAds.IsBannerVisible(id));

        BannerAds.HideBanner(id);
        Assert.DoesNotContain("Advert space", Drawn().Texts);
        BannerAds.ShowBanner(id);
        Assert.Contains("Advert space", Drawn().Texts);
        AdSettings.enabled = false;
        Assert.DoesNotContain("Advert space", Drawn().Texts);
    }

    [Fact]
    public void An_interstitial_shows_only_once_loaded_and_closes_from_its_button_after_its_wait()
    {
        BannerAds.Initialize();
        var closed = 0;
        Assert.False(BannerAds.ShowInterstitial(() => closed++));
        Assert.Equal(1, closed);

        BannerAds.LoadInterstitial();
        Assert.True(BannerAds.ShowInterstitial(() => closed++));
        var button = AdOverlay.Button!.ScreenRect.Center;
        Click(button);
        Assert.Equal(1, closed);

        Idle(100);
        Click(button);
        Assert.Equal(2, closed);
        Assert.False(BannerAds.isInterstitialLoaded);
    }
}
