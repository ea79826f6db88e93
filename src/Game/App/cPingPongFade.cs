namespace Game.App;

/// <summary>A pulse of the alpha while shown: <see cref="Min"/> to <see cref="Max"/> and back, one cycle every <see cref="Time"/> seconds.</summary>
public sealed class cPingPongFade
{
    public bool Enable;
    public bool Began;
    public bool Done;
    public float Min;
    public float Max = 1f;
    public EaseKind EaseType = EaseKind.linear;
    public float Time = 2f;
    public float Delay;
    public bool FadeChildren;
}
