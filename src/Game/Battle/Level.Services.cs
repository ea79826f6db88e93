using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Engine.Timing;

namespace Game.Battle;

// What fighters, projectiles and drop items ask of the live level: where to spawn, the scenery shake, the battle's
// pick-up counters. Each works without a level: no parent means the scene root, no level means no shake.
public partial class Level
{
    private static readonly WaitForFixedUpdate NextStep = new();

    /// <summary>The live level, or none (a preview scene, a test). The level's set-up sets it; the services below read it.</summary>
    public static Level? instance;

    /// <summary>Coins, diamonds and rubies picked up from drop items in this battle (the items add to them; the level's set-up zeroes them).</summary>
    public static int coin;

    /// <inheritdoc cref="coin"/>
    public static int diamond;

    /// <inheritdoc cref="coin"/>
    public static int ruby;

    /// <summary>Parent of the scenery layers: the shake moves it. None: nothing shakes.</summary>
    public Transform? parallax;

    /// <summary>Parents under which enemies, effects, projectiles, buff pickups and drop items are spawned (none: the scene root).</summary>
    public Transform? enemyParent;

    /// <inheritdoc cref="enemyParent"/>
    public Transform? effectParent;

    /// <inheritdoc cref="enemyParent"/>
    public Transform? fireParent;

    /// <inheritdoc cref="enemyParent"/>
    public Transform? buffParent;

    /// <inheritdoc cref="enemyParent"/>
    public Transform? itemParent;

    /// <summary>The live level, or null when there is none or it was destroyed.</summary>
    private static Level? Live => instance is not null && instance.IsAlive ? instance : null;

    public static Transform? GetEnemyParent() => Live?.enemyParent;

    public static Transform? GetEffectParent() => Live?.effectParent;

    public static Transform? GetFireParent() => Live?.fireParent;

    public static Transform? GetBuffParent() => Live?.buffParent;

    public static Transform? GetItemParent() => Live?.itemParent;

    /// <summary>
    /// Shakes the scenery (<see cref="parallax"/>) for <paramref name="duration"/> seconds by up to
    /// <paramref name="magnitude"/> units, fading over the second half. Several shakes may run at once. Nothing
    /// without a live, active level.
    /// </summary>
    public static void Shake(float duration, float magnitude)
    {
        var level = Live;
        if (level is null || !level.isActiveAndEnabled || level.parallax is null || !(duration > 0f))
            return;
        level.AddShake(duration, magnitude);
    }

    /// <summary>
    /// A device buzz when the player's vibration setting is on. The desktop build has no vibration motor, so
    /// this does nothing yet; it is the one place to route a gamepad rumble to.
    /// </summary>
    public static void Vibrate()
    {
    }

    // The shakes under way, stepped together by one routine that is restarted when a shake comes while none runs:
    // a battle's shakes allocate nothing. The strongest one moves the scenery.
    private const int MaxShakes = 8;
    private readonly Shaking[] _shakes = new Shaking[MaxShakes];
    private int _shakeCount;
    private ShakeSteps? _shakeSteps;
    private Coroutine? _shakeRoutine;

    private void AddShake(float duration, float magnitude)
    {
        var half = duration * 0.5f;
        var shake = new Shaking(duration, magnitude, half, magnitude / (half / Time.fixedDeltaTime));
        if (_shakeCount < MaxShakes)
            _shakes[_shakeCount++] = shake;
        else
            _shakes[WeakestShake()] = shake;
        if (_shakeRoutine is null || _shakeRoutine.IsDone)
            _shakeRoutine = StartCoroutine(_shakeSteps ??= new ShakeSteps(this), _shakeRoutine);
    }

    private int WeakestShake()
    {
        var weakest = 0;
        for (var i = 1; i < _shakeCount; i++)
        {
            if (_shakes[i].Magnitude < _shakes[weakest].Magnitude)
                weakest = i;
        }
        return weakest;
    }

    // One step of every shake; false once none is left (the scenery is then back at rest).
    private bool ShakeStep()
    {
        if (parallax is null)
        {
            _shakeCount = 0;
            return false;
        }
        if (_shakeCount == 0)
        {
            parallax.localPosition = Vector2.Zero;
            return false;
        }
        var strongest = 0f;
        var step = Time.fixedDeltaTime;
        for (var i = _shakeCount - 1; i >= 0; i--)
        {
            ref var s = ref _shakes[i];
            strongest = MathF.Max(strongest, s.Magnitude);
            s.Left -= step;
            if (s.Left < s.Half)
                s.Magnitude -= s.Fade;
            if (s.Left <= 0f)
                _shakes[i] = _shakes[--_shakeCount];
        }
        parallax.localPosition = Rng.InsideUnitCircle() * strongest;
        return true;
    }

    private record struct Shaking(float Left, float Magnitude, float Half, float Fade);

    private sealed class ShakeSteps(Level level) : IEnumerator
    {
        public object? Current => NextStep;

        public bool MoveNext() => level.ShakeStep();

        public void Reset()
        {
        }
    }
}
