using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.Tweening;
using Engine.UI;

namespace Game.App;

/// <summary>
/// Moves, scales and fades one UI element in and out of the screen, and pulses it while shown. Each element
/// carries its own settings; a request can pass on to the children that carry one, so a whole dialog animates
/// with one call. Elements start hidden (on their first frame) and wait for <see cref="AnimateIn"/>.
/// Animations run in real time, so they go on while a battle is paused.
/// </summary>
public sealed class GEAnim : Component
{
    public UICamera? parentCamera;
    public UIAnchor? cameraAnchor;

    /// <summary>The screen's top-right corner.</summary>
    public Vector2 m_CameraArea;

    public float m_CameraLeftEdge;
    public float m_CameraRightEdge;
    public float m_CameraTopEdge;
    public float m_CameraBottomEdge;

    /// <summary>The union of the element's and its descendants' drawn rectangles, at the last preparation.</summary>
    public Rect m_TotalBounds;

    /// <summary>Clip names played once when animating in and out (empty for none).</summary>
    public string? m_SoundMoveIn;

    public string? m_SoundMoveOut;

    /// <summary>Local position at creation: where the element shows.</summary>
    public Vector2 m_MoveOriginal;

    public cMoveIn m_MoveIn = new();
    public cMoveOut m_MoveOut = new();
    public Vector2 m_ScaleOriginal = Vector2.One;
    public Vector2 m_ScaleLast;
    public bool m_ScaleIsOverriding;
    public cScaleIn m_ScaleIn = new();
    public cScaleOut m_ScaleOut = new();
    public float m_FadeOriginal = 1f;
    public cFade m_FadeIn = new();
    public cFade m_FadeOut = new();
    public cPingPongScale m_ScaleLoop = new();
    public cPingPongFade m_FadeLoop = new();
    public float m_MoveVariable;
    public float m_ScaleVariable;
    public float m_FadeVariable;
    public bool initialized;
    public UISprite? sprite;
    public UIText? textMesh;

    /// <summary>The press-scaling button on the element, found when it starts.</summary>
    public UIPressScale? button;

    // One tween per record, replaced when the opposite one starts.
    private TweenHandle _moveIn, _moveOut, _scaleIn, _scaleOut, _fadeIn, _fadeOut;
    private TweenHandle _scaleThere, _scaleBack, _fadeThere, _fadeBack, _scaleRecheck;
    private Action<float> _moveInUpdate = null!, _moveOutUpdate = null!, _scaleInUpdate = null!, _scaleOutUpdate = null!;
    private Action<float> _fadeInUpdate = null!, _fadeOutUpdate = null!, _scalePulseUpdate = null!, _fadePulseUpdate = null!;
    private Action _moveInDone = null!, _moveOutDone = null!, _scaleInDone = null!, _scaleOutDone = null!;
    private Action _fadeInDone = null!, _fadeOutDone = null!, _scaleCycleEnd = null!, _fadeCycleEnd = null!;
    private bool _warnedCamera;

    // Reused by the alpha walk and the bounds, so a running fade allocates nothing.
    private static readonly List<UIElement> Elements = new();

    /// <summary>
    /// True while one of the six in/out animations of this element or of any element below it runs (pulses
    /// don't count), so a caller that waits for it never starts a second, conflicting animation.
    /// </summary>
    public bool IsAnimating => IsAnimatingSelf || ChildAnimating(transform);

    private bool IsAnimatingSelf =>
        m_MoveIn.Began || m_MoveOut.Began || m_ScaleIn.Began || m_ScaleOut.Began || m_FadeIn.Began || m_FadeOut.Began;

