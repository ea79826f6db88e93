using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Game.App.Combat;
using Game.Battle;
using Game.Data;
using Game.Fighter;

namespace Game.Tests.Combat;

/// <summary>
/// A headless arena for shots and items: a fresh engine with the game's layers and who touches whom, the
/// projectile, item, effect and popup templates, a seeded random source, and no live level (counters at 0).
/// Puts the level's statics back when disposed.
/// </summary>
internal sealed class CombatWorld : IDisposable
{
    private readonly EngineScope _engine = new();

    public CombatWorld(int seed = 7)
    {
        GameLayers.Register();
        FireTemplates.Register();
        ItemTemplates.Register();
        Rng.Seed(seed);
        ResetLevel();
    }

    /// <summary>A shot of <paramref name="template"/> for a side, placed and launched as a fighter fires it (attack 100 unless given).</summary>
    public static Fire Shoot(string template, CharacterTag side, Vector2 at, float direction, int damage = 100, Action<Fire>? configure = null)
    {
        var fire = Spawn(template, at);
        fire.damage = damage;
        fire.tag = Fire.TagOf(side);
        configure?.Invoke(fire);
        fire.Launch(direction, 0f);
        return fire;
    }

    public static Fire Spawn(string template, Vector2 at) =>
        NamedSpawn.Spawn<Fire>(template, null, at, 0f, "a test") ?? throw new InvalidOperationException($"No projectile {template}");

    /// <summary>A dummy standing at <paramref name="x"/> on the floor line (its body from 0 to 160 high).</summary>
    public static TargetDummy Dummy(float x, CharacterTag side = CharacterTag.Enemy) => TargetDummy.Place(null, new Vector2(x, 0f), side);

    /// <summary>A shot's template object (the pool's key).</summary>
    public static GameObject Template(string name) => Templates.Get(name);

    private static void ResetLevel()
    {
        Level.instance = null;
        Level.coin = 0;
        Level.diamond = 0;
        Level.ruby = 0;
    }

    public void Dispose()
    {
        ResetLevel();
        Item.refreshHud = null;
        _engine.Dispose();
    }
}
