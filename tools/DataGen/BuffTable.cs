/*
 * Defines the buffs and expands them into BuffSettings, with the numbers of each level computed by
 * a function per row. Build calls that function once per level, and the function goes through
 * Timed for a lasting buff or Heal for an instant one. Both start from NoBonuses, a full list
 * indexed by StatusIndex, which EquipmentTable also uses for its pieces. The named constants let
 * the other tables refer to a buff without knowing its number.
 */
using Game.Data;
using Game.Fighter;
using Game.Profile;
using static Game.Data.BonusType;
using static Game.Profile.StatusIndex;

namespace DataGen;

/// <summary>
/// The eight buffs. Each level entry is stored at its own index; entry 0 repeats level 1 so that a caller
/// asking for level 0 still gets a sensible buff.
/// </summary>
internal static class BuffTable
{
    /// <summary>
    /// These constants follow the order of Rows. Build writes no identifier into a BuffDic, so a
    /// buff is known by its position alone: moving or inserting a row means changing the constants
    /// with it, or enemy drops and consumables would name another buff.
    /// </summary>
    public const BuffId AegisWard = BuffId.Buff00;
    public const BuffId TigerSpirit = BuffId.Buff01;
    public const BuffId MountainStance = BuffId.Buff02;
    public const BuffId GaleStep = BuffId.Buff03;
    public const BuffId HawkFocus = BuffId.Buff04;
    public const BuffId VerdantMend = BuffId.Buff05;
    public const BuffId LifebloodSurge = BuffId.Buff06;
    public const BuffId BattleTrance = BuffId.Buff07;

    /// <summary>
    /// Level maps a level from 1 to MaxLevel to its numbers; Build never passes it 0.
    /// </summary>
    private sealed record Row(string Name, string Description, BuffType Type, int MaxLevel, Func<int, BuffLevel> Level);

    /// <summary>
    /// At level 3, for example, Tiger Spirit lasts 8 + 2 * 3 = 14 seconds and raises Attack by 5 +
    /// 5 * 3 = 20 percent. Aegis Ward passes no bonuses, so its level changes only the duration. In
    /// Verdant Mend the default arm is level 5, a full heal.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new("Aegis Ward", "A shimmering ward that turns every blow aside.", BuffType.Barrier, 5,
            l => Timed(2 + l)),
        new("Tiger Spirit", "The spirit of the tiger: attack rises for a while.", BuffType.BonusStatus, 5,
            l => Timed(8 + 2 * l, (Attack, Percent, 5 + 5 * l))),
        new("Mountain Stance", "Rooted like a mountain: guard and parry rise for a while.", BuffType.BonusStatus, 5,
            l => Timed(8 + 2 * l, (Defense, Percent, 10 + 5 * l), (BlockRate, Unit, 1 + l))),
        new("Gale Step", "Light as the wind: speed and evasion rise for a while.", BuffType.BonusStatus, 5,
            l => Timed(8 + 2 * l, (MoveSpeed, Unit, 20 + 20 * l), (DodgeRate, Unit, 3 + 2 * l))),
        new("Hawk Focus", "A hunter's focus: precision and ferocity rise for a while.", BuffType.BonusStatus, 5,
            l => Timed(8 + 2 * l, (CriticalRate, Unit, 5 + 3 * l), (CriticalDamage, Unit, 10 + 10 * l))),
        new("Verdant Mend", "Healing herbs close wounds at once.", BuffType.Heal, 5,
            l => Heal(l switch { 1 => 20, 2 => 30, 3 => 45, 4 => 65, _ => 100 })),
        new("Lifeblood Surge", "Blood runs hot: vitality swells for a while.", BuffType.BonusStatus, 5,
            l => Timed(10 + 2 * l, (MaxHp, Percent, 5 + 5 * l))),
        new("Battle Trance", "A warrior's trance: power, precision and devastation rise for a while.", BuffType.BonusStatus, 5,
            l => Timed(6 + 2 * l, (Attack, Percent, 5 + 3 * l), (CriticalRate, Unit, 3 + 2 * l), (SuperCriticalRate, Unit, 2 + l))),
    ];

    /// <summary>
    /// A row with 5 levels gives 6 entries, 0 to 5, which is why sizeLevel is one more than
    /// maxLevel. Math.Max(1, l) fills entry 0 from level 1.
    /// </summary>
    public static BuffSettings Build() => new()
    {
        buff = Rows.Select(r => new BuffDic
        {
            name = r.Name,
            description = r.Description,
            prefab = Names.BuffPickup(r.Name),
            effect = Names.BuffEffect(r.Name),
            sound = Names.BuffSound(r.Name),
            autoCollect = true,
            playerOnly = true,
            type = r.Type,
            maxLevel = r.MaxLevel,
            sizeLevel = r.MaxLevel + 1,
            level = Enumerable.Range(0, r.MaxLevel + 1).Select(l => r.Level(Math.Max(1, l))).ToList(),
        }).ToList(),
    };

    /// <summary>
    /// Each bonus replaces the empty entry at its status's index, so naming a status twice would
    /// keep only the later one. The cast needs StatusIndex to number its values from 0 without
    /// gaps, since NoBonuses makes one entry per value.
    /// </summary>
    private static BuffLevel Timed(float seconds, params (StatusIndex Status, BonusType Kind, int Value)[] bonuses)
    {
        var level = new BuffLevel { bonusDuration = seconds, bonusStatus = NoBonuses() };
        foreach (var (status, kind, value) in bonuses)
            level.bonusStatus[(int)status] = new BonusStatus { bonusType = kind, bonusValue = value };
        return level;
    }

    /// <summary>
    /// Sets the level's own bonus instead of the per-status ones and leaves bonusDuration unset.
    /// The list of empty bonuses is still supplied, so that every level has an entry per status.
    /// </summary>
    private static BuffLevel Heal(int percentOfMaxHp) => new()
    {
        bonusType = Percent,
        bonusValue = percentOfMaxHp,
        bonusStatus = NoBonuses(),
    };

    /// <summary>One empty bonus per status: the fighter reads an entry for every status.</summary>
    public static List<BonusStatus> NoBonuses() => Enum.GetValues<StatusIndex>().Select(_ => new BonusStatus()).ToList();
}
