/*
 * Checks the score formula and the play-time text directly on Level's static members, with no
 * level built. The score is 1000 plus 9000 times the share of time left, so 30 s of 120 s gives
 * 3250. Because those members outlive a test, their values are saved on construction and put back
 * in Dispose.
 */
using Game.Battle;

namespace Game.Tests.Levels;

public sealed class LevelScoreTests : IDisposable
{
    private readonly float _duration = Level.duration;
    private readonly float _levelTime = Level.levelTime;
    private readonly int _score = Level.score;

    public void Dispose()
    {
        Level.duration = _duration;
        Level.levelTime = _levelTime;
        Level.score = _score;
    }

    // Timed: the share of the clock left; untimed: how far the play stayed under 600 s.
    [Theory]
    [InlineData(180f, 90f, 0f, 5500)]
    [InlineData(180f, 180f, 0f, 10000)]
    [InlineData(180f, 0.01f, 179.99f, 1001)]
    [InlineData(120f, 30f, 90f, 3250)]
    [InlineData(0f, 0f, 0f, 10000)]
    [InlineData(0f, 0f, 300f, 5500)]
    [InlineData(0f, 0f, 599.5f, 1008)]
    [InlineData(0f, 0f, 600f, 1000)]
    [InlineData(0f, 0f, 3600f, 1000)]
    public void The_score_runs_from_1000_to_10000_by_the_time_left(float duration, float remaining, float levelTime, int expected)
    {
        // A duration of 0 selects the untimed rule, which uses levelTime: 300 s of 600 s gives
        // 5500, and anything past 600 s stays at 1000.
        Level.duration = duration;
        Level.levelTime = levelTime;

        Level.CalculateScore(remaining);

        Assert.Equal(expected, Level.score);
    }

    /// <summary>
    /// Fractions are cut, negative times read 0:00, and minutes are not folded into hours: 3725 s
    /// is 62 minutes and 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(65.9f, "1:05")]
    [InlineData(125f, "2:05")]
    [InlineData(59.99f, "0:59")]
    [InlineData(0f, "0:00")]
    [InlineData(-3f, "0:00")]
    [InlineData(3725f, "62:05")]
    public void Play_time_reads_whole_minutes_and_seconds(float seconds, string expected) => Assert.Equal(expected, Level.TimeText(seconds));
}
