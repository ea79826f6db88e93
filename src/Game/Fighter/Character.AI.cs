using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Game.Profile;

namespace Game.Fighter;

// The AI's distance tests and target choice. The decision procedure itself (UpdateAI) comes with the AI's issue.
public sealed partial class Character
{
    /// <summary>A target this close is too close: the AI backs off (or teleports when a wall is behind).</summary>
    public const float CloseRange = 50f;

    /// <summary>Within this distance the AI uses its ranged repertoire.</summary>
    public const float ActionRange = 1000f;

    private static readonly List<GameObject> TargetScratch = new();
    private bool _reportedNoAI;

    /// <summary>The AI's step. Not built yet: the fighter stands (or falls) where it is.</summary>
    public void UpdateAI()
    {
        if (!_reportedNoAI)
        {
            _reportedNoAI = true;
            Log.Debug($"Fighter {name}: UpdateAI is not built yet; it stands still");
        }
        if (!isKnockedBack)
        {
            speedVX = 0f;
            chState(isGrounded ? FighterState.IDLE : FighterState.FALL, false);
        }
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

    /// <summary>A random living fighter of the opposing side, or none.</summary>
    public void setTarget()
    {
        GameObject.FindGameObjectsWithTag(targetTag, TargetScratch);
        if (TargetScratch.Count == 0)
        {
            target = null;
            return;
        }
        var picked = TargetScratch[Rng.Range(0, TargetScratch.Count)].GetComponent<Character>();
        TargetScratch.Clear();
        target = picked is not null && picked.isAlive ? picked : null;
    }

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
