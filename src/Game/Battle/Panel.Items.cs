using System.Globalization;
using Engine.Core;
using Game.Data;
using Game.Profile;

namespace Game.Battle;

// The consumable button: which kind it shows, how many are left, and the switch between owned kinds.
public sealed partial class Panel
{
    /// <summary>
    /// Counts the owned kinds and moves the selection to the first owned kind when the selected one is used up (or
    /// is not in the stock at all, which is logged). No kind owned hides the item and switch buttons; one kind hides
    /// only the switch. The item button shows the selected kind's icon and "x" with its amount.
    /// </summary>
    public static void RefreshConsumableSlot()
    {
        var stock = PlayerProfile.consumableData;
        var selected = ConsumableSelectedId;
        var known = (uint)selected < (uint)stock.Count;
        if (!known)
            Log.Warning($"HUD: the selected consumable {selected} is not among the {stock.Count} kinds held; the first owned kind is shown");
        var selectedGone = !known || stock[selected].amount < 1;
        var moved = false;
        ConsumableAvailableSlot = 0;
        for (var i = 0; i < stock.Count; i++)
        {
            if (stock[i].amount <= 0)
                continue;
            ConsumableAvailableSlot++;
            if (selectedGone && !moved)
            {
                ConsumableSelectedId = i;
                moved = true;
            }
        }
        if (!known && !moved)
            ConsumableSelectedId = 0;

        var panel = Live;
        if (panel is null)
            return;
        var owned = ConsumableAvailableSlot > 0;
        SetActive(panel.itemControl, owned);
        SetActive(panel.switchControl, owned && ConsumableAvailableSlot != 1);
        // Nothing else sets these two buttons' looks: shown means usable.
        panel.itemControl?.SetState(ControllerState.Ready, false);
        panel.switchControl?.SetState(ControllerState.Ready, false);
        panel.ShowSelectedConsumable();
    }

    /// <summary>
    /// Moves the selection to the next owned kind, wrapping at the end of the list; nothing with fewer than two
    /// kinds owned. One round at most: when no kind is owned after all (the count was stale), the slot is refreshed.
    /// </summary>
    public static void SwitchConsumable()
    {
        if (ConsumableAvailableSlot < 2)
            return;
        var stock = PlayerProfile.consumableData;
        var index = ConsumableSelectedId;
        if ((uint)index >= (uint)stock.Count)
        {
            Log.Warning($"HUD: the selected consumable {index} is not among the {stock.Count} kinds held; switching from the start");
            index = -1;
        }
        for (var step = 0; step < stock.Count; step++)
        {
            index = index + 1 >= stock.Count ? 0 : index + 1;
            if (stock[index].amount < 1)
                continue;
            ConsumableSelectedId = index;
            Live?.ShowSelectedConsumable();
            return;
        }
        Log.Warning($"HUD: {ConsumableAvailableSlot} consumable kinds were counted but none is held; the slot is refreshed");
        RefreshConsumableSlot();
    }

    private void ShowSelectedConsumable()
    {
        if (itemControl is null)
            return;
        var stock = PlayerProfile.consumableData;
        var id = ConsumableSelectedId;
        int amount = (uint)id < (uint)stock.Count ? (int)stock[id].amount : 0;
        itemControl.SetIcon(ConsumableSettings.Get(id).controlIconName ?? "null");
        itemControl.SetText("x" + amount.ToString(CultureInfo.InvariantCulture));
    }
}
