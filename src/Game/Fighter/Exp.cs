using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Particles;
using Engine.Timing;
using Game.Battle;
using Game.Profile;

namespace Game.Fighter;

/// <summary>
/// A one-shot burst (hit sparks, pickup bursts): each time it is enabled it plays its animation, particles and
/// sound once, then hands itself back to the pool. While a battle runs it waits for its sound to end first.
/// </summary>
/// <remarks>
/// A burst with both an animation and particles gets two "done" signals; it goes back on the first and ignores
/// the second. One with neither goes back as soon as its sound (if any) allows.
/// </remarks>
public sealed class Exp : Component
{
    /// <summary>Louder than this a burst never plays, however its source was set.</summary>
    public const float MaxVolume = 0.75f;

    /// <summary>The burst's sprite animation, or none.</summary>
    public SpriteAnimator? animator;

    /// <summary>The burst's particles, or none.</summary>
    public ParticleSystem? particle;

    /// <summary>The audio source's authored volume, limited to 0..<see cref="MaxVolume"/>, taken when the component is created.</summary>
    public float baseVolume;

    private AudioSource? _source;
    private Action<SpriteAnimator, AnimationClip>? _onClipCompleted;
    private bool _finishing;
    private bool _untilSilent;

    protected override void Awake()
    {
        _source = GetComponent<AudioSource>();
        baseVolume = Math.Clamp(_source?.volume ?? 0f, 0f, MaxVolume);
        _onClipCompleted = OnClipCompleted;
    }

    protected override void OnEnable()
    {
        _finishing = false;
        _untilSilent = false;
        if (animator is not null)
        {
            animator.clipCompleted = _onClipCompleted;
            // A clip that can't play would never complete: then the burst is over at once.
            if (!animator.Play())
                Invoke(nameof(Finish), 0f);
        }
        if (particle is not null)
        {
            particle.sortingOrder = 1;
            particle.Play();
            Invoke(nameof(Finish), particle.duration);
        }
        if (_source is not null && _source.clip is not null)
        {
            _source.volume = PlayerProfile.volumeSound > 0f ? baseVolume : 0f;
            // A source after this component on the object wakes later in this same enable: it starts itself then.
            if (_source.isActiveAndEnabled)
                _source.Play();
            else
                _source.playOnEnable = true;
        }
        if (animator is null && particle is null)
            Invoke(nameof(Finish), 0f);
    }

    protected override void OnDisable() => CancelInvoke();

    private void OnClipCompleted(SpriteAnimator _, AnimationClip __) => Finish();

    /// <summary>The burst is over: back to the pool now, or once its sound has ended while a battle runs. Only the first call of a life counts.</summary>
    public void Finish()
    {
        if (_finishing || !isActiveAndEnabled)
            return;
        _finishing = true;
        CancelInvoke(nameof(Finish));
        if (Level.IsPlaying() && _source is not null && _source.isPlaying)
            _untilSilent = true;
        else
            Pool.Recycle(gameObject);
    }

    // Waiting for the sound to end: checked each physics step, so a burst's end starts no routine.
    protected override void FixedUpdate()
    {
        if (!_untilSilent || (_source is not null && _source.isPlaying))
            return;
        _untilSilent = false;
        Pool.Recycle(gameObject);
    }
}
