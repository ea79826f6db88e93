using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.App;

/// <summary>
/// The achievement screen: one row per achievement (every one, or those of one counter), built once when the
/// screen is made, and the alert icon that is lit while some tier can be claimed.
/// </summary>
public sealed class Achievement : Component
{
    public AchievementItem? itemPrefab;
    public UIScrollArea? achievementArea;
    public ScrollAxis achievementAxes = ScrollAxis.XAxis;
    public bool displayAllType;
    public StatKind displayType = StatKind.Kill;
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
    public readonly List<AchievementItem> rows = new();

    private Action? _updateAlert;

    protected override void Awake()
    {
        content = achievementArea?.content;
        if (content is null)
            return;
        Pool.CreatePool(itemPrefab, 0);
        origin = content.position;
        cursor = new Vector2(displayItemWidth / 2f + displayItemSpace, displayItemHeight / 2f + displayItemSpace);
        for (var id = 0; id < AchievementSettings.IdCount; id++)
        {
            if (itemPrefab is null)
                break;
            if (!displayAllType && AchievementSettings.Get(id).statType != displayType)
                continue;
            var row = Pool.Spawn(itemPrefab, content, origin + cursor, 0f);
            row.Setup(id);
            rows.Add(row);
            if (achievementAxes == ScrollAxis.YAxis)
                cursor.Y += displayItemHeight + displayItemSpace;
            else
                cursor.X += displayItemWidth + displayItemSpace;
        }
        if (achievementArea is null)
            return;
        achievementArea.scrollAxis = achievementAxes;
        achievementArea.contentLength = achievementAxes == ScrollAxis.YAxis ? MathF.Abs(cursor.Y - displayItemHeight / 2f) : cursor.X - displayItemWidth / 2f;
        achievementArea.visibleLength = achievementAxes == ScrollAxis.YAxis ? displayHeight : displayWidth;
    }

    protected override void OnEnable()
    {
        _updateAlert ??= UpdateAlert;
        Scene.AddEventListener(SceneEvent.UpdateAchievement, _updateAlert);
        UpdateAlert();
    }

    protected override void OnDisable()
    {
        if (_updateAlert is not null)
            Scene.RemoveEventListener(SceneEvent.UpdateAchievement, _updateAlert);
    }

    public void UpdateAlert() => alertIcon?.SetActive(PlayerProfile.HasAchievementReady());
}
