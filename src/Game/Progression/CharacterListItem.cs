using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Progression;

/// <summary>One owned fighter in the main screen's strip: its figure and name, and a button that makes it the fighter in use.</summary>
public sealed class CharacterListItem : Component
{
    public const float FigureScale = 0.9f;

    public int characterId;
    public string names = "???";
    public Character? template;
    public bool isInitialized;
    public bool unlocked;

    public Transform? characterPoint;
    public GameObject? selectButton;
    public UIText? titleText;

    public float figureHeight = 130f;

    public void Setup(int fighter)
    {
        isInitialized = false;
        if (!FighterRoster.Exists(fighter))
            return;
        characterId = fighter;
        names = CharacterSettings.Get(fighter).name;
        template = FighterFigures.TemplateOf(fighter);
        unlocked = PlayerProfile.characterData[fighter].isUnlock;
        if (titleText is not null)
            titleText.text = names;
        FighterFigures.Clear(characterPoint);
        var figure = FighterFigures.Spawn(template, characterPoint, figureHeight, (titleText?.sortingOrder ?? 5) - 1, titleText?.sortingLayer ?? UILayers.UI);
        if (figure is not null)
            figure.transform.localScale = new Vector2(FigureScale, FigureScale);
        selectButton?.SetActive(unlocked);
        isInitialized = true;
    }

    /// <summary>The select button: this fighter becomes the one in use; the strip and the panel follow.</summary>
    public void OnSelect()
    {
        if (!isInitialized || !unlocked)
            return;
        PlayerProfile.playerCharacter = characterId;
        PlayerProfile.SavePlayer();
        Scene.RaiseEvent(SceneEvent.UpdatePlayerCharacter);
    }
}
