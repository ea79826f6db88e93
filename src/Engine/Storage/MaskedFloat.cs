/*
 * Stores a float as its raw 32 bits XORed with a random mask; each write draws a new mask and a
 * read applies the same one again, so nothing is rounded on the way.
 */
namespace Engine.Storage;

/// <summary>A float whose stored bits differ from its value; reads return the last assignment bit for bit.</summary>
public struct MaskedFloat : IEquatable<MaskedFloat>
{
    private int _mask;
    private int _bits;

    public MaskedFloat(float value)
    {
        _mask = MaskSource.Next();
        _bits = BitConverter.SingleToInt32Bits(value) ^ _mask;
    }

    public float Value
    {
        readonly get => BitConverter.Int32BitsToSingle(_bits ^ _mask);
        set
        {
            _mask = MaskSource.Next();
            _bits = BitConverter.SingleToInt32Bits(value) ^ _mask;
        }
    }

    public static implicit operator MaskedFloat(float value) => new(value);
    public static implicit operator float(MaskedFloat masked) => masked.Value;

    /// <summary>
    /// Compares unmasked values, since equal floats can sit under different masks. float.Equals
    /// takes NaN as equal to NaN and 0f as equal to -0f, and the == below follows it.
    /// </summary>
    public readonly bool Equals(MaskedFloat other) => Value.Equals(other.Value);
    public override readonly bool Equals(object? obj) => obj is MaskedFloat other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();
    public override readonly string ToString() => Value.ToString(System.Globalization.CultureInfo.CurrentCulture);
    public static bool operator ==(MaskedFloat a, MaskedFloat b) => a.Equals(b);
    public static bool operator !=(MaskedFloat a, MaskedFloat b) => !a.Equals(b);
}
