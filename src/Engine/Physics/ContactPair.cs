namespace Engine.Physics;

/// <summary>Two colliders that started touching during a physics step, kept until the step is over.</summary>
internal readonly struct ContactPair
{
    public ContactPair(Collider2D a, Collider2D b, bool trigger)
    {
        A = a;
        B = b;
        Trigger = trigger;
    }

    public Collider2D A { get; }

    public Collider2D B { get; }

    /// <summary>Either side is a trigger: reported as a trigger contact to both.</summary>
    public bool Trigger { get; }
}
