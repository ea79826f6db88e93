namespace Game.Progression;

/// <summary>What the equipment information popup is opened for.</summary>
public enum InfoMode
{
    /// <summary>Look at a piece by identifier (a stage reward).</summary>
    Info = 0,

    /// <summary>An owned piece: equip it or take it off.</summary>
    Manage = 1,

    /// <summary>A shop piece by identifier.</summary>
    Buy = 2,

    /// <summary>An owned piece: sell it.</summary>
    Sell = 3,

    /// <summary>An owned piece: upgrade it.</summary>
    Upgrade = 4,
}
