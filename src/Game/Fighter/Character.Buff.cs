using System.Collections;
using Engine.Audio;
using Engine.Objects;
using Engine.Timing;
using Game.Data;
using Game.Profile;
using Game.Progression;

namespace Game.Fighter;

// Buffs on the fighter: the instant heal, and the timed barrier and status buffs with their records, routine and
// status arithmetic.
public sealed partial class Character
{
    /// <summary>A timed buff lasts at least this long.</summary>
    public const float MinBuffDuration = 1f;

    /// <summary>A buff in effect on the fighter: its timed routine, which buff at which level, and the effect shown on the fighter.</summary>
    public sealed class Buff
    {
        public Coroutine? coroutine;

        public BuffId buff;

        public int level;

        /// <summary>The spawned effect object (a pooled child of the fighter), or none.</summary>
        public GameObject? effect;

        /// <summary>
        /// What this buff added to <see cref="buffStatus"/>, per status: exactly this is taken back when it ends, so
        /// a base or equipment change while it lasts leaves nothing behind.
        /// </summary>
        public readonly int[] added = new int[StatusSettings.IdCount];

        // The routine object that runs in coroutine (reused with the record).
        internal IEnumerator? routine;
    }

    // Records of buffs that ended, reused by the next ones: a battle's buffs allocate nothing once a few exist.
    private readonly Stack<Buff> _spareBuffs = new();

    /// <summary>
    /// Applies a buff at a level, unless the fighter is dead or locked. A heal acts at once (with its effect and
    /// sound) and is not recorded; a barrier or a status buff is recorded and runs for its duration, and a buff
    /// already in effect is renewed (its old record ends first), so its bonus never stacks.
    /// </summary>
    public void ActivateBuff(BuffId buff, int level)
    {
        if (!isAlive || isLock)
            return;
        var row = BuffSettings.Get(buff);
        if (row.type == BuffType.Heal)
        {
            var entry = row.GetLevel(level);
            if (entry.bonusType == BonusType.Percent)
                increaseHpRate(entry.bonusValue);
            else
                increaseHp(entry.bonusValue);
            SpawnBuffEffect(row.effect);
            playSound(NamedClip(row.sound), true);
            return;
        }

        var old = getBuffIndex(buff);
        if (old != -1)
            StopBuff(old);
        var record = NewBuffRecord(buff, level);
        record.coroutine = StartCoroutine(StartBuff(buff, level), record.coroutine);
    }

