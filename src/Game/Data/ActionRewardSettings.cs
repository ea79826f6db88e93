namespace Game.Data;

/// <summary>Rewards for watching a video, rating the game and opening the two social pages (identifiers 0 to 3).</summary>
public sealed class ActionRewardSettings : DataTable<ActionRewardSettings>
{
    /// <summary>Number of action-reward identifiers.</summary>
    public const int IdCount = 4;

    public List<ActionDic> action = new();

    public static List<ActionDic> Id => Instance.action;

    /// <summary>Action reward <paramref name="id"/>, or a default one (with a log line) when there is none.</summary>
    public static ActionDic Get(int id) => DataValidation.At(Id, id, "ActionRewardSettings: action", () => new ActionDic());

    internal override void Repair(DataValidation check)
    {
        check.Identifiers(action, IdCount, nameof(action), () => new ActionDic());
        for (var i = 0; i < action.Count; i++)
            action[i].Repair(check, $"action[{i}]");
    }
}
