using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Game.Battle;
using Game.Profile;

namespace Game.App;

// The guide that points a new player through the first upgrades, and the rating prompt.
public sealed partial class Scene_Main
{
    /// <summary>The pointing hand; it hovers over the button to press next.</summary>
    public GameObject? guidePointer;

    /// <summary>The guide's steps, in order.</summary>
    public List<Guides> guides = new();

    public bool guideActive;
    public int guideIndex;

    /// <summary>How far above its target the hand points from, and how far it bobs.</summary>
    private static readonly Vector2 PointerLift = new(0f, -56f);

    private const float PointerBob = 8f;

    /// <summary>The current step, when the guide has one.</summary>
    public Guides? CurrentGuide => guideIndex >= 0 && guideIndex < guides.Count ? guides[guideIndex] : null;

    /// <summary>
    /// Re-reads the step from the saved guide progress: it shows when the player has reached its stage and holds
    /// its money; past the last step the guide stays off.
    /// </summary>
    public void UpdateGuide()
    {
        guideIndex = PlayerProfile.guide;
        var step = CurrentGuide;
        guideActive = step is not null && step.IsDue();
        guidePointer?.SetActive(guideActive);
    }

    public void OnEquipEquipment() => Advance(GuideAction.EquipEquipment);

    public void OnUpgradeStatus() => Advance(GuideAction.UpgardeStatus);

    public void OnUpgradeSkill() => Advance(GuideAction.UpgradeSkill);

    /// <summary>
    /// Tells the guide the buttons of a screen's action: the tab switcher with the tab and its button, the list and
    /// the scroll position that brings the action into view, and the action's button. Every step waiting for
    /// <paramref name="action"/> takes them.
    /// </summary>
    public void SetGuideTargets(GuideAction action, Transform? actionButton, TabControl? tabControl = null, int tabIndex = 0,
        Transform? tabButton = null, UIScrollArea? scrollableArea = null, float scrollableAreaValue = 0f)
    {
        foreach (var step in guides)
        {
            if (step.requireAction != action)
                continue;
            step.actionButton = actionButton;
            step.tabControl = tabControl;
            step.tabIndex = tabIndex;
            step.tabButton = tabButton;
            step.scrollableArea = scrollableArea;
            step.scrollableAreaValue = scrollableAreaValue;
        }
    }

    /// <summary>Offers the rating prompt; rating or declining is remembered, "later" asks again next time.</summary>
    public void OnRateApp()
    {
        if (screenRoot is null)
            return;
        RatingPrompt.Show(screenRoot.transform, this, "Like this game", "Please rate to support future updates!", GameLinks.StorePage, OnRateAnswer);
    }

    private void OnRateAnswer(RatingAnswer answer)
    {
        if (answer == RatingAnswer.Later)
            return;
        PlayerProfile.rateApp = true;
        PlayerProfile.SavePlayer();
    }

    private void Advance(GuideAction action)
    {
        if (!guideActive || CurrentGuide?.requireAction != action)
            return;
        PlayerProfile.guide = PlayerProfile.guide + 1;
        PlayerProfile.SavePlayer();
        UpdateGuide();
    }

    // Each frame while a step shows: the hand goes to the button the player should press now.
    private void FollowGuide()
    {
        if (!guideActive || guidePointer is null || CurrentGuide is not { } step)
            return;
        var open = step.dialog == GuideDialog.Shop ? isShopOpen : isCharacterBaseOpen;
        Transform? target;
        if (!open)
            target = step.dialogButton;
        else if (step.tabControl is { } tabs)
            target = tabs.tabIndex == step.tabIndex ? step.actionButton : step.tabButton;
        else
            target = step.actionButton;
        if (open && step.scrollableArea is { } area)
            area.value = step.scrollableAreaValue;

        // Nothing to point at (a screen that has not told the guide its buttons yet, a button moved away with its
        // panel), or a modal dialog in front: the hand waits out of sight.
        var visible = target is not null && target.gameObject.activeInHierarchy && _masks.Count == 0
            && UIScreen.Bounds.Contains(target.position);
        if (guidePointer.transform.childCount > 0)
            guidePointer.transform.GetChild(0).gameObject.SetActive(visible);
        if (!visible)
            return;
        var bob = MathF.Sin(Time.unscaledTime * 5f) * PointerBob;
        guidePointer.transform.position = target!.position + PointerLift + new Vector2(0f, bob);
    }
}
