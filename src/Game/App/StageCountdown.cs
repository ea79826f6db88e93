using Engine.Objects;
using Engine.UI;
using Game.Profile;

namespace Game.App;

/// <summary>
/// What the stage panel and the stage buttons share for a timed battle that is closed: its timer, the time it opens
/// and the 1 s <see cref="UpdateCooldown"/> tick, which runs while the view is enabled and set up, and stops when
/// it is hidden (picking up again when it is shown).
/// </summary>
public abstract class StageCountdown : Component
{
    private const string UpdateCooldownName = nameof(UpdateCooldown);

    public UIText? cooldownText;
    public string? timerKey;
    public DateTime timerEnd;
    public bool isSetUp;
    public bool isTicking;

    /// <summary>The 1 s tick (a timed call by this name): the time left, or a refresh once the battle opens.</summary>
    public abstract void UpdateCooldown();

    protected override void OnEnable()
    {
        if (isSetUp && isTicking)
            StartTicking();
    }

    protected override void OnDisable()
    {
        if (isSetUp && isTicking)
            CancelInvoke(UpdateCooldownName);
    }

    /// <summary>Shows the countdown to <see cref="timerKey"/>'s time and ticks it now and every second.</summary>
    protected void StartCountdown()
    {
        isTicking = true;
        cooldownText?.gameObject.SetActive(true);
        timerEnd = PlayerProfile.GetTimer(timerKey!);
        StartTicking();
    }

    protected void StopTicking()
    {
        isTicking = false;
        CancelInvoke(UpdateCooldownName);
    }

    protected void CancelTick() => CancelInvoke(UpdateCooldownName);

    protected void ShowTimeLeft(DateTime now)
    {
        if (cooldownText is not null)
            cooldownText.text = CooldownHelper.FormatRemaining(timerEnd - now);
    }

    protected static void SetActive(GameObject? go, bool active) => go?.SetActive(active);

    // Never twice: a view enabled while it ticks restarts from one call.
    private void StartTicking()
    {
        CancelInvoke(UpdateCooldownName);
        UpdateCooldown();
        if (isTicking)
            InvokeRepeating(UpdateCooldownName, 1f, 1f);
    }
}
