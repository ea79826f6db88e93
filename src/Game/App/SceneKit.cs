using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;

namespace Game.App;

/// <summary>
/// Pieces every menu-type scene is built from: the scene base on an object that wakes only once its fields are set,
/// the UI camera with the element-animation settings, the notice banner, and element animations with the menus'
/// standard moves.
/// </summary>
public static class SceneKit
{
    public const int NoticeOrder = 800;

    /// <summary>
    /// The scene base of type T on a new, inactive object: set its fields, then <see cref="Wake"/> it, so its
    /// creation step sees them.
    /// </summary>
    public static T Base<T>(string name) where T : Scene, new()
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go.AddComponent<T>();
    }

    /// <summary>Activates the scene base: its creation step runs now, its start before the first frame.</summary>
    public static void Wake(Scene scene) => scene.gameObject.SetActive(true);

    /// <summary>The UI camera (the menus' touch manager) and the one animation settings object of the game.</summary>
    public static UICamera Camera()
    {
        if (GEAnimSystem.Instance is null)
            new GameObject("GEAnimSystem").AddComponent<GEAnimSystem>();
        return UIFactory.Camera();
    }

    /// <summary>The notice banner near the foot of the screen, above every dialog.</summary>
    public static void Notice(Scene scene, Transform screen)
    {
        var bg = UIFactory.Sprite(screen, "panel-dark", new Vector2(640f, 628f), new Vector2(680f, 58f), new Color(255, 255, 255, 235),
            order: NoticeOrder, layer: UILayers.Popup, name: "Notice");
        var text = UIFactory.Text(bg.transform, "", Vector2.Zero, 24f, MenuStyle.TitleColor, maxWidth: 640f, order: NoticeOrder + 1, layer: UILayers.Popup, name: "Notice text");
        text.outlineColor = GameSprites.Ink;
        scene.noticeBg = bg;
        scene.noticeText = text;
    }

    /// <summary>Slides in from a screen edge and back out to it, fading its children with it.</summary>
    public static GEAnim Slide(GameObject target, MoveFromKind from, MoveToKind to, float inTime = 0.4f, float outTime = 0.3f, float delay = 0f)
    {
        var anim = target.AddComponent<GEAnim>();
        anim.m_MoveIn.Enable = true;
        anim.m_MoveIn.MoveFrom = from;
        anim.m_MoveIn.EaseType = EaseKind.OutCubic;
        anim.m_MoveIn.Time = inTime;
        anim.m_MoveIn.Delay = delay;
        anim.m_MoveOut.Enable = true;
        anim.m_MoveOut.MoveTo = to;
        anim.m_MoveOut.EaseType = EaseKind.InCubic;
        anim.m_MoveOut.Time = outTime;
        return anim;
    }

    /// <summary>Grows from nothing with a little overshoot and fades in; shrinks back to nothing (out of reach) and fades out.</summary>
    public static GEAnim Pop(GameObject target, float inTime = 0.32f, float outTime = 0.22f)
    {
        var anim = Grow(target, inTime, outTime);
        anim.m_FadeIn.Enable = true;
        anim.m_FadeIn.FadeChildren = true;
        anim.m_FadeIn.Time = inTime * 0.6f;
        anim.m_FadeOut.Enable = true;
        anim.m_FadeOut.FadeChildren = true;
        anim.m_FadeOut.Time = outTime;
        return anim;
    }

    /// <summary>Grows from nothing with a little overshoot and shrinks back to nothing (out of reach); no alpha is touched.</summary>
    public static GEAnim Grow(GameObject target, float inTime = 0.25f, float outTime = 0.18f)
    {
        var anim = target.AddComponent<GEAnim>();
        anim.m_ScaleIn.Enable = true;
        anim.m_ScaleIn.ScaleBegin = Vector2.Zero;
        anim.m_ScaleIn.EaseType = EaseKind.OutBack;
        anim.m_ScaleIn.Time = inTime;
        anim.m_ScaleOut.Enable = true;
        anim.m_ScaleOut.ScaleEnd = Vector2.Zero;
        anim.m_ScaleOut.EaseType = EaseKind.InBack;
        anim.m_ScaleOut.Time = outTime;
        return anim;
    }

    /// <summary>Fades in with its children while growing a little from <paramref name="scaleFrom"/>; fades out in place.</summary>
    public static GEAnim FadeGrow(GameObject target, float scaleFrom, float inTime, float outTime = 0f)
    {
        var anim = target.AddComponent<GEAnim>();
        anim.m_FadeIn.Enable = true;
        anim.m_FadeIn.FadeChildren = true;
        anim.m_FadeIn.Time = inTime;
        anim.m_ScaleIn.Enable = true;
        anim.m_ScaleIn.ScaleBegin = new Vector2(scaleFrom, scaleFrom);
        anim.m_ScaleIn.EaseType = EaseKind.OutCubic;
        anim.m_ScaleIn.Time = inTime;
        if (outTime > 0f)
        {
            anim.m_FadeOut.Enable = true;
            anim.m_FadeOut.FadeChildren = true;
            anim.m_FadeOut.Time = outTime;
        }
        return anim;
    }

    /// <summary>The sound bank's whoosh in and out for a dialog.</summary>
    public static void Sounds(GEAnim anim)
    {
        anim.m_SoundMoveIn = Game.App.Sounds.GameSounds.PopupIn;
        anim.m_SoundMoveOut = Game.App.Sounds.GameSounds.PopupOut;
    }

    /// <summary>A gentle pulse of the scale while shown (a button that wants pressing).</summary>
    public static void Pulse(GEAnim anim, float amount = 0.05f, float seconds = 1.6f)
    {
        anim.m_ScaleLoop.Enable = true;
        anim.m_ScaleLoop.Min = Vector2.One;
        anim.m_ScaleLoop.Max = new Vector2(1f + amount, 1f + amount);
        anim.m_ScaleLoop.EaseType = EaseKind.InOutSine;
        anim.m_ScaleLoop.Time = seconds;
    }
}
