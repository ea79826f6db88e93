using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Objects;
using Engine.Particles;
using Game.Battle;
using Game.Data;
using Game.Profile;
using Projectile = Game.Fighter.Fire;

namespace Game.Fighter;

// The four skill slots, the dispatcher that starts a skill of any kind, the builders of its projectiles and
// summons, and its completion with the slot's cooldown. The kinds themselves are in Character.SkillKinds.cs.
public sealed partial class Character
{
    // Timed calls of the skills that a stun cancels.
    private const string SkillContinuousAttackCall = "Skill_ContinuousAttackProcessed";
    private const string SkillFocusAttackCall = "Skill_FocusAttackProcessed";
    private const string SkillSummonCall = "Skill_SummonProcessed";

    // Fighters a piercing skill shot keeps room to remember hitting.
    private const int PierceTargets = 32;

    // Level faults reported once per skill and level, not at every use.
    private static readonly HashSet<(int Skill, int Level)> ReportedSkillLevels = new();

    // The running skill's row and level row (set by Skill, cleared by skillComplete).
    private SkillDic? _skill;
    private SkillLevel? _skillLevel;

    // Counts skill starts, so a dash or clash routine of an earlier skill knows it is over.
    private int _skillRun;

    /// <summary>The running skill's table row, or none.</summary>
    public SkillDic? runningSkill => _skill;

    /// <summary>The running skill's level row, or none.</summary>
    public SkillLevel? runningSkillLevel => _skillLevel;

    public void Skill1()
    {
        if (aliveTime <= skill1DelayTime)
            return;
        var form = CurrentSetting;
        Skill(FighterState.SKILL1, form.skill1Name, getSkillLv(SkillSlot.Skill1), form.skill1BeginEffect, form.skill1TriggeredEffect);
    }

    public void Skill2()
    {
        if (aliveTime <= skill2DelayTime)
            return;
        var form = CurrentSetting;
        Skill(FighterState.SKILL2, form.skill2Name, getSkillLv(SkillSlot.Skill2), form.skill2BeginEffect, form.skill2TriggeredEffect);
    }

    public void Skill3()
    {
        if (aliveTime <= skill3DelayTime)
            return;
        var form = CurrentSetting;
        Skill(FighterState.SKILL3, form.skill3Name, getSkillLv(SkillSlot.Skill3), form.skill3BeginEffect, form.skill3TriggeredEffect);
    }

    public void Ultimate()
    {
        if (aliveTime <= ultimateDelayTime)
            return;
        var form = CurrentSetting;
        Skill(FighterState.ULTIMATE, form.skillUltimateName, getSkillLv(SkillSlot.Ultimate), form.skillUltimateBeginEffect, form.skillUltimateTriggeredEffect);
    }

    /// <summary>
    /// Starts skill <paramref name="id"/> at level <paramref name="lv"/> in slot state <paramref name="state"/>.
    /// Refused (nothing spent) while an action runs, without the skill's SP (unless SP is ignored), or for a
    /// transformation in the last form. A level outside the skill's rows plays the nearest one there is.
    /// </summary>
    public void Skill(FighterState state, int id, int lv, ParticleSystem? beginEffect, ParticleSystem? triggeredEffect)
    {
        if (isProcessed)
            return;
        var skill = SkillSettings.Get(id);
        if (sp < skill.requireSp && !ignoreSp)
            return;
        if (skill.type == SkillType.TransformMode && isMaxTransform())
            return;
        decreaseSp(ignoreSp ? 0 : skill.requireSp);

        isProcessed = true;
        _skillRun++;
        skillState = state;
        skillId = id;
        skillLv = NearestLevel(skill, id, lv);
        skillBeginEffect = beginEffect;
        skillTriggeredEffect = triggeredEffect;
        _skill = skill;
        _skillLevel = skill.level.Count > 0 ? skill.level[skillLv] : FallbackLevel;

        switch (skill.type)
        {
            case SkillType.NormalAttack:
                Skill_NormalAttack();
                break;
            case SkillType.BlinkAttack:
                Skill_BlinkAttack();
                break;
            case SkillType.ClashAttack:
                Skill_ClashAttack();
                break;
            case SkillType.ContinuousAttack:
                Skill_ContinuousAttack();
                break;
            case SkillType.DashAttack:
                StartSkillRoutine(Skill_DashAttack());
                break;
            case SkillType.FocusAttack:
                Skill_FocusAttack();
                break;
            case SkillType.Buff:
                Skill_Buff();
                break;
            case SkillType.Summon:
                Skill_Summon();
                break;
            case SkillType.TransformMode:
                Skill_TransformMode();
                break;
            default:
                skillComplete();
                break;
        }

        if (characterMode == CharacterMode.Player)
            Level.NotifyPlayerAction(CommandOf(state));
        if (isUsePlayerPanel)
            SlotControl(state)?.SetState(ControllerState.Processed, false);
    }

    /// <summary>
    /// Ends the running skill (nothing when none runs): the handlers back to default, the slot's cooldown of the
    /// level's skill delay (shown on its HUD button), the action delay, and the fighter is free again.
    /// </summary>
    public void skillComplete()
    {
        if (skillState == FighterState.IDLE)
            return;
        animationReset();
        var level = _skillLevel ?? FallbackLevel;
        var ready = aliveTime + level.skillDelay;
        switch (skillState)
        {
            case FighterState.SKILL1:
                skill1DelayTime = ready;
                break;
            case FighterState.SKILL2:
                skill2DelayTime = ready;
                break;
            case FighterState.SKILL3:
                skill3DelayTime = ready;
                break;
            case FighterState.ULTIMATE:
                ultimateDelayTime = ready;
                break;
        }
        if (isUsePlayerPanel)
            SlotControl(skillState)?.StartCooldown(level.skillDelay);
        actionDelayTime = aliveTime + level.actionDelay;
        skillReset();
        _skill = null;
        _skillLevel = null;
        isProcessed = false;
    }

