/*
 * Prepares the registries a run depends on and then loads a single scene. Start registers layers,
 * sounds, sprites, templates and scenes, and after that either hands a chosen battle to OpenBattle
 * or loads a scene by name. Both paths ask SceneManager whether the scene exists, so registration
 * has to come first. A refused choice returns false with a message and loads nothing.
 */
using Engine.Objects;
using Game.App.Sounds;
using Game.Battle;
using Game.Battle.Scenery;
using Game.Data;
using Game.Profile;
using EngineScene = Engine.Objects.Scene;

namespace Game.App;

/// <summary>Registers the game's scenes and opens the first one.</summary>
public static class GameBootstrap
{
    public const string Title = "Quelbran";

    /// <summary>The scene a run opens when no --scene is given.</summary>
    public static string FirstScene => GameScenes.Splash;

    /// <summary>Registers layers and scenes; false (with <paramref name="error"/>) when the asked scene doesn't exist.</summary>
    public static bool Start(GameOptions options, out string error)
    {
        GameLayers.Register();
        GameSounds.Register();
        GameSprites.Register();
        SceneryTemplates.Register();
        Game.Fighter.FighterTemplates.Register();
        // Must come before the checks below: until it has run, no name from this class is
        // registered and SceneNames is empty.
        RegisterScenes();
        Level.autoplay = options.Autoplay;
        // A battle wins over a scene name here; GameOptions.TryParse already refuses the two
        // together.
        if (options.Battle is { } battle)
            return OpenBattle(battle, out error);
        var first = options.Scene ?? FirstScene;
        if (!SceneManager.IsRegistered(first))
        {
            error = $"No scene named \"{first}\"; scenes: {string.Join(", ", SceneNames)}";
            return false;
        }
        error = "";
        SceneManager.LoadScene(first);
        return true;
    }

    /// <summary>Opens the level scene of a battle named on the command line, with the profile and the advert stand-ins ready.</summary>
    private static bool OpenBattle(BattleChoice battle, out string error)
    {
        // False for GameMode.None and for a mode whose level scene isn't registered.
        if (!GameScenes.HasLevel(battle.Mode))
        {
            // Lists the modes by the same test that refused this one, so the message follows the
            // registrations without a list of its own.
            var built = Enum.GetValues<GameMode>().Where(GameScenes.HasLevel);
            error = $"--battle {battle.Mode}: that mode's level is not built yet; --battle can open {string.Join(", ", built)}";
            return false;
        }
        // Checks the stage before the profile is touched, so a refused battle leaves its mode and
        // stage as they were. On success, the error text is whatever this call set.
        if (!battle.IsInTables(out error))
            return false;
        Scene_Load.PrepareAtOnce();
        // Written before the scene is loaded, so that the level finds the chosen battle in the
        // profile.
        PlayerProfile.gameMode = battle.Mode;
        PlayerProfile.currentStage = battle.Stage;
        PlayerProfile.currentSubStage = battle.SubStage;
        SceneManager.LoadScene(GameScenes.LevelScene(battle.Mode));
        return true;
    }

    /// <summary>The scenes --scene can open, in registration order.</summary>
    public static IReadOnlyList<string> SceneNames { get; private set; } = Array.Empty<string>();

    private static void RegisterScenes()
    {
        var names = new List<string>();
        // Registers the scene and records its name in one step, which keeps SceneNames equal to
        // what can be opened, in the same order.
        void Add(string name, Action<EngineScene> build)
        {
            SceneManager.Register(name, build);
            names.Add(name);
        }

        Add(GameScenes.Splash, StartupScenes.BuildSplash);
        Add(GameScenes.Load, StartupScenes.BuildLoad);
        Add(GameScenes.Title, StartupScenes.BuildTitle);
        Add(GameScenes.MainMenu, MainMenuScene.Build);
        Add(PlaceholderScene.Name, PlaceholderScene.Build);
        Add(WorldDemoScene.Name, WorldDemoScene.Build);
        Add(WidgetGallery.Name, WidgetGallery.Build);
        Add(Game.Fighter.Art.FighterArtScene.Name, Game.Fighter.Art.FighterArtScene.Build);
        Add(ScenePreview.Name, ScenePreview.Build);
        Add(EffectPreviewScene.Name, EffectPreviewScene.Build);
        Add(StagePreview.Name, StagePreview.Build);
        Add(RewardPreview.Name, RewardPreview.Build);
        Add(Showcase.FighterShowcase.Name, Showcase.FighterShowcase.Build);
        Add(Progression.UpgradesPreview.Name, Progression.UpgradesPreview.Build);
        Add(Combat.CombatPreview.Name, Combat.CombatPreview.Build);
        Add(Progression.FighterPreview.Name, Progression.FighterPreview.Build);
        Add(Sparring.SparringScene.Name, Sparring.SparringScene.Build);
        Add(HudPreview.Name, HudPreview.Build);
        // Level names must come from LevelScene(mode), since HasLevel and OpenBattle rebuild the
        // same name, here "Level_StoryMode".
        Add(GameScenes.LevelScene(GameMode.StoryMode), LevelScene.Build<Level_Story>);
        Add(GameScenes.LevelScene(GameMode.ChallengeMode), LevelScene.Build<Level_Challenge>);
        Add(GameScenes.LevelScene(GameMode.SpecialMode), LevelScene.Build<Level_Special>);
        Add(GameScenes.LevelScene(GameMode.DailyBattleMode), LevelScene.Build<Level_DailyBattle>);
        Add(GameScenes.LevelScene(GameMode.TournamentMode), LevelScene.Build<Level_Tournament>);
        Add(GameScenes.LevelScene(GameMode.Tutorial), LevelScene.Build<Level_Tutorial>);
        Add(Progression.ShopPreview.Name, Progression.ShopPreview.Build);
        SceneNames = names;
    }
}
