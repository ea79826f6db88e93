namespace Game.Fighter;

// Consumables. Using one comes with the combat issue; until then the HUD's item button is refused.
public sealed partial class Character
{
    /// <summary>Uses one consumable of kind <paramref name="id"/>: true when one was used.</summary>
    public bool UseConsumable(int id)
    {
        NotBuilt(nameof(UseConsumable));
        return false;
    }
}
