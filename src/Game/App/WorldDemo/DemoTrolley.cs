using System.Numerics;
using Engine.Graphics;
using Engine.Physics;

namespace Game.App.WorldDemo;

/// <summary>
/// A kinematic body running back and forth on its rail at a set speed. It carries its scanner, a kinematic child
/// that follows it (<see cref="Rigidbody2D.followParent"/>).
/// </summary>
internal sealed class DemoTrolley : Renderer
{
    public const float Speed = 150f;

    private static readonly Color Cart = new(222, 170, 70);

    private Rigidbody2D? _body;

    /// <summary>Where the cart turns, world x.</summary>
    public float left = 1000f;
    public float right = 1460f;

    /// <summary>The rail's ends as drawn, world x.</summary>
    public float railLeft = 940f;
    public float railRight = 1520f;

    public DemoScanner? scanner;

    /// <summary>Times the cart has turned at an end.</summary>
    public int turns { get; private set; }

    private Rigidbody2D body => _body ??= GetComponent<Rigidbody2D>()!;

    protected override void Start() => body.velocity = new Vector2(Speed, 0f);

    protected override void FixedUpdate()
    {
        var x = body.position.X;
        var vx = body.velocity.X;
        if ((x >= right && vx > 0f) || (x <= left && vx < 0f))
        {
            turns++;
            body.velocity = new Vector2(-vx, 0f);
        }
    }

    public override void Draw(ICanvas c)
    {
        var at = transform.position;
        var y = at.Y;
        c.FillRect(new Rect(railLeft, y + 12f, railRight - railLeft, 8f), DemoPalette.Steel);
        c.FillRect(new Rect(railLeft - 8f, y - 6f, 8f, 40f), DemoPalette.Steel);
        c.FillRect(new Rect(railRight, y - 6f, 8f, 40f), DemoPalette.Steel);

        if (scanner is not null)
        {
            var hook = scanner.transform.position;
            c.DrawLine(at, new Vector2(hook.X, hook.Y + scanner.height / 2f), 6f, DemoPalette.Outline);
            c.DrawLine(at, new Vector2(hook.X, hook.Y + scanner.height / 2f), 3f, DemoPalette.Steel.Lerp(Color.White, 0.3f));
        }
        c.FillRoundedRect(new Rect(at.X - 48f, y - 16f, 96f, 32f), 8f, DemoPalette.Outline);
        c.FillRoundedRect(new Rect(at.X - 45f, y - 13f, 90f, 26f), 6f, Cart);
        c.FillCircle(at + new Vector2(-26f, 16f), 8f, DemoPalette.Outline);
        c.FillCircle(at + new Vector2(26f, 16f), 8f, DemoPalette.Outline);
        var arrow = body.velocity.X >= 0f ? 1f : -1f;
        c.FillTriangle(at + new Vector2(arrow * 66f, 0f), at + new Vector2(arrow * 52f, 9f), at + new Vector2(arrow * 52f, -9f), Cart);
        c.DrawText("kinematic", at + new Vector2(0f, 7f), 13f, DemoPalette.Outline, TextAlign.Center);
    }
}
