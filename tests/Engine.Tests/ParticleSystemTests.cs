/*
 * Drives ParticleSystem through the engine loop and checks its emission, lifetimes, motion,
 * streaks, drawing and allocations. MakeSystem builds an effect with the stream off and with equal
 * lower and upper limits, so counts and positions can be predicted; each test then sets what it
 * studies and calls Play. Time advances in frames, through RunFor or a direct tick, and Live
 * copies the living particles out for inspection. Expected numbers are worked out from rate,
 * duration, speed and lifetime.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Particles;
using Engine.Timing;

namespace Engine.Tests;

public sealed class ParticleSystemTests : EngineTest
{
    private static ParticleSystem MakeSystem(Action<ParticleSystem>? setup = null)
    {
        var system = new GameObject("effect").AddComponent<ParticleSystem>();
        // No stream, one-second lives and a single speed: with equal limits, neither lifetime nor
        // speed is left to chance.
        system.rate = 0f;
        system.minLifetime = system.maxLifetime = 1f;
        system.minSpeed = system.maxSpeed = 100f;
        // Runs last, so a test's own values replace the defaults above.
        setup?.Invoke(system);
        return system;
    }

    /// <summary>
    /// Rounds up to whole frames: 2 s in frames of 0.3 s takes 7, which is 2.1 s. The 1e-4 stops
    /// float error from adding a frame, so a quotient of 20.00001 gives 20 and not 21.
    /// </summary>
    private static void RunFor(float seconds, float frame = Step) =>
        Frames((int)Math.Ceiling(seconds / frame - 1e-4), frame);

    private static Particle[] Live(ParticleSystem system)
    {
        // Sized for a full system, so the copy has room for every particle; the returned count
        // then trims the unused end.
        var into = new Particle[system.maxParticles];
        return into[..system.CopyLive(into)];
    }

    [Fact]
    public void A_burst_appears_at_play_ends_its_playing_after_the_duration_and_finishes_once_its_particles_die()
    {
        var finished = 0;
        var system = MakeSystem(s =>
        {
            s.burst = 12;
            s.duration = 0.5f;
            s.finished = _ => finished++;
        });

        system.Play();
        // The burst is there before any frame has run, so Play itself emits it.
        Assert.Equal(12, system.particleCount);
        Assert.True(system.isPlaying);

        // Past the 0.5 s duration but short of the 1 s lifetime: emission is over while all 12
        // particles live on.
        RunFor(0.6f);
        Assert.False(system.isPlaying);
        Assert.True(system.isAlive);
        Assert.Equal(12, system.particleCount);
        Assert.Equal(0, finished);

        RunFor(0.5f);
        Assert.False(system.isAlive);
        Assert.Equal(0, system.particleCount);
        Assert.Equal(1, finished);

        // A further second shows that finished is raised once, not on every step after the end.
        RunFor(1f);
        Assert.Equal(1, finished);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.02f)]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void A_stream_emits_rate_times_duration_particles_whatever_the_frame_length(float frame)
    {
        var system = MakeSystem(s =>
        {
            s.rate = 10f;
            s.duration = 1f;
            s.minLifetime = s.maxLifetime = 5f;
        });

        system.Play();
        // Two seconds outlast the emission but not the 5 s lifetimes, so the live count is
        // everything ever emitted: 10 a second for 1 s. With 0.3 s frames the duration ends inside
        // the fourth frame, from 0.9 to 1.2 s, and births after 1 s must not happen.
        RunFor(2f, frame);

        Assert.Equal(10, system.particleCount);
        Assert.False(system.isPlaying);
    }

    [Fact]
    public void Stream_particles_are_born_at_their_own_moment_within_a_frame()
    {
        var system = MakeSystem(s =>
        {
            s.rate = 10f;
            s.duration = 1f;
            s.direction = 0f;
            s.spread = 0f;
            s.minLifetime = s.maxLifetime = 5f;
        });

        system.Play();
        EngineLoop.Tick(0.3f);   // births at 0, 0.1, 0.2 and 0.3 s

        // At speed 100 the particle born at 0 has flown 30 and the one born at 0.1 s has flown 20.
        // Births snapped to the frame would put them all in one place. The order is oldest first,
        // and rounding absorbs float error.
        var xs = Live(system).Select(p => MathF.Round(p.position.X)).ToArray();
        Assert.Equal([30f, 20f, 10f, 0f], xs);
    }

    [Fact]
    public void A_looping_effect_bursts_every_cycle_until_stopped_then_finishes()
    {
        var finished = 0;
        var system = MakeSystem(s =>
        {
            s.loop = true;
            s.duration = 0.5f;
            s.burst = 4;
            s.minLifetime = s.maxLifetime = 0.3f;
            s.finished = _ => finished++;
        });

        system.Play();
        // Cycles start at 0, 0.5, 1, 1.5 and 2 s, so this stops just inside the fifth. The burst
        // of 1.5 s was gone by 1.8 s.
        RunFor(2.06f);
        Assert.True(system.isPlaying);
        Assert.Equal(4, system.particleCount);   // the fifth cycle's burst; the older ones have died

        system.Stop();
        // Longer than the last burst's 0.3 s lifetime, so the effect must have finished by now. A
        // count of exactly 1 also shows that the looped cycles raised nothing.
        RunFor(0.4f);
        Assert.False(system.isAlive);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Particles_expire_within_their_lifetime_range()
    {
        var system = MakeSystem(s =>
        {
            s.burst = 50;
            s.minLifetime = 0.2f;
            s.maxLifetime = 0.4f;
            // A zero duration must still let the burst out.
            s.duration = 0f;
        });

        system.Play();
        // Below the shortest lifetime of 0.2 s, so none may be missing yet; the next run takes the
        // total past the longest, 0.4 s.
        RunFor(0.18f);
        Assert.Equal(50, system.particleCount);
        RunFor(0.24f);
        Assert.Equal(0, system.particleCount);
    }

    [Fact]
    public void A_full_buffer_makes_the_oldest_particles_give_way()
    {
        var system = MakeSystem(s =>
        {
            s.maxParticles = 5;
            s.burst = 3;
            s.direction = 0f;
            s.spread = 0f;
        });

        system.Play();
        RunFor(0.1f);
        system.Play();   // three more: one of the first burst goes

        Assert.Equal(5, system.particleCount);
        // The first burst is about 0.1 s old and the second brand new, so 0.05 s tells them apart:
        // 5 places less 3 new particles leaves 2 old ones.
        Assert.Equal(2, Live(system).Count(p => p.age > 0.05f));
    }

    [Fact]
    public void Time_scale_zero_freezes_the_particles()
    {
        var system = MakeSystem(s =>
        {
            s.burst = 5;
            s.gravity = new Vector2(0f, -980f);
        });
        system.Play();
        RunFor(0.1f);
        var before = Live(system);

        // Gravity and the one-second lifetime make leaked time visible: if the effect ran on,
        // velocities would change and all five particles would die.
        Time.timeScale = 0f;
        RunFor(1f);

        Assert.Equal(before, Live(system));
    }

    [Fact]
    public void Particles_leave_along_the_turned_and_mirrored_direction_and_fall_under_gravity()
    {
        var system = MakeSystem(s =>
        {
            s.burst = 1;
            s.direction = 0f;
            s.spread = 0f;
            s.gravity = new Vector2(0f, -100f);
        });
        system.transform.position = new Vector2(500f, 300f);
        system.transform.localScale = new Vector2(-1f, 1f);

        system.Play();
        RunFor(0.5f);

        var p = Live(system).Single();
        // Mirrored: +x in its own space is -x in the world; gravity stays the world's.
        Assert.Equal(new Vector2(-100f, -50f), p.velocity, new VectorTolerance(0.01f));
        // In 0.5 s the particle moves 100 * 0.5 = 50 to the left and falls 100 * 0.5² / 2 = 12.5.
        // The tolerance of 0.01 demands the true parabola, whatever the step.
        Assert.Equal(new Vector2(450f, 300f - 12.5f), p.position, new VectorTolerance(0.01f));

        // Removes the first particle, so that Single finds only the new one. Its velocity is read
        // before any frame runs, when gravity has not acted yet, and 90 degrees turns +x into +y.
        system.Clear();
        system.transform.localScale = Vector2.One;
        system.transform.rotation = 90f;
        system.Play();
        Assert.Equal(new Vector2(0f, 100f), Live(system).Single().velocity, new VectorTolerance(0.01f));
    }

    [Theory]
    [InlineData(1f, 2f, -28f)]     // facing right, positive length: the streak trails behind (motion is +x)
    [InlineData(-1f, -2f, -28f)]   // mirrored with the length negated, as turning an effect left does: still behind
    [InlineData(-1f, 2f, 48f)]     // mirrored with a positive length: it runs ahead
    [InlineData(1f, -2f, 48f)]
    public void A_streak_runs_behind_or_ahead_by_the_sign_of_length_scale_times_facing(float facing, float lengthScale, float endX)
    {
        // Length 4 * 2 (size part) + 300 * 0.1 (speed part) = 38 from the particle at x = 10.
        var end = ParticleSystem.StreakEnd(new Vector2(10f, 5f), new Vector2(300f, 0f), 4f, lengthScale, 0.1f, facing);

        // A positive product of length scale and facing puts the end behind, at 10 - 38 = -28; a
        // negative one puts it ahead, at 10 + 38 = 48.
        Assert.Equal(new Vector2(endX, 5f), end, new VectorTolerance(0.001f));
    }

    [Fact]
    public void A_mirrored_streak_effect_with_a_negated_length_scale_draws_the_mirror_image()
    {
        ParticleSystem Make(float scaleX)
        {
            var s = MakeSystem(p =>
            {
                p.burst = 1;
                p.direction = 20f;
                p.spread = 0f;
                p.streak = true;
                // Negated together with the scale: -3 times a facing of -1 is 3, as on the
                // unmirrored side, so both streaks trail.
                p.lengthScale = 3f * scaleX;
            });
            s.transform.localScale = new Vector2(scaleX, 1f);
            return s;
        }

        var right = Make(1f);
        var left = Make(-1f);
        right.Play();
        left.Play();
        RunFor(0.2f);

        var r = Live(right).Single();
        var l = Live(left).Single();
        var rightEnd = ParticleSystem.StreakEnd(r.position, r.velocity, 5f, right.lengthScale, 0f, 1f);
        var leftEnd = ParticleSystem.StreakEnd(l.position, l.velocity, 5f, left.lengthScale, 0f, -1f);
        // Neither object is moved from where it was created, so the mirror image is the same point
        // with x negated.
        Assert.Equal(new Vector2(-r.position.X, r.position.Y), l.position, new VectorTolerance(0.01f));
        Assert.Equal(new Vector2(-rightEnd.X, rightEnd.Y), leftEnd, new VectorTolerance(0.01f));
        Assert.True(rightEnd.X < r.position.X);   // behind a particle flying right
    }

    [Theory]
    [InlineData(ParticleShape.Circle, false, new[] { "FillCircle" })]
    [InlineData(ParticleShape.Square, false, new[] { "FillRect" })]
    [InlineData(ParticleShape.Ring, false, new[] { "DrawCircle" })]
    [InlineData(ParticleShape.Spark, false, new[] { "FillPolygon" })]
    [InlineData(ParticleShape.Star, false, new[] { "FillPolygon", "FillTriangle", "FillTriangle", "FillTriangle", "FillTriangle", "FillTriangle" })]
    [InlineData(ParticleShape.Star, true, new[] { "DrawLine" })]
    public void Each_shape_draws_with_its_calls_and_the_colour_of_its_age(ParticleShape shape, bool streak, string[] calls)
    {
        var system = MakeSystem(s =>
        {
            s.burst = 1;
            s.shape = shape;
            // Streak takes precedence over shape: the Star case with it set expects one line and
            // no star.
            s.streak = streak;
            s.startColor = new Color(255, 0, 0);
            s.endColor = new Color(0, 0, 255);
        });
        var canvas = new NullCanvas();
        system.Play();
        RunFor(0.5f);

        canvas.Clear(Color.Black);
        system.Draw(canvas);

        // Skips the call recorded for clearing the canvas.
        var drawn = canvas.Calls.Skip(1).ToArray();
        Assert.Equal(calls, drawn.Select(c => c.Operation));
        // Half-way through its life: half-way from red to blue.
        Assert.All(drawn, c =>
        {
            // Half of 255 is 127.5; the range leaves room for rounding and for the frame count.
            Assert.InRange(c.Color.R, 125, 130);
            Assert.InRange(c.Color.B, 125, 130);
        });
    }

    [Fact]
    public void Disabling_clears_the_effect_and_a_finished_effect_plays_again()
    {
        var finished = 0;
        var system = MakeSystem(s =>
        {
            s.burst = 3;
            s.duration = 0.1f;
            s.minLifetime = s.maxLifetime = 0.1f;
            s.finished = _ => finished++;
        });
        system.Play();
        // Disabling must drop the particles at once, without raising finished.
        system.gameObject.SetActive(false);
        Assert.False(system.isAlive);

        system.gameObject.SetActive(true);
        RunFor(0.5f);
        Assert.Equal(0, finished);   // it was cleared, not finished

        // Each run needs at most 0.1 s of emission and 0.1 s of life, so 0.5 s completes it, and
        // two full runs give two finishes.
        system.Play();
        RunFor(0.5f);
        system.Play();
        RunFor(0.5f);
        Assert.Equal(2, finished);
    }

    [Fact]
    public void A_steady_step_and_draw_of_streaming_effects_allocate_nothing()
    {
        var canvas = new NullCanvas();
        var systems = new List<ParticleSystem>();
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            systems.Add(MakeSystem(s =>
            {
                s.shape = shape;
                s.loop = true;
                s.rate = 120f;
                s.burst = 5;
                s.duration = 0.3f;
                // 120 a second living 0.4 s on average keep about 48 alive, and the bursts add
                // about 7, so the buffer runs close to its limit.
                s.maxParticles = 64;
                s.minLifetime = 0.2f;
                s.maxLifetime = 0.6f;
                s.gravity = new Vector2(0f, -500f);
                s.streak = shape == ParticleShape.Circle;
            }));
        }
        foreach (var s in systems)
            s.Play();
        void Frame()
        {
            EngineLoop.Tick(1f / 60f);
            canvas.Clear(Color.Black);
            DrawPass.Draw(canvas);
        }
        // Two seconds of warm-up let code compile and reused buffers grow, so that the counted
        // frames below show only the steady cost.
        for (var i = 0; i < 120; i++)
            Frame();

        // Counts this thread's allocations only, so other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Keeps the test from passing on idle effects, which would allocate nothing either.
        Assert.All(systems, s => Assert.True(s.particleCount > 10));
    }

    private sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Equal values must share a hash, and closeness within a tolerance offers no other
        /// grouping that guarantees it, so the hash is constant.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
