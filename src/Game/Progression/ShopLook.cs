using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;

namespace Game.Progression;

/// <summary>
/// The look every shop row shares, so the fighter, status, skill, equipment and consumable shops read as one game:
/// the card in its rarity colour, class stars, the price with its currency, the buy, select and upgrade buttons,
/// the greyed-out button of a price the player can't pay, the lock, the "MAX" and "FULL" plates and the highlight of
/// the thing in use. Inert plates have no touch item: pressing them does nothing.
/// </summary>
public static class ShopLook
{
    public const string BuyColor = "green";
    public const string SelectColor = "blue";
    public const string ViewColor = "purple";
    public const string InertColor = "gray";
    public const string MaxColor = "gold";

    public const string MaxCaption = "MAX";
    public const string FullCaption = "FULL";

    /// <summary>The highlight of the fighter or piece in use.</summary>
    public static readonly Color HighlightColor = new(255, 208, 80);

    public static readonly Color PriceColor = Color.White;

    /// <summary>A price the player can't pay.</summary>
    public static readonly Color ShortColor = new(255, 120, 120);

    public static readonly Color InertCaptionColor = new(222, 224, 236);

    /// <summary>The rarity's colour from the equipment table.</summary>
    public static Color RarityColor(Rarity rarity) => GameSprites.RarityColor(rarity);

    /// <summary>The rarity a fighter class reads as: class 1 common up to class 5 legendary.</summary>
    public static Rarity ClassRarity(int classLevel) => (Rarity)Math.Clamp(classLevel - 1, (int)Rarity.Common, (int)Rarity.Legendaries);

    public static string RarityName(Rarity rarity) => rarity == Rarity.Legendaries ? "Legendary" : rarity.ToString();

    /// <summary>
    /// A row's card centred on its object: the card of <paramref name="size"/> with a band of <paramref name="band"/>
    /// along its top edge, <paramref name="bandHeight"/> tall (answered, to recolour it).
    /// </summary>
    public static UISprite Card(Transform row, Vector2 size, Color band, float bandHeight, int order, string layer)
    {
        UIFactory.Sprite(row, "card", Vector2.Zero, size, order: order, layer: layer, name: "Card");
        return UIFactory.Sprite(row, "card-band", new Vector2(0f, -size.Y / 2f + bandHeight / 2f + 4f), new Vector2(size.X - 8f, bandHeight), band,
            order: order + 1, layer: layer, name: "Band");
    }

    /// <summary>The highlight around a row of <paramref name="size"/> that marks the one in use (hidden until shown).</summary>
    public static GameObject Highlight(Transform row, Vector2 size, int order, string layer, string name = "Selected")
    {
        var frame = UIFactory.Sprite(row, "card-outline", Vector2.Zero, size + new Vector2(10f, 10f), HighlightColor, order: order, layer: layer, name: name);
        return frame.gameObject;
    }

    /// <summary>A bar of <paramref name="count"/> stars of <paramref name="starSize"/>, centred on <paramref name="center"/>.</summary>
    public static UITiledSprite Stars(Transform parent, Vector2 center, float starSize, int count, int order, string layer, string name = "Stars")
    {
        var tile = new Vector2(starSize, starSize);
        return UIFactory.Tiled(parent, "star", center, tile, new Vector2(starSize * Math.Max(0, count), starSize), order: order, layer: layer, name: name);
    }

    /// <summary>A star bar showing <paramref name="count"/> stars (its tile size is one star).</summary>
    public static void SetStars(UITiledSprite? bar, int count)
    {
        if (bar is not null)
            bar.dimensions = new Vector2(bar.tileSize.X * Math.Max(0, count), bar.tileSize.Y);
    }

