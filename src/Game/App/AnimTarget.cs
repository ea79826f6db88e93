namespace Game.App;

/// <summary>What an in or out animation request reaches.</summary>
public enum AnimTarget
{
    /// <summary>Only this element.</summary>
    Self = 0,

    /// <summary>Only the direct children that carry a <see cref="GEAnim"/>, each with <see cref="SelfAndChildren"/>.</summary>
    Children = 1,

    SelfAndChildren = 2,
}
