/*
 * Keeps a rectangle in pixels and turns it into a polygon in the host body's metres. The base
 * class calls UpdateGeometry first, which scales the size and stores centre, angle and half
 * extents; for an existing fixture, ApplyShape rewrites the polygon only when that call reports a
 * change. CreateShape and Overlaps read the same stored values, so they depend on that earlier
 * call.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics;

/// <summary>A rectangle collider, turned with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private const float Tolerance = 1e-5f;

    private Vector2 _size = new(100f, 100f);
    /// <summary>
    /// Centre, angle and half extents as last accepted by UpdateGeometry, in host-body metres and
    /// radians; the body's own pose is not included.
    /// </summary>
    private AetherVector2 _center;
    private float _angle;
    private float _halfWidth;
    private float _halfHeight;

    /// <summary>Width and height in pixels of the object's own space (100 x 100 by default).</summary>
    public Vector2 size
    {
        get => _size;
        set
        {
            _size = value;
            PhysicsWorld.Request(this);
        }
    }

    internal override bool Overlaps(AetherVector2 center, float radius)
    {
        var host = Host;
        var boxCenter = host.GetWorldPoint(ref _center);
        var (sin, cos) = MathF.SinCos(host.Rotation + _angle);
        var dx = center.X - boxCenter.X;
        var dy = center.Y - boxCenter.Y;
        // Into the box's own axes, then the distance to its nearest point.
        var localX = dx * cos + dy * sin;
        var localY = -dx * sin + dy * cos;
        // Zero while the circle's centre lies within the box on this axis, otherwise the
        // overshoot: with a half width of 1, a localX of 3 leaves 2 and -0.5 leaves 0.
        var outX = localX - Math.Clamp(localX, -_halfWidth, _halfWidth);
        var outY = localY - Math.Clamp(localY, -_halfHeight, _halfHeight);
        return outX * outX + outY * outY <= radius * radius;
    }

    private protected override bool UpdateGeometry(AetherVector2 center, float angle, Vector2 scale)
    {
        var minimum = MinimumSize / Physics2D.PixelsPerMeter / 2f;
        var halfWidth = MathF.Max(MathF.Abs(_size.X) * scale.X / Physics2D.PixelsPerMeter / 2f, minimum);
        var halfHeight = MathF.Max(MathF.Abs(_size.Y) * scale.Y / Physics2D.PixelsPerMeter / 2f, minimum);
        // Compared with the last accepted values, so slow drift adds up until it passes the
        // tolerance and is applied.
        if (MathF.Abs(center.X - _center.X) <= Tolerance && MathF.Abs(center.Y - _center.Y) <= Tolerance
            && MathF.Abs(angle - _angle) <= Tolerance
            && MathF.Abs(halfWidth - _halfWidth) <= Tolerance && MathF.Abs(halfHeight - _halfHeight) <= Tolerance)
            return false;
        _center = center;
        _angle = angle;
        _halfWidth = halfWidth;
        _halfHeight = halfHeight;
        return true;
    }

    private protected override Shape CreateShape() => new PolygonShape(Corners(), ShapeDensity);

    // The four corners and edge normals moved in place (a box mirrored or resized each use allocates nothing), then
    // the shape's mass properties worked out again from them.
    private protected override void ApplyShape(Shape shape)
    {
        var polygon = (PolygonShape)shape;
        var vertices = polygon.Vertices;
        var normals = polygon.Normals;
        if (vertices.Count != 4 || normals.Count != 4)
        {
            polygon.Vertices = Corners();
            return;
        }
        var (sin, cos) = MathF.SinCos(_angle);
        vertices[0] = Corner(-_halfWidth, -_halfHeight, sin, cos);
        vertices[1] = Corner(_halfWidth, -_halfHeight, sin, cos);
        vertices[2] = Corner(_halfWidth, _halfHeight, sin, cos);
        vertices[3] = Corner(-_halfWidth, _halfHeight, sin, cos);
        for (var i = 0; i < 4; i++)
        {
            var edge = vertices[(i + 1) % 4] - vertices[i];
            // The corners run counterclockwise, so this points outward: at angle 0 the bottom edge
            // (w, 0) gives (0, -w), normalized to (0, -1).
            var normal = new AetherVector2(edge.Y, -edge.X);
            normal.Normalize();
            normals[i] = normal;
        }
        // Assigning the density to itself makes the setter recompute mass and centroid; without it
        // they would still describe the old corners.
        polygon.Density = polygon.Density;
    }

    private AetherVector2 Corner(float x, float y, float sin, float cos) => new(_center.X + x * cos - y * sin, _center.Y + x * sin + y * cos);

    private Vertices Corners() => PolygonTools.CreateRectangle(_halfWidth, _halfHeight, _center, _angle);
}
