/*
 * Tests the basic attacks and moves of a one-form fighter, from the press of an action to the
 * blows, costs, delays and landing points that follow. Blows are spawned while a clip plays, so
 * the tests step the engine and watch the pool. UntilClipEnds does this for a single clip and
 * reports template names, while LaunchedWhileProcessed covers actions of several swings and
 * reports the damage of each launch. Both must be called right after the action, because they stop
 * as soon as the fighter is no longer busy. The blink and teleport points are computed directly,
 * without stepping.
 */
using System.Numerics;
using Engine.Objects;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Profile;
using Game.Tests.Fighters;

namespace Game.Tests.Fighting;

/// <summary>The basic actions: combos, continuous attack and fire, firing with SP, the special shot, jumps, blinks and teleports.</summary>
public sealed class FighterAttackTests : IDisposable
{
    private static readonly string Plain = FireTemplates.Basic(FightingStyle.Blade, BasicBlow.Attack);
    private static readonly string Combo = FireTemplates.Basic(FightingStyle.Blade, BasicBlow.Combo);
    private static readonly string Final = FireTemplates.Basic(FightingStyle.Blade, BasicBlow.ComboFinal);
    private static readonly string Shot = FireTemplates.Basic(FightingStyle.Blade, BasicBlow.Fire);

    private readonly FightWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static Character Fighter(float x = 0f) => FightWorld.Standing(FighterWorld.TestFighter, x, CharacterTag.Alliance);

    // Frames until the current one-shot clip has ended; the templates of the blows spawned meanwhile.
    private static List<string> UntilClipEnds(Character f, params string[] watched)
    {
        var spawned = new List<string>();
        // The counts at the time of the call are the baseline, so blows already in the air are not
        // reported.
        var counts = watched.Select(w => Pool.CountSpawned(Templates.Get(w))).ToArray();
        // The limit of 100 steps keeps a clip that never ends from hanging the test; the list is
        // then returned as it stands, so a test that cares checks animationWait itself.
        for (var i = 0; i < 100 && f.animationWait; i++)
        {
            FighterWorld.Steps(1);
            for (var w = 0; w < watched.Length; w++)
            {
                var now = Pool.CountSpawned(Templates.Get(watched[w]));
                // Only a rise counts as a spawn, and it adds one entry per step and template.
                if (now > counts[w])
                    spawned.Add(watched[w]);
                // Falls are stored as well: when a blow goes back to the pool and the count drops
                // from 1 to 0, the next spawn shows as a rise again.
                counts[w] = now;
            }
        }
        return spawned;
    }

    // Steps while the fighter carries out its action; every launch of a blow of the template, with its damage as launched
    // (a copy may go back to the pool and come out again between two looks).
    private static List<int> LaunchedWhileProcessed(Character f, string template)
    {
        var damages = new List<int>();
        // The flight time last seen on each Fire object, which tells a reused copy from one still
        // on the same flight.
        var flown = new Dictionary<Fire, float>();
        for (var i = 0; i < 400 && f.isProcessed; i++)
        {
            FighterWorld.Steps(1);
            foreach (var go in Pool.GetSpawned(Templates.Get(template)))
            {
                var fire = go.GetComponent<Fire>()!;
                if (!fire.isFlying)
                    continue;
                // Flight time only grows during one flight. A copy last seen at 0.30 s and now at
                // 0.02 s must have been launched again, so it counts as a new blow.
                if (!flown.TryGetValue(fire, out var before) || fire.elapsedTime < before)
                    damages.Add(fire.damage);
                flown[fire] = fire.elapsedTime;
            }
        }
        return damages;
    }

    /// <summary>
    /// The maximum decides where the chain begins, and it always closes with the final blow: 3 runs
    /// plain, combo, final; 2 leaves out the plain swing; 1 is the final blow each time. After the
    /// final blow the chain starts over, and with combo mode off the swing stays plain whatever the
    /// maximum.
    /// </summary>
    public static TheoryData<bool, int, FighterState[]> Combos => new()
    {
        { true, 3, [FighterState.ATK, FighterState.ATK_COMBO, FighterState.ATK_COMBO_FINAL, FighterState.ATK, FighterState.ATK_COMBO] },
        { true, 2, [FighterState.ATK_COMBO, FighterState.ATK_COMBO_FINAL, FighterState.ATK_COMBO, FighterState.ATK_COMBO_FINAL, FighterState.ATK_COMBO] },
        { true, 1, [FighterState.ATK_COMBO_FINAL, FighterState.ATK_COMBO_FINAL, FighterState.ATK_COMBO_FINAL, FighterState.ATK_COMBO_FINAL, FighterState.ATK_COMBO_FINAL] },
        { false, 3, [FighterState.ATK, FighterState.ATK, FighterState.ATK, FighterState.ATK, FighterState.ATK] },
    };

