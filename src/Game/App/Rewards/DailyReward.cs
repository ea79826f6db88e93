using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Engine.Storage;
using Engine.UI;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.App;

/// <summary>
/// The daily reward's strip of day cards: built once when it is first shown, one card per day of the table in a
/// scroll area, scrolled to its end when the due card is one of the last ones.
/// </summary>
public sealed class DailyReward : Component
{
    /// <summary>From this card on the strip opens scrolled to its end.</summary>
    public const int ScrollToEndFrom = 5;

    public DailyRewardItem? itemPrefab;
    public UIScrollArea? displayArea;
    public ScrollAxis displayAxes = ScrollAxis.XAxis;
    public float displayWidth;
    public float displayHeight;
    public float displayItemWidth;
    public float displayItemHeight;
    public float displayItemSpace = 10f;
    public Transform? content;
    public Vector2 contentOrigin;
    public Vector2 nextOffset;
    public string timerKey = "";
    public int currentDay;
    public DateTime timerTime;

    /// <summary>The cards, in day order.</summary>
    public readonly List<DailyRewardItem> cards = new();

    /// <summary>
    /// The card that is due: the saved index, back to the first card when a whole calendar day was missed since the
    /// timer's day (or when the saved index points past the cards). Writes nothing.
    /// </summary>
    public static int DueCard(string timerKey, out DateTime timerTime)
    {
        int day = PlayerProfile.dailyReward;
        if (day < 0 || day >= DailyRewardSettings.MaxDay)
        {
            Log.Debug($"Daily reward: the saved card {day} is not among the {DailyRewardSettings.MaxDay} cards; card 1 is due");
            day = 0;
        }
        timerTime = PlayerProfile.GetTimer(timerKey);
        if (TrustedClock.Current.Now.Date > timerTime.Date)
            day = 0;
        return day;
    }

    protected override void Awake()
    {
        timerKey = DailyRewardSettings.TimerKey;
        content = displayArea?.content;
        if (displayArea is null || content is null)
            return;
        contentOrigin = content.position;
        var count = Math.Min(DailyRewardSettings.MaxDay, DailyRewardSettings.Day.Count);
        nextOffset = AxisList.Build(displayArea, displayAxes, new Vector2(displayWidth, displayHeight), new Vector2(displayItemWidth, displayItemHeight),
            displayItemSpace, itemPrefab, count, _ => true, (card, day) => card.Setup(day), cards);
        currentDay = DueCard(timerKey, out timerTime);
        displayArea.SetValue(currentDay < ScrollToEndFrom ? 0f : 1f, notify: false);
    }
}
