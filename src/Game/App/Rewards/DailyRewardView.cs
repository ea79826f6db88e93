/*
 * Builds the daily gift page inside a menu dialog frame: an intro line, a horizontal strip of day
 * cards and a footer counting down to the next gift. Fill registers the card template, then
 * configures a DailyReward on a deactivated scroll area; activating it runs Awake, which spawns
 * the cards from the template and sets the scroll position. BuildCard lays out one card with the
 * pieces for all its states, and DailyRewardItem later switches them on and off. Cards and footer
 * are linked only by the shared timer key.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Data;

namespace Game.App;

/// <summary>The daily reward page of the main menu: a line on how it works, the strip of day cards and the time to the next gift.</summary>
public static class DailyRewardView
{
    public const string CardTemplate = "Daily reward card";

    // Narrow enough that the shipped week of seven cards fits the page without a card cut at its edge.
    public static readonly Vector2 CardSize = new(154f, 340f);

    private const float StripTop = 70f;
    /// <summary>
    /// Exactly one card and a gap on either side of it: 340 + 2 x 14 = 368. A change to the card
    /// height or the spacing has to be matched here.
    /// </summary>
    private const float StripHeight = 368f;

    /// <summary>Registers the day card template (once).</summary>
    public static void RegisterCardTemplate()
    {
        if (!Templates.Contains(CardTemplate))
            Templates.Register(CardTemplate, BuildCard);
    }

    public static void Fill(MenuDialogFrame frame)
    {
        // Without content there is no parent to build under, so the page is left out and nothing
        // is registered.
        if (frame.content is null)
            return;
        GameSprites.Register();
        RegisterCardTemplate();
        var content = frame.content;
        var size = frame.contentSize;
        var o = frame.contentOrder;
        var layer = frame.contentLayer;
        MenuStyle.Text(content, "A gift for every day you come back. Miss a day and the week starts again from day 1.",
            new Vector2(size.X / 2f, 30f), MenuStyle.BodySize, MenuStyle.BodyColor, maxWidth: size.X - 40f, order: o, layer: layer, name: "Intro");

        var area = UIFactory.ScrollArea(content, new Vector2(0f, StripTop), new Vector2(size.X, StripHeight), ScrollAxis.XAxis, order: o, layer: layer, name: "Strip");
        // The cards number their orders from 0; this mark starts them one above the strip's own
        // order.
        SortingBase.Mark(area.content!, o + 1, layer);
        var go = area.gameObject;
        // DailyReward builds its cards in Awake and returns early when displayArea is null. Were
        // the object active while the component is added, Awake would run before the fields below
        // are set and the strip would stay empty.
        go.SetActive(false);
        var strip = go.AddComponent<DailyReward>();
        strip.itemPrefab = Templates.Get(CardTemplate).GetComponent<DailyRewardItem>();
        strip.displayArea = area;
        strip.displayAxes = ScrollAxis.XAxis;
        strip.displayWidth = size.X;
        strip.displayHeight = StripHeight;
        strip.displayItemWidth = CardSize.X;
        strip.displayItemHeight = CardSize.Y;
        // AxisList puts this gap before the first card, between cards and after the last. Seven
        // cards need 7 x 154 + 8 x 14 = 1190 of width before the strip has to scroll.
        strip.displayItemSpace = 14f;
        go.SetActive(true);

        // The time to the next gift, under the strip.
        var footer = MenuStyle.Panel(content, new Vector2(size.X / 2f - 230f, StripTop + StripHeight + 24f), new Vector2(460f, 60f), o, layer, dark: true, name: "Next gift");
        // Positions inside the footer count from its top-left corner, so y = 30 is the middle of
        // its 60 height.
        MenuStyle.Text(footer.transform, "NEXT GIFT", new Vector2(120f, 30f), MenuStyle.SmallSize, MenuStyle.DimColor, order: o + 1, layer: layer);
        var timer = MenuStyle.Text(footer.transform, "", new Vector2(300f, 30f), 26f, MenuStyle.TitleColor, order: o + 1, layer: layer, name: "Countdown");
        var cooldown = timer.gameObject.AddComponent<CooldownHelper>();
        cooldown.cooldownText = timer;
        // The same key that DailyRewardItem.OnClaim sets to 01:00 of the next day, so the
        // countdown and the cards wait for the same moment.
        cooldown.timeKey = DailyRewardSettings.TimerKey;
        cooldown.readyMessage = "Ready now!";
    }

    // Orders count from 0: the strip the card is spawned in sets where they start.
    private static GameObject BuildCard()
    {
        var go = new GameObject("Day card");
        var card = go.AddComponent<DailyRewardItem>();
        // Card positions count from the centre with y growing downwards: half is (77, 170), so the
        // ribbon sits at y = -140 and the button at y = 126.
        var half = CardSize / 2f;
        UIFactory.Sprite(go.transform, "panel", Vector2.Zero, CardSize, order: 0, name: "Card");
        var ribbon = UIFactory.Sprite(go.transform, "panel-header", new Vector2(0f, -half.Y + 30f), new Vector2(CardSize.X - 16f, 46f), order: 2, name: "Ribbon");
        card.titleText = MenuStyle.Outlined(ribbon.transform, "DAY 1", new Vector2(0f, -2f), 24f, MenuStyle.TitleColor, 3, name: "Day");

        // Rays and glow share one node so that RefreshCard can toggle both with a single
        // SetActive. Order 1 keeps them above the card's face and behind the icon's frame.
        var effect = UIFactory.Node(go.transform, "Shine", new Vector2(0f, -28f));
        RayBurst.Add(effect.transform, Vector2.Zero, 230f, MenuStyle.TitleColor.Faded(0.5f), 40f, 1, name: "Rays");
        UIFactory.Sprite(effect.transform, "glow", Vector2.Zero, new Vector2(190f, 190f), MenuStyle.TitleColor.Faded(0.7f), 1, name: "Glow");
        card.rewardEffect = effect;

        card.rewardColorBg = UIFactory.Sprite(go.transform, "frame", new Vector2(0f, -28f), new Vector2(118f, 118f), order: 2, name: "Background");
        // The coin, like "DAY 1" and "x0", only fills the template; DailyRewardItem.Setup replaces
        // icon, background colour and texts for the day's reward.
        card.rewardIcon = UIFactory.Sprite(go.transform, GameSprites.Coin, new Vector2(0f, -30f), new Vector2(84f, 84f), order: 3, name: "Icon");
        card.rewardText = MenuStyle.Outlined(go.transform, "x0", new Vector2(0f, 62f), 30f, Color.White, 3, name: "Amount");

        var claim = MenuStyle.HandlerButton(go.transform, "button-green", new Vector2(0f, half.Y - 44f), new Vector2(136f, 52f), "CLAIM", card,
            nameof(DailyRewardItem.OnClaim), 24f, 4, name: "Claim");
        SceneKit.Pulse(claim.gameObject.AddComponent<GEAnim>(), 0.06f, 0.9f);
        // This must be the button's own object: isClaimable reads its active flag to tell whether
        // the card can be claimed.
        card.claimButton = claim.gameObject;

        // Orders 5 and 6 lay the shade over the card's other pieces and the check and label over
        // the shade. The shade is 8 smaller than the card each way, leaving a rim of 4.
        var complete = UIFactory.Node(go.transform, "Claimed", Vector2.Zero);
        UIFactory.Sprite(complete.transform, "shade", Vector2.Zero, CardSize - new Vector2(8f, 8f), order: 5, name: "Shade");
        UIFactory.Sprite(complete.transform, "check", new Vector2(0f, -28f), new Vector2(90f, 90f), order: 6, name: "Check");
        MenuStyle.Outlined(complete.transform, "CLAIMED", new Vector2(0f, half.Y - 44f), 22f, MenuStyle.GoodColor, 6, name: "Label");
        card.completeButton = complete;

        // Stands where the claim button does, and RefreshCard never shows both. It serves later
        // days as well as the due day whose time has not come yet.
        var disabled = UIFactory.Node(go.transform, "Locked", new Vector2(0f, half.Y - 44f));
        UIFactory.Sprite(disabled.transform, "button-gray", Vector2.Zero, new Vector2(136f, 52f), order: 4, name: "Plate");
        UIFactory.Sprite(disabled.transform, "lock", new Vector2(-46f, -1f), new Vector2(30f, 30f), order: 5, name: "Lock");
        MenuStyle.Outlined(disabled.transform, "LATER", new Vector2(14f, -1f), 22f, new Color(220, 222, 236), 5, name: "Label");
        card.disableButton = disabled;

        go.AddComponent<SortingRebase>();
        return go;
    }
}
