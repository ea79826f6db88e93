using System.Numerics;
using Engine.Objects;
using Game.Battle.Scenery;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using EngineScene = Engine.Objects.Scene;

namespace Game.Battle;

/// <summary>
/// The battle HUD on a fighter before there is a battle: the selected fighter in an arena, bound to the HUD and
/// played with the keyboard or the mouse on the on-screen controls, a boss on its bar, the clock, counters and
/// messages filled in. Until the player touches anything it tours the HUD's looks by itself: a cooldown, the
/// notice and combo, then each dialog in turn (see <see cref="HudPreviewDirector"/>).
/// </summary>
public static class HudPreview
{
    public const string Name = "HudPreview";

    /// <summary>Walls at -HalfWidth and +HalfWidth; the floor's top is world y 0.</summary>
    public const float HalfWidth = 1200f;

    public const SceneryTheme Theme = SceneryTheme.ProvingGrounds;

    public const string Boss = "Boss_06_G03";

    public const string Enemy = "Enemy_03_G01";

    public static void Build(EngineScene scene)
    {
        if (!PlayerProfile.isLoaded)
            PlayerProfile.Load();
        FighterTemplates.Register();
        SceneryTemplates.Register();
        Pool.GetInstance();
        var arena = LevelArena.Build(HalfWidth, Theme);
        LevelArena.SpawnScenery(arena.parallax, [SceneryTemplates.FarName(Theme), SceneryTemplates.NearName(Theme)], Name);

        var panel = BattleHud.Build();
        LevelDialogLook.Fill(panel);
        var player = Spawn(CharacterSettings.Get(PlayerProfile.playerCharacter).prefab ?? "Fighter_00", -160f);
        var boss = Spawn(Boss, 140f);
        boss.bossBarLevel = 3;
        var enemy = Spawn(Enemy, -420f);
        enemy.hp = enemy.maxHp * 2 / 3;

        // The level the HUD asks for the player's fighter and sends its state button to; asleep, so it runs no
        // battle of its own (pause and resume work, leaving goes to the menus).
        var levelObject = new GameObject("Level");
        levelObject.SetActive(false);
        var level = levelObject.AddComponent<Level>();
        Level.instance = level;
        level.player = player;
        level.mainCamera = arena.camera;
        level.scroll = arena.scroll;

        var director = new GameObject("HUD preview").AddComponent<HudPreviewDirector>();
        director.panel = panel;
        director.player = player;
        director.boss = boss;
        director.camera = arena.camera.transform;
        director.scroll = arena.scroll;
    }

    private static Character Spawn(string template, float x)
    {
        var prefab = Templates.Get(template);
        Pool.CreatePool(prefab, 0);
        var fighter = Pool.Spawn(prefab, null, new Vector2(x, 0f), 0f).GetComponent<Character>()!;
        fighter.SwitchControlMode(ControlMode.Manual);
        return fighter;
    }
}
