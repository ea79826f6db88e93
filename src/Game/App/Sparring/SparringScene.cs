using Engine.Objects;
using Game.Battle;
using Game.Battle.Scenery;
using Game.Data;
using Game.Fighter;
using EngineScene = Engine.Objects.Scene;

namespace Game.App.Sparring;

/// <summary>
/// Two teams of AI fighters on a themed arena, round after round (see <see cref="SparringDirector"/>): the fighters
/// approach, trade blows and shots, block, dodge, are thrown and stunned, fall and drop coins and pickups.
/// </summary>
public static class SparringScene
{
    public const string Name = "Sparring";

    public const SceneryTheme Theme = SceneryTheme.BambooVale;

    public const float HalfWidth = 900f;

    /// <summary>World units across the screen: the whole arena in view.</summary>
    public const float ViewWidth = 1900f;

    public static void Build(EngineScene scene)
    {
        var director = Create(HalfWidth, ViewWidth);
        new GameObject("Labels").AddComponent<SparringLabels>().director = director;
        new GameObject("Banner").AddComponent<SparringBanner>().director = director;
    }

    /// <summary>
    /// The arena (walls at ±<paramref name="halfWidth"/>, <paramref name="viewWidth"/> units in view), a live level
    /// over it (bounds, spawn parents, the shake) and the director of its rounds, which starts the first one.
    /// </summary>
    public static SparringDirector Create(float halfWidth, float viewWidth)
    {
        GameLayers.Register();
        SceneryTemplates.Register();
        FighterTemplates.Register();
        Pool.GetInstance();
        var parallax = PreviewArena.Build(Theme, viewWidth, halfWidth);

        var level = new GameObject("Level").AddComponent<SparringLevel>();
        level.parallax = parallax;
        level.SetBounds(-halfWidth, halfWidth);
        level.enemyParent = Child(level, "Fighters");
        level.fireParent = Child(level, "Shots");
        level.effectParent = Child(level, "Effects");
        level.buffParent = Child(level, "Buffs");
        level.itemParent = Child(level, "Items");
        Level.instance = level;

        var director = level.gameObject.AddComponent<SparringDirector>();
        director.halfWidth = halfWidth;
        director.stage = level.enemyParent;
        director.itemParent = level.itemParent;
        return director;
    }

    private static Transform Child(Level level, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(level.transform, worldPositionStays: false);
        return go.transform;
    }
}
