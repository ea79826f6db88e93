namespace Game.Data;

/// <summary>Achievement identifiers: the row index in the achievement table.</summary>
public enum AchievementId
{
    Achievements01 = 0,
    Achievements02 = 1,
    Achievements03 = 2,
    Achievements04 = 3,
    Achievements05 = 4,
    Achievements06 = 5,
}
