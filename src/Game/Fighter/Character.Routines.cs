using System.Collections;
using Engine.Timing;

namespace Game.Fighter;

// The fighter's routines as reusable objects (each restarted in its own routine handle), so that hits, knock-backs
// and stuns allocate nothing in a battle. What they do is in Character.Hits.cs; here is only their stepping.
public sealed partial class Character
{
    // Hit sequences made so far: a few from the start, as blows of a crowd often land while earlier ones' hits run.
    private const int PreparedHitSequences = 4;
    private readonly List<HitSequence> _hitSequences = new(PreparedHitSequences);
    private KnockbackRoutine? _knockback;
    private StunRoutine? _stun;
    private SoundFade? _soundFade;

    // The routine objects and their handles, made the first time the fighter is enabled (a handle comes from a start
    // that ends at once), so that its first hits in a battle allocate nothing either.
    private void PrepareRoutines()
    {
        if (_stun is not null)
            return;
        for (var i = 0; i < PreparedHitSequences; i++)
            _hitSequences.Add(new HitSequence(this));
        _knockback = new KnockbackRoutine(this);
        _stun = new StunRoutine(this);
        _soundFade = new SoundFade(this);
        foreach (var sequence in _hitSequences)
            sequence.handle = StartCoroutine(sequence, null);
        _knockback.handle = StartCoroutine(_knockback, null);
        _stun.handle = StartCoroutine(_stun, null);
        _soundFade.handle = StartCoroutine(_soundFade, null);
        PrepareSkillRoutines();
    }

    // A hit sequence of the fighter's own that is not running (several run at once when several blows land together).
    private HitSequence FreeHitSequence()
    {
        foreach (var sequence in _hitSequences)
        {
            if (sequence.IsFree)
                return sequence;
        }
        var made = new HitSequence(this);
        _hitSequences.Add(made);
        return made;
    }

    /// <summary>A routine object with the handle it last ran in.</summary>
    private abstract class Routine(Character owner) : IEnumerator
    {
        protected readonly Character owner = owner;
        protected int step;

        /// <summary>The routine handle it runs in (reused by the next start once it is done).</summary>
        public Coroutine? handle;

        public object? Current { get; protected set; }

        /// <summary>Never started in a handle of its own, or its run there is over (ended, or stopped with the fighter's routines).</summary>
        public bool IsFree => handle is null || handle.IsDone;

        public abstract bool MoveNext();

        public void Reset() => throw new NotSupportedException();

        protected IEnumerator Restart()
        {
            step = 1;
            Current = null;
            return this;
        }

        protected bool End()
        {
            step = 0;
            Current = null;
            return false;
        }
    }

    /// <summary>OnHitFire: the hits of one projectile, then its end.</summary>
    private sealed class HitSequence(Character owner) : Routine(owner)
    {
        private Fire? _fire;
        private int _hit;

        public IEnumerator Begin(Fire fire)
        {
            _fire = fire;
            _hit = 0;
            return Restart();
        }

        public override bool MoveNext()
        {
            var fire = _fire;
            if (step == 0 || fire is null)
                return End();
            if (step == 1)
            {
                owner.isDamage = true;
                step = 2;
            }
            // k counts hits from 1; each wait follows its hit.
            while (++_hit <= fire.damageHit)
            {
                if (owner.ResolveHit(fire))
                    break;
                Current = WaitSeconds(fire.damageHitDelay);
                return true;
            }
            owner.EndHitSequence(fire);
            _fire = null;
            return End();
        }
    }

    /// <summary>KnockedBack: one push a physics step until the range or the time is used up.</summary>
    private sealed class KnockbackRoutine(Character owner) : Routine(owner)
    {
        private float _range;
        private float _n;

        public IEnumerator Begin(float range, float n)
        {
            _range = range;
            _n = n;
            return Restart();
        }

        public override bool MoveNext()
        {
            if (step == 1)
            {
                if (!owner.BeginKnockedBack(_range, ref _n))
                    return End();
                step = 2;
            }
            else if (step != 2)
            {
                return End();
            }
            if (owner.KnockedBackStep(_range, _n))
            {
                Current = NextStep;
                return true;
            }
            owner.EndKnockedBack(_range);
            return End();
        }
    }

    /// <summary>smoothStopSound: the volume down a step at a time, then the source stopped.</summary>
    private sealed class SoundFade(Character owner) : Routine(owner)
    {
        public IEnumerator Begin() => Restart();

        public override bool MoveNext()
        {
            if (step == 0 || !owner.SoundFadeStep())
                return End();
            Current = NextStep;
            return true;
        }
    }

    /// <summary>Stun: its start, the wait, its end.</summary>
    private sealed class StunRoutine(Character owner) : Routine(owner)
    {
        private float _duration;

        public IEnumerator Begin(float duration)
        {
            _duration = duration;
            return Restart();
        }

        public override bool MoveNext()
        {
            switch (step)
            {
                case 1:
                    if (!owner.BeginStun(_duration))
                        return End();
                    step = 2;
                    Current = WaitSeconds(_duration);
                    return true;
                case 2:
                    owner.EndStun();
                    return End();
                default:
                    return End();
            }
        }
    }
}
