/*
 * Soaks each skill in turn: a roster fighter that carries it faces an AI enemy, and the loop asks
 * for the skill whenever the user is free, then ticks the engine one step. Two limits catch a
 * hang, one on the total time for a skill's hundred uses and one on a single unbroken busy
 * stretch. After the last use both fighters die and the field gets two seconds to settle before
 * the next id. One world, with one seed and one log, serves the whole run.
 */
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Game.Data;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Tests.Fighters;
using Game.Tests.Fighting;
using Xunit.Abstractions;

namespace Game.Tests.Skills;

/// <summary>Every skill of the shipped data, used again and again by a fighter that carries it, in a seeded fight.</summary>
public sealed class SkillSoakTests(ITestOutputHelper output) : IDisposable
{
    private const int Uses = 100;

    // The longest any skill may keep its user busy (the longest, a dozen strikes of an ultimate, takes about 7 s).
    private const float LongestSkill = 12f;

    private readonly FightWorld _world = new(seed: 99);

    public void Dispose() => _world.Dispose();

    private static void Tough(Character f)
    {
        // Enough HP to outlast a hundred uses; the loop asserts that both stay alive.
        f.maxHp = 10_000_000;
        f.hp = f.maxHp;
    }

    private static void Place(Character f, float x) => f.body!.position = new Vector2(x, 0f);

    [Fact]
    public void Every_skill_used_a_hundred_times_in_a_fight_ends_every_time_and_leaves_nobody_stuck()
    {
        var opponentTemplate = FighterTemplates.All.First(s => s.Kind == LookKind.Enemy).Template;
        var steps = 0L;
        var longest = 0f;
        for (var id = 0; id < SkillSettings.Id.Count; id++)
        {
            // First throws when no roster fighter carries the id, so a skill without an owner
            // fails the test here.
            var owner = FighterTemplates.All.First(s => s.Kind == LookKind.Roster && s.FormSkills.Any(k => k.Contains(id)));
            var user = FightWorld.Standing(owner.Template, -300f, CharacterTag.Alliance);
            var foe = FightWorld.Standing(opponentTemplate, 300f, CharacterTag.Enemy, ControlMode.AI);
            Tough(user);
            Tough(foe);
            user.ignoreSp = true;
            // The skill goes into the first slot of every form, so a change of form in the middle
            // of the run still leaves it under Skill1.
            foreach (var form in user.setting)
                form.skill1Name = id;

            var uses = 0;
            var busy = 0f;
            for (var t = 0f; uses < Uses; t += EngineScope.Step)
            {
                // The limit is game time, not real time: 100 uses of at most 12 s give 1200 s. It
                // ends the run of a skill that never starts, which the busy limit would not
                // notice.
                Assert.True(t < Uses * LongestSkill, $"skill {id}: {uses} uses in {t:0} s");
                if (!user.isProcessed)
                {
                    // Back to the first form once the last is reached, so that a transform skill
                    // has a form to change into again.
                    if (user.isMaxTransform() && user.setting.Count > 1)
                        user.switchForm(0);
                    user.skill1DelayTime = user.actionDelayTime = 0f;
                    user.Action(ActionCommand.Skill1);
                    // Both delays were zeroed just above, so a delay running now comes from this
                    // very action. That counts a skill which is over at once and never leaves the
                    // user busy.
                    if (user.isProcessed || user.skill1DelayTime > 0f)
                        uses++;
                    // Knockback and dashes add up, so the pair returns to its marks at every
                    // twentieth use, but not while a skill is running.
                    if (uses % 20 == 0 && !user.isProcessed)
                    {
                        Place(user, -300f);
                        Place(foe, 300f);
                    }
                }
                EngineLoop.Tick(EngineScope.Step);
                steps++;
                // Measures one unbroken stretch: the first step that finds the user free sets it
                // back to zero.
                busy = user.isProcessed ? busy + EngineScope.Step : 0f;
                longest = MathF.Max(longest, busy);
                Assert.True(busy < LongestSkill, $"skill {id} ({SkillSettings.Id[id].type}) keeps {user.name} busy for {busy:0.0} s");
                Assert.True(user.isAlive && foe.isAlive);
            }

            // Out of play, the pair takes its summons along; the field is clear for the next skill.
            user.Die(1f, false);
            foe.Die(-1f, false);
            EngineScope.Seconds(2f);
            Assert.False(user.isProcessed || foe.isProcessed);
            Pool.Recycle(user.gameObject);
            Assert.DoesNotContain(_world.Log.Lines, l => l.Contains("[Error]"));
        }
        output.WriteLine($"{steps} steps; longest skill {longest:0.00} s");
    }
}
