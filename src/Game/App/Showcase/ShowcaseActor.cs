using Engine.Objects;
using Engine.Timing;
using Game.Fighter;

namespace Game.App.Showcase;

/// <summary>
/// Drives one showcase fighter through a looping script of commands (no AI): each step runs once, then holds for
/// its time, a one-shot clip at least until it has ended.
/// </summary>
public sealed class ShowcaseActor : Component
{
    public Character? fighter;
    public ShowcaseStep[] script = [];

    /// <summary>The step running now.</summary>
    public int step = -1;

    private float _held;
    private bool _transforming;

    /// <summary>What the fighter is shown doing: the clip it plays.</summary>
    public string Doing => fighter?.animator?.clip?.name ?? "";

    protected override void Update()
    {
        if (fighter is null || !fighter.isAlive || script.Length == 0)
            return;
        if (_transforming && !fighter.animationWait)
        {
            // The transformation clip has ended: the new form takes over.
            _transforming = false;
            fighter.switchForm(fighter.mode + 1);
            fighter.chState(FighterState.IDLE, true);
        }
        _held += Time.deltaTime;
        var current = step >= 0 ? script[step] : default;
        if (step >= 0 && (_held < current.Seconds || (current.Move is ShowcaseMove.Clip or ShowcaseMove.Transform && fighter.animationWait)))
            return;
        step = (step + 1) % script.Length;
        _held = 0f;
        // A looping clip on show is held as an action in progress, so the fighter's own step doesn't idle over it.
        fighter.isProcessed = false;
        Run(script[step]);
    }

    private void Run(ShowcaseStep s)
    {
        var f = fighter!;
        switch (s.Move)
        {
            case ShowcaseMove.Command:
                f.Action(s.Command);
                break;
            case ShowcaseMove.Release:
                f.Action(s.Stop);
                break;
            case ShowcaseMove.Clip:
                PlayClip(f, s.Clip);
                f.isProcessed = !Character.IsOneShot(f.state);
                break;
            case ShowcaseMove.Transform:
                if (!f.isMaxTransform())
                {
                    f.hideFormEffect();
                    f.chState(FighterState.TRANSFORM, true);
                    f.playEffect(f.CurrentSetting.transformEffect);
                    f.playSound(f.CurrentSetting.transformSound, true);
                    _transforming = true;
                }
                break;
            case ShowcaseMove.TransformBack:
                if (f.mode > 0)
                {
                    f.switchForm(f.mode - 1);
                    f.chState(FighterState.TRANSFORM_BACK, false);
                    f.playEffect(f.transformBackEffect);
                }
                break;
        }
    }

    // The state that plays the clip, forced; the seven swings and the retreat walk are picked by name on top of it.
    private static void PlayClip(Character f, string clip)
    {
        f.chState(Character.StateOfClip(clip), true);
        if (f.animator is { } animator && animator.clip?.name != clip)
            animator.Play(clip);
    }
}