    /// <summary>Plays the show animation on the element, its children, or both.</summary>
    public void AnimateIn(AnimTarget target)
    {
        EnsureReset();
        if (target != AnimTarget.Children)
        {
            var speed = GEAnimSystem.Speed;
            if (m_MoveIn.Enable)
            {
                // The screen may have changed size since the element was placed: start from today's edge.
                PrepareScreen();
                m_MoveIn.Position = PositionFor((int)m_MoveIn.MoveFrom, m_MoveIn.Position);
                Play(m_MoveIn, ref _moveIn, m_MoveOut, ref _moveOut, _moveInUpdate, _moveInDone, speed);
            }
            if (m_ScaleIn.Enable)
                Play(m_ScaleIn, ref _scaleIn, m_ScaleOut, ref _scaleOut, _scaleInUpdate, _scaleInDone, speed);
            if (m_FadeIn.Enable)
                Play(m_FadeIn, ref _fadeIn, m_FadeOut, ref _fadeOut, _fadeInUpdate, _fadeInDone, speed);
            if (m_ScaleLoop.Enable)
                StartScalePulse(m_ScaleLoop.Delay);
            if (m_FadeLoop.Enable)
                StartFadePulse(m_FadeLoop.Delay);
        }
        UISounds.Play(m_SoundMoveIn);
        if (target != AnimTarget.Self)
            ForChildren(static (child) => child.AnimateIn(AnimTarget.SelfAndChildren));
    }

    /// <summary>Plays the hide animation on the element, its children, or both; pulses end after their cycle.</summary>
    public void AnimateOut(AnimTarget target)
    {
        EnsureReset();
        if (target != AnimTarget.Children)
        {
            var speed = GEAnimSystem.Speed;
            if (m_MoveOut.Enable)
            {
                PrepareScreen();
                m_MoveOut.Position = PositionFor((int)m_MoveOut.MoveTo, m_MoveOut.Position);
                Play(m_MoveOut, ref _moveOut, m_MoveIn, ref _moveIn, _moveOutUpdate, _moveOutDone, speed);
            }
            if (m_ScaleOut.Enable)
                Play(m_ScaleOut, ref _scaleOut, m_ScaleIn, ref _scaleIn, _scaleOutUpdate, _scaleOutDone, speed);
            if (m_FadeOut.Enable)
                Play(m_FadeOut, ref _fadeOut, m_FadeIn, ref _fadeIn, _fadeOutUpdate, _fadeOutDone, speed);
            StopPulse(m_ScaleLoop);
            StopPulse(m_FadeLoop);
        }
        UISounds.Play(m_SoundMoveOut);
        if (target != AnimTarget.Self)
            ForChildren(static (child) => child.AnimateOut(AnimTarget.SelfAndChildren));
    }

    /// <summary>Puts the element in its hidden state: at its start position, start scale and start alpha. Runs by itself on the first frame.</summary>
    public void Reset()
    {
        initialized = true;
        if (m_MoveIn.Enable && !m_MoveIn.Done)
        {
            PrepareScreen();
            m_MoveIn.Position = PositionFor((int)m_MoveIn.MoveFrom, m_MoveIn.Position);
            transform.localPosition = m_MoveIn.Position;
        }
        if (m_MoveOut.Enable)
        {
            PrepareScreen();
            m_MoveOut.Position = PositionFor((int)m_MoveOut.MoveTo, m_MoveOut.Position);
        }
        if (m_ScaleIn.Enable)
            transform.localScale = m_ScaleIn.ScaleBegin;
        if (m_FadeIn.Enable)
            SetAlpha(m_FadeIn.Fade, m_FadeIn.FadeChildren);
    }

    /// <summary>Sets the alpha of the element's sprites and texts (and, with <paramref name="children"/>, of every descendant's).</summary>
    public void SetAlpha(float alpha, bool children) => SetAlpha(transform, alpha, children);

    protected override void Awake()
    {
        Tweens.Init(Tweens.DefaultCapacity);
        m_MoveOriginal = transform.localPosition;
        m_ScaleOriginal = transform.localScale;
        m_ScaleLast = m_ScaleOriginal;
        m_FadeOriginal = 1f;
        sprite = GetComponent<UISprite>();
        textMesh = GetComponent<UIText>();
        if (sprite is not null)
            m_FadeOriginal = sprite.alpha;
        if (textMesh is not null)
            m_FadeOriginal = textMesh.alpha;
        BuildCallbacks();
    }

    protected override void Start()
    {
        button = GetComponent<UIPressScale>();
        // A press-scaling button needs something to touch.
        if (button is not null && GetComponent<UIItem>() is null)
        {
            var item = gameObject.AddComponent<UIItem>();
            if (sprite is not null)
            {
                item.size = sprite.size;
                item.pivot = sprite.pivot;
                item.sortingLayer = sprite.sortingLayer;
                item.sortingOrder = sprite.sortingOrder;
            }
            button.uiItem = item;
        }
        EnsureReset();
    }

