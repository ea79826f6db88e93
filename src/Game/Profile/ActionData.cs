using Engine.Storage;

namespace Game.Profile;

/// <summary>Whether a one-time action reward has been claimed.</summary>
public sealed class ActionData
{
    public MaskedBool isComplete;
}
