/*
 * Checks the arithmetic and the chance rolls of Fire on an object that carries nothing else, so no
 * template, collider or level can influence the numbers. Each test builds its projectile with
 * Bare, sets the rates, and calls CalculateDamage, RollKnockback or RollStun many times over.
 * CalculateDamage also leaves state on the projectile (the last damage, the critical flags and a
 * raised knockback), so the order of calls matters where that state is read. The random source is
 * seeded for every test, which makes the rolls repeatable.
 */
using Engine.Core;
using Engine.Objects;
using Game.Fighter;

namespace Game.Tests.Combat;

/// <summary>One hit's damage and the secondary rolls, on a bare projectile (no physics, no templates).</summary>
public sealed class DamageTests : IDisposable
{
    private readonly EngineScope _engine = new();

    /// <summary>
    /// The engine field is initialised before this body runs, so the seed is set on a started
    /// engine and nothing is drawn in between.
    /// </summary>
    public DamageTests() => Rng.Seed(11);

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The callback runs after the damage is set, so it may override it as well as set the rates.
    /// </summary>
    private static Fire Bare(int damage, Action<Fire>? configure = null)
    {
        var fire = new GameObject("shot").AddComponent<Fire>();
        fire.damage = damage;
        configure?.Invoke(fire);
        return fire;
    }

    /// <summary>One row: the attacker's numbers, the target's defence and guard, and the range and flags expected.</summary>
    public sealed record Hit(int Damage, int Defence, bool Guarding, int CriticalRate, int SuperRate, bool IgnoreGuard, int DamageRate,
        int Min, int Max, bool Critical, bool Super);

    /// <summary>
    /// The rows fit a spread from nine tenths to the whole of attack times a ratio. Attack 100 at a
    /// ratio of one half gives 45 to 50. A critical makes that 67.5 to 75, rounded to 68 to 75, and
    /// a super-critical doubles the rounded values to 136 to 150. A guard takes a tenth of the
    /// critical, 6.8 to 7.5, rounded up to 7 to 8.
    /// </summary>
    public static TheoryData<string, Hit> Hits => new()
    {
        { "attack 100 against defence 100", new(100, 100, false, 0, 0, false, 100, 45, 50, false, false) },
        { "critical at 150 %", new(100, 100, false, 100, 0, false, 100, 68, 75, true, false) },
        { "guarded: a tenth, rounded up", new(100, 100, true, 0, 0, false, 100, 5, 5, false, false) },
        { "guarded critical", new(100, 100, true, 100, 0, false, 100, 7, 8, true, false) },
        { "super-critical doubles the critical", new(100, 100, false, 100, 100, false, 100, 136, 150, true, true) },
        { "super-critical is not lowered by a guard", new(100, 100, true, 100, 100, false, 100, 136, 150, true, true) },
        { "a guard-ignoring blow is not lowered", new(100, 100, true, 0, 0, true, 100, 45, 50, false, false) },
        { "no attack still deals 1", new(0, 100, false, 0, 0, false, 100, 1, 1, false, false) },
        { "a guarded scratch deals at least 1", new(2, 100, true, 0, 0, false, 100, 1, 1, false, false) },
        { "no defence protects nothing", new(100, 0, false, 0, 0, false, 100, 90, 100, false, false) },
        { "the ratio stops at 1", new(100, 25, false, 0, 0, false, 100, 90, 100, false, false) },
        { "the ratio stops at a tenth", new(100, 10_000, false, 0, 0, false, 100, 9, 10, false, false) },
        { "damage rate 200 %", new(100, 100, false, 0, 0, false, 200, 90, 100, false, false) },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void Damage_of_one_hit(string name, Hit hit)
    {
        var fire = Bare(hit.Damage, f =>
        {
            f.criticalRate = hit.CriticalRate;
            f.superCriticalRate = hit.SuperRate;
            f.isIgnoreGuard = hit.IgnoreGuard;
            f.damageRate = hit.DamageRate;
        });
        // Collects the distinct results, so that a constant value inside the range cannot pass as
        // a spread. Ranges less than two wide, such as 7 to 8, are let off.
        var seen = new HashSet<int>();
        // One projectile serves all 300 rolls, so the flags must come out right on every call and
        // not just on a fresh object.
        for (var i = 0; i < 300; i++)
        {
            var dealt = fire.CalculateDamage(hit.Defence, hit.Guarding);
            Assert.InRange(dealt, hit.Min, hit.Max);
            Assert.Equal(dealt, fire.lastDamage);
            Assert.Equal(hit.Critical, fire.isCritical);
            Assert.Equal(hit.Super, fire.isSuperCritical);
            Assert.Equal(hit.Super, fire.IsSuperCritical());
            seen.Add(dealt);
        }
        // The spread is real: a range of several values shows more than one of them.
        Assert.True(hit.Max - hit.Min < 2 || seen.Count > 1, name);
    }

    [Fact]
    public void A_super_critical_hit_throws_further_and_stuns_for_the_rest_of_the_projectiles_hits()
    {
        var fire = Bare(100, f =>
        {
            f.criticalRate = 100;
            f.superCriticalRate = 100;
            f.knockbackRange = 100f;
            f.knockbackRate = 100;
            f.stunRate = 100;
        });

        fire.CalculateDamage(100, false);
        // Each super-critical hit adds 250 to the projectile's own knockbackRange: 100 becomes 350
        // here and 600 after the second hit. The rate of 100 makes the roll certain, so the full
        // range comes back.
        Assert.Equal(350f, fire.RollKnockback());
        Assert.Equal(2.5f, fire.RollStun());

        fire.CalculateDamage(100, false);
        Assert.Equal(600f, fire.knockbackRange);

        // A plain hit afterwards keeps what the super-critical ones left, and is neither critical nor super.
        fire.criticalRate = 0;
        // superCriticalRate is still 100 here, so the false isSuperCritical below shows that a
        // super-critical needs a critical first.
        fire.CalculateDamage(100, false);
        Assert.False(fire.isCritical);
        Assert.False(fire.isSuperCritical);
        Assert.Equal(600f, fire.RollKnockback());
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(100, 240f)]
    public void Knockback_and_stun_rolls_follow_their_chances(int rate, float expected)
    {
        // Range and duration share the value 240 so that one expected number serves both rolls: a
        // failed roll gives 0, a passed one the full value.
        var fire = Bare(100, f =>
        {
            f.knockbackRange = 240f;
            f.knockbackRate = rate;
            f.stunDuration = 240f;
            f.stunRate = rate;
        });
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(expected, fire.RollKnockback());
            Assert.Equal(expected, fire.RollStun());
        }
    }

