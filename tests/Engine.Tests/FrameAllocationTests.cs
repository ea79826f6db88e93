/*
 * Checks that steady engine work allocates no managed memory: ticking, drawing, and reading or
 * writing transforms. Each test builds its scene first, then hands one round of work to
 * AllocatedBy, which runs warm-up rounds and returns the bytes allocated by the measured ones. A
 * second assertion on a count or a sum shows that the rounds really did the work, since an idle
 * round would also allocate nothing.
 */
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
            // Every object carries a running coroutine and a repeating call besides its frame
            // callbacks, so one tick exercises all of these paths at once.
            var go = new GameObject("busy");
            var busy = go.AddComponent<Busy>();
            busy.StartCoroutine(busy.Loop());
            busy.InvokeRepeating(nameof(Busy.Tick), 0f, 0.5f);
        }
        // Created outside the rounds and refilled in each; it ends at 50 entries after 200 rounds,
        // so results don't pile up.
        var renderers = new List<Busy>();

        var allocated = AllocatedBy(100, 100, _ =>
        {
            EngineLoop.Tick(0.017f);
            SceneManager.GetActiveComponents(renderers);
        });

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
            // Alternating layers and falling orders (0, -1, -2 and so on) keep creation order from
            // being the sorted order.
            renderer.sortingLayer = i % 2 == 0 ? "UI" : "Background";
            renderer.sortingOrder = -i;
            // A static lambda captures nothing, so the renderers need no closure of their own.
            renderer.draw = static c => c.FillCircle(Vector2.Zero, 1f, Color.White);
        }
        var allocated = AllocatedBy(10, 100, _ =>
        {
            canvas.Clear(Color.Black);
            DrawPass.Draw(canvas);
        });

        Assert.Equal(0, allocated);
        // One Clear plus 50 circles. 110 rounds ran, so Calls holds only the last of them.
        Assert.Equal(51, canvas.Calls.Count);
    }

    [Fact]
    public void A_draw_pass_of_world_and_screen_renderers_through_a_moving_camera_allocates_nothing()
    {
        var canvas = new NullCanvas();
        var camera = new GameObject("camera").AddComponent<WorldCamera>();
        for (var i = 0; i < 2000; i++)
        {
            var renderer = new GameObject("drawn").AddComponent<CanvasRenderer>();
            renderer.space = i % 4 == 0 ? RenderSpace.Screen : RenderSpace.World;
            renderer.sortingLayer = i % 3 == 0 ? "Effects" : "Characters";
            // Scatters the orders over 0 to 99: i = 1 gives 19, i = 2 gives 38, i = 3 gives 57.
            // The largest product, 1999 * 7919, still fits an int.
            renderer.sortingOrder = i * 7919 % 100;
            renderer.draw = static c =>
            {
                // Each push needs its matching pop, in reverse order, or the transform or clip
                // would leak into the next renderer's drawing.
                c.PushTransform(Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(10f, 20f));
                c.PushClip(new Rect(0f, 0f, 640f, 360f));
                c.FillRect(new Rect(0f, 0f, 4f, 4f), Color.White);
                c.DrawText("x", Vector2.Zero, 12f, Color.White);
                c.PopClip();
                c.PopTransform();
            };
        }

        var allocated = AllocatedBy(10, 50, i =>
        {
            // Position and shake change from round to round, so the measured rounds include the
            // cost of a changed view.
            camera.transform.position = new Vector2(i, i * 0.5f);
            camera.shakeOffset = new Vector2(i % 3, -(i % 2));
            canvas.Clear(Color.Black);
            DrawPass.Draw(canvas);
        });

        Assert.Equal(0, allocated);
        // One Clear plus two recorded calls for each renderer, although draw makes six canvas
        // calls.
        Assert.Equal(1 + 2 * 2000, canvas.Calls.Count);
    }

    [Fact]
    public void Reading_and_placing_transforms_down_a_moving_chain_allocates_nothing()
    {
        var root = new GameObject("fighter").transform;
        var chain = root;
        for (var i = 0; i < 8; i++)
        {
            var next = new GameObject("part").transform;
            // With worldPositionStays false the part keeps its local values, so each link adds its
            // own offset and 10 degree turn to the chain.
            next.SetParent(chain, worldPositionStays: false);
            next.localPosition = new Vector2(5f, 1f);
            next.localRotation = 10f;
            chain = next;
        }
        var leaf = chain;
        var sum = Vector2.Zero;

        var allocated = AllocatedBy(10, 1000, i =>
        {
            root.localPosition = new Vector2(i, 0f);
            // The X scale flips between 1 and -1, so mirrored parents are covered too.
            root.localScale = new Vector2(i % 2 == 0 ? 1f : -1f, 1f);
            sum += leaf.position + leaf.lossyScale + leaf.TransformPoint(Vector2.One) + leaf.InverseTransformPoint(Vector2.Zero);
            sum.X += leaf.rotation + leaf.localToWorldMatrix.M11;
            // World values are set after the reads, through eight moved parents. The leaf's local
            // values therefore differ when the next round reads them.
            leaf.rotation = 30f;
            leaf.position = new Vector2(100f, 100f);
        });

        Assert.Equal(0, allocated);
        // A NaN or infinity from any round would stay in the sum and fail here.
        Assert.True(float.IsFinite(sum.X));
    }

    // Bytes allocated over the measured rounds, after warm-up rounds that compile code and size reused buffers.
    private static long AllocatedBy(int warmUp, int measured, Action<int> round)
    {
        for (var i = 0; i < warmUp; i++)
            round(i);
        // The counter covers this thread only, so tests running in parallel don't disturb it, but
        // work a round moved to another thread would go unseen.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < measured; i++)
            round(i);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private sealed class Busy : Component
    {
        /// <summary>
        /// The wait objects are shared by all instances, because creating one at each yield would
        /// itself allocate.
        /// </summary>
        private static readonly WaitForSeconds Pause = new(0.1f);
        private static readonly WaitForFixedUpdate Step = new();

        private int _count;

        public void Tick() => _count++;

        public IEnumerator Loop()
        {
            // Passes through three kinds of wait and never ends, so the coroutine is still running
            // in every measured round.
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
