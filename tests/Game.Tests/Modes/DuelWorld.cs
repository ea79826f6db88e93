using Game.Data;
using Game.Profile;
using Game.Tests.Levels;

namespace Game.Tests.Modes;

/// <summary>
/// A daily battle or tournament level on a clock of the test's choosing, with the mode's stage shaped for the
/// test: growing to the right, a 120 s clock, a winner reward of coins only, and the opponents named.
/// </summary>
internal static class DuelWorld
{
    public const int Reward = 2468;

    /// <summary>Three distinct fighters to meet.</summary>
    public static readonly string[] Three = ["Enemy_11_G01", "Enemy_03_G01", "Enemy_08_G01"];

    public static void Shape(SubStage stage)
    {
        stage.direction = StageDirection.ToRight;
        stage.duration = 120f;
        stage.width = 1500f;
        stage.bonusClear = [new Bonus { itemType = ItemType.Coin, itemValue = Reward }];
        stage.sizeBonusClear = 1;
    }

    /// <summary>A level of <paramref name="mode"/> not built yet: the caller sets the clock and the timers, then builds.</summary>
    public static LevelWorld Create(GameMode mode, string[]? opponents = null)
    {
        var world = new LevelWorld(mode, build: false);
        if (mode == GameMode.TournamentMode)
        {
            Shape(LevelSettings.TournamentStage);
            LevelSettings.Instance.tournamentEnemy = opponents ?? Three;
            LevelSettings.Instance.tournamentRound = 2;
            LevelSettings.Instance.tournamentLimitType = LimitType.Cooldown;
        }
        else
        {
            Shape(LevelSettings.DailyBattleStage);
            LevelSettings.Instance.dailyBattleEnemy = opponents ?? Three;
        }
        return world;
    }

    /// <summary>Starts the battle and runs the countdown until the opponent has entered.</summary>
    public static void StartAndMeet(LevelWorld world)
    {
        world.Start();
        LevelWorld.Seconds(3.1f);
    }

    /// <summary>Defeats the opponents on the field; they drop nothing.</summary>
    public static void Defeat(LevelWorld world)
    {
        foreach (var enemy in world.Enemies())
            enemy.drops.Clear();
        world.KillEnemies();
    }

    public static string NoticeTitle => Game.Battle.Panel.GetNoticePanel()!.titleText!.text;

    public static string NoticeText => Game.Battle.Panel.GetNoticePanel()!.mainText!.text;

    public static bool NoticeShown => Game.Battle.Panel.GetNoticePanel()!.isShown;
}
