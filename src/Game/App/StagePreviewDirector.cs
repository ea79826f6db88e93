using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Profile;
using Game.Progression;

namespace Game.App;

/// <summary>
/// Runs the stage preview: switches its three pages, opens and closes the two popups on their bus events as the
/// main menu does (with the touch mask of the popups on top), hands a started battle to the loading scene, and
/// walks through the screens by itself until the player touches something.
/// </summary>
public sealed class StagePreviewDirector : Component
{
    /// <summary>Seconds each step of the walk-through stays on screen.</summary>
    public const float StepSeconds = 2.5f;

    private static readonly string[] Titles = ["STAGE SELECT", "EVENTS", "INVENTORY"];

    public UICamera? camera;
    public Scene? sceneBase;
    public UIText? title;
    public UIText? coinText;
    public StageInfo? stageInfo;
    public EquipmentInfo? equipmentInfo;
    public readonly List<GameObject> pages = new();

    // The popups open now, bottom first: touches stay on the "UI" layer while any is open.
    private readonly List<GEAnim> _open = new();
    private readonly List<(SceneEvent Event, Action Handler)> _handlers = new();
    private bool _manual;
    private float _clock;
    private int _step = -1;
    private Action? _pending;
    private float _pendingClock;

    protected override void Start()
    {
        Listen(SceneEvent.ShowStageInfo, () => Open(stageInfo));
        Listen(SceneEvent.HideStageInfo, () => Close(stageInfo));
        Listen(SceneEvent.ShowEquipmentInfo, () => Open(equipmentInfo));
        Listen(SceneEvent.HideEquipmentInfo, () => Close(equipmentInfo));
        Listen(SceneEvent.StageSelect, OnStageSelect);
        Listen(SceneEvent.UpdateCoin, UpdateCoins);
        UpdateCoins();
    }

    protected override void OnDestroy()
    {
        foreach (var (e, handler) in _handlers)
            Scene.RemoveEventListener(e, handler);
    }

    public void ShowPage(int index, bool byPlayer)
    {
        _manual |= byPlayer;
        for (var i = 0; i < pages.Count; i++)
            pages[i].SetActive(i == index);
        if (title is not null && index >= 0 && index < Titles.Length)
            title.text = Titles[index];
    }

    protected override void Update()
    {
        if (!_manual && (Engine.Input.Input.Current.ButtonsDown & MouseButtons.Left) != 0)
            _manual = true;
        if (_manual)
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
        _step = (_step + 1) % 12;
        Demo(_step);
    }

    // One step of the walk-through: each shows a screen a player meets; a popup opens once the last one has left.
    private void Demo(int step)
    {
        CloseAll();
        _pending = step switch
        {
            0 => () => ShowPage(0, false),
            1 => () => StageInfo.ShowStageInfo(GameMode.StoryMode, 2, 3),
            2 => () => StageInfo.ShowStageInfo(GameMode.StoryMode, 3, 4),
            3 => () => ShowPage(1, false),
            4 => () => StageInfo.ShowStageInfo(GameMode.DailyBattleMode, 0, 0),
            5 => () => StageInfo.ShowStageInfo(GameMode.SpecialMode, 0, 0),
            6 => () => StageInfo.ShowStageInfo(GameMode.SpecialMode, Math.Min(3, LevelSettings.SpecialStage.Count - 1), 0),
            7 => () =>
            {
                StageInfo.ShowStageInfo(GameMode.SpecialMode, Math.Min(3, LevelSettings.SpecialStage.Count - 1), 0);
                EquipmentInfo.ShowInfo(183);
            },
            8 => () => ShowPage(2, false),
            9 => () => ShowSlot(EquipmentInfo.ShowSell, 0),
            10 => () => ShowSlot(EquipmentInfo.ShowUpgrade, 2),
            _ => () => ShowSlot(EquipmentInfo.ShowManage, 1),
        };
        _pendingClock = 0.5f;
    }

    private static void ShowSlot(Action<int> opener, int nth)
    {
        var data = PlayerProfile.equipmentData;
        for (var i = 0; i < data.Count; i++)
        {
            if (!data[i].isBlank && nth-- == 0)
            {
                opener(i);
                return;
            }
        }
    }

    private void Open(Component? dialog)
    {
        var anim = dialog?.GetComponent<GEAnim>();
        if (anim is null || _open.Contains(anim) || anim.IsAnimating)
            return;
        _open.Add(anim);
        anim.AnimateIn(AnimTarget.Self);
        ApplyMask();
    }

    private void Close(Component? dialog)
    {
        var anim = dialog?.GetComponent<GEAnim>();
        if (anim is null || !_open.Contains(anim) || anim.IsAnimating)
            return;
        _open.Remove(anim);
        anim.AnimateOut(AnimTarget.Self);
        ApplyMask();
    }

    private void CloseAll()
    {
        for (var i = _open.Count - 1; i >= 0; i--)
        {
            var anim = _open[i];
            _open.RemoveAt(i);
            anim.AnimateOut(AnimTarget.Self);
        }
        ApplyMask();
    }

    private void ApplyMask()
    {
        if (camera is not null)
            camera.touchMask = _open.Count > 0 ? 1 << GameLayers.UI : (1 << GameLayers.UI) | (1 << GameLayers.Default);
    }

    private void OnStageSelect()
    {
        if (sceneBase is null)
            return;
        if (!SceneManager.IsRegistered("Load"))
        {
            Scene.PostNotice($"{PlayerProfile.gameMode} {(int)PlayerProfile.currentStage}-{(int)PlayerProfile.currentSubStage} starts from the menu", 1f);
            return;
        }
        sceneBase.nextScene = "Load";
        sceneBase.Invoke(nameof(Scene.LoadNextScene), 0.25f);
    }

    private void UpdateCoins()
    {
        if (coinText is not null)
            coinText.text = PlayerProfile.ShortNumber(PlayerProfile.GetMoney(Currency.Coin), true);
    }

    private void Listen(SceneEvent e, Action handler)
    {
        _handlers.Add((e, handler));
        Scene.AddEventListener(e, handler);
    }
}
