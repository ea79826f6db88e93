using Engine.Storage;

namespace Game.Profile;

/// <summary>Tiers claimed of one achievement, which is also the index of the next tier.</summary>
public sealed class AchievementData
{
    public MaskedInt level;
}
