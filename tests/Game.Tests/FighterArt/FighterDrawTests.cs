/*
 * Draws fighters, projectiles and portraits onto recording canvases and checks the recorded
 * shapes: how many, where, in what colour, and whether left is the mirror image of right. Some
 * tests call the painters directly with a transform, others go through renderers, an engine tick
 * and the draw pass. An ArtWorld supplies fresh look tables for each test, and the engine is reset
 * before and after. AssertMirrored and PointsComparer do the point-by-point comparisons with a
 * small tolerance.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Game.Fighter.Art;

namespace Game.Tests.FighterArt;

public sealed class FighterDrawTests : IDisposable
{
    // Software GL pays per shape: a fighter in its busiest moment (aura, trail, glow) must stay well below this.
    private const int MaxFighterCalls = 72;
    /// <summary>
    /// Compared with the raw call count, because the projectile test draws without a Clear first.
    /// </summary>
    private const int MaxProjectileCalls = 16;

    private static readonly Matrix3x2 At = Matrix3x2.CreateTranslation(300f, 100f);
    /// <summary>
    /// The flip is applied before the move, so the mirror axis is x 300: a point at x 10 goes to
    /// -10 and then 290, while At takes it to 310. In the other order the axis would be x 0.
    /// </summary>
    private static readonly Matrix3x2 Mirrored = Matrix3x2.CreateScale(-1f, 1f) * At;

    private readonly ArtWorld _world = new();

    public FighterDrawTests() => EngineLoop.Reset();

    public void Dispose()
    {
        EngineLoop.Reset();
        _world.Dispose();
    }

    /// <summary>
    /// A loop is sampled at its start and at two points inside it. A one-shot is sampled at its
    /// start, its event, halfway from the event to the end, and the end: with the event at 0.2 and
    /// a length of 0.4 those are 0, 0.2, 0.3 and 0.4.
    /// </summary>
    private static float[] TimesOf(FighterClip clip) => clip.Loop
        ? [0f, clip.Duration * 0.3f, clip.Duration * 0.75f]
        : [0f, clip.EventTime, (clip.EventTime + clip.Duration) / 2f, clip.Duration];

    [Fact]
    public void Every_look_draws_every_clip_of_every_form_with_a_bounded_number_of_shapes()
    {
        var canvas = new NullCanvas();
        // A fixed clock keeps the drawing, and so the shape count, the same from run to run.
        var options = FighterDrawOptions.Default with { Clock = 1.3f };
        var most = 0;
        foreach (var look in FighterLooks.All)
        {
            for (var form = 0; form < look.FormCount; form++)
            {
                foreach (var clip in FighterClips.All)
                {
                    foreach (var t in TimesOf(clip))
                    {
                        canvas.Clear(Color.Black);
                        FighterPainter.Draw(canvas, At, look, form, clip.Name, t, options);
                        var calls = canvas.Calls.Count - 1;
                        most = Math.Max(most, calls);
                        Assert.True(calls <= MaxFighterCalls, $"{look} form {form} {clip.Name} at {t:0.00}: {calls} shapes");
                        // The same pose is sampled again to read its fade. Nearly invisible
                        // moments, at 0.2 or less, are excused from the minimum of 8 shapes.
                        var pose = FighterMotions.Sample(look, form, FighterClips.IndexOf(clip.Name), t);
                        if (pose.Fade > 0.2f)
                            Assert.True(calls >= 8, $"{look} {clip.Name} at {t:0.00} draws almost nothing");
                    }
                }
            }
        }
        // Keeps the upper limit meaningful: the busiest drawing must use more than 20 shapes, so a
        // painter that draws little does not pass.
        Assert.True(most > 20);
    }

    public static TheoryData<string, string, float> MirrorCases()
    {
        var cases = new TheoryData<string, string, float>();
        // xUnit collects the cases without running the constructor, so the method opens its own
        // ArtWorld. The looks are forgotten when it closes, which is why the cases carry template
        // names and the test looks them up again.
        using var world = new ArtWorld();
        foreach (var style in Enum.GetValues<FightingStyle>())
        {
            var look = FighterLooks.Roster.First(l => l.Style == style);
            cases.Add(look.Template, "atk1", 0.15f);
            cases.Add(look.Template, "move", 0.2f);
        }
        foreach (var summon in FighterLooks.All.Where(l => l.Kind == LookKind.Summon))
            cases.Add(summon.Template, "atk3", 0.15f);
        cases.Add("Boss_07_G04", "ultimate", 0.45f);
        cases.Add("Fighter_05", "die", 0.7f);
        return cases;
    }

    [Theory]
    [MemberData(nameof(MirrorCases))]
    public void A_fighter_facing_left_is_the_mirror_image_of_one_facing_right(string template, string clip, float time)
    {
        var look = FighterLooks.Get(template);
        var right = new NullCanvas();
        var left = new NullCanvas();
        var options = FighterDrawOptions.Default with { Clock = 0.7f };

        // Both sides use the same last form, clip, time and clock, so the transform is the one
        // difference between the two drawings.
        FighterPainter.Draw(right, At, look, look.FormCount - 1, clip, time, options);
        FighterPainter.Draw(left, Mirrored, look, look.FormCount - 1, clip, time, options);

        AssertMirrored(right, left, 300f);
    }

    [Fact]
    public void A_projectile_flying_left_is_the_mirror_image_of_one_flying_right_and_stays_small()
    {
        foreach (var look in ProjectileLooks.All)
        {
            // The ages cover the moment of launch, the first instants and a long flight.
            foreach (var age in (float[])[0f, 0.05f, 0.3f, 1.5f])
            {
                var right = new NullCanvas();
                var left = new NullCanvas();
                ProjectilePainter.Draw(right, At, look, age);
                ProjectilePainter.Draw(left, Mirrored, look, age);
                Assert.InRange(right.Calls.Count, 1, MaxProjectileCalls);
                AssertMirrored(right, left, 300f);
            }
        }
    }

    [Fact]
    public void The_renderer_draws_at_its_feet_mirrored_by_a_negative_x_scale_with_a_shadow_under_them()
    {
        var look = FighterLooks.OfFighter(3);
        var go = new GameObject("fighter");
        go.transform.position = new Vector2(300f, 100f);
        go.transform.localScale = new Vector2(-1f, 1f);
        var renderer = go.AddComponent<FighterRenderer>();
        renderer.look = look;
        renderer.clip = "atk2";
        renderer.clipTime = 0.2f;
        EngineLoop.Tick(0.02f);
        var drawn = new NullCanvas();

        drawn.Clear(Color.Black);
        DrawPass.Draw(drawn);

        // With no camera, world (0, 0) is the bottom-left corner of the screen: the feet land 100 pixels above its bottom.
        var screenFeet = new Vector2(300f, VirtualScreen.Height - 100f);
        // Call 0 is the Clear, so the shadow comes first among the shapes and lies under the
        // fighter.
        var shadow = drawn.Calls[1];
        Assert.Equal("FillEllipse", shadow.Operation);
        Assert.Equal(screenFeet, shadow.Position);
        var direct = new NullCanvas();
        direct.Clear(Color.Black);
        // Repeats by hand the change from world to screen, where y runs downwards: a world y of
        // 100 becomes the screen height minus 100.
        direct.PushTransform(Matrix3x2.CreateScale(1f, -1f) * Matrix3x2.CreateTranslation(0f, VirtualScreen.Height));
        // The renderer shifts its clock by 0.37 per instance id, so the direct drawing has to use
        // the same sum or its moving parts would differ.
        FighterPainter.Draw(direct, Mirrored, look, 0, "atk2", 0.2f, FighterDrawOptions.Default with { Clock = Time.time + renderer.GetInstanceID() * 0.37f });
        // One call is skipped on the direct side, the Clear, and two on the rendered side, the
        // Clear and the shadow, which the painter itself does not draw.
        Assert.Equal(direct.Calls.Skip(1).Select(c => c.Points.ToArray()), drawn.Calls.Skip(2).Select(c => c.Points.ToArray()), new PointsComparer());
    }

    [Fact]
    public void A_leaping_fighters_shadow_stays_on_the_floor_smaller()
    {
        var go = new GameObject("fighter");
        go.transform.position = new Vector2(300f, 260f);
        var renderer = go.AddComponent<FighterRenderer>();
        renderer.look = FighterLooks.OfFighter(2);
        // The feet are at 260 and the ground at 100, so the fighter is 160 up. The shadow must be
        // placed by the ground level and not by the object's height.
        renderer.groundLevel = 100f;
        EngineLoop.Tick(0.02f);
        var canvas = new NullCanvas();
        canvas.Clear(Color.Black);

        DrawPass.Draw(canvas);

        var shadow = canvas.Calls[1];
        Assert.Equal("FillEllipse", shadow.Operation);
        Assert.Equal(new Vector2(300f, VirtualScreen.Height - 100f), shadow.Position);
        // The look's width doubled is the measure for the shadow, and in the air it must come out
        // at least 5 percent narrower.
        Assert.True(shadow.Bounds.Width < renderer.look.Width * 2f * 0.95f, "the shadow of a fighter in the air shrinks");
    }

    [Fact]
    public void Drawing_a_crowd_of_fighters_and_shots_allocates_nothing()
    {
        var renderers = new List<FighterRenderer>();
        for (var i = 0; i < 20; i++)
        {
            var go = new GameObject($"fighter {i}");
            go.transform.position = new Vector2(60f * i, 100f);
            var r = go.AddComponent<FighterRenderer>();
            // Steps of nine, wrapped by the count, spread the crowd over different looks instead
            // of taking neighbours in the list.
            r.look = FighterLooks.All[i * 9 % FighterLooks.All.Count];
            r.form = r.look.FormCount - 1;
            renderers.Add(r);
            var shot = new GameObject($"shot {i}").AddComponent<ProjectileRenderer>();
            // The index runs up to 19 * 3 = 57 without wrapping, so the table needs at least 58
            // projectile looks.
            shot.look = ProjectileLooks.All[i * 3];
        }
        var canvas = new NullCanvas();
        void Frame(int n)
        {
            for (var i = 0; i < renderers.Count; i++)
            {
                // Adding the fighter's index staggers the clips, so a single frame shows many
                // different ones. The clip changes with each frame.
                var clip = FighterClips.All[(n + i) % FighterClips.All.Count];
                renderers[i].clip = clip.Name;
                // The product is taken before the remainder, so the time wraps inside the clip and
                // stays below its duration.
                renderers[i].clipTime = n * 0.013f % clip.Duration;
            }
            EngineLoop.Tick(0.02f);
            canvas.Clear(Color.Black);
            DrawPass.Draw(canvas);
        }
        // A warm-up of 60 frames lets lists grow and first-use work finish. With thirty clips each
        // fighter goes through the whole table twice, so the measured frames meet no clip for the
        // first time.
        for (var n = 0; n < 60; n++)
            Frame(n);

        // Counts this thread's allocations only, so work on other threads does not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var n = 60; n < 120; n++)
            Frame(n);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_hit_flash_and_the_fade_reach_every_shape()
    {
        var look = FighterLooks.OfFighter(0);
        var canvas = new NullCanvas();
        // A flash of 1 must replace a shape's own colour with pure red, and an alpha of 0.5 leaves
        // at most 255 * 0.5 = 127.5, hence the limit of 128.
        var options = FighterDrawOptions.Default with { FlashColor = new Color(255, 0, 0), FlashAmount = 1f, Alpha = 0.5f };

        FighterPainter.Draw(canvas, At, look, 0, "idle", 0f, options);

        // No Clear was made on this canvas, so each recorded call belongs to the fighter and can
        // be checked without skipping one.
        Assert.All(canvas.Calls, c =>
        {
            Assert.Equal(255, c.Color.R);
            Assert.Equal(0, c.Color.G);
            Assert.True(c.Color.A <= 128, $"{c.Operation} is not faded");
        });
    }

    [Fact]
    public void A_portrait_stays_inside_its_badge()
    {
        var rect = new Rect(40f, 60f, 96f, 96f);
        foreach (var look in FighterLooks.All.Where(l => l.Kind is LookKind.Roster or LookKind.Summon))
        {
            var canvas = new NullCanvas();
            FighterPortrait.DrawPortrait(canvas, rect, look);
            foreach (var call in canvas.Calls)
            {
                var b = call.Bounds;
                // One pixel of overhang is allowed on each side.
                Assert.True(b.X >= rect.X - 1f && b.Right <= rect.Right + 1f && b.Y >= rect.Y - 1f && b.Bottom <= rect.Bottom + 1f,
                    $"{look}: {call.Operation} covering {b} leaves the badge");
            }
        }
    }

    /// <summary>
    /// The cases set the accepted form: two digits, with 60 valid and 61 past the end. An unpadded
    /// 7, a negative number and an unrelated icon name give null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("portrait_fighter_07", true)]
    [InlineData("portrait_fighter_60", true)]
    [InlineData("portrait_fighter_61", false)]
    [InlineData("portrait_fighter_7", false)]
    [InlineData("portrait_fighter_-1", false)]
    [InlineData("icon_skill_iron_jab", false)]
    public void Portrait_sprites_exist_for_the_roster_fighters_only(string name, bool exists) =>
        Assert.Equal(exists, FighterPortrait.Resolve(name) is not null);

    [Fact]
    public void A_portrait_sprite_takes_its_tint()
    {
        var sprite = FighterPortrait.Resolve("portrait_fighter_12")!;
        var canvas = new NullCanvas();

        // A black tint multiplied into a colour gives black whatever the colour was, so a shape
        // that ignores the tint shows up by a component above zero.
        sprite.Draw(canvas, new Rect(0f, 0f, 64f, 64f), new Color(0, 0, 0, 128));

        Assert.NotEmpty(canvas.Calls);
        Assert.All(canvas.Calls, c => Assert.True(c.Color.R == 0 && c.Color.G == 0 && c.Color.B == 0 && c.Color.A <= 128, $"{c.Operation} {c.Color}"));
    }

    private static void AssertMirrored(NullCanvas right, NullCanvas left, float axis)
    {
        // The operations are compared in order first, which also makes the counts equal, so the
        // loop below can index both lists alike.
        Assert.Equal(right.Calls.Select(c => c.Operation), left.Calls.Select(c => c.Operation));
        for (var i = 0; i < right.Calls.Count; i++)
        {
            var a = right.Calls[i];
            var b = left.Calls[i];
            var pa = a.Points.Span;
            var pb = b.Points.Span;
            Assert.Equal(pa.Length, pb.Length);
            for (var k = 0; k < pa.Length; k++)
            {
                // Reflects x about the axis and leaves y alone: with the axis at 300, x 310
                // becomes 600 - 310 = 290.
                var mirrored = new Vector2(2f * axis - pa[k].X, pa[k].Y);
                Assert.True((mirrored - pb[k]).Length() < 0.01f, $"call {i} ({a.Operation}) point {k}: {pb[k]} is not the mirror of {pa[k]}");
            }
            Assert.Equal(a.Size, b.Size, 3);
            Assert.Equal(a.Thickness, b.Thickness, 3);
        }
    }

    /// <summary>
    /// Lets two point lists match when they have the same length and each pair lies within 0.01,
    /// since the two ways of drawing may round differently.
    /// </summary>
    private sealed class PointsComparer : IEqualityComparer<Vector2[]>
    {
        public bool Equals(Vector2[]? x, Vector2[]? y) => x is not null && y is not null && x.Length == y.Length && x.Zip(y).All(p => (p.First - p.Second).Length() < 0.01f);

        /// <summary>
        /// The length is the one property that matching arrays are sure to share; a hash of the
        /// coordinates could differ for points within the tolerance.
        /// </summary>
        public int GetHashCode(Vector2[] obj) => obj.Length;
    }
}
