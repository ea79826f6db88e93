using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Game.App;
using Game.App.WorldDemo;

namespace Game.Tests;

/// <summary>
/// One headless run of the world demo as the game starts it (--scene WorldDemo), 3000 frames at 60 a second,
/// drawn every few frames, with what the tests look at written down along the way.
/// </summary>
public sealed class WorldDemoRun : IDisposable
{
    public const int Frames = 3000;
    public const float FrameSeconds = 1f / 60f;

    public WorldDemoRun()
    {
        EngineLoop.Reset();
        Rng.Seed(1);
        var folder = Directory.CreateTempSubdirectory("world-demo-").FullName;
        var logPath = Path.Combine(folder, "log.txt");
        Log.OpenFile(logPath);
        try
        {
            Run();
        }
        finally
        {
            Log.CloseFile();
            LogLines = File.ReadAllLines(logPath);
            Directory.Delete(folder, recursive: true);
            EngineLoop.Reset();
        }
    }

    public string[] LogLines { get; }

    public bool Started { get; private set; }

    /// <summary>The lowest any active body's bottom got, world units (the floor's top is 0).</summary>
    public float LowestBottom { get; private set; } = float.MaxValue;

    /// <summary>Per settling check (late in each drop round): the dropped bodies that were active, with speed and bottom.</summary>
    public List<(float Time, List<(string Name, float Speed, float Bottom)> Bodies)> Settled { get; } = new();

    /// <summary>Each sensor's name, light count, the frames it was lit and what lit it last.</summary>
    public List<(string Name, int Lights, int LitFrames, string LastOther)> Sensors { get; } = new();

    public List<(string Clip, int Frame)> Events { get; } = new();

    public List<string> Completions { get; } = new();

    /// <summary>Events counted by the stage, which also played their sound.</summary>
    public int StageEventFrames { get; private set; }

    public int StageCompletions { get; private set; }

    public int SoundsPlayed { get; private set; }

    public int BigImpacts { get; private set; }

    public float LargestShake { get; private set; }

    public float CameraLeft { get; private set; } = float.MaxValue;

    public float CameraRight { get; private set; } = float.MinValue;

    public int ScannerTriggers { get; private set; }

    public int CometTurns { get; private set; }

    /// <summary>Frames in which the comet's trail was set to trail behind it (length scale's sign times facing positive).</summary>
    public int TrailingFrames { get; private set; }

    /// <summary>Texts drawn in the frames drawn, each once.</summary>
    public HashSet<string> Texts { get; } = new(StringComparer.Ordinal);

    public void Dispose()
    {
    }

    private void Run()
    {
        Started = GameBootstrap.Start(new GameOptions { Scene = WorldDemoScene.Name }, out _);
        EngineLoop.Tick(FrameSeconds);
        var scene = SceneManager.ActiveScene;
        var stage = scene.FindObjectOfType<DemoStage>()!;
        var dropper = scene.FindObjectOfType<DemoDropper>()!;
        var sensors = scene.FindObjectsOfType<DemoSensor>();
        var comet = scene.FindObjectOfType<DemoComet>()!;
        var litFrames = new int[sensors.Count];
        var canvas = new NullCanvas();
        var nextCheck = DemoDropper.ClearAt - 2f;

        for (var frame = 1; frame < Frames; frame++)
        {
            EngineLoop.Tick(FrameSeconds);
            foreach (var body in scene.FindObjectsOfType<DemoBody>())
                LowestBottom = MathF.Min(LowestBottom, body.bottom);
            for (var i = 0; i < sensors.Count; i++)
                litFrames[i] += sensors[i].isLit ? 1 : 0;
            TrailingFrames += comet.trail!.lengthScale * comet.transform.lossyScale.X > 0f ? 1 : 0;
            var cameraX = stage.camera.transform.position.X;
            CameraLeft = MathF.Min(CameraLeft, cameraX);
            CameraRight = MathF.Max(CameraRight, cameraX);

            if (Time.time >= nextCheck)
            {
                var bodies = new List<(string, float, float)>();
                foreach (var b in dropper.bodies)
                {
                    if (b.gameObject.activeSelf)
                        bodies.Add((b.name, b.body.velocity.Length(), b.bottom));
                }
                Settled.Add((Time.time, bodies));
                nextCheck += DemoDropper.RoundLength;
            }
            if (frame % 6 == 0)
            {
                canvas.Clear(Color.Black);
                DrawPass.Draw(canvas);
                foreach (var text in canvas.Texts)
                    Texts.Add(text);
            }
        }

        for (var i = 0; i < sensors.Count; i++)
            Sensors.Add((sensors[i].name, sensors[i].lights, litFrames[i], sensors[i].lastOther));
        var figure = scene.FindObjectOfType<DemoFigure>()!;
        Events.AddRange(figure.events);
        Completions.AddRange(figure.completed);
        StageEventFrames = stage.eventFrames;
        StageCompletions = stage.clipsCompleted;
        SoundsPlayed = stage.soundsPlayed;
        BigImpacts = stage.bigImpacts;
        LargestShake = stage.largestShake;
        ScannerTriggers = scene.FindObjectOfType<DemoScanner>()!.triggers;
        CometTurns = comet.turns;
    }
}
