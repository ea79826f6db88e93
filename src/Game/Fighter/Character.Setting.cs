using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Particles;
using Game.Data;
using Game.Progression;

namespace Game.Fighter;

public sealed partial class Character
{
    /// <summary>
    /// The tuning of one form of a fighter: its clips and aura, transformation, the AI's pauses and weights, and the
    /// timings, ranges, shots and sounds of every action. Times in seconds, ranges and speeds in world units,
    /// chances as integer weights. Projectile templates are named (engine template names), resolved when fired.
    /// </summary>
    public sealed class Setting
    {
        /// <summary>The form's clips (see <see cref="ClipOf"/> for the names).</summary>
        public AnimationLibrary? animLib;

        /// <summary>The aura template (a pooled loop): shown while the form is active, hidden during dash, escape, blink, knock-back and stun.</summary>
        public GameObject? effect;

        /// <summary>Seconds before the form reverts to the one below; 0 or less: it stays.</summary>
        public float duration;

        public bool autoTransform;
        public float autoTransformHpRate = 10f;
        public int transformRequireSp;
        public ParticleSystem? transformEffect;
        public AudioClip? transformSound;
        public float transformDelay = 20f;
        public float transformActionDelay = 1f;

        /// <summary>One bonus per status index (Unit adds the value, Percent that share of own plus equipment).</summary>
        public List<BonusStatus> bonusStatus = new(StatusSettings.IdCount);

        public float minNextActionTime = 0.5f;
        public float maxNextActionTime = 1.5f;

        /// <summary>Sum of <see cref="rangedActionChance"/>, computed at enable.</summary>
        public int rangedActionRange;

        /// <summary>Weight of each entry of the fighter's <see cref="rangedAiAction"/>.</summary>
        public List<int> rangedActionChance = new();

        /// <summary>Sum of <see cref="meleeActionChance"/>, computed at enable.</summary>
        public int meleeActionRange;

        /// <summary>Weight of each entry of the fighter's <see cref="meleeAiAction"/>.</summary>
        public List<int> meleeActionChance = new();

        public float idleDuration = 1f;
        public float chargeDuration = 1f;
        public ParticleSystem? chargeEffect;
        public float guardDuration = 1f;
        public ParticleSystem? guardEffect;
        public float forwardMaxDuration = 2.5f;
        public float backwardMaxDuration = 2.5f;
        public float backwardMinRange = 250f;
        public float backwardMaxRange = 500f;

        public float dashMoveDelay = 0.1f;
        public float dashActionDelay = 0.1f;
        public float dashSpeedMultiple = 2f;
        public ParticleSystem? dashEffect;

        public float escapeMoveDelay = 0.1f;
        public float escapeActionDelay = 0.1f;
        public float escapeMinRange = 300f;
        public float escapeMaxRange = 600f;
        public float escapeSpeedMultiple = 2f;
        public ParticleSystem? escapeEffect;

        public float blinkMoveDelay = 1f;
        public float blinkActionDelay = 0.1f;
        public float blinkMinRange = 250f;
        public float blinkMaxRange = 500f;

        public float teleportedMoveDelay = 1f;
        public float teleportedActionDelay = 0.1f;
        public float teleportedMinRange = 250f;
        public float teleportedMaxRange = 750f;

        public float jumpDelay = 0.1f;
        public float jumpActionDelay = 0.1f;
        public float jumpForce = 500f;
        public int jumpMax = 1;

        public float attackDelay = 0.1f;
        public float attackActionDelay = 0.1f;
        public string? attackPrefab;
        public AudioClip? attackSound;
        public bool attackComboMode;
        public int attackMaxCombo;
        public string? attackComboPrefab;
        public AudioClip? attackComboSound;
        public string? attackComboFinalPrefab;
        public AudioClip? attackComboFinalSound;

        public float continuousAttackDelay = 10f;
        public float continuousAttackActionDelay = 1f;
        public float continuousAttackHitDelay = 0.1f;
        public bool continuousAttackRandomHit;
        public int continuousAttackHit = 3;
        public int continuousAttackMinHit = 3;
        public int continuousAttackMaxHit = 5;

        public float fireDelay = 0.1f;
        public float fireActionDelay = 0.1f;
        public string? firePrefab;
        public AudioClip? fireSound;
        public bool fireRequireSp;
        public int fireRequireSpValue;

        public float continuousFireDelay = 10f;
        public float continuousFireActionDelay = 1f;
        public float continuousFireHitDelay = 0.1f;
        public bool continuousFireRandomHit;
        public int continuousFireHit = 3;
        public int continuousFireMinHit = 3;
        public int continuousFireMaxHit = 5;
        public int continuousFireRequireSpValue;

        public float fireSpecialDelay = 0.1f;
        public float fireSpecialActionDelay = 0.1f;
        public string? fireSpecialPrefab;
        public AudioClip? fireSpecialSound;

        /// <summary>Skill identifiers (rows of the skill table) of the four slots.</summary>
        public int skill1Name;
        public int skill2Name;
        public int skill3Name;
        public int skillUltimateName;

        /// <summary>Slot levels used when the fighter does not take the player's (see <see cref="getSkillLv"/>).</summary>
        public int skill1Lv = 1;
        public int skill2Lv = 1;
        public int skill3Lv = 1;
        public int skillUltimateLv = 1;

        public ParticleSystem? skill1BeginEffect;
        public ParticleSystem? skill1TriggeredEffect;
        public ParticleSystem? skill2BeginEffect;
        public ParticleSystem? skill2TriggeredEffect;
        public ParticleSystem? skill3BeginEffect;
        public ParticleSystem? skill3TriggeredEffect;
        public ParticleSystem? skillUltimateBeginEffect;
        public ParticleSystem? skillUltimateTriggeredEffect;

        /// <summary>The skill identifier of a slot; 0 for a value outside the four.</summary>
        public int SkillOf(SkillSlot slot) => slot switch
        {
            SkillSlot.Skill1 => skill1Name,
            SkillSlot.Skill2 => skill2Name,
            SkillSlot.Skill3 => skill3Name,
            SkillSlot.Ultimate => skillUltimateName,
            _ => 0,
        };
    }
}
