using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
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
/// or a potion that the player's fighter, walking by, picks up into the battle's counters; every other one also
/// leaves a buff that flies to the player's fighter, who changes form now and then.
/// </summary>
public static class CombatPreview
{
    public const string Name = "CombatPreview";

    public const SceneryTheme Theme = SceneryTheme.GildedGorge;

    /// <summary>World units across the screen.</summary>
    public const float ViewWidth = 1700f;

    public const float HalfWidth = 820f;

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

        var parallax = PreviewArena.Build(Theme, ViewWidth, HalfWidth);

        // The level's parents and its shake; no battle runs.
        var level = new GameObject("Level").AddComponent<Level>();
        level.parallax = parallax;
        level.fireParent = new GameObject("Shots").transform;
        level.effectParent = new GameObject("Effects").transform;
        level.itemParent = new GameObject("Items").transform;
        level.buffParent = new GameObject("Buffs").transform;
        Level.instance = level;
        Level.coin = Level.diamond = Level.ruby = 0;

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
            // Every other fall also leaves a buff, which flies to the player's fighter.
            if (drops % 2 == 0)
            {
                var buff = (BuffId)(drops / 2 % BuffSettings.IdCount);
                NamedSpawn.Spawn<Buff>(BuffSettings.Get(buff).prefab, Level.GetBuffParent(), dummy.transform.position, 0f, "buff drop of the preview")?.Setup(buff, 1);
            }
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
        PreviewLabels.Over(archer.fighter!, () => archer.Doing);
        PreviewLabels.Over(caller.fighter!, () => caller.Doing);
        PreviewLabels.Over(swordsman.fighter!, () => swordsman.Doing);

        // The player's fighter strolls among the dummies, picks up what they drop and changes form now and then
        // (falling back when the form's time is up).
        var collector = Spawn(stage, "Fighter_05", -240f, CharacterTag.Alliance, 1f);
        collector.characterMode = CharacterMode.Player;
        collector.ignoreSp = true;
        collector.InvokeRepeating(nameof(Character.TransformMode), 3f, FighterTemplates.PlayerFormSeconds + 8f);
        level.player = collector;
        collector.gameObject.layer = GameLayers.Player;
        var walker = collector.gameObject.AddComponent<ShowcaseActor>();
        walker.fighter = collector;
        walker.script = ShowcaseScripts.Walk;
        PreviewLabels.Over(collector, () => collector.mode > 0 ? "player: second form, picks up drops and buffs" : "player: picks up drops and buffs");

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
        // Behind a barrier: the other side's shots that get through show "BLOCK" instead of ending the show.
        fighter.isBarrier = true;
        return fighter;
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
            c.FillRoundedRect(new Rect(16f, 14f, width + 26f, 38f), 10f, PreviewLabels.Shade);
            c.DrawText(title, new Vector2(29f, 21f), 24f, PreviewLabels.NameColor);

            const string key = "hit: white   critical: gold, bigger   super-critical: magenta, biggest, shakes";
            var keyWidth = c.MeasureText(key, 18f).X;
            c.FillRoundedRect(new Rect(16f, 58f, keyWidth + 26f, 30f), 8f, PreviewLabels.Shade);
            c.DrawText(key, new Vector2(29f, 64f), 18f, PreviewLabels.DoingColor);

            var counts = string.Create(CultureInfo.CurrentCulture, $"picked up   coins {Level.coin}   diamonds {Level.diamond}   rubies {Level.ruby}");
            var countsWidth = c.MeasureText(counts, 20f).X;
            var box = new Rect(VirtualScreen.Width - countsWidth - 42f, 14f, countsWidth + 26f, 38f);
            c.FillRoundedRect(box, 10f, PreviewLabels.Shade);
            c.FillCircle(new Vector2(box.X - 14f, box.Y + 19f), 8f, Coin);
            c.FillCircle(new Vector2(box.X - 32f, box.Y + 19f), 6f, Gem);
            c.FillCircle(new Vector2(box.X - 46f, box.Y + 19f), 5f, Ruby);
            c.DrawText(counts, new Vector2(box.X + 13f, box.Y + 9f), 20f, PreviewLabels.NameColor);
        };
    }
}
