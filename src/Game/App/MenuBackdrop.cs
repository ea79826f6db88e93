using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;

namespace Game.App;

/// <summary>
/// The calm painted evening behind the start-up screens and the menus: a warm sky over layered hills, a temple on
/// a cliff, slow clouds, lanterns and drifting petals, and a stone courtyard where the selected fighter stands.
/// Drawn in screen pixels on the background layer in two renderers, the sky and the land, with the sun's wheeling
/// halo (<see cref="SpinLoop"/>) and the drifting clouds (<see cref="MoveLoop"/>) between them.
/// </summary>
public sealed class MenuBackdrop : Renderer
{
    private static readonly Color SkyTop = new(34, 30, 76);
    private static readonly Color SkyMid = new(112, 66, 118);
    private static readonly Color SkyLow = new(236, 142, 108);
    private static readonly Color Sun = new(255, 216, 150);
    private static readonly Color HillFar = new(126, 84, 128);
    private static readonly Color HillMid = new(84, 58, 104);
    private static readonly Color HillNear = new(52, 40, 78);
    private static readonly Color Cloud = new(255, 214, 196);
    private static readonly Color Temple = new(36, 26, 52);
    private static readonly Color Roof = new(150, 46, 56);
    private static readonly Color Lantern = new(255, 190, 96);
    private static readonly Color Ground = new(34, 26, 46);
    private static readonly Color GroundFar = new(64, 48, 76);
    private static readonly Color Path = new(86, 70, 92);
    private static readonly Color Grass = new(40, 66, 62);
    private static readonly Color Stone = new(92, 80, 110);
    private static readonly Color StoneLight = new(128, 114, 146);
    private static readonly Color Petal = new(255, 186, 206);

    /// <summary>Darkens the picture (0 none, 1 black), so panels in front of it read well.</summary>
    public float dim;

    /// <summary>Draw the stone courtyard in the middle (the main menu's stage).</summary>
    public bool courtyard;

    // The clouds: where each drifts from and to (screen pixels), in how long, its size and opacity. The first
    // crosses the whole sky, coming back unseen past the edge; the others sway to and fro.
    private static readonly (Vector2 From, Vector2 To, float Seconds, bool Round, float Scale, float Alpha)[] Clouds =
    [
        (new(-260f, 96f), new(1540f, 96f), 140f, false, 1.1f, 0.24f),
        (new(180f, 150f), new(330f, 150f), 26f, true, 0.9f, 0.3f),
        (new(760f, 128f), new(620f, 128f), 34f, true, 0.8f, 0.34f),
        (new(1010f, 196f), new(1140f, 196f), 22f, true, 0.7f, 0.38f),
        (new(420f, 236f), new(540f, 236f), 30f, true, 0.6f, 0.42f),
    ];

    /// <summary>Adds the backdrop to a scene, behind everything.</summary>
    public static MenuBackdrop Add(Transform? parent, float dim = 0f, bool courtyard = false)
    {
        var go = new GameObject("Backdrop");
        if (parent is not null)
            go.transform.SetParent(parent, worldPositionStays: false);
        var backdrop = go.AddComponent<MenuBackdrop>();
        backdrop.dim = dim;
        backdrop.courtyard = courtyard;

        var sun = SunAt(UIScreen.Width, UIScreen.Height * 0.62f);
        RayBurst.Add(go.transform, sun, 520f, Sun.Faded(0.16f), 3f, 1, "Background", "Sun halo").rays = 16;
        for (var i = 0; i < Clouds.Length; i++)
        {
            var c = Clouds[i];
            var cloud = new GameObject("Cloud " + (i + 1));
            cloud.transform.SetParent(go.transform, worldPositionStays: false);
            cloud.transform.localPosition = c.From;
            var look = cloud.AddComponent<MenuCloud>();
            look.scale = c.Scale;
            look.color = Cloud.Faded(c.Alpha);
            look.sortingLayer = "Background";
            look.sortingOrder = 2;
            var drift = cloud.AddComponent<MoveLoop>();
            drift.startPoint = c.From;
            drift.endPoint = c.To;
            drift.duration = c.Seconds;
            drift.roundMove = c.Round;
            drift.delay = c.Round ? 2f + i : 0f;
        }

        var land = new GameObject("Land");
        land.transform.SetParent(go.transform, worldPositionStays: false);
        land.AddComponent<MenuBackdropLand>().backdrop = backdrop;
        return backdrop;
    }

