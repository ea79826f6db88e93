using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Game.App.Sparring;
using Game.Battle;
using Game.Fighter;
using Game.Tests.Fighters;

namespace Game.Tests.Fighting;

/// <summary>
/// The fighters' test arena (<see cref="FighterWorld"/>: floor at y 0, walls at ±1000, "Test fighter") with a seeded
/// random source, a live level whose bounds are the walls, and helpers to throw blows at fighters. Puts the level's
/// statics back when disposed.
/// </summary>
internal sealed class FightWorld : IDisposable
{
    /// <summary>A plain shot: 1000 units a second, 0.7 s, no sound of its own.</summary>
    public const string Shot = "Fire_Basic_Blade_Fire";

    private readonly FighterWorld _fighters = new();

    public FightWorld(int seed = 11)
    {
        Rng.Seed(seed);
        Arena = new GameObject("Level").AddComponent<SparringLevel>();
        Arena.SetBounds(-FighterWorld.WallX, FighterWorld.WallX);
    }

    /// <summary>The live level (no battle runs unless a test sets <see cref="Level.state"/>).</summary>
    public Level Arena { get; }

    public LogCapture Log => _fighters.Log;

    /// <summary>
    /// A still shot of <paramref name="side"/> sitting on <paramref name="target"/>'s chest: it reaches the fighter at the
    /// next physics step. No critical hits, knock-back or stun unless <paramref name="configure"/> sets them.
    /// </summary>
    public static Fire ShotAt(Character target, CharacterTag side, int damage = 100, Character? user = null, Action<Fire>? configure = null)
    {
        var fire = NamedSpawn.Spawn<Fire>(Shot, null, target.transform.position + new Vector2(0f, 80f), 0f, "a test")!;
        fire.speed = 0f;
        fire.duration = 5f;
        fire.damage = damage;
        fire.criticalRate = 0;
        fire.knockbackRate = 0;
        fire.stunRate = 0;
        fire.user = user;
        fire.tag = Fire.TagOf(side);
        configure?.Invoke(fire);
        fire.Launch(1f, 0f);
        return fire;
    }

    /// <summary>The enemy side's shot at an alliance fighter (and the other way round).</summary>
    public static Fire ShotAt(Character target, int damage = 100, Character? user = null, Action<Fire>? configure = null) =>
        ShotAt(target, target.characterTag == CharacterTag.Alliance ? CharacterTag.Enemy : CharacterTag.Alliance, damage, user, configure);

    /// <summary>A fighter of the template on the floor at <paramref name="x"/>, on a side, after its sensors have run.</summary>
    public static Character Standing(string template, float x, CharacterTag side, ControlMode control = ControlMode.Manual)
    {
        var fighter = FighterWorld.Spawn(template, x, control);
        fighter.characterTag = side;
        fighter.setTag();
        FighterWorld.Steps(3);
        return fighter;
    }

    public void Dispose()
    {
        Level.instance = null;
        Level.state = LevelState.None;
        _fighters.Dispose();
    }
}