    /// <summary>
    /// The running skill's projectile from the pool under <paramref name="parent"/>, carrying the fighter's attack,
    /// the level's numbers and the skill's flags, launched the fighter's way; the skill's shake follows. Nothing
    /// spawns for a skill without a projectile (a log line names it once).
    /// </summary>
    public Projectile? skillFire(Transform? parent, Vector2 position, float rotation)
    {
        var skill = _skill;
        var level = _skillLevel;
        if (skill is null || level is null)
            return null;
        var shot = SpawnNamedAt<Projectile>(skill.prefab, parent, position, rotation, nameof(SkillDic.prefab));
        if (shot is not null)
        {
            shot.damage = getStatus(StatusIndex.Attack);
            shot.damageRate = level.damageRate;
            shot.damageHit = level.damageHit;
            shot.damageHitDelay = level.damageHitDelay;
            shot.duration = level.duration;
            shot.speed = level.speed;
            shot.criticalDamage = level.criticalDamage;
            shot.criticalRate = level.criticalRate;
            shot.superCriticalRate = level.superCriticalRate;
            shot.knockbackRange = level.knockbackRange;
            shot.knockbackRate = level.knockbackRate;
            shot.stunDuration = level.stunDuration;
            shot.stunRate = level.stunRate;
            shot.attackLevel = skill.attackLevel;
            shot.isExplosion = skill.isExplosion;
            shot.isPierceAttack = skill.isPierceAttack;
            shot.isIgnoreClash = skill.isIgnoreClash;
            shot.isIgnoreGuard = skill.isIgnoreGuard;
            shot.isIgnoreDodge = skill.isIgnoreDodge;
            // A piercing skill shot can pass through a crowd: room for its targets once, not as it hits them.
            if (shot.isPierceAttack)
                shot.hitTargets.EnsureCapacity(PierceTargets);
            shot.tag = Projectile.TagOf(characterTag);
            shot.user = this;
            shot.Launch(direction, 0f);
        }
        SkillShake(skill);
        return shot;
    }

    /// <summary>
    /// One fighter of the running skill's summon template from the pool under <paramref name="parent"/>: a summon of
    /// this fighter on its side under the AI (see <see cref="SetSummon"/>), kept in <see cref="summoned"/>; the
    /// skill's shake follows.
    /// </summary>
    public Character? skillSummon(Transform? parent, Vector2 position, float rotation)
    {
        var skill = _skill;
        var level = _skillLevel;
        if (skill is null || level is null)
            return null;
        var summon = SpawnNamedAt<Character>(skill.summonPrefab, parent, position, rotation, nameof(SkillDic.summonPrefab));
        if (summon is not null && !ReferenceEquals(summon, this))
        {
            summon.SetSummon(this, characterTag, direction, skill.summonReferUserStatus, level.summonDuration,
                level.summonMaxHp, level.summonAttackBonus, level.summonDefenseBonus);
            AdoptSummon(summon);
        }
        SkillShake(skill);
        return summon;
    }

    private static void SkillShake(SkillDic skill)
    {
        if (skill.shakeEffect)
            Level.Shake(skill.shakeDuration, skill.shakeRichter);
    }

    // A level row of defaults for a skill without rows (the table check pads them, so only a hand-made row gets here).
    private static readonly SkillLevel FallbackLevel = new();

    /// <summary>
    /// The level row a skill plays at <paramref name="lv"/>: levels count from 1 (row 0 is not played) up to the
    /// last row; a level outside reads the nearest one, with a log line once per skill and level.
    /// </summary>
    public static int NearestLevel(SkillDic skill, int id, int lv)
    {
        var rows = skill.level.Count;
        if (rows == 0)
            return 0;
        var lowest = rows > 1 ? 1 : 0;
        var nearest = Math.Clamp(lv, lowest, rows - 1);
        if (nearest != lv && ReportedSkillLevels.Add((id, lv)))
            Log.Warning($"Skill {id} ({skill.name}): level {lv} is outside its levels {lowest} to {rows - 1}; level {nearest} used");
        return nearest;
    }

    private static ActionCommand CommandOf(FighterState state) => state switch
    {
        FighterState.SKILL2 => ActionCommand.Skill2,
        FighterState.SKILL3 => ActionCommand.Skill3,
        FighterState.ULTIMATE => ActionCommand.Ultimate,
        _ => ActionCommand.Skill1,
    };

    private static Controller? SlotControl(FighterState state) => state switch
    {
        FighterState.SKILL1 => Panel.GetSkill1Control(),
        FighterState.SKILL2 => Panel.GetSkill2Control(),
        FighterState.SKILL3 => Panel.GetSkill3Control(),
        FighterState.ULTIMATE => Panel.GetUltimateControl(),
        _ => null,
    };

    // The skill's sound by name (none: nothing); the clip is looked up where the skill plays it.
    private void PlaySkillSound(string? sound, bool oneShot)
    {
        if (string.IsNullOrEmpty(sound) || sound == "null")
            return;
        playSound(AudioClips.Get(sound), oneShot);
    }

    // The kind's clip, from its first frame (also when that state already plays), with its trigger and completion.
    private void PlaySkillClip(FighterState state, Action<SpriteAnimator, AnimationClip, int>? triggered,
        Action<SpriteAnimator, AnimationClip>? completed)
    {
        Install(triggered, completed);
        chState(state, true);
    }
}