    [Theory]
    [MemberData(nameof(Combos))]
    public void Swings_pressed_within_a_second_run_the_combo_each_with_its_own_blow(bool comboMode, int maxCombo, FighterState[] expected)
    {
        var f = Fighter();
        f.CurrentSetting.attackComboMode = comboMode;
        f.CurrentSetting.attackMaxCombo = maxCombo;
        var states = new List<FighterState>();
        var blows = new List<string>();

        foreach (var _ in expected)
        {
            f.Action(ActionCommand.Attack);
            // The press changes the state at once, so it is read before any step runs.
            states.Add(f.state);
            blows.AddRange(UntilClipEnds(f, Plain, Combo, Final));
            // The swing's action delay, then the next press: well inside the combo window.
            FighterWorld.Steps(6);
        }

        Assert.Equal(expected, states);
        // Turns each expected state into the template of its blow; equal lists mean one blow per
        // swing, in the order of the swings.
        Assert.Equal(expected.Select(s => s switch
        {
            FighterState.ATK_COMBO_FINAL => Final,
            FighterState.ATK_COMBO => Combo,
            _ => Plain,
        }), blows);
    }

    [Fact]
    public void A_press_more_than_a_second_after_the_last_swing_starts_the_combo_again()
    {
        var f = Fighter();
        f.CurrentSetting.attackComboMode = true;
        f.CurrentSetting.attackMaxCombo = 3;
        f.Action(ActionCommand.Attack);
        UntilClipEnds(f);
        FighterWorld.Steps(6);
        f.Action(ActionCommand.Attack);
        Assert.Equal((FighterState.ATK_COMBO, 2), (f.state, f.attackCombo));
        UntilClipEnds(f);

        // The window of a second counts from the end of the swing, which is why the clip is played
        // out first; 1.1 s is just past it.
        EngineScope.Seconds(1.1f);
        f.Action(ActionCommand.Attack);
        Assert.Equal((FighterState.ATK, 1), (f.state, f.attackCombo));
    }

    [Fact]
    public void A_swing_carries_the_fighters_numbers_and_side_and_its_end_sets_the_delays()
    {
        var f = Fighter();
        // The test fighter's rates are 0, so two different values show that each rate reaches its
        // own field of the blow.
        f.baseStatus[(int)StatusIndex.CriticalRate] = 12;
        f.baseStatus[(int)StatusIndex.SuperCriticalRate] = 7;
        Fire? blow = null;
        f.flip(1f);
        f.Action(ActionCommand.Attack);
        // The blow comes during the clip and not with the press, so the test steps until one is
        // out, for 40 steps at most.
        for (var i = 0; i < 40 && blow is null; i++)
        {
            FighterWorld.Steps(1);
            blow = Pool.GetSpawned(Templates.Get(Plain)).Select(g => g.GetComponent<Fire>()).FirstOrDefault();
        }

        Assert.NotNull(blow);
        Assert.Equal((100, 150, 12, 7), (blow.damage, blow.criticalDamage, blow.criticalRate, blow.superCriticalRate));
        Assert.Equal((Fire.AllianceTag, f, 1f), (blow.tag, blow.user, blow.direction));
        UntilClipEnds(f);
        var form = f.CurrentSetting;
        // The delays count from the end of the clip, not from the press. The tolerance of 0.03
        // covers a step between setting the time and reading it.
        Assert.Equal(f.aliveTime + form.attackDelay, f.attackDelayTime, 0.03f);
        Assert.Equal(f.aliveTime + form.attackActionDelay, f.actionDelayTime, 0.03f);
        Assert.Equal(f.aliveTime + Character.ComboWindow, f.attackComboTime, 0.03f);
    }

