using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using Game.Data;
using Game.Fighter.Art;
using Game.Fighter.Effects;

namespace Game.Fighter;

/// <summary>
/// The projectile and hitbox templates: every skill projectile the data names ("Fire_CrescentCut"...) and the
/// plain blows of each fighting style ("Fire_Basic_Blade_Attack", see <see cref="Basic"/>). Each is a
/// <see cref="Fire"/> with a trigger box, a dynamic body without gravity, an audio source and, on its child
/// "Look", a <see cref="ProjectileRenderer"/> with its look. <see cref="Register"/> adds them to the engine's
/// <see cref="Templates"/> (with the hit effects and popups they use).
/// </summary>
/// <remarks>
/// <para>A skill projectile starts with the numbers of its skill's first level and flags (a skill's spawn
/// overwrites them; a bullet consumable's shot keeps them) and plays the skill's triggered sound.</para>
/// <para>Plain blows have no sound of their own: the form's <c>attackSound</c>, <c>attackComboSound</c>,
/// <c>attackComboFinalSound</c>, <c>fireSound</c> and <c>fireSpecialSound</c> are the style's
/// (<c>GameSounds.ForStyle(style, StyleSound.Attack)</c>...), played by the fighter as the swing starts. Melee blows
/// move slowly for a fifth of a second just ahead of the attack point; shots fly fast and far; combo finals and
/// special shots hit harder, throw further and outclash plain shots (level 2).</para>
/// </remarks>
public static class FireTemplates
{
    /// <summary>The child object that draws the projectile (hidden while it is out of play).</summary>
    public const string LookName = "Look";

    /// <summary>The source volume of a projectile's own sound.</summary>
    public const float SoundVolume = 0.5f;

    /// <summary>The template name of a style's plain blow: "Fire_Basic_{Style}_{Blow}".</summary>
    public static string Basic(FightingStyle style, BasicBlow blow) => $"Fire_Basic_{style}_{blow}";

    /// <summary>Every plain-blow template name, style by style.</summary>
    public static IReadOnlyList<string> BasicNames =>
        Enum.GetValues<FightingStyle>().SelectMany(s => Enum.GetValues<BasicBlow>().Select(b => Basic(s, b))).ToArray();

    /// <summary>Every projectile template name: the skills' (<see cref="ExpectedAssets.Projectiles"/>) and the plain blows.</summary>
    public static IReadOnlyList<string> All => ExpectedAssets.Projectiles.Concat(BasicNames).ToArray();

    /// <summary>Registers every projectile template not registered yet, and the effects and popups they use (safe to call again).</summary>
    public static void Register()
    {
        GameEffects.Register();
        PopupTemplates.Register();
        var skillOf = SkillsByPrefab();
        foreach (var name in ExpectedAssets.Projectiles)
        {
            if (!Templates.Contains(name))
            {
                var skill = skillOf.TryGetValue(name, out var id) ? id : -1;
                Templates.Register(name, () => BuildSkill(name, skill));
            }
        }
        foreach (var style in Enum.GetValues<FightingStyle>())
        {
            foreach (var blow in Enum.GetValues<BasicBlow>())
            {
                var name = Basic(style, blow);
                if (!Templates.Contains(name))
                    Templates.Register(name, () => BuildBasic(name, style, blow));
            }
        }
    }

