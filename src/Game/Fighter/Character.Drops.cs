using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Game.Battle;
using Game.Data;
using Game.Profile;

namespace Game.Fighter;

// What a defeated fighter leaves behind: drop items and buff pickups, each entry with its own chance, and the
// stage's bonus drops the level hands to its enemies.
public sealed partial class Character
{
    /// <summary>Each entry of <see cref="drops"/> rolled in order: an item (<see cref="DropItem"/>) or a buff pickup.</summary>
    public void Drops()
    {
        for (var i = 0; i < drops.Count; i++)
        {
            var d = drops[i];
            if (d is null || !Odds.Passes(d.dropRate))
                continue;
            if (d.dropType == DropType.Item)
                DropItem(d);
            else
                DropBuff(d);
        }
    }

    /// <summary>The item of a drop from the game settings' template of its type, set up with what it holds; nothing without a template.</summary>
    public void DropItem(Drop d)
    {
        var item = SpawnNamedAt<Item>(ItemTemplates.TemplateOf(d.itemType), Level.GetItemParent(), transform.position, transform.rotation, nameof(drops));
        if (item is null)
            return;
        switch (d.itemType)
        {
            case ItemType.Equipment:
                item.Setup(ItemType.Equipment, 0, (int)d.equipment);
                break;
            case ItemType.Consumable:
                item.Setup(ItemType.Consumable, d.itemValue, (int)d.consumable);
                break;
            default:
                item.Setup(d.itemType, d.itemValue, 0);
                break;
        }
    }

    /// <summary>
    /// Adds the stage's bonus drops, as item drops, once per fighter object: a pooled fighter keeps them for its
    /// later lives and never takes them twice.
    /// </summary>
    public void AddBonusDrops(List<Bonus>? bonus)
    {
        if (isAddBonus)
            return;
        if (bonus is not null)
        {
            foreach (var b in bonus)
            {
                if (b is null)
                    continue;
                drops.Add(new Drop
                {
                    dropType = DropType.Item,
                    dropRate = b.dropRate,
                    itemType = b.itemType,
                    itemValue = b.itemValue,
                    consumable = b.consumable,
                    equipment = b.equipment,
                });
                sizeDrops++;
            }
        }
        isAddBonus = true;
    }

    // A buff pickup, when the buff has a pickup template: it starts as that buff at that level.
    private void DropBuff(Drop d)
    {
        var template = BuffSettings.Get(d.buff).prefab;
        if (string.IsNullOrEmpty(template) || template == "null")
            return;
        var pickup = SpawnNamedAt<Component>(template, Level.GetBuffParent(), transform.position, transform.rotation, nameof(drops));
        pickup?.GetComponent<IBuffPickup>()?.Setup(d.buff, d.level);
    }

    // Template names already reported as naming nothing, per field: one line each (naming the first fighter that
    // asked), and no text built per spawn.
    private static readonly HashSet<(string?, string)> ReportedMissing = new();

    // A copy of a named template, or none (logged once) when the name is none or names nothing.
    private T? SpawnNamedAt<T>(string? template, Transform? parent, Vector2 position, float rotation, string field) where T : Component
    {
        if (!string.IsNullOrEmpty(template) && template != "null" && Templates.Contains(template!))
            return NamedSpawn.Spawn<T>(template, parent, position, rotation, field);
        if (ReportedMissing.Add((template, field)))
            NamedSpawn.Spawn<T>(template, parent, position, rotation, $"{field} of {name}");
        return null;
    }
}
