using Engine.Objects;
using Engine.Timing;

namespace Game.App;

/// <summary>Turns its object about the screen axis, <see cref="speed"/> degrees a second, every frame.</summary>
public sealed class SpinLoop : Component
{
    public float speed = 1f;

    protected override void Update()
    {
        // Kept within one turn, so a menu left open for days keeps full precision.
        transform.localRotation = (transform.localRotation + speed * Time.deltaTime) % 360f;
    }
}
