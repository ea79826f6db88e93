namespace Game.Profile;

/// <summary>Statistics counters kept in the profile.</summary>
public enum StatKind
{
    Kill = 0,
    Death = 1,
    Fight = 2,
    Ultimate = 3,
    UnlockCharacter = 4,
    UpgradeCharacter = 5,
}
