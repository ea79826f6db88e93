namespace Game.Profile;

/// <summary>The mode of the battle being prepared, played or just finished.</summary>
public enum GameMode
{
    None = 0,
    StoryMode = 1,
    ChallengeMode = 2,
    DailyBattleMode = 3,
    TournamentMode = 4,
    SpecialMode = 5,
    Tutorial = 6,
}
