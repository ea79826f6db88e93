using Engine.Objects;

namespace Engine.Audio;

/// <summary>
/// A sound player on an object: its own clip (played, looped, stopped, its volume changed while it plays,
/// e.g. for a fade-out) plus any number of overlapping one-shots. Volumes are multiplied by the master sound
/// volume. Disabling or destroying the object stops its clip; one-shots already out play to their end.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private float _volume = 1f;
    private int _voice;

    /// <summary>The clip <see cref="Play"/> plays; changing it leaves a play in progress alone.</summary>
    public AudioClip? clip
    {
        get => _clip;
        set => _clip = value;
    }

    /// <summary>The clip by its registered name (see <see cref="AudioClips"/>); an unknown name leaves no clip.</summary>
    public string? clipName
    {
        get => _clip?.name;
        set => _clip = value is null ? null : AudioClips.Get(value);
    }

    /// <summary>0 to 1; a change reaches the clip while it plays (not one-shots already started).</summary>
    public float volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            AudioSystem.SetVolume(_voice, _volume);
        }
    }

    /// <summary>The clip starts over at its end until stopped; read when it starts.</summary>
    public bool loop;

    /// <summary>Plays the clip each time the component is enabled.</summary>
    public bool playOnEnable;

    /// <summary>True while the source's own clip plays (one-shots don't count).</summary>
    public bool isPlaying => _voice != 0 && AudioSystem.IsPlaying(_voice);

    /// <summary>Plays the clip from its start (restarting it when it plays). Nothing without a clip or while disabled.</summary>
    public void Play()
    {
        Stop();
        if (_clip is null || !isActiveAndEnabled)
            return;
        _voice = AudioSystem.Start(_clip, _volume, loop, music: false);
    }

    /// <summary>Ends the source's own clip at once.</summary>
    public void Stop()
    {
        if (_voice == 0)
            return;
        AudioSystem.Stop(_voice);
        _voice = 0;
    }

    /// <summary>Plays a clip once over whatever plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || !isActiveAndEnabled)
            return;
        AudioSystem.Start(oneShot, _volume * Math.Max(0f, volumeScale), loop: false, music: false);
    }

    protected internal override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();
}
