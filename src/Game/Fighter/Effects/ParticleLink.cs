using Engine.Objects;
using Engine.Particles;

namespace Game.Fighter.Effects;

/// <summary>
/// Makes a second particle system play and stop with a leading one, so an effect made of several systems is
/// still one effect to the code that plays it (a fighter plays only the effect's own system).
/// </summary>
public sealed class ParticleLink : Component
{
    public ParticleSystem? leader;

    private ParticleSystem? _self;
    private bool _wasPlaying;
    private float _lastTime;

    protected override void Awake() => _self = GetComponent<ParticleSystem>();

    protected override void OnEnable()
    {
        _wasPlaying = false;
        _lastTime = 0f;
    }

    protected override void LateUpdate()
    {
        if (leader is null || _self is null)
            return;
        var playing = leader.isPlaying;
        // A one-shot leader played again while still playing restarts its cycle: its time jumps back.
        var restarted = playing && _wasPlaying && !leader.loop && leader.time < _lastTime;
        if (playing && (!_wasPlaying || restarted))
            _self.Play();
        else if (!playing && _wasPlaying)
            _self.Stop();
        _wasPlaying = playing;
        _lastTime = leader.time;
    }
}
