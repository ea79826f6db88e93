using Engine.Core;

namespace Game.Fighter;

/// <summary>The chance rolls of combat and drops, all on the shared seeded <see cref="Rng"/>.</summary>
public static class Odds
{
    /// <summary>A whole number from 0 to 99: a roll that passes when it is below a percent chance (dodge, block, knock-back, stun).</summary>
    public static int Roll() => Rng.Range(0, 100);

    /// <summary>True with <paramref name="percent"/> % chance, drawn as <see cref="Roll"/> (0 never, 100 always).</summary>
    public static bool Passes(int percent) => Roll() < percent;

    /// <summary>
    /// A number in [0, 100) in steps of 0.001: compared with a percent chance it passes 0 never and 100 always
    /// (a draw that could land on 100 itself would fail a certain chance now and then).
    /// </summary>
    public static float Percent() => Rng.Range(0, 100_000) / 1000f;

    /// <summary>True with <paramref name="percent"/> % chance (fractions count), drawn as <see cref="Percent"/>.</summary>
    public static bool Passes(float percent) => Percent() < percent;
}
