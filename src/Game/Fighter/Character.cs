using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Particles;
using Engine.Timing;
using Game.Progression;

namespace Game.Fighter;

/// <summary>
/// The component on every fighter's object: the player's fighter, enemies and bosses, allies and summons. It holds
/// the values authored on the fighter template, one <see cref="Setting"/> per form, and the state of the current
/// life; its behaviour is split by concern over the partial files beside this one.
/// </summary>
/// <remarks>
/// <para>Timing is measured on the fighter's own clock <see cref="aliveTime"/> (seconds of physics steps since it was
/// last enabled); each delay time is a value on that clock before which its action is refused.</para>
/// <para>Files: Status (status arithmetic, HP and SP), Life (set-up and tear-down), States (chState and the clips),
/// Update (the physics step and its sensors), Commands (dispatch and gates), Movement (the movement actions and their
/// stops, facing), Effects (sounds, effects, music), Panel (the HUD binding), AI, Attacks, Skills, Transform, Hits and
/// Buffs (the actions and reactions of their own issues).</para>
/// </remarks>
public sealed partial class Character : Component
{
    // Flags, modes and authored references.

    /// <summary>Plays the body's clips; its object's x scale is the facing.</summary>
    public SpriteAnimator? animator;

    /// <summary>True from enable until death.</summary>
    public bool isAlive { get; set; }

    /// <summary>Commands, consumables and buffs are refused (Lock/Unlock; set by death).</summary>
    public bool isLock;

    /// <summary>Movement speed is forced to 0 (Stop/Run).</summary>
    public bool isStop;

    /// <summary>A one-shot clip is playing: unforced state changes are refused.</summary>
    public bool animationWait;

    /// <summary>A hit sequence is being resolved.</summary>
    public bool isDamage;

    /// <summary>An attack, fire, skill or transformation is being carried out.</summary>
    public bool isProcessed;

    public bool isIdle;
    public bool isCharge;
    public bool isGuard;
    public bool isTransform;
    public bool isForward;
    public bool isBackward;
    public bool isDash;
    public bool isEscape;
    public bool isKnockedBack;
    public bool isStun;

    /// <summary>A barrier buff is active: hits are blocked.</summary>
    public bool isBarrier;

    // Contact sensors, refreshed each physics step.
    public bool isGrounded;
    public bool isTouched;
    public bool isWallFront;
    public bool isWallBack;
    public bool isCharFront;
    public bool isCharBack;

    /// <summary>The stage's bonus drops were added (once per fighter object).</summary>
    public bool isAddBonus;

    public bool isUsePlayerPanel;
    public bool isUseBossPanel;
    public bool isUseMiniPanel;

    /// <summary>The template is a playable fighter: only such may drive the player panel, and they are never returned to the pool at death.</summary>
    public bool playerMode;

    public CharacterMode characterMode = CharacterMode.Normal;
    public CharacterTag characterTag;
    public ControlMode controlMode;
    public PanelMode panelMode;

    /// <summary>Stacked layers of the boss HP bar.</summary>
    public int bossBarLevel = 1;

    /// <summary>The small HP bar over the fighter, or none.</summary>
    public AutoBarPanel? miniBarPanel;

    /// <summary>A non-player fighter takes the selected fighter's status upgrades, worn equipment and skill levels.</summary>
    public bool referPlayerStatusLevel;
    public bool referPlayerEquipment;
    public bool referPlayerSkillLevel;

    /// <summary>SP costs are not required (every SP test passes).</summary>
    public bool ignoreSp;

    /// <summary>Where blows and shots appear.</summary>
    public Transform? attackPoint;

    /// <summary>The front, back and foot sensor points.</summary>
    public Transform? frontPoint;
    public Transform? backPoint;
    public Transform? bottomPoint;

    /// <summary>The tune (by name) played while this fighter is enabled, or none.</summary>
    public string? themeMusic;

    /// <summary>The AI's repertoires far from and close to its target.</summary>
    public List<ActionCommand> rangedAiAction = new();
    public List<ActionCommand> meleeAiAction = new();

    /// <summary>One entry per form; the current form is setting[mode].</summary>
    public List<Setting> setting = new();

    // Status, HP and SP (arrays indexed by StatusIndex).

    public int[] baseStatus = new int[StatusSettings.IdCount];
    public int[] equipmentStatus = new int[StatusSettings.IdCount];
    public int[] buffStatus = new int[StatusSettings.IdCount];
    public int[] modeStatus = new int[StatusSettings.IdCount];

