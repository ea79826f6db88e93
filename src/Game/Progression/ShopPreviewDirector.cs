using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// Walks the shop preview through the equipment and consumable screens, one step every <see cref="FramesPerStep"/>
/// frames, through the menu's own operations and the rows' own handlers, until the player touches something.
/// </summary>
public sealed class ShopPreviewDirector : Component
{
    /// <summary>Frames each step stays on screen.</summary>
    public const int FramesPerStep = 150;

    /// <summary>The frame of the first step.</summary>
    public const int FirstStep = 60;

    /// <summary>What the steps show, in order (the step's number is its index).</summary>
    public static readonly string[] Steps =
    [
        "equipment shop, armour", "equipment shop, gloves", "buy a glove", "the rarest gloves", "a piece's information to buy", "consumable shop",
        "buy an item", "an item's information", "upgrade list", "upgrade until one fails", "inventory items",
    ];

    private int _frames;
    private bool _manual;

    /// <summary>The player took over: the walk-through stops.</summary>
    public bool manual => _manual;

    protected override void Update()
    {
        if (!_manual && (Input.Current.ButtonsDown & MouseButtons.Left) != 0)
            _manual = true;
        if (_manual || Scene_Main.Instance is not { } menu)
            return;
        _frames++;
        if (_frames < FirstStep || (_frames - FirstStep) % FramesPerStep != 0)
            return;
        var step = (_frames - FirstStep) / FramesPerStep;
        if (step < Steps.Length)
            Play(menu, step);
    }

    private static void Play(Scene_Main menu, int step)
    {
        var shop = menu.frames.GetValueOrDefault(MenuDialog.Shop)?.content;
        switch (step)
        {
            case 0:
                menu.ShowShop();
                SelectTab(shop, ShopPage.EquipmentTab, "Tabs");
                break;
            case 1:
                SelectTab(shop, 1, "Equipment tab", "Equipment shop", "Types");
                break;
            case 2:
                FirstRow<EquipmentShopItem>(shop, r => r.buyButton is { activeSelf: true })?.OnBuy();
                break;
            case 3:
                Find(shop, "Equipment tab", "Equipment shop", "Glove cards", "Glove")?.gameObject.GetComponent<UIScrollArea>()?.SetValue(1f, notify: true);
                break;
            case 4:
                if (FirstRow<EquipmentShopItem>(shop, r => r.disableButton is { activeSelf: true }) is { } dear)
                    EquipmentInfo.ShowBuy(dear.equipmentId);
                break;
            case 5:
                menu.HideEquipmentInfo();
                SelectTab(shop, ShopPage.ItemTab, "Tabs");
                break;
            case 6:
                FirstRow<ConsumableShopItem>(shop, r => r.buyButton is { activeSelf: true })?.OnBuy();
                break;
            case 7:
                ConsumableInfo.ShowInfo(1);
                break;
            case 8:
                menu.HideConsumableInfo();
                SelectTab(shop, ShopPage.UpgradeTab, "Tabs");
                break;
            case 9:
                // The first roll that fails ends it; the pop-up opens on the result.
                for (var i = 0; i < 10; i++)
                {
                    var row = FirstRow<EquipmentUpgradeShopItem>(shop, r => r.upgradeButton is { activeSelf: true });
                    if (row is null || row.OnUpgrade() != UpgradeOutcome.Success)
                        break;
                }
                break;
            case 10:
                menu.HideEquipmentInfo();
                menu.HideShop();
                menu.ShowInventory();
                var inventory = menu.frames.GetValueOrDefault(MenuDialog.Inventory)?.content;
                SelectTab(inventory, Enum.GetValues<Data.EquipmentType>().Length + 1, "Equipment inventory", "Tabs");
                break;
        }
    }

    private static void SelectTab(Transform? root, int index, params string[] path) =>
        Find(root, path)?.gameObject.GetComponent<UIToggleGroup>()?.Select(index, notify: true);

    private static Transform? Find(Transform? root, params string[] path)
    {
        foreach (var name in path)
            root = root?.Find(name);
        return root;
    }

    // The first active row of a kind under the shop page that passes the test.
    private static T? FirstRow<T>(Transform? root, Func<T, bool> test) where T : Component
    {
        if (root is null)
            return null;
        foreach (var row in root.gameObject.GetComponentsInChildren<T>())
        {
            if (row.gameObject.activeInHierarchy && test(row))
                return row;
        }
        return null;
    }
}
