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
        level.StartCoroutine(level.ShakeRoutine(duration, magnitude));
    }

    /// <summary>
    /// A device buzz when the player's vibration setting is on. The desktop build has no vibration motor, so
    /// this does nothing yet; it is the one place to route a gamepad rumble to.
    /// </summary>
    public static void Vibrate()
    {
    }

    private IEnumerator ShakeRoutine(float duration, float magnitude)
    {
        var step = Time.fixedDeltaTime;
        var half = duration * 0.5f;
        var fade = magnitude / (half / step);
        while (duration > 0f)
        {
            if (parallax is null)
                yield break;
            parallax.localPosition = Rng.InsideUnitCircle() * magnitude;
            duration -= step;
            if (duration < half)
                magnitude -= fade;
            yield return NextStep;
        }
        if (parallax is not null)
            parallax.localPosition = Vector2.Zero;
    }
}
