namespace Game.App;

/// <summary>What the player answered to the rating prompt.</summary>
public enum RatingAnswer
{
    /// <summary>Went to rate the game (the store page was opened).</summary>
    Rated,

    /// <summary>Asked to be left alone.</summary>
    Declined,

    /// <summary>Not now: ask again another time.</summary>
    Later,
}
