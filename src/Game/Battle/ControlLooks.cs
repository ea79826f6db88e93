using Engine.Objects;
using Engine.UI;

namespace Game.Battle;

/// <summary>
/// The state rules the joystick and the buttons share: the same state again changes nothing (not even forced);
/// a forced change unlocks, an unforced one is refused while locked; Processed and Reload lock.
/// </summary>
internal static class ControlLooks
{
    /// <summary>True when the change is to be made (and the lock already updated for a forced one).</summary>
    public static bool Allow(int current, int requested, bool force, ref bool isLocked)
    {
        if (current == requested)
            return false;
        if (force)
            isLocked = false;
        else if (isLocked)
            return false;
        return true;
    }

    /// <summary>Half transparent when not ready or reloading, otherwise opaque.</summary>
    public static float Alpha(ControllerState state) => state is ControllerState.Unready or ControllerState.Reload ? 0.5f : 1f;

    public static void SetAlpha(UISprite? sprite, float alpha)
    {
        if (sprite is not null)
            sprite.alpha = alpha;
    }

    public static void Show(GameObject? effect, bool shown) => effect?.SetActive(shown);
}
