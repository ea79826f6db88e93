using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Engine.Timing;
using Game.App.Sparring;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Xunit.Abstractions;

namespace Game.Tests.Sparring;

/// <summary>AI against AI, round after round: the fights end, nothing gets stuck or lost, and a battle step allocates nothing.</summary>
public sealed class SparringTests(ITestOutputHelper output) : IDisposable
{
    private readonly EngineScope _engine = new();
    private readonly LogCapture _log = Log.Capture();

    public void Dispose()
    {
        _log.Dispose();
        Level.instance = null;
        _engine.Dispose();
    }

    // A seeded, silent sparring arena whose rounds the test starts itself (its first one is already on).
    private static SparringDirector Silent(int seed, float halfWidth, float hpScale)
    {
        Rng.Seed(seed);
        var d = SparringScene.Create(halfWidth, halfWidth * 2f);
        d.playSounds = false;
        d.pauseSeconds = float.MaxValue;
        d.withBoss = false;
        d.hpScale = hpScale;
        EngineLoop.Tick(EngineScope.Step);
        return d;
    }

    private static string Describe(Engine.Objects.GameObject go) => go.GetComponent<Fire>() is { } f
        ? $" flying {f.isFlying} returning {f.isReturnScheduled} t {f.elapsedTime}/{f.duration} invoking {f.IsInvoking(nameof(Fire.ReturnToPool))} enabled {f.enabled} user {f.user?.name} alive {f.user?.isAlive} pierce {f.isPierceAttack} hits {f.hitTargets.Count}"
        : "";

    private static int HandedOut() => Pool.GetInstance().spawnedObjects.Count;

    // The most copies the pool has made of any one fighter template, and of any one other template.
    private static (int Fighter, int Other) MostMade()
    {
        var (fighter, other) = (0, 0);
        foreach (var (template, parked) in Pool.GetInstance().pooledObjects)
        {
            var made = parked.Count + Pool.CountSpawned(template);
            if (template.GetComponent<Character>() is not null)
                fighter = Math.Max(fighter, made);
            else
                other = Math.Max(other, made);
        }
        return (fighter, other);
    }

    [Fact]
    public void A_thousand_short_fights_end_without_errors_stuck_fighters_or_lost_copies()
    {
        var d = Silent(2024, 450f, hpScale: 0.25f);
        d.roundLimit = 40f;

        var waits = new Dictionary<Character, (float Wait, float Processed)>();
        var longestWait = 0f;
        var longestProcessed = 0f;
        var steps = 0L;
        for (var fight = 1; fight <= 1000; fight++)
        {
            // One against one, two against two, now and then a boss.
            d.teamSize = fight % 3 == 0 ? 2 : 1;
            d.withBoss = fight % 7 == 0;
            d.StartRound();
            waits.Clear();
            while (d.isFighting)
            {
                EngineLoop.Tick(EngineScope.Step);
                steps++;
                foreach (var f in d.fighters)
                {
                    if (!f.isAlive)
                        continue;
                    waits.TryGetValue(f, out var held);
                    held = (f.animationWait ? held.Wait + EngineScope.Step : 0f, f.isProcessed ? held.Processed + EngineScope.Step : 0f);
                    waits[f] = held;
                    longestWait = MathF.Max(longestWait, held.Wait);
                    longestProcessed = MathF.Max(longestProcessed, held.Processed);
                }
            }
            // The field cleared, every shot, burst and popup of the round goes back soon (a volley may still be on its way).
            d.ClearField();
            for (var i = 0; i < 250 && HandedOut() > 0; i++)
                EngineLoop.Tick(EngineScope.Step);
            Assert.True(HandedOut() == 0, $"fight {fight}: still out: {string.Join(", ", Pool.GetInstance().spawnedObjects.Keys.Select(k => k.name + (k.activeSelf ? "" : " (inactive)") + " under " + k.transform.parent?.name + Describe(k)))}");
        }

        output.WriteLine($"{steps} steps, blue {d.blueWins}, red {d.redWins}, draws {d.draws}; longest clip hold {longestWait:0.00} s, longest action {longestProcessed:0.00} s; most copies of one template {MostMade()}");
        Assert.Equal(1000, d.finishedRounds);
        Assert.DoesNotContain(_log.Lines, l => l.Contains("[Error]"));
        // The longest skill (an ultimate of a dozen strikes, its clip restarted for each) holds about 7 s.
        Assert.InRange(longestWait, 0.1f, 10f);
        Assert.InRange(longestProcessed, 0.1f, 10f);
        Assert.True(d.draws < 50, $"{d.draws} draws: the fighters should finish each other off");
        // A round never fields one look twice, so each fighter template needs one copy, reused fight after fight; of
        // every shot, burst, popup and item no more copies than the busiest moment of a fight needed.
        Assert.Equal((1, true), (MostMade().Fighter, MostMade().Other <= 12));
    }

