/*
 * Checks that date arithmetic stops at the limits of DateTime, ignores NaN and keeps the kind of
 * its input.
 */
using Engine.Core;

namespace Engine.Tests;

public sealed class DateMathTests
{
    /// <summary>
    /// Two days of room on either side: 60 seconds still fit, while 7 days run past the end.
    /// </summary>
    private static readonly DateTime NearEnd = DateTime.MaxValue.AddDays(-2);
    private static readonly DateTime NearStart = DateTime.MinValue.AddDays(2);

    // Each case: where it starts, how far it moves, where it must land.
    public static TheoryData<string, Func<DateTime>, DateTime> Cases => new()
    {
        { "seconds within range", () => DateMath.AddSeconds(NearEnd, 60), NearEnd.AddSeconds(60) },
        { "seconds past the end", () => DateMath.AddSeconds(NearEnd, 1e20), DateTime.MaxValue },
        { "infinite seconds", () => DateMath.AddSeconds(NearEnd, double.PositiveInfinity), DateTime.MaxValue },
        { "seconds before the start", () => DateMath.AddSeconds(NearStart, -1e20), DateTime.MinValue },
        { "minus infinite seconds", () => DateMath.AddSeconds(NearStart, double.NegativeInfinity), DateTime.MinValue },
        { "NaN seconds", () => DateMath.AddSeconds(NearEnd, double.NaN), NearEnd },
        { "days past the end", () => DateMath.AddDays(NearEnd, 7), DateTime.MaxValue },
        { "the most days", () => DateMath.AddDays(NearStart, int.MaxValue), DateTime.MaxValue },
        { "the fewest days", () => DateMath.AddDays(NearEnd, int.MinValue), DateTime.MinValue },
        { "a span past the end", () => DateMath.Add(NearEnd, TimeSpan.MaxValue), DateTime.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void DateArithmeticSaturatesInsteadOfThrowing(string what, Func<DateTime> move, DateTime expected)
    {
        // The move is passed as a delegate, so an exception from it fails its own case here and
        // not the building of the case list.
        Assert.True(move() == expected, what);
    }

    [Theory]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Unspecified)]
    public void TheKindIsKept(DateTimeKind kind)
    {
        // 1e9 seconds are over 11,000 days, so the result is the limit itself. DateTime.MaxValue
        // has an unspecified kind, so the input's kind must be put back on it. The cases above
        // can't show this, as == compares ticks only.
        Assert.Equal(kind, DateMath.AddSeconds(DateTime.SpecifyKind(NearEnd, kind), 1e9).Kind);
    }
}
