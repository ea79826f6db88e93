using Engine.Timing;

namespace Engine.Audio;

/// <summary>
/// Plays nothing, but keeps time like a device would: a voice counts as playing for its clip's length in real
/// (unscaled) engine time, and a looping one until stopped. So headless runs and machines without a sound
/// device behave as with sound, just silently.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _ended = new();
    private int _lastHandle;

    public bool HasDevice => false;

    /// <summary>Voices playing now.</summary>
    public int VoiceCount
    {
        get
        {
            Update();
            return _voices.Count;
        }
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (clip.sampleCount == 0)
            return 0;
        var handle = ++_lastHandle;
        _voices[handle] = new Voice(clip.length, Time.unscaledTimeExact, loop);
        return handle;
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && !v.EndedBy(Time.unscaledTimeExact);

    public void SetVolume(int voice, float volume)
    {
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public void Update()
    {
        var now = Time.unscaledTimeExact;
        foreach (var (handle, voice) in _voices)
        {
            if (voice.EndedBy(now))
                _ended.Add(handle);
        }
        foreach (var handle in _ended)
            _voices.Remove(handle);
        _ended.Clear();
    }

    public void Dispose() => _voices.Clear();

    private readonly record struct Voice(float Length, double Started, bool Loop)
    {
        public bool EndedBy(double now) => !Loop && now - Started >= Length - Time.Tolerance;
    }
}
