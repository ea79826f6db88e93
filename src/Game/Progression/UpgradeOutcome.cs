namespace Game.Progression;

/// <summary>How an equipment upgrade ended.</summary>
public enum UpgradeOutcome
{
    /// <summary>Nothing was paid: too little money, the piece at its highest level, or no piece.</summary>
    NotPaid = 0,

    /// <summary>One level more.</summary>
    Success = 1,

    /// <summary>Paid, no level gained, none lost.</summary>
    Fail = 2,

    /// <summary>Paid, and a level was lost.</summary>
    FailPunish = 3,
}
