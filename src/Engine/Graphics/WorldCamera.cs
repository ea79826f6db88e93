using System.Numerics;
using Engine.Core;
using Engine.Objects;

namespace Engine.Graphics;

/// <summary>
/// Shows the y-up world on the y-down virtual screen: its object's world position is the world point at the
/// screen centre, <see cref="viewWidth"/> world units span the 1280 screen pixels, and <see cref="shakeOffset"/>
/// moves the view without moving the object. The camera's rotation and scale are not used.
/// </summary>
public sealed class WorldCamera : Component
{
    /// <summary>World units across the screen at zoom 1: one unit per virtual pixel.</summary>
    public const float DefaultViewWidth = VirtualScreen.Width;

    private static readonly List<WorldCamera> Enabled = new();
    private static readonly Vector2 ScreenCentre = new(VirtualScreen.Width / 2f, VirtualScreen.Height / 2f);

    private float _viewWidth = DefaultViewWidth;

    /// <summary>The camera the world is drawn through: the one enabled last, or null.</summary>
    public static WorldCamera? main => Enabled.Count > 0 ? Enabled[^1] : null;

    /// <summary>World units shown across the screen's width (1280: zoom 1; smaller zooms in). Must be above 0.</summary>
    public float viewWidth
    {
        get => _viewWidth;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
            {
                Log.Warning($"WorldCamera on {name}: view width {value} is not a positive size; kept {_viewWidth}");
                return;
            }
            _viewWidth = value;
        }
    }

    /// <summary>World units added to the camera's position while drawing and mapping (a shake).</summary>
    public Vector2 shakeOffset { get; set; }

    /// <summary>Maps world points to virtual-screen pixels, shake included (System.Numerics row vectors).</summary>
    public Matrix3x2 WorldToScreenMatrix => Mapping(transform.position + shakeOffset, _viewWidth);

    /// <summary>Where a world point shows on the virtual screen (y down), shake included.</summary>
    public Vector2 WorldToScreen(Vector2 world)
    {
        var zoom = VirtualScreen.Width / _viewWidth;
        var centre = transform.position + shakeOffset;
        return new Vector2(ScreenCentre.X + (world.X - centre.X) * zoom, ScreenCentre.Y - (world.Y - centre.Y) * zoom);
    }

    /// <summary>The world point shown at a virtual-screen pixel: the inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var unitsPerPixel = _viewWidth / VirtualScreen.Width;
        var centre = transform.position + shakeOffset;
        return new Vector2(centre.X + (screen.X - ScreenCentre.X) * unitsPerPixel, centre.Y - (screen.Y - ScreenCentre.Y) * unitsPerPixel);
    }

    /// <summary>The main camera's mapping, or with none a camera at (640, 360) showing 1280 units: world (0, 0) is the bottom-left screen corner.</summary>
    internal static Matrix3x2 MainWorldToScreen => main?.WorldToScreenMatrix ?? Mapping(ScreenCentre, DefaultViewWidth);

    /// <summary>Forgets the enabled cameras (the engine reset drops objects without their callbacks).</summary>
    internal static void Forget() => Enabled.Clear();

    protected internal override void OnEnable()
    {
        Enabled.Remove(this);
        Enabled.Add(this);
    }

    protected internal override void OnDisable() => Enabled.Remove(this);

    private static Matrix3x2 Mapping(Vector2 centre, float viewWidth)
    {
        var zoom = VirtualScreen.Width / viewWidth;
        return new Matrix3x2(zoom, 0f, 0f, -zoom, ScreenCentre.X - centre.X * zoom, ScreenCentre.Y + centre.Y * zoom);
    }
}
