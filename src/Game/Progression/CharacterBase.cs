using System.Globalization;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// The status card of the fighter in use: its figure, the piece it wears in each equipment position, its power
/// rating with the equipment, and seven status lines, each the value from base values, status levels and class in
/// one colour followed by what the equipment adds in another ("1,250 +120"; no sum). It follows the fighter in use,
/// its equipment and its status upgrades.
/// </summary>
public sealed class CharacterBase : Component
{
    public Transform? characterPoint;
    public EquipmentInventoryItem? itemPrefab;

    /// <summary>One point per equipment position, in position order.</summary>
    public Transform[] equipmentSlotPoint = [];

    public Color baseStatusColor = Color.White;
    public Color equipmentStatusColor = new(130, 230, 120);
    public UIText? powerLevelText;
    public UIText? maxHpText;
    public UIText? attackText;
    public UIText? defenseText;
    public UIText? criticalDamageText;
    public UIText? criticalRateText;
    public UIText? blockRateText;
    public UIText? dodgeRateText;

    /// <summary>The fighter's name and class stars on the card.</summary>
    public UIText? nameText;

    public UITiledSprite? starBar;
    public float figureHeight = 230f;
    public int figureOrder = 4;

    private Action? _rebuildFighter;
    private Action? _rebuildEquipment;
    private Action? _updateStatusTexts;

    /// <summary>The text of each status line, in <see cref="CharacterInfo.StatusLines"/> order (a line left out is null).</summary>
    public UIText?[] StatusTexts => [maxHpText, attackText, defenseText, criticalDamageText, criticalRateText, blockRateText, dodgeRateText];

    public static string ColorCode(Color color) => UIText.ColorCode(color);

    protected override void Awake()
    {
        _rebuildFighter = RebuildFighter;
        _rebuildEquipment = RebuildEquipment;
        _updateStatusTexts = UpdateStatusTexts;
    }

    protected override void OnEnable()
    {
        Scene.AddEventListener(SceneEvent.UpdatePlayerCharacter, _rebuildFighter!);
        Scene.AddEventListener(SceneEvent.UpdateCharacter, _rebuildEquipment!);
        Scene.AddEventListener(SceneEvent.UpdateStatus, _updateStatusTexts!);
        RebuildFighter();
    }

    protected override void OnDisable()
    {
        Scene.RemoveEventListener(SceneEvent.UpdatePlayerCharacter, _rebuildFighter!);
        Scene.RemoveEventListener(SceneEvent.UpdateCharacter, _rebuildEquipment!);
        Scene.RemoveEventListener(SceneEvent.UpdateStatus, _updateStatusTexts!);
    }

    public void RebuildFighter()
    {
        var fighter = PlayerProfile.playerCharacter;
        FighterFigures.Clear(characterPoint);
        FighterFigures.Spawn(fighter, characterPoint, figureHeight, figureOrder, nameText?.sortingLayer ?? UILayers.UI);
        var row = CharacterSettings.Get(fighter);
        if (nameText is not null)
            nameText.text = row.name;
        ShopLook.SetStars(starBar, row.classLevel);
        RebuildEquipment();
    }

    /// <summary>The worn piece of each equipment position (as far as the table has positions), the old ones back to the pool.</summary>
    public void RebuildEquipment()
    {
        var positions = Math.Min(equipmentSlotPoint.Length, EquipmentSettings.EquipmentSlot);
        for (var p = 0; p < equipmentSlotPoint.Length; p++)
            RowLayout.RecycleRows(equipmentSlotPoint[p]);
        for (var p = 0; p < positions; p++)
        {
            var point = equipmentSlotPoint[p];
            var slot = PlayerProfile.FindEquipped(p);
            if (slot < 0 || itemPrefab is null || point is null)
                continue;
            Pool.CreatePool(itemPrefab, 0);
            var item = Pool.Spawn(itemPrefab, point, point.position, 0f);
            item.transform.localPosition = System.Numerics.Vector2.Zero;
            App.MenuStyle.SetLayer(item.gameObject, point.gameObject.layer);
            item.Setup(slot);
        }
        UpdateStatusTexts();
    }

    public void UpdateStatusTexts()
    {
        var values = PlayerProfile.BaseStatus();
        var plus = PlayerProfile.EquipmentStatus();
        var culture = CultureInfo.CurrentCulture;
        if (powerLevelText is not null)
            powerLevelText.text = PlayerProfile.TotalPowerRating().ToString("n0", culture);
        var texts = StatusTexts;
        var baseCode = ColorCode(baseStatusColor);
        var plusCode = ColorCode(equipmentStatusColor);
        for (var i = 0; i < CharacterInfo.StatusLines.Length; i++)
        {
            var status = (int)CharacterInfo.StatusLines[i];
            if (texts[i] is not { } text || status >= values.Length || status >= plus.Length)
                continue;
            text.text = baseCode + PlayerProfile.ValueText(values[status], (StatusIndex)status) + plusCode + " +" + plus[status].ToString("n0", culture);
        }
    }
}
