using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// The main screen's fighter in use: its figure, its name, a bar of class stars and its power rating. It follows the
/// fighter in use and the status upgrades; equipment changes show when it is next enabled, upgraded or switched.
/// </summary>
public sealed class CharacterSelected : Component
{
    public Transform? characterPoint;

    /// <summary>Tiled stars whose width shows the class; authored one star wide.</summary>
    public UITiledSprite? starBar;

    public UIText? nameText;
    public UIText? powerLevelText;

    /// <summary>The star bar's size as authored: one class star.</summary>
    public Vector2 oneStarSize;

    public float figureHeight = 330f;
    public int figureOrder;
    public string figureLayer = UILayers.UI;

    private Action? _rebuild;
    private Action? _power;

    protected override void Awake()
    {
        if (starBar is not null)
            oneStarSize = starBar.dimensions;
        _rebuild = RebuildFighter;
        _power = UpdatePower;
    }

    protected override void OnEnable()
    {
        Scene.AddEventListener(SceneEvent.UpdatePlayerCharacter, _rebuild!);
        Scene.AddEventListener(SceneEvent.UpdateStatus, _power!);
        RebuildFighter();
    }

    protected override void OnDisable()
    {
        Scene.RemoveEventListener(SceneEvent.UpdatePlayerCharacter, _rebuild!);
        Scene.RemoveEventListener(SceneEvent.UpdateStatus, _power!);
    }

    public void RebuildFighter()
    {
        var fighter = PlayerProfile.playerCharacter;
        var row = CharacterSettings.Get(fighter);
        FighterFigures.Clear(characterPoint);
        FighterFigures.Spawn(fighter, characterPoint, figureHeight, figureOrder, figureLayer);
        if (starBar is not null)
        {
            var classes = CharacterSettings.ClassModeEnable;
            starBar.gameObject.SetActive(classes);
            if (classes)
                starBar.dimensions = new Vector2(oneStarSize.X * row.classLevel, oneStarSize.Y);
        }
        if (nameText is not null)
            nameText.text = row.name;
        UpdatePower();
    }

    /// <summary>The rating with the worn equipment, as the panel last read it.</summary>
    public void UpdatePower()
    {
        if (powerLevelText is not null)
            powerLevelText.text = PlayerProfile.TotalPowerRating().ToString("n0", CultureInfo.CurrentCulture);
    }
}
