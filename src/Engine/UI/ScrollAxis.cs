namespace Engine.UI;

/// <summary>The direction a scroll area moves its content.</summary>
public enum ScrollAxis
{
    XAxis = 0,
    YAxis = 1,
}
