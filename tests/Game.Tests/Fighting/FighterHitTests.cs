/*
 * Fires shots at a standing fighter, or starts its Stun and KnockedBack coroutines directly, and
 * reads the result from hp, state, position and flags after a set number of steps. A step is 0.02
 * s, so the step counts turn the durations under test into frames. Pair supplies target and
 * attacker, Drops records the damage step by step, and Popups finds the texts shown. Rates are set
 * to 0 or 100 where a roll would otherwise decide the outcome, leaving only the damage spread
 * random.
 */
using System.Numerics;
using Engine.Objects;
using Game.Battle;
using Game.Fighter;
using Game.Profile;
using Game.Tests.Fighters;

namespace Game.Tests.Fighting;

/// <summary>What a blow does to the fighter it reaches: the timed hits, blocks and barriers, guards, dodges, knock-back and stun.</summary>
public sealed class FighterHitTests : IDisposable
{
    private readonly FightWorld _world = new();

    public void Dispose() => _world.Dispose();

    // The test fighter (Attack 100, Defense 50) on the player's side, and an attacker of the other side far off.
    private static (Character Target, Character Attacker) Pair()
    {
        var target = FightWorld.Standing(FighterWorld.TestFighter, 0f, CharacterTag.Alliance);
        var attacker = FightWorld.Standing(FighterWorld.TestFighter, 700f, CharacterTag.Enemy);
        return (target, attacker);
    }

    // Steps until the target's hp stops changing; each drop with the step it came in.
    private static List<(int Step, int Damage)> Drops(Character target, int steps)
    {
        // Runs for the whole number of steps given. Two hits landing in one step would make one
        // entry with their sum.
        var drops = new List<(int, int)>();
        var hp = target.hp;
        for (var i = 1; i <= steps; i++)
        {
            FighterWorld.Steps(1);
            if (target.hp < hp)
                drops.Add((i, hp - target.hp));
            // Updated after a rise as well, so the next drop is measured from the current hp.
            hp = target.hp;
        }
        return drops;
    }

    [Fact]
    public void Three_hits_a_tenth_of_a_second_apart_each_roll_their_damage_count_three_combo_hits_and_pay_the_user_once()
    {
        var (target, attacker) = Pair();
        FightWorld.ShotAt(target, user: attacker, configure: f =>
        {
            f.damageHit = 3;
            f.damageHitDelay = 0.1f;
        });

        var drops = Drops(target, 30);

        Assert.Equal(3, drops.Count);
        // 0.1 s between hits is 5 steps of 0.02 s.
        Assert.Equal([5, 5], [drops[1].Step - drops[0].Step, drops[2].Step - drops[1].Step]);
        // Attack 100 on defence 50: the full 100, spread down to 90.
        Assert.All(drops, d => Assert.InRange(d.Damage, 90, 100));
        // The combo grows with each hit, but the 25 sp are paid once for the blow and not three
        // times.
        Assert.Equal((3, 25), (attacker.hitCombo, attacker.sp));
        Assert.False(target.isDamage);
        Assert.Equal(0, target.hitCombo);
    }

    [Fact]
    public void Death_on_the_second_of_three_hits_ends_the_hits_and_the_attacker_is_still_paid()
    {
        var (target, attacker) = Pair();
        // Hits take 90 to 100 each, so the first leaves 50 to 60 and the second kills. The third
        // would come within the 30 steps but finds the fighter dead.
        target.hp = 150;
        FightWorld.ShotAt(target, user: attacker, configure: f =>
        {
            f.damageHit = 3;
            f.damageHitDelay = 0.1f;
            f.knockbackRate = 100;
            f.knockbackRange = 300f;
        });

        var drops = Drops(target, 30);

        Assert.Equal(2, drops.Count);
        Assert.False(target.isAlive);
        Assert.Equal(FighterState.DIE, target.state);
        // Die stopped every routine, the knock-back of the killing blow and the sequence itself; the sequence ran on
        // to its end all the same.
        Assert.Equal((2, 25), (attacker.hitCombo, attacker.sp));
        Assert.False(target.isDamage || target.isKnockedBack);
    }

