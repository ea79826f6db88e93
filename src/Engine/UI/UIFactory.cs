using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Builds UI objects in code: each call makes one object under <paramref name="parent"/> at a local position
/// (pixels, y down) with the components a screen expects, and returns the main component to set further.
/// Sizes are before scale; sprites are registry names; <c>order</c> is the sorting order on <c>layer</c>
/// ("UI" unless given; dialogs use <see cref="UILayers.Popup"/>).
/// </summary>
public static class UIFactory
{
    /// <summary>The UI camera and touch manager, at the origin; hang anchors under it.</summary>
    public static UICamera Camera(string name = "UI Camera") => new GameObject(name).AddComponent<UICamera>();

    /// <summary>An object held at a screen point (plus an offset); what hangs under it follows that point.</summary>
    public static UIAnchor Anchor(Transform? parent, UIAnchorPoint point, Vector2 offset = default, string? name = null)
    {
        var go = Node(parent, name ?? $"Anchor {point}", Vector2.Zero);
        var anchor = go.AddComponent<UIAnchor>();
        anchor.anchor = point;
        anchor.offset = offset;
        anchor.Apply();
        return anchor;
    }

    /// <summary>An empty object: a group to move, scale, show and hide together.</summary>
    public static GameObject Node(Transform? parent, string name, Vector2 localPosition)
    {
        var go = new GameObject(name);
        if (parent is not null)
            go.transform.SetParent(parent, worldPositionStays: false);
        go.transform.localPosition = localPosition;
        return go;
    }

    public static UISprite Sprite(Transform? parent, string sprite, Vector2 localPosition, Vector2 size,
        Color? tint = null, int order = 0, string? layer = null, Vector2? pivot = null, string? name = null)
    {
        var element = Node(parent, name ?? sprite, localPosition).AddComponent<UISprite>();
        Setup(element, size, tint, order, layer, pivot);
        element.spriteName = sprite;
        return element;
    }

    /// <summary>A sprite repeated in tiles of <paramref name="tileSize"/> over <paramref name="size"/>.</summary>
    public static UITiledSprite Tiled(Transform? parent, string sprite, Vector2 localPosition, Vector2 tileSize, Vector2 size,
        Color? tint = null, int order = 0, string? layer = null, Vector2? pivot = null, string? name = null)
    {
        var element = Node(parent, name ?? sprite, localPosition).AddComponent<UITiledSprite>();
        Setup(element, size, tint, order, layer, pivot);
        element.spriteName = sprite;
        element.tileSize = tileSize;
        return element;
    }

    public static UIText Text(Transform? parent, string text, Vector2 localPosition, float fontSize, Color? color = null,
        TextAnchor anchor = TextAnchor.MiddleCenter, float maxWidth = 0f, int order = 0, string? layer = null, string? name = null)
    {
        var element = Node(parent, name ?? "Text", localPosition).AddComponent<UIText>();
        element.sortingOrder = order;
        if (layer is not null)
            element.sortingLayer = layer;
        element.color = color ?? Color.White;
        element.fontSize = fontSize;
        element.anchor = anchor;
        element.maxWidth = maxWidth;
        element.text = text;
        return element;
    }

    /// <summary>An invisible touch item of that size.</summary>
    public static UIItem Item(Transform? parent, Vector2 localPosition, Vector2 size, int order = 0, string? layer = null, string? name = null)
    {
        var item = Node(parent, name ?? "Item", localPosition).AddComponent<UIItem>();
        Setup(item, size, null, order, layer, null);
        return item;
    }

    /// <summary>
    /// A button: the sprite, its touch item, the press look and a click that calls <paramref name="onClick"/>;
    /// with a caption, a text centred on it (reach it through <see cref="Caption"/>).
    /// </summary>
    public static UIButton Button(Transform? parent, string sprite, Vector2 localPosition, Vector2 size, string? caption = null,
        Action<UIButton>? onClick = null, float fontSize = 26f, int order = 0, string? layer = null, string? name = null)
    {
        var face = Sprite(parent, sprite, localPosition, size, null, order, layer, null, name ?? $"Button {caption ?? sprite}");
        var go = face.gameObject;
        var item = go.AddComponent<UIItem>();
        Setup(item, size, null, order, face.sortingLayer, null);
        go.AddComponent<UIPressScale>();
        var button = go.AddComponent<UIButton>();
        if (onClick is not null)
            button.clicked += onClick;
        if (!string.IsNullOrEmpty(caption))
        {
            var label = Text(go.transform, caption, Vector2.Zero, fontSize, Color.White, TextAnchor.MiddleCenter, size.X - 16f, order + 1, face.sortingLayer, "Caption");
            label.shadowColor = new Color(0, 0, 0, 120);
        }
        return button;
    }

