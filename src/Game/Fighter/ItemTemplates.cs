using System.Numerics;
using Engine.Audio;
using Engine.Graphics;
using Engine.Objects;
using Engine.Physics;
using Engine.UI;
using Game.App.Sounds;
using Game.Battle;
using Game.Data;
using Game.Fighter.Effects;
using Game.Profile;

namespace Game.Fighter;

/// <summary>
/// The drop item templates the game settings name ("Item_Coin", "Item_Diamond", "Item_Ruby", "Item_Equipment",
/// "Item_Consumable"; <see cref="ExpectedAssets.Items"/>): Auto <see cref="Item"/>s, set up by the fighter that
/// drops them. Each has a dynamic body under a fifth of the usual gravity (so a drop arcs out and lands a
/// moment later), a solid box, an audio source, its icon over its feet and a label above it, drawn behind the
/// fighters. <see cref="Register"/> adds them to the engine's <see cref="Templates"/> with the popup and effect
/// they use.
/// </summary>
public static class ItemTemplates
{
    public const string Coin = "Item_Coin";
    public const string Diamond = "Item_Diamond";
    public const string Ruby = "Item_Ruby";
    public const string Equipment = "Item_Equipment";
    public const string Consumable = "Item_Consumable";

    /// <summary>
    /// Share of the world's gravity an item feels: light enough that even the weakest drop push keeps it in the air
    /// past the half second its collider is off, so it lands on the floor instead of falling through it.
    /// </summary>
    public const float GravityScale = 0.18f;

    public const float IconSize = 44f;

    private static readonly Color LabelOutline = new(20, 16, 26, 230);

    /// <summary>Registers the five templates, and the buff pickups dropped beside them, if needed (safe to call again).</summary>
    public static void Register()
    {
        GameEffects.Register();
        PopupTemplates.Register();
        Add(Coin, ItemType.Coin, GameSettings.CoinDropIconName, GameSounds.PickupCoin);
        Add(Diamond, ItemType.Diamond, GameSettings.DiamondDropIconName, GameSounds.PickupDiamond);
        Add(Ruby, ItemType.Ruby, GameSettings.RubyDropIconName, GameSounds.PickupRuby);
        Add(Equipment, ItemType.Equipment, "drop_armor", GameSounds.PickupEquipment);
        Add(Consumable, ItemType.Consumable, "drop_support", GameSounds.PickupConsumable);
        BuffTemplates.Register();
    }

    /// <summary>The template name the game settings give an item type, or none.</summary>
    public static string? TemplateOf(ItemType type) => type switch
    {
        ItemType.Coin => GameSettings.ItemCoinPrefab,
        ItemType.Diamond => GameSettings.ItemDiamondPrefab,
        ItemType.Ruby => GameSettings.ItemRubyPrefab,
        ItemType.Equipment => GameSettings.ItemEquipmentPrefab,
        ItemType.Consumable => GameSettings.ItemConsumablePrefab,
        _ => null,
    };

    private static void Add(string name, ItemType type, string sprite, string collectSound)
    {
        if (!Templates.Contains(name))
            Templates.Register(name, () => Build(name, type, sprite, collectSound));
    }

    private static GameObject Build(string name, ItemType type, string sprite, string collectSound)
    {
        var root = new GameObject(name) { layer = GameLayers.Item };
        var body = root.AddComponent<Rigidbody2D>();
        body.gravityScale = GravityScale;
        var box = root.AddComponent<BoxCollider2D>();
        box.size = new Vector2(IconSize * 0.8f, IconSize * 0.8f);
        box.offset = new Vector2(0f, IconSize * 0.4f);
        box.friction = 0.8f;
        box.bounciness = 0.3f;
        var source = root.AddComponent<AudioSource>();
        source.volume = 0.6f;

        var item = root.AddComponent<Item>();
        item.mode = BuffMode.Auto;
        item.itemType = type;
        item.itemValue = type is ItemType.Equipment ? 0 : 1;
        item.dropSound = ClipOrNone(GameSounds.ItemDrop);
        item.collectSound = ClipOrNone(collectSound);
        item.collectExp = Templates.TryGet(GameEffects.PickupBurst, out var burst) ? burst.GetComponent<Exp>() : null;
        item.infoPopup = Templates.TryGet(PopupTemplates.Info, out var popup) ? popup.GetComponent<Popup>() : null;

        var icon = UIFactory.Sprite(root.transform, sprite, new Vector2(0f, IconSize / 2f), new Vector2(IconSize, IconSize), name: "Icon");
        icon.space = RenderSpace.World;
        icon.sortingLayer = "Characters";
        icon.sortingOrder = -20;
        item.itemIcon = icon;

        var label = UIFactory.Text(root.transform, "", new Vector2(0f, IconSize + 14f), 16f, Color.White, name: "Label");
        label.space = RenderSpace.World;
        label.sortingLayer = "Characters";
        label.sortingOrder = -19;
        label.outlineColor = LabelOutline;
        label.outlineWidth = 2f;
        item.itemText = label;
        return root;
    }

    // Headless runs and tests may have no sound bank.
    private static AudioClip? ClipOrNone(string name) => AudioClips.Contains(name) ? AudioClips.Get(name) : null;
}