    [Fact]
    public void Half_chances_come_up_about_half_the_time()
    {
        var fire = Bare(100, f =>
        {
            f.knockbackRange = 1f;
            f.knockbackRate = 50;
            f.criticalRate = 50;
        });
        var knocks = 0;
        var criticals = 0;
        for (var i = 0; i < 2000; i++)
        {
            knocks += fire.RollKnockback() > 0f ? 1 : 0;
            fire.CalculateDamage(100, false);
            criticals += fire.isCritical ? 1 : 0;
        }
        // Of 2000 even chances about 1000 pass, with a standard deviation near 22, so 150 either
        // way is more than six deviations. Only a wrong chance leaves that band, not an unlucky
        // seed.
        Assert.InRange(knocks, 850, 1150);
        Assert.InRange(criticals, 850, 1150);
    }

    [Theory]
    [InlineData(false, -1f, -1f)]
    [InlineData(false, 1f, 1f)]
    [InlineData(true, -1f, 0f)]
    public void The_knockback_goes_the_way_of_the_flight_unless_it_is_an_explosion(bool explosion, float direction, float expected)
    {
        var fire = Bare(100, f => f.isExplosion = explosion);
        // Launch has to come first, as it gives the projectile the direction that
        // GetKnockbackDirection reports. An explosion reports 0 even though it was launched to the
        // left.
        fire.Launch(direction, 0f);
        Assert.Equal(expected, fire.GetKnockbackDirection());
    }

    [Fact]
    public void Chances_of_0_never_pass_and_of_100_always_do()
    {
        // Whole rolls stay within 0 to 99 and fractional ones below 100, so a chance of 100 lies
        // above every draw and a chance of 0 above none. The int and float overloads are checked
        // separately.
        for (var i = 0; i < 5000; i++)
        {
            Assert.False(Odds.Passes(0));
            Assert.True(Odds.Passes(100));
            Assert.False(Odds.Passes(0f));
            Assert.True(Odds.Passes(100f));
            Assert.InRange(Odds.Percent(), 0f, 99.999f);
            Assert.InRange(Odds.Roll(), 0, 99);
        }
    }
}
