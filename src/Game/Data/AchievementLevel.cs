using Game.Profile;

namespace Game.Data;

/// <summary>One tier of an achievement: the counter value it needs and what it pays.</summary>
public sealed class AchievementLevel
{
    public int unlockValue;
    public Currency rewardType;
    public int rewardValue;
}
