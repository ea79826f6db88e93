using Engine.Graphics;

namespace Game.App;

/// <summary>The land half of the <see cref="MenuBackdrop"/>, drawn over the sky, the sun's halo and the clouds.</summary>
public sealed class MenuBackdropLand : Renderer
{
    public MenuBackdrop? backdrop;

    public MenuBackdropLand()
    {
        space = RenderSpace.Screen;
        sortingLayer = "Background";
        sortingOrder = 3;
    }

    public override void Draw(ICanvas canvas) => backdrop?.DrawLand(canvas);
}