    [Fact]
    public void A_blow_of_no_hits_deals_nothing_but_still_pays_its_user_and_rolls_its_stun()
    {
        var (target, attacker) = Pair();
        FightWorld.ShotAt(target, user: attacker, configure: f =>
        {
            f.damageHit = 0;
            f.stunRate = 100;
            f.stunDuration = 1f;
        });
        FighterWorld.Steps(2);

        Assert.Equal(target.maxHp, target.hp);
        Assert.Equal(25, attacker.sp);
        Assert.True(target.isStun);
        // The stun of 1 s lasts 50 steps. It is on after 2 steps and must be over after 53.
        FighterWorld.Steps(51);
        Assert.False(target.isStun);
    }

    [Fact]
    public void Behind_a_barrier_every_hit_is_blocked_without_damage_or_push()
    {
        var (target, _) = Pair();
        target.isBarrier = true;
        FightWorld.ShotAt(target, configure: f =>
        {
            f.damageHit = 3;
            f.damageHitDelay = 0.1f;
            f.knockbackRate = 100;
            f.knockbackRange = 300f;
        });
        // Read before any step, to compare with the place after the hits. Without the barrier the
        // sure knock-back would throw the target 300 units.
        var x = FighterWorld.X(target);

        // The three hits within a quarter of a second, each popup staying a second.
        FighterWorld.Steps(13);

        Assert.Equal(target.maxHp, target.hp);
        Assert.Equal(3, Popups("BLOCK").Count());
        Assert.Equal(x, FighterWorld.X(target), 1f);
        Assert.False(target.isKnockedBack);
    }

    [Fact]
    public void A_blocked_hit_plays_the_block_and_is_thrown_half_as_far()
    {
        var (target, _) = Pair();
        // A rate of 100 makes the block certain, unlike the barrier above, which blocks without
        // any rate.
        target.baseStatus[(int)StatusIndex.BlockRate] = 100;
        FightWorld.ShotAt(target, configure: f =>
        {
            f.knockbackRate = 100;
            f.knockbackRange = 400f;
        });
        FighterWorld.Steps(2);

        Assert.Equal(target.maxHp, target.hp);
        Assert.Equal(FighterState.BLOCK, target.state);
        Assert.True(target.isKnockedBack);
        FighterWorld.Steps(40);
        // Half of 400 is 200. The upper bound leaves room for one more step, since a throw at 1000
        // units a second moves 20 units per step.
        Assert.InRange(FighterWorld.X(target), 200f, 225f);
    }

    /// <summary>
    /// The plain hit of 90 to 100 is cut to a tenth, 9 to 10. The super critical one doubles it
    /// through the 100 percent critical damage and is not cut, giving 180 to 200.
    /// </summary>
    [Theory]
    [InlineData(false, 9, 10, false)]
    [InlineData(true, 180, 200, true)]
    public void A_guard_takes_a_tenth_and_shows_no_hurt_unless_the_hit_is_super_critical(bool superCritical, int least, int most, bool hurt)
    {
        var (target, _) = Pair();
        target.ignoreSp = true;
        target.Action(ActionCommand.Guard);
        FighterWorld.Steps(1);
        FightWorld.ShotAt(target, configure: f =>
        {
            f.criticalRate = superCritical ? 100 : 0;
            f.criticalDamage = 100;
            // Left at 100 in both cases: with a critical rate of 0 it has no effect, so a super
            // critical hit needs a critical one first.
            f.superCriticalRate = 100;
        });
        FighterWorld.Steps(1);

        Assert.InRange(target.maxHp - target.hp, least, most);
        Assert.Equal(hurt, target.state == FighterState.DAMAGE);
    }

    [Fact]
    public void A_dodged_shot_flies_on_and_never_comes_back_to_the_same_fighter_but_an_undodgeable_one_hits()
    {
        var (target, _) = Pair();
        target.baseStatus[(int)StatusIndex.DodgeRate] = 100;
        // Slow enough to stay near the fighter for several steps, so a shot that could hit the
        // same fighter again would have the chance.
        var dodged = FightWorld.ShotAt(target, configure: f => f.speed = 50f);
        FighterWorld.Steps(2);

        Assert.Equal(target.maxHp, target.hp);
        Assert.Equal(FighterState.DODGE, target.state);
        Assert.True(dodged.isFlying);
        FighterWorld.Steps(5);
        Assert.Equal(target.maxHp, target.hp);

        // The dodge rate is still 100, so only the flag on the shot can explain this hit.
        FightWorld.ShotAt(target, configure: f => f.isIgnoreDodge = true);
        FighterWorld.Steps(2);
        Assert.True(target.hp < target.maxHp);
    }

