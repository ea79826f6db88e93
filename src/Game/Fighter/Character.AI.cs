using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Game.Battle;
using Game.Profile;

namespace Game.Fighter;

// The AI: each physics step it keeps a running action going; every nextActionTime it decides by the distance to
// its target (back off or teleport when too close, a weighted melee pick within reach, a weighted ranged pick
// within sight, else advance), changes form by itself when hurt, and picks a new target when it has none.
public sealed partial class Character
{
    /// <summary>A target this close is too close: the AI backs off (or teleports when a wall is behind).</summary>
    public const float CloseRange = 50f;

    /// <summary>Within this distance the AI uses its ranged repertoire.</summary>
    public const float ActionRange = 1000f;

    private static readonly List<GameObject> TargetScratch = new();

    // A repertoire fault is reported once per fighter object, not at every decision.
    private bool _reportedRepertoire;

    /// <summary>The AI's physics step (run by name from the fighter's update while its control is AI).</summary>
    public void UpdateAI()
    {
        if (target is null)
        {
            StandStill();
            if (aliveTime > nextActionTime)
            {
                setTarget();
                ScheduleNextDecision();
            }
            return;
        }

        if (isDamage || isProcessed)
            return;
        if (ContinueAction())
            return;
        StandStill();
        if (!Level.IsPlaying() || aliveTime <= nextActionTime)
            return;
        Decide();
        ScheduleNextDecision();
    }

    // Step 2: the first running action goes on; true when one did.
    private bool ContinueAction()
    {
        if (isIdle)
            Idle();
        else if (isCharge)
            Charge();
        else if (isGuard)
            Guard();
        else if (isForward)
            Forward();
        else if (isBackward)
            Backward();
        else if (isDash)
            Dash();
        else if (isEscape)
            Escape();
        else
            return false;
        return true;
    }

    // Step 3: no action running: the fighter stands (or falls), unless it is being thrown.
    private void StandStill()
    {
        if (isKnockedBack)
            return;
        speedVX = 0f;
        chState(isGrounded ? FighterState.IDLE : FighterState.FALL, false);
    }

    private void Decide()
    {
        if (isAutoTransform())
        {
            autoTransformMode();
            // A transformation that did not start (the last form, or none possible) costs the decision nothing.
            if (isTransform || isProcessed)
                return;
        }
        if (!isTargetAlive())
        {
            target = null;
            return;
        }
        pointTarget();
        if (isInRangeCloser())
        {
            if (isWallBack)
                Teleported();
            else
                Backward();
        }
        else if (isInRangeAttack())
        {
            ActFrom(meleeAiAction, randomMeleeAction(), nameof(meleeAiAction));
        }
        else if (isInRangeAction())
        {
            ActFrom(rangedAiAction, randomRangedAction(), nameof(rangedAiAction));
        }
        else
        {
            Forward();
        }
    }

    private void ScheduleNextDecision()
    {
        var form = CurrentSetting;
        nextActionTime = aliveTime + Rng.Range(form.minNextActionTime, form.maxNextActionTime);
    }

    // The chosen entry through the command gate; an entry the list doesn't have is nothing (reported once).
    private void ActFrom(List<ActionCommand> actions, int index, string list)
    {
        if ((uint)index < (uint)actions.Count)
        {
            Action(actions[index]);
            return;
        }
        if (!_reportedRepertoire)
        {
            _reportedRepertoire = true;
            Log.Warning(actions.Count == 0
                ? $"Fighter {name}: {list} is empty; the AI does nothing there"
                : $"Fighter {name}: {list} has {actions.Count} actions but its form weighs more; entry {index} chosen, nothing done");
        }
    }

    /// <summary>The index of a weighted random melee action (see <see cref="WeightedPick"/>).</summary>
    public int randomMeleeAction()
    {
        var form = CurrentSetting;
        return WeightedPick(form.meleeActionChance, form.meleeActionRange, DrawUnder(form.meleeActionRange));
    }

