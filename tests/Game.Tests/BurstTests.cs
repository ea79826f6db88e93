/*
 * Checks how long a pooled burst lives, how loud it plays and how it is reused. Burst registers a
 * template with parts of chosen lengths and gives it a pool of one copy; Spawn takes that copy,
 * and SecondsUntilBack steps the engine until it is inactive again. The first end of animation or
 * particles finishes a burst, but while Level.state is Playing a longer sound holds it back. That
 * state and the sound setting are static, so tests that depend on them set them before spawning.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Particles;
using Game.Battle;
using Game.Fighter;
using Game.Profile;

namespace Game.Tests;

public sealed class BurstTests : IDisposable
{
    private readonly EngineScope _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>Registers a burst template: an animation of <paramref name="animation"/> s, particles of <paramref name="particles"/> s, a sound of <paramref name="sound"/> s (0: none of that part).</summary>
    private static GameObject Burst(string name, float animation, float particles, float sound, float volume = 0.5f)
    {
        // At 1000 samples a second the clip lasts as long as asked: 0.4 s takes 400 samples.
        if (sound > 0f)
            AudioClips.Register(new AudioClip(name + "_sound", new float[(int)(sound * 1000)], 1000));
        Templates.Register(name, () =>
        {
            var root = new GameObject(name);
            var exp = root.AddComponent<Exp>();
            if (animation > 0f)
            {
                exp.animator = root.AddComponent<SpriteAnimator>();
                // Ten frames at 10 / animation frames a second fill the wanted time: 0.5 s gives
                // 20 a second.
                exp.animator.library = new AnimationLibrary(name, new AnimationClip("burst", 10, 10f / animation));
            }
            if (particles > 0f)
            {
                exp.particle = root.AddComponent<ParticleSystem>();
                exp.particle.duration = particles;
                exp.particle.burst = 5;
                exp.particle.rate = 0f;
                // Such short lives add little to the system's duration, and with rate 0 only the
                // burst of 5 appears.
                exp.particle.maxLifetime = exp.particle.minLifetime = 0.05f;
            }
            var source = root.AddComponent<AudioSource>();
            source.volume = volume;
            if (sound > 0f)
                source.clipName = name + "_sound";
            return root;
        });
        var template = Templates.Get(name);
        // With a single copy, a spawn after a return hands out the same object, which the reuse
        // tests depend on.
        Pool.CreatePool(template, 1);
        return template;
    }

    private static GameObject Spawn(GameObject template) => Pool.Spawn(template, null, Vector2.Zero, 0f);

    /// <summary>Seconds of one-step frames until the copy is parked again (or -1 after 5 s).</summary>
    private static float SecondsUntilBack(GameObject copy)
    {
        // 250 steps of 0.02 s make the 5 s limit. The answer is a whole number of steps, so
        // callers allow a tolerance of 0.05 s.
        for (var step = 1; step <= 250; step++)
        {
            EngineScope.Frames(1);
            if (!copy.activeSelf)
                return step * EngineScope.Step;
        }
        return -1f;
    }

    [Theory]
    [InlineData(LevelState.Playing, 2.0f)]
    [InlineData(LevelState.None, 0.5f)]
    [InlineData(LevelState.Paused, 0.5f)]
    [InlineData(LevelState.Complete, 0.5f)]
    public void A_burst_waits_for_its_sound_only_while_a_battle_runs(LevelState state, float expected)
    {
        Level.state = state;
        var copy = Spawn(Burst("Hit", animation: 0.5f, particles: 0f, sound: 2f));

        Assert.Equal(expected, SecondsUntilBack(copy), 0.05f);
        // One parked and none handed out shows that the copy really went back to its pool and
        // wasn't just switched off.
        Assert.Equal((1, 0), (Pool.CountPooled(Templates.Get("Hit")), Pool.CountSpawned(Templates.Get("Hit"))));
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0f, 0f)]
    public void The_sound_setting_mutes_a_burst_without_changing_anything_else(float setting, float heard)
    {
        PlayerProfile.volumeSound = setting;
        Level.state = LevelState.Playing;
        var copy = Spawn(Burst("Hit", animation: 0.5f, particles: 0f, sound: 1f));
        var source = copy.GetComponent<AudioSource>()!;

        Assert.True(source.isPlaying);
        Assert.Equal(heard, source.volume);
        // Muted or not, the burst lasts for its 1 s of sound: volume 0 must not be treated as
        // having no sound.
        Assert.Equal(1f, SecondsUntilBack(copy), 0.05f);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, Exp.MaxVolume)]
    public void A_burst_never_plays_louder_than_its_limit(float authored, float played)
    {
        var copy = Spawn(Burst("Hit", animation: 0.2f, particles: 0f, sound: 0.1f, volume: authored));

        // The limit cuts an authored 1 down to MaxVolume and leaves 0.5 alone. The source's volume
        // equals baseVolume only while the sound setting is 1.
        Assert.Equal(played, copy.GetComponent<Exp>()!.baseVolume);
        Assert.Equal(played, copy.GetComponent<AudioSource>()!.volume);
    }

    [Theory]
    [InlineData(LevelState.None, 0.3f, 0.6f, 0.3f)]
    [InlineData(LevelState.None, 0.6f, 0.3f, 0.3f)]
    [InlineData(LevelState.Playing, 0.3f, 0.6f, 1f)]
    public void A_burst_with_animation_and_particles_goes_back_once_on_the_first_end(LevelState state, float animation, float particles, float expected)
    {
        Level.state = state;
        var template = Burst("Spark", animation, particles, sound: 1f);
        var first = Spawn(template);

        Assert.Equal(expected, SecondsUntilBack(first), 0.05f);

        // The second "done" of the first life must neither destroy the parked copy nor end the next life early.
        var next = Spawn(template);
        Assert.Same(first, next);
        var second = SecondsUntilBack(next);
        Assert.Equal(expected, second, 0.05f);
        // Leaves time for a late end, such as that of 0.6 s particles in a burst parked at 0.3 s,
        // to show its effect before the copy is checked.
        EngineScope.Seconds(1f);
        Assert.True(next.IsAlive);
        Assert.Equal((1, 0), (Pool.CountPooled(template), Pool.CountSpawned(template)));
    }

    [Fact]
    public void A_burst_without_animation_or_particles_goes_back_once_its_sound_is_over()
    {
        Level.state = LevelState.Playing;
        var copy = Spawn(Burst("Chime", animation: 0f, particles: 0f, sound: 0.4f));

        Assert.Equal(0.4f, SecondsUntilBack(copy), 0.05f);
    }

    [Fact]
    public void A_burst_plays_its_parts_from_the_start_each_time_it_is_spawned()
    {
        var template = Burst("Spark", animation: 0.5f, particles: 0.5f, sound: 0f);
        var copy = Spawn(template);
        // At 0.2 s the animation is about four frames in and the first particles have died, so
        // frame 0 and a count of 5 below can only come from a restart.
        EngineScope.Seconds(0.2f);
        Pool.Recycle(copy);

        // The result can be ignored: the pool's one copy comes back, so the components are read
        // from copy.
        Spawn(template);
        var animator = copy.GetComponent<SpriteAnimator>()!;
        var particles = copy.GetComponent<ParticleSystem>()!;

        Assert.True(animator.isPlaying);
        Assert.Equal(0, animator.frame);
        Assert.Equal((true, 5, 1), (particles.isPlaying, particles.particleCount, particles.sortingOrder));
    }

    [Fact]
    public void A_timed_removal_belongs_to_one_life()
    {
        Templates.Register("Dust", () =>
        {
            var root = new GameObject("dust");
            root.AddComponent<AutoRemove>().duration = 1f;
            return root;
        });
        var template = Templates.Get("Dust");
        Pool.CreatePool(template, 1);

        // Put away early at 0.6 s by other code, then reused at 0.8 s: the old 1 s timer (due at 1.0 s) must not end it.
        var copy = Spawn(template);
        EngineScope.Seconds(0.6f);
        // Switched off directly, not through Pool.Recycle, so the next life also starts with a
        // mere switch and not with a spawn.
        copy.SetActive(false);
        EngineScope.Seconds(0.2f);
        copy.SetActive(true);

        // Measured from the reuse: an old timer still running would give about 0.2 s instead of 1
        // s.
        Assert.Equal(1f, SecondsUntilBack(copy), 0.05f);
        Assert.Equal((1, 0), (Pool.CountPooled(template), Pool.CountSpawned(template)));
    }
}
