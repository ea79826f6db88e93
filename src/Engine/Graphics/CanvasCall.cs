namespace Engine.Graphics;

/// <summary>One call recorded by <see cref="NullCanvas"/>: the method's name, its colour and, for text, the text.</summary>
public readonly record struct CanvasCall(string Operation, Color Color, string? Text = null);
