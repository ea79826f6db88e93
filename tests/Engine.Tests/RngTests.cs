/*
 * Checks the shared random generator for repeatable sequences and for results within their
 * promised ranges. Most tests set a fixed seed and then draw thousands of values, so a failure
 * shows up the same way on every run.
 */
using Engine.Core;

namespace Engine.Tests;

/// <summary>
/// The generator is static, so a draw from a test running alongside would shift the seeded
/// sequences.
/// </summary>
[Collection(ProcessStateCollection.Name)]
public sealed class RngTests
{
    /// <summary>
    /// Mixes the four kinds of draw, 200 values in all, so the comparison also covers how they
    /// follow one another. Boxed values compare by content.
    /// </summary>
    private static List<object> Draw()
    {
        var draws = new List<object>();
        for (var n = 0; n < 50; n++)
        {
            draws.Add(Rng.Range(0, 1000));
            draws.Add(Rng.Range(-5f, 5f));
            draws.Add(Rng.Value);
            draws.Add(Rng.InsideUnitCircle());
        }
        return draws;
    }

    [Fact]
    public void ASeededSequenceRepeats()
    {
        Rng.Seed(1234);
        var first = Draw();
        Rng.Seed(1234);
        var second = Draw();
        Rng.Seed(4321);
        var other = Draw();

        Assert.Equal(first, second);
        Assert.NotEqual(first, other);
    }

    /// <summary>
    /// Comparing sets checks both ways: nothing outside the range appears and nothing inside is
    /// missed. (0, 3) must give exactly 0, 1 and 2; with at most four values, 2000 draws are ample.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(7, 8)]
    public void IntRangeCoversMinToJustBelowMax(int min, int max)
    {
        Rng.Seed(7);
        var seen = new HashSet<int>();
        for (var n = 0; n < 2000; n++)
            seen.Add(Rng.Range(min, max));

        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    /// <summary>
    /// A max equal to or below min does not throw or swap the ends: (5, 1) gives 5.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 1)]
    public void AnEmptyIntRangeAnswersMin(int min, int max) => Assert.Equal(min, Rng.Range(min, max));

    /// <summary>
    /// Very narrow ranges are where rounding could push a result past an end. Reversed ends, as in
    /// (10, -10), are allowed, hence the sorted low and high.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-1e-7f, 1e-7f)]
    [InlineData(0.1f, 0.1000001f)]
    [InlineData(-3.5f, -3.5f)]
    [InlineData(10f, -10f)]
    [InlineData(-1e30f, 1e30f)]
    public void FloatRangeStaysWithinBothEnds(float min, float max)
    {
        Rng.Seed(11);
        var low = Math.Min(min, max);
        var high = Math.Max(min, max);
        for (var n = 0; n < 5000; n++)
        {
            var value = Rng.Range(min, max);
            Assert.InRange(value, low, high);
        }
    }

    [Fact]
    public void ValueIsAFraction()
    {
        Rng.Seed(3);
        for (var n = 0; n < 5000; n++)
            Assert.InRange(Rng.Value, 0f, 1f);
    }

    /// <summary>
    /// The length check alone would pass a generator stuck at one point, so all four sign
    /// combinations must turn up too.
    /// </summary>
    [Fact]
    public void InsideUnitCircleIsInsideAndSpreadOverIt()
    {
        Rng.Seed(5);
        var quadrants = new HashSet<(bool, bool)>();
        for (var n = 0; n < 5000; n++)
        {
            var point = Rng.InsideUnitCircle();
            Assert.True(point.Length() <= 1f, $"{point} is outside");
            quadrants.Add((point.X >= 0, point.Y >= 0));
        }
        Assert.Equal(4, quadrants.Count);
    }
}
