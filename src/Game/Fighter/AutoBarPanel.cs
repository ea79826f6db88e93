using Engine.UI;

namespace Game.Fighter;

/// <summary>A fighter's bar (HP, SP, or the small one over its head): a main bar over a trailing sub bar.</summary>
public sealed class AutoBarPanel : AutoBarBase
{
    public UIProgressBar? mainBar;
    public UIProgressBar? subBar;

    protected override float Main => mainBar?.value ?? 0f;

    protected override float Sub => subBar?.value ?? 0f;

    protected override void SetMain(float v)
    {
        if (mainBar is not null)
            mainBar.value = v;
    }

    protected override void SetSub(float v)
    {
        if (subBar is not null)
            subBar.value = v;
    }

    protected override void Awake()
    {
        value = 1f;
        SetBoth(1f);
    }
}
