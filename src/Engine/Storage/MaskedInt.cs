/*
 * Stores an int XORed with a random mask: each write draws a new mask, and a read applies the same
 * mask again to undo it.
 */
namespace Engine.Storage;

/// <summary>An int whose stored bits differ from its value, so memory scanners can't find it.</summary>
public struct MaskedInt : IEquatable<MaskedInt>
{
    private int _mask;
    private int _bits;

    public MaskedInt(int value)
    {
        _mask = MaskSource.Next();
        _bits = value ^ _mask;
    }

    public int Value
    {
        // With mask 12, the value 5 is stored as 9 (5 ^ 12), and 9 ^ 12 gives 5 back. A default
        // instance has both fields 0 and reads 0.
        readonly get => _bits ^ _mask;
        set
        {
            _mask = MaskSource.Next();
            _bits = value ^ _mask;
        }
    }

    public static implicit operator MaskedInt(int value) => new(value);
    public static implicit operator int(MaskedInt masked) => masked.Value;

    public readonly bool Equals(MaskedInt other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is MaskedInt other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();
    public override readonly string ToString() => Value.ToString();
    public static bool operator ==(MaskedInt a, MaskedInt b) => a.Equals(b);
    public static bool operator !=(MaskedInt a, MaskedInt b) => !a.Equals(b);
}
