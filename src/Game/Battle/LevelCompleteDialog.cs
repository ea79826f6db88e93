using System.Numerics;
using Engine.Objects;
using Game.App;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Battle;

/// <summary>
/// The dialog after a win: stars for the score against the three thresholds, the score and the best score, the
/// play time, what was picked up, the mode, and the stage's rewards when this win paid them. It fills itself each
/// time the HUD shows it.
/// </summary>
public sealed class LevelCompleteDialog : LevelResultDialog
{
    public float itemWidth = 80f;
    public float itemSpace = 5f;

    /// <summary>The reward icon template.</summary>
    public StageInfoItem? itemPrefab;

    /// <summary>Left end and parent of the row of reward icons.</summary>
    public Transform? bonusClearPoint;

    /// <summary>The reward area (title and icons).</summary>
    public GameObject? bonusClaer;

    public GameObject? starIcon1, starIcon2, starIcon3;

    public Engine.UI.UIText? bonusClearText;

    // The icons of the last fill, handed back before the next one.
    private readonly List<StageInfoItem> _shown = new();

    protected override void OnEnable()
    {
        if (!Level.IsComplete())
            return;
        var score = Level.score;
        LightStar(starIcon1, score >= GameSettings.Star1score);
        LightStar(starIcon2, score >= GameSettings.Star2score);
        LightStar(starIcon3, score >= GameSettings.Star3score);
        Set(scoreText, PlayerProfile.ShortNumber(score, true));
        ShowBattle();
        ShowRewardArea();
    }

    /// <summary>The battle's reward list and its title for the current mode, or none (the tutorial).</summary>
    public static (SubStage Stage, string Title)? RewardsOfMode()
    {
        int stage = PlayerProfile.currentStage, sub = PlayerProfile.currentSubStage;
        return PlayerProfile.gameMode switch
        {
            GameMode.StoryMode => (LevelSettings.GetStoryStage(stage).GetSubStage(sub), "First clear bonus"),
            GameMode.ChallengeMode => (LevelSettings.GetChallengeStage(stage).GetSubStage(sub), "First clear bonus"),
            GameMode.DailyBattleMode => (LevelSettings.DailyBattleStage, "Winner reward"),
            GameMode.TournamentMode => (LevelSettings.TournamentStage, "Winner reward"),
            GameMode.SpecialMode => (LevelSettings.GetSpecialStage(stage).stage, "Stage reward"),
            _ => null,
        };
    }

    // An earned star is shown and pops in (after its own delay, so they come one by one).
    private static void LightStar(GameObject? star, bool earned)
    {
        if (star is null)
            return;
        star.SetActive(earned);
        if (earned)
            star.GetComponent<GEAnim>()?.AnimateIn(AnimTarget.Self);
    }

    private void ShowRewardArea()
    {
        ClearRewards();
        if (RewardsOfMode() is not { } rewards)
            return;
        if (rewards.Stage.sizeBonusClear > 0 && Level.bonusClear)
        {
            Set(bonusClearText, rewards.Title);
            bonusClaer?.SetActive(true);
            ShowBonusItems(bonusClearPoint, rewards.Stage.bonusClear);
        }
        else
        {
            bonusClaer?.SetActive(false);
        }
    }

    /// <summary>One reward icon per entry, left to right from <paramref name="point"/>, none marked claimed.</summary>
    public void ShowBonusItems(Transform? point, IReadOnlyList<Bonus> list)
    {
        if (point is null || itemPrefab is null)
            return;
        for (var i = 0; i < list.Count; i++)
        {
            var bonus = list[i];
            var icon = NamedSpawn.Pooled(itemPrefab, point, point.position + new Vector2(i * (itemWidth + itemSpace), 0f), 0f);
            switch (bonus.itemType)
            {
                case ItemType.Equipment:
                    icon.Setup(bonus.itemType, 0, (int)bonus.equipment, false);
                    break;
                case ItemType.Consumable:
                    icon.Setup(bonus.itemType, bonus.itemValue, (int)bonus.consumable, false);
                    break;
                default:
                    icon.Setup(bonus.itemType, bonus.itemValue, 0, false);
                    break;
            }
            _shown.Add(icon);
        }
    }

    private void ClearRewards()
    {
        foreach (var icon in _shown)
            Pool.Recycle(icon);
        _shown.Clear();
    }
}
