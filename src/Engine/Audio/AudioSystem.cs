using Engine.Core;
using Engine.Timing;

namespace Engine.Audio;

/// <summary>
/// The sound service: the backend in use, the master volumes of sounds and of music, and the voices playing.
/// Sources and the music player go through it; every volume they ask for is multiplied by the master volume
/// of its kind, and a master change reaches voices already playing. Runs on the main thread.
/// </summary>
public static class AudioSystem
{
    private static readonly Dictionary<int, Voice> Voices = new();
    private static readonly List<int> Ended = new();
    private static readonly Driver FrameDriver = new();
    private static IAudioBackend _backend = new NullAudioBackend();
    private static float _soundVolume = 1f;
    private static float _musicVolume = 1f;
    private static int _lastHandle;
    private static bool _driven;

    public static IAudioBackend backend => _backend;

    /// <summary>True when sound reaches a device.</summary>
    public static bool hasDevice => _backend.HasDevice;

    /// <summary>Master volume of sound effects, 0 to 1.</summary>
    public static float soundVolume
    {
        get => _soundVolume;
        set
        {
            _soundVolume = Clamp(value);
            ApplyVolumes();
        }
    }

    /// <summary>Master volume of music, 0 to 1.</summary>
    public static float musicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Clamp(value);
            ApplyVolumes();
        }
    }

    /// <summary>
    /// Installs the sound backend for a run: the sound device for a window run, silence (one log line)
    /// for a headless one. Disposing the result closes the device.
    /// </summary>
    public static IDisposable Open(bool withDevice)
    {
        if (withDevice)
        {
            Use(RaylibAudioBackend.Open());
        }
        else
        {
            Log.Info("No sound in a headless run");
            Use(new NullAudioBackend());
        }
        return new Session();
    }

    /// <summary>
    /// Puts <paramref name="next"/> in place and disposes the backend it replaces. Voices on the old backend
    /// end; the music playing starts again on the new one.
    /// </summary>
    public static void Use(IAudioBackend next)
    {
        ArgumentNullException.ThrowIfNull(next);
        if (ReferenceEquals(next, _backend))
            return;
        var old = _backend;
        Voices.Clear();
        _backend = next;
        try
        {
            old.Dispose();
        }
        catch (Exception e)
        {
            Log.Warning($"Closing the sound backend failed: {e.Message}");
        }
        MusicPlayer.Restart();
        EnsureDriven();
    }

    /// <summary>Closes the backend in use (the sound device) and goes silent.</summary>
    public static void Shutdown() => Use(new NullAudioBackend());

    /// <summary>Plays a clip once at <paramref name="volume"/> times the sound volume, over whatever plays (UI clicks).</summary>
    public static void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip is not null)
            Start(clip, volume, loop: false, music: false);
    }

    /// <summary>Back to the start-up state: silent backend, full volumes, no clips, no music (tests, engine reset).</summary>
    public static void Reset()
    {
        Voices.Clear();
        var old = _backend;
        _backend = new NullAudioBackend();
        old.Dispose();
        _soundVolume = 1f;
        _musicVolume = 1f;
        _driven = false;
        MusicPlayer.Reset();
        AudioClips.Clear();
    }

    /// <summary>Starts a voice; a handle above 0, or 0 when nothing plays. Handles are never reused, even across backends.</summary>
    internal static int Start(AudioClip clip, float volume, bool loop, bool music)
    {
        EnsureDriven();
        var level = Clamp(volume);
        var inner = SafePlay(clip, level * (music ? _musicVolume : _soundVolume), loop);
        if (inner == 0)
            return 0;
        var handle = ++_lastHandle;
        Voices[handle] = new Voice(inner, level, music);
        return handle;
    }

    internal static bool IsPlaying(int handle) => Voices.TryGetValue(handle, out var v) && _backend.IsPlaying(v.Inner);

    internal static void SetVolume(int handle, float volume)
    {
        if (!Voices.TryGetValue(handle, out var v))
            return;
        v = v with { Level = Clamp(volume) };
        Voices[handle] = v;
        _backend.SetVolume(v.Inner, v.Level * (v.Music ? _musicVolume : _soundVolume));
    }

    internal static void Stop(int handle)
    {
        if (Voices.Remove(handle, out var v))
            _backend.Stop(v.Inner);
    }

    private static int SafePlay(AudioClip clip, float volume, bool loop)
    {
        try
        {
            return _backend.Play(clip, volume, loop);
        }
        catch (Exception e)
        {
            // A sound is never worth a crash.
            Log.Warning($"Sound \"{clip.name}\" not played: {e.Message}");
            return 0;
        }
    }

    private static void ApplyVolumes()
    {
        foreach (var (_, v) in Voices)
            _backend.SetVolume(v.Inner, v.Level * (v.Music ? _musicVolume : _soundVolume));
    }

    private static void EnsureDriven()
    {
        if (_driven)
            return;
        _driven = true;
        EngineLoop.AddSystem(FrameDriver);
    }

    private static void Frame()
    {
        _backend.Update();
        foreach (var (handle, v) in Voices)
        {
            if (!_backend.IsPlaying(v.Inner))
                Ended.Add(handle);
        }
        foreach (var handle in Ended)
            Voices.Remove(handle);
        Ended.Clear();
    }

    private static float Clamp(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);

    private readonly record struct Voice(int Inner, float Level, bool Music);

    private sealed class Driver : IEngineSystem
    {
        public void Frame(float deltaTime) => AudioSystem.Frame();
    }

    private sealed class Session : IDisposable
    {
        private bool _closed;

        public void Dispose()
        {
            if (_closed)
                return;
            _closed = true;
            Shutdown();
        }
    }
}
