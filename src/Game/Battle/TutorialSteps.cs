using Game.Fighter;

namespace Game.Battle;

/// <summary>
/// What the tutorial teaches, in order: walking both ways, the dash, charging and guarding, the attack, the jump,
/// the first skill and the change of form, then one fight. Every step asks for a command the player's fighter
/// reports to the level when it starts.
/// </summary>
public static class TutorialSteps
{
    /// <summary>The opponent of the final fight: the first foe of the story.</summary>
    public const string Enemy = "Enemy_11_G01";

    /// <summary>The tutorial's tune and scenery: the training yard.</summary>
    public const string Music = "bgm_proving_grounds";

    public static Tutorials[] Create() =>
    [
        Step("Move", "Drag the stick right (or hold D) to walk forward.", ActionCommand.Forward, ControlGesture.DragRight),
        Step("Move", "Drag the stick left (or hold A) to walk back.", ActionCommand.Backward, ControlGesture.DragLeft),
        Step("Dash", "Swipe the stick to its edge (or Shift + D) to dash.", ActionCommand.Dash, ControlGesture.SwipeRight),
        Step("Charge", "Hold the charge button (H) to gather energy.", ActionCommand.Charge, ControlGesture.Hold),
        Step("Guard", "Hold the guard button (L) to block. Guarding spends energy.", ActionCommand.Guard, ControlGesture.Hold),
        Step("Attack", "Tap the attack button (J) to strike. Keep tapping for a combo.", ActionCommand.Attack, ControlGesture.Tap),
        Step("Jump", "Tap the jump button (K or Space) to jump.", ActionCommand.Jump, ControlGesture.Tap),
        Step("Skill", "Tap the skill button (U) to unleash your first skill.", ActionCommand.Skill1, ControlGesture.Tap),
        Step("Transform", "Tap the transform button (T) to take your second form.", ActionCommand.TransformMode, ControlGesture.Tap),
    ];

    private static Tutorials Step(string title, string text, ActionCommand action, ControlGesture gesture) =>
        new() { title = title, text = text, requireAction = action, controlAction = gesture };
}
