using Engine.Objects;
using Engine.Tweening;
using Engine.UI;

namespace Game.App;

/// <summary>A flash effect: each time it is switched on its elements show at full strength and fade out.</summary>
public sealed class FadeAway : Component
{
    private Action<float>? _apply;
    private TweenHandle _tween;

    /// <summary>Seconds to fade.</summary>
    public float time = 0.5f;

    protected override void Awake() => _apply = a =>
    {
        foreach (var element in GetComponents<UIElement>())
            element.alpha = a;
    };

    protected override void OnEnable()
    {
        Tweens.Cancel(_tween);
        _tween = Tweens.Value(this, 1f, 0f, time, _apply, null, Ease.OutQuad);
    }
}
