/*
 * Checks that the registered effect templates cover the names the game uses, draw once started and
 * end as their kind promises. Each test begins with a fresh engine into which the constructor
 * registers sounds and effects. Tests then spawn or instantiate a template, advance time through
 * EngineScope and count the shapes that one draw pass records on a canvas. Pool counts tell
 * whether an effect has gone back by itself.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Particles;
using Game.App.Sounds;
using Game.Data;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Fighter.Effects;

namespace Game.Tests;

public sealed class EffectTemplateTests : IDisposable
{
    private readonly EngineScope _engine = new();
    private readonly NullCanvas _canvas = new();

    public EffectTemplateTests()
    {
        // Registration has to follow the creation of the engine scope, which starts with no
        // templates or sounds and would drop anything registered earlier.
        GameSounds.Register();
        GameEffects.Register();
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// xUnit reads this without running the constructor, so the list of names has to be available
    /// before Register is called.
    /// </summary>
    public static TheoryData<string> Effects => new(GameEffects.All);

    private int DrawCalls()
    {
        _canvas.Clear(Color.Black);
        DrawPass.Draw(_canvas);
        // The Clear is recorded as a call too, so one is subtracted and zero means that nothing
        // was drawn.
        return _canvas.Calls.Count - 1;
    }

    /// <summary>A stand-in fighter facing left, the way the game parents attached effects.</summary>
    private static Transform Fighter()
    {
        var fighter = new GameObject("fighter");
        fighter.transform.position = new Vector2(400f, 100f);
        fighter.transform.localScale = new Vector2(-1f, 1f);
        return fighter.transform;
    }

    [Fact]
    public void The_catalogue_has_every_effect_the_data_and_the_fighters_name()
    {
        var names = GameEffects.All;
        Assert.Equal(names.Count, names.Distinct().Count());
        foreach (var buff in ExpectedAssets.BuffEffects)
            Assert.Contains(buff, names);
        foreach (var style in Enum.GetValues<FightingStyle>())
        {
            Assert.Contains(GameEffects.Aura(style), names);
            Assert.Contains(GameEffects.Aura(style, awakened: true), names);
            Assert.Contains(GameEffects.SkillBegin(style), names);
            Assert.Contains(GameEffects.SkillTriggered(style), names);
        }
        Assert.Equal("Effect_Aura_Storm_Awakened", GameEffects.Aura(FightingStyle.Storm, awakened: true));
        // Passing the name as the message makes a failure say which effect has no template.
        Assert.All(names, n => Assert.True(Templates.Contains(n), n));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_effect_shows_when_started_and_ends_the_way_its_kind_says(string name)
    {
        var template = Templates.Get(name);
        var fighter = Fighter();
        // The pool starts with a single copy, so an effect that returns by itself must end with
        // exactly one pooled and none spawned.
        Pool.CreatePool(template, 1);
        var kind = GameEffects.KindOf(name);
        GameObject copy;
        ParticleSystem? played = null;
        // These kinds are copied outside the pool and wait for Play, as effects attached to a
        // fighter do. The three frames without a shape prove that they don't start on their own.
        if (kind is EffectKind.Played or EffectKind.PlayedLoop)
        {
            copy = EngineObject.Instantiate(template, fighter);
            played = copy.GetComponent<ParticleSystem>();
            Assert.NotNull(played);
            EngineScope.Frames(3);
            Assert.Equal(0, DrawCalls());
            played!.Play();
        }
        else
        {
            copy = Pool.Spawn(template, fighter, fighter.position, 0f);
        }

        EngineScope.Seconds(0.1f);
        Assert.True(DrawCalls() > 0, $"{name} draws nothing once started");

        switch (kind)
        {
            case EffectKind.Burst:
            case EffectKind.Timed:
                EngineScope.Seconds(2f);
                Assert.Equal((1, 0), (Pool.CountPooled(template), Pool.CountSpawned(template)));
                Assert.Equal(0, DrawCalls());
                break;
            case EffectKind.Loop:
                // Three seconds is longer than the two a burst or timed effect is given to finish,
                // so a loop that runs out is noticed.
                EngineScope.Seconds(3f);
                Assert.True(DrawCalls() > 0, $"{name} stopped by itself");
                Assert.Equal(1, Pool.CountSpawned(template));
                break;
            case EffectKind.Played:
                EngineScope.Seconds(2.5f);
                Assert.Equal(0, DrawCalls());
                break;
            case EffectKind.PlayedLoop:
                EngineScope.Seconds(3f);
                Assert.True(DrawCalls() > 0, $"{name} stopped by itself");
                // Stopping ends the loop, and the 1.5 seconds that follow leave time for what is
                // already showing to die out.
                played!.Stop();
                EngineScope.Seconds(1.5f);
                Assert.Equal(0, DrawCalls());
                break;
        }
        // Whatever the kind, the copy must survive: an effect that destroyed itself could not be
        // played or spawned again.
        Assert.True(copy.IsAlive);
    }

    [Fact]
    public void Hit_sparks_grow_in_size_and_change_colour_from_normal_to_critical_to_super_critical()
    {
        var sizes = new List<float>();
        var colours = new List<Color>();
        foreach (var name in new[] { GameEffects.Hit, GameEffects.HitCritical, GameEffects.HitSuperCritical })
        {
            var copy = Pool.Spawn(Templates.Get(name), null, new Vector2(640f, 360f), 0f);
            EngineScope.Seconds(0.1f);
            _canvas.Clear(Color.Black);
            DrawPass.Draw(_canvas);
            var shapes = _canvas.Calls.Skip(1).ToArray();
            // The size of a spark is the longer side of its largest shape, skipping the Clear
            // recorded first. The three are measured at the same age, 0.1 seconds, so the numbers
            // can be compared.
            sizes.Add(shapes.Max(c => MathF.Max(c.Bounds.Width, c.Bounds.Height)));
            colours.Add(copy.GetComponent<FlashRenderer>()!.endColor);
            // Recycled before the next spark is spawned, or its shapes would be measured along
            // with the next one's.
            Pool.Recycle(copy);
        }

        Assert.True(sizes[0] < sizes[1] && sizes[1] < sizes[2], string.Join(", ", sizes));
        Assert.Equal(3, colours.Distinct().Count());
    }
}
