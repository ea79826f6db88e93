namespace Game.Data;

/// <summary>What a name in the data refers to, for checking it against the engine's registries.</summary>
public enum NameKind
{
    Template = 0,
    Sprite = 1,
    Sound = 2,
}
