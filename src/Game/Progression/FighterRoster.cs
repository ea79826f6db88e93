using Game.Data;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// The fighters the screens can list: the identifiers the enumeration names, as far as the fighter table and the
/// profile's records reach (a short table or an unloaded profile never sends a screen out of range).
/// </summary>
public static class FighterRoster
{
    private static readonly int IdentifierCount = Enum.GetValues<CharacterId>().Length;

    /// <summary>Fighter identifiers 0 to Count - 1 are listed.</summary>
    public static int Count => Math.Min(IdentifierCount, Math.Min(CharacterSettings.Id.Count, PlayerProfile.characterData.Count));

    public static bool Exists(int fighter) => fighter >= 0 && fighter < Count;

    /// <summary>The player owns the fighter.</summary>
    public static bool IsOwned(int fighter) => Exists(fighter) && PlayerProfile.characterData[fighter].isUnlock;
}
