using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Engine.Physics;
using Game.Data;
using Game.Fighter;

namespace Game.Tests.Fighters;

/// <summary>
/// A fresh engine with the fighter templates registered, a pool, a floor whose top is y 0 and walls at
/// ±<see cref="WallX"/>; plus "Test fighter", a one-form fighter with round status values. Logs of the test are captured.
/// </summary>
internal sealed class FighterWorld : IDisposable
{
    public const string TestFighter = "Test fighter";

    /// <summary>A two-form roster fighter whose second form has an aura.</summary>
    public const string TwoForms = "Fighter_05";

    public const float WallX = 1000f;

    public const int MoveSpeed = 300;
    public const int AttackRange = 150;
    public const int MaxHp = 1000;
    public const int MaxSp = 100;

    private readonly EngineScope _engine = new();

    public FighterWorld()
    {
        Log = Engine.Core.Log.Capture();
        GameLayers.Register();
        FighterTemplates.Register();
        var spec = FighterTemplates.Find("Fighter_00")! with { Template = TestFighter, BaseStatus = Status() };
        Templates.Register(TestFighter, () => FighterTemplates.Build(spec));
        Pool.GetInstance();
        Solid("Floor", GameLayers.Ground, new Vector2(0f, -200f), new Vector2(WallX * 2f + 400f, 400f));
        Solid("Left wall", GameLayers.Wall, new Vector2(-WallX - 100f, 1000f), new Vector2(200f, 2000f));
        Solid("Right wall", GameLayers.Wall, new Vector2(WallX + 100f, 1000f), new Vector2(200f, 2000f));
    }

    public LogCapture Log { get; }

    /// <summary>MaxHp 1000, MaxSp 100, Attack 100, Defense 50, no rates, MoveSpeed 300, AttackRange 150.</summary>
    public static int[] Status() => [MaxHp, MaxSp, 100, 50, 150, 0, 0, 0, 0, MoveSpeed, AttackRange];

    /// <summary>A copy of the template from the pool, standing at <paramref name="x"/> on the floor, under the given control.</summary>
    public static Character Spawn(string template = TestFighter, float x = 0f, ControlMode control = ControlMode.Manual)
    {
        var prefab = Templates.Get(template);
        Pool.CreatePool(prefab, 0);
        var fighter = Pool.Spawn(prefab, null, new Vector2(x, 0f), 0f).GetComponent<Character>()!;
        fighter.SwitchControlMode(control);
        return fighter;
    }

    /// <summary>A fighter standing on the floor after a few steps (its sensors have run).</summary>
    public static Character Standing(string template = TestFighter, float x = 0f, ControlMode control = ControlMode.Manual)
    {
        var fighter = Spawn(template, x, control);
        Steps(3);
        return fighter;
    }

    /// <summary>Frames of one physics step each.</summary>
    public static void Steps(int count) => EngineScope.Frames(count);

    public static float X(Character fighter) => fighter.transform.position.X;

    public void Dispose()
    {
        Log.Dispose();
        _engine.Dispose();
    }

    private static void Solid(string name, int layer, Vector2 centre, Vector2 size)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = centre;
        go.AddComponent<BoxCollider2D>().size = size;
    }
}
