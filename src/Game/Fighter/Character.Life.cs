using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Engine.Timing;
using Game.Battle;
using Game.Data;
using Game.Fighter.Art;
using Game.Profile;
using Game.Progression;

namespace Game.Fighter;

// Set-up and tear-down: creation, each life's enable and disable, and the role changes (player, summon).
public sealed partial class Character
{
    private Rigidbody2D? _body;
    private Collider2D? _collider;

    // The body's friction while it lives (none: its code sets its speed); a fallen body grips the floor.
    private float _livingFriction;
    private AudioSource? _source;
    private FighterRenderer? _renderer;

    /// <summary>The fighter's body, or none.</summary>
    public Rigidbody2D? body => _body;

    protected override void Awake()
    {
        _body = GetComponent<Rigidbody2D>();
        _collider = GetComponent<Collider2D>();
        _livingFriction = _collider?.friction ?? 0f;
        _source = GetComponent<AudioSource>();
        _renderer = animator?.GetComponent<FighterRenderer>();
        CacheHandlers();
        InitCharacter();
    }

    protected override void OnEnable() => EnableCharacter();

    protected override void OnDisable() => DisableCharacter();

    protected override void FixedUpdate()
    {
        if (!isAlive)
            return;
        UpdateCharacter();
        UpdatePanel();
        aliveTime += Time.fixedDeltaTime;
    }

    protected override void Update() => FinishClipThatCannotPlay();

    /// <summary>Once, when the fighter object is created: layer, status arrays and forms made whole, player-only rules, side.</summary>
    public void InitCharacter()
    {
        gameObject.layer = GameLayers.Characters;
        baseStatus = WholeStatus(baseStatus, nameof(baseStatus));
        equipmentStatus = WholeStatus(equipmentStatus, nameof(equipmentStatus));
        buffStatus = WholeStatus(buffStatus, nameof(buffStatus));
        modeStatus = WholeStatus(modeStatus, nameof(modeStatus));
        summonStatus = WholeStatus(summonStatus, nameof(summonStatus));
        WholeForms();

        if (playerMode)
        {
            referPlayerStatusLevel = false;
            referPlayerEquipment = false;
            referPlayerSkillLevel = false;
        }
        else if (panelMode == PanelMode.Player)
        {
            // Only playable templates may drive the player panel.
            panelMode = PanelMode.None;
        }
        if (referPlayerStatusLevel)
            baseStatus = PlayerProfile.StatusValues(baseStatus);
        if (referPlayerEquipment)
            equipmentStatus = PlayerProfile.EquipmentBonus(baseStatus);
        setTag();
    }

    /// <summary>The object's tag is the side's name; the target tag the other side's.</summary>
    public void setTag()
    {
        var enemy = characterTag == CharacterTag.Enemy;
        gameObject.tag = enemy ? nameof(CharacterTag.Enemy) : nameof(CharacterTag.Alliance);
        targetTag = enemy ? nameof(CharacterTag.Alliance) : nameof(CharacterTag.Enemy);
        _hurtByTag = Game.Fighter.Fire.TagOf(enemy ? CharacterTag.Alliance : CharacterTag.Enemy);
        if (_collider is not null)
            _collider.collisionGroup = enemy ? GameLayers.EnemyGroup : GameLayers.AllianceGroup;
    }

    /// <summary>Each time the fighter is enabled (and after a revival): a new life with full HP and empty SP.</summary>
    public void EnableCharacter()
    {
        PrepareRoutines();
        isAlive = true;
        if (_collider is not null)
            _collider.friction = _livingFriction;
        if (animator is not null)
            animator.library = CurrentSetting.animLib;
        animationReset();
        skillReset();
        setDirection(0f);
        showEffect(customEffect);
        showFormEffect();
        playMusic();
        // Forced, so the idle clip of the (possibly new) form plays even when the state already was IDLE.
        chState(FighterState.IDLE, true);
        setActionChance();
        setModeStatus();
        // Every life starts with full HP and empty SP.
        setMaxHp(true, 100f);
        setMaxSp(true, 0f);
        setPanel();
        nextActionTime = 0.1f;
    }

    /// <summary>
    /// Each time the fighter is disabled, its return to the pool included: the life's flags, bonuses, clocks,
    /// buffs, summons, timed calls and attached effects are cleared. HP, SP, drops and the target stay.
    /// </summary>
    public void DisableCharacter()
    {
        // The current form's effects, before the form goes back to the first.
        stopAllEffect();
        var wasPlayer = characterMode == CharacterMode.Player;
        characterMode = CharacterMode.Normal;
        isUsePlayerPanel = isUseBossPanel = isUseMiniPanel = false;
        isAlive = false;
        isLock = isStop = animationWait = isDamage = isProcessed = false;
        isIdle = isCharge = isGuard = isTransform = isForward = isBackward = isDash = isEscape = false;
        isKnockedBack = isStun = false;
        isWallFront = isWallBack = isCharFront = isCharBack = false;
        isBarrier = isGrounded = isTouched = false;

        resetBuffStatus();
        resetModeStatus();
        resetSummonStatus();

        hitCombo = 0;
        speedVX = 0f;
        soundCoroutine = null;
        aliveTime = 0f;
        mode = 0;
        attackCombo = 0;
        bulletPrefab = null;
        continuousHit = 0;
        jumpCount = 0;
        // A reused fighter starts fresh: no combo window left open from its last life, no ready time in the future.
        attackComboTime = 0f;
        ClearDelayTimes();

        buffs.Clear();
        // Summons don't stay on without their summoner.
        StopAllSummon();
        LeaveSummoner();

        // Calls scheduled in this life (a summon's end, a fall-back, a continuous hit) must not reach the next one.
        CancelInvoke();
        _clipEndPending = false;
        RecycleAttachedEffects();
        if (wasPlayer)
            gameObject.layer = GameLayers.Characters;
    }

