namespace Game.Data;

/// <summary>One wave of enemies: how far the arena grows, where and how fast the enemies enter.</summary>
public sealed class Wave
{
    public float width = 1000;
    public bool randomSpawnPoint;
    public float minNextSpawnTime = 0.5f;
    public float maxNextSpwanTime = 1;
    public string[] enemy = [];

    internal void Repair(DataValidation check, string path)
    {
        minNextSpawnTime = check.Seconds(minNextSpawnTime, TableLimits.BattleSeconds, $"{path}.minNextSpawnTime");
        maxNextSpwanTime = check.Seconds(maxNextSpwanTime, TableLimits.BattleSeconds, $"{path}.maxNextSpwanTime");
        check.Names(enemy, NameKind.Template, $"{path}.enemy");
    }
}
