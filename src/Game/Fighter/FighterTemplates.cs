using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Particles;
using Engine.Physics;
using Game.App.Sounds;
using Game.Data;
using Game.Fighter.Art;
using Game.Fighter.Effects;
using Game.Profile;
using Game.Progression;

namespace Game.Fighter;

/// <summary>
/// Every fighter template the shipped data names, built from that data in one place: the 61 roster fighters
/// ("Fighter_NN"), their enemy and boss variants ("Enemy_NN_GMM", "Boss_NN_GMM") and the summons ("Summon_...").
/// <see cref="Register"/> adds them to the engine's <see cref="Templates"/>; spawn them through the <see cref="Pool"/>.
/// </summary>
/// <remarks>
/// <para>The object tree of a fighter: the root (feet at its position) with the <see cref="Character"/>, a dynamic
/// <see cref="Rigidbody2D"/>, a friction-free <see cref="BoxCollider2D"/> the size of the look and an
/// <see cref="AudioSource"/>; its child "Animator" with the <see cref="SpriteAnimator"/> and the
/// <see cref="FighterRenderer"/>, whose x scale is the facing, carrying the points "AttackPoint", "FrontPoint",
/// "BackPoint", "BottomPoint" and "Effects" (where the pooled aura and buff effects hang); and the effects the
/// fighter plays, built in: the ones it turns to its facing itself (dash, escape, knock-back, stun) under the root,
/// the rest under the animator so they face with it.</para>
/// <para>Every form swings, combos, shoots and fires its special shot with its style's plain blows
/// (<see cref="FireTemplates.Basic"/>); the drop item and projectile templates are registered with the fighters.</para>
/// </remarks>
public static class FighterTemplates
{
    public const string AnimatorName = "Animator";
    public const string EffectsName = "Effects";

    /// <summary>SP a fighter pays to change form by command.</summary>
    public const int TransformSp = 80;

    /// <summary>How long a player's second form lasts before it falls back.</summary>
    public const float PlayerFormSeconds = 30f;

    private static FighterSpec[]? _all;
    private static Dictionary<string, FighterSpec>? _byName;

    /// <summary>Every fighter template: roster in identifier order, then the enemies and bosses, then the summons.</summary>
    public static IReadOnlyList<FighterSpec> All => _all ??= BuildSpecs();

    /// <summary>The spec of a template name, or null when the data names no such fighter.</summary>
    public static FighterSpec? Find(string template)
    {
        _byName ??= All.ToDictionary(s => s.Template, StringComparer.Ordinal);
        return _byName.TryGetValue(template, out var spec) ? spec : null;
    }

    /// <summary>Registers the effect templates the fighters wear, then every fighter template not registered yet (safe to call again).</summary>
    public static void Register()
    {
        GameEffects.Register();
        FireTemplates.Register();
        ItemTemplates.Register();
        foreach (var spec in All)
        {
            if (!Templates.Contains(spec.Template))
                Templates.Register(spec.Template, () => Build(spec));
        }
    }

