using Engine.Storage;

namespace Game.Profile;

/// <summary>How many of one consumable the player holds.</summary>
public sealed class ConsumableData
{
    public MaskedInt amount;
}
