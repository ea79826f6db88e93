namespace Game.Data;

/// <summary>One battle: arena, time limit, music, waves (element 0 unused), clear rewards and extra drops.</summary>
public sealed class SubStage
{
    public bool allowReborn;
    public StageDirection direction = StageDirection.None;
    public float duration = 180;
    public string? music;
    public float width = 1500;
    public int maxWave = 1;
    public int sizeWave = 2;
    public List<Wave> wave = new();
    public int sizeBonusClear;
    public List<Bonus> bonusClear = new();
    public int sizeBonusDrop;
    public List<Bonus> bonusDrop = new();

    /// <summary>A battle with no wave to fight (only the unused element 0): what padding and failed lookups give.</summary>
    public static SubStage Blank() => new() { maxWave = 0, sizeWave = 1, wave = [new Wave()] };

    /// <summary>Wave <paramref name="number"/>, or a wave without enemies (with a log line) when there is none.</summary>
    public Wave GetWave(int number) => DataValidation.At(wave, number, "LevelSettings: wave", () => new Wave());

    internal void Repair(DataValidation check, string path, bool wavesUsed = true)
    {
        check.Name(music, NameKind.Sound, $"{path}.music");
        duration = check.Seconds(duration, TableLimits.BattleSeconds, $"{path}.duration");
        if (wavesUsed)
        {
            // Wave progress walks the rows themselves, so their number sets the size.
            check.Numbered(wave, ref maxWave, ref sizeWave, $"{path}.wave", nameof(maxWave), nameof(sizeWave),
                () => new Wave(), rowsCount: true);
            for (var i = 0; i < wave.Count; i++)
                wave[i].Repair(check, $"{path}.wave[{i}]");
        }
        // A bonus size below the rows is authored (0 hides the rewards); one above them would read past the list.
        sizeBonusClear = check.UpTo(sizeBonusClear, bonusClear.Count, $"{path}.sizeBonusClear");
        sizeBonusDrop = check.UpTo(sizeBonusDrop, bonusDrop.Count, $"{path}.sizeBonusDrop");
        for (var i = 0; i < bonusClear.Count; i++)
            bonusClear[i].Repair(check, $"{path}.bonusClear[{i}]");
        for (var i = 0; i < bonusDrop.Count; i++)
            bonusDrop[i].Repair(check, $"{path}.bonusDrop[{i}]");
    }
}
