using Game.Data.Characters;
using Game.Profile;

namespace DataGen;

/// <summary>One fighter of the roster as authored: who it is, its class and how it is obtained.</summary>
internal sealed record FighterRow(
    string Name,
    FightingStyle Style,
    int Class,
    UnlockType Unlock,
    int Stage,
    Currency Currency,
    int Price,
    string Description);
