using Engine.Objects;
using Engine.Particles;

namespace Game.App;

/// <summary>
/// Points a streaked particle effect the way <see cref="target"/> faces, when enabled: the streaks' length scale
/// keeps its size and is negated unless the target's x scale is exactly 1.
/// </summary>
public sealed class AutoFlip_LengthScale : Component
{
    public Transform? target;

    /// <summary>The particle system on the same object, found when the component is made.</summary>
    public ParticleSystem? particleRenderer;

    protected override void Awake() => particleRenderer ??= GetComponent<ParticleSystem>();

    protected override void OnEnable()
    {
        if (particleRenderer is null || !particleRenderer.streak || target is null || !target)
            return;
        var length = MathF.Abs(particleRenderer.lengthScale);
        particleRenderer.lengthScale = target.localScale.X == 1f ? length : -length;
    }
}
