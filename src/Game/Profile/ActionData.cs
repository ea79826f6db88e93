using Engine.Storage;

namespace Game.Profile;

/// <summary>Whether a one-time action reward has been claimed, and whether a payment for it is still owed.</summary>
public sealed class ActionData
{
    public MaskedBool isComplete;

    /// <summary>
    /// The player did what the reward asks (visited the page, rated the game) and its payment has not been made yet:
    /// it is paid on the next visit to the reward screen when the menu was left before the payment came.
    /// </summary>
    public MaskedBool isOwed;
}
