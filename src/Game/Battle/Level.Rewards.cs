using Engine.Core;
using Game.Data;
using Game.Profile;

namespace Game.Battle;

// What a won battle is worth: the score from the time left, and the stage's rewards paid into the profile.
public partial class Level
{
    /// <summary>A score before the time part: every win scores at least this.</summary>
    public const int BaseScore = 1000;

    /// <summary>The most the time part adds.</summary>
    public const int TimeScore = 9000;

    /// <summary>Without a time limit the time part runs out over this many seconds of play.</summary>
    public const float UntimedSeconds = 600f;

    /// <summary>
    /// Sets <see cref="score"/> from the battle time left (<paramref name="remaining"/> of <see cref="duration"/>),
    /// or, without a time limit, from how far <see cref="levelTime"/> stayed under 600 s: 1000 to 10000.
    /// </summary>
    public static void CalculateScore(float remaining)
    {
        float part = duration != 0f
            ? Math.Clamp(remaining / duration, 0f, 1f)
            : MathF.Max(0f, (UntimedSeconds - levelTime) / UntimedSeconds);
        score = (int)MathF.Ceiling(part * TimeScore) + BaseScore;
    }

    /// <summary>
    /// Pays each reward into the profile, in order: money, equipment into a blank slot (skipped when the inventory
    /// is full), consumables onto the stock. Nothing is saved here.
    /// </summary>
    public static void GrantBonus(IReadOnlyList<Bonus>? bonuses)
    {
        if (bonuses is null)
            return;
        for (var i = 0; i < bonuses.Count; i++)
        {
            var bonus = bonuses[i];
            if (bonus is null)
                continue;
            switch (bonus.itemType)
            {
                case ItemType.Coin:
                    PlayerProfile.AddMoney(Currency.Coin, bonus.itemValue);
                    break;
                case ItemType.Diamond:
                    PlayerProfile.AddMoney(Currency.Diamond, bonus.itemValue);
                    break;
                case ItemType.Ruby:
                    PlayerProfile.AddMoney(Currency.Ruby, bonus.itemValue);
                    break;
                case ItemType.Equipment:
                    if (!PlayerProfile.IsInventoryFull())
                        PlayerProfile.PutEquipment(PlayerProfile.FindBlankSlot(), (int)bonus.equipment);
                    break;
                case ItemType.Consumable:
                    var index = (int)bonus.consumable;
                    if ((uint)index >= (uint)PlayerProfile.consumableData.Count)
                    {
                        Log.Debug($"GrantBonus: no consumable {index} in the stock; reward skipped");
                        break;
                    }
                    var stock = PlayerProfile.consumableData[index];
                    stock.amount = stock.amount + bonus.itemValue;
                    break;
            }
        }
    }
}
