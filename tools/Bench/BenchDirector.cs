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

    /// <summary>Living fighters of each side, summed over the steps (for the mean: a fair battle keeps them even).</summary>
    public long allianceAliveSum;

    public long enemyAliveSum;
    public long extraShots;

    private Slot[] _slots = [];
    private int _nextSide;
    private Candidate[] _cast = [];
    private Transform? _fires;
    private Transform? _items;

    /// <summary>Steps between clearing the drop items nobody collects (no player walks this field).</summary>
    public int itemClearSteps = 100;

    private sealed class Slot
    {
        public Character? fighter;
        public Fire? shot;

        /// <summary>Its fighter has fallen: the object may since have gone back to the pool and out to another slot.</summary>
        public bool fallen;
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
            var slot = _slots[i];
            var f = slot.fighter;
            if (f is not null && !f.isAlive)
                slot.fallen = true;
            // Refilled once the fallen fighter is back in the pool, or at once when another slot has taken it out
            // again (two slots holding one fighter would leave a team a fighter short).
            if (f is null || (slot.fallen && (f.isAlive || !Pool.IsHandedOut(f.gameObject))))
                Enter(i);
            f = slot.fighter;
            if (f is { isAlive: true })
            {
                if (f.characterTag == CharacterTag.Alliance)
                    allianceAliveSum++;
                else
                    enemyAliveSum++;
            }
        }

        inFlight = _fires?.childCount ?? 0;
        // Some shots a step at most, so a wave of them ending at once is refilled over a few steps.
        var budget = Math.Max(4, projectiles / 8);
        while (inFlight < projectiles && budget-- > 0)
        {
            // The sides take turns: shots drawn from all fighters alike would favour the side with more standing,
            // which then wins by more, until one side is all but wiped out.
            if (ShootFrom(_nextSide))
                inFlight++;
            _nextSide = 1 - _nextSide;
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
    // Slots pair up across the sides (0 and 1, 2 and 3, ...) on one template, so the two teams are the same cast.
    private void Enter(int index)
    {
        var pick = _cast[index / 2 % _cast.Length];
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
        _slots[index].fallen = false;
        _slots[index].shot = pick.Shot;
        spawnedFighters++;
    }

    // A shot from a living fighter of the side (0 the even slots, the alliance; 1 the odd ones), picked at random:
    // of its style, from its attack point, the way it faces, with its attack.
    private bool ShootFrom(int side)
    {
        var count = (_slots.Length - side + 1) / 2;
        if (count <= 0)
            return false;
        var start = Rng.Range(0, count);
        for (var k = 0; k < count; k++)
        {
            var slot = _slots[(start + k) % count * 2 + side];
            if (slot.fighter is { isAlive: true } && slot.shot is not null)
                return Shoot(slot, slot.fighter);
        }
        return false;
    }

    private bool Shoot(Slot slot, Character f)
    {
        var at = f.attackPoint ?? f.transform;
        var shot = NamedSpawn.Pooled(slot.shot!, _fires, at.position, at.rotation);
        shot.damage = f.getStatus(Game.Profile.StatusIndex.Attack);
        shot.tag = Fire.TagOf(f.characterTag);
        shot.user = f;
        shot.Launch(f.direction, 0f);
        extraShots++;
        return true;
    }
}
