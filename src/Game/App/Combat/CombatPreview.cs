using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Physics;
using Game.App.Showcase;
using Game.Battle;
using Game.Battle.Scenery;
using Game.Data;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Profile;
using EngineScene = Engine.Objects.Scene;

namespace Game.App.Combat;

/// <summary>
/// Shots and drops at work (--scene CombatPreview): an archer and a storm caller of opposite sides trade shots that
/// clash in mid-air (equal levels both go, a special shot outclashes a plain one and pierces a row of dummies), a
/// swordsman runs his combo on a dummy, every hit pops its number (critical ones bigger and golden, super-critical
/// ones bigger still, with a shake), and each dummy that runs out of straw drops coins, gems, a piece of equipment
/// or a potion that the player's fighter, walking by, picks up into the battle's counters.
/// </summary>
public static class CombatPreview
{
    public const string Name = "CombatPreview";

    public const SceneryTheme Theme = SceneryTheme.GildedGorge;

    /// <summary>World units across the screen.</summary>
    public const float ViewWidth = 1700f;

    public const float HalfWidth = 820f;

    private const float FloorDepth = 400f;
    private const float WallThickness = 200f;

    private static readonly Color NameColor = new(250, 244, 226);
    private static readonly Color DoingColor = new(196, 210, 236);
    private static readonly Color Shade = new(10, 8, 16, 160);
    private static readonly Color Coin = new(255, 214, 90);
    private static readonly Color Gem = new(140, 210, 255);
    private static readonly Color Ruby = new(255, 110, 130);

    private static readonly ItemType[] DropCycle = [ItemType.Coin, ItemType.Diamond, ItemType.Coin, ItemType.Equipment, ItemType.Ruby, ItemType.Consumable];

    public static void Build(EngineScene scene)
    {
        GameLayers.SetCollisions();
        FighterTemplates.Register();
        FireTemplates.Register();
        ItemTemplates.Register();
        PlayerProfile.Load();
        Pool.GetInstance();

        var camera = new GameObject("Camera");
        var viewHeight = ViewWidth * VirtualScreen.Height / VirtualScreen.Width;
        camera.transform.position = new Vector2(0f, viewHeight / 2f - 110f);
        camera.AddComponent<WorldCamera>().viewWidth = ViewWidth;

        // The shake moves the parallax about its rest at (0, 0) under the scenery.
        var scenery = new GameObject("Scenery");
        scenery.transform.position = camera.transform.position;
        var parallax = new GameObject("Parallax");
        parallax.transform.SetParent(scenery.transform, worldPositionStays: false);
        EngineObject.Instantiate(Templates.Get(SceneryTemplates.FarName(Theme)), parallax.transform, parallax.transform.position, 0f);
        EngineObject.Instantiate(Templates.Get(SceneryTemplates.NearName(Theme)), parallax.transform, parallax.transform.position, 0f);

        // The level's parents and its shake; no battle runs.
        var level = new GameObject("Level").AddComponent<Level>();
        level.parallax = parallax.transform;
        level.fireParent = new GameObject("Shots").transform;
        level.effectParent = new GameObject("Effects").transform;
        level.itemParent = new GameObject("Items").transform;
        Level.instance = level;
        Level.coin = Level.diamond = Level.ruby = 0;

        // The floor's top is y 0. Static boxes are centred on their objects (see the note in the item tests).
        Solid("Floor", GameLayers.Ground, new Vector2(0f, -FloorDepth / 2f), new Vector2(HalfWidth * 2f + WallThickness * 2f, FloorDepth));
        new GameObject("Floor art").AddComponent<ArenaFloor>().theme = Theme;
        Wall(-1f, WallSide.Left);
        Wall(1f, WallSide.Right);

        var dummies = new GameObject("Dummies").transform;
        var drops = 0;
        void Dropped(TargetDummy dummy)
        {
            var type = DropCycle[drops++ % DropCycle.Length];
            var at = dummy.transform.position + new Vector2(0f, 90f);
            var item = NamedSpawn.Spawn<Item>(ItemTemplates.TemplateOf(type), Level.GetItemParent(), at, 0f, $"{type} drop of the preview");
            var (value, id) = type switch
            {
                ItemType.Coin => (25, 0),
                ItemType.Diamond => (2, 0),
                ItemType.Ruby => (1, 0),
                ItemType.Equipment => (0, 7 * drops % EquipmentSettings.IdCount),
                _ => (1, drops % ConsumableSettings.IdCount),
            };
            item?.Setup(type, value, id);
        }
        foreach (var (x, hp) in new[] { (-170f, 900), (130f, 450), (300f, 450), (470f, 450) })
        {
            var dummy = TargetDummy.Place(dummies, new Vector2(x, 0f), CharacterTag.Enemy);
            dummy.maxHp = dummy.hp = hp;
            dummy.defence = 60;
            dummy.defeated = Dropped;
        }

        var stage = new GameObject("Fighters").transform;
        var archer = Shooter(stage, "Fighter_02", -700f, CharacterTag.Alliance, FightingStyle.Bow, 0f,
            (BasicBlow.Fire, 1.3f), (BasicBlow.Fire, 1.3f), (BasicBlow.FireSpecial, 1.3f));
        var caller = Shooter(stage, "Fighter_10", 720f, CharacterTag.Enemy, FightingStyle.Storm, 0.02f,
            (BasicBlow.Fire, 1.3f), (BasicBlow.FireSpecial, 1.3f), (BasicBlow.Fire, 1.3f), (BasicBlow.Fire, 1.3f));
        var swordsman = Shooter(stage, "Fighter_00", -310f, CharacterTag.Alliance, FightingStyle.Blade, 0.4f,
            (BasicBlow.Attack, 0.45f), (BasicBlow.Combo, 0.45f), (BasicBlow.ComboFinal, 1.1f));
        Label(archer.fighter!, () => archer.Doing);
        Label(caller.fighter!, () => caller.Doing);
        Label(swordsman.fighter!, () => swordsman.Doing);

        // The player's fighter strolls among the dummies and picks up what they drop.
        var collector = Spawn(stage, "Fighter_01", -240f, CharacterTag.Alliance, 1f);
        collector.characterMode = CharacterMode.Player;
        collector.gameObject.layer = GameLayers.Player;
        var walker = collector.gameObject.AddComponent<ShowcaseActor>();
        walker.fighter = collector;
        walker.script = ShowcaseScripts.Walk;
        Label(collector, () => "player: picks up drops");

        Caption();
    }

