namespace Game.Data;

/// <summary>Bullet consumables fire a shot; support ones apply a buff.</summary>
public enum ConsumableType
{
    Bullet = 0,
    Support = 1,
}