    private static Vector2 SunAt(float w, float horizon) => new(w * 0.36f, horizon - 92f);

    public MenuBackdrop()
    {
        space = RenderSpace.Screen;
        sortingLayer = "Background";
    }

    public override void Draw(ICanvas canvas)
    {
        var w = UIScreen.Width;
        var h = UIScreen.Height;
        var t = Time.unscaledTime;
        var horizon = h * 0.62f;

        // Sky in soft bands, warm near the horizon.
        const int bands = 72;
        for (var i = 0; i < bands; i++)
        {
            var f = i / (bands - 1f);
            var color = f < 0.55f ? SkyTop.Lerp(SkyMid, f / 0.55f) : SkyMid.Lerp(SkyLow, (f - 0.55f) / 0.45f);
            canvas.FillRect(new Rect(0f, horizon * i / bands, w, horizon / bands + 1f), color);
        }
        canvas.FillRect(new Rect(0f, horizon - 1f, w, h - horizon + 1f), SkyLow);

        var sun = SunAt(w, horizon);
        for (var i = 0; i < 6; i++)
            canvas.FillCircle(sun, 150f - i * 18f, Sun.Faded(0.06f));
        canvas.FillCircle(sun, 62f, Sun);
        canvas.FillCircle(sun, 52f, new Color(255, 232, 186));

        // A few stars still out at the top.
        for (var i = 0; i < 26; i++)
        {
            var hash = (uint)(i * 2654435761u);
            var at = new Vector2(hash % (uint)w, (hash >> 12) % 150u);
            canvas.FillCircle(at, 1.2f, Color.White.Faded(0.35f + 0.25f * MathF.Sin(t * 1.3f + i)));
        }
    }

    /// <summary>The hills, the temple, the ground and the courtyard, in front of the sun's halo and the clouds.</summary>
    internal void DrawLand(ICanvas canvas)
    {
        var w = UIScreen.Width;
        var h = UIScreen.Height;
        var t = Time.unscaledTime;
        var horizon = h * 0.62f;
        Hills(canvas, w, horizon - 40f, 120f, 0.004f, 0f, HillFar);
        DrawTemple(canvas, w, horizon, t);
        Hills(canvas, w, horizon + 10f, 90f, 0.007f, 1.7f, HillMid);
        Hills(canvas, w, horizon + 70f, 60f, 0.011f, 3.1f, HillNear);
        DrawGround(canvas, w, h, horizon + 100f);

        if (courtyard)
            DrawCourtyard(canvas, w, h);
        DrawPetals(canvas, w, h, t);

        if (dim > 0f)
            canvas.FillRect(new Rect(0f, 0f, w, h), new Color(10, 8, 24).Faded(Math.Clamp(dim, 0f, 1f)));
    }

    // Rolling hills: a row of overlapping discs cut at the base line, so the ridge is soft.
    private static void Hills(ICanvas canvas, float w, float baseY, float height, float frequency, float phase, Color color)
    {
        canvas.FillRect(new Rect(0f, baseY, w, 140f), color);
        for (var x = -60f; x <= w + 60f; x += 48f)
        {
            var lift = height * (0.55f + 0.45f * MathF.Sin(x * frequency + phase)) * (0.8f + 0.2f * MathF.Sin(x * frequency * 3.1f + phase));
            canvas.FillEllipse(new Vector2(x, baseY), 70f, lift, color);
        }
    }

