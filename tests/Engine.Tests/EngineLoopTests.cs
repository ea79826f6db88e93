/*
 * Checks the order of phases within one EngineLoop tick: fixed steps first, then Update, systems,
 * timed calls, coroutines and LateUpdate, and last the destruction of objects and the scene
 * switch. Actor sets up one piece of work for each phase in its Start, and each piece adds a name
 * to the shared Events list. A first tick of zero seconds gets the start-up out of the way, so
 * that the second tick shows a whole frame.
 */
using System.Collections;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests;

public sealed class EngineLoopTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        SceneManager.Register("Next", _ => Events.Add("scene switch"));
        var system = new RecordingSystem();
        EngineLoop.AddSystem(system);
        // Adding the same system twice must count once, so "system frame" appears a single time
        // per frame.
        EngineLoop.AddSystem(system);
        var actor = new GameObject("actor").AddComponent<Actor>();
        EngineLoop.Tick(0f);
        Assert.Equal(["Start", "Update", "system frame", "LateUpdate"], Events);
        Events.Clear();

        // 0.04 seconds hold two fixed steps of 0.02. They also pass the 0.01 delays of the timed
        // call and of the doomed object, which the zero-length first frame could not reach.
        EngineLoop.Tick(0.04f);

        Assert.Equal(
        [
            "FixedUpdate", "system step", "step routine",
            "FixedUpdate", "system step", "step routine",
            "Update", "system frame", "timed call", "frame routine", "LateUpdate", "OnDestroy", "scene switch",
        ], Events);
        Assert.False(actor.IsAlive);
    }

    [Fact]
    public void A_removed_system_is_no_longer_called()
    {
        var system = new RecordingSystem();
        EngineLoop.AddSystem(system);
        EngineLoop.RemoveSystem(system);

        // Long enough for one fixed step, so both FixedStep and Frame would have been called on a
        // system still in place.
        EngineLoop.Tick(0.02f);

        Assert.Empty(Events);
    }

    [Fact]
    public void Tick_from_inside_a_frame_is_refused()
    {
        new GameObject().AddComponent<Reentrant>();

        EngineLoop.Tick(0f);

        Assert.Single(Events, e => e.StartsWith("refused", StringComparison.Ordinal));
    }

    private sealed class RecordingSystem : IEngineSystem
    {
        public void FixedStep(float fixedDeltaTime) => Events.Add("system step");

        public void Frame(float deltaTime) => Events.Add("system frame");
    }

    private sealed class Actor : Component
    {
        private int _updates;

        protected internal override void Start()
        {
            Events.Add(nameof(Start));
            StartCoroutine(StepRoutine());
            StartCoroutine(FrameRoutine());
            Invoke(nameof(Timed), 0.01f);
            var doomed = new GameObject("doomed").AddComponent<Doomed>();
            Destroy(doomed.gameObject, 0.01f);
        }

        protected internal override void FixedUpdate() => Events.Add(nameof(FixedUpdate));

        protected internal override void Update()
        {
            Events.Add(nameof(Update));
            // The first Update belongs to the zero-length tick, so the switch is requested in the
            // second. It must wait for the end of that frame, as LateUpdate and OnDestroy are
            // still logged before it.
            if (++_updates == 2)
                SceneManager.LoadScene("Next");
        }

        protected internal override void LateUpdate() => Events.Add(nameof(LateUpdate));

        private void Timed() => Events.Add("timed call");

        private static IEnumerator StepRoutine()
        {
            var wait = new WaitForFixedUpdate();
            for (var i = 0; i < 2; i++)
            {
                yield return wait;
                Events.Add("step routine");
            }
        }

        private static IEnumerator FrameRoutine()
        {
            // Resumes one frame later, so the event falls in the second tick and not in the one
            // that ran Start.
            yield return null;
            Events.Add("frame routine");
        }
    }

    private sealed class Doomed : Component
    {
        protected internal override void OnDestroy() => Events.Add(nameof(OnDestroy));
    }

    private sealed class Reentrant : Component
    {
        protected internal override void Update()
        {
            // Turns the exception into an event that the test can count after the outer tick has
            // finished.
            try
            {
                EngineLoop.Tick(0f);
            }
            catch (InvalidOperationException e)
            {
                Events.Add("refused " + e.Message);
            }
        }
    }
}
