using Engine.UI;
using Game.Data;
using Game.Profile;

namespace Game.Battle;

/// <summary>What the complete and fail dialogs both show of a finished battle: best score, play time, pick-ups and mode.</summary>
public abstract class LevelResultDialog : Engine.Objects.Component
{
    public UIText? scoreText, hightScoreText, timeText, coinText, diamondText, rubyText, modeText;

    /// <summary>The best score the profile holds for the battle just played (after its win was recorded), or null for a mode without one.</summary>
    public static int? BestScore()
    {
        int stage = PlayerProfile.currentStage, sub = PlayerProfile.currentSubStage;
        switch (PlayerProfile.gameMode)
        {
            case GameMode.StoryMode:
                return Cell(PlayerProfile.storyScore, stage, sub);
            case GameMode.ChallengeMode:
                return Cell(PlayerProfile.challengeScore, stage, sub);
            case GameMode.SpecialMode:
                return (uint)stage < (uint)PlayerProfile.specialScore.Length ? PlayerProfile.specialScore[stage] : 0;
            case GameMode.DailyBattleMode:
                return PlayerProfile.dailyBattleScore;
            case GameMode.TournamentMode:
                return PlayerProfile.tournamentScore;
            default:
                return null;
        }
    }

    /// <summary>The best score, time, pick-ups and mode texts.</summary>
    protected void ShowBattle()
    {
        if (BestScore() is { } best)
            Set(hightScoreText, PlayerProfile.ShortNumber(best, true));
        Set(timeText, Level.TimeText(Level.levelTime));
        Set(coinText, "x" + PlayerProfile.ShortNumber(Level.coin, true));
        Set(diamondText, "x" + PlayerProfile.ShortNumber(Level.diamond, true));
        Set(rubyText, "x" + PlayerProfile.ShortNumber(Level.ruby, true));
        Set(modeText, PlayerProfile.gameMode.ToString());
    }

    protected static void Set(UIText? text, string value)
    {
        if (text is not null)
            text.text = value;
    }

    private static int Cell(Engine.Storage.MaskedInt[][] table, int stage, int sub) =>
        (uint)stage < (uint)table.Length && (uint)sub < (uint)table[stage].Length ? table[stage][sub] : 0;
}
