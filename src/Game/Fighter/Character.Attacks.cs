using Engine.Animation;
using Engine.Core;

namespace Game.Fighter;

// Attacks, firing, jump and blink, and the end of the teleport. The actions come with the combat issue; until then
// each refuses with a debug line, so the command table is complete.
public sealed partial class Character
{
    private Action<SpriteAnimator, AnimationClip, int>? _teleportedTriggered;
    private Action<SpriteAnimator, AnimationClip>? _teleportedCompleted;

    public void Attack() => NotBuilt(nameof(Attack));

    public void ContinuousAttack() => NotBuilt(nameof(ContinuousAttack));

    public void Fire() => NotBuilt(nameof(Fire));

    public void ContinuousFire() => NotBuilt(nameof(ContinuousFire));

    public void FireSpecial() => NotBuilt(nameof(FireSpecial));

    public void Jump() => NotBuilt(nameof(Jump));

    public void Blink() => NotBuilt(nameof(Blink));

    /// <summary>The teleport's event frame: where the fighter lands. Comes with the combat issue.</summary>
    public void TeleportedTriggered(SpriteAnimator animator, AnimationClip clip, int frame) => NotBuilt(nameof(TeleportedTriggered));

    /// <summary>The teleport's end: the handlers back to default, then its movement and action delays.</summary>
    public void TeleportedCompleted(SpriteAnimator animator, AnimationClip clip)
    {
        animationReset();
        var form = CurrentSetting;
        moveDelayTime = aliveTime + form.teleportedMoveDelay;
        actionDelayTime = aliveTime + form.teleportedActionDelay;
    }

    private void CacheActionHandlers()
    {
        _teleportedTriggered = TeleportedTriggered;
        _teleportedCompleted = TeleportedCompleted;
    }

    // An operation whose issue is still open: the command is refused, with a line for whoever tries it.
    private void NotBuilt(string operation) => Log.Debug($"Fighter {name}: {operation} is not built yet; refused");
}
