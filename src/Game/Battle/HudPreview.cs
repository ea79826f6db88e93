using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Physics;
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

    /// <summary>World y of the screen's middle: the floor shows a little above the stick's foot.</summary>
    public const float CameraHeight = 220f;

    public const SceneryTheme Theme = SceneryTheme.ProvingGrounds;

    public const string Boss = "Boss_06_G03";

    public const string Enemy = "Enemy_03_G01";

    private const float FloorDepth = 400f;
    private const float WallThickness = 200f;
    private const float WallHeight = 3000f;

    public static void Build(EngineScene scene)
    {
        if (!PlayerProfile.isLoaded)
            PlayerProfile.Load();
        FighterTemplates.Register();
        Pool.GetInstance();

        var camera = new GameObject("Camera");
        camera.transform.position = new Vector2(0f, CameraHeight);
        camera.AddComponent<WorldCamera>();
        var parallax = new GameObject("Parallax");
        parallax.transform.position = camera.transform.position;
        Scenery(SceneryTemplates.FarName(Theme), parallax.transform);
        Scenery(SceneryTemplates.NearName(Theme), parallax.transform);
        var floor = Solid("Floor", GameLayers.Ground, 0f, new Vector2(HalfWidth * 2f + WallThickness * 2f, FloorDepth), new Vector2(0f, -FloorDepth / 2f));
        floor.AddComponent<ArenaFloor>().theme = Theme;
        Wall("Left wall", -1f, WallSide.Left);
        Wall("Right wall", 1f, WallSide.Right);

        var panel = BattleHud.Build();
        var player = Spawn(CharacterSettings.Get(PlayerProfile.playerCharacter).prefab ?? "Fighter_00", -160f);
        var boss = Spawn(Boss, 140f);
        boss.bossBarLevel = 3;
        var enemy = Spawn(Enemy, -420f);
        enemy.hp = enemy.maxHp * 2 / 3;

        // The level the HUD asks for the player's fighter; asleep, so it runs no battle of its own.
        var levelObject = new GameObject("Level");
        levelObject.SetActive(false);
        var level = levelObject.AddComponent<Level>();
        Level.instance = level;
        level.player = player;

        var director = new GameObject("HUD preview").AddComponent<HudPreviewDirector>();
        director.panel = panel;
        director.player = player;
        director.boss = boss;
        director.follow = camera.transform;
    }

    private static Character Spawn(string template, float x)
    {
        var prefab = Templates.Get(template);
        Pool.CreatePool(prefab, 0);
        var fighter = Pool.Spawn(prefab, null, new Vector2(x, 0f), 0f).GetComponent<Character>()!;
        fighter.SwitchControlMode(ControlMode.Manual);
        return fighter;
    }

    private static void Scenery(string template, Transform parent) =>
        EngineObject.Instantiate(Templates.Get(template), parent, parent.position, 0f);

    private static GameObject Solid(string name, int layer, float x, Vector2 size, Vector2 offset)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector2(x, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.offset = offset;
        return go;
    }

    private static void Wall(string name, float side, WallSide look)
    {
        var wall = Solid(name, GameLayers.Wall, side * HalfWidth, new Vector2(WallThickness, WallHeight), new Vector2(side * WallThickness / 2f, WallHeight / 2f));
        var art = wall.AddComponent<ArenaWall>();
        art.theme = Theme;
        art.side = look;
    }
}
