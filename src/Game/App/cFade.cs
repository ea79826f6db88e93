namespace Game.App;

/// <summary>Fade settings (for fading in and for fading out): the alpha at the hidden end.</summary>
public sealed class cFade : AnimSettings
{
    public float Fade;

    /// <summary>Also fade every descendant.</summary>
    public bool FadeChildren;
}
