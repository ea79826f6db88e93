namespace Game.App;

/// <summary>Fade settings (for fading in and for fading out): the alpha at the hidden end.</summary>
public sealed class cFade
{
    public bool Enable;
    public bool Began;
    public bool Done;
    public float Fade;
    public EaseKind EaseType = EaseKind.linear;
    public float Time = 1f;
    public float Delay;

    /// <summary>Also fade every descendant.</summary>
    public bool FadeChildren;
}