    private static Dictionary<string, int> SkillsByPrefab()
    {
        var byPrefab = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var id = 0; id < SkillSettings.Id.Count; id++)
        {
            if (SkillSettings.Id[id].prefab is { } prefab)
                byPrefab.TryAdd(prefab, id);
        }
        return byPrefab;
    }

    // ---- Skill projectiles ---------------------------------------------------------------------------------

    private static GameObject BuildSkill(string name, int skillId)
    {
        var look = ProjectileLooks.Get(name);
        if (skillId < 0)
            return Build(name, FireNumbers.Default, look, new Vector2(100f, 100f), Vector2.Zero, null);
        var skill = SkillSettings.Id[skillId];
        var level = skill.GetLevel(1);
        var numbers = new FireNumbers
        {
            attackLevel = skill.attackLevel,
            isExplosion = skill.isExplosion,
            isPierceAttack = skill.isPierceAttack,
            isIgnoreClash = skill.isIgnoreClash,
            isIgnoreGuard = skill.isIgnoreGuard,
            isIgnoreDodge = skill.isIgnoreDodge,
            damageRate = level.damageRate,
            damageHit = level.damageHit,
            damageHitDelay = level.damageHitDelay,
            duration = level.duration,
            speed = level.speed,
            criticalDamage = level.criticalDamage,
            criticalRate = level.criticalRate,
            superCriticalRate = level.superCriticalRate,
            knockbackRange = level.knockbackRange,
            knockbackRate = level.knockbackRate,
            stunDuration = level.stunDuration,
            stunRate = level.stunRate,
        };
        var (box, offset) = SkillHitbox(skill.type, level.speed, look.Size);
        var built = Build(name, numbers, look, box, offset, skill.triggeredSound);
        if (skill.type == SkillType.ClashAttack && built.GetComponent<Rigidbody2D>() is { } body)
        {
            // A charge's hitbox rides on the fighter that carries it.
            body.bodyType = RigidbodyType2D.Kinematic;
            body.followParent = true;
        }
        return built;
    }

    // Charges travel with the fighter and cover it; blows that land on the target cover it; fast ones are shots.
    private static (Vector2 Box, Vector2 Offset) SkillHitbox(SkillType kind, float speed, float size) => kind switch
    {
        SkillType.ClashAttack => (new Vector2(150f, 170f) * size, new Vector2(10f, -10f)),
        SkillType.FocusAttack => (new Vector2(120f, 160f) * size, Vector2.Zero),
        SkillType.ContinuousAttack => (new Vector2(90f, 90f) * size, new Vector2(15f, 0f)),
        _ when speed >= ShotSpeed => (new Vector2(70f, 50f) * size, Vector2.Zero),
        _ => (new Vector2(110f, 110f) * size, new Vector2(20f, 0f)),
    };

    // From this speed on a projectile is a shot, not a swing.
    private const float ShotSpeed = 500f;

    // ---- Plain blows ---------------------------------------------------------------------------------------

    private static GameObject BuildBasic(string name, FightingStyle style, BasicBlow blow)
    {
        var t = BasicTuning.Of(style, blow);
        var plain = ProjectileLooks.ForStyle(name, style, SkillType.NormalAttack);
        var look = plain with { Shape = t.Shape ?? plain.Shape, Size = t.Size };
        return Build(name, t.Numbers, look, t.Box * t.Size, t.Offset, null);
    }

    // ---- Assembly ------------------------------------------------------------------------------------------

    private static GameObject Build(string name, FireNumbers numbers, ProjectileLook look, Vector2 box, Vector2 offset, string? sound)
    {
        var root = new GameObject(name) { layer = GameLayers.FireAlliance };
        var body = root.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        var trigger = root.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = box;
        trigger.offset = offset;
        var source = root.AddComponent<AudioSource>();
        source.volume = SoundVolume;
        if (sound is not null && AudioClips.Contains(sound))
            source.clipName = sound;

        var fire = root.AddComponent<Fire>();
        fire.Numbers = numbers;
        fire.hitExp = ExpOf(GameEffects.Hit);
        fire.criticalExp = ExpOf(GameEffects.HitCritical);
        fire.superCriticalExp = ExpOf(GameEffects.HitSuperCritical);
        fire.damagePopup = Templates.TryGet(PopupTemplates.Damage, out var popup) ? popup.GetComponent<Popup>() : null;

        var drawn = new GameObject(LookName);
        drawn.transform.SetParent(root.transform, worldPositionStays: false);
        var renderer = drawn.AddComponent<ProjectileRenderer>();
        renderer.look = look;
        renderer.sortingLayer = "Effects";
        return root;
    }

    private static Exp? ExpOf(string effect) => Templates.TryGet(effect, out var template) ? template.GetComponent<Exp>() : null;
}
