using Engine.Tweening;

namespace Game.App;

/// <summary>The ease an element animation asks for, by name; <see cref="linear"/> and <see cref="spring"/> are both linear.</summary>
public enum EaseKind
{
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    linear,
    spring,
    InBounce, OutBounce, InOutBounce,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
}

/// <summary>From the animation's ease names to the tween curves.</summary>
public static class EaseKinds
{
    /// <summary>The curve of the same name; linear, spring and any value outside the list are linear.</summary>
    public static Ease ToEase(this EaseKind kind) =>
        kind is EaseKind.linear or EaseKind.spring || !Enum.IsDefined(kind) ? Ease.Linear : Easing.Parse(kind.ToString());
}
