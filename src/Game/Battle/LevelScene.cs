using Engine.Objects;
using Game.Fighter;
using EngineScene = Engine.Objects.Scene;

namespace Game.Battle;

/// <summary>
/// Builds a level scene ("Level_" + the mode's name): the arena, the battle HUD, and the mode's level wired to
/// both, which then sets itself up from the stage the profile names.
/// </summary>
public static class LevelScene
{
    /// <summary>The arena's half width before the stage sets its own.</summary>
    public const float DefaultHalfWidth = 750f;

    /// <summary>Builds the scene of the mode <typeparamref name="T"/> in the active scene.</summary>
    public static void Build<T>(EngineScene scene) where T : Level, new() => Create<T>();

    /// <summary>
    /// Builds the arena, the HUD (on <paramref name="camera"/>, or a new UI camera; none when not <paramref name="hud"/>)
    /// and a level of type <typeparamref name="T"/>; the level is set up when this returns and starts on the next frame.
    /// </summary>
    public static T Create<T>(Engine.UI.UICamera? camera = null, bool hud = true) where T : Level, new()
    {
        FighterTemplates.Register();
        Scenery.SceneryTemplates.Register();
        Pool.GetInstance();
        var arena = LevelArena.Build(DefaultHalfWidth);
        if (hud)
            LevelDialogLook.Fill(BattleHud.Build(camera));

        var go = new GameObject("Level");
        go.SetActive(false);
        var level = go.AddComponent<T>();
        level.mainCamera = arena.camera;
        level.scroll = arena.scroll;
        level.parallax = arena.parallax;
        level.floor = arena.floor;
        level.leftWall = arena.leftWall;
        level.rightWall = arena.rightWall;
        level.enemyParent = arena.enemies;
        level.effectParent = arena.effects;
        level.fireParent = arena.fires;
        level.buffParent = arena.buffs;
        level.itemParent = arena.items;
        level.music = Game.App.GameAudio.SoundSource(go.transform);
        level.music.gameObject.name = "Music";
        level.music.loop = true;
        level.sound = Game.App.GameAudio.SoundSource(go.transform);
        go.SetActive(true);
        return level;
    }
}
