using System.Numerics;
using Engine.Animation;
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
/// Every blow of a battle, melee swings included: a short-lived object with a trigger collider and a dynamic body
/// without gravity, spawned from the pool by a fighter and launched. It carries the attacker's numbers; the
/// fighter it touches runs its hit sequence and asks it for the damage, the knock-back, the stun, the hit effect
/// and the popups. Two opposing projectiles that touch clash by <see cref="attackLevel"/>. It hands itself back
/// to the pool when its flight ends, and every copy starts each use with its template's numbers.
/// </summary>
/// <remarks>
/// <para>Firing: <see cref="NamedSpawn.Spawn{T}"/> (a none template is skipped with a log line), set
/// <see cref="damage"/>, the critical numbers, the tag <see cref="AllianceTag"/> or <see cref="EnemyTag"/> and
/// <see cref="user"/>, then <see cref="Launch"/>. The tag also puts it on its side's physics layer, so a side's
/// shots never test each other.</para>
/// <para>A finished projectile stays alive, hidden and still, while the hit sequences it started read its
/// numbers; it returns to the pool only once every one of them is over, also when it loses a clash meanwhile.</para>
/// </remarks>
public sealed class Fire : Component, ITriggerEnter2D
{
    public const string AllianceTag = "FireAlliance";
    public const string EnemyTag = "FireEnemy";

    /// <summary>Hit effects appear this far (in whole units, each axis) around the point they are shown at.</summary>
    public const int HitEffectSpread = 25;

    /// <summary>Damage and message popups rise from this high over the fighter's origin (between its feet): over its head.</summary>
    public const float PopupHeight = 170f;

    /// <summary>A super-critical hit throws this much further, and stuns this long, for the projectile's remaining hits.</summary>
    public const float SuperCriticalKnockback = 250f;

    /// <inheritdoc cref="SuperCriticalKnockback"/>
    public const float SuperCriticalStun = 2.5f;

    public const float SuperCriticalShakeDuration = 0.5f;
    public const float SuperCriticalShakeMagnitude = 20f;

    /// <summary>A finished projectile stays out of the pool this much longer than its hits take.</summary>
    public const float ReturnMargin = 0.1f;

    // The configured numbers (the template's; a skill overwrites most at spawn). Copied by SaveTemplate.

    /// <summary>Clash strength: the opposing projectile goes when this is at least its level.</summary>
    public int attackLevel = 1;

    /// <summary>The knock-back has no fixed direction: the fighter hit is thrown away from its own facing.</summary>
    public bool isExplosion;

    /// <summary>Flies on through fighters until its <see cref="duration"/> ends, hitting each one once.</summary>
    public bool isPierceAttack;

    /// <summary>Never removed by an opposing projectile.</summary>
    public bool isIgnoreClash;

    /// <summary>Guarding does not lower the damage, and every hit forces the damage state.</summary>
    public bool isIgnoreGuard;

    /// <summary>The target cannot dodge it.</summary>
    public bool isIgnoreDodge;

    /// <summary>Percent scale of the damage.</summary>
    public int damageRate = 100;

    /// <summary>Hits dealt to each fighter it touches, <see cref="damageHitDelay"/> apart.</summary>
    public int damageHit = 1;

    public float damageHitDelay = 0.1f;

    /// <summary>Flight time in seconds.</summary>
    public float duration = 0.5f;

    /// <summary>Horizontal speed in units per second.</summary>
    public float speed = 100f;

    /// <summary>Percent damage of a critical hit.</summary>
    public int criticalDamage = 150;

    /// <summary>Percent chance of a critical hit.</summary>
    public int criticalRate;

    /// <summary>Percent chance that a critical hit is also super-critical.</summary>
    public int superCriticalRate;

    public float knockbackRange;

    /// <summary>Percent chance of a knock-back of <see cref="knockbackRange"/>.</summary>
    public int knockbackRate;

    public float stunDuration;

    /// <summary>Percent chance of a stun of <see cref="stunDuration"/> seconds.</summary>
    public int stunRate;

