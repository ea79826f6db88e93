using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Objects;
using Engine.Timing;
using Game.App.Sounds;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Profile;

namespace Game.App.Sparring;

/// <summary>
/// Runs sparring rounds: two teams of AI fighters of different styles (the red one led by a boss) spawned from the
/// pool on either side of the arena fight until one side has fallen (or the round runs out of time), then, after a
/// pause, the field is cleared and a new round starts with a new cast. Every fighter carries the stage-style bonus
/// drops a level hands its enemies, so the fallen leave coins and pickups behind.
/// </summary>
/// <remarks>The rounds run on physics steps, so a headless run with a seeded <see cref="Rng"/> repeats exactly.</remarks>
public sealed class SparringDirector : Component
{
    /// <summary>Walls at -halfWidth and +halfWidth.</summary>
    public float halfWidth = 900f;

    /// <summary>Fighters on each side; the red side's last one is a boss when <see cref="withBoss"/>, and the blue side then gets one more.</summary>
    public int teamSize = 3;

    public bool withBoss = true;

    /// <summary>Strength grades the cast is drawn from (bosses, three times as tough, from two grades lower).</summary>
    public int minGrade = 3;

    /// <inheritdoc cref="minGrade"/>
    public int maxGrade = 7;

    /// <summary>Scale of every fighter's MaxHp (below 1 for short fights).</summary>
    public float hpScale = 1f;

    /// <summary>Seconds between the end of a round and the next.</summary>
    public float pauseSeconds = 3.5f;

    /// <summary>A round that lasts this long ends in a draw.</summary>
    public float roundLimit = 120f;

    /// <summary>Where the fighters are spawned.</summary>
    public Transform? stage;

    /// <summary>Where drop items land (the level's item parent): what is left there is cleared between rounds.</summary>
    public Transform? itemParent;

    /// <summary>Round sounds (the bell, the win jingle) play; off for headless runs.</summary>
    public bool playSounds = true;

    /// <summary>The fighters of the current round, both sides, in spawn order (the fallen included).</summary>
    public readonly List<Character> fighters = new();

    /// <summary>Rounds started, and rounds over.</summary>
    public int round;

    /// <inheritdoc cref="round"/>
    public int finishedRounds;

    public int blueWins;
    public int redWins;
    public int draws;

    /// <summary>The side that won the last round; none for a draw or before the first.</summary>
    public CharacterTag? lastWinner;

    /// <summary>A round is being fought (false during the pause between rounds).</summary>
    public bool isFighting { get; private set; }

    /// <summary>Seconds of the current round, or of the pause.</summary>
    public float roundTime { get; private set; }

    /// <summary>Told at the end of each round, before the pause.</summary>
    public System.Action<SparringDirector>? roundEnded;

    private static Candidate[]? _regulars;
    private static Candidate[]? _bosses;
    private static readonly List<GameObject> Scratch = new();
    private static readonly List<FightingStyle> TakenStyles = new();
    private static readonly List<string> TakenLooks = new();

    // The stage-style drops every fighter carries: coins always, now and then a diamond, a consumable or equipment.
    private static readonly List<Bonus> BonusDrops =
    [
        new() { dropRate = 100f, itemType = ItemType.Coin, itemValue = 10 },
        new() { dropRate = 40f, itemType = ItemType.Coin, itemValue = 25 },
        new() { dropRate = 12f, itemType = ItemType.Diamond, itemValue = 1 },
        new() { dropRate = 15f, itemType = ItemType.Consumable, itemValue = 1, consumable = 0 },
        new() { dropRate = 8f, itemType = ItemType.Equipment, equipment = 0 },
    ];

    protected override void Start() => StartRound();

    protected override void FixedUpdate()
    {
        roundTime += Time.fixedDeltaTime;
        if (!isFighting)
        {
            if (roundTime >= pauseSeconds)
                StartRound();
            return;
        }
        var blue = Living(CharacterTag.Alliance);
        var red = Living(CharacterTag.Enemy);
        if (blue == 0 || red == 0 || roundTime >= roundLimit)
            EndRound(blue, red);
    }

    /// <summary>Fighters of a side still standing.</summary>
    public int Living(CharacterTag side)
    {
        var count = 0;
        for (var i = 0; i < fighters.Count; i++)
        {
            var f = fighters[i];
            if (f.isAlive && f.characterTag == side)
                count++;
        }
        return count;
    }

    /// <summary>Clears the field (fighters, items left lying) and sends in the next two teams.</summary>
    public void StartRound()
    {
        ClearField();
        round++;
        roundTime = 0f;
        isFighting = true;
        Level.state = LevelState.Playing;

        var blueCount = teamSize + (withBoss ? 1 : 0);
        TakenLooks.Clear();
        TakenStyles.Clear();
        for (var i = 0; i < blueCount; i++)
            Enter(Pick(Regulars, minGrade, maxGrade), CharacterTag.Alliance, i, blueCount);
        TakenStyles.Clear();
        var regularsRed = withBoss ? teamSize - 1 : teamSize;
        for (var i = 0; i < regularsRed; i++)
            Enter(Pick(Regulars, minGrade, maxGrade), CharacterTag.Enemy, i, teamSize);
        if (withBoss)
            Enter(Pick(Bosses, minGrade - 2, maxGrade - 2), CharacterTag.Enemy, teamSize - 1, teamSize);
        Play(GameSounds.Fight);
    }