    private void EnsureReset()
    {
        if (!initialized)
            Reset();
    }

    private void BuildCallbacks()
    {
        _moveInUpdate = t => transform.localPosition = m_MoveIn.Position + (m_MoveOriginal - m_MoveIn.Position) * t;
        _moveOutUpdate = t => transform.localPosition = m_MoveOriginal + (m_MoveOut.Position - m_MoveOriginal) * t;
        _scaleInUpdate = t => transform.localScale = m_ScaleIn.ScaleBegin + (m_ScaleOriginal - m_ScaleIn.ScaleBegin) * t;
        _scaleOutUpdate = t => transform.localScale = m_ScaleOriginal + (m_ScaleOut.ScaleEnd - m_ScaleOriginal) * t;
        _fadeInUpdate = t => SetAlpha(m_FadeIn.Fade + (m_FadeOriginal - m_FadeIn.Fade) * t, m_FadeIn.FadeChildren);
        _fadeOutUpdate = t => SetAlpha(m_FadeOriginal + (m_FadeOut.Fade - m_FadeOriginal) * t, m_FadeOut.FadeChildren);
        _moveInDone = () => Finished(m_MoveIn, m_MoveOut);
        _moveOutDone = () => Finished(m_MoveOut, m_MoveIn);
        // Touch items take their size and scale live, so a grown button needs nothing rebuilt.
        _scaleInDone = () =>
        {
            Finished(m_ScaleIn, m_ScaleOut);
            transform.localScale = m_ScaleOriginal;
        };
        _scaleOutDone = () =>
        {
            Finished(m_ScaleOut, m_ScaleIn);
            transform.localScale = m_ScaleOut.ScaleEnd;
        };
        _fadeInDone = () =>
        {
            Finished(m_FadeIn, m_FadeOut);
            SetAlpha(m_FadeOriginal, m_FadeIn.FadeChildren);
        };
        _fadeOutDone = () =>
        {
            Finished(m_FadeOut, m_FadeIn);
            SetAlpha(m_FadeOut.Fade, m_FadeOut.FadeChildren);
        };
        _scalePulseUpdate = ScalePulseUpdate;
        _fadePulseUpdate = FadePulseUpdate;
        _scaleCycleEnd = ScaleCycleEnd;
        _fadeCycleEnd = FadeCycleEnd;
    }

    // Starts one in/out animation; the opposite one still running is replaced, so the two never fight over one value.
    // The flags are set first: a tween that ends at once (no room left) clears them again in its completion.
    private void Play(AnimSettings settings, ref TweenHandle running, AnimSettings opposite, ref TweenHandle oppositeRunning,
        Action<float> update, Action done, float speed)
    {
        if (oppositeRunning.IsRunning)
        {
            Tweens.Cancel(oppositeRunning);
            oppositeRunning = TweenHandle.None;
            opposite.Began = false;
        }
        Tweens.Cancel(running);
        settings.Began = true;
        settings.Done = false;
        running = Tweens.Value(this, 0f, 1f, settings.Time / speed, update, done, settings.EaseType.ToEase(), settings.Delay / speed);
    }

    // The record that ran is done; its opposite is neither running nor done.
    private static void Finished(AnimSettings finished, AnimSettings opposite)
    {
        finished.Began = false;
        finished.Done = true;
        opposite.Began = false;
        opposite.Done = false;
    }

    // The running cycle ends and no new one starts.
    private static void StopPulse(AnimSettings pulse)
    {
        if (!pulse.Enable)
            return;
        pulse.Began = false;
        pulse.Done = true;
    }

