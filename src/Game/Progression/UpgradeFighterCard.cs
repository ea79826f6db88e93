using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;

namespace Game.Progression;

/// <summary>
/// Whose upgrades a shop sells: the fighter in use standing on a card with its name, class stars and rating, the
/// selected-fighter panel's behaviour on a shop's card.
/// </summary>
public static class UpgradeFighterCard
{
    /// <summary>The card of <paramref name="size"/> whose top-left corner is at <paramref name="at"/>.</summary>
    public static CharacterSelected Build(Transform parent, Vector2 at, Vector2 size, int order, string layer)
    {
        var node = UIFactory.Node(parent, "Fighter card", at + size / 2f);
        node.SetActive(false);
        var t = node.transform;
        var half = size / 2f;
        var panel = node.AddComponent<CharacterSelected>();
        ShopLook.Card(t, size, ShopLook.HighlightColor, 50f, order, layer);
        panel.nameText = MenuStyle.Text(t, "", new Vector2(0f, -half.Y + 28f), 24f, MenuStyle.DarkCaption, maxWidth: size.X - 30f, order: order + 3, layer: layer, name: "Name");
        panel.nameText.shadowColor = new Color(255, 255, 255, 90);
        panel.starBar = ShopLook.Stars(t, new Vector2(0f, -half.Y + 72f), 22f, 1, order + 3, layer);
        var power = UIFactory.Sprite(t, "panel-dark", new Vector2(0f, half.Y - 32f), new Vector2(size.X - 40f, 36f), new Color(255, 255, 255, 220), order + 2, layer,
            name: "Power plate");
        MenuStyle.Text(power.transform, "RATING", new Vector2(-(size.X - 60f) / 2f, 1f), 16f, MenuStyle.DimColor, TextAnchor.MiddleLeft, order: order + 3, layer: layer);
        panel.powerLevelText = MenuStyle.Outlined(power.transform, "", new Vector2((size.X - 60f) / 2f, 0f), 22f, MenuStyle.TitleColor, order + 3, layer,
            TextAnchor.MiddleRight, size.X / 2f, "Power");
        var feetY = half.Y - 74f;
        UIFactory.Sprite(t, "pedestal", new Vector2(0f, feetY), new Vector2(size.X * 0.6f, 40f), order: order + 2, layer: layer, name: "Pedestal");
        panel.characterPoint = UIFactory.Node(t, "Character point", new Vector2(0f, feetY - 2f)).transform;
        panel.figureHeight = size.Y - 200f;
        panel.figureOrder = order + 3;
        panel.figureLayer = layer;
        node.SetActive(true);
        return panel;
    }
}
