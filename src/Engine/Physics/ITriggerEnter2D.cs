namespace Engine.Physics;

/// <summary>
/// Told when a collider of its object (or of the body on its object) starts touching another collider and either
/// of the two is a trigger. Called after the physics step, once per pair of colliders.
/// </summary>
public interface ITriggerEnter2D
{
    /// <param name="other">The other collider: its object, tag and components.</param>
    void OnTriggerEnter2D(Collider2D other);
}