    [Theory]
    // Thrown 400 units at 1000 a second: done after 0.4 s, then movement locked for 0.4 s.
    [InlineData(0f, 400f, 400f, 0.4f)]
    // Against the wall 100 units behind: stuck there until the 1.5 s limit.
    [InlineData(880f, 400f, 90f, 1.5f)]
    public void A_knock_back_ends_after_its_range_or_its_time_limit_and_then_locks_movement(float x, float range, float travel, float seconds)
    {
        var f = FightWorld.Standing(FighterWorld.TestFighter, x, CharacterTag.Alliance);
        f.flip(-1f);
        f.StartCoroutine(f.KnockedBack(range, 0f));
        var steps = 0;
        // The cap of 200 steps, 4 s, makes a knock-back that does not end fail the checks below
        // instead of hanging the test.
        while (f.isKnockedBack && steps < 200)
        {
            FighterWorld.Steps(1);
            steps++;
        }

        // The range is checked once a step, and a step covers 20 units at full speed, so the end
        // can lie a little beyond it.
        Assert.InRange(FighterWorld.X(f) - x, travel - 25f, travel + 25f);
        Assert.InRange(steps * 0.02f, seconds - 0.03f, seconds + 0.03f);
        // The lock follows from the range asked for, not from the way travelled: the fighter held
        // by the wall is also locked for the 0.4 s of 400 units. The tolerance is one step.
        Assert.Equal(f.aliveTime + range * Character.KnockbackLockPerUnit, f.moveDelayTime, 0.021f);
        // Locked: a walk asked for now goes nowhere (once the last push has been applied).
        FighterWorld.Steps(2);
        var at = FighterWorld.X(f);
        f.Action(ActionCommand.Backward);
        FighterWorld.Steps(5);
        Assert.Equal(at, FighterWorld.X(f), 1f);
    }

    [Fact]
    public void A_running_knock_back_or_stun_is_not_restarted_and_a_stun_of_no_time_or_while_transforming_does_nothing()
    {
        var f = FightWorld.Standing(FighterWorld.TestFighter, 0f, CharacterTag.Alliance);
        f.StartCoroutine(f.Stun(0f));
        f.isTransform = true;
        f.StartCoroutine(f.Stun(1f));
        // One check covers both refused calls, the stun of 0 s and the one asked for while
        // transforming.
        Assert.False(f.isStun);

        f.isTransform = false;
        f.StartCoroutine(f.Stun(1f));
        FighterWorld.Steps(25);
        f.StartCoroutine(f.Stun(1f));
        // The second stun was asked for at 0.5 s. Now, at 52 steps or 1.04 s, the first is over; a
        // restarted one would last until 1.5 s.
        FighterWorld.Steps(27);
        Assert.False(f.isStun);
    }

    [Fact]
    public void A_stun_ends_a_continuous_attack_and_refuses_commands_until_it_is_over()
    {
        var f = FightWorld.Standing(FighterWorld.TestFighter, 0f, CharacterTag.Alliance);
        f.Action(ActionCommand.ContinuousAttack);
        FighterWorld.Steps(10);
        Assert.True(f.isProcessed);

        f.StartCoroutine(f.Stun(0.5f));
        // No step runs after StartCoroutine, so the opening part of Stun itself has to end the
        // attack and cancel its repeating call.
        Assert.False(f.isProcessed || f.IsInvoking(nameof(Character.ContinuousAttackProcessed)));
        Assert.Equal((FighterState.IDLE, 0), (f.state, f.attackCombo));
        f.Action(ActionCommand.Forward);
        Assert.False(f.isForward);
        // 26 steps are 0.52 s, one step past the stun of 0.5 s.
        FighterWorld.Steps(26);
        f.Action(ActionCommand.Forward);
        Assert.True(f.isForward);
    }

    /// <summary>
    /// Looks only at popups the pool still has spawned, so call it before they expire. A popup
    /// without a text is passed over, and the list is a snapshot that later steps do not change.
    /// </summary>
    private static IEnumerable<Popup> Popups(string text)
    {
        var spawned = Pool.GetSpawned(Templates.Get(PopupTemplates.Damage));
        return spawned.Select(go => go.GetComponent<Popup>()!).Where(p => p.popupText?.text == text).ToList();
    }
}
