namespace Game.App;

/// <summary>
/// What every element-animation settings record has: <see cref="Enable"/> (authored), the run-time flags
/// <see cref="Began"/> and <see cref="Done"/> (both false at start), and its ease, time and delay.
/// </summary>
public abstract class AnimSettings
{
    public bool Enable;
    public bool Began;
    public bool Done;
    public EaseKind EaseType = EaseKind.linear;

    /// <summary>Seconds.</summary>
    public float Time = 1f;

    /// <summary>Seconds before it starts.</summary>
    public float Delay;
}
