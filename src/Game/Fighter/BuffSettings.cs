using Game.Data;

namespace Game.Fighter;

/// <summary>The eight buffs fighters can receive (identifiers 0 to 7): barrier, status bonuses or heal, by level.</summary>
public sealed class BuffSettings : DataTable<BuffSettings>
{
    /// <summary>Number of buff identifiers.</summary>
    public const int IdCount = 8;

    public List<BuffDic> buff = new(1);

    public static List<BuffDic> Id => Instance.buff;

    /// <summary>Buff <paramref name="id"/>, or one without pickup, effect or levels beyond 0 (with a log line) when there is none.</summary>
    public static BuffDic Get(BuffId id) => DataValidation.At(Id, (int)id, "BuffSettings: buff", BuffDic.Blank);

    internal override void Repair(DataValidation check)
    {
        check.Identifiers(buff, IdCount, nameof(buff), BuffDic.Blank);
        for (var i = 0; i < buff.Count; i++)
            buff[i].Repair(check, $"buff[{i}]");
    }
}