    /// <summary>The index in <see cref="buffs"/> of the first record of <paramref name="buff"/>, or -1.</summary>
    public int getBuffIndex(BuffId buff)
    {
        for (var i = 0; i < buffs.Count; i++)
        {
            if (buffs[i].buff == buff)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Ends one active buff (nothing for an index that is none): its routine stops, what it added goes (maxHp
    /// follows, and hp stays within it), a barrier goes unless another barrier buff still holds, and its effect
    /// goes back to the pool.
    /// </summary>
    public void StopBuff(int index)
    {
        if (index < 0 || index >= buffs.Count)
            return;
        var record = buffs[index];
        buffs.RemoveAt(index);
        if (record.coroutine is { IsDone: false })
            StopCoroutine(record.coroutine);
        var type = BuffSettings.Get(record.buff).type;
        if (type == BuffType.BonusStatus)
        {
            decreaseBuffStatus(record.added);
            maxHp = getStatus(StatusIndex.MaxHp);
        }
        else if (type == BuffType.Barrier)
        {
            isBarrier = HasBarrierBuff();
        }
        RecycleBuffEffect(record);
        _spareBuffs.Push(record);
    }

    /// <summary>Every active buff ends: its routine stops, its effect goes back to the pool, its bonuses and the barrier go.</summary>
    public void StopAllBuff()
    {
        foreach (var record in buffs)
        {
            if (record.coroutine is { IsDone: false })
                StopCoroutine(record.coroutine);
            RecycleBuffEffect(record);
            _spareBuffs.Push(record);
        }
        buffs.Clear();
        resetBuffStatus();
        isBarrier = false;
        maxHp = getStatus(StatusIndex.MaxHp);
    }

    /// <summary>
    /// The timed buff routine of the last record of <paramref name="buff"/> (a new record when there is none): it
    /// applies the buff, shows its effect, plays its sound, waits its duration (at least
    /// <see cref="MinBuffDuration"/>) and ends it. Start it on the fighter; the record keeps its handle.
    /// </summary>
    public IEnumerator StartBuff(BuffId buff, int level)
    {
        Buff? record = null;
        for (var i = buffs.Count - 1; i >= 0 && record is null; i--)
        {
            if (buffs[i].buff == buff)
                record = buffs[i];
        }
        record ??= NewBuffRecord(buff, level);
        var routine = (BuffRoutine)(record.routine ??= new BuffRoutine(this, record));
        return routine.Begin();
    }

    // A record appended to buffs (a spare one when there is one), with nothing applied yet.
    private Buff NewBuffRecord(BuffId buff, int level)
    {
        var record = _spareBuffs.Count > 0 ? _spareBuffs.Pop() : new Buff();
        record.buff = buff;
        record.level = level;
        record.effect = null;
        Array.Clear(record.added);
        buffs.Add(record);
        return record;
    }

    /// <summary>buffStatus := the bonuses, a percentage counting on the fighter's own value plus its equipment.</summary>
    public void setBuffStatus(List<BonusStatus> bonus)
    {
        for (var i = 0; i < buffStatus.Length; i++)
            buffStatus[i] = BuffAmount(bonus, i);
    }

    /// <summary>Adds the bonuses to buffStatus (a percentage of own plus equipment, rounded up); <paramref name="added"/>, when given, receives each amount.</summary>
    public void increaseBuffStatus(List<BonusStatus> bonus, int[]? added = null)
    {
        for (var i = 0; i < buffStatus.Length; i++)
        {
            var amount = BuffAmount(bonus, i);
            buffStatus[i] += amount;
            if (added is not null && i < added.Length)
                added[i] = amount;
        }
    }

    /// <summary>Takes back amounts that <see cref="increaseBuffStatus"/> added (as it reported them).</summary>
    public void decreaseBuffStatus(int[] added)
    {
        var count = Math.Min(buffStatus.Length, added.Length);
        for (var i = 0; i < count; i++)
            buffStatus[i] -= added[i];
    }

    // The amount a bonus list gives status i: Unit its value, Percent that share (rounded up) of own plus equipment.
    private int BuffAmount(List<BonusStatus>? bonus, int i)
    {
        if (bonus is null || i >= bonus.Count || bonus[i] is not { } b)
            return 0;
        if (b.bonusType == BonusType.Unit)
            return b.bonusValue;
        var own = isSummon() ? At(summonStatus, i) : At(baseStatus, i);
        return PlayerProfile.PercentStep(own + At(equipmentStatus, i), b.bonusValue);
    }

    private bool HasBarrierBuff()
    {
        for (var i = 0; i < buffs.Count; i++)
        {
            if (BuffSettings.Get(buffs[i].buff).type == BuffType.Barrier)
                return true;
        }
        return false;
    }

    // The routine's first step: the buff takes hold.
    private void ApplyBuff(Buff record)
    {
        var row = BuffSettings.Get(record.buff);
        if (row.type == BuffType.BonusStatus)
        {
            increaseBuffStatus(row.GetLevel(record.level).bonusStatus, record.added);
            maxHp = getStatus(StatusIndex.MaxHp);
        }
        else if (row.type == BuffType.Barrier)
        {
            isBarrier = true;
        }
        record.effect = SpawnBuffEffect(row.effect);
        playSound(NamedClip(row.sound), true);
    }

    // A copy of a buff's effect template on the fighter (facing with it), or none.
    private GameObject? SpawnBuffEffect(string? template)
    {
        if (string.IsNullOrEmpty(template) || template == "null" || !Templates.TryGet(template, out var effect))
            return null;
        Pool.CreatePool(effect, 0);
        var parent = effectParent ?? transform;
        return Pool.Spawn(effect, parent, transform.position, 0f);
    }

    private static void RecycleBuffEffect(Buff record)
    {
        var effect = record.effect;
        record.effect = null;
        if (effect is not null && effect.IsAlive && Pool.IsHandedOut(effect))
            Pool.Recycle(effect);
    }

    // A sound of the bank by name; none for no name (a missing one is reported once by the bank).
    private static AudioClip? NamedClip(string? name) =>
        string.IsNullOrEmpty(name) || name == "null" ? null : AudioClips.Get(name);

    /// <summary>A timed buff: applied, its duration waited, ended through <see cref="StopBuff"/>.</summary>
    private sealed class BuffRoutine(Character owner, Buff record) : Routine(owner)
    {
        public IEnumerator Begin() => Restart();

        public override bool MoveNext()
        {
            switch (step)
            {
                case 1:
                    owner.ApplyBuff(record);
                    step = 2;
                    var duration = Math.Max(BuffSettings.Get(record.buff).GetLevel(record.level).bonusDuration, MinBuffDuration);
                    Current = WaitSeconds(duration);
                    return true;
                case 2:
                    End();
                    // Still this record's own run: the buff ends (a renewal or death has removed it already).
                    var index = owner.buffs.IndexOf(record);
                    if (index >= 0)
                        owner.StopBuff(index);
                    return false;
                default:
                    return End();
            }
        }
    }
}
