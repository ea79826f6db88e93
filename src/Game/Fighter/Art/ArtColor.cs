using Engine.Graphics;

namespace Game.Fighter.Art;

/// <summary>Colour arithmetic for code-drawn art: shades, hue turns and mixes that keep alpha.</summary>
public static class ArtColor
{
    /// <summary>Darker (factor below 1) or lighter towards white (factor above 1).</summary>
    public static Color Shade(this Color c, float factor)
    {
        if (factor <= 1f)
            return new Color(Scale(c.R, factor), Scale(c.G, factor), Scale(c.B, factor), c.A);
        var t = Math.Clamp(factor - 1f, 0f, 1f);
        return c.Lerp(new Color(255, 255, 255, c.A), t);
    }

    /// <summary>The same colour with its hue turned by <paramref name="degrees"/> and its saturation scaled.</summary>
    public static Color Turn(this Color c, float degrees, float saturation = 1f)
    {
        ToHsv(c, out var h, out var s, out var v);
        return FromHsv(h + degrees, Math.Clamp(s * saturation, 0f, 1f), v, c.A);
    }

    /// <summary>Moves the colour part of the way to <paramref name="towards"/>, keeping its own alpha.</summary>
    public static Color Mix(this Color c, Color towards, float t) => c.Lerp(towards with { A = c.A }, t);

    /// <summary>Hue in degrees, saturation and value in 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value, byte alpha = 255)
    {
        hue = ((hue % 360f) + 360f) % 360f;
        var c = value * saturation;
        var x = c * (1f - MathF.Abs(hue / 60f % 2f - 1f));
        var m = value - c;
        var (r, g, b) = (int)(hue / 60f) switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Color(ToByte(r + m), ToByte(g + m), ToByte(b + m), alpha);
    }

    public static void ToHsv(Color c, out float hue, out float saturation, out float value)
    {
        float r = c.R / 255f, g = c.G / 255f, b = c.B / 255f;
        var max = MathF.Max(r, MathF.Max(g, b));
        var min = MathF.Min(r, MathF.Min(g, b));
        var d = max - min;
        value = max;
        saturation = max <= 0f ? 0f : d / max;
        if (d <= 0f)
            hue = 0f;
        else if (max == r)
            hue = 60f * ((g - b) / d % 6f);
        else if (max == g)
            hue = 60f * ((b - r) / d + 2f);
        else
            hue = 60f * ((r - g) / d + 4f);
        if (hue < 0f)
            hue += 360f;
    }

    /// <summary>Distance of two colours in RGB, 0 to about 441.</summary>
    public static float Distance(Color a, Color b)
    {
        float dr = a.R - b.R, dg = a.G - b.G, db = a.B - b.B;
        return MathF.Sqrt(dr * dr + dg * dg + db * db);
    }

    private static byte Scale(byte v, float f) => ToByte(v / 255f * Math.Max(0f, f));

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
