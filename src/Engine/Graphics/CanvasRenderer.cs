namespace Engine.Graphics;

/// <summary>A renderer whose drawing is a callback: for scenes built in code and for debug drawing.</summary>
public sealed class CanvasRenderer : Renderer
{
    public Action<ICanvas>? draw;

    public override void Draw(ICanvas canvas) => draw?.Invoke(canvas);
}