    private void StartScalePulse(float delay)
    {
        Tweens.Cancel(_scaleThere);
        Tweens.Cancel(_scaleBack);
        Tweens.Cancel(_scaleRecheck);
        var half = m_ScaleLoop.Time / 2f;
        var ease = m_ScaleLoop.EaseType.ToEase();
        m_ScaleIsOverriding = false;
        m_ScaleLast = transform.localScale;
        _scaleThere = Tweens.Value(this, 0f, 1f, half, _scalePulseUpdate, null, ease, delay);
        _scaleBack = Tweens.Value(this, 1f, 0f, half, _scalePulseUpdate, _scaleCycleEnd, ease, half + delay);
        m_ScaleLoop.Began = true;
        m_ScaleLoop.Done = false;
    }

    private void StartFadePulse(float delay)
    {
        Tweens.Cancel(_fadeThere);
        Tweens.Cancel(_fadeBack);
        var half = m_FadeLoop.Time / 2f;
        var ease = m_FadeLoop.EaseType.ToEase();
        _fadeThere = Tweens.Value(this, 0f, 1f, half, _fadePulseUpdate, null, ease, delay);
        _fadeBack = Tweens.Value(this, 1f, 0f, half, _fadePulseUpdate, _fadeCycleEnd, ease, half + delay);
        m_FadeLoop.Began = true;
        m_FadeLoop.Done = false;
    }

    private void ScalePulseUpdate(float t)
    {
        if (m_ScaleIsOverriding)
            return;
        if (transform.localScale != m_ScaleLast)
        {
            // Something else (a pressed button) scales the element: leave it alone until it settles.
            m_ScaleIsOverriding = true;
            return;
        }
        if (Running(m_ScaleIn) || Running(m_ScaleOut))
            return;
        var scale = m_ScaleLoop.Min + (m_ScaleLoop.Max - m_ScaleLoop.Min) * t;
        transform.localScale = scale;
        m_ScaleLast = scale;
    }

    private void ScaleCycleEnd()
    {
        var current = transform.localScale;
        if (!m_ScaleIsOverriding)
        {
            m_ScaleLast = current;
            if (!m_ScaleLoop.Done)
                StartScalePulse(0f);
            return;
        }
        var threshold = button is null
            ? new Vector2(0.05f, 0.05f)
            : Vector2.Abs(button.targetScale - m_ScaleOriginal);
        // Settled back near the shown scale (a button held down is still far from it) and no longer moving.
        var offset = Vector2.Abs(current - m_ScaleOriginal);
        if (offset.Y < threshold.Y && offset.X < threshold.X && current == m_ScaleLast)
        {
            m_ScaleIsOverriding = false;
            transform.localScale = m_ScaleOriginal;
            current = m_ScaleOriginal;
        }
        m_ScaleLast = current;
        // Real time, like every UI animation: a paused battle must not freeze a pulsing button.
        _scaleRecheck = Tweens.Delay(this, 0.01f, _scaleCycleEnd);
    }

    private void FadePulseUpdate(float t)
    {
        if (Running(m_FadeIn) || Running(m_FadeOut))
            return;
        SetAlpha(m_FadeLoop.Min + (m_FadeLoop.Max - m_FadeLoop.Min) * t, m_FadeLoop.FadeChildren);
    }

    private void FadeCycleEnd()
    {
        if (!m_FadeLoop.Done)
            StartFadePulse(0f);
    }

    private static bool Running(AnimSettings settings) => settings.Enable && settings.Began && !settings.Done;

    // Screen edges in virtual pixels (y down), read again at every preparation so a resized screen is followed.
    private void PrepareScreen()
    {
        parentCamera = GEAnimSystem.FindParentCamera(transform);
        cameraAnchor = GEAnimSystem.FindParentCameraAnchor(transform);
        if ((parentCamera is null || cameraAnchor is null) && sprite is not null && !_warnedCamera)
        {
            _warnedCamera = true;
            Log.Warning($"GEAnim on {name}: the element should sit under a camera anchor under a UI camera; screen edges are taken from the screen itself");
        }
        m_CameraArea = new Vector2(UIScreen.Width, 0f);
        m_CameraLeftEdge = 0f;
        m_CameraRightEdge = UIScreen.Width;
        m_CameraTopEdge = 0f;
        m_CameraBottomEdge = UIScreen.Height;
        m_TotalBounds = TotalBounds();
    }

