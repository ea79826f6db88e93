namespace Game.Progression;

/// <summary>What an equipment row's view button opens.</summary>
public enum ViewMode
{
    Manage = 0,
    Sell = 1,
}
