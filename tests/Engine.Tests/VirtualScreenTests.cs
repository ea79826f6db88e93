using System.Numerics;
using Engine.Graphics;

namespace Engine.Tests;

public class VirtualScreenTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]      // exact fit
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]    // same shape, larger
    [InlineData(640, 360, 0, 0, 640, 360)]        // same shape, smaller
    [InlineData(1920, 1200, 0, 60, 1920, 1080)]   // taller: bars above and below
    [InlineData(2560, 720, 640, 0, 1280, 720)]    // wider: bars left and right
    [InlineData(1000, 1000, 0, 218, 1000, 563)]   // odd sizes stay whole pixels and centred
    [InlineData(1281, 721, 0, 0, 1281, 721)]
    [InlineData(0, 0, 0, 0, 0, 0)]                // minimised window
    [InlineData(800, 0, 0, 0, 0, 0)]
    public void Viewport_fits_the_virtual_screen_into_the_window(int windowW, int windowH, float x, float y, float w, float h)
    {
        Assert.Equal(new Rect(x, y, w, h), VirtualScreen.Viewport(windowW, windowH));
    }

    [Theory]
    [InlineData(1280, 720, 640, 360, 640, 360)]
    [InlineData(1920, 1080, 960, 540, 640, 360)]
    [InlineData(1920, 1080, 1920, 1080, 1280, 720)]
    [InlineData(1920, 1200, 0, 60, 0, 0)]          // top-left corner of the picture, below the top bar
    [InlineData(1920, 1200, 960, 30, 640, -20)]    // on the top bar: above the virtual screen
    [InlineData(2560, 720, 320, 360, -320, 360)]   // on the left bar
    [InlineData(2560, 720, 1920, 720, 1280, 720)]
    [InlineData(640, 360, 320, 180, 640, 360)]
    [InlineData(0, 0, 50, 50, 0, 0)]               // no area: nothing to map onto
    public void ToVirtual_maps_window_pixels_onto_the_virtual_screen(int windowW, int windowH, float px, float py, float vx, float vy)
    {
        var mapped = VirtualScreen.ToVirtual(new Vector2(px, py), windowW, windowH);
        Assert.Equal(vx, mapped.X, 3);
        Assert.Equal(vy, mapped.Y, 3);
    }

    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(1366, 768)]
    [InlineData(3840, 1600)]
    public void Viewport_corners_map_back_to_the_virtual_corners(int windowW, int windowH)
    {
        var view = VirtualScreen.Viewport(windowW, windowH);
        var topLeft = VirtualScreen.ToVirtual(new Vector2(view.X, view.Y), windowW, windowH);
        var bottomRight = VirtualScreen.ToVirtual(new Vector2(view.Right, view.Bottom), windowW, windowH);
        Assert.Equal(Vector2.Zero, topLeft);
        Assert.Equal(VirtualScreen.Width, bottomRight.X, 3);
        Assert.Equal(VirtualScreen.Height, bottomRight.Y, 3);
    }
}
