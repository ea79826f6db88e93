using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.App;

/// <summary>
/// The free-coin screen: one row per action reward (every one, or those of one kind), built once when the screen is
/// made, and the alert icon that is lit while some reward can be claimed. When a reward changes the rows all look
/// again, so rewards that share a timer wait and come back together.
/// </summary>
public sealed class ActionReward : Component
{
    public ActionRewardItem? itemPrefab;
    public UIScrollArea? actionArea;
    public ScrollAxis actionAxes = ScrollAxis.XAxis;
    public bool displayAllType;
    public ActionType displayType = ActionType.WatchVideo;
    public float displayWidth;
    public float displayHeight;
    public float displayItemWidth;
    public float displayItemHeight;
    public float displayItemSpace = 10f;
    public GameObject? alertIcon;

    public Transform? content;
    public Vector2 origin;
    public Vector2 cursor;

    /// <summary>The rows, in identifier order.</summary>
    public readonly List<ActionRewardItem> rows = new();

    private Action? _updated;
    private bool _refreshing;

    protected override void Awake()
    {
        if (actionArea?.content is null)
            return;
        content = actionArea.content;
        origin = content.position;
        cursor = AxisList.Build(actionArea, actionAxes, new Vector2(displayWidth, displayHeight), new Vector2(displayItemWidth, displayItemHeight),
            displayItemSpace, itemPrefab, ActionRewardSettings.IdCount, id => displayAllType || ActionRewardSettings.Get(id).type == displayType,
            (row, id) => row.Setup(id), rows);
    }

    protected override void OnEnable()
    {
        _updated ??= OnUpdated;
        Scene.AddEventListener(SceneEvent.UpdateActionReward, _updated);
        UpdateAlert();
    }

    protected override void OnDisable()
    {
        if (_updated is not null)
            Scene.RemoveEventListener(SceneEvent.UpdateActionReward, _updated);
    }

    public void UpdateAlert() => alertIcon?.SetActive(PlayerProfile.HasActionRewardReady());

    private void OnUpdated()
    {
        UpdateAlert();
        // A row's own refresh raises the event again: one pass is enough.
        if (_refreshing)
            return;
        _refreshing = true;
        try
        {
            foreach (var row in rows)
            {
                if (row.isInitialized)
                    row.UpdateState();
            }
        }
        finally
        {
            _refreshing = false;
        }
    }
}
