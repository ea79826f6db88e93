using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Game.Battle;
using Game.Fighter;
using Game.Tests.Hud;
using Game.Tests.UI;

namespace Game.Tests.Tutorial;

public sealed class TutorialPanelTests
{
    public static TheoryData<ControlGesture, ActionCommand, string> Guides => new()
    {
        { ControlGesture.Tap, ActionCommand.Attack, "Attack" },
        { ControlGesture.Hold, ActionCommand.Charge, "Charge" },
        { ControlGesture.Hold, ActionCommand.Guard, "Guard" },
        { ControlGesture.DragRight, ActionCommand.Forward, "Stick" },
        { ControlGesture.DragLeft, ActionCommand.Backward, "Stick" },
        { ControlGesture.SwipeRight, ActionCommand.Dash, "Stick" },
        { ControlGesture.SwipeLeft, ActionCommand.Dash, "Stick" },
        { ControlGesture.Tap, ActionCommand.Jump, "Jump" },
        { ControlGesture.Tap, ActionCommand.Skill1, "Skill 1" },
        { ControlGesture.Tap, ActionCommand.Skill3, "Skill 3" },
        { ControlGesture.Tap, ActionCommand.Ultimate, "Ultimate" },
        { ControlGesture.Tap, ActionCommand.TransformMode, "Transform" },
    };

    // The HUD's guide starts with no hint up; a guide shows exactly its gesture's hint, over the action's control.
    [Theory]
    [MemberData(nameof(Guides))]
    public void A_guide_shows_only_its_gesture_over_the_control_of_the_action(ControlGesture gesture, ActionCommand action, string control)
    {
        using var world = new HudWorld();
        var guide = Panel.GetTutorial()!;
        Assert.All(Enum.GetValues<ControlGesture>(), g => Assert.False(guide.GuideOf(g)!.activeSelf));

        guide.ShowGuide(gesture, action);

        Assert.True(guide.gameObject.activeInHierarchy);
        Assert.All(Enum.GetValues<ControlGesture>(), g => Assert.Equal(g == gesture, guide.GuideOf(g)!.activeSelf));
        Assert.Equal(UiDriver.Get(control).transform.position, guide.transform.position);

        guide.HideGuide();
        Assert.False(guide.gameObject.activeSelf);
    }

    // An action no control gives leaves the guide where it was.
    [Fact]
    public void An_action_without_a_control_leaves_the_guide_in_place()
    {
        using var world = new HudWorld();
        var guide = Panel.GetTutorial()!;
        guide.ShowGuide(ControlGesture.Tap, ActionCommand.Attack);
        var at = guide.transform.position;

        guide.ShowGuide(ControlGesture.Hold, ActionCommand.Blink);

        Assert.Equal(at, guide.transform.position);
        Assert.True(guide.holdGuide!.activeSelf);
    }

    // Where the glove's fingertip is at a moment of the hint's loop, relative to the control: a tap and a hold press
    // the control itself, a drag ends held at its side, a swipe is flicked out to its side.
    public static TheoryData<ControlGesture, float, float> Touches => new()
    {
        { ControlGesture.Tap, 0.55f, 0f },
        { ControlGesture.Hold, 1f, 0f },
        { ControlGesture.DragRight, 1.3f, 84f },
        { ControlGesture.DragLeft, 1.3f, -84f },
        { ControlGesture.SwipeRight, 0.42f, 124f },
        { ControlGesture.SwipeLeft, 0.42f, -124f },
    };

    [Theory]
    [MemberData(nameof(Touches))]
    public void The_hand_touches_where_its_gesture_says(ControlGesture gesture, float age, float offsetX)
    {
        using var world = new HudWorld();
        var guide = Panel.GetTutorial()!;
        guide.ShowGuide(gesture, ActionCommand.Attack);
        UiWorld.Seconds(age);
        // Placed over the control when shown (the control group may move on since).
        var control = guide.transform.position;

        var tip = Fingertip(guide.GuideOf(gesture)!.GetComponent<GestureHint>()!);

        Assert.Equal(control.X + offsetX, tip.X, 3f);
        Assert.Equal(control.Y, tip.Y, 3f);
    }

    // The fingertip of the glove: the bottom middle of its finger's outline, the tallest rounded shape drawn.
    private static Vector2 Fingertip(Renderer hint)
    {
        var canvas = new NullCanvas();
        canvas.Clear(Color.Black);
        hint.Draw(canvas);
        var finger = canvas.Calls.Where(c => c.Operation == nameof(ICanvas.FillRoundedRect)).MaxBy(c => c.Bounds.Height);
        var box = finger.Bounds;
        // The finger's outline reaches 2 of its picture's 100 units below the tip.
        return new Vector2(box.X + box.Width / 2f, box.Y + box.Height - 2f * GestureHint.HandSize / 100f);
    }
}
