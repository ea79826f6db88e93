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
        content = actionArea?.content;
        if (content is null)
            return;
        Pool.CreatePool(itemPrefab, 0);
        origin = content.position;
        cursor = new Vector2(displayItemWidth / 2f + displayItemSpace, displayItemHeight / 2f + displayItemSpace);
        for (var id = 0; id < ActionRewardSettings.IdCount; id++)
        {
            if (itemPrefab is null)
                break;
            if (!displayAllType && ActionRewardSettings.Get(id).type != displayType)
                continue;
            var row = Pool.Spawn(itemPrefab, content, origin + cursor, 0f);
            row.Setup(id);
            rows.Add(row);
            if (actionAxes == ScrollAxis.YAxis)
                cursor.Y += displayItemHeight + displayItemSpace;
            else
                cursor.X += displayItemWidth + displayItemSpace;
        }
        if (actionArea is null)
            return;
        actionArea.scrollAxis = actionAxes;
        actionArea.contentLength = actionAxes == ScrollAxis.YAxis ? MathF.Abs(cursor.Y - displayItemHeight / 2f) : cursor.X - displayItemWidth / 2f;
        actionArea.visibleLength = actionAxes == ScrollAxis.YAxis ? displayHeight : displayWidth;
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