    /// <summary>
    /// An expected -1 marks a random count, for which any number from min to max passes. Without
    /// randomness min and max are ignored, and a count of 0 still gives one swing.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 3, 3, 3)]
    [InlineData(true, 3, 2, 4, -1)]
    [InlineData(false, 0, 3, 5, 1)]
    public void A_continuous_attack_plays_its_count_of_half_strength_swings(bool random, int count, int min, int max, int expected)
    {
        var f = Fighter();
        f.baseStatus[(int)StatusIndex.Attack] = 15;
        var form = f.CurrentSetting;
        (form.continuousAttackRandomHit, form.continuousAttackHit, form.continuousAttackMinHit, form.continuousAttackMaxHit) = (random, count, min, max);
        f.Action(ActionCommand.ContinuousAttack);
        // The action has to be under way already, since the helper below runs no step for a
        // fighter that is not processed.
        Assert.True(f.isProcessed);
        var blows = LaunchedWhileProcessed(f, Plain);

        if (expected < 0)
            Assert.InRange(blows.Count, min, max);
        else
            Assert.Equal(expected, blows.Count);
        // Half of 15, rounded up.
        Assert.All(blows, damage => Assert.Equal(8, damage));
        Assert.False(f.isProcessed);
        Assert.Equal(f.aliveTime + form.continuousAttackDelay, f.continuousAttackDelayTime, 0.03f);
        Assert.Equal(f.aliveTime + form.continuousAttackActionDelay, f.actionDelayTime, 0.03f);
    }

    /// <summary>
    /// The cost is paid only when the form asks for it and SP is not ignored. Exactly enough will
    /// do: 30 against 30 fires and leaves 0. With 20 against 30 the shot is refused and the 20
    /// stay; with SP ignored, 50 stay 50.
    /// </summary>
    [Theory]
    // fireRequireSp, sp, cost, ignoreSp → fires, sp after
    [InlineData(false, 0, 30, false, true, 0)]
    [InlineData(true, 50, 30, false, true, 20)]
    [InlineData(true, 30, 30, false, true, 0)]
    [InlineData(true, 20, 30, false, false, 20)]
    [InlineData(true, 0, 30, true, true, 0)]
    [InlineData(true, 50, 30, true, true, 50)]
    public void Firing_pays_the_forms_sp_cost_when_it_asks_for_one_unless_sp_is_ignored(bool requireSp, int sp, int cost, bool ignoreSp, bool fires, int spAfter)
    {
        var f = Fighter();
        var form = f.CurrentSetting;
        form.fireRequireSp = requireSp;
        form.fireRequireSpValue = cost;
        f.ignoreSp = ignoreSp;
        f.sp = sp;

        f.Action(ActionCommand.Fire);
        var shots = UntilClipEnds(f, Shot);

        Assert.Equal(fires ? 1 : 0, shots.Count);
        Assert.Equal(spAfter, f.sp);
    }

    [Fact]
    public void A_continuous_fire_pays_its_own_cost_once_and_shoots_its_count_at_half_strength()
    {
        var f = Fighter();
        var form = f.CurrentSetting;
        form.fireRequireSp = true;
        // Continuous fire has a price of its own, separate from the single shot's: 100 - 40 = 60,
        // taken at the press. The same 60 after the four shots shows that none of them was charged
        // again.
        form.continuousFireRequireSpValue = 40;
        form.continuousFireHit = 4;
        f.sp = 100;

        f.Action(ActionCommand.ContinuousFire);
        Assert.Equal(60, f.sp);
        var shots = LaunchedWhileProcessed(f, Shot);

        // Half of the fighter's attack of 100, for each of the four shots.
        Assert.Equal([50, 50, 50, 50], shots);
        Assert.Equal(60, f.sp);
    }

    [Fact]
    public void The_special_shot_waits_for_its_cooldown_except_for_the_players_own_which_fires_the_consumables_bullet()
    {
        var f = Fighter();
        var special = FireTemplates.Basic(FightingStyle.Blade, BasicBlow.FireSpecial);
        // Puts the cooldown five seconds ahead of the fighter's own clock, so the press below
        // starts no clip.
        f.fireSpecialDelayTime = f.aliveTime + 5f;
        f.Action(ActionCommand.FireSpecial);
        Assert.False(f.animationWait);

        // The cooldown is still running here. A fighter in player mode under manual control fires
        // its loaded bullet all the same, and the shot uses the bullet up.
        f.characterMode = CharacterMode.Player;
        f.bulletPrefab = "Fire_FrostLance";
        f.FireSpecial();
        var shots = UntilClipEnds(f, special, "Fire_FrostLance");
        Assert.Equal(["Fire_FrostLance"], shots);
        Assert.Null(f.bulletPrefab);

        // The same fighter under the AI fires its form's shot once the cooldown is over.
        f.SwitchControlMode(ControlMode.AI);
        f.fireSpecialDelayTime = 0f;
        // A loaded bullet is set again to show that under AI control it is passed over in favour
        // of the form's own special shot.
        f.bulletPrefab = "Fire_FrostLance";
        // Lets the delay left by the previous shot run out before the next one.
        FighterWorld.Steps(6);
        f.FireSpecial();
        Assert.Equal([special], UntilClipEnds(f, special, "Fire_FrostLance"));
    }

