/*
 * Shows the fighter chosen in the player profile inside a menu frame and keeps it current. Build
 * creates the view and the two texts, hands them to the component and fills them through Refresh.
 * While enabled, the component listens for UpdatePlayerCharacter and runs the same Refresh, which
 * reads the profile anew each time.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Profile;

namespace Game.App;

/// <summary>The main screen's selected fighter: standing on the courtyard stone, playing its idle, with its name and class.</summary>
public sealed class SelectedFighterPanel : Component
{
    public MenuFighterView? view;
    public UIText? nameText;
    public UIText? classText;

    public static void Build(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        var panel = frame.content.gameObject.AddComponent<SelectedFighterPanel>();
        var size = frame.contentSize;
        // The pivot puts the view's foot at size.Y - 20. With a height of size.Y - 110 its top
        // lands at y 90, just under the class line at 74.
        var view = UIFactory.Node(frame.content, "Fighter", new Vector2(size.X / 2f, size.Y - 20f)).AddComponent<MenuFighterView>();
        view.size = new Vector2(size.X, size.Y - 110f);
        view.pivot = new Vector2(0.5f, 1f);
        view.sortingOrder = frame.contentOrder;
        panel.view = view;
        panel.nameText = MenuStyle.Ribbon(frame.content, "", new Vector2(size.X / 2f, 30f), 340f, frame.contentOrder + 1, frame.contentLayer);
        panel.classText = MenuStyle.Text(frame.content, "", new Vector2(size.X / 2f, 74f), MenuStyle.SmallSize, MenuStyle.BodyColor,
            maxWidth: size.X - 40f, order: frame.contentOrder + 1, layer: frame.contentLayer, name: "Class");
        panel.Refresh();
    }

    /// <summary>
    /// Each part is checked for null because the component exists before Build assigns them.
    /// </summary>
    public void Refresh()
    {
        var id = PlayerProfile.playerCharacter;
        var fighter = CharacterSettings.Get(id);
        if (view is not null)
            view.fighterId = id;
        if (nameText is not null)
            nameText.text = fighter.name.ToUpperInvariant();
        // Ids count from 0, so id 0 reads as "Fighter 1".
        if (classText is not null)
            classText.text = $"Class {fighter.classLevel}  -  Fighter {id + 1} of {CharacterSettings.IdCount}";
    }

    protected override void OnEnable()
    {
        Scene.AddEventListener(SceneEvent.UpdatePlayerCharacter, Refresh);
        Refresh();
    }

    protected override void OnDisable() => Scene.RemoveEventListener(SceneEvent.UpdatePlayerCharacter, Refresh);
}
