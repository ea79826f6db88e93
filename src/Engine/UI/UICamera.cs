using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// The UI's camera and touch manager: while one is enabled the pointer and the bound keys reach the touch items of
/// the loaded scenes whose layer is in <see cref="touchMask"/>. Screens hang their elements under anchors below it.
/// The last one enabled is <see cref="main"/>; with none, no item gets touches.
/// </summary>
public sealed class UICamera : Component
{
    private static readonly List<UICamera> Enabled = new();

    /// <summary>Layers whose items take touches (a mask of layer bits; all by default).</summary>
    public int touchMask = ~0;

    /// <summary>Pixels a press must move before it becomes a drag (and no longer clicks).</summary>
    public float dragThreshold = 8f;

    public static UICamera? main => Enabled.Count > 0 ? Enabled[^1] : null;

    /// <summary>The screen extents it shows, in virtual pixels.</summary>
    public Engine.Graphics.Rect ScreenExtents => UIScreen.Bounds;

    /// <summary>Items on this layer take touches.</summary>
    public bool Accepts(int layer) => layer is >= 0 and < 32 && (touchMask & (1 << layer)) != 0;

    protected internal override void OnEnable()
    {
        Enabled.Remove(this);
        Enabled.Add(this);
        UIInput.EnsureSystem();
    }

    protected internal override void OnDisable() => Enabled.Remove(this);

    internal static void Reset() => Enabled.Clear();
}
