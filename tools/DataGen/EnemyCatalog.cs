using Game.Fighter;

namespace DataGen;

/// <summary>
/// Hands out enemy template names while the stages are laid out and remembers each template's numbers.
/// Grade 1 is what the free fighter meets first; every grade is a little tougher than the one before,
/// and a boss is a much tougher version of the same fighter.
/// </summary>
internal sealed class EnemyCatalog
{
    private readonly SortedDictionary<string, EnemyTemplate> templates = new(StringComparer.Ordinal);

    public IEnumerable<EnemyTemplate> Templates => templates.Values;

    public string Minion(int look, int grade) => Add(Names.Enemy(look, grade), look, grade, boss: false);

    public string Boss(int look, int grade) => Add(Names.Boss(look, grade), look, grade, boss: true);

    private string Add(string name, int look, int grade, bool boss)
    {
        if (!templates.ContainsKey(name))
            templates[name] = new EnemyTemplate(name, look, grade, boss, SkillLevels(look, grade, boss), Status(look, grade, boss), BuffDrops(look, grade, boss));
        return name;
    }

    public static int[] Status(int look, int grade, bool boss)
    {
        var t = StyleTraits.Of(Roster.Rows[look].Style);
        var steps = grade - 1;
        // Enemies lean only half as far as the playable fighters, so a grade means the same danger in any look.
        static double Lean(double trait) => Math.Sqrt(trait);
        return StatusRow.Of(
            maxHp: Curve.Round(Curve.Grow(300, 0.15, steps) * Lean(t.Hp) * (boss ? 3.5 : 1), 10),
            maxSp: StatusRow.StartingSp,
            attack: Curve.Round(Curve.Grow(45, 0.11, steps) * Lean(t.Attack) * (boss ? 1.2 : 1), 1),
            defense: Curve.Round(Curve.Grow(30, 0.09, steps) * Lean(t.Defense) * (boss ? 1.2 : 1), 1),
            criticalDamage: 150 + 2 * grade,
            criticalRate: t.Crit / 2 + grade / 3 + (boss ? 5 : 0),
            superCriticalRate: grade / 5,
            blockRate: Math.Min(25, t.Block / 2 + grade / 2 + (boss ? 5 : 0)),
            dodgeRate: Math.Min(25, t.Dodge / 2 + grade / 2),
            moveSpeed: Curve.Round(t.Speed * (boss ? 1.0 : 0.9), 10),
            attackRange: t.Range);
    }

    /// <summary>
    /// Any enemy may drop a small heal; a boss always drops a bigger one and often the buff its style favours,
    /// stronger at higher grades.
    /// </summary>
    private static (float Rate, BuffId Buff, int Level)[] BuffDrops(int look, int grade, bool boss) => boss
        ? [(100, BuffTable.VerdantMend, 2), (30, Favoured(Roster.Rows[look].Style), Math.Min(5, 1 + grade / 5))]
        : [(5, BuffTable.VerdantMend, 1)];

    private static BuffId Favoured(FightingStyle style) => style switch
    {
        FightingStyle.Blade or FightingStyle.Fang => BuffTable.TigerSpirit,
        FightingStyle.Fist => BuffTable.MountainStance,
        FightingStyle.Arcane or FightingStyle.Bulwark => BuffTable.AegisWard,
        FightingStyle.Bow or FightingStyle.Storm => BuffTable.HawkFocus,
        FightingStyle.Shadow => BuffTable.GaleStep,
        FightingStyle.Serene => BuffTable.LifebloodSurge,
        _ => BuffTable.BattleTrance,
    };

    private static int[] SkillLevels(int look, int grade, bool boss)
    {
        var level = 1 + (grade - 1) / 3 + (boss ? 1 : 0);
        return FighterKit.Skills(look).Select(id => Math.Min(level, SkillNumbers.MaxLevel(SkillBook.RoleOf(id)))).ToArray();
    }
}
