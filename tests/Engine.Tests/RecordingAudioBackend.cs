using Engine.Audio;

namespace Engine.Tests;

/// <summary>A sound backend that keeps what it was asked: voices with their clip, volume and loop flag; can be made to fail.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private int _last;

    public Dictionary<int, (AudioClip Clip, float Volume, bool Loop)> Playing { get; } = new();
    public bool Throws { get; init; }
    public bool Disposed { get; private set; }

    public bool HasDevice => true;

    /// <summary>The one voice of that clip playing.</summary>
    public (AudioClip Clip, float Volume, bool Loop) Voice(string clipName) => Playing.Values.Single(v => v.Clip.name == clipName);

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (Throws)
            throw new InvalidOperationException("device lost");
        Playing[++_last] = (clip, volume, loop);
        return _last;
    }

    public bool IsPlaying(int voice) => Playing.ContainsKey(voice);

    public void SetVolume(int voice, float volume)
    {
        if (Playing.TryGetValue(voice, out var v))
            Playing[voice] = v with { Volume = volume };
    }

    public void Stop(int voice) => Playing.Remove(voice);

    public void Update()
    {
    }

    public void Dispose() => Disposed = true;
}