    [Fact]
    public void A_none_template_spawns_nothing_and_says_so_while_the_swing_plays_on()
    {
        var f = Fighter();
        f.CurrentSetting.attackPrefab = null;
        f.CurrentSetting.attackComboMode = false;
        f.Action(ActionCommand.Attack);
        Assert.Equal(FighterState.ATK, f.state);
        UntilClipEnds(f);

        Assert.False(f.animationWait);
        Assert.True(_world.Log.Contains($"No Fire template for attackPrefab of {f.name}: nothing spawned"));
        Assert.Equal(0, Pool.CountSpawned(Templates.Get(Plain)));
    }

    [Theory]
    // jumpMax → jumps taken of four presses: the first from the ground, the rest in the air
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void Jumps_before_landing_are_counted_against_the_forms_maximum(int jumpMax, int jumps)
    {
        var f = Fighter();
        f.CurrentSetting.jumpMax = jumpMax;
        var taken = 0;
        for (var press = 0; press < 4; press++)
        {
            // An accepted jump moves the delay time and a refused one leaves it alone, so a change
            // tells the two apart.
            var before = f.jumpDelayTime;
            f.Jump();
            if (f.jumpDelayTime != before)
                taken++;
            // Six steps are enough for the jump delay to pass while the fighter is still in the
            // air, so a refusal here comes from the maximum.
            FighterWorld.Steps(6);
        }

        Assert.Equal(jumps, taken);
        Assert.Equal(jumps, f.jumpCount);
        EngineScope.Seconds(2f);
        Assert.True(f.isGrounded);
        f.Jump();
        // The count starts again at 1 after landing, whatever was used up before.
        Assert.Equal(1, f.jumpCount);
    }

    [Fact]
    public void A_jump_is_refused_within_its_delay_and_pushes_by_its_force()
    {
        var f = Fighter();
        f.Jump();
        FighterWorld.Steps(1);
        // The push takes effect in the physics step, so the speed is read after one step and
        // before the second press.
        var rise = f.body!.velocity.Y;
        f.Jump();
        Assert.Equal(1, f.jumpCount);
        Assert.Equal(FighterState.JUMP, f.state);
        // One push of force x 150 over one step on mass 1, less a step of gravity.
        Assert.InRange(rise, f.CurrentSetting.jumpForce * Character.JumpPushPerForce * 0.02f - 200f, f.CurrentSetting.jumpForce * Character.JumpPushPerForce * 0.02f);
    }

    /// <summary>
    /// Without a wall behind, the landing is the distance short of the target: 300 - 200 = 100.
    /// With a wall behind and the target in reach it is as far beyond: 300 + 200 = 500. With a wall
    /// behind but out of reach it is the attack range short: 300 - 150 = 150. The result is then
    /// held inside the arena: 900 + 300 = 1200 becomes 950.
    /// </summary>
    public static TheoryData<float, bool, bool, float, float> BlinkPoints => new()
    {
        // target x, wall behind, within reach, distance → landing x (the fighter faces right)
        { 300f, false, false, 200f, 100f },
        { 300f, true, true, 200f, 500f },
        { 300f, true, false, 200f, 300f - FighterWorld.AttackRange },
        // Past the left wall by 10: 50 inside it; 30 inside the wall stays.
        { -900f, false, false, 110f, -FighterWorld.WallX + Character.BoundMargin },
        { -900f, false, false, 70f, -970f },
        { 900f, true, true, 300f, FighterWorld.WallX - Character.BoundMargin },
    };

