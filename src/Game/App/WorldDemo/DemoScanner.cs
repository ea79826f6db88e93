using System.Numerics;
using Engine.Graphics;
using Engine.Physics;
using Engine.Timing;

namespace Game.App.WorldDemo;

/// <summary>
/// The trolley's child: a kinematic follower with a trigger box. Every body it passes over lights up and the
/// scanner blips (trigger contacts need a dynamic body on one side, which the bodies are).
/// </summary>
internal sealed class DemoScanner : Renderer, ITriggerEnter2D
{
    private const float GlowSeconds = 0.35f;


    private float _glow;

    public float width = 70f;
    public float height = 110f;

    public DemoStage? stage;

    public int triggers { get; private set; }

    public string lastTouched { get; private set; } = "";

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.TryGetComponent<DemoBody>(out var touched))
            return;
        triggers++;
        lastTouched = other.name;
        _glow = GlowSeconds;
        touched.Scan();
        stage?.Sound(DemoSounds.Blip, 0.6f, "blip (scanner)");
    }

    protected override void Update() => _glow = MathF.Max(0f, _glow - Time.deltaTime);

    public override void Draw(ICanvas c)
    {
        var at = transform.position;
        var glow = _glow / GlowSeconds;
        var box = new Rect(at.X - width / 2f, at.Y - height / 2f, width, height);
        c.FillRect(box, DemoPalette.Scan.Faded(0.12f + 0.3f * glow));
        c.DrawRect(box, 2f + 2f * glow, DemoPalette.Scan.Faded(0.6f + 0.4f * glow));
        // Scan lines sweeping down the box.
        for (var i = 0; i < 3; i++)
        {
            var y = box.Bottom - (Time.time * 60f + i * box.Height / 3f) % box.Height;
            c.DrawLine(new Vector2(box.X + 6f, y), new Vector2(box.Right - 6f, y), 1.5f, DemoPalette.Scan.Faded(0.3f));
        }
        c.FillRect(new Rect(at.X - 16f, box.Bottom - 6f, 32f, 10f), DemoPalette.Outline);
        c.DrawText("trigger", new Vector2(at.X, at.Y + 7f), 13f, DemoPalette.Scan, TextAlign.Center);
    }
}
