namespace Game.Fighter;

/// <summary>Which HUD element a fighter drives: none, the player panel, the boss bar, or its own small bar.</summary>
public enum PanelMode
{
    None = 0,
    Player = 1,
    Boss = 2,
    Mini = 3,
}