    /// <summary>The level makes this fighter the player's: full HP and SP from the selected fighter's saved status and equipment.</summary>
    public void SetPlayer(ControlMode controlmode)
    {
        characterMode = CharacterMode.Player;
        controlMode = controlmode;
        panelMode = PanelMode.Player;
        setDirection(0f);
        gameObject.layer = GameLayers.Player;
        baseStatus = WholeStatus(PlayerProfile.BaseStatus(), nameof(baseStatus));
        equipmentStatus = WholeStatus(PlayerProfile.EquipmentStatus(), nameof(equipmentStatus));
        setModeStatus();
        setMaxHp(true, 100f);
        setMaxSp(true, 100f);
        setPanel();
    }

    /// <summary>
    /// A summoning skill makes this freshly spawned fighter a summon of <paramref name="summoner"/>: on its side, under
    /// the AI, with its own status values (the summoner's when <paramref name="referUserStatus"/>), and, for a
    /// positive <paramref name="duration"/>, gone after that many seconds.
    /// </summary>
    public void SetSummon(Character summoner, CharacterTag charactertag, float directions, bool referUserStatus, float duration,
        int maxhp, int attackbonus, int defensebonus)
    {
        characterMode = CharacterMode.Summon;
        BecomeSummonOf(summoner);
        characterTag = charactertag;
        controlMode = ControlMode.AI;
        setDirection(directions);
        setTag();
        setTarget();

        const int hpIndex = (int)StatusIndex.MaxHp;
        if (referUserStatus)
        {
            setSummonStatus(summoner.baseStatus);
            summonStatus[hpIndex] += maxhp;
        }
        else
        {
            setSummonStatus(baseStatus);
            if (maxhp > 0)
                summonStatus[hpIndex] = maxhp;
        }
        summonStatus[(int)StatusIndex.Attack] += attackbonus;
        summonStatus[(int)StatusIndex.Defense] += defensebonus;
        setModeStatus();
        setMaxHp(true, 100f);
        setMaxSp(true, 0f);
        if (duration > 0f)
            Invoke(nameof(SummondDie), duration);
    }

    /// <summary>
    /// Faces <paramref name="n"/> when it is exactly 1 or -1; otherwise by the stage's direction: the player's
    /// fighter faces the way the stage grows and everybody else the other way.
    /// </summary>
    public void setDirection(float n)
    {
        if (n is 1f or -1f)
        {
            flip(n);
            return;
        }
        var towards = Level.direction switch
        {
            StageDirection.None or StageDirection.ToRight => 1f,
            StageDirection.ToLeft => -1f,
            _ => 0f,
        };
        if (towards != 0f)
            flip(isPlayer() ? towards : -towards);
    }

    public void SwitchControlMode(ControlMode c) => controlMode = c;

    /// <summary>No skill is being carried out.</summary>
    public void skillReset()
    {
        skillState = FighterState.IDLE;
        skillId = 0;
        skillLv = 0;
        skillBeginEffect = null;
        skillTriggeredEffect = null;
    }

    private void ClearDelayTimes()
    {
        actionDelayTime = moveDelayTime = nextActionTime = consumableActionTime = jumpDelayTime = 0f;
        attackDelayTime = fireDelayTime = fireSpecialDelayTime = 0f;
        skill1DelayTime = skill2DelayTime = skill3DelayTime = ultimateDelayTime = transformModeDelayTime = 0f;
        continuousAttackDelayTime = continuousFireDelayTime = 0f;
    }

    // A status array of the wrong length is replaced by zeros (not padded): a half-filled one would mislabel every value.
    private int[] WholeStatus(int[]? values, string field)
    {
        if (values is not null && values.Length == StatusSettings.IdCount)
            return values;
        Log.Warning($"Fighter {name}: {field} has {values?.Length ?? 0} values, not {StatusSettings.IdCount}; all set to 0");
        return new int[StatusSettings.IdCount];
    }

    // Every fighter has at least one form, and every form one bonus per status.
    private void WholeForms()
    {
        setting ??= new List<Setting>();
        if (setting.Count == 0)
        {
            Log.Warning($"Fighter {name}: no forms; a blank one is used");
            setting.Add(NewBlankSetting());
        }
        for (var f = 0; f < setting.Count; f++)
        {
            var form = setting[f] ??= NewBlankSetting();
            form.bonusStatus ??= new List<BonusStatus>();
            if (form.bonusStatus.Count < StatusSettings.IdCount)
            {
                Log.Warning($"Fighter {name}: form {f} has {form.bonusStatus.Count} status bonuses, not {StatusSettings.IdCount}; the rest are blank");
                while (form.bonusStatus.Count < StatusSettings.IdCount)
                    form.bonusStatus.Add(new BonusStatus());
            }
            for (var i = 0; i < form.bonusStatus.Count; i++)
                form.bonusStatus[i] ??= new BonusStatus();
        }
    }
}
