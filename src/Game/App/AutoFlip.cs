using System.Numerics;
using Engine.Objects;

namespace Game.App;

/// <summary>
/// Takes the facing of <see cref="target"/> once, when enabled: its whole local scale, or with <see cref="invert"/>
/// the facing opposite to it (-1 when the target's x scale is exactly 1, else 1).
/// </summary>
public class AutoFlip : Component
{
    public Transform? target;
    public bool invert;

    protected override void OnEnable() => Flip();

    /// <summary>Sets the object's scale from the target's; without a target nothing changes.</summary>
    public void Flip()
    {
        if (target is null || !target)
            return;
        transform.localScale = ScaleFor(target.localScale, invert);
    }

    public static Vector2 ScaleFor(Vector2 targetScale, bool invert)
    {
        if (!invert)
            return targetScale;
        return targetScale.X == 1f ? new Vector2(-1f, 1f) : Vector2.One;
    }
}
