using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;

namespace Game.Battle;

/// <summary>
/// A floating text that rises and vanishes: damage numbers over fighters, short messages, pickup texts. Copies come
/// from the object pool at the place where the text is to appear; each hands itself back after <see cref="duration"/>
/// and leaves the pool in the plain style.
/// </summary>
public sealed class Popup : Component
{
    private static readonly Color CriticalTop = new(255, 255, 0);
    private static readonly Color CriticalBottom = new(255, 191, 0);
    private static readonly Color MessageTop = new(255, 128, 0);
    private static readonly Color MessageBottom = new(255, 0, 0);

    public UIText? popupText;

    /// <summary>Rise speed in units per second.</summary>
    public float speed = 100f;

    public float speedMultiplier = 1f;

    /// <summary>Seconds until it goes back to the pool.</summary>
    public float duration = 1f;

    /// <summary>Seconds since it was enabled.</summary>
    public float elapsed;

    /// <summary>
    /// Hands a finished popup back (the pool's recycle, once the pool exists); by default it is switched off,
    /// which is what recycling does to it.
    /// </summary>
    public static Action<GameObject> recycle = static go => go.SetActive(false);

    /// <summary>Plain text, in the style the popup has.</summary>
    public void ShowText(string text)
    {
        if (popupText is not null)
            popupText.text = text;
    }

    /// <summary>A damage number; critical ones are big and golden, super-critical ones bigger (super alone is plain).</summary>
    public void ShowDamage(string text, bool critical, bool super)
    {
        if (popupText is null)
            return;
        popupText.text = text;
        popupText.sortingOrder = 0;
        if (!critical)
            return;
        popupText.transform.localScale = new Vector2(1.5f, 1.5f);
        popupText.color = CriticalTop;
        popupText.gradientColor = CriticalBottom;
        popupText.useGradient = true;
        popupText.sortingOrder = 1;
        speedMultiplier = 1.4f;
        if (!super)
            return;
        popupText.transform.localScale = new Vector2(2f, 2f);
        popupText.sortingOrder = 2;
        speedMultiplier = 1f;
    }

    /// <summary>A short message: smaller, orange to red.</summary>
    public void ShowMessage(string text)
    {
        if (popupText is null)
            return;
        popupText.text = text;
        popupText.sortingOrder = 0;
        popupText.transform.localScale = new Vector2(0.7f, 0.7f);
        popupText.color = MessageTop;
        popupText.gradientColor = MessageBottom;
        popupText.useGradient = true;
    }

    protected override void Update()
    {
        // Up on the screen: +y in the y-up world, -y in screen space.
        var up = popupText is null || popupText.space == RenderSpace.World ? 1f : -1f;
        transform.position += new Vector2(0f, up * speed * Time.deltaTime * speedMultiplier);
        elapsed += Time.deltaTime;
        if (elapsed >= duration)
            recycle(gameObject);
    }

    protected override void OnDisable()
    {
        elapsed = 0f;
        speedMultiplier = 1f;
        if (popupText is null)
            return;
        popupText.text = "";
        popupText.transform.localScale = Vector2.One;
        popupText.color = Color.White;
        popupText.useGradient = false;
        popupText.sortingOrder = 0;
    }
}
