using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Game.Battle;
using Game.Fighter;
using Game.Fighter.Art;

namespace Bench;

/// <summary>
/// Keeps a battle going: <see cref="fighters"/> AI fighters in two teams (a fallen one is replaced once the pool has
/// it back), and extra shots from living fighters at their foes while fewer than <see cref="projectiles"/> are in
/// flight. Everything comes from the pool and runs on physics steps, so a seeded run repeats.
/// </summary>
public sealed class BenchDirector : Component
{
    public int fighters = 20;

    /// <summary>Fighter templates the battle draws from (a stage has a handful), picked at the start, one per slot in turn.</summary>
    public int castSize = 8;
    public int projectiles = 200;
    public float halfWidth = 640f;

    /// <summary>Shots in flight at the last step, and summed over the steps (for the mean).</summary>
    public int inFlight;

    public long inFlightSum;
    public int peakInFlight;
    public int steps;
    public long spawnedFighters;
    public long extraShots;

    private Slot[] _slots = [];
    private Candidate[] _cast = [];
    private Transform? _fires;
    private Transform? _items;

    /// <summary>Steps between clearing the drop items nobody collects (no player walks this field).</summary>
    public int itemClearSteps = 100;

    private sealed class Slot
    {
        public Character? fighter;
        public Fire? shot;
    }

    private readonly record struct Candidate(GameObject Template, Fire? Shot);

    protected override void Start()
    {
        _fires = Level.GetFireParent();
        _items = Level.GetItemParent();
        var enemies = FighterTemplates.All.Where(s => s.Kind == LookKind.Enemy).ToList();
        _cast = new Candidate[Math.Min(castSize, enemies.Count)];
        for (var i = 0; i < _cast.Length; i++)
        {
            var spec = enemies[Rng.Range(0, enemies.Count)];
            enemies.Remove(spec);
            _cast[i] = new Candidate(Templates.Get(spec.Template), NamedSpawn.Find<Fire>(FireTemplates.Basic(spec.Style, BasicBlow.Fire), "the benchmark's shots"));
        }
        _slots = new Slot[fighters];
        for (var i = 0; i < _slots.Length; i++)
            _slots[i] = new Slot();
    }

    protected override void FixedUpdate()
    {
        Level.state = LevelState.Playing;
        for (var i = 0; i < _slots.Length; i++)
        {
            var f = _slots[i].fighter;
            if (f is null || (!f.isAlive && !Pool.IsHandedOut(f.gameObject)))
                Enter(i);
        }

        inFlight = _fires?.childCount ?? 0;
        // A few shots a step at most, so a wave of them ending at once is refilled over a few steps.
        var budget = Math.Max(4, projectiles / 20);
        while (inFlight < projectiles && budget-- > 0)
        {
            if (ShootFrom(_slots[Rng.Range(0, _slots.Length)]))
                inFlight++;
        }
        if (_items is not null && steps % itemClearSteps == 0)
        {
            for (var i = _items.childCount - 1; i >= 0; i--)
                Pool.Recycle(_items.GetChild(i).gameObject);
        }
        inFlightSum += inFlight;
        peakInFlight = Math.Max(peakInFlight, inFlight);
        steps++;
    }

    // A fighter of the slot's side at a random place on its half, facing the other half. Each slot keeps its
    // template, as a stage's waves do, so the pool stops growing once every slot has been refilled a time or two.
    private void Enter(int index)
    {
        var pick = _cast[index % _cast.Length];
        var side = index % 2 == 0 ? CharacterTag.Alliance : CharacterTag.Enemy;
        var sign = side == CharacterTag.Alliance ? -1f : 1f;
        var x = sign * Rng.Range(80f, halfWidth - 80f);
        Pool.CreatePool(pick.Template, 0);
        var fighter = Pool.Spawn(pick.Template, Level.GetEnemyParent(), new Vector2(x, 60f), 0f).GetComponent<Character>()!;
        fighter.SwitchControlMode(ControlMode.AI);
        fighter.characterTag = side;
        fighter.setTag();
        fighter.resetTarget();
        fighter.flip(-sign);
        _slots[index].fighter = fighter;
        _slots[index].shot = pick.Shot;
        spawnedFighters++;
    }

    // A shot of the fighter's style from its attack point, the way it faces, with its attack.
    private bool ShootFrom(Slot slot)
    {
        var f = slot.fighter;
        if (f is null || !f.isAlive || slot.shot is null)
            return false;
        var at = f.attackPoint ?? f.transform;
        var shot = NamedSpawn.Pooled(slot.shot, _fires, at.position, at.rotation);
        shot.damage = f.getStatus(Game.Profile.StatusIndex.Attack);
        shot.tag = Fire.TagOf(f.characterTag);
        shot.user = f;
        shot.Launch(f.direction, 0f);
        extraShots++;
        return true;
    }
}
