using Engine.Audio;
using Engine.Objects;

namespace Game.App;

/// <summary>
/// The audio sources a menu-type scene carries: its music (one of the sound bank's tunes, looping) and its sound
/// effects. The scene base sets their volumes from the player's settings; the UI's own clicks play from the sound
/// bank at the sound setting (<see cref="Sounds.GameSounds.Register"/>).
/// </summary>
public static class GameAudio
{
    /// <summary>A looping music source playing the tune whenever it is enabled.</summary>
    public static AudioSource MusicSource(Transform parent, string tune)
    {
        var go = new GameObject("Music");
        go.transform.SetParent(parent, worldPositionStays: false);
        var source = go.AddComponent<AudioSource>();
        source.loop = true;
        source.clipName = tune;
        source.playOnEnable = true;
        return source;
    }

    /// <summary>A scene's sound-effect source.</summary>
    public static AudioSource SoundSource(Transform parent)
    {
        var go = new GameObject("Sound");
        go.transform.SetParent(parent, worldPositionStays: false);
        return go.AddComponent<AudioSource>();
    }
}
