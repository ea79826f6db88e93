/*
 * Shows one of two arrows at a time and switches it off again through a timed coroutine, whose
 * handle in `_hide` lets the next call cancel a countdown still running.
 */
using System.Collections;
using Engine.Objects;
using Engine.Timing;
using Game.Data;

namespace Game.Battle;

/// <summary>The HUD's hint arrow pointing to where the enemies come from, shown for a few seconds.</summary>
public sealed class NavigatorPanel : Component
{
    private Coroutine? _hide;

    public GameObject? leftArrow;
    public GameObject? rightArrow;

    /// <summary>Shows the arrow of that direction for <paramref name="seconds"/> of game time; None hides both.</summary>
    public void ShowDirection(StageDirection direction, float seconds)
    {
        // Without this stop, an older countdown would cut a newer hint short: ToRight for 2.5 s,
        // asked again 2 s later, would vanish after 0.5 s instead of lasting its full 2.5 s.
        if (_hide is not null)
        {
            StopCoroutine(_hide);
            _hide = null;
        }
        GameObject? shown;
        switch (direction)
        {
            case StageDirection.None:
                leftArrow?.SetActive(false);
                rightArrow?.SetActive(false);
                return;
            case StageDirection.ToRight:
                leftArrow?.SetActive(false);
                rightArrow?.SetActive(true);
                shown = rightArrow;
                break;
            case StageDirection.ToLeft:
                leftArrow?.SetActive(true);
                rightArrow?.SetActive(false);
                shown = leftArrow;
                break;
            default:
                return;
        }
        // The countdown starts only while the panel is active in the hierarchy; otherwise `_hide`
        // stays null and the arrow's active flag stays set.
        if (gameObject.activeInHierarchy)
            _hide = StartCoroutine(HideArrowRoutine(shown, seconds));
    }

    protected override void Awake()
    {
        leftArrow?.SetActive(false);
        rightArrow?.SetActive(false);
    }

    private IEnumerator HideArrowRoutine(GameObject? arrow, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        arrow?.SetActive(false);
        // Cleared on finishing, so a non-null `_hide` means a countdown is still pending.
        _hide = null;
    }
}
