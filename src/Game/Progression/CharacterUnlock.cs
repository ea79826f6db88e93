using Engine.Objects;
using Game.App.Sounds;
using Game.Fighter;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// Announces the fighters the player has newly unlocked: a second after the menu opens, and half a second after each
/// announcement is closed, it shows a popup for the first fighter, in identifier order, that is owned and not yet
/// announced. Bought fighters are marked announced when they are bought.
/// </summary>
public sealed class CharacterUnlock : Component
{
    public const float FirstDelay = 1f;
    public const float NextDelay = 0.5f;

    /// <summary>The live announcer.</summary>
    public static CharacterUnlock? instance;

    public CharacterUnlockPopup? popupPrefab;

    /// <summary>The popup on screen, if any.</summary>
    public CharacterUnlockPopup? shown;

    protected override void Awake()
    {
        instance = this;
        Invoke(nameof(CheckUnlocked), FirstDelay);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>Asks the live announcer to look again shortly (after a popup closed).</summary>
    public static void ScheduleCheck()
    {
        if (Alive(instance))
            instance!.Invoke(nameof(CheckUnlocked), NextDelay);
    }

    /// <summary>Shows the first unlocked fighter not yet announced and marks it announced; nothing when there is none.</summary>
    public void CheckUnlocked()
    {
        if (popupPrefab is null)
            return;
        var count = FighterRoster.Count;
        for (var i = 0; i < count; i++)
        {
            var d = PlayerProfile.characterData[i];
            if (!d.isUnlock || d.isAlert)
                continue;
            Pool.CreatePool(popupPrefab, 0);
            var popup = Pool.Spawn(popupPrefab, transform, transform.position, 0f);
            popup.transform.localPosition = System.Numerics.Vector2.Zero;
            App.MenuStyle.SetLayer(popup.gameObject, gameObject.layer);
            popup.Setup(i);
            shown = popup;
            d.isAlert = true;
            PlayerProfile.SaveCharacters();
            Engine.UI.UISounds.Play(GameSounds.Claim);
            return;
        }
    }
}