    private static PreviewShooter Shooter(Transform stage, string template, float x, CharacterTag side, FightingStyle style, float delay,
        params (BasicBlow Blow, float Seconds)[] script)
    {
        var fighter = Spawn(stage, template, x, side, x < 0f ? 1f : -1f);
        var shooter = fighter.gameObject.AddComponent<PreviewShooter>();
        shooter.fighter = fighter;
        shooter.style = style;
        shooter.delay = delay;
        shooter.script = script;
        return shooter;
    }

    private static Character Spawn(Transform stage, string template, float x, CharacterTag side, float facing)
    {
        var prefab = Templates.Get(template);
        Pool.CreatePool(prefab, 0);
        var fighter = Pool.Spawn(prefab, stage, new Vector2(x, 0f), 0f).GetComponent<Character>()!;
        fighter.SwitchControlMode(ControlMode.Manual);
        fighter.characterTag = side;
        fighter.setTag();
        fighter.flip(facing);
        return fighter;
    }

    private static GameObject Solid(string name, int layer, Vector2 centre, Vector2 size)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = centre;
        go.AddComponent<BoxCollider2D>().size = size;
        return go;
    }

    private static void Wall(float side, WallSide look)
    {
        var x = side * HalfWidth;
        Solid(look + " wall", GameLayers.Wall, new Vector2(x + side * WallThickness / 2f, 1500f), new Vector2(WallThickness, 3000f));
        var art = new GameObject(look + " wall art");
        art.transform.position = new Vector2(x, 0f);
        var wall = art.AddComponent<ArenaWall>();
        wall.theme = Theme;
        wall.side = look;
    }

    private static void Label(Character fighter, Func<string> doing)
    {
        var look = fighter.animator?.GetComponent<FighterRenderer>()?.look;
        var renderer = new GameObject("Label").AddComponent<CanvasRenderer>();
        renderer.transform.SetParent(fighter.transform, worldPositionStays: false);
        renderer.sortingLayer = "UI";
        var title = look?.Name ?? fighter.name;
        var height = look?.Height ?? 170f;
        var feet = fighter.transform;
        renderer.draw = c =>
        {
            var text = doing();
            var width = MathF.Max(c.MeasureText(title, 22f).X, c.MeasureText(text, 18f).X);
            var head = feet.position + new Vector2(0f, height + 14f);
            c.FillRoundedRect(new Rect(head.X - width / 2f - 10f, head.Y, width + 20f, 54f), 10f, Shade);
            c.DrawText(text, head + new Vector2(0f, 21f), 18f, DoingColor, TextAlign.Center);
            c.DrawText(title, head + new Vector2(0f, 48f), 22f, NameColor, TextAlign.Center);
        };
    }

    // The title, the key to the hits, and the battle's pick-up counters.
    private static void Caption()
    {
        var caption = new GameObject("Caption").AddComponent<CanvasRenderer>();
        caption.space = RenderSpace.Screen;
        caption.sortingLayer = "UI";
        caption.draw = static c =>
        {
            const string title = "Combat preview: shots, clashes, pierce, hits and drops";
            var width = c.MeasureText(title, 24f).X;
            c.FillRoundedRect(new Rect(16f, 14f, width + 26f, 38f), 10f, Shade);
            c.DrawText(title, new Vector2(29f, 21f), 24f, NameColor);

            const string key = "hit: white   critical: gold, bigger   super-critical: magenta, biggest, shakes";
            var keyWidth = c.MeasureText(key, 18f).X;
            c.FillRoundedRect(new Rect(16f, 58f, keyWidth + 26f, 30f), 8f, Shade);
            c.DrawText(key, new Vector2(29f, 64f), 18f, DoingColor);

            var counts = string.Create(CultureInfo.CurrentCulture, $"picked up   coins {Level.coin}   diamonds {Level.diamond}   rubies {Level.ruby}");
            var countsWidth = c.MeasureText(counts, 20f).X;
            var box = new Rect(VirtualScreen.Width - countsWidth - 42f, 14f, countsWidth + 26f, 38f);
            c.FillRoundedRect(box, 10f, Shade);
            c.FillCircle(new Vector2(box.X - 14f, box.Y + 19f), 8f, Coin);
            c.FillCircle(new Vector2(box.X - 32f, box.Y + 19f), 6f, Gem);
            c.FillCircle(new Vector2(box.X - 46f, box.Y + 19f), 5f, Ruby);
            c.DrawText(counts, new Vector2(box.X + 13f, box.Y + 9f), 20f, NameColor);
        };
    }
}
