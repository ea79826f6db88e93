namespace Engine.Input;

/// <summary>A set of <see cref="Key"/> values as one bit mask: copying and testing it allocates nothing.</summary>
public readonly record struct KeySet(ulong Bits)
{
    public static KeySet Empty => default;

    public bool Contains(Key key) => (Bits & Bit(key)) != 0;

    public bool IsEmpty => Bits == 0;

    public KeySet With(Key key) => new(Bits | Bit(key));

    public KeySet Without(Key key) => new(Bits & ~Bit(key));

    public static KeySet Of(params Key[] keys)
    {
        var set = Empty;
        foreach (var key in keys)
            set = set.With(key);
        return set;
    }

    private static ulong Bit(Key key) => (uint)key < 64 ? 1UL << (int)key : 0UL;
}
