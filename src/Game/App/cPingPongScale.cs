using System.Numerics;

namespace Game.App;

/// <summary>A pulse of the scale while shown: <see cref="Min"/> to <see cref="Max"/> and back, one cycle every <see cref="AnimSettings.Time"/> seconds.</summary>
public sealed class cPingPongScale : AnimSettings
{
    public Vector2 Min = Vector2.One;
    public Vector2 Max = new(1.05f, 1.05f);

    public cPingPongScale() => Time = 2f;
}
