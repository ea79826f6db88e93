using Game.App;
using Game.App.WorldDemo;

namespace Game.Tests;

/// <summary>The world demo, run once headless for 3000 frames (see <see cref="WorldDemoRun"/>).</summary>
public sealed class WorldDemoSceneTests : IClassFixture<WorldDemoRun>
{
    private readonly WorldDemoRun _run;

    public WorldDemoSceneTests(WorldDemoRun run) => _run = run;

    [Fact]
    public void It_opens_by_name_and_runs_3000_frames_without_a_warning_or_error_with_every_part_labelled()
    {
        Assert.True(_run.Started);
        Assert.DoesNotContain(_run.LogLines, l => l.Contains("[Warning]") || l.Contains("[Error]"));
        foreach (var label in (string[])["WORLD DEMO", "DYNAMIC BODIES", "KINEMATIC TROLLEY + FOLLOWER CHILD", "ANIMATED FIGURE",
                     "OverlapCircle sensor", "trigger gate (callback)", "pressure pad (OverlapCircle)", "Sounds (synthesized)", "trigger"])
            Assert.Contains(label, _run.Texts);
    }

    [Fact]
    public void Dropped_bodies_land_on_the_floor_and_lie_still_before_each_clearing()
    {
        // Two rounds run in 3000 frames; each is checked two seconds before its bodies are put away.
        Assert.Equal(2, _run.Settled.Count);
        foreach (var (_, bodies) in _run.Settled)
        {
            Assert.Equal(14, bodies.Count);
            Assert.All(bodies, b => Assert.True(b.Speed < DemoBody.RestSpeed, $"{b.Name} still moves at {b.Speed} px/s"));
            Assert.All(bodies, b => Assert.InRange(b.Bottom, 0f, 200f));
        }
        // A fast landing may sink into the floor for a step (no continuous collision), never through it.
        Assert.InRange(_run.LowestBottom, -30f, 2f);
    }

    [Fact]
    public void Every_sensor_lights_while_a_body_passes_and_goes_dark_again()
    {
        Assert.Equal(5, _run.Sensors.Count);
        foreach (var (name, lights, litFrames, _) in _run.Sensors)
        {
            Assert.True(lights > 0, $"{name} never lit");
            Assert.InRange(litFrames, lights, WorldDemoRun.Frames - 100);
        }
        // The lane's sensors light at each pass of the comet, which turns at each wall.
        Assert.All(_run.Sensors.Where(s => s.Name.StartsWith("Lane") || s.Name.StartsWith("Far")),
            s => Assert.InRange(s.Lights, _run.CometTurns - 1, _run.CometTurns + 1));
        // The gate lights from its trigger callback, which names the collider that entered.
        Assert.Equal("Comet", _run.Sensors.Single(s => s.Name == "Lane gate").LastOther);
        Assert.True(_run.ScannerTriggers >= 20, $"the trolley's scanner triggered {_run.ScannerTriggers} times");
    }

    [Fact]
    public void The_figure_marks_every_event_frame_and_notes_every_completed_clip()
    {
        var library = DemoFigure.MakeLibrary();
        Assert.NotEmpty(_run.Events);
        Assert.All(_run.Events, e => Assert.True(library.Get(e.Clip)!.IsEventFrame(e.Frame), $"{e.Clip} frame {e.Frame} is no event frame"));
        foreach (var clip in library.clips)
        {
            foreach (var frame in clip.eventFrames)
                Assert.Contains((clip.name, frame), _run.Events);
        }
        Assert.Equal(_run.Events.Count, _run.StageEventFrames);

        // One note per one-shot played, in the figure's order; loops never complete.
        Assert.True(_run.Completions.Count >= 3 * 7, $"{_run.Completions.Count} completions");
        string[] oneShots = ["Punch", "Kick", "Jump"];
        for (var i = 0; i < _run.Completions.Count; i++)
            Assert.Equal(oneShots[i % 3], _run.Completions[i]);
        Assert.Equal(_run.Completions.Count, _run.StageCompletions);
    }

    [Fact]
    public void The_camera_pans_across_and_shakes_the_comet_trails_behind_and_events_play_sounds()
    {
        Assert.InRange(_run.CameraLeft, DemoStage.PanLeft - 1f, DemoStage.PanLeft + 5f);
        Assert.InRange(_run.CameraRight, DemoStage.PanRight - 5f, DemoStage.PanRight + 1f);
        Assert.True(_run.BigImpacts > 0 && _run.LargestShake > 1f, $"{_run.BigImpacts} big impacts, shake {_run.LargestShake}");

        Assert.True(_run.CometTurns >= 10, $"{_run.CometTurns} turns");
        Assert.Equal(WorldDemoRun.Frames - 1, _run.TrailingFrames);

        var sensorLights = _run.Sensors.Sum(s => s.Lights);
        Assert.True(_run.SoundsPlayed > _run.StageEventFrames + _run.StageCompletions + sensorLights + _run.BigImpacts);
    }
}
