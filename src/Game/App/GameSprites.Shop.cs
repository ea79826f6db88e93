using Engine.Graphics;

namespace Game.App;

// The shop rows' own pieces: the card a row sits on, its rarity band, the highlight of the one in use and the
// stone a figure stands on. The white parts take the rarity or highlight colour as their tint.
public static partial class GameSprites
{
    private static void RegisterShop()
    {
        Add("card", 220f, 400f, DrawCard);
        Add("card-band", 220f, 60f, DrawCardBand);
        Add("card-outline", 220f, 400f, DrawCardOutline);
        Add("pedestal", 160f, 40f, DrawPedestal);
    }

    private static void DrawCard(ICanvas c, Rect r, Color t)
    {
        var radius = MathF.Min(16f, MathF.Min(r.Width, r.Height) / 5f);
        c.FillRoundedRect(r, radius, Ink.Tinted(t));
        var inner = Inset(r, 3f);
        c.FillRoundedRect(inner, radius - 2f, new Color(44, 46, 90).Tinted(t));
        // A lighter floor behind the lower part, where the buttons go.
        var floor = new Rect(inner.X + 4f, inner.Y + inner.Height * 0.62f, inner.Width - 8f, inner.Height * 0.38f - 4f);
        c.FillRoundedRect(floor, radius - 5f, new Color(34, 34, 68).Tinted(t));
        c.DrawRoundedRect(Inset(r, 5f), radius - 4f, 1.5f, PanelLine.Faded(0.5f).Tinted(t));
    }

    private static void DrawCardBand(ICanvas c, Rect r, Color t)
    {
        var radius = MathF.Min(12f, r.Height / 3f);
        c.FillRoundedRect(r, radius, Shade(White, 0.55f).Tinted(t));
        var face = new Rect(r.X, r.Y, r.Width, r.Height - 4f);
        c.FillRoundedRect(face, radius, White.Tinted(t));
        c.FillRoundedRect(new Rect(face.X + 4f, face.Y + 3f, face.Width - 8f, face.Height * 0.4f), MathF.Max(2f, radius - 4f), Gloss.Tinted(t));
    }

    private static void DrawCardOutline(ICanvas c, Rect r, Color t)
    {
        var radius = MathF.Min(18f, MathF.Min(r.Width, r.Height) / 5f);
        c.DrawRoundedRect(r, radius, 7f, Ink.Faded(0.8f).Tinted(t));
        c.DrawRoundedRect(Inset(r, 1.5f), radius - 1f, 4f, White.Tinted(t));
    }

    private static void DrawPedestal(ICanvas c, Rect r, Color t)
    {
        var center = r.Center;
        c.FillEllipse(center, r.Width / 2f, r.Height / 2f, new Color(14, 12, 30, 200).Tinted(t));
        c.FillEllipse(center - new System.Numerics.Vector2(0f, r.Height * 0.08f), r.Width * 0.46f, r.Height * 0.36f, new Color(88, 92, 150).Tinted(t));
        c.FillEllipse(center - new System.Numerics.Vector2(0f, r.Height * 0.14f), r.Width * 0.36f, r.Height * 0.22f, new Color(120, 126, 190).Tinted(t));
    }
}
