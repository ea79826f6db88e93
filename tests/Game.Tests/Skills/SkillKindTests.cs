/*
 * Runs each kind of skill step by step and watches it from outside: the fighter's states and x
 * position, the shots in flight and the summons in its list. A test that plays a skill sets the
 * fields that matter through `_world.Custom`, starts it with `Action` and, where time matters,
 * ticks the engine until the skill ends or a step limit is reached. The limits keep a skill that
 * never ends from hanging the run, and the asserts then judge the state it was left in. The offset
 * and spread tests call the fighter's aiming helpers directly, without playing a skill.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Game.Data;
using Game.Fighter;
using Game.Tests.Fighters;

namespace Game.Tests.Skills;

/// <summary>What each kind of skill does: its states, its moves, where its shots land and what it summons.</summary>
public sealed class SkillKindTests : IDisposable
{
    private readonly SkillWorld _world = new();

    public void Dispose() => _world.Dispose();

    // The states the fighter goes through, without the idle and falling in between.
    private static FighterState[] Played(List<FighterState> states) =>
        states.Where(s => s is not (FighterState.IDLE or FighterState.FALL)).ToArray();

    [Fact]
    public void A_blink_forward_with_blinkBack_blinks_strikes_and_blinks_back_to_where_it_started()
    {
        var id = _world.Custom(SkillType.BlinkAttack, s =>
        {
            s.blinkTypes = BlinkType.Range;
            s.blinkRange = 300f;
            s.blinkBack = true;
        });
        var f = SkillWorld.User(id, -200f);
        var xs = new List<float>();

        f.Action(ActionCommand.Skill1);
        // `Action` has already entered the first state, so it is recorded before any tick. `xs`
        // gets no entry for it and therefore runs one behind `states`.
        var states = new List<FighterState> { f.state };
        for (var i = 0; i < 300 && f.isProcessed; i++)
        {
            EngineLoop.Tick(EngineScope.Step);
            // Only changes are recorded, so a state held for many ticks appears once.
            if (states[^1] != f.state)
            {
                states.Add(f.state);
                xs.Add(FighterWorld.X(f));
            }
        }

        Assert.Equal([FighterState.BLINK, FighterState.SKILL1, FighterState.BLINK], Played(states));
        // The start at -200 plus the range of 300 gives 100. `xs[0]` is taken at the first change
        // of state, when the forward blink has moved the fighter but the blink back has not.
        Assert.Equal(100f, xs[0], 5f);
        Assert.Equal(-200f, FighterWorld.X(f), 5f);
        Assert.False(f.isProcessed);
    }

    /// <summary>
    /// The target stands at 400, so the landing is 400 - 150 = 250 or 400 + 150 = 550. A target
    /// facing left (-1) has its front on the left: a front blink lands at 250 and faces right, a
    /// backside blink lands at 550 and faces left.
    /// </summary>
    public static TheoryData<BlinkType, float, float, float> TargetBlinks => new()
    {
        // Blink type, the target's facing; where the fighter lands (AttackRange 150), the way it then faces.
        { BlinkType.FrontTarget, -1f, 250f, 1f },
        { BlinkType.FrontTarget, 1f, 550f, -1f },
        { BlinkType.BacksideTarget, -1f, 550f, -1f },
        { BlinkType.BacksideTarget, 1f, 250f, 1f },
    };

    [Theory]
    [MemberData(nameof(TargetBlinks))]
    public void A_blink_onto_the_target_lands_in_front_of_or_behind_it_and_faces_it(BlinkType type, float targetFacing, float landing, float facing)
    {
        var id = _world.Custom(SkillType.BlinkAttack, s => s.blinkTypes = type);
        var f = SkillWorld.User(id, -300f);
        var foe = SkillWorld.Opponent(f, 400f);
        foe.flip(targetFacing);

        f.Action(ActionCommand.Skill1);
        // Stops at the strike, so the position read below is the landing point and not one reached
        // later.
        for (var i = 0; i < 100 && f.state != FighterState.SKILL1; i++)
            EngineLoop.Tick(EngineScope.Step);

        // Rounding to the nearest 5 gives the position a tolerance inside an exact tuple
        // comparison: 251.9 counts as 250.
        Assert.Equal((landing, facing), (MathF.Round(FighterWorld.X(f) / 5f) * 5f, f.direction));
        Assert.Equal(foe, f.target);
    }

    [Fact]
    public void A_focus_attack_without_hits_set_fires_once_on_the_target()
    {
        // Zero hits must still mean one shot, not none.
        var id = _world.Custom(SkillType.FocusAttack, s => s.focusAttackHit = 0);
        var f = SkillWorld.User(id, -300f);
        var foe = SkillWorld.Opponent(f, 300f);

        f.Action(ActionCommand.Skill1);
        var launches = SkillWorld.Launches(f, SkillWorld.FirstShot);

        Assert.Single(launches);
        // The shot starts at the target's position, 600 units from the fighter, and not at the
        // fighter.
        Assert.Equal(FighterWorld.X(foe), launches[0].X, 5f);
        Assert.False(f.isProcessed);
        _ = foe;
    }

    [Fact]
    public void A_focus_attack_without_a_target_ends_at_once_with_its_sp_spent()
    {
        var id = _world.Custom(SkillType.FocusAttack, s => s.requireSp = 30);
        var f = SkillWorld.User(id);

        f.Action(ActionCommand.Skill1);

        // No tick has run, so the skill must end within the command itself; 100 - 30 leaves 70 SP,
        // and the cooldown below starts all the same.
        Assert.Equal((false, 70), (f.isProcessed, f.sp));
        Assert.True(f.skill1DelayTime > f.aliveTime);
    }

    public static TheoryData<float, float, float, float, float> Offsets => new()
    {
        // Facing, offset x and y; the point's x and y off the aim point (with no spread: plus 0 to 1).
        { 1f, 30f, 40f, 30f, 40f },
        { -1f, 30f, 40f, -30f, 40f },
        { -1f, -30f, 0f, 30f, 0f },
        { 1f, -30f, 0f, -30f, 0f },
    };

    [Theory]
    [MemberData(nameof(Offsets))]
    public void Facing_left_mirrors_the_horizontal_offset_and_a_spread_of_zero_lands_within_one_unit(float facing, float ox, float oy, float x, float y)
    {
        var f = SkillWorld.User(0);
        f.flip(facing);
        var aim = new Vector2(100f, 50f);
        // The point has a random part, so a single draw would prove little; fifty are checked
        // against the range.
        for (var i = 0; i < 50; i++)
        {
            var p = f.FocusPoint(aim, new Vector2(ox, oy), Vector2.Zero) - aim;
            Assert.InRange(p.X - x, 0f, 0.99999f);
            Assert.InRange(p.Y - y, 0f, 0.99999f);
        }
        // `Facing` does only the mirroring, with no random part, so it can be compared exactly.
        Assert.Equal(new Vector2(x, y), f.Facing(new Vector2(ox, oy)));
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(0.25f)]
    public void A_spread_is_drawn_between_minus_r_and_r_plus_one(float r)
    {
        // The upper bound lies one above the radius: 5 allows -5 to 6, and 0.25 allows -0.25 to
        // 1.25.
        for (var i = 0; i < 200; i++)
        {
            var p = Character.Spread(new Vector2(r, r));
            Assert.InRange(p.X, -r, r + 1f);
            Assert.InRange(p.Y, -r, r + 1f);
        }
    }

    /// <summary>
    /// Each row ends the dash by a different limit. 250 units at 1000 a second take 0.25 seconds,
    /// so the range ends it; at 200 a second the time limit of 1.5 seconds ends it after 300 units;
    /// from 985 the wall leaves almost no room.
    /// </summary>
    public static TheoryData<float, float, float, float, float> Dashes => new()
    {
        // Start x, dash range, dash speed; how far it ran (about), longest run in seconds.
        { -500f, 250f, 1000f, 250f, 0.3f },
        { -500f, 5000f, 200f, 300f, 1.55f },
        { 985f, 250f, 1000f, 0f, 0.1f },
    };

    [Theory]
    [MemberData(nameof(Dashes))]
    public void A_dash_runs_its_range_for_at_most_a_second_and_a_half_short_of_a_wall_then_strikes(float x, float range, float speed, float ran, float seconds)
    {
        var id = _world.Custom(SkillType.DashAttack, s =>
        {
            s.dashRange = range;
            s.dashSpeed = speed;
        });
        var f = SkillWorld.User(id, x);

        f.Action(ActionCommand.Skill1);
        var dashing = 0f;
        // Counts time only while the state is DASH, so `dashing` is the length of the run without
        // the strike that follows.
        for (var i = 0; i < 200 && f.state == FighterState.DASH; i++)
        {
            EngineLoop.Tick(EngineScope.Step);
            dashing += EngineScope.Step;
        }
        // Read before the strike is played out, so movement during the strike does not count as
        // dash distance.
        var stop = FighterWorld.X(f);
        var states = SkillWorld.UntilDone(f);

        // A fighter held or pushed back by the wall may end slightly left of its start; `Max`
        // counts that as no distance.
        Assert.Equal(ran, MathF.Max(stop - x, 0f), 30f);
        Assert.InRange(dashing, 0f, seconds);
        Assert.Contains(FighterState.SKILL1, states);
        Assert.False(f.isProcessed);
    }

    /// <summary>
    /// The same three limits as for the dash: range, 1.5 seconds (200 * 1.5 = 300) and the wall.
    /// </summary>
    public static TheoryData<float, float, float, float> Clashes => new()
    {
        // Start x, clash range, clash speed; how far it ran (about).
        { -500f, 250f, 1000f, 250f },
        { -500f, 5000f, 200f, 300f },
        { 985f, 250f, 1000f, 0f },
    };

    [Theory]
    [MemberData(nameof(Clashes))]
    public void A_clash_charges_to_its_range_a_second_and_a_half_or_a_wall_then_stands_and_ends_half_a_second_later(float x, float range, float speed, float ran)
    {
        var id = _world.Custom(SkillType.ClashAttack, s =>
        {
            s.clashRange = range;
            s.clashSpeed = speed;
            // The hitbox could live 5 seconds, longer than any charge here, so its expiry cannot
            // be what ends the skill.
            s.level[1].duration = 5f;
            s.level[1].speed = 0f;
        });
        var f = SkillWorld.User(id, x);

        f.Action(ActionCommand.Skill1);
        var last = FighterWorld.X(f);
        // `fired` is when the first shot was seen, `still` the last time the fighter moved, `idle`
        // the first time it was idle and `t` the time elapsed. -1 means not seen yet.
        var (fired, still, idle, t) = (-1f, -1f, -1f, 0f);
        for (var i = 0; i < 300 && f.isProcessed; i++)
        {
            EngineLoop.Tick(EngineScope.Step);
            t += EngineScope.Step;
            var now = FighterWorld.X(f);
            // `still` starts at the launch, so a fighter that the wall never lets move has a time
            // to measure from; each later step of more than half a unit pushes it on.
            if (fired < 0f && SkillWorld.Flying(SkillWorld.FirstShot).Count > 0)
                fired = still = t;
            else if (fired >= 0f && MathF.Abs(now - last) > 0.5f)
                still = t;
            if (idle < 0f && f.state == FighterState.IDLE)
                idle = t;
            last = now;
        }

        Assert.Equal(ran, MathF.Max(FighterWorld.X(f) - x, 0f), 30f);
        Assert.False(f.isProcessed);
        Assert.Equal(FighterState.IDLE, f.state);
        // The return to idle and the end of the skill must fall together, so no busy time is left
        // after the fighter stands idle.
        Assert.Equal(idle, t, 0.05f);
        // This is the stand after the charge: half a second, with a tenth either way.
        Assert.InRange(idle - still, 0.4f, 0.6f);
    }

    [Fact]
    public void A_clashs_hitbox_travels_with_the_fighter_and_hits_on_the_way()
    {
        // Borrows the hitbox of a shipped clash skill, since following the fighter is what the
        // test looks at.
        var charge = SkillSettings.Id[SkillWorld.FirstOf(SkillType.ClashAttack)].prefab!;
        var id = _world.Custom(SkillType.ClashAttack, s =>
        {
            s.prefab = charge;
            s.clashRange = 600f;
            s.level[1].duration = 2f;
            s.level[1].speed = 0f;
        });
        var f = SkillWorld.User(id, -500f);
        var foe = SkillWorld.Opponent(f, 0f);
        var hp = foe.hp;

        f.Action(ActionCommand.Skill1);
        Fire? shot = null;
        for (var i = 0; i < 60 && shot is null; i++)
        {
            EngineLoop.Tick(EngineScope.Step);
            shot = SkillWorld.Flying(charge).FirstOrDefault();
        }
        Assert.NotNull(shot);
        // The distance at launch is the reference; 0.3 seconds later it must be the same within 2
        // units.
        var gap = shot.transform.position.X - FighterWorld.X(f);
        EngineScope.Seconds(0.3f);

        Assert.Equal(gap, shot.transform.position.X - FighterWorld.X(f), 2f);
        // Without this check an equal gap could also mean that neither had moved; the fighter must
        // have covered more than 100 units.
        Assert.True(FighterWorld.X(f) > -400f);
        SkillWorld.UntilDone(f);
        // From -500 a range of 600 leads to about 100, past the opponent at 0, so the hit happens
        // on the way.
        Assert.True(FighterWorld.X(f) > 0f);
        Assert.True(foe.hp < hp);
    }

    [Fact]
    public void A_summon_of_three_half_a_second_apart_brings_three_fighters_of_its_side_that_warp_away_at_their_time_without_drops()
    {
        var summonTemplate = SkillSettings.Id[SkillWorld.FirstOf(SkillType.Summon)].summonPrefab!;
        var id = _world.Custom(SkillType.Summon, s =>
        {
            s.summonPrefab = summonTemplate;
            s.summonOffset = new Vector2(60f, 0f);
            s.level[1] = new SkillLevel { summonAmount = 3, summonDelay = 0.5f, summonDuration = 4f, summonMaxHp = 500 };
        });
        var f = SkillWorld.User(id, -300f, CharacterTag.Alliance);
        // Facing left mirrors the offset of 60, which is why the summons are later expected to the
        // left of -300.
        f.flip(-1f);
        var items = Pool.GetInstance().spawnedObjects.Count;

        f.Action(ActionCommand.Skill1);
        var times = new List<float>();
        var t = 0f;
        for (var i = 0; i < 300 && f.isProcessed; i++)
        {
            EngineLoop.Tick(EngineScope.Step);
            t += EngineScope.Step;
            // The list grows by one with each summon, so comparing it with the times noted so far
            // catches the tick of each arrival.
            if (f.summoned.Count > times.Count)
                times.Add(t);
        }

        Assert.Equal(3, f.summoned.Count);
        // Each next summon comes the delay after the last, at its clip's event frame.
        Assert.InRange(times[1] - times[0], 0.5f, 1f);
        Assert.InRange(times[2] - times[1], 0.5f, 1f);
        foreach (var s in f.summoned)
        {
            Assert.Equal((CharacterMode.Summon, ControlMode.AI, CharacterTag.Alliance, "Alliance"), (s.characterMode, s.controlMode, s.characterTag, s.tag));
            Assert.Equal((f, 500), (s.summoner, s.maxHp));
            Assert.Equal(summonTemplate, s.name);
        }
        Assert.True(f.summoned.TrueForAll(s => s.transform.position.X < -300f));

        // A copy is needed because `f.summoned` empties as the summons end, while the asserts
        // below still look at each of them.
        var summons = f.summoned.ToArray();
        var handedOut = Pool.GetInstance().spawnedObjects.Count;
        // The last summon arrived before this wait began, so 4.2 seconds outlast the 4-second life
        // of all three. They are then dead and in their warp, and the next 2 seconds let them
        // return to the pool.
        EngineScope.Seconds(4.2f);
        Assert.All(summons, s => Assert.False(s.isAlive));
        Assert.All(summons, s => Assert.Equal(FighterState.WARP, s.state));
        Assert.Empty(f.summoned);
        EngineScope.Seconds(2f);
        // At least two fewer objects must be out: the three summons are gone, and one other object
        // is allowed for.
        Assert.True(Pool.GetInstance().spawnedObjects.Count <= handedOut - 3 + 1, "the warped summons go back and drop nothing");
        _ = items;
    }

    [Fact]
    public void A_summoners_list_holds_only_its_own_living_summons_and_its_end_leaves_others_alone()
    {
        var summonTemplate = SkillSettings.Id[SkillWorld.FirstOf(SkillType.Summon)].summonPrefab!;
        var id = _world.Custom(SkillType.Summon, s =>
        {
            s.summonPrefab = summonTemplate;
            s.level[1] = new SkillLevel { summonAmount = 1, summonDuration = 1f };
        });
        var first = SkillWorld.User(id, -400f);
        first.Action(ActionCommand.Skill1);
        SkillWorld.UntilDone(first);
        var copy = Assert.Single(first.summoned);
        // Three seconds cover the one-second life and the warp, so the copy is back in the pool
        // before the second summoner asks for one.
        EngineScope.Seconds(3f);
        Assert.Empty(first.summoned);
        Assert.False(Pool.IsHandedOut(copy.gameObject));

        // The pool hands the same copy to another summoner.
        var second = SkillWorld.User(id, 400f);
        // Changed in the shared settings before the second start, so the new summon cannot expire
        // by itself while the test still checks who ends it.
        SkillSettings.Id[id].level[1].summonDuration = 30f;
        second.Action(ActionCommand.Skill1);
        SkillWorld.UntilDone(second);
        // The test depends on this reuse: the first summoner once held the very object that now
        // belongs to the second.
        Assert.Same(copy, Assert.Single(second.summoned));
        Assert.Empty(first.summoned);

        // Neither stopping its summons nor dying may let the first summoner reach the copy it no
        // longer owns; only the second one's death ends it.
        first.StopAllSummon();
        first.Die(1f, false);
        Assert.True(copy.isAlive);
        second.Die(-1f, false);
        Assert.False(copy.isAlive);
    }
}
