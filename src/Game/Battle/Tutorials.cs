using Game.Fighter;

namespace Game.Battle;

/// <summary>One step of the tutorial: its notice, the command that finishes it and the gesture hint shown for it.</summary>
public sealed class Tutorials
{
    /// <summary>Title of the step's notice.</summary>
    public string title = "";

    /// <summary>What the player is asked to do.</summary>
    public string text = "";

    /// <summary>The command the player's fighter must report to finish the step.</summary>
    public ActionCommand requireAction;

    /// <summary>The gesture hint shown over the control of <see cref="requireAction"/>.</summary>
    public ControlGesture controlAction;
}