    private void EndRound(int blue, int red)
    {
        isFighting = false;
        finishedRounds++;
        lastWinner = blue > 0 && red == 0 ? CharacterTag.Alliance : red > 0 && blue == 0 ? CharacterTag.Enemy : null;
        if (lastWinner == CharacterTag.Alliance)
            blueWins++;
        else if (lastWinner == CharacterTag.Enemy)
            redWins++;
        else
            draws++;
        Play(GameSounds.JingleWin);
        Log.Info($"Sparring round {round}: {(lastWinner is { } side ? side + " side wins" : "a draw")} after {roundTime:0.0} s");
        roundEnded?.Invoke(this);
        roundTime = 0f;
    }

    // A fighter of a side, in its place: the blue side on the left facing right, the red side on the right.
    private void Enter(string template, CharacterTag side, int slot, int count)
    {
        var prefab = Templates.Get(template);
        Pool.CreatePool(prefab, 0);
        var sign = side == CharacterTag.Alliance ? -1f : 1f;
        var spacing = MathF.Min(130f, halfWidth * 0.55f / Math.Max(count, 1));
        var x = sign * (halfWidth - 120f - slot * spacing);
        var fighter = Pool.Spawn(prefab, stage, new Vector2(x, 0f), 0f).GetComponent<Character>()!;
        fighter.SwitchControlMode(ControlMode.AI);
        // The scene's name plates carry the bars: no HUD bar of the fighter's own over them.
        fighter.SwitchPanelMode(PanelMode.None);
        fighter.characterTag = side;
        fighter.setTag();
        // A pooled fighter remembers its last target, who may now be on its own side.
        fighter.resetTarget();
        fighter.flip(-sign);
        if (hpScale != 1f)
        {
            fighter.maxHp = Math.Max(1, (int)MathF.Ceiling(fighter.maxHp * hpScale));
            fighter.setHpRate(100f);
        }
        fighter.AddBonusDrops(BonusDrops);
        // Buff pickups are for the player's fighter, and no one here is the player's: they would lie about for ever.
        fighter.drops.RemoveAll(IsBuffDrop);
        fighters.Add(fighter);
    }

    private static readonly Predicate<Character.Drop> IsBuffDrop = static d => d.dropType == DropType.Buff;

    // A fighter whose look is not in the round yet and whose style is not on its side yet, within the grades; failing
    // that, any new look within the grades; failing that, any.
    private static string Pick(Candidate[] from, int min, int max)
    {
        for (var pass = 0; pass < 3; pass++)
        {
            var candidates = 0;
            foreach (var c in from)
            {
                if (Fits(c, min, max, pass))
                    candidates++;
            }
            if (candidates == 0)
                continue;
            var pick = Rng.Range(0, candidates);
            foreach (var c in from)
            {
                if (!Fits(c, min, max, pass) || pick-- != 0)
                    continue;
                TakenStyles.Add(c.Style);
                TakenLooks.Add(c.Look);
                return c.Template;
            }
        }
        return from[0].Template;
    }

    private static bool Fits(Candidate c, int min, int max, int pass) => pass switch
    {
        0 => c.Grade >= min && c.Grade <= max && !TakenStyles.Contains(c.Style) && !TakenLooks.Contains(c.Look),
        1 => c.Grade >= min && c.Grade <= max && !TakenLooks.Contains(c.Look),
        _ => true,
    };

    private readonly record struct Candidate(string Template, string Look, FightingStyle Style, int Grade);

    private static Candidate[] Regulars => _regulars ??= Cast(LookKind.Enemy);

    private static Candidate[] Bosses => _bosses ??= Cast(LookKind.Boss);

    private static Candidate[] Cast(LookKind kind) =>
        FighterTemplates.All.Where(s => s.Kind == kind).Select(s => new Candidate(s.Template, s.Look.Name, s.Style, s.Look.Grade)).ToArray();

    /// <summary>Every fighter of the last round and every item left lying go back to the pool.</summary>
    public void ClearField()
    {
        foreach (var f in fighters)
        {
            if (f.IsAlive && Pool.IsHandedOut(f.gameObject))
                Pool.Recycle(f.gameObject);
        }
        fighters.Clear();
        if (itemParent is null)
            return;
        Scratch.Clear();
        for (var i = 0; i < itemParent.childCount; i++)
            Scratch.Add(itemParent.GetChild(i).gameObject);
        foreach (var item in Scratch)
        {
            if (Pool.IsHandedOut(item))
                Pool.Recycle(item);
        }
        Scratch.Clear();
    }

    private void Play(string sound)
    {
        if (playSounds && AudioClips.Contains(sound))
            AudioSystem.PlayOneShot(AudioClips.Get(sound), PlayerProfile.volumeSound);
    }

    protected override void OnDestroy()
    {
        if (Level.state == LevelState.Playing)
            Level.state = LevelState.None;
    }
}
