using System.Collections;
using System.Globalization;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;

namespace Game.Battle;

/// <summary>
/// A battle button: a state look (ready, not ready, in use, reloading), an icon, a caption and a cooldown countdown.
/// It sends no commands: the HUD listens to <see cref="uiItem"/>; the player's fighter sets the state.
/// </summary>
public sealed class Controller : Component
{
    private static readonly WaitForFixedUpdate Step = new();
    private static readonly string[] Seconds = BuildSeconds(100);

    public UIItem? uiItem;
    public UISprite? controllerSprite;
    public UIText? controllerText;
    public GameObject? readyEffect;
    public GameObject? unreadyEffect;
    public GameObject? processedEffect;
    public GameObject? reloadEffect;
    public UIProgressBar? cooldownBar;
    public UIText? cooldownText;
    public ControllerState state = ControllerState.Idle;
    public Coroutine? cooldownRoutine;
    public bool isLocked;
    public bool isCoolingDown;

    public void SetState(ControllerState requested, bool force)
    {
        if (!ControlLooks.Allow((int)state, (int)requested, force, ref isLocked))
            return;
        state = requested;
        ControlLooks.SetAlpha(controllerSprite, ControlLooks.Alpha(requested));
        ControlLooks.Show(readyEffect, requested == ControllerState.Ready);
        ControlLooks.Show(unreadyEffect, requested == ControllerState.Unready);
        ControlLooks.Show(processedEffect, requested == ControllerState.Processed);
        ControlLooks.Show(reloadEffect, requested == ControllerState.Reload);
        if (requested is ControllerState.Processed or ControllerState.Reload)
            isLocked = true;
    }

    public void SetText(string text)
    {
        if (controllerText is not null)
            controllerText.text = text;
    }

    /// <summary>Switches the icon to the sprite of that name; "null" leaves it.</summary>
    public void SetIcon(string name) => controllerSprite?.SetSprite(name);

    /// <summary>
    /// Starts the countdown (the button reloads until it runs out); 0 or less makes it ready at once. A countdown
    /// already running is replaced, so it can never end the new one early.
    /// </summary>
    public void StartCooldown(float seconds)
    {
        if (!(seconds > 0f))
        {
            SetState(ControllerState.Ready, true);
            return;
        }
        if (cooldownRoutine is not null)
        {
            StopCoroutine(cooldownRoutine);
            cooldownRoutine = null;
        }
        isCoolingDown = true;
        SetState(ControllerState.Reload, true);
        if (gameObject.activeInHierarchy)
            cooldownRoutine = StartCoroutine(CooldownRoutine(seconds));
        else
            FinishCooldown();
    }

    public void FinishCooldown()
    {
        if (cooldownBar is not null)
            cooldownBar.value = 0f;
        if (cooldownText is not null)
            cooldownText.text = "";
        cooldownRoutine = null;
        isCoolingDown = false;
        SetState(ControllerState.Ready, true);
    }

    /// <summary>Stops the running countdown and makes the button ready.</summary>
    public void CancelCooldown()
    {
        if (!isCoolingDown)
            return;
        if (cooldownRoutine is not null)
            StopCoroutine(cooldownRoutine);
        FinishCooldown();
    }

    public void ShowEffect(GameObject? effect) => effect?.SetActive(true);

    public void HideEffect(GameObject? effect) => effect?.SetActive(false);

    protected override void Awake()
    {
        uiItem ??= GetComponent<UIItem>();
        SetState(ControllerState.Unready, true);
    }

    private IEnumerator CooldownRoutine(float seconds)
    {
        var remaining = seconds;
        while (remaining > 0f)
        {
            if (cooldownBar is not null)
                cooldownBar.value = remaining / seconds;
            if (cooldownText is not null)
                cooldownText.text = SecondsText(remaining);
            remaining -= Time.fixedDeltaTime;
            yield return Step;
        }
        FinishCooldown();
    }

    private static string SecondsText(float remaining)
    {
        var whole = (int)MathF.Ceiling(remaining);
        return whole >= 0 && whole < Seconds.Length ? Seconds[whole] : whole.ToString(CultureInfo.InvariantCulture);
    }

    private static string[] BuildSeconds(int count)
    {
        var texts = new string[count];
        for (var i = 0; i < count; i++)
            texts[i] = i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }
}
