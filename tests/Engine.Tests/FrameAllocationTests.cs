using System.Collections;
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests;

public sealed class FrameAllocationTests : EngineTest
{
    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        for (var i = 0; i < 50; i++)
        {
            var go = new GameObject("busy");
            var busy = go.AddComponent<Busy>();
            busy.StartCoroutine(busy.Loop());
            busy.InvokeRepeating(nameof(Busy.Tick), 0f, 0.5f);
        }
        var renderers = new List<Busy>();
        // Warm up: first calls compile and size the reused buffers.
        for (var i = 0; i < 100; i++)
        {
            EngineLoop.Tick(0.017f);
            SceneManager.GetActiveComponents(renderers);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            EngineLoop.Tick(0.017f);
            SceneManager.GetActiveComponents(renderers);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(50, renderers.Count);
    }

    [Fact]
    public void A_steady_draw_pass_allocates_nothing()
    {
        var canvas = new NullCanvas();
        for (var i = 0; i < 50; i++)
        {
            var renderer = new GameObject("drawn").AddComponent<CanvasRenderer>();
            renderer.sortingLayer = i % 2 == 0 ? "UI" : "Background";
            renderer.sortingOrder = -i;
            renderer.draw = static c => c.FillCircle(Vector2.Zero, 1f, Color.White);
        }
        // Warm up: the first pass sizes the reused lists.
        for (var i = 0; i < 10; i++)
        {
            canvas.Clear(Color.Black);
            DrawPass.Draw(canvas);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            canvas.Clear(Color.Black);
            DrawPass.Draw(canvas);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(51, canvas.Calls.Count);
    }

    private sealed class Busy : Component
    {
        private static readonly WaitForSeconds Pause = new(0.1f);
        private static readonly WaitForFixedUpdate Step = new();

        private int _count;

        public void Tick() => _count++;

        public IEnumerator Loop()
        {
            while (true)
            {
                yield return null;
                yield return Pause;
                yield return Step;
                _count++;
            }
        }

        protected internal override void FixedUpdate() => _count++;

        protected internal override void Update() => _count++;

        protected internal override void LateUpdate() => _count++;
    }
}