    // Presentation (each may be none).

    /// <summary>The projectile's own animation, restarted at each launch.</summary>
    public SpriteAnimator? animator;

    /// <summary>Burst effects of a plain, a critical and a super-critical hit.</summary>
    public Exp? hitExp;

    /// <inheritdoc cref="hitExp"/>
    public Exp? criticalExp;

    /// <inheritdoc cref="hitExp"/>
    public Exp? superCriticalExp;

    /// <summary>The floating damage number and message.</summary>
    public Popup? damagePopup;

    // Set by the firer.

    /// <summary>The attacker's attack value.</summary>
    public int damage;

    /// <summary>The fighter that fired it, or none (no SP reward, no combo).</summary>
    public Character? user;

    // Run-time values.

    /// <summary>+1 flying right, -1 left; 0 before the launch.</summary>
    public float direction;

    /// <summary>The result of the last <see cref="CalculateDamage"/>.</summary>
    public int lastDamage;

    /// <summary>Seconds of flight.</summary>
    public float elapsedTime;

    /// <summary><see cref="speed"/> times <see cref="direction"/>.</summary>
    public float velocityX;

    /// <summary>The audio source's volume when the component was created.</summary>
    public float baseVolume;

    /// <summary>Instance identifiers of the fighters already hit.</summary>
    public readonly List<int> hitTargets = new(4);

    /// <summary>The last damage roll was critical.</summary>
    public bool isCritical { get; private set; }

    /// <summary>The last damage roll was super-critical (never without <see cref="isCritical"/>).</summary>
    public bool isSuperCritical { get; private set; }

    /// <summary>The flight is over and the return to the pool is scheduled (cleared each time it goes back).</summary>
    public bool isReturnScheduled { get; private set; }

    /// <summary>Launched, and neither finished nor lost in a clash: it moves, touches and clashes.</summary>
    public bool isFlying => _launched && !isReturnScheduled;

    private FireNumbers _template;
    private Collider2D? _collider;
    private Rigidbody2D? _body;
    private AudioSource? _source;
    private bool _launched;

    // Hit sequences started by this projectile may read it until this time (scaled seconds).
    private float _readUntil;

    /// <summary>Seconds from a hit until the sequence it starts has read its last number.</summary>
    public float HitSequenceSeconds => damageHitDelay * damageHit + ReturnMargin;

    /// <summary>The configured numbers this copy goes back to in the pool.</summary>
    public FireNumbers Template => _template;

    protected override void Awake() => SaveTemplate();

    protected override void OnEnable() => ClearHitTargets();

    protected override void OnDisable() => RestoreTemplate();

    protected override void FixedUpdate()
    {
        elapsedTime += Time.fixedDeltaTime;
        if (elapsedTime >= duration)
            Finish(true);
    }

    /// <summary>The configured numbers as they stand now.</summary>
    public FireNumbers Numbers
    {
        get => new()
        {
            attackLevel = attackLevel,
            isExplosion = isExplosion,
            isPierceAttack = isPierceAttack,
            isIgnoreClash = isIgnoreClash,
            isIgnoreGuard = isIgnoreGuard,
            isIgnoreDodge = isIgnoreDodge,
            damageRate = damageRate,
            damageHit = damageHit,
            damageHitDelay = damageHitDelay,
            duration = duration,
            speed = speed,
            criticalDamage = criticalDamage,
            criticalRate = criticalRate,
            superCriticalRate = superCriticalRate,
            knockbackRange = knockbackRange,
            knockbackRate = knockbackRate,
            stunDuration = stunDuration,
            stunRate = stunRate,
        };
        set
        {
            attackLevel = value.attackLevel;
            isExplosion = value.isExplosion;
            isPierceAttack = value.isPierceAttack;
            isIgnoreClash = value.isIgnoreClash;
            isIgnoreGuard = value.isIgnoreGuard;
            isIgnoreDodge = value.isIgnoreDodge;
            damageRate = value.damageRate;
            damageHit = value.damageHit;
            damageHitDelay = value.damageHitDelay;
            duration = value.duration;
            speed = value.speed;
            criticalDamage = value.criticalDamage;
            criticalRate = value.criticalRate;
            superCriticalRate = value.superCriticalRate;
            knockbackRange = value.knockbackRange;
            knockbackRate = value.knockbackRate;
            stunDuration = value.stunDuration;
            stunRate = value.stunRate;
        }
    }