    /// <summary>Builds one fighter's object tree with its authored values (inside a template factory, or as a loose object).</summary>
    public static GameObject Build(FighterSpec spec)
    {
        var look = spec.Look;
        var root = new GameObject(spec.Template) { layer = GameLayers.Characters };
        root.AddComponent<Rigidbody2D>();
        var box = root.AddComponent<BoxCollider2D>();
        var width = Math.Max(look.Width, 30f);
        var height = Math.Max(look.Height, 60f);
        box.size = new Vector2(width, height);
        box.offset = new Vector2(0f, height / 2f);
        box.friction = 0f;
        root.AddComponent<AudioSource>();

        var body = new GameObject(AnimatorName);
        body.transform.SetParent(root.transform, worldPositionStays: false);
        var animator = body.AddComponent<SpriteAnimator>();
        animator.library = FighterClips.LibraryFor(look, 0);
        var renderer = body.AddComponent<FighterRenderer>();
        renderer.look = look;
        renderer.sortingLayer = "Characters";

        // Front and back sensors sit just past the body's edge, at the chest: touching a wall puts them inside it.
        var sensorX = width / 2f + 2f;
        var sensorY = height * 0.45f;
        var fighter = root.AddComponent<Character>();
        fighter.animator = animator;
        fighter.attackPoint = Point(body, "AttackPoint", look.AttackPoint);
        fighter.frontPoint = Point(body, "FrontPoint", new Vector2(sensorX, sensorY));
        fighter.backPoint = Point(body, "BackPoint", new Vector2(-sensorX, sensorY));
        fighter.bottomPoint = Point(body, "BottomPoint", Vector2.Zero);
        fighter.effectParent = Point(body, EffectsName, Vector2.Zero);
        fighter.bodyHeight = height;
        fighter.blockExp = TemplateOrNone(GameEffects.BlockSpark);
        fighter.dodgeExp = TemplateOrNone(GameEffects.DodgeBlur);
        fighter.dieExp = TemplateOrNone(GameEffects.DeathBurst);
        fighter.jumpExp = TemplateOrNone(GameEffects.DustJump);
        fighter.blinkExp = TemplateOrNone(GameEffects.Blink);

        var played = new Dictionary<string, ParticleSystem?>(StringComparer.Ordinal);
        ParticleSystem? Played(string effect, bool turnsItself) =>
            played.TryGetValue(effect, out var built) ? built : played[effect] = BuildIn(effect, turnsItself ? root : body);

        Author(fighter, spec);
        if (fighter.panelMode == PanelMode.Mini)
            fighter.miniBarPanel = Battle.BattleHud.MiniBar(root.transform, look.Height, spec.IsOpponent);
        fighter.knockedbackEffect = Played(GameEffects.KnockbackStreak, true);
        fighter.stunEffect = Played(GameEffects.StunStars, true);
        fighter.reviveEffect = Played(GameEffects.ReviveRing, false);
        fighter.transformBackEffect = spec.FormCount > 1 ? Played(GameEffects.TransformBack, false) : null;
        for (var f = 0; f < spec.FormCount; f++)
            fighter.setting.Add(BuildSetting(spec, f, Played));
        // Room for the damage popups a fighter carries in a busy fight.
        root.transform.EnsureChildCapacity(root.transform.childCount + 16);
        return root;
    }

    /// <summary>The authored values of the fighter itself: side, control, panel, roles, status, drops, sounds and AI repertoires.</summary>
    private static void Author(Character fighter, FighterSpec spec)
    {
        fighter.playerMode = spec.Kind == LookKind.Roster;
        fighter.characterTag = spec.IsOpponent ? CharacterTag.Enemy : CharacterTag.Alliance;
        fighter.controlMode = ControlMode.AI;
        fighter.panelMode = spec.Kind switch
        {
            LookKind.Roster => PanelMode.Player,
            LookKind.Boss => PanelMode.Boss,
            _ => PanelMode.Mini,
        };
        fighter.bossBarLevel = spec.Kind == LookKind.Boss ? 1 + spec.Look.Grade / 6 : 1;
        fighter.baseStatus = (int[])spec.BaseStatus.Clone();
        foreach (var (rate, buff, level) in spec.BuffDrops)
            fighter.drops.Add(new Character.Drop { dropType = DropType.Buff, dropRate = rate, buff = (BuffId)buff, level = level });
        fighter.sizeDrops = fighter.drops.Count;

        fighter.blockSound = AudioClips.Get(GameSounds.Block);
        fighter.blinkSound = AudioClips.Get(GameSounds.Blink);
        fighter.chargeSound = AudioClips.Get(GameSounds.Charge);
        fighter.dashSound = AudioClips.Get(GameSounds.Dash);
        fighter.dodgeSound = AudioClips.Get(GameSounds.Dodge);
        fighter.dieSound = AudioClips.Get(GameSounds.Die);
        fighter.guardSound = AudioClips.Get(GameSounds.Guard);
        fighter.jumpSound = AudioClips.Get(GameSounds.Jump);
        fighter.reviveSound = AudioClips.Get(GameSounds.Revive);

        fighter.meleeAiAction.AddRange(FighterTuning.MeleeActions(spec.Style));
        fighter.rangedAiAction.AddRange(FighterTuning.RangedActions(spec.Style));
    }