    // A temple on the right-hand cliff, its lanterns breathing.
    private static void DrawTemple(ICanvas canvas, float w, float horizon, float t)
    {
        var cx = w * 0.82f;
        var baseY = horizon - 20f;
        canvas.FillPolygon([new Vector2(cx - 220f, horizon + 40f), new Vector2(cx - 120f, baseY), new Vector2(cx + 150f, baseY - 6f), new Vector2(cx + 260f, horizon + 40f)], HillMid);
        ReadOnlySpan<float> widths = [180f, 140f, 100f];
        var y = baseY;
        for (var i = 0; i < widths.Length; i++)
        {
            var wall = widths[i] * 0.72f;
            canvas.FillRect(new Rect(cx - wall / 2f, y - 46f, wall, 46f), Temple);
            var glow = 0.7f + 0.3f * MathF.Sin(t * 1.5f + i);
            for (var k = -1; k <= 1; k++)
                canvas.FillRect(new Rect(cx + k * wall * 0.28f - 6f, y - 34f, 12f, 20f), Lantern.Faded(0.55f * glow));
            y -= 46f;
            var roof = widths[i];
            canvas.FillPolygon([new Vector2(cx - roof / 2f - 14f, y + 6f), new Vector2(cx - roof / 3f, y - 16f), new Vector2(cx + roof / 3f, y - 16f), new Vector2(cx + roof / 2f + 14f, y + 6f)], Roof);
            canvas.FillRect(new Rect(cx - roof / 2f - 14f, y + 2f, roof + 28f, 6f), Temple);
            y -= 16f;
        }
        canvas.DrawLine(new Vector2(cx, y), new Vector2(cx, y - 30f), 4f, Temple);
        canvas.FillCircle(new Vector2(cx, y - 32f), 5f, Lantern);

        // Lanterns on a string towards the courtyard.
        for (var i = 0; i < 6; i++)
        {
            var x = w * 0.52f + i * 46f;
            var sag = MathF.Sin(i / 5f * MathF.PI) * 18f;
            var at = new Vector2(x, horizon + 26f + sag);
            var glow = 0.75f + 0.25f * MathF.Sin(t * 2f + i * 1.3f);
            canvas.FillCircle(at, 16f, Lantern.Faded(0.15f * glow));
            canvas.FillEllipse(at, 7f, 9f, Lantern.Faded(glow));
        }
        canvas.DrawLine(new Vector2(w * 0.52f, horizon + 18f), new Vector2(w * 0.52f + 230f, horizon + 18f), 1.5f, Temple.Faded(0.8f));
    }

    // The near ground darkening towards the viewer, with a worn path and tufts of grass.
    private static void DrawGround(ICanvas canvas, float w, float h, float top)
    {
        const int bands = 12;
        var depth = h - top;
        for (var i = 0; i < bands; i++)
            canvas.FillRect(new Rect(0f, top + depth * i / bands, w, depth / bands + 1f), GroundFar.Lerp(Ground, i / (bands - 1f)));
        var pathTop = new Vector2(w * 0.62f, top);
        canvas.FillPolygon([pathTop + new Vector2(-26f, 0f), pathTop + new Vector2(26f, 0f), new Vector2(w * 0.5f + 160f, h), new Vector2(w * 0.5f - 40f, h)], Path);
        for (var i = 0; i < 40; i++)
        {
            var hash = (uint)(i * 2654435761u + 17u);
            var x = hash % (uint)w;
            var y = top + 8f + (hash >> 10) % (uint)Math.Max(1f, depth - 8f);
            var size = 3f + (y - top) / depth * 7f;
            var color = Grass.Faded(0.5f + 0.5f * (y - top) / depth);
            canvas.FillTriangle(new Vector2(x - size, y), new Vector2(x - size * 0.6f, y - size * 2.2f), new Vector2(x, y), color);
            canvas.FillTriangle(new Vector2(x - size * 0.2f, y), new Vector2(x + size * 0.5f, y - size * 2.6f), new Vector2(x + size, y), color);
        }
    }

    // A round stone stage with steps, lit from the sun's side.
    private static void DrawCourtyard(ICanvas canvas, float w, float h)
    {
        var center = new Vector2(w * 0.42f, h * 0.8f);
        canvas.FillEllipse(center + new Vector2(0f, 26f), 250f, 56f, new Color(20, 14, 30, 150));
        canvas.FillEllipse(center + new Vector2(0f, 14f), 236f, 52f, Stone);
        canvas.FillEllipse(center, 236f, 50f, StoneLight);
        canvas.FillEllipse(center, 200f, 40f, Stone);
        canvas.FillEllipse(center + new Vector2(-20f, -6f), 150f, 26f, StoneLight.Faded(0.5f));
    }

    private static void DrawPetals(ICanvas canvas, float w, float h, float t)
    {
        for (var i = 0; i < 22; i++)
        {
            var hash = (uint)(i * 2246822519u + 97u);
            var fall = 18f + (hash % 17u);
            var x = ((hash % (uint)w) + t * (10f + hash % 9u)) % w;
            var y = ((hash >> 9) % (uint)h + t * fall) % h;
            var sway = MathF.Sin(t * 1.1f + i) * 12f;
            canvas.FillEllipse(new Vector2(x + sway, y), 4f, 2.4f, Petal.Faded(0.7f));
        }
    }
}
