using Game.Data;

namespace Game.Fighter;

/// <summary>One level of a buff: how long it lasts, a heal's amount, or the status bonuses it grants.</summary>
public sealed class BuffLevel
{
    public float bonusDuration;
    public BonusType bonusType = BonusType.Unit;
    public int bonusValue;
    public List<BonusStatus> bonusStatus = new(1);

    internal void Repair(DataValidation check, string path) =>
        bonusDuration = check.Seconds(bonusDuration, TableLimits.BattleSeconds, $"{path}.bonusDuration");
}
