namespace Engine.Physics;

/// <summary>How a <see cref="Rigidbody2D"/> moves.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by velocity, gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity (or its transform, see <see cref="Rigidbody2D.followParent"/>); nothing pushes it.</summary>
    Kinematic,
}
