using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Fighter;

namespace Game.Progression;

/// <summary>The announcement of one newly unlocked fighter: its name and figure, and a button to close it.</summary>
public sealed class CharacterUnlockPopup : Component
{
    public Transform? characterPoint;
    public UIText? nameText;

    /// <summary>Height of the figure.</summary>
    public float figureHeight = 240f;

    public int characterId = -1;

    /// <summary>The element animation that brings the popup in, played at each set-up.</summary>
    public App.GEAnim? anim;

    public void Setup(int fighter)
    {
        characterId = fighter;
        if (nameText is not null)
            nameText.text = CharacterSettings.Get(fighter).name;
        FighterFigures.Clear(characterPoint);
        FighterFigures.Spawn(fighter, characterPoint, figureHeight, (nameText?.sortingOrder ?? 10) - 1, nameText?.sortingLayer ?? UILayers.Popup);
        // A modal popup: while it shows, touches keep to it.
        App.Scene_Main.Instance?.PushTouchMask(this, App.Scene_Main.PopupTouchMask);
        if (anim is not null)
        {
            anim.Reset();
            anim.AnimateIn(App.AnimTarget.SelfAndChildren);
        }
    }

    /// <summary>The close button: the announcer looks for the next fighter, and the popup goes back to the pool.</summary>
    public void OnClose()
    {
        if (characterId < 0)
            return;
        characterId = -1;
        App.Scene_Main.Instance?.PopTouchMask(this);
        CharacterUnlock.ScheduleCheck();
        FighterFigures.Clear(characterPoint);
        if (CharacterUnlock.instance?.shown == this)
            CharacterUnlock.instance.shown = null;
        Pool.Recycle(gameObject);
    }
}
