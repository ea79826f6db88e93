using Engine.Objects;
using Game.Fighter;
using Game.Profile;

namespace Game.App;

/// <summary>
/// One page of stage buttons: the sub-stages of one story or challenge stage (entry i is sub-stage i, entry 0
/// unused), or a set of special stages (from entry 0). An <see cref="BuffMode.Auto"/> page hands its mode and
/// stage to its automatic buttons when it is created.
/// </summary>
public sealed class StagePad : Component
{
    public BuffMode mode = BuffMode.Auto;
    public GameMode gameMode;
    public int stage = 1;
    public readonly List<StagePadItem?> stagePadItem = new();

    protected override void Awake()
    {
        if (mode == BuffMode.Auto)
            SetupItems();
    }

    /// <summary>Gives each automatic button the page's mode and stage and its own sub-stage, then refreshes it.</summary>
    public void SetupItems()
    {
        switch (gameMode)
        {
            case GameMode.StoryMode:
            case GameMode.ChallengeMode:
                for (var i = 1; i < stagePadItem.Count; i++)
                    Fill(stagePadItem[i], i);
                break;
            case GameMode.SpecialMode:
                for (var i = 0; i < stagePadItem.Count; i++)
                    Fill(stagePadItem[i], 0);
                break;
        }
    }

    private void Fill(StagePadItem? item, int subStage)
    {
        if (item is null || item.mode != BuffMode.Auto)
            return;
        item.gameMode = gameMode;
        item.stage = stage;
        item.subStage = subStage;
        item.Refresh();
    }
}
