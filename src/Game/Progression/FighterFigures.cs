using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Objects;
using Game.App;
using Game.Data;
using Game.Fighter;
using Game.Fighter.Art;

namespace Game.Progression;

/// <summary>
/// The figures of the fighters in the menus: a copy of a fighter template's animator (its clips, playing idle) with a
/// <see cref="FighterFigure"/> to draw it in screen space, one template per fighter ("Figure_" + the fighter template),
/// spawned through the pool at a point and handed back to it when the point is cleared.
/// </summary>
public static class FighterFigures
{
    public const string Prefix = "Figure_";

    /// <summary>The template of roster fighter <paramref name="fighterId"/> (its table row's prefab), or null with a log line.</summary>
    public static Character? TemplateOf(int fighterId)
    {
        var name = CharacterSettings.Get(fighterId).prefab;
        if (!string.IsNullOrEmpty(name) && Templates.TryGet(name, out var template) && template.GetComponent<Character>() is { } character)
            return character;
        Log.Warning($"Figures: fighter {fighterId} has no template \"{name}\"");
        return null;
    }

    /// <summary>The figure template of a fighter template, registered on first use; null when it has no animator.</summary>
    public static GameObject? FigureTemplate(Character? template)
    {
        if (template?.animator is not { } source)
            return null;
        var name = Prefix + template.gameObject.name;
        if (Templates.TryGet(name, out var figure))
            return figure;
        var library = source.library;
        var look = source.GetComponent<FighterRenderer>()?.look;
        Templates.Register(name, () => Build(name, library, look));
        return Templates.Get(name);
    }

    /// <summary>
    /// The fighter's figure standing at <paramref name="point"/>, feet on it, in a rectangle <paramref name="height"/>
    /// tall, drawn on the sorting layer and order given; null when the fighter has no template.
    /// </summary>
    public static FighterFigure? Spawn(int fighterId, Transform? point, float height, int order, string layer) =>
        Spawn(TemplateOf(fighterId), point, height, order, layer);

    public static FighterFigure? Spawn(Character? template, Transform? point, float height, int order, string layer)
    {
        if (point is null || FigureTemplate(template) is not { } figureTemplate)
            return null;
        Pool.CreatePool(figureTemplate, 0);
        var copy = Pool.Spawn(figureTemplate, point, point.position, point.rotation);
        copy.transform.localPosition = Vector2.Zero;
        copy.transform.localRotation = 0f;
        copy.transform.localScale = Vector2.One;
        MenuStyle.SetLayer(copy, point.gameObject.layer);
        var figure = copy.GetComponent<FighterFigure>()!;
        figure.size = new Vector2(height * 0.8f, height);
        figure.sortingLayer = layer;
        figure.sortingOrder = order;
        figure.alpha = 1f;
        return figure;
    }

    /// <summary>Hands every figure standing at the point back to the pool.</summary>
    public static void Clear(Transform? point) => RowLayout.RecycleRows(point, keepTag: null);

    private static GameObject Build(string name, AnimationLibrary? library, FighterLook? look)
    {
        var go = new GameObject(name);
        var animator = go.AddComponent<SpriteAnimator>();
        animator.library = library;
        animator.defaultClip = FighterClips.Idle;
        animator.playOnEnable = true;
        go.AddComponent<FighterFigure>().look = look;
        return go;
    }
}