    /// <summary>The index of a weighted random ranged action (see <see cref="WeightedPick"/>).</summary>
    public int randomRangedAction()
    {
        var form = CurrentSetting;
        return WeightedPick(form.rangedActionChance, form.rangedActionRange, DrawUnder(form.rangedActionRange));
    }

    /// <summary>
    /// The first index whose running sum of <paramref name="weights"/> exceeds the draw <paramref name="r"/> (0 to
    /// <paramref name="range"/> - 1): an entry of weight 0 is never chosen unless every weight is 0, when the first
    /// entry is.
    /// </summary>
    public static int WeightedPick(List<int>? weights, int range, int r)
    {
        if (weights is null || range <= 0)
            return 0;
        var sum = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (r < sum)
                return i;
        }
        return 0;
    }

    private static int DrawUnder(int range) => range <= 0 ? 0 : Rng.Range(0, range);

    /// <summary>
    /// The current form changes by itself at low HP: it allows it, HP is at or below its threshold, and there is a
    /// form to go to (a last form's own setting is ignored, or every decision of a hurt fighter would go to a
    /// transformation that can never run).
    /// </summary>
    public bool isAutoTransform()
    {
        var form = CurrentSetting;
        return form.autoTransform && !isMaxTransform() && maxHp > 0 && hp * 100f / maxHp <= form.autoTransformHpRate;
    }

    /// <summary>The AI's own transformation, forced (no cooldown, no SP check), when no one-shot clip plays and actions are allowed.</summary>
    public void autoTransformMode()
    {
        if (!animationWait && aliveTime > actionDelayTime)
            TransformMode(true);
    }

    /// <summary>For every form: the sums of its melee and ranged action weights.</summary>
    public void setActionChance()
    {
        foreach (var form in setting)
        {
            form.rangedActionRange = Sum(form.rangedActionChance);
            form.meleeActionRange = Sum(form.meleeActionChance);
        }
    }

    /// <summary>A random living fighter of the opposing side, or none when no opponent lives.</summary>
    public void setTarget()
    {
        GameObject.FindGameObjectsWithTag(targetTag, TargetScratch);
        var living = 0;
        for (var i = 0; i < TargetScratch.Count; i++)
        {
            if (LivingFighter(TargetScratch[i]) is not null)
                living++;
        }
        target = null;
        if (living > 0)
        {
            var pick = Rng.Range(0, living);
            for (var i = 0; i < TargetScratch.Count; i++)
            {
                if (LivingFighter(TargetScratch[i]) is not { } fighter)
                    continue;
                if (pick-- == 0)
                {
                    target = fighter;
                    break;
                }
            }
        }
        TargetScratch.Clear();
    }

    private static Character? LivingFighter(GameObject go) =>
        go.GetComponent<Character>() is { isAlive: true } fighter ? fighter : null;

    public void resetTarget() => target = null;

    public bool isTargetAlive() => target is not null && target.isAlive;

    /// <summary>The target is within <see cref="CloseRange"/>.</summary>
    public bool isInRangeCloser() => isInRange(CloseRange);

    /// <summary>The target is within the fighter's AttackRange.</summary>
    public bool isInRangeAttack() => isInRange(0f);

    /// <summary>The target is within <see cref="ActionRange"/>.</summary>
    public bool isInRangeAction() => isInRange(ActionRange);

    /// <summary>The target is within <paramref name="range"/> (0 or less: the AttackRange status); false without a target.</summary>
    public bool isInRange(float range)
    {
        if (target is null)
            return false;
        if (range <= 0f)
            range = getStatus(StatusIndex.AttackRange);
        return Vector2.Distance(transform.position, target.transform.position) <= range;
    }

    private static int Sum(List<int>? weights)
    {
        var sum = 0;
        if (weights is not null)
            foreach (var w in weights)
                sum += w;
        return sum;
    }
}
