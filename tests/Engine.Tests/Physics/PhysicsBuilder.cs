using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests;

/// <summary>Small physics scenes: a floor, boxes and balls, placed in world pixels.</summary>
internal static class PhysicsBuilder
{
    /// <summary>A floor without a body whose top edge is at <paramref name="top"/>.</summary>
    public static BoxCollider2D Ground(float top = 0f, int layer = 0, float width = 4000f)
    {
        var go = new GameObject("ground") { layer = layer };
        go.transform.position = new Vector2(0f, top - 50f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(width, 100f);
        return box;
    }

    /// <summary>A dynamic box body (100 x 100 unless told) at <paramref name="position"/>.</summary>
    public static Rigidbody2D Box(string name, Vector2 position, float gravityScale = 1f, bool trigger = false, int layer = 0, Vector2? size = null)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var body = go.AddComponent<Rigidbody2D>();
        body.gravityScale = gravityScale;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size ?? new Vector2(100f, 100f);
        box.isTrigger = trigger;
        return body;
    }

    /// <summary>A dynamic circle body.</summary>
    public static Rigidbody2D Ball(string name, Vector2 position, float radius, float gravityScale = 0f, bool trigger = false, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var body = go.AddComponent<Rigidbody2D>();
        body.gravityScale = gravityScale;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        circle.isTrigger = trigger;
        return body;
    }

    public static ContactRecorder Record(this Component component) => component.gameObject.AddComponent<ContactRecorder>();
}
