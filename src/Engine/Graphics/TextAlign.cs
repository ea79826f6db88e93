namespace Engine.Graphics;

/// <summary>Which point of the text's top edge its position names.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
