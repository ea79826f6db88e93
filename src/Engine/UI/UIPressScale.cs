using System.Numerics;
using Engine.Tweening;

namespace Engine.UI;

/// <summary>
/// The press look of a button: while its touch item is held the object shrinks to <see cref="targetScale"/>,
/// and it springs back on release (quick tweens in real time).
/// </summary>
public sealed class UIPressScale : UIItemControl
{
    private Vector2 _upScale = Vector2.One;
    private Vector2 _from;
    private Vector2 _to;
    private TweenHandle _tween;
    private Action<float>? _apply;

    /// <summary>The pressed scale as a share of the scale the object had when created.</summary>
    public float pressedFactor = 0.9f;

    /// <summary>Seconds each way.</summary>
    public float time = 0.08f;

    /// <summary>The scale the object takes while pressed.</summary>
    public Vector2 targetScale => _upScale * pressedFactor;

    /// <summary>The scale it returns to.</summary>
    public Vector2 upScale => _upScale;

    protected internal override void Awake()
    {
        base.Awake();
        _upScale = transform.localScale;
        _apply = t => transform.localScale = Vector2.Lerp(_from, _to, t);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (_tween.IsRunning)
        {
            Tweens.Cancel(_tween);
            transform.localScale = _upScale;
        }
    }

    protected override void OnItemDown(UIItem item) => ScaleTo(targetScale, Ease.OutQuad);

    protected override void OnItemRelease(UIItem item) => ScaleTo(_upScale, Ease.OutBack);

    private void ScaleTo(Vector2 target, Ease ease)
    {
        Tweens.Cancel(_tween);
        _from = transform.localScale;
        _to = target;
        _tween = Tweens.Value(this, 0f, 1f, time, _apply, null, ease);
    }
}
