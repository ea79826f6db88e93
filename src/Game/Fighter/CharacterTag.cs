namespace Game.Fighter;

/// <summary>A fighter's side; the names are also the scene-object tags of the two sides.</summary>
public enum CharacterTag
{
    Alliance = 0,
    Enemy = 1,
}
