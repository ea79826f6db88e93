/*
 * Spawns or reads the registered projectile and drop item templates and compares their components
 * and numbers with the skill settings, then exercises the static services of Level with and
 * without a live one. xUnit builds a new instance of the class per test case, so each case starts
 * from a fresh CombatWorld, whose constructor registers the templates and clears Level.instance.
 * Tests that inspect a copy take it from the pool without launching it, because launching changes
 * the state under test. Only the two level tests step the engine, since shaking and destruction
 * need frames to take effect.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Game.App.Sounds;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Profile;

namespace Game.Tests.Combat;

/// <summary>The projectile and drop item templates, and the level's services without a live level.</summary>
public sealed class CombatTemplateTests : IDisposable
{
    private readonly CombatWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// xUnit reads this static list before it builds the test instance, so the names have to be
    /// available without a CombatWorld having registered anything.
    /// </summary>
    public static TheoryData<string> ProjectileNames => new(FireTemplates.All);

    [Theory]
    [MemberData(nameof(ProjectileNames))]
    public void Every_projectile_template_is_a_trigger_on_a_body_without_gravity_drawn_with_its_look(string name)
    {
        var copy = Pool.Spawn(Templates.Get(name), null, Vector2.Zero, 0f);

        var fire = copy.GetComponent<Fire>();
        Assert.NotNull(fire);
        var body = copy.GetComponent<Rigidbody2D>();
        Assert.NotNull(body);
        // A charge's hitbox rides on the fighter carrying it; every other flies by itself.
        var charge = SkillSettings.Id.Exists(k => k.prefab == name && k.type == SkillType.ClashAttack);
        // Comparing both values as one pair ties them together: a charge must be kinematic and
        // follow its parent, any other projectile dynamic and free. A mix of the two fails.
        Assert.Equal((charge ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic, charge), (body.bodyType, body.followParent));
        Assert.Equal(0f, body.gravityScale);
        var box = copy.GetComponent<BoxCollider2D>();
        Assert.NotNull(box);
        Assert.True(box.isTrigger);
        Assert.NotNull(copy.GetComponent<AudioSource>());
        // A missing look child gives null through the `?.`, so it fails on the assertion below
        // instead of throwing here.
        var look = copy.transform.Find(FireTemplates.LookName)?.GetComponent<ProjectileRenderer>();
        Assert.NotNull(look);
        Assert.Equal(name, look.look!.Template);
        Assert.NotNull(fire.hitExp);
        Assert.NotNull(fire.criticalExp);
        Assert.NotNull(fire.superCriticalExp);
        Assert.NotNull(fire.damagePopup);
        // Out of play until launched.
        Assert.False(box.enabled);
        // The look stays hidden until Launch shows it, so a copy that is spawned but not yet
        // launched is neither visible nor able to touch anything.
        Assert.False(look.gameObject.activeSelf);
    }

    [Fact]
    public void A_skill_projectile_starts_with_its_skills_first_level_and_plays_its_skills_sound()
    {
        // CombatWorld registers no sounds, so the clips have to be registered here, before the
        // spawns whose clip names are compared below.
        GameSounds.Register();
        foreach (var name in ExpectedAssets.Projectiles)
        {
            // Find takes the first skill that names the prefab, so where several skills share one,
            // the first in the list sets the expected numbers.
            var skill = SkillSettings.Id.Find(s => s.prefab == name);
            Assert.NotNull(skill);
            var level = skill.GetLevel(1);
            var fire = Pool.Spawn(Templates.Get(name), null, Vector2.Zero, 0f).GetComponent<Fire>()!;

            Assert.Equal(skill.attackLevel, fire.attackLevel);
            Assert.Equal(skill.isPierceAttack, fire.isPierceAttack);
            Assert.Equal(skill.isIgnoreGuard, fire.isIgnoreGuard);
            Assert.Equal(skill.isExplosion, fire.isExplosion);
            Assert.Equal(level.speed, fire.speed);
            Assert.Equal(level.duration, fire.duration);
            Assert.Equal(level.damageHit, fire.damageHit);
            Assert.Equal(level.knockbackRange, fire.knockbackRange);
            // A skill without a triggered sound passes only if the source has no clip, since both
            // sides are then null.
            Assert.Equal(skill.triggeredSound, fire.GetComponent<AudioSource>()!.clip?.name);
        }
    }

    public static TheoryData<FightingStyle> Styles => new(Enum.GetValues<FightingStyle>());

    [Theory]
    [MemberData(nameof(Styles))]
    public void A_styles_swings_move_with_the_swing_and_its_shots_fly_fast_and_far(FightingStyle style)
    {
        // Reads the template object itself instead of spawning a copy, which is enough for
        // comparing numbers.
        Fire Of(BasicBlow blow) => Templates.Get(FireTemplates.Basic(style, blow)).GetComponent<Fire>()!;
        var attack = Of(BasicBlow.Attack);

        foreach (var blow in new[] { BasicBlow.Attack, BasicBlow.Combo, BasicBlow.ComboFinal })
        {
            var swing = Of(blow);
            // At these limits a swing covers at most 450 * 0.35 = 157.5 units, so it stays close
            // to the fighter.
            Assert.InRange(swing.duration, 0.1f, 0.35f);
            Assert.InRange(swing.speed, 50f, 450f);
        }
        foreach (var blow in new[] { BasicBlow.Fire, BasicBlow.FireSpecial })
        {
            var shot = Of(blow);
            Assert.True(shot.speed >= 600f, $"{blow} at {shot.speed}");
            // Speed alone does not give reach: a shot at the minimum of 600 units a second must
            // live about 0.84 s to cover 500 units.
            Assert.True(shot.speed * shot.duration >= 500f, $"{blow} reaches {shot.speed * shot.duration}");
        }
        // The heavy blows outclash the plain ones and throw further.
        Assert.True(Of(BasicBlow.ComboFinal).attackLevel > attack.attackLevel);
        Assert.True(Of(BasicBlow.FireSpecial).attackLevel > attack.attackLevel);
        Assert.True(Of(BasicBlow.ComboFinal).knockbackRange > attack.knockbackRange);
        // Pins the name pattern, because other tests spell such names out as literals, for example
        // Fire_Basic_Blade_Attack.
        Assert.Equal($"Fire_Basic_{style}_ComboFinal", FireTemplates.Basic(style, BasicBlow.ComboFinal));
    }

    public static TheoryData<string> ItemNames => new(ExpectedAssets.Items);

    [Theory]
    [MemberData(nameof(ItemNames))]
    public void Every_item_template_is_a_solid_body_on_the_item_layer_waiting_for_its_set_up(string name)
    {
        // Spawn returns null and writes a log line when the name has no template or the template
        // has no Item, hence the null check that follows.
        var item = NamedSpawn.Spawn<Item>(name, null, Vector2.Zero, 0f, "a template test");

        Assert.NotNull(item);
        Assert.Equal(BuffMode.Auto, item.mode);
        Assert.Equal(GameLayers.Item, item.gameObject.layer);
        Assert.False(item.GetComponent<BoxCollider2D>()!.isTrigger);
        Assert.Equal(RigidbodyType2D.Dynamic, item.GetComponent<Rigidbody2D>()!.bodyType);
        Assert.NotNull(item.itemIcon);
        Assert.NotNull(item.itemText);
        Assert.NotNull(item.infoPopup);
        Assert.False(item.isCollectable);
    }

    [Fact]
    public void The_game_settings_name_an_item_template_for_every_item_type()
    {
        // Walks the enum itself, so a newly added item type fails here until it has a template
        // among the expected items.
        foreach (var type in Enum.GetValues<ItemType>())
            Assert.Contains(ItemTemplates.TemplateOf(type), ExpectedAssets.Items);
    }

    [Fact]
    public void Without_a_level_everything_spawns_at_the_scene_root_and_nothing_shakes()
    {
        // The CombatWorld constructor has set Level.instance to null, and a null parent places a
        // spawn at the scene root.
        Assert.Null(Level.GetFireParent());
        Assert.Null(Level.GetEffectParent());
        Assert.Null(Level.GetItemParent());
        // These two calls have no result to assert; the test passes as long as they do not throw.
        Level.Shake(0.5f, 20f);
        Level.Vibrate();

        var shot = CombatWorld.Shoot("Fire_Basic_Blade_Attack", CharacterTag.Alliance, Vector2.Zero, 1f, configure: f =>
        {
            f.criticalRate = 100;
            f.superCriticalRate = 100;
        });
        // Must come before ShowHitEffect, because it sets the critical flags. With both rates at
        // 100 the hit is super-critical, the one kind that shakes the level, so the effect asks
        // for a shake while there is no level.
        shot.CalculateDamage(100, false);
        shot.ShowHitEffect(shot.transform);
        EngineScope.Frames(3);
    }

    [Fact]
    public void A_live_level_gives_its_parents_and_shakes_its_scenery_back_to_rest()
    {
        var level = new GameObject("Level").AddComponent<Level>();
        level.fireParent = new GameObject("Fire").transform;
        level.effectParent = new GameObject("Effects").transform;
        level.itemParent = new GameObject("Items").transform;
        level.parallax = new GameObject("Parallax").transform;
        Level.instance = level;

        Assert.Same(level.fireParent, Level.GetFireParent());
        Assert.Same(level.effectParent, Level.GetEffectParent());
        Assert.Same(level.itemParent, Level.GetItemParent());

        // Shakes for 0.2 s with a strength of 10. At ten steps this makes a step 0.02 s, and the
        // loop's 12 frames leave two spare for the return to rest.
        Level.Shake(0.2f, 10f);
        var largest = 0f;
        // Ten steps of shaking, then back at rest.
        for (var i = 0; i < 12; i++)
        {
            EngineScope.Frames(1);
            largest = MathF.Max(largest, level.parallax.localPosition.Length());
        }
        // The lower bound proves that the scenery moved at all; the upper bound is the strength
        // passed to Shake.
        Assert.InRange(largest, 0.01f, 10f);
        Assert.Equal(Vector2.Zero, level.parallax.localPosition);

        // A destroyed level is no level.
        EngineObject.Destroy(level.gameObject);
        EngineScope.Frames(1);
        // The test never clears Level.instance itself, so the null parent has to follow from the
        // destruction alone.
        Assert.Null(Level.GetFireParent());
    }
}
