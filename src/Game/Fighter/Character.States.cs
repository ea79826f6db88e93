using Engine.Animation;
using Engine.Core;
using Game.Fighter.Art;

namespace Game.Fighter;

// The animation state: chState with its clip table and the one-shot lock.
public sealed partial class Character
{
    private const int StateCount = (int)FighterState.DIE + 1;

    // The clip of each state; MOVE and ATK pick theirs when they play.
    private static readonly string[] StateClips =
    [
        FighterClips.Idle, FighterClips.Fall, FighterClips.Charge, FighterClips.Guard, FighterClips.Move, FighterClips.Dash,
        FighterClips.Blink, FighterClips.Warp, FighterClips.Jump, FighterClips.Attack1, FighterClips.AttackCombo,
        FighterClips.AttackComboFinal, FighterClips.Fire, FighterClips.Strike, FighterClips.Skill1, FighterClips.Skill2,
        FighterClips.Skill3, FighterClips.Ultimate, FighterClips.Transform, FighterClips.Idle, FighterClips.Block,
        FighterClips.Dodge, FighterClips.Damage, FighterClips.Die,
    ];

    /// <summary>The seven swings the ATK state draws from.</summary>
    public static readonly string[] AttackClips =
    [
        FighterClips.Attack1, FighterClips.Attack2, FighterClips.Attack3, FighterClips.Attack4,
        FighterClips.Attack5, FighterClips.Attack6, FighterClips.Attack7,
    ];

    // Handed to handlers when a clip could not play; they ignore their arguments.
    private static readonly AnimationClip NoClip = new("(none)", 1, 1f);

    private static readonly HashSet<(AnimationLibrary?, string)> ReportedClips = new();

    private Action<SpriteAnimator, AnimationClip>? _animationCompleted;
    private bool _clipEndPending;
    private int _clipsStarted;

    /// <summary>True for the states whose clip plays once and holds <see cref="animationWait"/> until it ends.</summary>
    public static bool IsOneShot(FighterState s) => s switch
    {
        FighterState.BLINK or FighterState.WARP or FighterState.JUMP or FighterState.ATK or FighterState.ATK_COMBO
            or FighterState.ATK_COMBO_FINAL or FighterState.FIRE or FighterState.STRIKE or FighterState.SKILL1
            or FighterState.SKILL2 or FighterState.SKILL3 or FighterState.ULTIMATE or FighterState.TRANSFORM
            or FighterState.BLOCK or FighterState.DODGE or FighterState.DAMAGE or FighterState.DIE => true,
        _ => false,
    };

    /// <summary>The clip a state plays now ("move_back" for an AI fighter's retreat; a random one of the seven swings for ATK).</summary>
    public string ClipOf(FighterState s)
    {
        if (s == FighterState.MOVE)
            return isBackward && controlMode == ControlMode.AI ? FighterClips.MoveBack : FighterClips.Move;
        if (s == FighterState.ATK)
            return AttackClips[Rng.Range(0, AttackClips.Length)];
        return (uint)s < StateCount ? StateClips[(int)s] : FighterClips.Idle;
    }

    /// <summary>The state that plays a clip: ATK for the seven swings, MOVE for both walks; IDLE for a name that is no fighter clip.</summary>
    public static FighterState StateOfClip(string clip)
    {
        if (clip == FighterClips.MoveBack)
            return FighterState.MOVE;
        if (Array.IndexOf(AttackClips, clip) >= 0)
            return FighterState.ATK;
        var found = Array.IndexOf(StateClips, clip);
        return found >= 0 ? (FighterState)found : FighterState.IDLE;
    }

    /// <summary>
    /// Switches the animation state and plays its clip. An unforced change waits for a one-shot clip and never
    /// restarts the state already playing; a forced one interrupts a one-shot clip and, into the state already
    /// playing, starts its clip again from the beginning. A one-shot clip sets <see cref="animationWait"/>; one that
    /// is missing or could never end is done at once (its event and completion run on the next frame) with a log line.
    /// </summary>
    public void chState(FighterState s, bool forced)
    {
        if (s == state && !forced)
            return;
        if (forced)
            animationWait = false;
        else if (animationWait)
            return;
        if ((uint)s >= StateCount)
            return;
        state = s;
        PlayClip(ClipOf(s), IsOneShot(s));
    }

    /// <summary>The one-shot lock is off, the frame-event handler removed and the completion handler back to <see cref="AnimationCompleted"/>.</summary>
    public void animationReset()
    {
        animationWait = false;
        if (animator is null)
            return;
        animator.frameEvent = null;
        animator.clipCompleted = _animationCompleted;
    }

    /// <summary>The default completion handler: a one-shot clip has ended.</summary>
    public void AnimationCompleted(SpriteAnimator animator, AnimationClip clip) => animationWait = false;

    private void PlayClip(string clip, bool oneShot)
    {
        _clipsStarted++;
        _clipEndPending = false;
        var target = animator;
        var started = target is not null && target.Play(clip);
        if (!oneShot)
            return;
        animationWait = true;
        // A clip that isn't there, loops, or sits on an animator that never updates would hold the lock for ever.
        if (started && !target!.clip!.loop && target.enabled && target.gameObject.activeInHierarchy)
            return;
        var key = (target?.library, clip);
        if (ReportedClips.Add(key))
            Log.Warning($"Fighter {name}: clip \"{clip}\" of {state} {(started ? "can't end" : "can't play")} in {target?.library?.name ?? "no library"}; done at once");
        _clipEndPending = true;
    }

    // A one-shot clip that could not play counts as played at once: its event, then its end, as the animator would report them.
    private void FinishClipThatCannotPlay()
    {
        if (!_clipEndPending)
            return;
        _clipEndPending = false;
        var started = _clipsStarted;
        var target = animator;
        target?.frameEvent?.Invoke(target, NoClip, 0);
        // The event started another clip (or ended this life): that clip's end is its own.
        if (started != _clipsStarted || !isActiveAndEnabled)
            return;
        animationWait = false;
        target?.clipCompleted?.Invoke(target, NoClip);
    }

    private void CacheHandlers()
    {
        _animationCompleted = AnimationCompleted;
        CacheActionHandlers();
    }
}
