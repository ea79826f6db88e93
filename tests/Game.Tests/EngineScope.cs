using Engine.Timing;
using Engine.UI;
using Game.Battle;
using Game.Fighter;
using Game.Profile;

namespace Game.Tests;

/// <summary>
/// A fresh engine (no scenes, objects, templates, timed calls or sounds) with no battle running and the sound
/// setting on; puts all of it back (and the UI's sound hook) when disposed. Drive it with <see cref="Frames"/>.
/// </summary>
internal sealed class EngineScope : IDisposable
{
    public const float Step = 0.02f;

    private readonly float _volumeSound = PlayerProfile.volumeSound;
    private readonly LevelState _state = Level.state;
    private readonly Action<string>? _uiPlayer = UISounds.player;

    public EngineScope()
    {
        EngineLoop.Reset();
        Pool.instance = null;
        Level.state = LevelState.None;
        PlayerProfile.volumeSound = 1f;
    }

    /// <summary>Runs frames of one physics step each.</summary>
    public static void Frames(int count, float seconds = Step)
    {
        for (var i = 0; i < count; i++)
            EngineLoop.Tick(seconds);
    }

    /// <summary>Runs one-step frames until <paramref name="seconds"/> of game time have passed.</summary>
    public static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Step));

    public void Dispose()
    {
        EngineLoop.Reset();
        Pool.instance = null;
        Level.state = _state;
        UISounds.player = _uiPlayer;
        PlayerProfile.volumeSound = _volumeSound;
    }
}
