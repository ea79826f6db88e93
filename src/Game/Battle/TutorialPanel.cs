using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Fighter;

namespace Game.Battle;

/// <summary>
/// The HUD's tutorial guide: one animated gesture hint (a hand or an arrow) at a time, placed over the control of
/// the action the tutorial asks for.
/// </summary>
public sealed class TutorialPanel : Component
{
    /// <summary>Sorting order of the hints: over the controls and the notices.</summary>
    public const int HintOrder = 60;

    public GameObject? tapGuide;
    public GameObject? holdGuide;
    public GameObject? dragLeftGuide;
    public GameObject? dragRightGuide;
    public GameObject? swipeLeftGuide;
    public GameObject? swipeRightGuide;

    /// <summary>The hint of a gesture.</summary>
    public GameObject? GuideOf(ControlGesture gesture) => gesture switch
    {
        ControlGesture.Tap => tapGuide,
        ControlGesture.Hold => holdGuide,
        ControlGesture.DragLeft => dragLeftGuide,
        ControlGesture.DragRight => dragRightGuide,
        ControlGesture.SwipeLeft => swipeLeftGuide,
        ControlGesture.SwipeRight => swipeRightGuide,
        _ => null,
    };

    /// <summary>
    /// Shows exactly the hint of <paramref name="gesture"/> over the HUD control that gives <paramref name="action"/>
    /// (where no control gives it, the panel stays where it is). Called again with the same hint, it keeps animating.
    /// </summary>
    public void ShowGuide(ControlGesture gesture, ActionCommand action)
    {
        var shown = GuideOf(gesture);
        for (var g = ControlGesture.Tap; g <= ControlGesture.SwipeRight; g++)
        {
            var guide = GuideOf(g);
            if (guide is not null && guide != shown)
                guide.SetActive(false);
        }
        shown?.SetActive(true);
        if (ControlOf(action) is { } control)
            transform.position = control.position;
        gameObject.SetActive(true);
    }

    public void HideGuide() => gameObject.SetActive(false);

    /// <summary>
    /// Where the HUD gives an action: the buttons by their command, the stick for walking and dashing, the jump
    /// button; none for the rest.
    /// </summary>
    public static Transform? ControlOf(ActionCommand action)
    {
        Component? control = action switch
        {
            ActionCommand.Charge => Panel.GetChargeControl(),
            ActionCommand.Guard => Panel.GetGuardControl(),
            ActionCommand.Forward or ActionCommand.Backward or ActionCommand.Dash => Panel.GetVPad(),
            ActionCommand.Attack => Panel.GetAttackControl(),
            ActionCommand.Skill1 => Panel.GetSkill1Control(),
            ActionCommand.Skill2 => Panel.GetSkill2Control(),
            ActionCommand.Skill3 => Panel.GetSkill3Control(),
            ActionCommand.Ultimate => Panel.GetUltimateControl(),
            ActionCommand.TransformMode => Panel.GetTransformControl(),
            _ => null,
        };
        if (control is not null)
            return control.transform;
        return action == ActionCommand.Jump ? Panel.GetJumpButton() : null;
    }

    protected override void Awake()
    {
        for (var g = ControlGesture.Tap; g <= ControlGesture.SwipeRight; g++)
            GuideOf(g)?.SetActive(false);
    }

    /// <summary>Builds the guide under <paramref name="parent"/>: the panel with its six hints.</summary>
    public static TutorialPanel Build(Transform parent)
    {
        var go = UIFactory.Node(parent, "Tutorial", Vector2.Zero);
        go.SetActive(false);
        var panel = go.AddComponent<TutorialPanel>();
        panel.tapGuide = Hint(go.transform, ControlGesture.Tap);
        panel.holdGuide = Hint(go.transform, ControlGesture.Hold);
        panel.dragLeftGuide = Hint(go.transform, ControlGesture.DragLeft);
        panel.dragRightGuide = Hint(go.transform, ControlGesture.DragRight);
        panel.swipeLeftGuide = Hint(go.transform, ControlGesture.SwipeLeft);
        panel.swipeRightGuide = Hint(go.transform, ControlGesture.SwipeRight);
        go.SetActive(true);
        return panel;
    }

    private static GameObject Hint(Transform parent, ControlGesture gesture)
    {
        var go = UIFactory.Node(parent, gesture + " hint", Vector2.Zero);
        var hint = go.AddComponent<GestureHint>();
        hint.gesture = gesture;
        hint.size = new Vector2(GestureHint.Reach * 2f, GestureHint.Reach * 2f);
        hint.sortingOrder = HintOrder;
        return go;
    }
}
