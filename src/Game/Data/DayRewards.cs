using Game.Profile;

namespace Game.Data;

/// <summary>What one day card of the daily reward pays.</summary>
public sealed class DayRewards
{
    public Currency rewardType = Currency.Coin;
    public int rewardValue;
}
