using Game.Data;

namespace DataGen;

/// <summary>One skill as authored: its name, kind and text, plus whatever it does differently from its kind's defaults.</summary>
internal sealed record SkillRow(string Name, SkillType Kind, string Description, Action<SkillDic>? Tune = null);