    [Theory]
    [MemberData(nameof(BlinkPoints))]
    public void A_blink_lands_by_the_target_inside_the_arena(float targetX, bool wallBehind, bool inReach, float d, float x)
    {
        var f = Fighter(-100f);
        var target = FightWorld.Standing(FighterWorld.TestFighter, targetX, CharacterTag.Enemy);
        f.target = target;
        f.flip(1f);
        // Set by hand to choose the case; no step runs after it, so the value stands until the
        // point is computed.
        f.isWallBack = wallBehind;
        // 100 units is inside the attack range of 150 and 600 is outside it; either way the target
        // is to the right, where the fighter faces.
        f.transform.position = new Vector2(inReach ? targetX - 100f : targetX - 600f, 0f);

        var high = f.transform.position.Y + 30f;
        // A point above the fighter keeps its height, here 30 up; one below is raised to the
        // fighter's own, as the last assertion checks with -50.
        var point = f.BlinkPoint(new Vector2(target.transform.position.X, high), d);

        Assert.Equal(x, point.X, 0.01f);
        Assert.Equal(high, point.Y, 0.01f);
        // Never below the fighter.
        Assert.Equal(f.transform.position.Y, f.BlinkPoint(new Vector2(targetX, -50f), d).Y, 0.01f);
    }

    /// <summary>
    /// A roll below 50 lands short of the target, 200 - 300 = -100, and one from 50 up lands beyond
    /// it, 200 + 300 = 500. A wall behind forces the far side even at a roll of 10. The roll is
    /// passed in, so no chance is involved.
    /// </summary>
    [Theory]
    // wall behind, side roll → landing x for a target at 200 and a distance of 300 (facing right)
    [InlineData(false, 10, -100f)]
    [InlineData(false, 49, -100f)]
    [InlineData(false, 50, 500f)]
    [InlineData(true, 10, 500f)]
    public void A_teleport_lands_either_side_of_the_target_or_past_it_with_a_wall_behind(bool wallBehind, int side, float x)
    {
        var f = Fighter(-500f);
        f.flip(1f);
        f.isWallBack = wallBehind;
        Assert.Equal(x, f.TeleportPoint(new Vector2(200f, 0f), 300f, side).X, 0.01f);
    }

    [Fact]
    public void A_blink_moves_the_fighter_at_the_clips_event_and_locks_movement_at_its_end()
    {
        var f = Fighter(-600f);
        var target = FightWorld.Standing(FighterWorld.TestFighter, 400f, CharacterTag.Enemy);
        f.target = target;
        f.flip(1f);
        f.Action(ActionCommand.Blink);
        Assert.Equal(FighterState.BLINK, f.state);
        UntilClipEnds(f);

        // Out of reach: it lands at its reach in front of the target.
        Assert.Equal(400f - FighterWorld.AttackRange, FighterWorld.X(f), 2f);
        // The lock is set when the clip ends, so it is measured from the fighter's clock at that
        // moment.
        Assert.Equal(f.aliveTime + f.CurrentSetting.blinkMoveDelay, f.moveDelayTime, 0.03f);
        // The blink's movement lock holds a teleport back too.
        f.Teleported();
        Assert.False(f.animationWait);
    }

    [Fact]
    public void A_reused_fighter_starts_with_no_combo_window_and_no_ready_time_left_from_its_last_life()
    {
        var f = Fighter();
        f.CurrentSetting.attackComboMode = true;
        f.CurrentSetting.attackMaxCombo = 3;
        f.Action(ActionCommand.Attack);
        UntilClipEnds(f);
        // Leftovers of a busy life: used jumps and ready times far ahead, which would block the
        // next life if they survived the pool.
        f.jumpCount = 2;
        f.continuousFireDelayTime = f.fireDelayTime = f.moveDelayTime = 50f;

        Pool.Recycle(f.gameObject);
        var again = FighterWorld.Spawn(FighterWorld.TestFighter);
        FighterWorld.Steps(3);

        // The pool had one free copy, so the spawn must hand back the same object; otherwise the
        // zeros below would only describe a new fighter.
        Assert.Same(f, again);
        Assert.Equal((0f, 0f, 0f, 0f, 0), (again.attackComboTime, again.attackDelayTime, again.continuousFireDelayTime, again.moveDelayTime, again.jumpCount));
        again.Action(ActionCommand.Attack);
        // With the old combo window still open, this press would go on to the second swing instead
        // of the first.
        Assert.Equal((FighterState.ATK, 1), (again.state, again.attackCombo));
    }
}
