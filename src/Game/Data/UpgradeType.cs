namespace Game.Data;

/// <summary>How a status or skill level is paid.</summary>
public enum UpgradeType
{
    Money = 0,
    Point = 1,
}
