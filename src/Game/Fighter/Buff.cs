using System.Collections;
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Game.Battle;
using Game.Data;
using Game.Profile;

namespace Game.Fighter;

/// <summary>
/// A buff pickup: dropped by a defeated fighter (or placed in an arena), touchable half a second after it appears,
/// and collected by a living fighter that touches it, who receives its buff (<see cref="Character.ActivateBuff"/>).
/// One that collects itself flies in an arc to the player's fighter; a <see cref="playerOnly"/> one is only for
/// the player's fighter.
/// </summary>
/// <remarks>
/// Contact is a trigger: the pickup has a dynamic body without gravity and a trigger collider on the "Buff" layer,
/// which touches only fighters. Each disable puts the authored values back, so a pooled Auto pickup is set up
/// afresh by its next drop.
/// </remarks>
public sealed class Buff : Component, IBuffPickup, ITriggerEnter2D
{
    /// <summary>Seconds from appearing until it can be touched.</summary>
    public const float ReadyDelay = 0.5f;

    /// <summary>Flight time range, in seconds.</summary>
    public const float MinFlight = 0.5f;
    public const float MaxFlight = 1f;

    /// <summary>Manual: live with its authored values once enabled; Auto: waits for <see cref="Setup"/>.</summary>
    public BuffMode mode;

    /// <summary>The buff it gives, at which level.</summary>
    public BuffId buff;

    /// <inheritdoc cref="buff"/>
    public int level;

    /// <summary>Flies to the player's fighter by itself.</summary>
    public bool autoCollect;

    /// <summary>Only the player's fighter collects it.</summary>
    public bool playerOnly;

    /// <summary>The burst shown on the fighter that collects it, or none.</summary>
    public Exp? hitExp;

    /// <summary>The audio source's volume when the component was created.</summary>
    public float baseVolume;

    /// <summary>It can be collected (set up and enabled); its collider comes on <see cref="ReadyDelay"/> later.</summary>
    public bool isReady { get; private set; }

    private Collider2D? _collider;
    private AudioSource? _source;
    private BuffId _templateBuff;
    private int _templateLevel;
    private bool _templateAutoCollect;
    private bool _templatePlayerOnly;
    private PickupRoutine? _routine;
    private Coroutine? _handle;

    protected override void Awake()
    {
        gameObject.layer = GameLayers.Buff;
        _collider = GetComponent<Collider2D>();
        _source = GetComponent<AudioSource>();
        baseVolume = _source?.volume ?? 0f;
        _templateBuff = buff;
        _templateLevel = level;
        _templateAutoCollect = autoCollect;
        _templatePlayerOnly = playerOnly;
        isReady = false;
        SetCollider(false);
    }

    protected override void OnEnable()
    {
        if (mode != BuffMode.Manual)
            return;
        isReady = true;
        StartPickup();
    }

    protected override void OnDisable()
    {
        buff = _templateBuff;
        level = _templateLevel;
        autoCollect = _templateAutoCollect;
        playerOnly = _templatePlayerOnly;
        isReady = false;
        SetCollider(false);
    }

    /// <summary>For a dropped (Auto) pickup: the buff and level it gives, who may collect it as the buff table says, and it goes live. A Manual one ignores it.</summary>
    public void Setup(BuffId buff, int level)
    {
        if (mode != BuffMode.Auto)
            return;
        this.buff = buff;
        this.level = level;
        var row = BuffSettings.Get(buff);
        autoCollect = row.autoCollect;
        playerOnly = row.playerOnly;
        isReady = true;
        StartPickup();
    }

    /// <summary>A living fighter (the player's only, for a <see cref="playerOnly"/> pickup) touching a ready pickup collects it.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!isReady)
            return;
        if (Item.FighterOf(other) is not { isAlive: true } fighter)
            return;
        if (playerOnly && !fighter.isPlayer())
            return;
        isReady = false;
        SetCollider(false);
        fighter.ActivateBuff(buff, level);
        if (hitExp is not null)
        {
            var at = fighter.transform;
            NamedSpawn.Pooled(hitExp, fighter.effectParent ?? at, at.position, at.rotation);
        }
        StopAllCoroutines();
        Pool.Recycle(gameObject);
    }

    private void StartPickup()
    {
        if (!isActiveAndEnabled)
            return;
        var routine = _routine ??= new PickupRoutine(this);
        _handle = StartCoroutine(routine.Begin(), _handle);
    }

    private void PlayOwnSound()
    {
        if (_source is null)
            return;
        _source.volume = PlayerProfile.volumeSound > 0f ? baseVolume : 0f;
        if (_source.clip is not null)
            _source.Play();
    }

    private void SetCollider(bool on)
    {
        if (_collider is not null)
            _collider.enabled = on;
    }

    /// <summary>The pickup's life: its sound, the wait before it can be touched, then the flight to the player's fighter when it collects itself.</summary>
    private sealed class PickupRoutine(Buff owner) : IEnumerator
    {
        private static readonly WaitForSeconds Ready = new(ReadyDelay);

        private int _step;
        private Character? _player;
        private Vector2 _start;
        private Vector2 _offset;
        private float _t0;
        private float _flight;

        public object? Current { get; private set; }

        public IEnumerator Begin()
        {
            _step = 1;
            _player = null;
            Current = null;
            return this;
        }

        public bool MoveNext()
        {
            switch (_step)
            {
                case 1:
                    owner.PlayOwnSound();
                    _step = 2;
                    Current = Ready;
                    return true;
                case 2:
                    owner.SetCollider(true);
                    _player = Level.GetPlayer();
                    if (!owner.autoCollect || _player is null)
                        return End();
                    _start = owner.transform.position;
                    _offset = new Vector2(Rng.Range(100, 300), Rng.Range(-150, 150));
                    _flight = Rng.Range(MinFlight, MaxFlight);
                    _t0 = Time.time;
                    _step = 3;
                    goto case 3;
                case 3:
                    Fly();
                    Current = null;
                    return _step == 3 || End();
                default:
                    return End();
            }
        }

        // One frame of the arc: from the start to where the player's fighter is now, bowed by the offset.
        private void Fly()
        {
            var player = _player;
            if (player is null || !player.IsAlive)
            {
                _step = 0;
                return;
            }
            var u = (Time.time - _t0) / _flight;
            if (u >= 1f)
            {
                // The arc ends on the fighter.
                owner.transform.position = player.transform.position;
                _step = 0;
                return;
            }
            var bow = MathF.Sin(Math.Clamp(u, 0f, 1f) * MathF.PI);
            owner.transform.position = Vector2.Lerp(_start, player.transform.position, u) + _offset * bow;
        }

        private bool End()
        {
            _step = 0;
            _player = null;
            Current = null;
            return false;
        }

        public void Reset() => throw new NotSupportedException();
    }
}