    private Rect TotalBounds()
    {
        var found = false;
        var bounds = new Rect(0f, 0f, 0f, 0f);
        gameObject.GetComponentsInChildren(Elements);
        foreach (var element in Elements)
        {
            if (element is UIItem or UIModal)
                continue;
            var rect = element.ScreenRect;
            if (!found)
            {
                bounds = rect;
                found = true;
                continue;
            }
            var x0 = MathF.Min(bounds.X, rect.X);
            var y0 = MathF.Min(bounds.Y, rect.Y);
            bounds = new Rect(x0, y0, MathF.Max(bounds.Right, rect.Right) - x0, MathF.Max(bounds.Bottom, rect.Bottom) - y0);
        }
        Elements.Clear();
        return bounds;
    }

    /// <summary>
    /// The local position of a start or end kind (the same sixteen for both): screen kinds just outside the screen
    /// edge by the element's size, centre kinds at the screen's centre line, in the parent's space.
    /// </summary>
    private Vector2 PositionFor(int kind, Vector2 authored)
    {
        var parent = transform.parent;
        var shown = parent is null ? m_MoveOriginal : parent.TransformPoint(m_MoveOriginal);
        var w = m_TotalBounds.Width;
        var h = m_TotalBounds.Height;
        var left = m_CameraLeftEdge - w;
        var right = m_CameraRightEdge + w;
        var top = m_CameraTopEdge - h;
        var bottom = m_CameraBottomEdge + h;
        var centerX = (m_CameraLeftEdge + m_CameraRightEdge) / 2f;
        var centerY = (m_CameraTopEdge + m_CameraBottomEdge) / 2f;
        Vector2 world;
        switch ((MoveFromKind)kind)
        {
            case MoveFromKind.From_SpecificPosition:
                return authored;
            case MoveFromKind.From_CurrentPos:
                return m_MoveOriginal;
            case MoveFromKind.From_ParentPosition:
                world = parent?.position ?? Vector2.Zero;
                break;
            case MoveFromKind.From_UpperScreenEdge: world = new Vector2(shown.X, top); break;
            case MoveFromKind.From_LeftScreenEdge: world = new Vector2(left, shown.Y); break;
            case MoveFromKind.From_RightScreenEdge: world = new Vector2(right, shown.Y); break;
            case MoveFromKind.From_BottomScreenEdge: world = new Vector2(shown.X, bottom); break;
            case MoveFromKind.From_UpperLeft: world = new Vector2(left, top); break;
            case MoveFromKind.From_UpperCenter: world = new Vector2(centerX, top); break;
            case MoveFromKind.From_UpperRight: world = new Vector2(right, top); break;
            case MoveFromKind.From_LeftCenter: world = new Vector2(left, centerY); break;
            case MoveFromKind.From_Center: world = new Vector2(centerX, centerY); break;
            case MoveFromKind.From_RightCenter: world = new Vector2(right, centerY); break;
            case MoveFromKind.From_BottomLeft: world = new Vector2(left, bottom); break;
            case MoveFromKind.From_BottomCenter: world = new Vector2(centerX, bottom); break;
            case MoveFromKind.From_BottomRight: world = new Vector2(right, bottom); break;
            default: return m_MoveOriginal;
        }
        return parent is null ? world : parent.InverseTransformPoint(world);
    }

    private void ForChildren(Action<GEAnim> request)
    {
        var children = transform.childCount;
        for (var i = 0; i < children; i++)
        {
            // A child without its own animation stops the request for its whole subtree.
            var child = transform.GetChild(i).gameObject.GetComponent<GEAnim>();
            if (child is not null)
                request(child);
        }
    }

    private static bool ChildAnimating(Transform parent)
    {
        for (var i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            var anim = child.gameObject.GetComponent<GEAnim>();
            if (anim is not null && anim.IsAnimatingSelf)
                return true;
            if (ChildAnimating(child))
                return true;
        }
        return false;
    }

    private static void SetAlpha(Transform target, float alpha, bool children)
    {
        target.gameObject.GetComponents(Elements);
        foreach (var element in Elements)
            element.SetAlpha(alpha);
        Elements.Clear();
        if (!children)
            return;
        for (var i = 0; i < target.childCount; i++)
            SetAlpha(target.GetChild(i), alpha, true);
    }
}
