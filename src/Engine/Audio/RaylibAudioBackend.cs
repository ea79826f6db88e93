using Engine.Core;
using Raylib_cs;

namespace Engine.Audio;

/// <summary>
/// Sound through Raylib's device. A clip is loaded on its first play; overlapping plays of one clip use
/// aliases of its sound (up to <see cref="CopiesPerClip"/>, then the oldest is cut short). Looping plays are
/// fed as streams, so loops are seamless.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    /// <summary>Plays of one clip heard at once.</summary>
    public const int CopiesPerClip = 8;

    // Frames per stream refill: ~0.19 s at 22050 Hz, long enough to ride over a slow frame.
    private const int StreamChunk = 4096;

    /// <summary>
    /// Socket paths relative to XDG_RUNTIME_DIR; SoundDeviceLikely takes either one as a sign of a
    /// running sound server.
    /// </summary>
    private static readonly string[] SoundServerSockets = ["pulse/native", "pipewire-0"];

    /// <summary>
    /// Keyed by the clip object itself, not by equality. A null value records a failed load, so the
    /// clip is neither retried nor warned about again.
    /// </summary>
    private readonly Dictionary<AudioClip, ClipSound?> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Playback> _voices = new();
    /// <summary>
    /// Streams are kept after a stop for reuse by FreeStream and unloaded only in Dispose.
    /// </summary>
    private readonly List<LoopStream> _streams = new();
    private readonly List<int> _ended = new();
    private readonly float[] _chunk = new float[StreamChunk];
    /// <summary>
    /// Raised before each use, so the first handle is 1 and 0 stays free to mean "no voice".
    /// </summary>
    private int _lastHandle;
    private bool _disposed;

    private RaylibAudioBackend()
    {
        // The size applies to streams loaded afterwards, so it is set before FreeStream can load
        // one. It has to match the length of _chunk, which Feed hands over whole.
        Raylib.SetAudioStreamBufferSizeDefault(StreamChunk);
    }

    public bool HasDevice => !_disposed;

    /// <summary>
    /// Opens the sound device; without one (none found, or it fails to start) one line is logged and a
    /// silent backend is returned instead, so the game runs on.
    /// </summary>
    public static IAudioBackend Open() => Open(SoundDeviceLikely, StartDevice);

    /// <summary>Open with the device look-up and start-up given (tests simulate a missing device).</summary>
    internal static IAudioBackend Open(Func<bool> deviceLikely, Func<bool> startDevice)
    {
        // The look-up runs first so that a machine without a device never reaches the native
        // start-up. The catch covers a native library that is missing, lacks a function or has the
        // wrong architecture; other exceptions pass to the caller.
        try
        {
            if (!deviceLikely())
            {
                Log.Info("No sound device found: the game runs without sound");
                return new NullAudioBackend();
            }
            if (!startDevice())
            {
                Log.Warning("The sound device could not be started: the game runs without sound");
                return new NullAudioBackend();
            }
            return new RaylibAudioBackend();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Warning($"Sound is not available ({e.Message}): the game runs without sound");
            return new NullAudioBackend();
        }
    }

    private static bool StartDevice()
    {
        // InitAudioDevice returns no result, so success has to be asked for separately.
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    /// <summary>
    /// On Linux, only a sound server or an ALSA playback device is worth trying: without either the sound
    /// library spends its time and fills stderr looking. Other systems always have a device layer.
    /// </summary>
    internal static bool SoundDeviceLikely()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER")))
            return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        // With XDG_RUNTIME_DIR at /run/user/1000 this looks for /run/user/1000/pulse/native, then
        // /run/user/1000/pipewire-0.
        if (!string.IsNullOrEmpty(runtime) && SoundServerSockets.Any(s => File.Exists(Path.Combine(runtime, s))))
            return true;
        if (File.Exists("/run/pulse/native"))
            return true;
        try
        {
            // The directory alone is not enough, as it can hold only control or timer nodes; a
            // "pcm" entry is needed. One that can't be read counts as no device.
            return Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (_disposed || clip.sampleCount == 0)
            return 0;
        return loop ? PlayLoop(clip, volume) : PlayOnce(clip, volume);
    }

    public bool IsPlaying(int voice)
    {
        if (!_voices.TryGetValue(voice, out var playback))
            return false;
        if (playback.Stream is { } stream)
            return stream.Active;
        var sound = playback.Sound!;
        // A copy passes from voice to voice, so the device's answer counts only while this voice
        // still owns it.
        return sound.Owner[playback.Copy] == voice && Raylib.IsSoundPlaying(sound.Copies[playback.Copy]);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var playback))
            return;
        if (playback.Stream is { } stream)
            Raylib.SetAudioStreamVolume(stream.Stream, volume);
        else if (playback.Sound!.Owner[playback.Copy] == voice)
            Raylib.SetSoundVolume(playback.Sound.Copies[playback.Copy], volume);
    }

    public void Stop(int voice)
    {
        // The handle goes first, so a second Stop of the same voice does nothing.
        if (!_voices.Remove(voice, out var playback))
            return;
        if (playback.Stream is { } stream)
        {
            Raylib.StopAudioStream(stream.Stream);
            // Inactive makes the stream available to FreeStream, and clearing the clip drops the
            // reference to its samples.
            stream.Active = false;
            stream.Clip = null;
        }
        else if (playback.Sound!.Owner[playback.Copy] == voice)
        {
            Raylib.StopSound(playback.Sound.Copies[playback.Copy]);
            playback.Sound.Owner[playback.Copy] = 0;
        }
    }

    public void Update()
    {
        if (_disposed)
            return;
        foreach (var stream in _streams)
        {
            if (stream.Active)
                Feed(stream);
        }
        foreach (var (handle, playback) in _voices)
        {
            // Loops are left out: they have no end of their own and leave _voices only through
            // Stop or Dispose.
            if (playback.Stream is null && !IsPlaying(handle))
                _ended.Add(handle);
        }
        foreach (var handle in _ended)
            _voices.Remove(handle);
        _ended.Clear();
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _voices.Clear();
        foreach (var stream in _streams)
        {
            Raylib.StopAudioStream(stream.Stream);
            Raylib.UnloadAudioStream(stream.Stream);
        }
        _streams.Clear();
        foreach (var sound in _sounds.Values)
        {
            if (sound is null)
                continue;
            // Counts down because aliases share the sample data of copy 0, which must therefore be
            // unloaded last.
            for (var i = sound.Count - 1; i >= 0; i--)
            {
                Raylib.StopSound(sound.Copies[i]);
                if (i == 0)
                    Raylib.UnloadSound(sound.Copies[0]);
                else
                    Raylib.UnloadSoundAlias(sound.Copies[i]);
            }
        }
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private int PlayOnce(AudioClip clip, float volume)
    {
        var sound = SoundOf(clip);
        if (sound is null)
            return 0;
        var copy = FreeCopy(sound);
        var handle = ++_lastHandle;
        // The copy may still be listed under an earlier voice, either cut short now or ended but
        // not yet swept by Update. If voice 5 owned it and this play is 9, 5 leaves _voices and
        // the owner becomes 9.
        var previous = sound.Owner[copy];
        if (previous != 0)
            _voices.Remove(previous);
        sound.Owner[copy] = handle;
        var instance = sound.Copies[copy];
        Raylib.StopSound(instance);
        Raylib.SetSoundVolume(instance, volume);
        Raylib.PlaySound(instance);
        _voices[handle] = new Playback(sound, copy, null);
        return handle;
    }

    // A copy that is silent, else a new alias, else the next one in turn (cut short).
    private static int FreeCopy(ClipSound sound)
    {
        for (var i = 0; i < sound.Count; i++)
        {
            if (!Raylib.IsSoundPlaying(sound.Copies[i]))
                return i;
        }
        // A failed alias isn't counted and falls through to taking over a loaded copy.
        if (sound.Count < CopiesPerClip)
        {
            var alias = Raylib.LoadSoundAlias(sound.Copies[0]);
            if (Raylib.IsSoundValid(alias))
            {
                sound.Copies[sound.Count] = alias;
                return sound.Count++;
            }
        }
        // Goes by turn, without comparing start times: with 8 copies all playing, successive calls
        // take 0, 1 and so on to 7, then 0 again.
        var taken = sound.NextSteal;
        sound.NextSteal = (taken + 1) % sound.Count;
        return taken;
    }

    private ClipSound? SoundOf(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var known))
            return known;
        ClipSound? loaded = null;
        fixed (float* data = clip.Data)
        {
            // Describes the clip's samples as mono 32-bit floats; they are pinned only while the
            // sound is loaded from them.
            var wave = new Wave { SampleCount = (uint)clip.sampleCount, SampleRate = (uint)clip.sampleRate, SampleSize = 32, Channels = 1, Data = data };
            var sound = Raylib.LoadSoundFromWave(wave);
            if (Raylib.IsSoundValid(sound))
                loaded = new ClipSound(sound);
        }
        if (loaded is null)
            Log.Warning($"Sound \"{clip.name}\" could not be loaded: it stays silent");
        _sounds[clip] = loaded;
        return loaded;
    }

    private int PlayLoop(AudioClip clip, float volume)
    {
        var stream = FreeStream(clip.sampleRate);
        if (stream is null)
            return 0;
        stream.Clip = clip;
        stream.Position = 0;
        stream.Active = true;
        // Filled before playback starts, so the loop opens with the clip's first samples rather
        // than an empty buffer.
        Feed(stream);
        Raylib.SetAudioStreamVolume(stream.Stream, volume);
        Raylib.PlayAudioStream(stream.Stream);
        var handle = ++_lastHandle;
        _voices[handle] = new Playback(null, 0, stream);
        return handle;
    }

    private LoopStream? FreeStream(int sampleRate)
    {
        foreach (var s in _streams)
        {
            // A stream's sample rate is fixed when it is loaded, so only an idle one of the same
            // rate will do.
            if (!s.Active && s.SampleRate == sampleRate)
                return s;
        }
        var stream = Raylib.LoadAudioStream((uint)sampleRate, 32, 1);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Log.Warning($"No sound stream at {sampleRate} Hz could be opened: the loop stays silent");
            return null;
        }
        var created = new LoopStream(stream, sampleRate);
        _streams.Add(created);
        return created;
    }

    // Fills each buffer the device has used up with the next stretch of the clip, wrapping round its end.
    private void Feed(LoopStream stream)
    {
        var clip = stream.Clip;
        if (clip is null)
            return;
        var source = clip.Data;
        // Two buffers at most: a refill that the device refuses must not spin.
        for (var round = 0; round < 2 && Raylib.IsAudioStreamProcessed(stream.Stream); round++)
        {
            for (var i = 0; i < _chunk.Length; i++)
            {
                // Position carries over between refills, which keeps the loop seamless. A
                // 1000-sample clip goes round four times in one 4096-sample chunk and stops at
                // position 96, where the next chunk begins.
                _chunk[i] = source[stream.Position];
                if (++stream.Position >= source.Length)
                    stream.Position = 0;
            }
            fixed (float* data = _chunk)
                Raylib.UpdateAudioStream(stream.Stream, data, _chunk.Length);
        }
    }

    private sealed class ClipSound
    {
        public ClipSound(Sound main)
        {
            Copies[0] = main;
            Count = 1;
        }

        public Sound[] Copies { get; } = new Sound[CopiesPerClip];

        /// <summary>The voice each copy plays for (0: none).</summary>
        public int[] Owner { get; } = new int[CopiesPerClip];

        /// <summary>
        /// Slots 0 to Count - 1 are loaded: the main sound in slot 0, aliases after it. Count is
        /// never below 1, so the remainder in FreeCopy is defined.
        /// </summary>
        public int Count { get; set; }

        public int NextSteal { get; set; }
    }

    private sealed class LoopStream(AudioStream stream, int sampleRate)
    {
        public AudioStream Stream { get; } = stream;
        public int SampleRate { get; } = sampleRate;
        public AudioClip? Clip { get; set; }
        public int Position { get; set; }
        public bool Active { get; set; }
    }

    /// <summary>
    /// Exactly one of Sound and Stream is set, which is why callers use Sound without a check once
    /// Stream is null. Copy means something only with Sound.
    /// </summary>
    private readonly record struct Playback(ClipSound? Sound, int Copy, LoopStream? Stream);
}
