using Engine.Audio;
using Engine.Objects;
using Engine.UI;
using Game.Profile;

namespace Game.App;

/// <summary>
/// Connects the UI's sounds to the engine's audio: a click plays on the live scene base's sound source (which
/// follows the saved sound volume), or, in scenes without one, on a source kept across scenes at that volume.
/// </summary>
public static class GameAudio
{
    // Tunes and effects the menus play, by their names in the sound bank.
    public const string MenuMusic = "bgm_menu";
    public const string TitleMusic = "bgm_title";
    public const string PopupIn = "ui_popup_in";
    public const string PopupOut = "ui_popup_out";
    public const string Notice = "ui_notice";

    private static AudioSource? _fallback;

    /// <summary>Sends <see cref="UISounds"/> here; call once at start-up.</summary>
    public static void Connect() => UISounds.player = PlaySound;

    /// <summary>Plays a sound effect by name; an unknown name is logged once and skipped.</summary>
    public static void PlaySound(string clipName)
    {
        var clip = AudioClips.Get(clipName);
        if (clip is null)
            return;
        var source = Scene.Instance?.sound;
        if (source is null || !source.isActiveAndEnabled)
        {
            source = Fallback();
            source.volume = PlayerProfile.volumeSound;
        }
        source.PlayOneShot(clip);
    }

    /// <summary>A looping music source for a scene, playing the tune when enabled.</summary>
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

    private static AudioSource Fallback()
    {
        if (EngineObject.Alive(_fallback) && _fallback!.isActiveAndEnabled)
            return _fallback;
        var go = new GameObject("UI Sound");
        EngineObject.DontDestroyOnLoad(go);
        _fallback = go.AddComponent<AudioSource>();
        return _fallback;
    }
}
