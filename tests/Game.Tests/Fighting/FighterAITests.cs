/*
 * Tests how an AI-controlled fighter chooses its target and its next action. Most tests build
 * their scene with Decider, which holds decisions back while it places a fighter and an opponent,
 * cuts each repertoire to one recognisable action, and then releases the decision. The test runs
 * one step and reads from the fighter's flags what was started. The level state is static and
 * shared: the constructor sets it to Playing and disposing the world puts it back to None.
 */
using Game.Battle;
using Game.Fighter;
using Game.Tests.Fighters;

namespace Game.Tests.Fighting;

/// <summary>The AI: weighted picks, decisions by distance, targets, and its refusals that must not stall it.</summary>
public sealed class FighterAITests : IDisposable
{
    private readonly FightWorld _world = new();

    /// <summary>
    /// The field initializer has already built the world when this body runs, so the state is set
    /// on a finished arena.
    /// </summary>
    public FighterAITests() => Level.state = LevelState.Playing;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Weights 0, 3, 1 have running sums 0, 3, 4: draws 0 to 2 are first passed by the 3 at index
    /// 1, and draw 3 by the 4 at index 2. With no sum to pass the draw, as for zero weights or an
    /// empty list, the answer is 0.
    /// </summary>
    [Theory]
    // weights, draw → index
    [InlineData(new[] { 0, 3, 1 }, 0, 1)]
    [InlineData(new[] { 0, 3, 1 }, 1, 1)]
    [InlineData(new[] { 0, 3, 1 }, 2, 1)]
    [InlineData(new[] { 0, 3, 1 }, 3, 2)]
    [InlineData(new[] { 0, 0, 0 }, 0, 0)]
    [InlineData(new[] { 5, 5 }, 9, 1)]
    [InlineData(new int[0], 0, 0)]
    public void A_weighted_pick_takes_the_first_entry_whose_running_sum_passes_the_draw(int[] weights, int draw, int index)
    {
        var list = weights.ToList();
        Assert.Equal(index, Character.WeightedPick(list, list.Sum(), draw));
    }