    /// <summary>
    /// The currency icon and the amount beside it, the pair centred on <paramref name="center"/> for an amount of
    /// about four characters; set them with <see cref="PriceTag"/>.
    /// </summary>
    public static (UISprite icon, UIText text) Price(Transform parent, Vector2 center, float height, int order, string layer)
    {
        var iconSide = height;
        var icon = UIFactory.Sprite(parent, GameSettings.CoinMiniIconName, center + new Vector2(-height * 1.05f, 0f), new Vector2(iconSide, iconSide),
            order: order, layer: layer, name: "Money icon");
        var text = UIFactory.Text(parent, "", center + new Vector2(-height * 0.45f, 1f), height * 0.95f, PriceColor, TextAnchor.MiddleLeft,
            height * 3.4f, order, layer, "Price");
        text.outlineColor = GameSprites.Ink;
        return (icon, text);
    }

    /// <summary>Colours a shown price by whether the player can pay it.</summary>
    public static void MarkAffordable(UIText? price, bool affordable)
    {
        if (price is not null)
            price.color = (affordable ? PriceColor : ShortColor) with { A = price.color.A };
    }

    /// <summary>A button of the shops (buy, select, upgrade, view): the menus' button with its press look and click sound.</summary>
    public static UIButton Button(Transform parent, string color, Vector2 center, Vector2 size, string caption, Component target, string method,
        int order, string layer, float fontSize = 22f, string? name = null)
    {
        var button = MenuStyle.Button(parent, color, center, size, caption, null, fontSize, order, layer, name ?? caption);
        button.handler.target = target;
        button.handler.method = method;
        return button;
    }

    /// <summary>A plate that looks like a button but takes no touch: the disabled button, "MAX", "FULL".</summary>
    public static GameObject Plate(Transform parent, string color, Vector2 center, Vector2 size, string caption, int order, string layer, string name,
        float fontSize = 22f)
    {
        var face = UIFactory.Sprite(parent, "button-" + color, center, size, color == InertColor ? new Color(200, 200, 210) : null, order, layer, name: name);
        if (!string.IsNullOrEmpty(caption))
        {
            var text = UIFactory.Text(face.transform, caption, Vector2.Zero, fontSize, color == MaxColor ? MenuStyle.DarkCaption : InertCaptionColor,
                maxWidth: size.X - 16f, order: order + 1, layer: layer, name: "Caption");
            text.shadowColor = new Color(0, 0, 0, 90);
        }
        return face.gameObject;
    }

    /// <summary>The greyed-out button of something the player can't buy now (its price is shown over it).</summary>
    public static GameObject Disabled(Transform parent, Vector2 center, Vector2 size, int order, string layer, string caption = "", string name = "Disabled") =>
        Plate(parent, InertColor, center, size, caption, order, layer, name);

    /// <summary>The plate of a level at its maximum: gold, with a star and "MAX".</summary>
    public static GameObject Max(Transform parent, Vector2 center, Vector2 size, int order, string layer, string name = "Max")
    {
        var plate = Plate(parent, MaxColor, center, size, MaxCaption, order, layer, name);
        UIFactory.Sprite(plate.transform, "star", new Vector2(-size.X / 2f + size.Y * 0.55f, -2f), new Vector2(size.Y * 0.62f, size.Y * 0.62f),
            order: order + 1, layer: layer, name: "Star");
        return plate;
    }

    /// <summary>The plate of a stock at its limit: "FULL".</summary>
    public static GameObject Full(Transform parent, Vector2 center, Vector2 size, int order, string layer, string name = "Full") =>
        Plate(parent, InertColor, center, size, FullCaption, order, layer, name);

    /// <summary>The plate of something still locked: grey, with the lock.</summary>
    public static GameObject Lock(Transform parent, Vector2 center, Vector2 size, int order, string layer, string name = "Locked")
    {
        var plate = Plate(parent, InertColor, center, size, "", order, layer, name);
        UIFactory.Sprite(plate.transform, "lock", new Vector2(0f, -2f), new Vector2(size.Y * 0.7f, size.Y * 0.7f), order: order + 1, layer: layer, name: "Lock");
        return plate;
    }
}
