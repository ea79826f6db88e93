namespace Engine.Graphics;

/// <summary>An 8-bit RGBA colour, independent of any drawing backend.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);
    public static Color Black => new(0, 0, 0);

    /// <summary>The same colour with alpha scaled by <paramref name="factor"/> (0..1).</summary>
    public Color Faded(float factor) => this with { A = ToByte(A / 255f * factor) };

    /// <summary>Each channel multiplied by the tint's (white leaves the colour as it is): how sprites take a tint.</summary>
    public Color Tinted(Color tint) =>
        tint == White ? this : new(Mul(R, tint.R), Mul(G, tint.G), Mul(B, tint.B), Mul(A, tint.A));

    /// <summary>Linear blend towards <paramref name="other"/>; t is clamped to 0..1.</summary>
    public Color Lerp(Color other, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(Mix(R, other.R, t), Mix(G, other.G, t), Mix(B, other.B, t), Mix(A, other.A, t));
    }

    private static byte Mul(byte a, byte b) => (byte)((a * b + 127) / 255);

    private static byte Mix(byte a, byte b, float t) => (byte)MathF.Round(a + (b - a) * t);

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
