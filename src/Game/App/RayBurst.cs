using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;

namespace Game.App;

/// <summary>
/// A burst of light rays filling its rectangle, turned by its object's rotation (the sun's halo, the shine behind
/// a reward that can be claimed). Put a <see cref="SpinLoop"/> on it to make it wheel.
/// </summary>
public sealed class RayBurst : UIElement
{
    public int rays = 12;

    /// <summary>Width of a ray at the rim, as a share of the gap between two rays (0..1).</summary>
    public float width = 0.45f;

    /// <summary>Adds a burst of <paramref name="diameter"/> pixels, spinning at <paramref name="spin"/> degrees a second (0 for still).</summary>
    public static RayBurst Add(Transform parent, Vector2 at, float diameter, Color color, float spin, int order, string? layer = null, string name = "Rays")
    {
        var go = UIFactory.Node(parent, name, at);
        var burst = go.AddComponent<RayBurst>();
        burst.size = new Vector2(diameter, diameter);
        burst.color = color;
        burst.sortingOrder = order;
        if (layer is not null)
            burst.sortingLayer = layer;
        if (spin != 0f)
            go.AddComponent<SpinLoop>().speed = spin;
        return burst;
    }

    protected override void DrawElement(ICanvas canvas, Rect rect)
    {
        if (rays < 1 || color.A == 0)
            return;
        var center = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        var radius = MathF.Min(rect.Width, rect.Height) / 2f;
        var step = MathF.Tau / rays;
        var half = step * Math.Clamp(width, 0f, 1f) / 2f;
        var turn = transform.rotation * MathF.PI / 180f;
        var faint = color.Faded(0.35f);
        for (var i = 0; i < rays; i++)
        {
            var a = turn + i * step;
            var left = center + new Vector2(MathF.Cos(a - half), MathF.Sin(a - half)) * radius;
            var right = center + new Vector2(MathF.Cos(a + half), MathF.Sin(a + half)) * radius;
            canvas.FillTriangle(center, left, right, i % 2 == 0 ? color : faint);
        }
    }
}
