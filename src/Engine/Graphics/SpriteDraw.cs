namespace Engine.Graphics;

/// <summary>Draws a code-drawn sprite filling <paramref name="rect"/> (y down), every colour multiplied by <paramref name="tint"/>.</summary>
public delegate void SpriteDraw(ICanvas canvas, Rect rect, Color tint);
