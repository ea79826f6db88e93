namespace Game.App.Showcase;

/// <summary>What one step of a showcase script does to its fighter.</summary>
public enum ShowcaseMove
{
    /// <summary>Nothing: the fighter goes on with what it does.</summary>
    Wait,

    /// <summary>A command through the fighter's dispatch, as a HUD button press would send it.</summary>
    Command,

    /// <summary>A stop command, as a HUD button release would send it.</summary>
    Release,

    /// <summary>Plays one clip through the state machine (the state that plays it, forced) and holds it.</summary>
    Clip,

    /// <summary>The transformation clip, then the next form.</summary>
    Transform,

    /// <summary>Back to the base form.</summary>
    TransformBack,
}