    /// <summary>When created: remember the volume and the configured numbers, reset the run-time values, out of play.</summary>
    private void SaveTemplate()
    {
        _collider = GetComponent<Collider2D>();
        _body = GetComponent<Rigidbody2D>();
        _source = GetComponent<AudioSource>();
        baseVolume = _source?.volume ?? 0f;
        _template = Numbers;
        ResetRunTime();
        GoOutOfSight();
    }

    /// <summary>When it leaves play (back to the pool): its template's numbers again, run-time values reset, out of play.</summary>
    private void RestoreTemplate()
    {
        Numbers = _template;
        ResetRunTime();
        GoOutOfSight();
    }

    private void ResetRunTime()
    {
        // A return still pending from this life must not reach the next one.
        CancelInvoke(nameof(ReturnToPool));
        isReturnScheduled = false;
        _launched = false;
        _readUntil = 0f;
        direction = 0f;
        user = null;
        damage = 0;
        lastDamage = 0;
        elapsedTime = 0f;
        velocityX = 0f;
        isCritical = false;
        isSuperCritical = false;
        hitTargets.Clear();
    }

    private void ClearHitTargets() => hitTargets.Clear();

    /// <summary>
    /// Starts the flight: <paramref name="direction"/> +1 right or -1 left (the object is mirrored to it), plus an
    /// upward push of <paramref name="upwardForce"/>. Shows the projectile, switches its collider on, restarts its
    /// animation and plays its sound.
    /// </summary>
    public void Launch(float direction, float upwardForce)
    {
        velocityX = speed * direction;
        this.direction = direction;
        transform.localScale = new Vector2(direction < 0f ? -1f : 1f, 1f);
        TakeSideLayer();
        _launched = true;
        ShowChildren(true);
        if (_collider is not null)
            _collider.enabled = true;
        if (_body is not null)
        {
            _body.velocity = new Vector2(velocityX, _body.velocity.Y);
            _body.AddForce(new Vector2(0f, upwardForce));
        }
        PlayAnimation();
        PlaySound();
    }

    /// <summary>
    /// Ends the flight: out of sight, collider off, body stopped, and back to the pool once the hits it started are
    /// over (<see cref="HitSequenceSeconds"/>). A piercing projectile ignores unforced calls (the fighters it hits);
    /// a second call does nothing.
    /// </summary>
    public void Finish(bool force)
    {
        if (isPierceAttack && !force)
            return;
        if (isReturnScheduled)
            return;
        LeavePlay(HitSequenceSeconds);
    }

    /// <summary>Hands the projectile back to the pool (a timed call of <see cref="Finish"/> and of a lost clash).</summary>
    public void ReturnToPool()
    {
        // Only the return this life scheduled counts.
        if (!isReturnScheduled)
            return;
        Pool.Recycle(gameObject);
    }

    /// <summary>Has the fighter with this instance identifier been hit by it already?</summary>
    public bool HasHitTarget(int instanceId) => hitTargets.Contains(instanceId);

    /// <summary>Remembers a fighter it reached; its hit sequence may read this projectile from now on.</summary>
    public void AddHitTarget(int instanceId)
    {
        hitTargets.Add(instanceId);
        _readUntil = MathF.Max(_readUntil, Time.time + HitSequenceSeconds);
    }

