/*
 * Builds a card showing the fighter in use and keeps it current. Build lays out the parts around
 * the card's centre and stores the changing ones in the panel's fields, then calls Refresh to fill
 * them from the profile and the fighter's settings. While the panel is enabled, the
 * player-character event calls Refresh again.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// Whose upgrades a page sells: the fighter in use standing in a card, with its name and class stars, following the
/// fighter in use.
/// </summary>
public sealed class UpgradeFighterPanel : Component
{
    public MenuFighterView? view;
    public UIText? nameText;
    public UITiledSprite? starBar;

    /// <summary>The panel in a card of <paramref name="size"/> whose top-left corner is at <paramref name="at"/>.</summary>
    public static UpgradeFighterPanel Build(Transform parent, Vector2 at, Vector2 size, int order, string layer)
    {
        // Children are placed from the card's centre with y growing downwards, so negative offsets
        // lie near the top.
        var node = UIFactory.Node(parent, "Fighter card", at + size / 2f);
        var panel = node.AddComponent<UpgradeFighterPanel>();
        ShopLook.Card(node.transform, size, ShopLook.HighlightColor, 54f, order, layer);
        UIFactory.Sprite(node.transform, "pedestal", new Vector2(0f, size.Y / 2f - 70f), new Vector2(size.X * 0.7f, 44f), order: order + 2, layer: layer, name: "Pedestal");
        var view = UIFactory.Node(node.transform, "Fighter", new Vector2(0f, size.Y / 2f - 66f)).AddComponent<MenuFighterView>();
        view.size = new Vector2(size.X - 40f, size.Y - 170f);
        // Puts the view's origin at its bottom centre, on the pedestal. With a height of 500, the
        // feet are at 184 and the 330-high view reaches up to -146, below the stars at -172.
        view.pivot = new Vector2(0.5f, 1f);
        view.sortingOrder = order + 3;
        view.sortingLayer = layer;
        view.shadow = false;
        panel.view = view;
        panel.nameText = MenuStyle.Text(node.transform, "", new Vector2(0f, -size.Y / 2f + 30f), 24f, MenuStyle.DarkCaption, maxWidth: size.X - 30f,
            order: order + 3, layer: layer, name: "Name");
        panel.nameText.shadowColor = new Engine.Graphics.Color(255, 255, 255, 90);
        panel.starBar = ShopLook.Stars(node.transform, new Vector2(0f, -size.Y / 2f + 78f), 26f, 1, order + 3, layer);
        // Must follow the assignments above, because Refresh skips a view or name that is still
        // null.
        panel.Refresh();
        return panel;
    }

    public void Refresh()
    {
        var id = PlayerProfile.playerCharacter;
        var fighter = CharacterSettings.Get(id);
        if (view is not null)
            view.fighterId = id;
        if (nameText is not null)
            nameText.text = fighter.name.ToUpperInvariant();
        ShopLook.SetStars(starBar, fighter.classLevel);
    }

    protected override void OnEnable()
    {
        Scene.AddEventListener(SceneEvent.UpdatePlayerCharacter, Refresh);
        // Catches up with a fighter change raised while the panel was disabled and not listening.
        Refresh();
    }

    protected override void OnDisable() => Scene.RemoveEventListener(SceneEvent.UpdatePlayerCharacter, Refresh);
}
