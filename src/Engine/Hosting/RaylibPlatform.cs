using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Raylib_cs;

namespace Engine.Hosting;

/// <summary>
/// A resizable Raylib window at 60 fps. Each frame is drawn into a 1280x720 texture,
/// then scaled into the window with black bars, so game code only sees the virtual screen.
/// </summary>
public sealed class RaylibPlatform : IHostPlatform
{
    private readonly RenderTexture2D _screen;
    private readonly RaylibCanvas _canvas;

    private RaylibPlatform()
    {
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a quit key.
        Raylib.SetTargetFPS(60);
        _screen = Raylib.LoadRenderTexture(VirtualScreen.Width, VirtualScreen.Height);
        Raylib.SetTextureFilter(_screen.Texture, TextureFilter.Bilinear);
        _canvas = new RaylibCanvas();
    }

    /// <summary>Opens the window; null (with a log line) when no window can be had, e.g. without a display.</summary>
    public static RaylibPlatform? Open(string title)
    {
        // Raylib crashes the process when it can't reach a display, so ask before it looks.
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (!DisplayAvailable(OperatingSystem.IsLinux(), display))
        {
            Log.Error("Could not open a window: no X display (DISPLAY is not set); --headless runs without one");
            return null;
        }
        if (OperatingSystem.IsLinux() && !XDisplayOpens(display!))
        {
            Log.Error($"Could not open a window: the X display {display} can't be reached; --headless runs without one");
            return null;
        }
        RaylibLog.Install();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(VirtualScreen.Width, VirtualScreen.Height, title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("Could not open a window; --headless runs without one");
            return null;
        }
        Raylib.SetWindowMinSize(VirtualScreen.Width / 4, VirtualScreen.Height / 4);
        return new RaylibPlatform();
    }

    /// <summary>Raylib's Linux build talks to X11 only: without DISPLAY there is nothing to open.</summary>
    internal static bool DisplayAvailable(bool isLinux, string? display) => !isLinux || !string.IsNullOrWhiteSpace(display);

    // A stale DISPLAY (no server behind it) crashes Raylib as surely as none at all.
    private static bool XDisplayOpens(string display)
    {
        try
        {
            var connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero)
                return false;
            XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false; // Raylib's window system needs this same library
        }
    }

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi)]
    private static extern IntPtr XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool HasScreen => true;

    public float FrameDelta => Raylib.GetFrameTime();

    public InputState ReadInput() => RaylibInput.Read();

    public ICanvas BeginFrame()
    {
        Raylib.BeginTextureMode(_screen);
        // Plain alpha blending would also fade the texture's own alpha under see-through shapes, and the
        // picture would then darken when shown (and come out partly transparent in screenshots).
        // Colours blend as usual; alpha accumulates towards opaque.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        return _canvas;
    }

    public void EndFrame()
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var view = VirtualScreen.Viewport(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Render textures are stored upside down: a negative source height flips them back.
        var source = new Rectangle(0, 0, VirtualScreen.Width, -VirtualScreen.Height);
        Raylib.DrawTexturePro(_screen.Texture, source, new Rectangle(view.X, view.Y, view.Width, view.Height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndDrawing();
    }

    public bool SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot not saved: cannot create the folder of {full}: {e.Message}");
            return false;
        }
        var image = Raylib.LoadImageFromTexture(_screen.Texture);
        Raylib.ImageFlipVertical(ref image);
        bool saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (saved)
            Log.Info($"Screenshot saved: {full}");
        else
            Log.Error($"Screenshot not saved: {full}");
        return saved;
    }

    public void Dispose()
    {
        _canvas.Dispose();
        Raylib.UnloadRenderTexture(_screen);
        Raylib.CloseWindow();
    }
}
