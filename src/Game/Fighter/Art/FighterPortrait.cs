using System.Numerics;
using Engine.Graphics;

namespace Game.Fighter.Art;

/// <summary>
/// Portraits for the fighter lists and panels ("portrait_fighter_NN"): the fighter's head and shoulders on a badge
/// in its style's colour, drawn in screen space (y down) into a rectangle.
/// </summary>
public static class FighterPortrait
{
    /// <summary>The sprite name of roster fighter <paramref name="id"/>'s portrait.</summary>
    public static string SpriteName(int id) => $"portrait_fighter_{id:00}";

    /// <summary>The size portrait sprites are registered at (they draw into any rectangle).</summary>
    public static readonly Vector2 SpriteSize = new(128f, 128f);

    private const string SpritePrefix = "portrait_fighter_";

    /// <summary>Makes the "portrait_fighter_NN" sprites on first use: add to the sprite registry at start-up.</summary>
    public static Sprite? Resolve(string name)
    {
        if (!name.StartsWith(SpritePrefix, StringComparison.Ordinal)
            || !int.TryParse(name.AsSpan(SpritePrefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var id)
            || id < 0 || id >= FighterLooks.Roster.Count || name != SpriteName(id))
            return null;
        return new Sprite(name, SpriteSize, (canvas, rect, tint) => DrawPortrait(canvas, rect, FighterLooks.OfFighter(id), tint: tint));
    }

    /// <summary>Draws <paramref name="look"/>'s portrait filling <paramref name="rect"/>, every colour multiplied by <paramref name="tint"/> (white by default).</summary>
    public static void DrawPortrait(ICanvas canvas, Rect rect, FighterLook look, int form = 0, Color? tint = null)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
            return;
        var t = tint ?? Color.White;
        var badge = look.BadgeColor;
        var size = MathF.Min(rect.Width, rect.Height);
        var radius = size * 0.16f;
        canvas.FillRoundedRect(rect, radius, badge.Shade(0.38f).Tinted(t));
        var inset = size * 0.06f;
        var inner = new Rect(rect.X + inset, rect.Y + inset, rect.Width - 2f * inset, rect.Height - 2f * inset);
        canvas.FillRoundedRect(inner, radius * 0.7f, badge.Shade(0.62f).Tinted(t));
        // A light band across the badge.
        Span<Vector2> band = [new(inner.X, inner.Y + inner.Height * 0.62f), new(inner.X + inner.Width * 0.62f, inner.Y), new(inner.Right, inner.Y), new(inner.Right, inner.Y + inner.Height * 0.14f), new(inner.X, inner.Bottom - inner.Height * 0.14f)];
        canvas.FillPolygon(band, badge.Shade(0.8f).Faded(0.55f).Tinted(t));

        var options = FighterDrawOptions.Default with { Tint = t, NoAura = true };
        if (look.Appearance.Creature == CreatureKind.Humanoid)
        {
            var pose = Stances.Neutral with { Torso = 0f, Head = -2f };
            // Head radius a fifth of the badge's height, the head a little above the middle, so hats and horns fit.
            var unit = rect.Height * 0.19f / (FighterRig.HeadRadius * look.Appearance.Physique.Head);
            var rig = FighterRig.Solve(pose, look.Appearance.Physique, 0f, 0f);
            var center = new Vector2(rect.X + rect.Width * 0.47f, rect.Y + rect.Height * 0.52f);
            // The painter scales by the look's own size; the portrait fills the badge whatever that is.
            var world = Matrix3x2.CreateScale(1f / look.Scale) * Matrix3x2.CreateTranslation(-rig.HeadCenter) * Matrix3x2.CreateScale(unit, -unit) * Matrix3x2.CreateTranslation(center);
            var bottom = rig.HeadCenter.Y - (rect.Bottom - inset - center.Y) / unit;
            FighterPainter.DrawBust(canvas, world, look, form, pose, options, bottom);
        }
        else
        {
            var unit = rect.Height * 0.7f / 130f;
            var world = Matrix3x2.CreateScale(unit / look.Scale, -unit / look.Scale) * Matrix3x2.CreateTranslation(rect.X + rect.Width * 0.5f, rect.Bottom - inset - rect.Height * 0.08f);
            FighterPainter.DrawPose(canvas, world, look, form, Stances.Of(look.Handling), options);
        }
        canvas.DrawRoundedRect(rect, radius, MathF.Max(1.5f, size * 0.035f), badge.Shade(1.25f).Tinted(t));
    }
}
