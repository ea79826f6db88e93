using Engine.Graphics;
using Engine.Timing;

namespace Game.Fighter.Art;

/// <summary>Draws a projectile look at its object, along its x axis (mirrored by a negative x scale).</summary>
public sealed class ProjectileRenderer : Renderer
{
    public ProjectileLook? look;

    /// <summary>Seconds since the shot left; counts up by itself from each enable unless <see cref="countAge"/> is off.</summary>
    public float age;

    public bool countAge = true;

    /// <summary>0..1 opacity (a shot fading out at the end of its flight).</summary>
    public float alpha = 1f;

    protected override void OnEnable() => age = 0f;

    protected override void Update()
    {
        if (countAge)
            age += Time.deltaTime;
    }

    public override void Draw(ICanvas canvas)
    {
        if (look is not null && alpha > 0f)
            ProjectilePainter.Draw(canvas, transform.localToWorldMatrix, look, age, alpha);
    }
}
