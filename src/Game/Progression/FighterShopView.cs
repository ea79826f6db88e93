using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;

namespace Game.Progression;

/// <summary>
/// Draws the fighter shop in code: the fighter card (the row template), the shop page of the main menu with every
/// fighter side by side, and the announcement of a newly unlocked fighter with the announcer that shows it.
/// </summary>
public static class FighterShopView
{
    public const string RowTemplate = "CharacterShopItem";
    public const string PopupTemplate = "CharacterUnlockPopup";

    /// <summary>The announcement draws above every menu dialog and their questions, below the notice banner.</summary>
    public const int PopupOrder = 650;

    public static readonly Vector2 CardSize = new(222f, 508f);
    public const float CardSpace = 12f;

    private const float BandHeight = 50f;
    private static readonly Vector2 MainButton = new(196f, 54f);
    private const float MainButtonY = 214f;

    public static void RegisterTemplates()
    {
        GameSprites.Register();
        if (!Templates.Contains(RowTemplate))
            Templates.Register(RowTemplate, BuildRow);
        if (!Templates.Contains(PopupTemplate))
            Templates.Register(PopupTemplate, BuildPopup);
    }

    public static CharacterShopItem RowPrefab
    {
        get
        {
            RegisterTemplates();
            return Templates.Get(RowTemplate).GetComponent<CharacterShopItem>()!;
        }
    }

    public static CharacterUnlockPopup PopupPrefab
    {
        get
        {
            RegisterTemplates();
            return Templates.Get(PopupTemplate).GetComponent<CharacterUnlockPopup>()!;
        }
    }

    /// <summary>Fills the main menu's fighter shop page; the menu's unlock announcer goes with it.</summary>
    public static void FillShop(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        var shop = BuildShop(frame.content, frame.contentSize, frame.contentOrder, frame.contentLayer);
        // The menu keeps its pages alive while closed: opening the shop is when its rows look again, and it brings
        // the fighter in use into view.
        frame.opened += () =>
        {
            shop.RefreshRows();
            if (shop.shopArea is { } area)
                area.value = shop.ValueOf(Profile.PlayerProfile.playerCharacter);
        };
        if (frame.menu?.screenRoot is { } screen)
            BuildAnnouncer(screen.transform);
    }

    /// <summary>The shop over <paramref name="size"/> from the parent's origin: the cards in a horizontal scroll area and its thumb below.</summary>
    public static CharacterShop BuildShop(Transform parent, Vector2 size, int order, string layer)
    {
        var areaSize = new Vector2(size.X, CardSize.Y + 2f * CardSpace);
        var area = UIFactory.ScrollArea(parent, new Vector2(0f, MathF.Max(0f, (size.Y - areaSize.Y - 16f) / 2f)), areaSize, ScrollAxis.XAxis, order, layer, "Fighters");
        SortingBase.Mark(area.content!, order + 1, layer);
        ScrollThumb.Build(parent, area, 6f, 8f, order + 1, layer);
        var go = area.gameObject;
        go.SetActive(false);
        var shop = go.AddComponent<CharacterShop>();
        shop.itemPrefab = RowPrefab;
        shop.shopArea = area;
        shop.shopAxes = ScrollAxis.XAxis;
        shop.displayWidth = areaSize.X;
        shop.displayHeight = areaSize.Y;
        shop.displayItemWidth = CardSize.X;
        shop.displayItemHeight = CardSize.Y;
        shop.displayItemSpace = CardSpace;
        go.SetActive(true);
        return shop;
    }

    /// <summary>The menu's unlock announcer, at the centre of the screen.</summary>
    public static CharacterUnlock BuildAnnouncer(Transform screen)
    {
        var go = UIFactory.Node(screen, "Unlock announcer", new Vector2(UIScreen.Width / 2f, UIScreen.Height / 2f));
        go.layer = GameLayers.UI;
        var announcer = go.AddComponent<CharacterUnlock>();
        announcer.popupPrefab = PopupPrefab;
        SortingBase.Mark(go.transform, PopupOrder, UILayers.Popup);
        return announcer;
    }