    [Fact]
    public void An_entry_of_no_weight_is_never_picked_and_with_all_weights_zero_the_first_always_is()
    {
        var f = FightWorld.Standing(FighterWorld.TestFighter, 0f, CharacterTag.Alliance, ControlMode.AI);
        f.CurrentSetting.meleeActionChance.Clear();
        f.CurrentSetting.meleeActionChance.AddRange([0, 3, 1]);
        f.setActionChance();
        var picks = Enumerable.Range(0, 400).Select(_ => f.randomMeleeAction()).ToList();
        Assert.DoesNotContain(0, picks);
        // Weight 3 of 4 makes 300 of 400 picks likely; the band of 50 either way is nearly six
        // standard deviations wide.
        Assert.InRange(picks.Count(p => p == 1), 250, 350);

        f.CurrentSetting.meleeActionChance.Clear();
        f.CurrentSetting.meleeActionChance.AddRange([0, 0, 0]);
        f.setActionChance();
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(0, f.randomMeleeAction()));
    }

    // An AI fighter facing an opponent `distance` away, about to decide; its melee pick guards, its ranged pick charges.
    private static Character Decider(float x, float distance)
    {
        var f = FightWorld.Standing(FighterWorld.TestFighter, x, CharacterTag.Alliance, ControlMode.AI);
        // No decision before the test's own.
        f.nextActionTime = float.MaxValue;
        // Placing the opponent runs three more steps, in which the fighter would decide too early
        // if its next action time were not held back.
        var target = FightWorld.Standing(FighterWorld.TestFighter, x + distance, CharacterTag.Enemy);
        f.meleeAiAction.Clear();
        f.meleeAiAction.Add(ActionCommand.Guard);
        f.rangedAiAction.Clear();
        f.rangedAiAction.Add(ActionCommand.Charge);
        // With one action of weight 1 in each list the pick is certain, so the flag that comes up
        // tells which list was used.
        f.CurrentSetting.meleeActionChance.Clear();
        f.CurrentSetting.meleeActionChance.Add(1);
        f.CurrentSetting.rangedActionChance.Clear();
        f.CurrentSetting.rangedActionChance.Add(1);
        f.setActionChance();
        f.ignoreSp = true;
        f.target = target;
        f.pointTarget();
        FighterWorld.Steps(1);
        // Time 0 is already past, so the decision falls in the next step, which the caller has to
        // run.
        f.nextActionTime = 0f;
        return f;
    }

    /// <summary>
    /// At -990 the left wall is only 10 units behind, so the fighter that would back off from 40
    /// units teleports instead. The 100 units of the melee case lie inside the attack range of 150.
    /// </summary>
    [Theory]
    // where, how far → what the decision starts
    [InlineData(0f, 40f, "backward")]
    [InlineData(-990f, 40f, "teleport")]
    [InlineData(0f, 100f, "melee")]
    [InlineData(0f, 600f, "ranged")]
    [InlineData(0f, 1200f, "forward")]
    public void The_decision_goes_by_the_distance_to_the_target(float x, float distance, string expected)
    {
        var f = Decider(x, distance);
        FighterWorld.Steps(1);

        var started = f.isBackward ? "backward" : f.state == FighterState.BLINK ? "teleport" : f.isGuard ? "melee" : f.isCharge ? "ranged" : f.isForward ? "forward" : "nothing";
        Assert.Equal(expected, started);
        // The fighter's clock may have moved on a step since the time was set, hence the 0.03
        // below the minimum.
        Assert.InRange(f.nextActionTime - f.aliveTime, f.CurrentSetting.minNextActionTime - 0.03f, f.CurrentSetting.maxNextActionTime);
    }

    [Fact]
    public void A_stunned_fighter_still_backs_off_and_advances_but_its_picks_are_refused()
    {
        var near = Decider(0f, 40f);
        near.isStun = true;
        FighterWorld.Steps(1);
        Assert.True(near.isBackward);

        var close = Decider(300f, 100f);
        close.isStun = true;
        FighterWorld.Steps(1);
        Assert.False(close.isGuard);
    }

    [Fact]
    public void While_no_battle_runs_a_fighter_with_a_target_stands_and_one_without_still_picks_one()
    {
        Level.state = LevelState.Ready;
        var f = Decider(0f, 1200f);
        var target = f.target!;
        FighterWorld.Steps(5);
        Assert.False(f.isForward);

        f.target = null;
        FighterWorld.Steps(1);
        Assert.Same(target, f.target);
    }

    [Fact]
    public void Picking_a_target_skips_the_fallen_and_finds_none_when_all_have_fallen()
    {
        var f = FightWorld.Standing(FighterWorld.TestFighter, 0f, CharacterTag.Alliance, ControlMode.AI);
        var fallen = FightWorld.Standing(FighterWorld.TestFighter, 300f, CharacterTag.Enemy);
        var standing = FightWorld.Standing(FighterWorld.TestFighter, -300f, CharacterTag.Enemy);
        fallen.Die(1f, false);

        // A pick that could fall on either enemy would hardly miss the fallen one thirty times in
        // a row.
        for (var i = 0; i < 30; i++)
        {
            f.setTarget();
            Assert.Same(standing, f.target);
        }
        standing.Die(1f, false);
        f.setTarget();
        Assert.Null(f.target);
    }

    [Fact]
    public void A_target_that_fell_is_dropped_at_the_next_decision_and_another_one_picked_at_the_one_after()
    {
        var other = FightWorld.Standing(FighterWorld.TestFighter, -500f, CharacterTag.Enemy);
        var f = Decider(0f, 600f);
        f.target!.Die(1f, false);
        // This decision only drops the fallen target, although another enemy is standing there;
        // the choice waits for the decision released below.
        FighterWorld.Steps(1);
        Assert.Null(f.target);

        f.nextActionTime = 0f;
        FighterWorld.Steps(1);
        Assert.Same(other, f.target);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    public void An_empty_repertoire_or_more_weights_than_actions_chooses_nothing_and_says_so(int actions, int weights)
    {
        var f = Decider(0f, 100f);
        f.meleeAiAction.Clear();
        f.meleeAiAction.AddRange(Enumerable.Repeat(ActionCommand.Guard, actions));
        f.CurrentSetting.meleeActionChance.Clear();
        // Three weights become 0, 0, 10, so each draw lands on index 2 while the only action is at
        // index 0. With no weights the list stays empty.
        f.CurrentSetting.meleeActionChance.AddRange(Enumerable.Range(0, weights).Select(i => i == weights - 1 ? 10 : 0));
        f.setActionChance();

        for (var i = 0; i < 5; i++)
        {
            f.nextActionTime = 0f;
            FighterWorld.Steps(1);
        }

        Assert.False(f.isGuard);
        Assert.True(_world.Log.Contains($"Fighter {f.name}: {nameof(Character.meleeAiAction)}"));
        // Five decisions ran into the same bad setup, yet it is reported once and does not flood
        // the log.
        Assert.Equal(1, _world.Log.Lines.Count(l => l.Contains(nameof(Character.meleeAiAction))));
    }

    [Fact]
    public void An_AI_fighter_alone_walks_up_to_its_target_its_own_body_never_in_its_way()
    {
        var f = Decider(-600f, 900f);
        // Both the ranged pick and the choice for a distant target now mean walking, so the result
        // does not hang on which of them 900 units falls under.
        f.rangedAiAction[0] = ActionCommand.Forward;
        FighterWorld.Steps(1);

        Assert.False(f.isTouched);
        Assert.True(f.isForward);
        var from = FighterWorld.X(f);
        FighterWorld.Steps(20);
        Assert.True(FighterWorld.X(f) > from + 50f);
    }

    [Fact]
    public void Hurt_below_its_forms_threshold_in_its_last_form_it_ignores_its_own_transformation_and_fights_on()
    {
        // A one-form fighter is in its last form: its own auto-transform setting must not take its decisions.
        var f = Decider(0f, 40f);
        f.CurrentSetting.autoTransform = true;
        f.CurrentSetting.autoTransformHpRate = 10f;
        // 1000 / 10 = 100, a tenth of the maximum, set against a rate of 10.
        f.hp = f.maxHp / 10;
        Assert.False(f.isAutoTransform());

        FighterWorld.Steps(1);

        Assert.False(f.isTransform);
        // Backing off from 40 units shows that the normal decision was still reached.
        Assert.True(f.isBackward);
    }
}
