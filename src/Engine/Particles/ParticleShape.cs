namespace Engine.Particles;

/// <summary>How each particle is drawn (size is its width across).</summary>
public enum ParticleShape
{
    /// <summary>A filled disc.</summary>
    Circle,

    /// <summary>A filled upright square.</summary>
    Square,

    /// <summary>A thin diamond pointing along the particle's motion.</summary>
    Spark,

    /// <summary>A circle outline.</summary>
    Ring,

    /// <summary>A filled five-pointed star, point up.</summary>
    Star,
}
