/*
 * Shows placeholder adverts on one lazily made overlay object that BannerAds and RewardedVideo
 * reach through Ensure. Starting an advert sets the mode and the countdown, then Open switches on
 * the touch items. Update runs the countdown, Draw paints from the same two values, and a press or
 * a finished video leads to End, which hides everything and notifies the caller. Banners are
 * separate: Draw asks BannerAds for them on each call, whatever the mode.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;

namespace Engine.Ads;

/// <summary>
/// Draws the advert stand-ins above everything, kept across scenes: the visible banners, and a full-screen
/// interstitial or rewarded video with its button. Countdowns run in real time, so a paused battle doesn't stop them.
/// </summary>
internal sealed class AdOverlay : Renderer
{
    public const string SortingLayer = "Ads";

    private static readonly Color Veil = new(6, 6, 14, 235);
    private static readonly Color Card = new(236, 238, 244);
    private static readonly Color CardInk = new(40, 44, 60);
    private static readonly Color Muted = new(120, 126, 146);
    private static readonly Color Accent = new(66, 133, 244);
    private static readonly Color BannerFill = new(244, 245, 248, 235);

    private static AdOverlay? _current;

    private readonly List<AdBanner> _banners = new();
    /// <summary>
    /// Set in Awake, as is the button; Open and End use both without a null check, so Awake has to
    /// run before any advert starts.
    /// </summary>
    private UIModal _modal = null!;
    private UIItem _button = null!;
    private Action? _interstitialClosed;
    /// <summary>
    /// Seconds left. It keeps falling below zero while an interstitial waits to be closed, so
    /// readers compare with &lt;= 0 or clamp it.
    /// </summary>
    private float _left;
    private AdMode _mode;

    /// <summary>
    /// The Alive test makes a destroyed overlay read as null, so Ensure builds a new one instead of
    /// returning a dead object.
    /// </summary>
    public static AdOverlay? Current => Alive(_current) ? _current : null;

    public bool isShowingVideo => _mode == AdMode.Video;

    /// <summary>Forgets the overlay (the engine was reset and its objects dropped).</summary>
    public static void Forget() => _current = null;

    /// <summary>The overlay of this run, made (and kept across scenes) on first use.</summary>
    public static AdOverlay Ensure()
    {
        if (Current is { } live)
            return live;
        // Registered before the component is added, because Awake assigns this layer name to the
        // renderer and both touch items.
        SortingLayers.Register(SortingLayer);
        var go = new GameObject("Ads");
        DontDestroyOnLoad(go);
        _current = go.AddComponent<AdOverlay>();
        return _current;
    }

    /// <summary>The button of the video or interstitial on the screen (skip, close), for tests.</summary>
    public static UIItem? Button => Current is { _mode: not AdMode.None } o ? o._button : null;

    public void StartVideo(float seconds)
    {
        _mode = AdMode.Video;
        // At least half a second, so a zero or negative setting still shows the video and ends it
        // through Update.
        _left = Math.Max(0.5f, seconds);
        Open();
    }

    public void StartInterstitial(float seconds, Action? closed)
    {
        _mode = AdMode.Interstitial;
        // Zero is allowed here: the interstitial can then be closed at once, but it still waits
        // for a press.
        _left = Math.Max(0f, seconds);
        _interstitialClosed = closed;
        Open();
    }

    public override void Draw(ICanvas canvas)
    {
        // Refills the reused list, which comes back empty when adverts are disabled.
        BannerAds.GetVisible(_banners);
        foreach (var banner in _banners)
            DrawBanner(canvas, banner);
        if (_mode != AdMode.None)
            DrawFullScreen(canvas);
    }

    protected internal override void Awake()
    {
        space = RenderSpace.Screen;
        sortingLayer = SortingLayer;
        // Fully transparent because DrawFullScreen paints the visible veil itself.
        _modal = UIFactory.Modal(transform, order: 0, color: new Color(0, 0, 0, 0), layer: SortingLayer, name: "Ad veil");
        _button = UIFactory.Item(transform, Vector2.Zero, new Vector2(200f, 56f), order: 1, layer: SortingLayer, name: "Ad button");
        _button.OnClick += _ => Pressed();
        // Read only here, so a later change of touchLayer doesn't reach an overlay that already
        // exists.
        _modal.gameObject.layer = AdSettings.touchLayer;
        _button.gameObject.layer = AdSettings.touchLayer;
        _modal.gameObject.SetActive(false);
        _button.gameObject.SetActive(false);
    }

    protected internal override void Update()
    {
        if (_mode == AdMode.None)
            return;
        _left -= Time.unscaledDeltaTime;
        // Only a video ends by itself; an interstitial at zero merely becomes closable.
        if (_mode == AdMode.Video && _left <= 0f)
            End(AdResult.Finished);
    }

    protected internal override void OnDestroy()
    {
        // Cut off (the run ended or was reset): nothing more can come of the video.
        if (_mode == AdMode.Video)
            RewardedVideo.Report(AdResult.Failed);
        // Clears the reference only if it is still this object, so a late destroy can't drop a
        // newer overlay.
        if (ReferenceEquals(_current, this))
            _current = null;
    }

    private void Open()
    {
        _modal.gameObject.SetActive(true);
        _button.gameObject.SetActive(true);
        _button.transform.position = ButtonRect().Center;
    }

    /// <summary>
    /// A video can be skipped at any moment. An interstitial ignores early presses: with 1.5
    /// seconds set, a press after 1 second leaves 0.5 and does nothing.
    /// </summary>
    private void Pressed()
    {
        if (_mode == AdMode.Video)
            End(AdResult.Skipped);
        else if (_mode == AdMode.Interstitial && _left <= 0f)
            End(AdResult.Finished);
    }

    private void End(AdResult result)
    {
        var mode = _mode;
        // Cleared before any callback runs, so a handler that starts another advert finds the
        // overlay free and its new mode isn't overwritten.
        _mode = AdMode.None;
        _modal.gameObject.SetActive(false);
        _button.gameObject.SetActive(false);
        if (mode == AdMode.Video)
        {
            RewardedVideo.Report(result);
            return;
        }
        var closed = _interstitialClosed;
        // Emptied before the call for the same reason: the handler may open another interstitial,
        // whose own callback must survive.
        _interstitialClosed = null;
        closed?.Invoke();
    }

    /// <summary>
    /// Shared by Open, which places the touch item, and DrawFullScreen, which paints the button, so
    /// the two match. Its top is 20 below the card, whose bottom edge lies at centre + 130.
    /// </summary>
    private static Rect ButtonRect()
    {
        var screen = UIScreen.Bounds;
        return new Rect(screen.Center.X - 100f, screen.Center.Y + 150f, 200f, 56f);
    }

    private static void DrawBanner(ICanvas canvas, AdBanner banner)
    {
        var size = banner.size == BannerSize.Leaderboard ? new Vector2(728f, 90f) : new Vector2(468f, 60f);
        var screen = UIScreen.Bounds;
        // Any position other than UpperCenter goes to the bottom: a 60-high banner on a 720-high
        // screen starts at 654.
        var y = banner.position == BannerPosition.UpperCenter ? 6f : screen.Height - size.Y - 6f;
        var rect = new Rect(screen.Center.X - size.X / 2f, y, size.X, size.Y);
        canvas.FillRoundedRect(rect, 6f, BannerFill);
        canvas.DrawRoundedRect(rect, 6f, 1.5f, Muted);
        var badge = new Rect(rect.X + 8f, rect.Y + 8f, 30f, 18f);
        canvas.FillRoundedRect(badge, 4f, new Color(250, 190, 40));
        canvas.DrawText("Ad", new Vector2(badge.Center.X, badge.Y + 2f), 14f, CardInk, TextAlign.Center);
        // Text scales with the banner: 20.4 high on a 60-high strip, 30.6 on a 90-high one.
        canvas.DrawText("Advert space", new Vector2(rect.Center.X, rect.Y + rect.Height * 0.18f), rect.Height * 0.34f, CardInk, TextAlign.Center);
        canvas.DrawText("stand-in banner, nothing is loaded", new Vector2(rect.Center.X, rect.Y + rect.Height * 0.6f), rect.Height * 0.24f, Muted, TextAlign.Center);
    }

    private void DrawFullScreen(ICanvas canvas)
    {
        var screen = UIScreen.Bounds;
        canvas.FillRect(screen, Veil);
        var card = new Rect(screen.Center.X - 300f, screen.Center.Y - 200f, 600f, 330f);
        canvas.FillRoundedRect(card, 18f, Card);
        canvas.FillRoundedRect(new Rect(card.X, card.Y, card.Width, 64f), 18f, Accent);
        // Squares off the header's lower rounded corners, covering its last 24 units, more than
        // the 18 radius.
        canvas.FillRect(new Rect(card.X, card.Y + 40f, card.Width, 24f), Accent);
        var video = _mode == AdMode.Video;
        canvas.DrawText(video ? "Rewarded video" : "Advertisement", new Vector2(card.Center.X, card.Y + 16f), 30f, Color.White, TextAlign.Center);
        canvas.DrawText("This is a stand-in: no advert is downloaded or opened.", new Vector2(card.Center.X, card.Y + 96f), 20f, CardInk, TextAlign.Center);

        // Rounded up, so 1.5 shows 2 and 0.2 shows 1; zero appears only once the countdown is
        // over, in step with the Close button.
        var seconds = (int)MathF.Ceiling(Math.Max(0f, _left));
        var count = seconds.ToString(CultureInfo.InvariantCulture);
        if (video)
        {
            // A ring that empties as the video plays.
            var center = new Vector2(card.Center.X, card.Y + 196f);
            canvas.FillCircle(center, 56f, new Color(220, 224, 236));
            canvas.DrawCircle(center, 56f, 6f, Accent);
            canvas.DrawText(count, center - new Vector2(0f, 26f), 52f, CardInk, TextAlign.Center);
            canvas.DrawText("Reward in " + count + " s", new Vector2(card.Center.X, card.Y + 262f), 20f, Muted, TextAlign.Center);
        }
        else
        {
            canvas.DrawText(seconds > 0 ? "You can close this in " + count + " s" : "Thanks for playing", new Vector2(card.Center.X, card.Y + 180f), 24f, Muted, TextAlign.Center);
        }

        var button = ButtonRect();
        // Mirrors the conditions in Pressed; change both together, or the button's colour will
        // misstate whether it responds.
        var ready = video || _left <= 0f;
        canvas.FillRoundedRect(button, 14f, ready ? (video ? new Color(110, 116, 140) : Accent) : new Color(190, 194, 206));
        canvas.DrawText(video ? "Skip (no reward)" : "Close", new Vector2(button.Center.X, button.Y + 15f), 24f, Color.White, TextAlign.Center);
    }
}
