using Engine.Objects;

namespace Game.App;

/// <summary>
/// A widget shown and hidden through its element animation, with the shown flag of the screens: showing animates
/// only when hidden (or forced), hiding only when shown.
/// </summary>
public abstract class AnimatedPanel : Component
{
    public GEAnim? animation;

    public bool isShown;

    public void Show(bool force)
    {
        if (isShown && !force)
            return;
        isShown = true;
        animation?.AnimateIn(AnimTarget.SelfAndChildren);
    }

    public void Hide()
    {
        if (!isShown)
            return;
        isShown = false;
        animation?.AnimateOut(AnimTarget.SelfAndChildren);
    }
}
