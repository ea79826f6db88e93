using System.Numerics;
using Engine.Objects;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Progression;
using Game.Tests.Fighters;
using Game.Tests.Fighting;

namespace Game.Tests.Buffs;

/// <summary>
/// The fighters' arena (<see cref="FightWorld"/>) with a buff table of the test's own in place of the shipped one
/// (put back when disposed): two barriers of different lengths, status bonuses by percent and by unit, and a heal.
/// Fighters are "Test fighter": MaxHp 1000, Attack 100, Defense 50.
/// </summary>
internal sealed class BuffWorld : IDisposable
{
    /// <summary>A barrier for 3 s (level 1).</summary>
    public const BuffId Ward = BuffId.Buff00;

    /// <summary>Attack +10 % and Defense +5 for 10 s.</summary>
    public const BuffId Might = BuffId.Buff01;

    /// <summary>A heal of 20 % of maxHp.</summary>
    public const BuffId Mend = BuffId.Buff02;

    /// <summary>A second barrier, for 6 s.</summary>
    public const BuffId LongWard = BuffId.Buff03;

    /// <summary>MaxHp +500 for 2 s.</summary>
    public const BuffId Vigour = BuffId.Buff04;

    /// <summary>MaxHp +50 % and Attack +30 % for 2 s.</summary>
    public const BuffId Vitality = BuffId.Buff05;

    public const float WardSeconds = 3f;
    public const float MightSeconds = 10f;
    public const float LongWardSeconds = 6f;
    public const float VigourSeconds = 2f;

    private readonly FightWorld _fight = new();
    private readonly List<BuffDic> _shipped = BuffSettings.Instance.buff;

    public BuffWorld()
    {
        BuffSettings.Instance.buff = Rows();
    }

    public FightWorld Fight => _fight;

    /// <summary>A standing fighter of a side, under manual control.</summary>
    public static Character Fighter(float x = 0f, CharacterTag side = CharacterTag.Alliance) =>
        FightWorld.Standing(FighterWorld.TestFighter, x, side);

    /// <summary>The level's player: a standing fighter made the player's.</summary>
    public Character Player(float x = 0f)
    {
        var f = Fighter(x);
        f.characterMode = CharacterMode.Player;
        _fight.Arena.player = f;
        return f;
    }

    /// <summary>A pickup of the template, spawned from the pool at <paramref name="at"/> (an Auto pickup waits for its set-up).</summary>
    public static Game.Fighter.Buff Pickup(Vector2 at, string template = "Buff_VerdantMend") =>
        NamedSpawn.Spawn<Game.Fighter.Buff>(template, null, at, 0f, "a test") ?? throw new InvalidOperationException($"No pickup {template}");

    public static BuffDic Row(BuffId id) => BuffSettings.Get(id);

    public void Dispose()
    {
        BuffSettings.Instance.buff = _shipped;
        _fight.Dispose();
    }

    private static List<BuffDic> Rows()
    {
        var rows = new List<BuffDic>();
        for (var i = 0; i < BuffSettings.IdCount; i++)
            rows.Add(BuffDic.Blank());
        rows[(int)Ward] = Timed(BuffType.Barrier, "Buff_AegisWard", "Effect_AegisWard", WardSeconds);
        rows[(int)Might] = Timed(BuffType.BonusStatus, "Buff_TigerSpirit", "Effect_TigerSpirit", MightSeconds,
            (StatusIndex.Attack, BonusType.Percent, 10), (StatusIndex.Defense, BonusType.Unit, 5));
        rows[(int)Mend] = new BuffDic
        {
            name = "Mend", type = BuffType.Heal, prefab = "Buff_VerdantMend", effect = "Effect_VerdantMend",
            level = [new BuffLevel(), new BuffLevel { bonusType = BonusType.Percent, bonusValue = 20 }],
        };
        rows[(int)LongWard] = Timed(BuffType.Barrier, "Buff_MountainStance", null, LongWardSeconds);
        rows[(int)Vigour] = Timed(BuffType.BonusStatus, "Buff_LifebloodSurge", null, VigourSeconds, (StatusIndex.MaxHp, BonusType.Unit, 500));
        rows[(int)Vitality] = Timed(BuffType.BonusStatus, "Buff_BattleTrance", null, VigourSeconds,
            (StatusIndex.MaxHp, BonusType.Percent, 50), (StatusIndex.Attack, BonusType.Percent, 30));
        return rows;
    }

    private static BuffDic Timed(BuffType type, string prefab, string? effect, float seconds, params (StatusIndex Status, BonusType Type, int Value)[] bonuses)
    {
        var statuses = new List<BonusStatus>();
        for (var i = 0; i < StatusSettings.IdCount; i++)
            statuses.Add(new BonusStatus());
        foreach (var (status, kind, value) in bonuses)
            statuses[(int)status] = new BonusStatus { bonusType = kind, bonusValue = value };
        return new BuffDic
        {
            name = prefab, type = type, prefab = prefab, effect = effect,
            level = [new BuffLevel(), new BuffLevel { bonusDuration = seconds, bonusStatus = statuses }],
        };
    }
}
