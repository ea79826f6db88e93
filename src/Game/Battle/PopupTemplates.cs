using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Fighter;

namespace Game.Battle;

/// <summary>
/// The pooled floating texts of a battle, drawn in the world over what they belong to: <see cref="Damage"/>
/// (damage numbers and "BLOCK" over a fighter that was hit) and <see cref="Info"/> (what a drop item gave).
/// <see cref="Register"/> adds them to the engine's <see cref="Templates"/> and lets finished popups go back to
/// the pool.
/// </summary>
public static class PopupTemplates
{
    public const string Damage = "Popup_Damage";
    public const string Info = "Popup_Info";

    private static readonly Color Outline = new(24, 18, 30, 230);

    /// <summary>Registers both templates if needed (safe to call again).</summary>
    public static void Register()
    {
        // A pooled popup goes back to the pool; one made by hand (a gallery's) is only switched off.
        Popup.recycle = static go =>
        {
            if (Pool.IsHandedOut(go))
                Pool.Recycle(go);
            else
                go.SetActive(false);
        };
        if (!Templates.Contains(Damage))
            Templates.Register(Damage, static () => Build(Damage, 30f, 100f, 0.9f));
        if (!Templates.Contains(Info))
            Templates.Register(Info, static () => Build(Info, 22f, 70f, 1.2f));
    }

    private static GameObject Build(string name, float fontSize, float speed, float duration)
    {
        var root = new GameObject(name);
        var popup = root.AddComponent<Popup>();
        popup.speed = speed;
        popup.duration = duration;
        var textObject = new GameObject("Text");
        textObject.transform.SetParent(root.transform, worldPositionStays: false);
        var text = textObject.AddComponent<UIText>();
        text.space = RenderSpace.World;
        text.sortingLayer = UILayers.UI;
        text.fontSize = fontSize;
        text.color = Color.White;
        text.outlineColor = Outline;
        text.outlineWidth = 3f;
        text.shadowColor = new Color(0, 0, 0, 120);
        popup.popupText = text;
        return root;
    }
}