    /// <summary>The caption text a <see cref="Button"/> made, if any.</summary>
    public static UIText? Caption(Component button) => button.transform.Find("Caption")?.gameObject.GetComponent<UIText>();

    /// <summary>A toggle that swaps its sprite between the on and off pictures.</summary>
    public static UIToggle Toggle(Transform? parent, string onSprite, string offSprite, Vector2 localPosition, Vector2 size,
        bool isOn = false, int order = 0, string? layer = null, string? name = null)
    {
        var face = Sprite(parent, isOn ? onSprite : offSprite, localPosition, size, null, order, layer, null, name ?? "Toggle");
        var go = face.gameObject;
        var item = go.AddComponent<UIItem>();
        Setup(item, size, null, order, face.sortingLayer, null);
        var toggle = go.AddComponent<UIToggle>();
        toggle.sprite = face;
        toggle.onSprite = onSprite;
        toggle.offSprite = offSprite;
        toggle.SetOn(isOn, notify: false);
        return toggle;
    }

    public static UIProgressBar Bar(Transform? parent, Vector2 localPosition, Vector2 size, string backSprite, string fillSprite,
        Color fillColor, BarFill fill = BarFill.Horizontal, float value = 1f, int order = 0, string? layer = null, string? name = null)
    {
        var bar = Node(parent, name ?? "Bar", localPosition).AddComponent<UIProgressBar>();
        Setup(bar, size, fillColor, order, layer, null);
        bar.backSprite = backSprite;
        bar.fillSprite = fillSprite;
        bar.fill = fill;
        bar.value = value;
        return bar;
    }

    /// <summary>
    /// A scroll area whose viewport's top-left corner is at <paramref name="localPosition"/>, with an empty
    /// content container at that corner; put rows under <see cref="UIScrollArea.content"/> and set the lengths.
    /// </summary>
    public static UIScrollArea ScrollArea(Transform? parent, Vector2 localPosition, Vector2 size, ScrollAxis axis,
        int order = 0, string? layer = null, string? name = null)
    {
        var go = Node(parent, name ?? "Scroll area", localPosition);
        var area = go.AddComponent<UIScrollArea>();
        Setup(area, size, null, order, layer, Vector2.Zero);
        area.scrollAxis = axis;
        area.content = Node(go.transform, "Content", Vector2.Zero).transform;
        return area;
    }

    /// <summary>A modal backdrop: dims the screen and blocks every item drawn below it while shown.</summary>
    public static UIModal Modal(Transform? parent, int order = 0, Color? color = null, string? layer = null, string? name = null)
    {
        var modal = Node(parent, name ?? "Modal", Vector2.Zero).AddComponent<UIModal>();
        modal.sortingOrder = order;
        if (layer is not null)
            modal.sortingLayer = layer;
        if (color is { } c)
            modal.color = c;
        return modal;
    }

    /// <summary>Presses the item from keys: <paramref name="keys"/> and <paramref name="padButtons"/>.</summary>
    public static UIKeyBinding Bind(Component onItemObject, GamepadButtons padButtons, params Key[] keys)
    {
        var binding = onItemObject.gameObject.AddComponent<UIKeyBinding>();
        binding.keys = keys;
        binding.padButtons = padButtons;
        return binding;
    }

    private static void Setup(UIElement element, Vector2 size, Color? tint, int order, string? layer, Vector2? pivot)
    {
        element.size = size;
        element.sortingOrder = order;
        if (layer is not null)
            element.sortingLayer = layer;
        if (tint is { } t)
            element.color = t;
        if (pivot is { } p)
            element.pivot = p;
    }
}
