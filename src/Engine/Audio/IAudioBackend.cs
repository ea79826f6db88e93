namespace Engine.Audio;

/// <summary>
/// What plays sound: the sound device (<see cref="RaylibAudioBackend"/>) or nothing
/// (<see cref="NullAudioBackend"/>). Voices are the backend's handles of single plays; volumes are final
/// (the master volumes are applied by <see cref="AudioSystem"/>). Called on the main thread only.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>True when sound reaches a device; false for a silent backend.</summary>
    bool HasDevice { get; }

    /// <summary>Starts one play of the clip at a volume of 0 to 1; a voice handle above 0, or 0 when it could not start.</summary>
    int Play(AudioClip clip, float volume, bool loop);

    /// <summary>False once the voice has ended, was stopped or is unknown.</summary>
    bool IsPlaying(int voice);

    /// <summary>Changes the volume of a voice while it plays; unknown voices are ignored.</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Ends a voice at once; unknown voices are ignored.</summary>
    void Stop(int voice);

    /// <summary>Once a frame: keeps streams fed and forgets ended voices.</summary>
    void Update();
}
