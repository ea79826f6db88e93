namespace Game.App;

/// <summary>The dialog in which a guide step's action is done.</summary>
public enum GuideDialog
{
    CharacterBase = 0,
    Shop = 1,
}
