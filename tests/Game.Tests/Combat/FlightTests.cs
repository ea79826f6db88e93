/*
 * Flies real shots through the stepped engine and checks what becomes of them: who wins a clash,
 * who gets hit, when a projectile goes back to the pool and what a reused one remembers. A test
 * usually places dummies, fires with CombatWorld.Shoot, which spawns, configures and then
 * launches, advances time with EngineScope, and reads the shot, the dummies and the pool counts. A
 * shot ends in two stages: isFlying turns false when it is out of play, and its object turns
 * inactive once it is back in the pool. The waiting times are chosen from speed and distance, so
 * changing a template's speed or duration can invalidate them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Game.App.Combat;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Fighter.Effects;

namespace Game.Tests.Combat;

/// <summary>Shots in flight: clashes, piercing, the return to the pool, reuse, and the hit effects and popups.</summary>
/// <remarks>
/// The fighter's hit sequence comes with the fighter's combat code; until then these tests hit
/// <see cref="TargetDummy"/>, a stand-in that runs the same protocol (hit list, one sequence per projectile,
/// <c>damageHit</c> hits <c>damageHitDelay</c> apart, then <c>Finish(false)</c>).
/// </remarks>
public sealed class FlightTests : IDisposable
{
    // Storm's plain shot: 1300 units a second for 0.8 s, level 1, one hit.
    private const string Shot = "Fire_Basic_Storm_Fire";
    /// <summary>
    /// A dummy's body reaches from 0 to 160, so a shot at height 112 crosses it well inside.
    /// </summary>
    private static readonly Vector2 Chest = new(0f, 112f);

    private readonly CombatWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Keeps shots at chest height, so that the tests differ only in horizontal distance.
    /// </summary>
    private static Vector2 At(float x) => new(x, Chest.Y);

    /// <summary>
    /// A shot is lost when it does not ignore clashes and the other's level is at least its own.
    /// Ignoring protects only the shot that has it: in the row 1, 1, false, true the alliance shot
    /// falls to an enemy that flies on. In the row 1, 3, true, false both survive, one by ignoring
    /// and the other by its higher level.
    /// </summary>
    public static TheoryData<int, int, bool, bool, bool, bool> Clashes => new()
    {
        // alliance level, enemy level, alliance ignores clashes, enemy ignores clashes, alliance survives, enemy survives
        { 1, 1, false, false, false, false },
        { 2, 1, false, false, true, false },
        { 1, 2, false, false, false, true },
        // Levels a skill wrote over the template's 1: each side still reads the other's, both go.
        { 3, 3, false, false, false, false },
        { 1, 3, true, false, true, true },
        { 1, 1, false, true, false, true },
        { 2, 2, true, true, true, true },
    };

    [Theory]
    [MemberData(nameof(Clashes))]
    public void Opposing_shots_clash_by_level(int allianceLevel, int enemyLevel, bool allianceIgnores, bool enemyIgnores, bool allianceSurvives, bool enemySurvives)
    {
        var alliance = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f, configure: f =>
        {
            f.attackLevel = allianceLevel;
            f.isIgnoreClash = allianceIgnores;
        });
        var enemy = CombatWorld.Shoot(Shot, CharacterTag.Enemy, At(300f), -1f, configure: f =>
        {
            f.attackLevel = enemyLevel;
            f.isIgnoreClash = enemyIgnores;
        });

        // The shots close in at 2600 units a second and cover the 300 between them in about 0.12
        // s. Ten frames are 0.2 s, enough to clash but far short of the 0.8 s lifetime, so a shot
        // that is gone was lost in the clash.
        EngineScope.Frames(10);

        Assert.Equal(allianceSurvives, alliance.isFlying);
        Assert.Equal(enemySurvives, enemy.isFlying);
        // A lost shot is back in the pool by the end of the frame it lost in.
        Assert.Equal(allianceSurvives, alliance.gameObject.activeSelf);
        Assert.Equal(enemySurvives, enemy.gameObject.activeSelf);
        // The pool starts empty for each case, so it must hold exactly the losers: two when both
        // fall, one when one survives, none when both do.
        Assert.Equal(2 - (allianceSurvives ? 1 : 0) - (enemySurvives ? 1 : 0), Pool.CountPooled(CombatWorld.Template(Shot)));
    }

    [Fact]
    public void A_clash_shows_a_hit_effect_on_each_side()
    {
        CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f);
        CombatWorld.Shoot(Shot, CharacterTag.Enemy, At(300f), -1f);

        EngineScope.Frames(10);

        // Both shots have level 1, so both are lost and each shows an effect of its own.
        Assert.Equal(2, Pool.CountSpawned(Templates.Get(GameEffects.Hit)));
    }

    [Fact]
    public void Shots_of_one_side_pass_through_each_other()
    {
        var right = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f);
        var left = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(300f), -1f);

        // In 0.4 s each shot covers 520 units, so the two have crossed completely while still
        // within their lifetime.
        EngineScope.Frames(20);

        Assert.True(right.isFlying);
        Assert.True(left.isFlying);
        Assert.Equal(0, Pool.CountSpawned(Templates.Get(GameEffects.Hit)));
    }

    [Fact]
    public void A_piercing_shot_hits_each_fighter_on_its_path_once_and_flies_its_whole_time()
    {
        var dummies = new[] { CombatWorld.Dummy(200f), CombatWorld.Dummy(450f), CombatWorld.Dummy(700f) };
        var shot = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f, configure: f => f.isPierceAttack = true);

        // 0.7 s at 1300 units a second is 910 units, past the last dummy at 700 but before the
        // flight ends at 0.8 s.
        EngineScope.Seconds(0.7f);
        Assert.True(shot.isFlying);
        Assert.All(dummies, d => Assert.Equal(1, d.sequences));

        // A fighter that steps into its path again is not hit twice.
        dummies[0].transform.position = new Vector2(shot.transform.position.X + 60f, 0f);
        // The first dummy now stands 60 units ahead of the shot. Three steps of 26 units carry the
        // shot 78, so it does meet the dummy again, at 0.76 s and still in flight.
        EngineScope.Seconds(0.06f);
        Assert.Equal(1, dummies[0].sequences);
        // The shot keeps the fighters it has hit in hitTargets, and meeting the first one again
        // adds no fourth entry.
        Assert.Equal(3, shot.hitTargets.Count);

        // Brings the flight to 0.96 s, past the 0.8 s lifetime, so this time the shot ends by
        // running out.
        EngineScope.Seconds(0.2f);
        Assert.False(shot.isFlying);
    }

    [Fact]
    public void A_plain_shot_ends_on_the_first_fighter_it_hits()
    {
        var first = CombatWorld.Dummy(200f);
        var second = CombatWorld.Dummy(450f);
        var shot = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f);

        // An unstopped shot would travel 650 units in this time, past the second dummy at 450, and
        // would still be flying. Both results below therefore come from the first hit.
        EngineScope.Seconds(0.5f);

        Assert.Equal(1, first.sequences);
        Assert.Equal(0, second.sequences);
        Assert.False(shot.isFlying);
    }

    [Fact]
    public void A_fighter_is_not_hit_by_its_own_side()
    {
        var ally = CombatWorld.Dummy(200f, CharacterTag.Alliance);
        var shot = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f);

        // 390 units of flight take the shot well past the ally at 200, so the zero count is not a
        // matter of falling short.
        EngineScope.Seconds(0.3f);

        Assert.Equal(0, ally.sequences);
        Assert.True(shot.isFlying);
    }

    [Fact]
    public void A_three_hit_shot_returns_to_the_pool_0_7_s_after_its_hit()
    {
        var dummy = CombatWorld.Dummy(120f);
        var shot = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f, configure: f =>
        {
            f.damageHit = 3;
            f.damageHitDelay = 0.2f;
        });
        var steps = 0;
        // Steps one frame at a time to stop on the very frame of the hit, from which the return is
        // timed. The limit of 50 turns a miss into a failed assertion instead of an endless loop.
        while (dummy.sequences == 0 && steps++ < 50)
            EngineScope.Frames(1);
        Assert.Equal(1, dummy.sequences);

        var after = 0;
        while (shot.gameObject.activeSelf && after < 100)
        {
            EngineScope.Frames(1);
            after++;
        }

        // The return can only fall on a step, so it may come up to one step late; 0.001 absorbs
        // float rounding. With steps of 0.02 s that allows 35 or 36 frames. The three hits span
        // 0.4 s, so the projectile outlasts the last of them.
        Assert.InRange(after * EngineScope.Step, 0.7f - 0.001f, 0.7f + EngineScope.Step + 0.001f);
        Assert.Equal(3, dummy.damages.Count);
    }

    [Fact]
    public void A_shot_that_hits_nothing_returns_when_its_time_is_up()
    {
        var shot = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f, configure: f => f.duration = 0.3f);

        // The two checks bracket the 0.3 s duration: still flying at 0.28 s, finished at 0.32 s.
        EngineScope.Seconds(0.28f);
        Assert.True(shot.isFlying);
        EngineScope.Seconds(0.04f);
        Assert.False(shot.isFlying);
        // Finished: out of sight, collider off, still, until the return 0.2 s later.
        Assert.True(shot.gameObject.activeSelf);
        Assert.False(shot.GetComponent<Engine.Physics.BoxCollider2D>()!.enabled);
        Assert.False(shot.transform.GetChild(0).gameObject.activeSelf);
        // Reaches 0.54 s in all, just past the 0.5 s at which the return is due (0.3 s of flight
        // and 0.2 s of waiting).
        EngineScope.Seconds(0.22f);
        Assert.False(shot.gameObject.activeSelf);
    }

    [Fact]
    public void A_reused_projectile_flies_with_its_templates_values()
    {
        // Ember Bolt: a skill shot of 900 units a second for 1 s, level 1.
        const string bolt = "Fire_EmberBolt";
        // Taken from the template object, not from a copy, so the changes made to the first shot
        // below must not show up in it.
        var template = CombatWorld.Template(bolt).GetComponent<Fire>()!;
        var skill = SkillSettings.Id.Find(s => s.prefab == bolt)!;
        Assert.Equal(skill.GetLevel(1).speed, template.speed);

        var first = CombatWorld.Shoot(bolt, CharacterTag.Alliance, At(0f), 1f, damage: 700, configure: f =>
        {
            // What a skill's spawn writes over it.
            f.speed = 40f;
            f.duration = 9f;
            f.damageHit = 6;
            f.attackLevel = 4;
            f.isPierceAttack = true;
            f.knockbackRange = 999f;
            f.criticalRate = 100;
        });
        // Leaves a critical flag and a last damage behind, so that there is run-time state to
        // clear besides the overwritten settings.
        first.CalculateDamage(10, false);
        EngineScope.Frames(3);
        Pool.Recycle(first.gameObject);

        // Uses Spawn instead of Shoot, because Shoot would set damage and tag and launch before
        // the reset state could be read.
        var again = CombatWorld.Spawn(bolt, At(0f));
        // Proves that the pool handed back the very same object; with a new one the checks below
        // would say nothing about reuse.
        Assert.Same(first, again);
        // Compares the template's settings as one value, which covers everything Numbers holds
        // without naming each field.
        Assert.Equal(template.Numbers, again.Numbers);
        Assert.Equal(0, again.damage);
        Assert.Null(again.user);
        Assert.False(again.isCritical);
        Assert.Empty(again.hitTargets);

        // The tag has to be set before Launch, because the launched shot's layer follows from it.
        again.tag = Fire.AllianceTag;
        again.Launch(-1f, 0f);
        EngineScope.Frames(1);
        var from = again.transform.position.X;
        EngineScope.Frames(5);
        // At 900 units a second, five steps make 90 units to the left, with 1 unit of tolerance.
        // Had the speed of 40 survived the reuse, the shot would have moved only 4.
        Assert.Equal(-template.speed * 5 * EngineScope.Step, again.transform.position.X - from, 1f);
    }

    // ---- The mended returns -----------------------------------------------------------------------------

    [Fact]
    public void A_projectile_recycled_early_is_not_recycled_again_in_its_next_life_by_the_pending_return()
    {
        var dummy = CombatWorld.Dummy(120f);
        var shot = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f, configure: f => f.damageHit = 3);
        EngineScope.Frames(5);
        // Confirms that the dummy was hit and a return is pending; without one the rest of the
        // test would prove nothing.
        Assert.True(shot.isReturnScheduled);

        // The level clears the field (its return still 0.3 s away), and the copy is fired again at once.
        Pool.RecycleAll(CombatWorld.Template(Shot));
        // The second flight goes left, away from the dummy, and lasts 3 s, so within the next
        // second only a return left over from the first life could end it.
        var again = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), -1f, configure: f => f.duration = 3f);
        Assert.Same(shot, again);

        EngineScope.Seconds(1f);
        Assert.True(again.isFlying);
        Assert.True(again.gameObject.activeSelf);
        // Still the one sequence from the first life, as the second flight never came near the
        // dummy.
        Assert.Equal(1, dummy.sequences);
    }

    [Fact]
    public void A_projectile_recycled_while_its_return_was_pending_still_ends_its_next_flight()
    {
        CombatWorld.Dummy(120f);
        var shot = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f);
        EngineScope.Frames(5);
        Assert.True(shot.isReturnScheduled);
        Pool.Recycle(shot.gameObject);

        var again = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), -1f, configure: f => f.duration = 0.3f);
        // The reused projectile must start with no return pending. A flag left over from its first
        // life could keep the new flight from scheduling its own.
        Assert.False(again.isReturnScheduled);
        // Covers the 0.3 s flight and the 0.2 s wait after it, with time to spare.
        EngineScope.Seconds(0.7f);

        Assert.False(again.gameObject.activeSelf);
    }

    [Fact]
    public void A_piercing_shot_lost_in_a_clash_keeps_its_numbers_until_its_hits_are_dealt()
    {
        var dummy = CombatWorld.Dummy(90f);
        // Three hits 0.2 s apart over a template of one hit: the numbers a skill wrote.
        var shot = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f, damage: 100, configure: f =>
        {
            f.isPierceAttack = true;
            f.damageHit = 3;
            f.damageHitDelay = 0.2f;
        });
        // The shot reaches the dummy at 90 first. The enemy shot meets it near x = 210 after about
        // 0.16 s and, with level 5 against 1, takes it out while two of its hits are still to
        // come.
        CombatWorld.Shoot(Shot, CharacterTag.Enemy, At(420f), -1f, configure: f => f.attackLevel = 5);

        EngineScope.Seconds(0.2f);
        Assert.Equal(1, dummy.sequences);
        Assert.False(shot.isFlying);
        // Out of play, but not back in the pool while its hits still read it.
        Assert.True(shot.gameObject.activeSelf);

        // The hits fall within about half a second of the launch, so all three are in by 0.7 s.
        EngineScope.Seconds(0.5f);
        Assert.Equal(3, dummy.damages.Count);
        // 45 to 50 is what an attack of 100 deals at defence 100. Had the damage been reset to 0
        // before the later hits, they would have dealt 1 each.
        Assert.All(dummy.damages, d => Assert.InRange(d, 45, 50));

        EngineScope.Seconds(0.2f);
        Assert.False(shot.gameObject.activeSelf);
    }

    /// <summary>
    /// Four ways to have no usable template: none given, the text "null", which counts as none, an
    /// unknown name, and a template that exists but carries no Fire. Each log line names the use,
    /// so that the faulty setting can be found.
    /// </summary>
    [Theory]
    [InlineData(null, "attackPrefab of test fighter A", "No Fire template for attackPrefab of test fighter A: nothing spawned")]
    [InlineData("null", "fireSpecialPrefab of test fighter B", "No Fire template for fireSpecialPrefab of test fighter B: nothing spawned")]
    [InlineData("Fire_NotThere", "firePrefab of test fighter C", "No template named \"Fire_NotThere\" for firePrefab of test fighter C: nothing spawned")]
    [InlineData(PopupTemplates.Damage, "bulletPrefab of test fighter D", "Template \"Popup_Damage\" for bulletPrefab of test fighter D has no Fire: nothing spawned")]
    public void A_none_or_wrong_template_skips_the_spawn_with_a_log_line(string? template, string use, string line)
    {
        // Has to start before the spawn, since the line is written during it.
        using var log = Log.Capture();

        var fire = NamedSpawn.Spawn<Fire>(template, null, Vector2.Zero, 0f, use);

        Assert.Null(fire);
        Assert.True(log.Contains(line), string.Join("\n", log.Lines));
        Assert.Null(EngineObject.FindObjectOfType<Fire>());
    }

    // ---- Effects, popups, sound --------------------------------------------------------------------------

    public static TheoryData<int, int, string> Effects => new()
    {
        { 0, 0, GameEffects.Hit },
        { 100, 0, GameEffects.HitCritical },
        { 100, 100, GameEffects.HitSuperCritical },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_kind_of_hit_shows_its_own_effect_and_only_a_super_critical_one_shakes_the_level(int criticalRate, int superRate, string effect)
    {
        // The parallax is the part that a shake moves, so its offset tells whether the level
        // shook. Disposing the CombatWorld clears Level.instance again.
        var parallax = new GameObject("Parallax").transform;
        var level = new GameObject("Level").AddComponent<Level>();
        level.parallax = parallax;
        Level.instance = level;
        var dummy = CombatWorld.Dummy(120f);
        CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f, configure: f =>
        {
            f.criticalRate = criticalRate;
            f.superCriticalRate = superRate;
        });

        var shook = false;
        for (var i = 0; i < 15; i++)
        {
            EngineScope.Frames(1);
            // Collected on every frame, because the offset is temporary and may be back at zero by
            // the time the loop ends.
            shook |= parallax.localPosition != Vector2.Zero;
        }

        Assert.Equal(1, dummy.sequences);
        Assert.Equal(1, Pool.CountSpawned(Templates.Get(effect)));
        // The row with rates 100 and 0 matters here: a critical hit alone gets its own effect but
        // no shake.
        Assert.Equal(superRate > 0, shook);
        EngineScope.Seconds(0.6f);
        Assert.Equal(Vector2.Zero, parallax.localPosition);
    }

    [Fact]
    public void The_damage_popup_shows_the_number_over_the_fighter_bigger_when_critical()
    {
        var dummy = CombatWorld.Dummy(120f);
        var shot = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f, configure: f => f.criticalRate = 100);

        // Five steps of 26 units make 130, enough to reach the dummy at 120. The single hit leaves
        // one popup, and lastDamage still holds its number.
        EngineScope.Frames(5);

        var popups = Pool.GetSpawned(Templates.Get(PopupTemplates.Damage).GetComponent<Popup>());
        var popup = Assert.Single(popups);
        Assert.Same(dummy.transform, popup.transform.parent);
        // Formats the number in the current culture, so the comparison holds on machines with
        // other regional settings.
        Assert.Equal(shot.lastDamage.ToString(System.Globalization.CultureInfo.CurrentCulture), popup.popupText!.text);
        Assert.Equal(1.5f, popup.popupText.transform.localScale.X);
    }

    [Fact]
    public void With_the_damage_display_off_no_popup_appears_but_the_hit_effect_does()
    {
        // The settings object is shared and CombatWorld does not restore it, so the old value goes
        // back in the finally block even when an assertion fails.
        var settings = LevelSettings.Instance;
        var before = settings.showDamage;
        settings.showDamage = false;
        try
        {
            var dummy = CombatWorld.Dummy(120f);
            CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f);
            EngineScope.Frames(5);

            Assert.Equal(1, dummy.sequences);
            Assert.Equal(0, Pool.CountSpawned(Templates.Get(PopupTemplates.Damage)));
            // Shows that the hit was processed in full and only the number was left out.
            Assert.Equal(1, Pool.CountSpawned(Templates.Get(GameEffects.Hit)));
        }
        finally
        {
            settings.showDamage = before;
        }
    }

    [Fact]
    public void With_the_sound_setting_at_0_the_shot_plays_silent()
    {
        // Ember Bolt's own sound is its skill's triggered sound.
        var sound = SkillSettings.Id.Find(s => s.prefab == "Fire_EmberBolt")!.triggeredSound!;
        // Registered before the shot is spawned, so that its source has a clip under the skill's
        // sound name to play.
        Engine.Audio.AudioClips.Register(new Engine.Audio.AudioClip(sound, new float[500], 1000));
        Game.Profile.PlayerProfile.volumeSound = 0f;

        var shot = CombatWorld.Shoot("Fire_EmberBolt", CharacterTag.Alliance, At(0f), 1f);

        var source = shot.GetComponent<Engine.Audio.AudioSource>()!;
        Assert.Equal(sound, source.clip?.name);
        Assert.True(source.isPlaying);
        // The setting silences the source without stopping it: the clip plays at volume 0, while
        // baseVolume keeps the unscaled value.
        Assert.Equal(0f, source.volume);
        Assert.Equal(FireTemplates.SoundVolume, shot.baseVolume);
    }

    [Fact]
    public void A_shot_takes_its_sides_layer_from_its_tag()
    {
        var ours = CombatWorld.Shoot(Shot, CharacterTag.Alliance, At(0f), 1f);
        var theirs = CombatWorld.Shoot(Shot, CharacterTag.Enemy, At(0f), -1f);

        Assert.Equal(GameLayers.FireAlliance, ours.gameObject.layer);
        Assert.Equal(GameLayers.FireEnemy, theirs.gameObject.layer);
        // A shot launched to the left is mirrored by a negative horizontal scale.
        Assert.Equal(-1f, theirs.transform.localScale.X);
    }

    [Fact]
    public void Two_hundred_shots_in_flight_allocate_nothing_per_step()
    {
        // Speed 200 and a 60 s duration keep all the shots in flight throughout, so the measured
        // steps contain no launches, hits or returns.
        for (var i = 0; i < 200; i++)
        {
            var side = i % 2 == 0 ? CharacterTag.Alliance : CharacterTag.Enemy;
            // Both sides fly right on two heights, so they never meet.
            CombatWorld.Shoot(Shot, side, new Vector2(i * 3f, i % 2 == 0 ? 100f : 600f), 1f, configure: f =>
            {
                f.duration = 60f;
                f.speed = 200f;
            });
        }
        // Lets first-time allocations, such as growing buffers, happen before the measurement
        // starts.
        EngineScope.Frames(20);

        // This counter covers only the current thread, so tests running in parallel on other
        // threads do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        EngineScope.Frames(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Makes sure the zero was measured with all 200 shots still in play and not with a field
        // that had emptied.
        Assert.Equal(200, Pool.CountSpawned(CombatWorld.Template(Shot)));
    }

    [Fact]
    public void A_skill_look_is_drawn_on_the_shots_look_child()
    {
        var shot = CombatWorld.Shoot("Fire_FrostLance", CharacterTag.Alliance, At(0f), 1f);
        var renderer = shot.GetComponentInChildren<ProjectileRenderer>();
        Assert.NotNull(renderer);
        Assert.Equal("Fire_FrostLance", renderer.look!.Template);
        // A spawned copy has its look switched off, so an active one here shows that Launch turned
        // it on.
        Assert.True(renderer.gameObject.activeSelf);
    }
}
