namespace Engine.Audio;

/// <summary>
/// The background music: one tune at a time, looping, at <see cref="volume"/> times the master music volume.
/// </summary>
public static class MusicPlayer
{
    private static AudioClip? _current;
    private static int _voice;
    private static float _volume = 1f;

    /// <summary>The tune playing, or null.</summary>
    public static AudioClip? current => _current;

    public static bool isPlaying => _voice != 0 && AudioSystem.IsPlaying(_voice);

    /// <summary>This tune's volume, 0 to 1; changes reach it while it plays.</summary>
    public static float volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            AudioSystem.SetVolume(_voice, _volume);
        }
    }

    /// <summary>Loops the tune from its start; the tune already playing goes on undisturbed; null stops the music.</summary>
    public static void Play(AudioClip? clip)
    {
        if (clip is null)
        {
            Stop();
            return;
        }
        if (ReferenceEquals(clip, _current) && isPlaying)
            return;
        AudioSystem.Stop(_voice);
        _current = clip;
        _voice = AudioSystem.Start(clip, _volume, loop: true, music: true);
    }

    /// <summary>Plays the registered tune of that name; false (and the music stops) when there is none.</summary>
    public static bool Play(string clipName)
    {
        var clip = AudioClips.Get(clipName);
        Play(clip);
        return clip is not null;
    }

    public static void Stop()
    {
        AudioSystem.Stop(_voice);
        _voice = 0;
        _current = null;
    }

    /// <summary>After a backend change: the tune starts again on the new one.</summary>
    internal static void Restart()
    {
        if (_current is null)
            return;
        _voice = AudioSystem.Start(_current, _volume, loop: true, music: true);
    }

    internal static void Reset()
    {
        _current = null;
        _voice = 0;
        _volume = 1f;
    }
}
