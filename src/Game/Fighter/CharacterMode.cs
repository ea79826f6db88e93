namespace Game.Fighter;

/// <summary>The role a fighter plays in its current life.</summary>
public enum CharacterMode
{
    Normal = 0,

    /// <summary>The player's fighter (set by <see cref="Character.SetPlayer"/>).</summary>
    Player = 1,

    /// <summary>Summoned by a skill (set by <see cref="Character.SetSummon"/>): its own status values, a limited life.</summary>
    Summon = 2,

    Support = 3,
}
