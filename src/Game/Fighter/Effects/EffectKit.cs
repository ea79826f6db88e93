using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Graphics;
using Engine.Objects;
using Engine.Particles;

namespace Game.Fighter.Effects;

/// <summary>
/// Helpers the effect templates are put together with: particle systems with the common settings, flashes, and
/// the four ways an effect is wired (see <see cref="EffectKind"/>). Sizes are authored for a fighter 170 units
/// tall whose origin is between its feet.
/// </summary>
internal static class EffectKit
{
    public const string Layer = "Effects";

    /// <summary>Where a fighter's chest is, over its origin.</summary>
    public static readonly Vector2 Chest = new(0f, 95f);

    /// <summary>Just over a fighter's head.</summary>
    public static readonly Vector2 Head = new(0f, 188f);

    /// <summary>A child object at a local offset.</summary>
    public static GameObject Child(GameObject parent, string name, Vector2 offset)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, worldPositionStays: false);
        go.transform.localPosition = offset;
        return go;
    }

    /// <summary>
    /// A particle system on <paramref name="host"/> (or on a child at <paramref name="offset"/>), drawn on the
    /// effects layer, emitting nothing until its rate or burst is set.
    /// </summary>
    public static ParticleSystem Particles(GameObject host, ParticleShape shape, Color start, Color end, float startSize, float endSize,
        float minLife, float maxLife, float minSpeed, float maxSpeed, float direction = 90f, float spread = 360f, Vector2? offset = null)
    {
        var go = offset is { } at ? Child(host, "particles", at) : host;
        var ps = go.AddComponent<ParticleSystem>();
        ps.sortingLayer = Layer;
        ps.shape = shape;
        ps.startColor = start;
        ps.endColor = end;
        ps.startSize = startSize;
        ps.endSize = endSize;
        ps.minLifetime = minLife;
        ps.maxLifetime = maxLife;
        ps.minSpeed = minSpeed;
        ps.maxSpeed = maxSpeed;
        ps.direction = direction;
        ps.spread = spread;
        ps.rate = 0f;
        ps.burst = 0;
        ps.maxParticles = 96;
        return ps;
    }

    /// <summary>A flash shape on <paramref name="host"/>, at a local offset, on the effects layer.</summary>
    public static FlashRenderer Flash(GameObject host, FlashShape shape, Color color, float startSize, float endSize, Vector2 offset = default)
    {
        var flash = host.AddComponent<FlashRenderer>();
        flash.sortingLayer = Layer;
        flash.shape = shape;
        flash.color = color;
        flash.endColor = color;
        flash.startSize = startSize;
        flash.endSize = endSize;
        flash.offset = offset;
        return flash;
    }

    /// <summary>The colour made fully see-through, for particles fading out.</summary>
    public static Color Clear(Color c) => c with { A = 0 };

    /// <summary>A colour with its alpha set to <paramref name="alpha"/> (0-255).</summary>
    public static Color Alpha(Color c, byte alpha) => c with { A = alpha };

    // ---- Wiring ------------------------------------------------------------------------------------------

    /// <summary>
    /// The clock of a burst: an animator playing one clip of <paramref name="seconds"/>; flashes of the burst
    /// follow it, and the burst's <see cref="Exp"/> goes back to the pool when it completes.
    /// </summary>
    public static SpriteAnimator BurstClock(GameObject root, float seconds)
    {
        var clock = root.AddComponent<SpriteAnimator>();
        clock.library = new AnimationLibrary(root.name, new AnimationClip("burst", 12, 12f / seconds));
        return clock;
    }

    /// <summary>
    /// Makes <paramref name="root"/> a pooled burst: its <see cref="Exp"/> plays the clock, the main particles
    /// and the sound once per spawn. The main particles last as long as the clock, so both end together.
    /// </summary>
    public static void Burst(GameObject root, SpriteAnimator clock, ParticleSystem main, string? sound, float volume = 0.6f)
    {
        main.duration = clock.library!.defaultClip!.length;
        main.playOnEnable = false;
        var source = root.AddComponent<AudioSource>();
        source.volume = volume;
        if (sound is not null)
            source.clipName = sound;
        var exp = root.AddComponent<Exp>();
        exp.animator = clock;
        exp.particle = main;
    }

    /// <summary>Makes <paramref name="root"/> a pooled effect that hands itself back <paramref name="seconds"/> after each spawn.</summary>
    public static void Timed(GameObject root, float seconds) => root.AddComponent<AutoRemove>().duration = seconds;

    /// <summary>Particles that start by themselves whenever their object is enabled (loops, timed effects, a burst's extra parts).</summary>
    public static ParticleSystem OnEnable(this ParticleSystem ps)
    {
        ps.playOnEnable = true;
        return ps;
    }

    /// <summary>A second system that plays and stops with <paramref name="leader"/> (effects a fighter plays).</summary>
    public static ParticleSystem Linked(this ParticleSystem ps, ParticleSystem leader)
    {
        ps.gameObject.AddComponent<ParticleLink>().leader = leader;
        return ps;
    }

    /// <summary>A flash shown with <paramref name="leader"/>, its progress following a one-shot leader's time.</summary>
    public static FlashRenderer Following(this FlashRenderer flash, ParticleSystem leader)
    {
        flash.follow = leader;
        return flash;
    }

    /// <summary>A flash driven by a burst's clock.</summary>
    public static FlashRenderer On(this FlashRenderer flash, SpriteAnimator clock)
    {
        flash.animator = clock;
        return flash;
    }

    /// <summary>A flash breathing between its sizes and alphas every <paramref name="period"/> seconds, forever.</summary>
    public static FlashRenderer Pulsing(this FlashRenderer flash, float period, float startAlpha, float endAlpha)
    {
        flash.pulse = true;
        flash.period = period;
        flash.startAlpha = startAlpha;
        flash.endAlpha = endAlpha;
        return flash;
    }

    public static FlashRenderer Fading(this FlashRenderer flash, float startAlpha, float endAlpha = 0f)
    {
        flash.startAlpha = startAlpha;
        flash.endAlpha = endAlpha;
        return flash;
    }

    /// <summary>Behind the fighter's body instead of in front.</summary>
    public static T Behind<T>(this T renderer) where T : Renderer
    {
        renderer.sortingLayer = "Characters";
        renderer.sortingOrder = -10;
        return renderer;
    }
}