    // A fighter card: the rarity band with the name, the class stars, the figure on its stone, the description,
    // the view button and, at the foot, the one button or plate of its state. Orders count from 0.
    private static GameObject BuildRow()
    {
        const string layer = UILayers.UI;
        var go = new GameObject("Fighter card");
        var row = go.AddComponent<CharacterShopItem>();
        var half = CardSize / 2f;
        var band = ShopLook.Card(go.transform, CardSize, Color.White, BandHeight, 0, layer);
        row.bandSprite = band;
        row.titleText = MenuStyle.Outlined(go.transform, "", new Vector2(0f, -half.Y + BandHeight / 2f + 3f), 21f, Color.White, 3, layer,
            maxWidth: CardSize.X - 24f, name: "Name");
        row.starBar = ShopLook.Stars(go.transform, new Vector2(0f, -half.Y + BandHeight + 22f), 22f, 1, 3, layer);

        row.glow = UIFactory.Sprite(go.transform, "glow", new Vector2(0f, -40f), new Vector2(230f, 230f), Color.White, 1, layer, name: "Glow");
        UIFactory.Sprite(go.transform, "pedestal", new Vector2(0f, 34f), new Vector2(170f, 40f), order: 1, layer: layer, name: "Pedestal");
        row.characterPoint = UIFactory.Node(go.transform, "Character point", new Vector2(0f, 32f)).transform;
        row.figureHeight = 200f;

        var view = ShopLook.Button(go.transform, ShopLook.ViewColor, new Vector2(half.X - 30f, -half.Y + BandHeight + 24f), new Vector2(42f, 40f), "i", row,
            nameof(CharacterShopItem.OnView), 4, layer, 24f, "View");

        row.descText = MenuStyle.Text(go.transform, "", new Vector2(0f, 62f), 16f, MenuStyle.BodyColor, TextAnchor.UpperCenter, CardSize.X - 28f, 3, layer, "Description");
        row.descText.wrap = true;
        row.descText.lineSpacing = 1.2f;
        row.requireText = MenuStyle.Outlined(go.transform, "", new Vector2(0f, MainButtonY - 46f), 17f, MenuStyle.TitleColor, 3, layer,
            maxWidth: CardSize.X - 20f, name: "Requirement");

        var at = new Vector2(0f, MainButtonY);
        row.buyButton = ShopLook.Button(go.transform, ShopLook.BuyColor, at, MainButton, "", row, nameof(CharacterShopItem.OnBuy), 4, layer, name: "Buy").gameObject;
        row.disableButton = ShopLook.Disabled(go.transform, at, MainButton, 4, layer);
        row.lockButton = ShopLook.Lock(go.transform, at, MainButton, 4, layer);
        row.selectButton = ShopLook.Button(go.transform, ShopLook.SelectColor, at, MainButton, "SELECT", row, nameof(CharacterShopItem.OnSelect), 4, layer,
            name: "Select").gameObject;
        var (icon, price) = ShopLook.Price(go.transform, at + new Vector2(0f, -2f), 26f, 6, layer);
        row.moneyIcon = icon;
        row.priceText = price;

        var selected = UIFactory.Node(go.transform, "Selected", Vector2.Zero);
        ShopLook.Highlight(selected.transform, CardSize, 7, layer, "Highlight");
        var plate = ShopLook.Plate(selected.transform, ShopLook.MaxColor, at, MainButton, "IN USE", 4, layer, "In use");
        UIFactory.Sprite(plate.transform, "check", new Vector2(-MainButton.X / 2f + 30f, -2f), new Vector2(30f, 30f), order: 5, layer: layer, name: "Check");
        row.selectedEffect = selected;

        go.AddComponent<SortingRebase>();
        return go;
    }

    // The announcement: a dim over the menu, a panel with its ribbon, the fighter in a burst of light, its name and
    // the button that closes it. Orders count from 0 (the announcer's base puts it above the menu).
    private static GameObject BuildPopup()
    {
        const string layer = UILayers.Popup;
        var go = new GameObject("Fighter unlocked");
        var popup = go.AddComponent<CharacterUnlockPopup>();
        UIFactory.Modal(go.transform, 0, layer: layer);
        var body = UIFactory.Node(go.transform, "Panel", Vector2.Zero);
        var size = new Vector2(560f, 520f);
        UIFactory.Sprite(body.transform, "panel", Vector2.Zero, size, order: 1, layer: layer, name: "Panel");
        MenuStyle.Ribbon(body.transform, "NEW FIGHTER!", new Vector2(0f, -size.Y / 2f), 380f, 2, layer);
        UIFactory.Sprite(body.transform, "glow", new Vector2(0f, -60f), new Vector2(360f, 360f), new Color(255, 214, 110), 2, layer, name: "Burst");
        UIFactory.Sprite(body.transform, "pedestal", new Vector2(0f, 72f), new Vector2(220f, 50f), order: 2, layer: layer, name: "Pedestal");
        popup.characterPoint = UIFactory.Node(body.transform, "Character point", new Vector2(0f, 70f)).transform;
        popup.figureHeight = 250f;
        popup.nameText = MenuStyle.Outlined(body.transform, "", new Vector2(0f, 120f), 32f, MenuStyle.TitleColor, 4, layer, maxWidth: size.X - 60f, name: "Name");
        MenuStyle.Text(body.transform, "has joined your fighters!", new Vector2(0f, 156f), MenuStyle.BodySize, MenuStyle.BodyColor, order: 4, layer: layer, name: "Message");
        var ok = ShopLook.Button(body.transform, "green", new Vector2(0f, size.Y / 2f - 48f), new Vector2(200f, 58f), "GREAT!", popup,
            nameof(CharacterUnlockPopup.OnClose), 4, layer, 24f, "Close");
        var keys = ok.gameObject.AddComponent<UIKeyBinding>();
        keys.BindConfirm();
        keys.back = true;
        popup.anim = SceneKit.Pop(body, 0.35f, 0.2f);
        SceneKit.Sounds(popup.anim);
        go.AddComponent<SortingRebase>();
        return go;
    }
}
