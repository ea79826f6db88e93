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
        if (achievementArea?.content is null)
            return;
        content = achievementArea.content;
        origin = content.position;
        cursor = AxisList.Build(achievementArea, achievementAxes, new Vector2(displayWidth, displayHeight), new Vector2(displayItemWidth, displayItemHeight),
            displayItemSpace, itemPrefab, AchievementSettings.IdCount, id => displayAllType || AchievementSettings.Get(id).statType == displayType,
            (row, id) => row.Setup(id), rows);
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
