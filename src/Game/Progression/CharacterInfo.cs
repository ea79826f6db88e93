using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// The fighter information dialog: any fighter, owned or not, as the fighter shop opens it. Its name and figure, its
/// power rating with the player's upgrades of it, its seven status values at level 1, what its last form adds, and one
/// icon per skill slot that opens the skill's details. Selecting or buying a fighter closes it.
/// </summary>
public sealed class CharacterInfo : Component
{
    /// <summary>The statuses the dialog lists, in order; the texts are bound to them one by one.</summary>
    public static readonly StatusIndex[] StatusLines =
    [
        StatusIndex.MaxHp, StatusIndex.Attack, StatusIndex.Defense, StatusIndex.CriticalDamage, StatusIndex.CriticalRate,
        StatusIndex.BlockRate, StatusIndex.DodgeRate,
    ];

    public static CharacterInfo? instance;

    public int characterId;
    public string names = "???";

    public Transform? characterPoint;
    public UIText? titleText;
    public UIText? transformText;
    public Color baseStatusColor = Color.White;
    public UIText? powerLevelText;
    public UIText? maxHpText;
    public UIText? attackText;
    public UIText? defenseText;
    public UIText? criticalDamageText;
    public UIText? criticalRateText;
    public UIText? blockRateText;
    public UIText? dodgeRateText;
    public CharacterInfoSkillItem? skillPrefab;
    public UIScrollArea? skillArea;
    public ScrollAxis skillAxes = ScrollAxis.XAxis;
    public float skillWidth;
    public float skillHeight;
    public float skillItemWidth;
    public float skillItemHeight;
    public float skillItemSpace = 10f;

    /// <summary>The class stars of the fighter shown.</summary>
    public UITiledSprite? starBar;

    public float figureHeight = 260f;

    /// <summary>The heading of <see cref="transformText"/>, hidden when the fighter's last form adds nothing.</summary>
    public GameObject? transformLabel;

    private RowLayout? _layout;
    private Action? _close;

    public RowLayout layout => _layout ??= new RowLayout();

    /// <summary>Fills the dialog with a fighter and asks the menu to open it.</summary>
    public static void Show(int fighter)
    {
        if (Alive(instance))
        {
            instance!.characterId = fighter;
            instance.Refresh();
        }
        Scene.RaiseEvent(SceneEvent.ShowCharacterInfo);
    }

    public static void Close() => Scene.RaiseEvent(SceneEvent.HideCharacterInfo);

    /// <summary>The inline colour code of a colour ("^CFF8000FF").</summary>
    public static string ColorCode(Color color) => UIText.ColorCode(color);

    protected override void Awake()
    {
        instance = this;
        _close = Close;
    }

    protected override void OnEnable() => Scene.AddEventListener(SceneEvent.UpdatePlayerCharacter, _close!);

    protected override void OnDisable() => Scene.RemoveEventListener(SceneEvent.UpdatePlayerCharacter, _close!);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>The text of each status line, in <see cref="StatusLines"/> order (a line left out of the dialog is null).</summary>
    public UIText?[] StatusTexts => [maxHpText, attackText, defenseText, criticalDamageText, criticalRateText, blockRateText, dodgeRateText];

    public void Refresh()
    {
        if (!FighterRoster.Exists(characterId))
        {
            Engine.Core.Log.Warning($"Fighter information: no fighter {characterId}");
            return;
        }
        var row = CharacterSettings.Get(characterId);
        names = row.name;
        if (titleText is not null)
            titleText.text = names;
        ShopLook.SetStars(starBar, row.classLevel);

        FighterFigures.Clear(characterPoint);
        var template = FighterFigures.TemplateOf(characterId);
        FighterFigures.Spawn(template, characterPoint, figureHeight, FigureOrder, titleText?.sortingLayer ?? UILayers.Popup);

        // What the fighter is at status level 1, whatever the player has bought; the rating counts the purchases.
        var values = LevelOneValues(characterId);
        if (powerLevelText is not null)
            powerLevelText.text = PlayerProfile.PowerRating(characterId).ToString("n0", CultureInfo.CurrentCulture);
        var texts = StatusTexts;
        var code = ColorCode(baseStatusColor);
        for (var i = 0; i < StatusLines.Length; i++)
        {
            var status = StatusLines[i];
            if (texts[i] is { } text && (int)status < values.Length)
                text.text = code + PlayerProfile.ValueText(values[(int)status], status);
        }

        RebuildSkills();
        var form = TransformText(template);
        if (transformText is not null)
            transformText.text = form;
        transformLabel?.SetActive(form.Length > 0);
    }

    /// <summary>A fighter's status values at level 1, from its table row and class (one per status the table has).</summary>
    public static int[] LevelOneValues(int fighter)
    {
        var row = CharacterSettings.Get(fighter);
        var count = Math.Min(row.baseStatus.Length, StatusSettings.Id.Count);
        var values = new int[count];
        for (var i = 0; i < count; i++)
            values[i] = PlayerProfile.StatusValue((StatusIndex)i, row.baseStatus[i], 1, row.classLevel);
        return values;
    }

    /// <summary>
    /// What the fighter's last form adds, as "ATK +25% / DEF +15% / CRI +5 " (short names, a sign, the amount and "%" for
    /// a percentage, each followed by a blank); bonuses below 1 are left out, and no form or no bonus gives "".
    /// </summary>
    public static string TransformText(Character? template)
    {
        if (template is null || template.setting.Count == 0)
            return "";
        var bonuses = template.setting[^1].bonusStatus;
        var count = Math.Min(bonuses.Count, StatusSettings.Id.Count);
        var text = new StringBuilder();
        for (var j = 0; j < count; j++)
        {
            var bonus = bonuses[j];
            if (bonus is null || bonus.bonusValue < 1)
                continue;
            if (text.Length > 0)
                text.Append("/ ");
            text.Append(StatusSettings.Get((StatusIndex)j).shortName).Append(" +").Append(bonus.bonusValue.ToString(CultureInfo.CurrentCulture))
                .Append(bonus.bonusType == BonusType.Percent ? "% " : " ");
        }
        return text.ToString();
    }

    private int FigureOrder => (titleText?.sortingOrder ?? 5) - 1;

    // One icon per skill slot, the previous icons back to the pool; fixed decorations of the list stay.
    private void RebuildSkills()
    {
        var content = skillArea?.content;
        if (content is null || skillPrefab is null)
            return;
        RowLayout.RecycleRows(content);
        var l = layout;
        l.axis = skillAxes;
        l.itemSize = new Vector2(skillItemWidth, skillItemHeight);
        l.space = skillItemSpace;
        l.columns = 1;
        l.Begin();
        foreach (var slot in Enum.GetValues<SkillSlot>())
            l.Spawn(skillPrefab, content).Setup(characterId, slot);
        l.ApplyTo(skillArea, skillAxes == ScrollAxis.XAxis ? skillWidth : skillHeight);
    }
}
