using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// The main screen's strip of the other owned fighters, highest identifier first, with buttons that page it one
/// entry at a time. It is rebuilt a second after it is enabled and whenever the fighter in use changes.
/// </summary>
public sealed class CharacterList : Component
{
    public const float RefreshDelay = 1f;

    public CharacterListItem? itemPrefab;
    public UIScrollArea? listArea;
    public GameObject? previousButton;
    public GameObject? nextButton;

    /// <summary>Screen width the strip leaves to the rest of the screen.</summary>
    public float displayOffset = 415f;

    public float displayItemWidth;
    public float displayItemHeight;
    public float displayItemSpace = 10f;

    /// <summary>Shown while the strip is empty (the player owns no other fighter).</summary>
    public GameObject? emptyHint;

    /// <summary>How many fighters the player owns, "3 / 61".</summary>
    public UIText? countText;

    /// <summary>The fighters in the strip, left to right.</summary>
    public readonly List<CharacterListItem> items = new();

    private RowLayout? _layout;
    private Action? _refresh;

    public RowLayout layout => _layout ??= new RowLayout();

    /// <summary>The strip's visible length: the screen width less <see cref="displayOffset"/>.</summary>
    public float visibleLength => MathF.Max(0f, UIScreen.Width - displayOffset);

    /// <summary>How far one press of a paging button moves the strip: one entry and the gap after it.</summary>
    public float pageStep => displayItemWidth + displayItemSpace;

    protected override void Awake()
    {
        _refresh = Refresh;
        if (listArea is not null)
        {
            listArea.scrollAxis = ScrollAxis.XAxis;
            listArea.visibleLength = visibleLength;
            // The strip takes touches over its visible length only.
            listArea.size = new Vector2(visibleLength, listArea.size.Y);
            listArea.handler.target = this;
            listArea.handler.method = nameof(OnScroll);
        }
        previousButton?.SetActive(false);
        nextButton?.SetActive(false);
    }

    protected override void OnEnable()
    {
        Scene.AddEventListener(SceneEvent.UpdatePlayerCharacter, _refresh!);
        Invoke(nameof(Refresh), RefreshDelay);
    }

    protected override void OnDisable() => Scene.RemoveEventListener(SceneEvent.UpdatePlayerCharacter, _refresh!);

    /// <summary>The strip came back on the screen (the menu keeps it alive while hidden): rebuilt a second later, as on an enable.</summary>
    public void OnShown() => Invoke(nameof(Refresh), RefreshDelay);

    public void Refresh()
    {
        var content = listArea?.content;
        if (content is null)
            return;
        // The figures first, so each fighter's figure is free again for its new entry.
        foreach (var old in items)
            FighterFigures.Clear(old.characterPoint);
        RowLayout.RecycleRows(content, keepTag: null);
        items.Clear();
        var l = layout;
        l.axis = ScrollAxis.XAxis;
        l.itemSize = new Vector2(displayItemWidth, displayItemHeight);
        l.space = displayItemSpace;
        l.columns = 1;
        l.Begin();
        var owned = 0;
        for (var i = FighterRoster.Count - 1; i >= 0; i--)
        {
            if (!FighterRoster.IsOwned(i))
                continue;
            owned++;
            if (i == PlayerProfile.playerCharacter || itemPrefab is null)
                continue;
            var item = l.Spawn(itemPrefab, content);
            item.Setup(i);
            items.Add(item);
        }
        listArea!.contentLength = l.contentLength;
        listArea.SetValue(listArea.value, notify: false);
        emptyHint?.SetActive(items.Count == 0);
        if (countText is not null)
            countText.text = string.Create(CultureInfo.CurrentCulture, $"{owned} / {FighterRoster.Count}");
        OnScroll();
    }

    /// <summary>Shows the paging buttons that can move the strip: back once it has moved, on while more lies ahead.</summary>
    public void OnScroll()
    {
        if (listArea is null)
            return;
        var value = listArea.value;
        previousButton?.SetActive(value > 0f);
        nextButton?.SetActive(value < 1f && listArea.contentLength > visibleLength);
    }

    /// <summary>Pages back by one entry.</summary>
    public void OnPrevious()
    {
        if (listArea is null || listArea.value <= 0f)
            return;
        listArea.SetValue(Math.Clamp(listArea.value - StepValue, 0f, 1f), notify: false);
        OnScroll();
    }

    /// <summary>Pages on by one entry.</summary>
    public void OnNext()
    {
        if (listArea is null || listArea.value >= 1f || listArea.contentLength <= visibleLength)
            return;
        listArea.SetValue(Math.Clamp(listArea.value + StepValue, 0f, 1f), notify: false);
        OnScroll();
    }

    // One entry's pitch as a share of the distance the strip can move, so a press moves it by exactly one entry.
    private float StepValue => listArea is { ScrollRange: > 0f } area ? pageStep / area.ScrollRange : 1f;
}