    /// <summary>Form <paramref name="form"/> of a fighter: its clips and aura, skills and levels, bonuses, transformation, AI weights, the style's timings and sounds.</summary>
    private static Character.Setting BuildSetting(FighterSpec spec, int form, Func<string, bool, ParticleSystem?> played)
    {
        var look = spec.Look;
        var style = spec.Style;
        var last = form == spec.FormCount - 1;
        var awakened = form > 0;
        var s = Character.NewBlankSetting();
        s.animLib = FighterClips.LibraryFor(look, form);
        s.effect = look.Form(form).HasAura && Templates.TryGet(GameEffects.Aura(style, awakened), out var aura) ? aura : null;

        var skills = form < spec.FormSkills.Length ? spec.FormSkills[form] : [];
        s.skill1Name = SkillAt(skills, 0);
        s.skill2Name = SkillAt(skills, 1);
        s.skill3Name = SkillAt(skills, 2);
        s.skillUltimateName = SkillAt(skills, 3);
        s.skill1Lv = LevelAt(spec.SkillLevels, 0);
        s.skill2Lv = LevelAt(spec.SkillLevels, 1);
        s.skill3Lv = LevelAt(spec.SkillLevels, 2);
        s.skillUltimateLv = LevelAt(spec.SkillLevels, 3);
        (s.skill1BeginEffect, s.skill1TriggeredEffect) = SkillEffects(s.skill1Name, played);
        (s.skill2BeginEffect, s.skill2TriggeredEffect) = SkillEffects(s.skill2Name, played);
        (s.skill3BeginEffect, s.skill3TriggeredEffect) = SkillEffects(s.skill3Name, played);
        (s.skillUltimateBeginEffect, s.skillUltimateTriggeredEffect) = SkillEffects(s.skillUltimateName, played);

        if (awakened)
        {
            // A second form hits harder, stands firmer and moves quicker; hp is untouched by the change.
            s.bonusStatus[(int)StatusIndex.Attack] = Percent(25);
            s.bonusStatus[(int)StatusIndex.Defense] = Percent(15);
            s.bonusStatus[(int)StatusIndex.CriticalRate] = new BonusStatus { bonusType = BonusType.Unit, bonusValue = 5 };
            s.bonusStatus[(int)StatusIndex.MoveSpeed] = Percent(10);
        }
        if (!last)
        {
            s.transformRequireSp = TransformSp;
            s.transformEffect = played(GameEffects.TransformBurst, false);
            s.transformSound = AudioClips.Get(GameSounds.ForStyle(style, StyleSound.Transform));
            // Opponents change form by themselves when hurt; the player decides.
            s.autoTransform = spec.IsOpponent;
            s.autoTransformHpRate = spec.Kind == LookKind.Boss ? 40f : 25f;
        }
        s.duration = awakened && spec.Kind == LookKind.Roster ? PlayerFormSeconds : 0f;

        s.meleeActionChance.AddRange(FighterTuning.MeleeChances(style, awakened));
        s.rangedActionChance.AddRange(FighterTuning.RangedChances(style, awakened));
        FighterTuning.Apply(style, s);

        s.chargeEffect = played(GameEffects.Charge, false);
        s.guardEffect = played(GameEffects.Guard, false);
        s.dashEffect = played(GameEffects.Dash, true);
        s.escapeEffect = played(GameEffects.Escape, true);

        s.attackPrefab = FireTemplates.Basic(style, BasicBlow.Attack);
        s.attackComboPrefab = FireTemplates.Basic(style, BasicBlow.Combo);
        s.attackComboFinalPrefab = FireTemplates.Basic(style, BasicBlow.ComboFinal);
        s.firePrefab = FireTemplates.Basic(style, BasicBlow.Fire);
        s.fireSpecialPrefab = FireTemplates.Basic(style, BasicBlow.FireSpecial);

        s.attackSound = StyleClip(style, StyleSound.Attack);
        s.attackComboSound = StyleClip(style, StyleSound.Combo);
        s.attackComboFinalSound = StyleClip(style, StyleSound.ComboFinal);
        s.fireSound = StyleClip(style, StyleSound.Fire);
        s.fireSpecialSound = StyleClip(style, StyleSound.FireSpecial);
        return s;
    }

