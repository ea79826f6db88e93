using System.Numerics;
using Engine.Graphics;
using Engine.Timing;

namespace Game.Fighter.Effects;

/// <summary>
/// Draws a buff pickup: a glowing orb in the buff's colour, bobbing over its position, with the emblem of what the
/// buff does (a shield for a barrier, a cross for a heal, rising chevrons for status bonuses) and a soft shadow on
/// the ground below. The emblem follows the buff the pickup gives now, so a pooled copy set up for another buff
/// shows that one.
/// </summary>
public sealed class BuffPickupRenderer : Renderer
{
    /// <summary>Height of the orb's centre over the pickup's position.</summary>
    public const float Hover = 48f;

    public const float Radius = 22f;

    private const int GlowLayers = 6;

    /// <summary>The buff's colour.</summary>
    public Color color = Color.White;

    /// <summary>The pickup whose buff is drawn, or none (an arrow emblem).</summary>
    public Buff? pickup;

    private static readonly Color Shadow = new(0, 0, 0, 70);
    private static readonly Color Core = new(255, 255, 255, 235);
    private static readonly Color Ink = new(30, 24, 40, 230);

    private readonly Vector2[] _shield = new Vector2[6];

    public override void Draw(ICanvas canvas)
    {
        var feet = transform.position;
        var clock = Time.time + GetInstanceID() * 0.61f;
        var bob = MathF.Sin(clock * 3f) * 5f;
        var centre = feet + new Vector2(0f, Hover + bob);
        var pulse = 0.5f + 0.5f * MathF.Sin(clock * 5f);

        canvas.FillEllipse(feet + new Vector2(0f, 2f), Radius * (0.9f - bob * 0.01f), Radius * 0.22f, Shadow);
        for (var i = GlowLayers; i >= 1; i--)
        {
            var r = Radius * (1f + i * 0.22f + pulse * 0.08f);
            canvas.FillCircle(centre, r, color.Faded(0.09f));
        }
        canvas.FillCircle(centre, Radius, color.Lerp(Color.White, 0.15f));
        canvas.FillCircle(centre + new Vector2(-Radius * 0.3f, Radius * 0.3f), Radius * 0.35f, Core.Faded(0.55f));
        canvas.DrawCircle(centre, Radius + 3f + pulse * 2f, 2.5f, Color.White.Faded(0.55f + 0.35f * pulse));

        var type = pickup is null ? BuffType.BonusStatus : BuffSettings.Get(pickup.buff).type;
        switch (type)
        {
            case BuffType.Barrier:
                DrawShield(canvas, centre);
                break;
            case BuffType.Heal:
                canvas.FillRect(new Rect(centre.X - 4.5f, centre.Y - 13f, 9f, 26f), Core);
                canvas.FillRect(new Rect(centre.X - 13f, centre.Y - 4.5f, 26f, 9f), Core);
                break;
            default:
                Chevron(canvas, centre + new Vector2(0f, -6f));
                Chevron(canvas, centre + new Vector2(0f, 5f));
                break;
        }
    }

    private void DrawShield(ICanvas canvas, Vector2 c)
    {
        _shield[0] = c + new Vector2(0f, 15f);
        _shield[1] = c + new Vector2(12f, 10f);
        _shield[2] = c + new Vector2(11f, -3f);
        _shield[3] = c + new Vector2(0f, -15f);
        _shield[4] = c + new Vector2(-11f, -3f);
        _shield[5] = c + new Vector2(-12f, 10f);
        canvas.FillPolygon(_shield, Core);
        canvas.DrawLine(c + new Vector2(0f, 11f), c + new Vector2(0f, -10f), 2.5f, Ink.Faded(0.5f));
    }

    private static void Chevron(ICanvas canvas, Vector2 tip)
    {
        var up = tip + new Vector2(0f, 7f);
        canvas.DrawLine(up + new Vector2(-11f, -9f), up, 5f, Core);
        canvas.DrawLine(up, up + new Vector2(11f, -9f), 5f, Core);
    }
}
