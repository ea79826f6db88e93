namespace Game.Fighter;

/// <summary>A buff pickup's set-up, called by the fighter that drops it right after it is spawned.</summary>
public interface IBuffPickup
{
    /// <summary>Prepares a dropped pickup to give <paramref name="buff"/> at <paramref name="level"/>.</summary>
    void Setup(BuffId buff, int level);
}
