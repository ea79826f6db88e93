using System.Numerics;
using Engine.Objects;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// The status shop: one row per upgradeable status of the fighter in use, in status order, in a scrollable list.
/// </summary>
public sealed class StatusShop : UpgradeList<StatusShopItem>
{
    public const string ItemTemplate = "StatusShopItem";
    public const float ItemHeight = 78f;

    // A short table has fewer rows; the status indices never reach past it.
    protected override int IndexCount => Math.Min(StatusSettings.Id.Count, StatusSettings.IdCount);

    protected override bool HasRow(int index) => StatusSettings.Id[index].upgradeStatus;

    protected override void Setup(StatusShopItem row, int index) => row.Setup((StatusIndex)index);

    /// <summary>A status shop in a list of <paramref name="size"/> whose top-left corner is at <paramref name="at"/>, on the layer from <paramref name="order"/> up.</summary>
    public static StatusShop Build(Transform parent, Vector2 at, Vector2 size, int order, string layer) =>
        Build<StatusShop>(parent, at, size, ItemHeight, 8f, order, layer, "Status list", ItemTemplate, BuildRow);

    private static GameObject BuildRow(Vector2 size, int order, string layer)
    {
        var go = new GameObject(ItemTemplate);
        var row = go.AddComponent<StatusShopItem>();
        row.statusIcon = UpgradeRowLook.Build(row, size, order, layer).Icon;
        return go;
    }
}
