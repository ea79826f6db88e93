using Engine.Core;
using Engine.Objects;
using Engine.Timing;
using Game.Data;
using Game.Fighter;
using Game.Tests.Fighters;
using Game.Tests.Fighting;

namespace Game.Tests.Skills;

/// <summary>
/// The fighters' test arena (<see cref="FightWorld"/>) for skills: a fighter whose first slot holds the skill under
/// test, with SP to spend, and an opponent standing in front of it.
/// </summary>
internal sealed class SkillWorld : IDisposable
{
    private readonly FightWorld _fight = new();

    public LogCapture Log => _fight.Log;

    /// <summary>A manual fighter at <paramref name="x"/> whose Skill1 slot plays <paramref name="skill"/> at level 1, with full SP.</summary>
    public static Character User(int skill, float x = 0f, CharacterTag side = CharacterTag.Alliance, ControlMode control = ControlMode.Manual)
    {
        var f = FightWorld.Standing(FighterWorld.TestFighter, x, side, control);
        f.CurrentSetting.skill1Name = skill;
        f.CurrentSetting.skill1Lv = 1;
        f.sp = f.maxSp;
        f.flip(1f);
        return f;
    }

    /// <summary>An opponent of <paramref name="user"/> standing at <paramref name="x"/>, with plenty of HP, doing nothing.</summary>
    public static Character Opponent(Character user, float x)
    {
        var side = user.characterTag == CharacterTag.Alliance ? CharacterTag.Enemy : CharacterTag.Alliance;
        var o = FightWorld.Standing(FighterWorld.TestFighter, x, side);
        o.maxHp = 1_000_000;
        o.hp = o.maxHp;
        return o;
    }

    /// <summary>The first skill of the table of that kind (and blink type, for blinks).</summary>
    public static int FirstOf(SkillType kind, Func<SkillDic, bool>? also = null)
    {
        for (var id = 0; id < SkillSettings.Id.Count; id++)
        {
            var s = SkillSettings.Id[id];
            if (s.type == kind && (also is null || also(s)))
                return id;
        }
        throw new InvalidOperationException($"No {kind} skill in the data");
    }

    /// <summary>Steps until the fighter's skill is over (at most <paramref name="seconds"/>); the states it went through, each once in a row.</summary>
    public static List<FighterState> UntilDone(Character f, float seconds = 15f)
    {
        var states = new List<FighterState> { f.state };
        for (var t = 0f; t < seconds && f.isProcessed; t += EngineScope.Step)
        {
            EngineLoop.Tick(EngineScope.Step);
            if (states[^1] != f.state)
                states.Add(f.state);
        }
        return states;
    }

    /// <summary>Steps while the fighter carries out its skill; every launch of a shot of the template by that fighter, with where it was launched.</summary>
    public static List<System.Numerics.Vector2> Launches(Character f, string template, float seconds = 15f)
    {
        var launches = new List<System.Numerics.Vector2>();
        var flown = new Dictionary<Fire, float>();
        var seen = new List<GameObject>();
        for (var t = 0f; t < seconds && f.isProcessed; t += EngineScope.Step)
        {
            EngineLoop.Tick(EngineScope.Step);
            Pool.GetSpawned(Templates.Get(template), seen);
            foreach (var go in seen)
            {
                var fire = go.GetComponent<Fire>()!;
                if (fire.user != f || fire.elapsedTime <= 0f)
                    continue;
                if (!flown.TryGetValue(fire, out var before) || fire.elapsedTime < before)
                    launches.Add(fire.transform.position);
                flown[fire] = fire.elapsedTime;
            }
        }
        return launches;
    }

    /// <summary>Launched copies of a projectile template now in flight.</summary>
    public static List<Fire> Flying(string template)
    {
        var flying = new List<Fire>();
        foreach (var go in Pool.GetSpawned(Templates.Get(template)))
        {
            if (go.GetComponent<Fire>() is { isFlying: true } fire)
                flying.Add(fire);
        }
        return flying;
    }

    private readonly List<SkillDic> _added = new();

    /// <summary>
    /// A skill row of its own for the test (appended to the table and taken out again at the end): a blank row of
    /// <paramref name="kind"/> with the plain skill shot, set up further by <paramref name="configure"/>. Its identifier.
    /// </summary>
    public int Custom(SkillType kind, Action<SkillDic>? configure = null)
    {
        var row = SkillDic.Blank();
        row.name = "Test skill";
        row.type = kind;
        row.prefab = FirstShot;
        row.maxLevel = 1;
        row.sizeLevel = 2;
        configure?.Invoke(row);
        SkillSettings.Id.Add(row);
        _added.Add(row);
        return SkillSettings.Id.Count - 1;
    }

    /// <summary>The first skill shot of the table (a blade's crescent).</summary>
    public static string FirstShot => SkillSettings.Id[0].prefab!;

    public void Dispose()
    {
        foreach (var row in _added)
            SkillSettings.Id.Remove(row);
        _fight.Dispose();
    }
}
