/*
 * Keeps a flag as 0 or 1 inside a MaskedInt, which does the masking and draws a fresh mask on each
 * write, while the conversions let it be used like a plain bool.
 */
namespace Engine.Storage;

/// <summary>A flag whose stored bits differ from its value.</summary>
public struct MaskedBool : IEquatable<MaskedBool>
{
    private MaskedInt _inner;

    public MaskedBool(bool value) => _inner = new MaskedInt(value ? 1 : 0);

    public bool Value
    {
        // A default instance has mask and bits both 0, so it reads false.
        readonly get => _inner.Value != 0;
        set => _inner.Value = value ? 1 : 0;
    }

    public static implicit operator MaskedBool(bool value) => new(value);
    public static implicit operator bool(MaskedBool masked) => masked.Value;

    public readonly bool Equals(MaskedBool other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is MaskedBool other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();
    public override readonly string ToString() => Value.ToString();
    public static bool operator ==(MaskedBool a, MaskedBool b) => a.Equals(b);
    public static bool operator !=(MaskedBool a, MaskedBool b) => !a.Equals(b);
}