    private static (ParticleSystem?, ParticleSystem?) SkillEffects(int skill, Func<string, bool, ParticleSystem?> played)
    {
        var style = FighterStyles.OfSkill(skill);
        return (played(GameEffects.SkillBegin(style), false), played(GameEffects.SkillTriggered(style), false));
    }

    private static AudioClip? StyleClip(FightingStyle style, StyleSound kind) => AudioClips.Get(GameSounds.ForStyle(style, kind));

    private static GameObject? TemplateOrNone(string name) => Templates.TryGet(name, out var template) ? template : null;

    private static BonusStatus Percent(int value) => new() { bonusType = BonusType.Percent, bonusValue = value };

    private static int SkillAt(int[] skills, int slot) => slot < skills.Length ? skills[slot] : 0;

    private static int LevelAt(int[] levels, int slot) => slot < levels.Length ? Math.Max(levels[slot], 1) : 1;

    private static Transform Point(GameObject parent, string name, Vector2 local)
    {
        var point = new GameObject(name);
        point.transform.SetParent(parent.transform, worldPositionStays: false);
        point.transform.localPosition = local;
        return point.transform;
    }

    // A played effect built into the fighter: a copy of the effect template, played through its own particle system.
    private static ParticleSystem? BuildIn(string effect, GameObject parent)
    {
        if (!Templates.TryGet(effect, out var template))
            return null;
        return GameObject.Instantiate(template, parent.transform).GetComponent<ParticleSystem>();
    }

    private static FighterSpec[] BuildSpecs()
    {
        var specs = new List<FighterSpec>();
        var none = Array.Empty<(float, int, int)>();
        int[] firstLevels = [1, 1, 1, 1];
        for (var id = 0; id < ExpectedAssets.Fighters.Length; id++)
        {
            var (template, formSkills) = ExpectedAssets.Fighters[id];
            specs.Add(new FighterSpec(template, FighterLooks.Get(template), LookKind.Roster, CharacterSettings.Get(id).baseStatus,
                formSkills, firstLevels, none));
        }
        foreach (var enemy in ExpectedAssets.Enemies)
        {
            var look = FighterLooks.Get(enemy.Template);
            var kit = ExpectedAssets.Fighters[Math.Clamp(enemy.Look, 0, ExpectedAssets.Fighters.Length - 1)].FormSkills;
            specs.Add(new FighterSpec(enemy.Template, look, look.Kind, enemy.BaseStatus, kit, enemy.SkillLevels, enemy.BuffDrops));
        }
        foreach (var summon in ExpectedAssets.Summons)
        {
            var look = FighterLooks.Get(summon.Template);
            // A summon fights with the base kit of the first roster fighter of its style.
            var kit = ExpectedAssets.Fighters.FirstOrDefault(f => FighterStyles.OfSkill(f.FormSkills[0][0]) == look.Style).FormSkills;
            int[][] forms = kit is { Length: > 0 } ? [kit[0]] : [];
            specs.Add(new FighterSpec(summon.Template, look, LookKind.Summon, summon.BaseStatus, forms, firstLevels, none));
        }
        return specs.ToArray();
    }
}
