namespace Engine.Objects;

/// <summary>Where a scene object is in its life.</summary>
internal enum ObjectState
{
    /// <summary>Made inside a template factory: attached to nothing, no callbacks yet.</summary>
    Building,

    /// <summary>Part of a template's reference copy: read-only model, never in a scene.</summary>
    Template,

    /// <summary>In a scene, receiving callbacks.</summary>
    Live,

    /// <summary>Destroy was called: inactive, freed at the end of the frame.</summary>
    Destroying,

    /// <summary>Freed.</summary>
    Destroyed,
}
