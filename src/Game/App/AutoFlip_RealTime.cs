namespace Game.App;

/// <summary>The facing of <see cref="AutoFlip.target"/>, followed at every physics step.</summary>
public sealed class AutoFlip_RealTime : AutoFlip
{
    protected override void FixedUpdate() => Flip();
}