    /// <summary>Clash: an opposing projectile (the other side's tag) of at least this level removes this one, unless it ignores clashes.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!isFlying)
            return;
        var opponent = other.GetComponent<Fire>() ?? other.attachedRigidbody?.GetComponent<Fire>();
        if (opponent is null || !IsSideTag(opponent.gameObject.tag) || opponent.CompareTag(gameObject.tag))
            return;
        ShowHitEffect(transform);
        if (opponent.attackLevel >= attackLevel && !isIgnoreClash)
            LoseClash();
    }

    /// <summary>
    /// Out of play at once. Back to the pool at the end of this frame, so the opponent still reads this level in
    /// its own half of the clash, or later while a hit sequence this projectile started still reads it.
    /// </summary>
    private void LoseClash()
    {
        if (isReturnScheduled)
            return;
        LeavePlay(0f);
    }

    private void LeavePlay(float seconds)
    {
        isReturnScheduled = true;
        GoOutOfSight();
        if (_body is not null)
            _body.velocity = Vector2.Zero;
        Invoke(nameof(ReturnToPool), MathF.Max(seconds, _readUntil - Time.time));
    }

    private void GoOutOfSight()
    {
        if (_collider is not null)
            _collider.enabled = false;
        ShowChildren(false);
    }

    // ---- Damage and the secondary rolls --------------------------------------------------------------------

    /// <summary>
    /// The damage of one hit on a fighter with <paramref name="defence"/>, guarding or not: the attack scaled by
    /// attack over twice the defence (0.1 to 1), spread down to 90 %, the <see cref="damageRate"/>, a critical
    /// roll (then <see cref="criticalDamage"/>, and a super-critical roll: double, further knock-back, a stun),
    /// a tenth when guarded (unless it ignores guards or is super-critical); at least 1. Also sets
    /// <see cref="lastDamage"/>, <see cref="isCritical"/> and <see cref="isSuperCritical"/>.
    /// </summary>
    public int CalculateDamage(int defence, bool guarding)
    {
        // No defence (or less than none) protects nothing.
        var ratio = defence <= 0 ? 1.0 : Math.Clamp(damage / (2.0 * defence), 0.1, 1.0);
        var baseDamage = Ceil(damage * ratio);
        var hit = Ceil(Rng.Range(0.9f * baseDamage, baseDamage));
        hit = Ceil((double)hit * damageRate / 100.0);
        RollCritical();
        if (isCritical)
        {
            hit = Ceil((double)hit * criticalDamage / 100.0);
            RollSuperCritical();
            if (isSuperCritical)
            {
                hit = Ceil(hit * 2.0);
                knockbackRange += SuperCriticalKnockback;
                stunDuration = SuperCriticalStun;
            }
        }
        else
        {
            isSuperCritical = false;
        }
        if (guarding && !isIgnoreGuard && !isSuperCritical)
            hit = Ceil(hit / 10.0);
        lastDamage = Math.Max(hit, 1);
        return lastDamage;
    }

    /// <summary>Was the last hit super-critical?</summary>
    public bool IsSuperCritical() => isSuperCritical;

    /// <summary><see cref="knockbackRange"/> with <see cref="knockbackRate"/> % chance, else 0.</summary>
    public float RollKnockback() => Odds.Passes(knockbackRate) ? knockbackRange : 0f;

    /// <summary><see cref="stunDuration"/> seconds with <see cref="stunRate"/> % chance, else 0.</summary>
    public float RollStun() => Odds.Passes(stunRate) ? stunDuration : 0f;

    /// <summary>Where a hit throws the fighter: 0 for an explosion (away from its own facing), else the flight direction.</summary>
    public float GetKnockbackDirection() => isExplosion ? 0f : direction;

    private void RollCritical() => isCritical = Odds.Passes(criticalRate);

    private void RollSuperCritical() => isSuperCritical = Odds.Passes(superCriticalRate);

    private static int Ceil(double value) =>
        value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)Math.Ceiling(value);

    // ---- Effects, popups, sound ------------------------------------------------------------------------------

    /// <summary>
    /// The hit effect of the last roll (super-critical, critical or plain) near <paramref name="at"/>, at the height
    /// the blow flies (a fighter's origin is at its feet), under the level's effect parent; a super-critical one also
    /// shakes the level and buzzes the device.
    /// </summary>
    public void ShowHitEffect(Transform at)
    {
        var exp = isSuperCritical ? superCriticalExp : isCritical ? criticalExp : hitExp;
        if (exp is not null)
        {
            var point = RandomPointNear(at, HitEffectSpread);
            point.Y += transform.position.Y - at.position.Y;
            NamedSpawn.Pooled(exp, Level.GetEffectParent(), point, at.rotation);
        }
        if (isSuperCritical)
        {
            Level.Shake(SuperCriticalShakeDuration, SuperCriticalShakeMagnitude);
            Level.Vibrate();
        }
    }

    /// <summary>The last damage as a floating number over the fighter hit (bigger and golden when critical); nothing while the damage display is off.</summary>
    public void ShowDamagePopup(Transform at)
    {
        if (SpawnPopup(at) is { } popup)
            popup.ShowDamage(DamageText(lastDamage), isCritical, isSuperCritical);
    }

    // Damage texts made so far, by value: a battle writes each number once, not once per hit.
    private static readonly Dictionary<int, string> DamageTexts = new();
    private const int MaxDamageTexts = 4096;

    /// <summary>Damage texts made so far (each made once).</summary>
    internal static int DamageTextCount => DamageTexts.Count;

    private static string DamageText(int value)
    {
        if (DamageTexts.TryGetValue(value, out var text))
            return text;
        text = PlayerProfile.ShortNumber(value, true);
        if (DamageTexts.Count < MaxDamageTexts)
            DamageTexts[value] = text;
        return text;
    }

    /// <summary>A floating message over the fighter hit ("BLOCK"); nothing while the damage display is off.</summary>
    public void ShowMessagePopup(Transform at, string text)
    {
        if (SpawnPopup(at) is { } popup)
            popup.ShowMessage(text);
    }

    private Popup? SpawnPopup(Transform at)
    {
        if (!LevelSettings.ShowDamage || damagePopup is null)
            return null;
        return NamedSpawn.Pooled(damagePopup, at, at.position + new Vector2(0f, PopupHeight), at.rotation);
    }

    /// <summary>A point up to <paramref name="radius"/> whole units off <paramref name="at"/> on each axis (from -r to r - 1).</summary>
    public static Vector2 RandomPointNear(Transform at, int radius)
    {
        var p = at.position;
        return new Vector2(p.X + Rng.Range(-radius, radius), p.Y + Rng.Range(-radius, radius));
    }

    private void PlayAnimation()
    {
        if (animator is null)
            return;
        animator.Stop();
        animator.Play();
    }

    private void PlaySound()
    {
        if (_source is null || _source.clip is null)
            return;
        _source.volume = PlayerProfile.volumeSound > 0f ? baseVolume : 0f;
        _source.Play();
    }

    private void ShowChildren(bool show)
    {
        var t = transform;
        for (var i = 0; i < t.childCount; i++)
            t.GetChild(i).gameObject.SetActive(show);
    }

    // ---- Sides ---------------------------------------------------------------------------------------------

    /// <summary>The projectile tag of a fighter side's tag name ("Alliance" to "FireAlliance").</summary>
    public static string TagOf(CharacterTag side) => side == CharacterTag.Enemy ? EnemyTag : AllianceTag;

    /// <summary>Is this one of the two projectile tags?</summary>
    public static bool IsSideTag(string tag) => tag is AllianceTag or EnemyTag;

    // The side's physics layer and collision group follow the tag the firer set.
    private void TakeSideLayer()
    {
        var group = 0;
        if (CompareTag(EnemyTag))
        {
            gameObject.layer = GameLayers.FireEnemy;
            group = GameLayers.EnemyGroup;
        }
        else if (CompareTag(AllianceTag))
        {
            gameObject.layer = GameLayers.FireAlliance;
            group = GameLayers.AllianceGroup;
        }
        if (_collider is not null)
            _collider.collisionGroup = group;
    }
}
