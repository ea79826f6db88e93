namespace Game.Fighter;

// Who summoned whom. A summoner's list holds only its own living summons: a summon leaves it when it dies or goes
// back to the pool, so a copy the pool hands to another summoner is never this one's to end.
public sealed partial class Character
{
    /// <summary>The fighter whose skill summoned this one while it is a living summon; else none.</summary>
    public Character? summoner { get; private set; }

    // A fresh summon joins this fighter's list; entries no longer this fighter's living summons go first.
    private void AdoptSummon(Character summon)
    {
        for (var i = summoned.Count - 1; i >= 0; i--)
        {
            var s = summoned[i];
            if (s is null || !s.isAlive || !ReferenceEquals(s.summoner, this))
                summoned.RemoveAt(i);
        }
        summon.BecomeSummonOf(this);
        summoned.Add(summon);
    }

    // This fighter is now a summon of that one (it joins the summoner's list where the summoning skill adds it).
    private void BecomeSummonOf(Character by)
    {
        if (ReferenceEquals(summoner, by))
            return;
        LeaveSummoner();
        summoner = by;
    }

    // This fighter stops being anyone's summon (it died, or its object left play).
    private void LeaveSummoner()
    {
        var by = summoner;
        summoner = null;
        by?.summoned.Remove(this);
    }

    /// <summary>Every living summon of this fighter vanishes; fighters that are no longer its summons are left alone.</summary>
    public void StopAllSummon()
    {
        for (var i = summoned.Count - 1; i >= 0; i--)
        {
            if (i >= summoned.Count)
                continue;
            var summon = summoned[i];
            if (summon is not null && summon.IsAlive && ReferenceEquals(summon.summoner, this))
                summon.SummondDie();
        }
        summoned.Clear();
    }
}
