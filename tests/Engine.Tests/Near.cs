/*
 * Asserts that two points or two matrices agree within a tolerance, and puts both values in the
 * failure message.
 */
using System.Numerics;

namespace Engine.Tests;

/// <summary>Float comparisons for points and matrices.</summary>
public static class Near
{
    /// <summary>
    /// The tolerance limits the distance, not each axis: an error of (0.0008, 0.0008) is 0.0011
    /// long and fails the default.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    /// <summary>
    /// Each of the six elements is limited on its own; a NaN in any of them fails.
    /// </summary>
    public static void Equal(Matrix3x2 expected, Matrix3x2 actual, float tolerance = 1e-3f)
    {
        var close = MathF.Abs(expected.M11 - actual.M11) <= tolerance && MathF.Abs(expected.M12 - actual.M12) <= tolerance
            && MathF.Abs(expected.M21 - actual.M21) <= tolerance && MathF.Abs(expected.M22 - actual.M22) <= tolerance
            && MathF.Abs(expected.M31 - actual.M31) <= tolerance && MathF.Abs(expected.M32 - actual.M32) <= tolerance;
        Assert.True(close, $"Expected {expected}, got {actual}");
    }
}
