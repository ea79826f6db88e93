namespace Game.Fighter;

/// <summary>When a <see cref="Pool"/> fills its startup pools.</summary>
public enum StartupPoolMode
{
    /// <summary>When the pool component is created.</summary>
    Awake = 0,

    /// <summary>When the pool starts (its first frame).</summary>
    Start = 1,

    /// <summary>Only when <see cref="Pool.CreateStartupPools"/> is called.</summary>
    CallManually = 2,
}
