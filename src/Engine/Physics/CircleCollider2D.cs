/*
 * Turns a pixel radius into a circle in the host body's metres. UpdateGeometry stores the scaled
 * radius and centre and reports whether they changed; CreateShape, ApplyShape and Overlaps work
 * from those stored values, so it has to run before them.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>A circle collider; its radius scales with the larger of its object's two scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private const float Tolerance = 1e-5f;

    private float _radius = 50f;
    private AetherVector2 _center;
    private float _builtRadius;

    /// <summary>Radius in pixels of the object's own space (50 by default).</summary>
    public float radius
    {
        get => _radius;
        set
        {
            _radius = value;
            PhysicsWorld.Request(this);
        }
    }

    internal override bool Overlaps(AetherVector2 center, float radius)
    {
        var circleCenter = Host.GetWorldPoint(ref _center);
        var dx = center.X - circleCenter.X;
        var dy = center.Y - circleCenter.Y;
        // The parameter hides the radius property here: both terms are in metres, and circles that
        // just touch count as overlapping.
        var reach = radius + _builtRadius;
        return dx * dx + dy * dy <= reach * reach;
    }

    private protected override bool UpdateGeometry(AetherVector2 center, float angle, Vector2 scale)
    {
        // The larger scale wins, so radius 50 at scale (1, 3) gives 150 px before conversion; a
        // zero radius becomes 0.25 px.
        var built = MathF.Max(MathF.Abs(_radius) * MathF.Max(scale.X, scale.Y), MinimumSize / 2f) / Physics2D.PixelsPerMeter;
        // The angle is left out because turning a circle about its centre changes nothing.
        if (MathF.Abs(center.X - _center.X) <= Tolerance && MathF.Abs(center.Y - _center.Y) <= Tolerance
            && MathF.Abs(built - _builtRadius) <= Tolerance)
            return false;
        _center = center;
        _builtRadius = built;
        return true;
    }

    private protected override Shape CreateShape() => new CircleShape(_builtRadius, ShapeDensity) { Position = _center };

    private protected override void ApplyShape(Shape shape)
    {
        var circle = (CircleShape)shape;
        circle.Radius = _builtRadius;
        circle.Position = _center;
    }
}
