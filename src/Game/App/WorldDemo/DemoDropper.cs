using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;

namespace Game.App.WorldDemo;

/// <summary>
/// Drops a fixed run of boxes, balls and heavy blocks from the dropper rail, some thrown at the walls, lets them
/// settle, then puts them away in a puff and starts again. The bodies are made once and reused.
/// </summary>
internal sealed class DemoDropper : Component
{
    public const float DropHeight = 400f;
    public const float DropInterval = 0.75f;

    /// <summary>Seconds into a round when the bodies are put away; all have long settled by then.</summary>
    public const float ClearAt = 24f;

    /// <summary>Seconds of one round: drops, settling, clearing, a short pause.</summary>
    public const float RoundLength = 25.5f;

    private static readonly Color[] Palette =
    [
        new(230, 92, 80), new(84, 160, 230), new(240, 196, 72), new(120, 200, 110), new(186, 120, 220), new(240, 140, 60),
    ];

    // Shape, size, x on the rail, sideways throw (px/s): balls thrown at the left wall and the divider bounce back.
    private static readonly (DemoBody.Shape Shape, float Size, float X, float Throw)[] Drops =
    [
        (DemoBody.Shape.Box, 64f, 430f, 0f),
        (DemoBody.Shape.Ball, 48f, 300f, -700f),
        (DemoBody.Shape.Box, 52f, 560f, 0f),
        (DemoBody.Shape.Heavy, 76f, 250f, 0f),
        (DemoBody.Shape.Ball, 44f, 620f, 480f),
        (DemoBody.Shape.Box, 58f, 430f, 0f),
        (DemoBody.Shape.Ball, 52f, 180f, 0f),
        (DemoBody.Shape.Box, 46f, 690f, 0f),
        (DemoBody.Shape.Heavy, 70f, 560f, 0f),
        (DemoBody.Shape.Ball, 40f, 360f, -800f),
        (DemoBody.Shape.Box, 60f, 120f, 0f),
        (DemoBody.Shape.Ball, 46f, 520f, 560f),
        (DemoBody.Shape.Box, 50f, 330f, 0f),
        (DemoBody.Shape.Heavy, 72f, 700f, 0f),
    ];

    private readonly DemoBody[] _bodies = new DemoBody[Drops.Length];
    private float _roundStart;
    private int _dropped;
    private bool _cleared;
    private DemoStage? _stage;

    public int roundsStarted { get; private set; }

    public IReadOnlyList<DemoBody> bodies => _bodies;

    /// <summary>Makes the bodies, put away until their turn.</summary>
    public void Setup(DemoStage stage)
    {
        _stage = stage;
        for (var i = 0; i < Drops.Length; i++)
        {
            var (shape, size, _, _) = Drops[i];
            var go = new GameObject($"Dropped {shape} {i}");
            go.SetActive(false);
            var color = shape == DemoBody.Shape.Heavy ? new Color(96, 96, 116) : Palette[i % Palette.Length];
            _bodies[i] = DemoBody.Make(go, shape, size, color, stage);
        }
    }

    /// <summary>The bodies out now; <paramref name="resting"/> of them lie still.</summary>
    public int CountActive(out int resting)
    {
        var active = 0;
        resting = 0;
        foreach (var b in _bodies)
        {
            if (!b.gameObject.activeSelf)
                continue;
            active++;
            resting += b.isResting ? 1 : 0;
        }
        return active;
    }

    protected override void Start() => BeginRound();

    protected override void Update()
    {
        var t = Time.time - _roundStart;
        while (_dropped < _bodies.Length && t >= _dropped * DropInterval)
            Drop(_dropped++);
        if (!_cleared && t >= ClearAt)
            Clear();
        if (t >= RoundLength)
            BeginRound();
    }

    private void BeginRound()
    {
        roundsStarted++;
        _roundStart = Time.time;
        _dropped = 0;
        _cleared = false;
    }

    private void Drop(int index)
    {
        var (_, _, x, sideways) = Drops[index];
        var body = _bodies[index];
        body.transform.position = new Vector2(x, DropHeight);
        body.body.velocity = new Vector2(sideways, 0f);
        body.gameObject.SetActive(true);
    }

    private void Clear()
    {
        _cleared = true;
        foreach (var b in _bodies)
        {
            if (!b.gameObject.activeSelf)
                continue;
            _stage?.Sparkle(b.body.position, b.color, 6, Engine.Particles.ParticleShape.Circle);
            b.gameObject.SetActive(false);
        }
        _stage?.Sound(DemoSounds.Puff, 0.8f, "puff (bodies cleared)");
    }
}
