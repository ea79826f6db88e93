using Engine.Input;
using Engine.Objects;
using Game.Data;
using Game.Profile;
using Game.Progression;

namespace Game.App;

/// <summary>
/// Walks the stage preview through the screens a player meets on the way to a battle and in the inventory, one step
/// every <see cref="StepSeconds"/>, through the main menu's own operations, until the player touches something.
/// </summary>
public sealed class StagePreviewDirector : Component
{
    /// <summary>Seconds each step of the walk-through stays on screen.</summary>
    public const float StepSeconds = 2.5f;

    /// <summary>Steps of the walk-through before it starts again.</summary>
    public const int Steps = 13;

    // What is open is closed first; the next screen opens once that has left.
    private const float OpenDelay = 0.6f;

    private static readonly MenuDialog[] Popups = [MenuDialog.EquipmentInfo, MenuDialog.StageInfo];
    private static readonly MenuDialog[] Pages = [MenuDialog.StageSelect, MenuDialog.Inventory];

    // The steps that start from another page (or the main screen); the others open over the page shown.
    private static readonly int[] NewPage = [0, 3, 8, 12];

    private bool _manual;
    private float _clock = 1f;
    private int _step = -1;
    private Action? _pending;
    private float _pendingClock;

    /// <summary>The player took over: the walk-through stops.</summary>
    public bool manual => _manual;

    protected override void Update()
    {
        if (!_manual && (Input.Current.ButtonsDown & MouseButtons.Left) != 0)
            _manual = true;
        if (_manual || Scene_Main.Instance is not { } menu)
            return;
        var dt = Engine.Timing.Time.unscaledDeltaTime;
        if (_pending is not null && (_pendingClock -= dt) <= 0f)
        {
            var open = _pending;
            _pending = null;
            open();
        }
        _clock -= dt;
        if (_clock > 0f)
            return;
        _clock = StepSeconds;
        _step = (_step + 1) % Steps;
        // The reward's details open over the stage panel it came from.
        if (_step != 7)
        {
            foreach (var dialog in Popups)
                menu.Hide(dialog);
        }
        if (Array.IndexOf(NewPage, _step) >= 0)
        {
            foreach (var dialog in Pages)
                menu.Hide(dialog);
        }
        _pending = Step(menu, _step);
        _pendingClock = OpenDelay;
    }

    private static Action Step(Scene_Main menu, int step)
    {
        var relics = Math.Min(3, LevelSettings.SpecialStage.Count - 1);
        return step switch
        {
            0 => () => menu.ShowStageSelect(GameMode.StoryMode),
            1 => () => StageInfo.ShowStageInfo(GameMode.StoryMode, 2, 3),
            2 => () => StageInfo.ShowStageInfo(GameMode.StoryMode, 3, 4),
            3 => () => menu.ShowStageSelect(GameMode.SpecialMode),
            4 => () => StageInfo.ShowStageInfo(GameMode.DailyBattleMode, 0, 0),
            5 => () => StageInfo.ShowStageInfo(GameMode.SpecialMode, 0, 0),
            6 => () => StageInfo.ShowStageInfo(GameMode.SpecialMode, relics, 0),
            7 => () => EquipmentInfo.ShowInfo(RewardPiece(LevelSettings.GetSpecialStage(relics).stage)),
            8 => menu.ShowInventory,
            9 => () => OpenSlot(EquipmentInfo.ShowSell, worn: false, 0),
            10 => () => OpenSlot(EquipmentInfo.ShowUpgrade, worn: false, 2),
            11 => () => OpenSlot(EquipmentInfo.ShowManage, worn: true, 0),
            _ => () => { },
        };
    }

    private static int RewardPiece(SubStage battle)
    {
        foreach (var bonus in battle.bonusClear)
        {
            if (bonus.itemType == ItemType.Equipment)
                return (int)bonus.equipment;
        }
        return 0;
    }

    // The nth owned piece that is (or is not) worn.
    private static void OpenSlot(Action<int> opener, bool worn, int nth)
    {
        var data = PlayerProfile.equipmentData;
        for (var i = 0; i < data.Count; i++)
        {
            if (!data[i].isBlank && data[i].isEquip == worn && nth-- == 0)
            {
                opener(i);
                return;
            }
        }
    }
}