    /// <summary>A summon's own values, in place of <see cref="baseStatus"/> while it is a summon.</summary>
    public int[] summonStatus = new int[StatusSettings.IdCount];

    private int _maxHp;
    private int _hp;
    private int _maxSp;
    private int _sp;

    /// <summary>Never below 0; lowering it lowers <see cref="hp"/> with it.</summary>
    public int maxHp
    {
        get => _maxHp;
        set
        {
            _maxHp = Math.Max(value, 0);
            if (_hp > _maxHp)
                _hp = _maxHp;
        }
    }

    /// <summary>Always 0 to <see cref="maxHp"/>.</summary>
    public int hp
    {
        get => _hp;
        set => _hp = Math.Clamp(value, 0, _maxHp);
    }

    /// <summary>Never below 0; lowering it lowers <see cref="sp"/> with it.</summary>
    public int maxSp
    {
        get => _maxSp;
        set
        {
            _maxSp = Math.Max(value, 0);
            if (_sp > _maxSp)
                _sp = _maxSp;
        }
    }

    /// <summary>Always 0 to <see cref="maxSp"/>.</summary>
    public int sp
    {
        get => _sp;
        set => _sp = Math.Clamp(value, 0, _maxSp);
    }

    // Presentation (each may be none).

    /// <summary>Shown while the fighter is enabled.</summary>
    public GameObject? customEffect;

    public ParticleSystem? knockedbackEffect;
    public ParticleSystem? stunEffect;
    public ParticleSystem? reviveEffect;
    public ParticleSystem? transformBackEffect;

    public AudioClip? blockSound;
    public AudioClip? blinkSound;
    public AudioClip? chargeSound;
    public AudioClip? dashSound;
    public AudioClip? dodgeSound;
    public AudioClip? dieSound;
    public AudioClip? guardSound;
    public AudioClip? jumpSound;
    public AudioClip? reviveSound;

    // Drops.

    /// <summary>Entries in <see cref="drops"/>; one more for each bonus drop added.</summary>
    public int sizeDrops;

    public List<Drop> drops = new();

    // Combat and movement state.

    /// <summary>The current form: an index into <see cref="setting"/> (0 is the base form).</summary>
    public int mode;

    /// <summary>Position in the melee combo.</summary>
    public int attackCombo;

    /// <summary>Projectile template (by name) of the next special fire, set by a bullet consumable.</summary>
    public string? bulletPrefab;

    /// <summary>Hits left in a continuous attack or fire.</summary>
    public int continuousHit;

    /// <summary>Facing: +1 right, -1 left.</summary>
    public float direction;

    /// <summary>Consecutive hits landed since this fighter was last hit.</summary>
    public int hitCombo;

    /// <summary>Jumps since landing.</summary>
    public int jumpCount;

    /// <summary>Distance limit of the current move.</summary>
    public float moveRange;

    /// <summary>Facing and position when the current dash or knock-back started.</summary>
    public float oldDirection;
    public Vector2 oldPosition;

    /// <summary>Horizontal speed applied at the next physics step, then cleared.</summary>
    public float speedVX;

    /// <summary>The opponent the AI acts against.</summary>
    public Character? target;

    /// <summary>Tag of the opposing side ("Alliance" or "Enemy").</summary>
    public string targetTag = nameof(CharacterTag.Enemy);

    // The skill being carried out.
    public FighterState skillState;
    public int skillId;
    public int skillLv;
    public ParticleSystem? skillBeginEffect;
    public ParticleSystem? skillTriggeredEffect;

    /// <summary>Buffs in effect.</summary>
    public List<Buff> buffs = new();

    /// <summary>The running sound fade-out.</summary>
    public Coroutine? soundCoroutine;

    /// <summary>Fighters this fighter summoned.</summary>
    public List<Character> summoned = new();

    /// <summary>The current animation state.</summary>
    public FighterState state = FighterState.IDLE;

    // Clocks, in seconds of aliveTime: the countdowns, the combo window, then the fifteen not-before times.

    public float aliveTime;
    public float idleTime;
    public float chargeTime;
    public float guardTime;
    public float moveTime;
    public float attackComboTime;
    public float actionDelayTime;
    public float moveDelayTime;
    public float nextActionTime;
    public float consumableActionTime;
    public float jumpDelayTime;
    public float attackDelayTime;
    public float fireDelayTime;
    public float fireSpecialDelayTime;
    public float skill1DelayTime;
    public float skill2DelayTime;
    public float skill3DelayTime;
    public float ultimateDelayTime;
    public float transformModeDelayTime;
    public float continuousAttackDelayTime;
    public float continuousFireDelayTime;
}