    [Fact]
    public void A_battle_step_of_twenty_fighters_allocates_nothing_once_its_pools_have_grown()
    {
        var d = Silent(5, 1200f, hpScale: 0.6f);
        d.teamSize = 10;

        var (quiet, busy) = (0, 0);
        long allocated = 0;
        for (var round = 0; round < 11; round++)
        {
            // The same twenty fighters every round.
            Rng.Seed(5);
            d.StartRound();
            Assert.Equal(20, d.Living(CharacterTag.Alliance) + d.Living(CharacterTag.Enemy));
            // The lines on the sounds this test leaves out, said once, are said now; summons keep a timed call for
            // their whole life, so the timed calls' spare entries grow to more than a fight holds at once.
            if (round == 0)
            {
                foreach (var skill in SkillSettings.Id)
                {
                    AudioClips.Get(skill.beginSound!);
                    AudioClips.Get(skill.triggeredSound!);
                }
                foreach (var f in d.fighters)
                {
                    for (var i = 0; i < 8; i++)
                        f.Invoke(nameof(Character.SummondDie), 1000f);
                    f.CancelInvoke(nameof(Character.SummondDie));
                    // A transform skill's fall-back is the first timed call of its name: it is looked up now.
                    f.Invoke(nameof(Character.TransformBack), 1000f);
                    f.CancelInvoke(nameof(Character.TransformBack));
                }
                // Skills change forms and put buffs on now: each fighter shows each of its forms, takes each buff and
                // starts a transformation once before any step is measured.
                for (var form = 1; form < 3; form++)
                {
                    foreach (var f in d.fighters)
                        f.switchForm(form);
                    EngineLoop.Tick(EngineScope.Step);
                }
                foreach (var buff in Enum.GetValues<BuffId>())
                {
                    for (var lv = 0; lv < BuffSettings.Get(buff).level.Count; lv++)
                    {
                        foreach (var f in d.fighters)
                            f.ActivateBuff(buff, lv);
                        EngineLoop.Tick(EngineScope.Step);
                    }
                }
                foreach (var f in d.fighters)
                {
                    f.StopAllBuff();
                    f.switchForm(0);
                    f.TransformMode(true);
                }
            }
            while (d.isFighting)
            {
                var made = CopiesMade();
                var texts = Fire.DamageTextCount;
                var contactPeak = _contactPeak;
                var before = GC.GetAllocatedBytesForCurrentThread();
                EngineLoop.Tick(EngineScope.Step);
                var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                _contactPeak = Math.Max(_contactPeak, Physics2D.contactCount);
                // The first rounds fill the pools; later a step that still grows one (a busier moment than any before,
                // a damage number never shown yet, more contacts at once than ever) may allocate for that, and for
                // nothing else.
                if (round < 9 || !d.isFighting)
                    continue;
                if (CopiesMade() != made || Fire.DamageTextCount != texts || _contactPeak != contactPeak)
                {
                    busy++;
                    continue;
                }
                quiet++;
                allocated += bytes;
                if (bytes > 0)
                    output.WriteLine($"round {round}: a step allocated {bytes} bytes");
            }
        }

        output.WriteLine($"{quiet} quiet steps, {busy} growing, {allocated} bytes");
        Assert.Equal(0, allocated);
        Assert.True(quiet > 20 * busy, $"{busy} of {quiet + busy} steps still grew a pool");
    }

    // The most contacts the physics world has held at once: more than ever before grows its pool of them.
    private int _contactPeak;

    private static int CopiesMade()
    {
        var pool = Pool.GetInstance();
        var made = 0;
        foreach (var (template, parked) in pool.pooledObjects)
            made += parked.Count;
        return made + pool.spawnedObjects.Count;
    }
}
