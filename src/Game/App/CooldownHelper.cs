using System.Globalization;
using Engine.Objects;
using Engine.Storage;
using Engine.Timing;
using Engine.UI;
using Game.Profile;

namespace Game.App;

/// <summary>
/// A text counting down to a timer ("05:07:09") and showing <see cref="readyMessage"/> once it has passed. It reads the
/// timer again while shown, so a timer set meanwhile (a battle closing its stage) is followed, and it never shows a
/// time below zero.
/// </summary>
public sealed class CooldownHelper : Component
{
    private const float RereadSeconds = 0.25f;

    public DateTime targetTime;
    public UIText? cooldownText;
    public string timeKey = "";
    public string readyMessage = "";

    private float _nextRead;
    private string? _readKey;

    /// <summary>Hours (all of them, so 100 h is "100"), minutes and seconds of what is left; below zero counts as zero.</summary>
    public static string FormatRemaining(TimeSpan remaining)
    {
        if (remaining < TimeSpan.Zero)
            remaining = TimeSpan.Zero;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (long)remaining.TotalHours, remaining.Minutes, remaining.Seconds);
    }

    protected override void OnEnable()
    {
        Read();
        Refresh();
    }

    protected override void Update()
    {
        if (Time.unscaledTime >= _nextRead || _readKey != timeKey)
            Read();
        Refresh();
    }

    private void Read()
    {
        _nextRead = Time.unscaledTime + RereadSeconds;
        _readKey = timeKey;
        if (!string.IsNullOrEmpty(timeKey))
            targetTime = PlayerProfile.GetTimer(timeKey);
    }

    private void Refresh()
    {
        if (cooldownText is null || string.IsNullOrEmpty(timeKey) || _readKey != timeKey)
            return;
        var now = TrustedClock.Current.Now;
        cooldownText.text = now >= targetTime ? readyMessage : FormatRemaining(targetTime - now);
    }
}
