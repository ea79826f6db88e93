using System.Diagnostics;
using System.Globalization;
using Engine.Core;
using Engine.Hosting;
using Engine.Objects;
using Game.App;
using Game.App.Sounds;
using Game.Battle;
using Game.Battle.Scenery;
using Game.Data;
using Game.Fighter;

namespace Bench;

/// <summary>
/// The battle benchmark: a seeded battle of AI fighters in two teams with shots in flight, run in fixed 1/60 s frames
/// through the game's own host loop, headless or in a window. Prints the speed, frame times, collections,
/// allocation and pool counts; the last line sums them up.
/// </summary>
public static class Program
{
    /// <summary>Simulated seconds run before the measured battle: pools fill, code warms up.</summary>
    public const float WarmUpSeconds = 10f;

    /// <summary>Frames of the bare arena that set the floor in a window run.</summary>
    public const int FloorFrames = 300;

    private const string FloorScene = "Bench floor";
    private const string BattleScene = "Bench battle";
    private const float HalfWidth = 640f;
    private const SceneryTheme Theme = SceneryTheme.BambooVale;

    public static int Main(string[] args)
    {
        if (!BenchOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(BenchOptions.Usage);
            return 2;
        }
        // The engine's log would bury the figures; what it says is not the benchmark's business.
        Log.EchoToConsole = false;
        Rng.Seed(options.Seed);
        GameLayers.Register();
        GameSounds.Register();
        GameSprites.Register();
        SceneryTemplates.Register();
        FighterTemplates.Register();
        SceneManager.Register(FloorScene, _ => Arena(options, fighters: false));
        SceneManager.Register(BattleScene, _ => Arena(options, fighters: true));

        var warmUp = Frames(WarmUpSeconds);
        var battle = Frames(options.Seconds);
        IHostPlatform? inner = options.Window ? RaylibPlatform.Open("Quelbran bench") : new HeadlessPlatform(draw: false);
        if (inner is null)
        {
            Console.Error.WriteLine("No window could be opened (run it under xvfb-run, or without --window)");
            return 1;
        }
        using var platform = new MeasuredPlatform(inner, Math.Max(battle, FloorFrames));
        if (options.Window)
            Raylib_cs.Raylib.SetTargetFPS(0); // frames as fast as they come, not paced to 60 a second

        double? floorP99 = null;
        if (options.Window)
        {
            Run(platform, FloorScene, 1);
            platform.Restart();
            Run(platform, null, FloorFrames);
            floorP99 = Percentile(platform.FrameMs, 0.99);
            Console.WriteLine($"floor: {FloorFrames} frames of the bare arena, p50 {Ms(Percentile(platform.FrameMs, 0.5))} ms, p99 {Ms(floorP99.Value)} ms");
        }

        Run(platform, BattleScene, 1);
        Run(platform, null, warmUp);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var gc0 = GC.CollectionCount(0);
        var gc1 = GC.CollectionCount(1);
        var gc2 = GC.CollectionCount(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        platform.Restart();
        Run(platform, null, battle);
        clock.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        gc0 = GC.CollectionCount(0) - gc0;
        gc1 = GC.CollectionCount(1) - gc1;
        gc2 = GC.CollectionCount(2) - gc2;

        Report(options, platform, clock.Elapsed.TotalSeconds, battle, bytes, (gc0, gc1, gc2), floorP99);
        return 0;
    }

    // The arena of the battle: a level over the story stages' scenery, walls at the screen's edges, the camera on
    // its middle, and with fighters the director of the battle.
    private static void Arena(BenchOptions options, bool fighters)
    {
        var level = LevelScene.Create<Level>(hud: false);
        level.SetBounds(-HalfWidth, HalfWidth);
        level.SetTheme(Theme);
        if (level.parallax is not null)
            LevelArena.SpawnScenery(level.parallax, [SceneryTemplates.FarName(Theme), SceneryTemplates.NearName(Theme)], "Bench");
        level.SnapCamera();
        if (!fighters)
            return;
        var director = new GameObject("Bench director").AddComponent<BenchDirector>();
        director.fighters = options.Fighters;
        director.projectiles = options.Projectiles;
        director.halfWidth = HalfWidth;
    }

    // A scene switch (when named) happens at the end of the first frame.
    private static void Run(MeasuredPlatform platform, string? scene, int frames)
    {
        if (scene is not null)
            SceneManager.LoadScene(scene);
        GameHost.Run(new HostOptions { Frames = frames, Headless = !platform.HasScreen }, platform);
    }

    private static int Frames(float seconds) => Math.Max(1, (int)MathF.Round(seconds / HeadlessPlatform.FixedFrameDelta));

    private static void Report(BenchOptions options, MeasuredPlatform platform, double wallSeconds, int frames, long bytes,
        (int Gen0, int Gen1, int Gen2) gc, double? floorP99)
    {
        var times = platform.FrameMs;
        var simulated = frames * (double)HeadlessPlatform.FixedFrameDelta;
        var speed = simulated / Math.Max(wallSeconds, 1e-9);
        var p50 = Percentile(times, 0.5);
        var p99 = Percentile(times, 0.99);
        var max = Percentile(times, 1.0);
        var perFrame = bytes / (double)frames;
        var director = Engine.Objects.EngineObject.FindObjectOfType<BenchDirector>();
        var pool = Pool.instance;
        var pooled = pool?.pooledObjects.Values.Sum(l => l.Count) ?? 0;
        var spawned = pool?.spawnedObjects.Count ?? 0;

        Console.WriteLine($"battle: {options.Fighters} AI fighters in two teams, about {options.Projectiles} shots in flight, {Num(options.Seconds)} s simulated "
            + $"after {Num(WarmUpSeconds)} s of warm-up, seed {options.Seed}, {(options.Window ? "in a window" : "headless")}");
        Console.WriteLine($"speed: {Num(speed)} simulated seconds per wall second ({Num(wallSeconds)} s of wall time)");
        Console.WriteLine($"frame time: p50 {Ms(p50)} ms, p99 {Ms(p99)} ms, max {Ms(max)} ms");
        Console.WriteLine($"garbage collections during the battle: gen0 {gc.Gen0}, gen1 {gc.Gen1}, gen2 {gc.Gen2}");
        Console.WriteLine($"allocated: {Num(perFrame)} B/frame ({bytes} B over {frames} frames)");
        if (director is not null)
        {
            var mean = director.steps > 0 ? director.inFlightSum / (double)director.steps : 0;
            Console.WriteLine($"shots in flight: mean {Num(mean)}, peak {director.peakInFlight}; fighters sent in {director.spawnedFighters}, extra shots {director.extraShots}");
            var steps = Math.Max(1, director.steps);
            Console.WriteLine($"fighters alive: mean {Num(director.allianceAliveSum / (double)steps)} alliance, {Num(director.enemyAliveSum / (double)steps)} enemy");
        }
        Console.WriteLine($"pool: {pooled} pooled, {spawned} spawned");
        var ratio = floorP99 is { } floor && floor > 0 ? Num(p99 / floor) : "-";
        Console.WriteLine($"bench: speed {Num(speed)}x, p99 {Ms(p99)} ms, floor-ratio {ratio}, gc {gc.Gen1 + gc.Gen2}, alloc {Num(perFrame)} B/frame");
    }

    private static double Percentile(ReadOnlySpan<double> values, double q)
    {
        if (values.Length == 0)
            return 0;
        var sorted = values.ToArray();
        Array.Sort(sorted);
        var index = (int)Math.Ceiling(q * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }

    private static string Ms(double ms) => ms.ToString("0.000", CultureInfo.InvariantCulture);

    private static string Num(double value) => value.ToString(value >= 100 ? "0" : "0.0", CultureInfo.InvariantCulture);
}
