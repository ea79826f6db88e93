namespace Engine.Physics;

/// <summary>
/// Told when a solid collider of its object (or of the body on its object) starts touching another solid collider.
/// Called after the physics step, once per pair of colliders.
/// </summary>
public interface ICollisionEnter2D
{
    /// <param name="other">The other collider: its object, tag and components.</param>
    void OnCollisionEnter2D(Collider2D other);
}
