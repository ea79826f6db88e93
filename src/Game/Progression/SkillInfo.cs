/*
 * Builds the popup's labels, columns and arrows once, then refills the same objects for whichever
 * skill is asked for. Show runs Refresh on the live instance and then raises ShowSkillInfo;
 * Refresh copies the skill's row into the fields, picks the two levels to compare and passes them
 * to FillLines, which formats the pairs that Lines writes. Opening and closing go through scene
 * events, so this component never shows or hides the dialog itself. While enabled it also listens
 * for UpdateSkill and answers by asking for the popup to be closed.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// The skill-details popup: one skill at one level, its icon, name, description, and two columns of up to five
/// lines (this level on the left, the next one on the right, headed "Max" at the top level). Opened by
/// <see cref="Show"/> from the skill shop and the fighter information; any skill upgrade closes it, so it never
/// shows stale numbers.
/// </summary>
public sealed class SkillInfo : Component
{
    /// <summary>
    /// Raising this takes more than the number: the label and arrow fields, the tuple assignments
    /// in Build and the switches of CurrentAt, NextAt and ArrowAt all spell out five lines.
    /// </summary>
    public const int LineCount = 5;
    public const string MaxHeader = "Max";

    /// <summary>
    /// Set in Awake and cleared in OnDestroy; Show also checks IsAlive before using it.
    /// </summary>
    public static SkillInfo? instance;

    /// <summary>
    /// From here to nextLevel the fields hold what Refresh last showed. The level is kept as it was
    /// passed in, without clamping, and nextLevel is one more even when that lies past maxLevel.
    /// </summary>
    public int skillId;
    public string names = "???";
    public string description = "";
    /// <summary>
    /// The text "null" in the skill table means that there is no icon, so Refresh compares with
    /// that word and not with a null reference.
    /// </summary>
    public string? iconName;
    public SkillType skillType;
    public int level;
    public int maxLevel;
    public int nextLevel;

    public UISprite? skillIcon;
    public UIText? titleText;
    public UIText? descText;
    public UIText? levelText;
    public UIText? currentLevelText;
    public UIText? currentLevelDesc1Text;
    public UIText? currentLevelDesc2Text;
    public UIText? currentLevelDesc3Text;
    public UIText? currentLevelDesc4Text;
    public UIText? currentLevelDesc5Text;
    public UIText? nextLevelText;
    public UIText? nextLevelDesc1Text;
    public UIText? nextLevelDesc2Text;
    public UIText? nextLevelDesc3Text;
    public UIText? nextLevelDesc4Text;
    public UIText? nextLevelDesc5Text;
    public GameObject? arrow1Text;
    public GameObject? arrow2Text;
    public GameObject? arrow3Text;
    public GameObject? arrow4Text;
    public GameObject? arrow5Text;

    /// <summary>Where the popup's icon is drawn: above the dialog's panel and frame.</summary>
    private int _iconOrder;

    private static readonly Color NextColor = new(150, 236, 130);
    private static readonly Color MaxColor = new(255, 170, 70);

    /// <summary>Fills the skill-information dialog of the main menu.</summary>
    public static void Build(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        var root = frame.content;
        var size = frame.contentSize;
        var order = frame.contentOrder;
        var layer = frame.contentLayer;
        var info = root.gameObject.AddComponent<SkillInfo>();
        // The frame is drawn at order + 1 and the texts at order + 2, so order + 3 puts the icon
        // over both. It is stored because Refresh sets the order again.
        info._iconOrder = order + 3;

        // The skill: icon in its frame, name and level, and what it does.
        MenuStyle.Panel(root, Vector2.Zero, new Vector2(size.X, 132f), order, layer, dark: true, name: "Skill card");
        UIFactory.Sprite(root, "slot", new Vector2(66f, 66f), new Vector2(104f, 104f), order: order + 1, layer: layer, name: "Icon frame");
        // The normal attack's icon only fills the place until Refresh sets the skill's own.
        info.skillIcon = UIFactory.Sprite(root, GameSprites.SkillIconName(SkillType.NormalAttack), new Vector2(66f, 66f), new Vector2(86f, 86f),
            order: info._iconOrder, layer: layer, name: "Skill icon");
        // The name starts at 136 and may be size.X - 280 wide, so it ends at size.X - 144, which
        // is 19 short of the level pill's left edge at size.X - 125.
        info.titleText = MenuStyle.Text(root, "", new Vector2(136f, 34f), 28f, MenuStyle.TitleColor, TextAnchor.MiddleLeft, size.X - 280f, order + 2, layer, "Skill name");
        info.titleText.outlineColor = GameSprites.Ink;
        UIFactory.Sprite(root, "panel", new Vector2(size.X - 70f, 34f), new Vector2(110f, 40f), order: order + 1, layer: layer, name: "Level pill");
        info.levelText = MenuStyle.Text(root, "", new Vector2(size.X - 70f, 34f), 22f, Color.White, maxWidth: 100f, order: order + 2, layer: layer, name: "Level");
        info.descText = MenuStyle.Text(root, "", new Vector2(136f, 90f), MenuStyle.SmallSize, MenuStyle.BodyColor, TextAnchor.MiddleLeft, size.X - 156f, order + 2, layer, "Description");
        info.descText.lineSpacing = 1.2f;

        // The two columns and the arrows between them.
        const float top = 146f;
        const float columnHeight = 232f;
        // Two equal columns leave a gap of 70 for the arrows. With a width of 770 each column is
        // 350, the right one starts at 420, and the arrows, centred on 385 and 28 wide, reach from
        // 371 to 399.
        var columnWidth = (size.X - 70f) / 2f;
        var rightX = size.X - columnWidth;
        MenuStyle.Panel(root, new Vector2(0f, top), new Vector2(columnWidth, columnHeight), order, layer, dark: true, name: "Current column");
        MenuStyle.Panel(root, new Vector2(rightX, top), new Vector2(columnWidth, columnHeight), order, layer, dark: true, name: "Next column");
        info.currentLevelText = MenuStyle.Text(root, "", new Vector2(columnWidth / 2f, top + 24f), 22f, MenuStyle.TitleColor, maxWidth: columnWidth - 20f,
            order: order + 2, layer: layer, name: "Current level");
        info.nextLevelText = MenuStyle.Text(root, "", new Vector2(rightX + columnWidth / 2f, top + 24f), 22f, NextColor, maxWidth: columnWidth - 20f,
            order: order + 2, layer: layer, name: "Next level");
        UIFactory.Sprite(root, "white", new Vector2(columnWidth / 2f, top + 46f), new Vector2(columnWidth - 30f, 2f), MenuStyle.DimColor.Faded(0.5f), order + 1, layer);
        UIFactory.Sprite(root, "white", new Vector2(rightX + columnWidth / 2f, top + 46f), new Vector2(columnWidth - 30f, 2f), MenuStyle.DimColor.Faded(0.5f), order + 1, layer);

        var current = new UIText[LineCount];
        var next = new UIText[LineCount];
        var arrows = new GameObject[LineCount];
        for (var i = 0; i < LineCount; i++)
        {
            // Lines are centred at 216, 250, 284, 318 and 352, which keeps the last one 26 above
            // the columns' lower edge at 378.
            var y = top + 70f + i * 34f;
            current[i] = MenuStyle.Text(root, "", new Vector2(16f, y), MenuStyle.SmallSize, MenuStyle.BodyColor, TextAnchor.MiddleLeft, columnWidth - 28f,
                order + 2, layer, $"Current line {i + 1}");
            // The right column is centred and not aligned left like the other one, since it
            // receives bare values while the left text carries the "Dmg : " style of label.
            next[i] = MenuStyle.Text(root, "", new Vector2(rightX + columnWidth / 2f, y), MenuStyle.SmallSize, NextColor, maxWidth: columnWidth - 28f,
                order: order + 2, layer: layer, name: $"Next line {i + 1}");
            arrows[i] = UIFactory.Sprite(root, "arrow-right", new Vector2(size.X / 2f, y), new Vector2(28f, 28f), MenuStyle.TitleColor, order + 2, layer,
                name: $"Arrow {i + 1}").gameObject;
        }
        (info.currentLevelDesc1Text, info.currentLevelDesc2Text, info.currentLevelDesc3Text, info.currentLevelDesc4Text, info.currentLevelDesc5Text) =
            (current[0], current[1], current[2], current[3], current[4]);
        (info.nextLevelDesc1Text, info.nextLevelDesc2Text, info.nextLevelDesc3Text, info.nextLevelDesc4Text, info.nextLevelDesc5Text) =
            (next[0], next[1], next[2], next[3], next[4]);
        (info.arrow1Text, info.arrow2Text, info.arrow3Text, info.arrow4Text, info.arrow5Text) = (arrows[0], arrows[1], arrows[2], arrows[3], arrows[4]);

        MenuStyle.Button(root, "blue", new Vector2(size.X / 2f, size.Y - 30f), new Vector2(200f, 54f), "OK", _ => Close(), order: order + 2, layer: layer, name: "OK");
    }

    /// <summary>Fills the popup with the skill at the level and asks the menu to open it.</summary>
    public static void Show(int skill, int level)
    {
        // Filling comes before the event, so the dialog opens on the new skill's numbers. Without
        // a live instance the filling is skipped and the event is still raised.
        if (instance is { IsAlive: true } info)
            info.Refresh(skill, level);
        Scene.RaiseEvent(SceneEvent.ShowSkillInfo);
    }

    /// <summary>
    /// Needs no instance: it only raises the event, and hiding the dialog is left to whoever
    /// listens for it.
    /// </summary>
    public static void Close() => Scene.RaiseEvent(SceneEvent.HideSkillInfo);

    /// <summary>Shows skill <paramref name="skill"/> at level <paramref name="lv"/> and what its next level brings.</summary>
    public void Refresh(int skill, int lv)
    {
        var row = SkillSettings.Get(skill);
        skillId = skill;
        names = row.name;
        description = row.description;
        iconName = row.iconName;
        skillType = row.type;
        maxLevel = row.maxLevel;
        level = lv;
        nextLevel = lv + 1;

        SetText(titleText, names);
        SetText(descText, description);
        SetText(levelText, "Lv." + Number(level));
        // Lines only ever switches arrows on, so those left from the previous skill have to be
        // switched off here first.
        for (var i = 0; i < LineCount; i++)
            ArrowAt(i)?.SetActive(false);
        if (iconName != "null" && skillIcon is not null)
        {
            // The layer becomes UILayers.Popup whatever layer Build was given, and the order goes
            // back to the value Build stored, so the icon stays over its frame.
            skillIcon.SetSprite(iconName);
            skillIcon.sortingLayer = UILayers.Popup;
            skillIcon.sortingOrder = _iconOrder;
        }

        // Saved levels past the table's top, or a level list shorter than the levels, show the last level the
        // table describes instead of made-up defaults.
        var last = Math.Max(0, Math.Min(maxLevel, row.level.Count - 1));
        SetText(currentLevelText, "Lv. " + Number(level));
        // With maxLevel 10 and 6 entries in the list, last is 5, so level 8 reads entry 5 while
        // the heading above still says "Lv. 8". The Math.Max in last matters for an empty list:
        // Count - 1 would be -1, and Math.Clamp throws when its upper bound is below its lower
        // one.
        var current = row.GetLevel(Math.Clamp(level, 0, last));
        SkillLevel following;
        // With maxLevel 10, level 9 heads the right column "Lv. 10" and level 10 heads it "Max".
        // The test uses maxLevel and not last, so where the list is short both columns can show
        // the same entry under different headings.
        if (nextLevel <= maxLevel)
        {
            SetText(nextLevelText, "Lv. " + Number(nextLevel));
            following = row.GetLevel(Math.Clamp(nextLevel, 0, last));
            // Both branches set the colour because one label serves every skill; otherwise the
            // "Max" colour would carry over to the next skill shown.
            if (nextLevelText is not null)
                nextLevelText.color = NextColor;
        }
        else
        {
            SetText(nextLevelText, MaxHeader);
            // At the top there is nothing further to compare with, so the right column repeats the
            // current numbers.
            following = current;
            if (nextLevelText is not null)
                nextLevelText.color = MaxColor;
        }
        FillLines(row, current, following);
    }

    /// <summary>
    /// Takes the left column's level as c and the right column's as n. It reads skillType from the
    /// field, so Refresh must have set that before calling.
    /// </summary>
    private void FillLines(SkillDic row, SkillLevel c, SkillLevel n)
    {
        switch (skillType)
        {
            case SkillType.NormalAttack or SkillType.BlinkAttack or SkillType.ClashAttack or SkillType.ContinuousAttack
                or SkillType.DashAttack or SkillType.FocusAttack:
                var hits = row.HitCountText(skillType);
                // Total damage is the rate times the damage per hit count: a damageRate of 50 with
                // a damageHit of 3 shows "150%". The "Times" text comes from the row and not from
                // a level, so both columns show the same one.
                Lines(5,
                    ("Dmg : " + Number(c.damageRate * c.damageHit) + "%", Number(n.damageRate * n.damageHit) + "%"),
                    ("Dmg Hit : " + Number(c.damageHit), Number(n.damageHit)),
                    ("Times : " + hits, hits),
                    ("Effect : " + Stun(c.stunDuration), Stun(n.stunDuration)),
                    ("Delay : " + Seconds(c.skillDelay), Seconds(n.skillDelay)));
                break;
            case SkillType.Buff:
                // A buff skill keeps its numbers in a table of its own. The skill's level gives a
                // buffLevel, and that is what picks the buff's entry: a skill level whose
                // buffLevel is 2 reads level 2 of the buff, whatever the skill's own level is.
                var buff = BuffSettings.Get(row.buff);
                var cb = buff.GetLevel(c.buffLevel);
                var nb = buff.GetLevel(n.buffLevel);
                switch (buff.type)
                {
                    case BuffType.Barrier or BuffType.BonusStatus:
                        // Duration comes from the buff's level but the delay from the skill's
                        // level, so the two halves of this call read different tables.
                        Lines(2, ("Duration : " + Seconds(cb.bonusDuration), Seconds(nb.bonusDuration)), ("Delay : " + Seconds(c.skillDelay), Seconds(n.skillDelay)));
                        break;
                    case BuffType.Heal:
                        Lines(2, ("Restores Hp : " + Heal(cb), Heal(nb)), ("Delay : " + Seconds(c.skillDelay), Seconds(n.skillDelay)));
                        break;
                }
                break;
            case SkillType.Summon:
                // Only the hit points are grouped, as in "12,500" where the culture groups with
                // commas; the amount is written without separators.
                Lines(4,
                    ("MaxHp : " + Grouped(c.summonMaxHp), Grouped(n.summonMaxHp)),
                    ("Duration : " + Seconds(c.summonDuration), Seconds(n.summonDuration)),
                    ("Amount : " + Number(c.summonAmount), Number(n.summonAmount)),
                    ("Delay : " + Seconds(c.skillDelay), Seconds(n.skillDelay)));
                break;
            case SkillType.TransformMode:
                Lines(2, ("Duration : " + Seconds(c.transformDuration), Seconds(n.transformDuration)), ("Delay : " + Seconds(c.skillDelay), Seconds(n.skillDelay)));
                break;
        }
    }

    // Fills the first lines with (current, next) pairs and shows their arrows; the lines after them are emptied.
    private void Lines(int arrows, params (string Current, string Next)[] lines)
    {
        for (var i = 0; i < LineCount; i++)
        {
            var filled = i < lines.Length;
            SetText(CurrentAt(i), filled ? lines[i].Current : "");
            SetText(NextAt(i), filled ? lines[i].Next : "");
            if (i < arrows)
                ArrowAt(i)?.SetActive(true);
        }
    }

    public UIText? CurrentAt(int line) => line switch
    {
        0 => currentLevelDesc1Text,
        1 => currentLevelDesc2Text,
        2 => currentLevelDesc3Text,
        3 => currentLevelDesc4Text,
        4 => currentLevelDesc5Text,
        _ => null,
    };

    public UIText? NextAt(int line) => line switch
    {
        0 => nextLevelDesc1Text,
        1 => nextLevelDesc2Text,
        2 => nextLevelDesc3Text,
        3 => nextLevelDesc4Text,
        4 => nextLevelDesc5Text,
        _ => null,
    };

    public GameObject? ArrowAt(int line) => line switch
    {
        0 => arrow1Text,
        1 => arrow2Text,
        2 => arrow3Text,
        3 => arrow4Text,
        4 => arrow5Text,
        _ => null,
    };

    protected override void Awake() => instance = this;

    /// <summary>
    /// Listens only while enabled, so an upgrade made while the component is disabled raises no
    /// further close request. OnDisable must name the same method to take the registration back.
    /// </summary>
    protected override void OnEnable() => Scene.AddEventListener(SceneEvent.UpdateSkill, OnSkillUpgraded);

    protected override void OnDisable() => Scene.RemoveEventListener(SceneEvent.UpdateSkill, OnSkillUpgraded);

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this one, so destroying an older popup cannot
        // drop a newer one that has already set itself in Awake.
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    private void OnSkillUpgraded() => Close();

    private static void SetText(UIText? label, string text)
    {
        if (label is not null)
            label.text = text;
    }

    /// <summary>
    /// Zero or a negative duration reads "None"; 1.5 reads "Stun 1.5 sec" in a culture with a
    /// decimal point.
    /// </summary>
    private static string Stun(float seconds) => seconds > 0f ? "Stun " + Seconds(seconds) : "None";

    /// <summary>
    /// A bonusValue of 20 reads "20%" for a percent bonus and plain "20" for any other bonus type.
    /// </summary>
    private static string Heal(BuffLevel b) => Number(b.bonusValue) + (b.bonusType == BonusType.Percent ? "%" : "");

    /// <summary>
    /// The player's culture decides the decimal sign, so 2.5 can read "2.5 sec" or "2,5 sec"; the
    /// text is for display and not for parsing back.
    /// </summary>
    private static string Seconds(float seconds) => seconds.ToString(CultureInfo.CurrentCulture) + " sec";

    private static string Number(int value) => value.ToString(CultureInfo.CurrentCulture);

    private static string Grouped(int value) => value.ToString("n0", CultureInfo.CurrentCulture);
}
