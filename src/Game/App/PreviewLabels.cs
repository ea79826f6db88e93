using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Game.Fighter;
using Game.Fighter.Art;

namespace Game.App;

/// <summary>Name tags over fighters in preview scenes: the fighter's name, and under it what it is doing.</summary>
public static class PreviewLabels
{
    public static readonly Color NameColor = new(250, 244, 226);
    public static readonly Color DoingColor = new(196, 210, 236);
    public static readonly Color Shade = new(10, 8, 16, 150);

    /// <summary>A tag riding over the fighter's head (<paramref name="raise"/> units higher still), its second line asked each frame.</summary>
    public static void Over(Character fighter, Func<string> doing, float raise = 0f)
    {
        var look = fighter.animator?.GetComponent<FighterRenderer>()?.look;
        var label = new GameObject("Label");
        label.transform.SetParent(fighter.transform, worldPositionStays: false);
        var renderer = label.AddComponent<CanvasRenderer>();
        renderer.sortingLayer = "UI";
        var title = look is null ? fighter.name : look.Kind == LookKind.Boss ? $"{look.Name} (boss)" : look.Name;
        var height = (look?.Height ?? 170f) + raise;
        var feet = fighter.transform;
        var titleWidth = 0f;
        renderer.draw = c =>
        {
            if (titleWidth <= 0f)
                titleWidth = c.MeasureText(title, 24f).X;
            var text = doing();
            var head = feet.position + new Vector2(0f, height + 14f);
            var width = MathF.Max(titleWidth, c.MeasureText(text, 19f).X);
            c.FillRoundedRect(new Rect(head.X - width / 2f - 10f, head.Y, width + 20f, 58f), 10f, Shade);
            c.DrawText(text, head + new Vector2(0f, 22f), 19f, DoingColor, TextAlign.Center);
            c.DrawText(title, head + new Vector2(0f, 52f), 24f, NameColor, TextAlign.Center);
        };
    }
}
