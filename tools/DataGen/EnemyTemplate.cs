using Game.Fighter;

namespace DataGen;

/// <summary>
/// An enemy fighter template the stages spawn: the look (and skills) of a roster fighter at a strength grade.
/// Skill levels are per slot (Skill1, Skill2, Skill3, Ultimate), already capped at each skill's highest level.
/// Buff drops are the buff pickups it may leave behind: chance in percent, buff identifier, buff level.
/// </summary>
internal sealed record EnemyTemplate(string Name, int Look, int Grade, bool Boss, int[] SkillLevels, int[] BaseStatus,
    (float Rate, BuffId Buff, int Level)[] BuffDrops);
