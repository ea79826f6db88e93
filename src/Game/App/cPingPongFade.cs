namespace Game.App;

/// <summary>A pulse of the alpha while shown: <see cref="Min"/> to <see cref="Max"/> and back, one cycle every <see cref="AnimSettings.Time"/> seconds.</summary>
public sealed class cPingPongFade : AnimSettings
{
    public float Min;
    public float Max = 1f;
    public bool FadeChildren;

    public cPingPongFade() => Time = 2f;
}
