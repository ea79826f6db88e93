using System.Numerics;

namespace Engine.Particles;

/// <summary>One particle in world space; a slot of the system's ring buffer.</summary>
internal struct Particle
{
    public Vector2 position;
    public Vector2 velocity;
    public float age;
    public float lifetime;
    public bool alive;

    /// <summary>0 at birth, 1 at the end of its life.</summary>
    public readonly float Life => lifetime > 0f ? Math.Clamp(age / lifetime, 0f, 1f) : 1f;

    /// <summary>Moves it on under constant acceleration (exact for constant gravity).</summary>
    public void Advance(float seconds, Vector2 gravity)
    {
        position += velocity * seconds + 0.5f * seconds * seconds * gravity;
        velocity += gravity * seconds;
        age += seconds;
    }
}
