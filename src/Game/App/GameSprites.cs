/*
 * Holds the shared palette and the drawings for panels, buttons, bars, switches, tabs and the
 * stick, and enters them in the Sprites registry by name. Register is the entry point: it runs
 * each group's registration, then adds two resolvers for names worked out from tables or fighters.
 * Add stores a callback that later gets a canvas, a target rectangle and a tint; the drawings take
 * their measurements from that rectangle and lay opaque ink first, then smaller shapes over it.
 * Inset, Shade and Mix are the small helpers they share.
 */
using System.Numerics;
using Engine.Graphics;

namespace Game.App;

/// <summary>
/// Every code-drawn sprite of the game's UI, registered by name in one place at start-up: panels, buttons, bars,
/// toggles, tabs, arrows, the stick, stars, locks and small symbols; currency icons; and the icons the data names
/// (skills by kind, consumables, equipment by type and rarity, statuses, achievements, action rewards, the HUD's
/// item buttons), made on first use from the tables, and the fighters' portraits (drawn by the fighter art).
/// One palette and one outline keep them a set.
/// </summary>
public static partial class GameSprites
{
    /// <summary>
    /// Tested together with the registry's contents in Register; the flag alone does not stop a new
    /// registration.
    /// </summary>
    private static bool _registered;

    // The palette shared by every sprite.
    internal static readonly Color Ink = new(20, 16, 34);
    internal static readonly Color PanelBody = new(38, 40, 80);
    internal static readonly Color PanelLight = new(56, 60, 112);
    internal static readonly Color PanelLine = new(104, 112, 190);
    internal static readonly Color PanelDeep = new(24, 24, 50);
    internal static readonly Color Gold = new(250, 200, 70);
    internal static readonly Color GoldDark = new(176, 116, 30);
    internal static readonly Color GoldLight = new(255, 238, 160);
    internal static readonly Color Crimson = new(196, 52, 56);
    internal static readonly Color CrimsonDark = new(118, 26, 38);
    internal static readonly Color Steel = new(176, 184, 204);
    internal static readonly Color SteelDark = new(96, 102, 126);
    internal static readonly Color White = Color.White;
    /// <summary>
    /// White at alpha 70 of 255, about 27 percent, so the colour beneath a gloss band still shows
    /// through.
    /// </summary>
    internal static readonly Color Gloss = new(255, 255, 255, 70);

    /// <summary>Button faces by colour name: "button-green", "button-blue", ...</summary>
    public static readonly (string Name, Color Face)[] ButtonColors =
    [
        ("green", new Color(72, 184, 78)),
        ("blue", new Color(56, 128, 230)),
        ("red", new Color(214, 62, 58)),
        ("orange", new Color(244, 146, 36)),
        ("purple", new Color(146, 88, 212)),
        ("gold", new Color(240, 186, 44)),
        ("gray", new Color(118, 120, 140)),
    ];

    /// <summary>Registers the sprites and the table icon maker; a second call does nothing.</summary>
    public static void Register()
    {
        // Returns early only when registration has run and the registry still holds "panel", the
        // first name RegisterUi adds. If the registry has lost it, the whole sequence runs again,
        // including both AddResolver calls.
        if (_registered && Sprites.Contains("panel"))
            return;
        _registered = true;
        RegisterUi();
        RegisterSymbols();
        RegisterStageSymbols();
        RegisterCurrencies();
        RegisterHud();
        RegisterMenu();
        RegisterShop();
        Sprites.AddResolver(ResolveTableIcon);
        Sprites.AddResolver(Fighter.Art.FighterPortrait.Resolve);
    }

    /// <summary>
    /// The callback receives the canvas, the rectangle to fill and the tint. A drawing should
    /// measure from that rectangle and not from the width and height given here, which only go to
    /// the registry.
    /// </summary>
    private static void Add(string name, float width, float height, SpriteDraw draw) =>
        Sprites.Register(name, new Vector2(width, height), draw);

    private static void RegisterUi()
    {
        Add("panel", 400f, 300f, (c, r, t) => Panel(c, r, t, PanelBody, PanelLight, PanelLine));
        Add("panel-dark", 300f, 200f, (c, r, t) => Panel(c, r, t, PanelDeep, new Color(32, 32, 64), new Color(70, 74, 130)));
        Add("panel-row", 400f, 80f, DrawRow);
        Add("panel-header", 300f, 56f, DrawRibbon);
        Add("slot", 80f, 80f, DrawSlot);
        Add("frame", 80f, 80f, DrawFrame);
        // Names are built from ButtonColors, so ("green", ...) becomes "button-green"; a new entry
        // in that array is enough to add a button. Each pass of the foreach has its own face
        // variable, so each callback keeps its own colour.
        foreach (var (name, face) in ButtonColors)
            Add("button-" + name, 200f, 64f, (c, r, t) => Button(c, r, t, face));
        Add("bar-back", 300f, 24f, DrawBarBack);
        Add("bar-fill", 300f, 24f, DrawBarFill);
        Add("toggle-on", 96f, 48f, (c, r, t) => Switch(c, r, t, on: true));
        Add("toggle-off", 96f, 48f, (c, r, t) => Switch(c, r, t, on: false));
        Add("tab-on", 160f, 52f, (c, r, t) => Tab(c, r, t, selected: true));
        Add("tab-off", 160f, 52f, (c, r, t) => Tab(c, r, t, selected: false));
        Add("stick-base", 200f, 200f, DrawStickBase);
        Add("stick-knob", 90f, 90f, DrawStickKnob);
        Add("hud-button", 110f, 110f, (c, r, t) => RoundButton(c, r, t, new Color(60, 66, 120)));
        Add("hud-button-red", 110f, 110f, (c, r, t) => RoundButton(c, r, t, new Color(196, 56, 60)));
        Add("hud-button-gold", 110f, 110f, (c, r, t) => RoundButton(c, r, t, new Color(222, 158, 38)));
        // A translucent dark disc as wide as the shorter side, so it stays round when the
        // rectangle is not square.
        Add("cooldown", 110f, 110f, (c, r, t) => c.FillCircle(r.Center, MathF.Min(r.Width, r.Height) / 2f, new Color(10, 8, 20, 170).Tinted(t)));
        Add("glow", 100f, 100f, DrawGlow);
        // A plain white rectangle takes on whatever tint it is drawn with, which makes it usable
        // for lines and fills of any colour.
        Add("white", 8f, 8f, (c, r, t) => c.FillRect(r, White.Tinted(t)));
    }

    // A dialog panel: ink edge, body, a lighter upper half and a thin inner line.
    private static void Panel(ICanvas c, Rect r, Color t, Color body, Color light, Color line)
    {
        // Corners are 18 at most and never more than a quarter of the shorter side. A 400 x 300
        // panel gets 18, one 40 high gets 10. The inner layers subtract a little from it so that
        // their curves follow the outer one.
        var radius = MathF.Min(18f, MathF.Min(r.Width, r.Height) / 4f);
        c.FillRoundedRect(r, radius, Ink.Tinted(t));
        var inner = Inset(r, 3f);
        c.FillRoundedRect(inner, radius - 2f, body.Tinted(t));
        var top = Inset(r, 6f);
        c.FillRoundedRect(new Rect(top.X, top.Y, top.Width, top.Height * 0.45f), radius - 4f, light.Tinted(t));
        // Squares off the lower corners of the rounded light area, so that it ends in a straight
        // edge. At 400 x 300 the light area is 129.6 high and this strip covers y 117.6 to 135.6,
        // measured from the panel's top.
        c.FillRect(new Rect(top.X, top.Y + top.Height * 0.45f - radius, top.Width, radius), light.Tinted(t));
        // Softens the step between the two tones with a 2 unit line of their midpoint.
        c.FillRect(new Rect(top.X, top.Y + top.Height * 0.45f - 2f, top.Width, 2f), Mix(light, body).Tinted(t));
        c.DrawRoundedRect(top, radius - 4f, 2f, line.Faded(0.7f).Tinted(t));
    }

    private static void DrawRow(ICanvas c, Rect r, Color t)
    {
        // Scales the corner down for low rows: 80 high gives 12, 40 high gives 10.
        var radius = MathF.Min(12f, r.Height / 4f);
        c.FillRoundedRect(r, radius, Ink.Tinted(t));
        var inner = Inset(r, 2f);
        c.FillRoundedRect(inner, radius - 1f, new Color(50, 54, 100).Tinted(t));
        c.FillRoundedRect(new Rect(inner.X + 3f, inner.Y + 3f, inner.Width - 6f, inner.Height * 0.4f), radius - 3f, new Color(62, 68, 124).Tinted(t));
        c.DrawRoundedRect(Inset(r, 4f), radius - 3f, 1.5f, PanelLine.Faded(0.45f).Tinted(t));
    }

    // A red title ribbon with gold edges and folded ends.
    private static void DrawRibbon(ICanvas c, Rect r, Color t)
    {
        // The ends take 35 percent of the height on each side: a 300 x 56 ribbon has folds of 19.6
        // and a band 260.8 wide.
        var fold = r.Height * 0.35f;
        var band = new Rect(r.X + fold, r.Y, r.Width - 2f * fold, r.Height);
        // The folded ends are drawn before the band and reach 1.5 folds inward, so the band covers
        // their inner part and no gap can open between them. They begin 20 percent down, which
        // makes them look set behind the band.
        c.FillTriangle(new Vector2(r.X, r.Y + r.Height * 0.2f), new Vector2(r.X + fold * 1.5f, r.Y + r.Height * 0.2f), new Vector2(r.X + fold * 1.5f, r.Bottom), CrimsonDark.Tinted(t));
        c.FillTriangle(new Vector2(r.Right, r.Y + r.Height * 0.2f), new Vector2(r.Right - fold * 1.5f, r.Y + r.Height * 0.2f), new Vector2(r.Right - fold * 1.5f, r.Bottom), CrimsonDark.Tinted(t));
        c.FillRoundedRect(band, 6f, Ink.Tinted(t));
        var face = Inset(band, 3f);
        c.FillRoundedRect(face, 4f, Crimson.Tinted(t));
        c.FillRect(new Rect(face.X + 4f, face.Y + 2f, face.Width - 8f, face.Height * 0.35f), new Color(226, 86, 86).Tinted(t));
        c.FillRect(new Rect(face.X, face.Y, face.Width, 2f), Gold.Tinted(t));
        c.FillRect(new Rect(face.X, face.Bottom - 2f, face.Width, 2f), Gold.Tinted(t));
    }

    private static void DrawSlot(ICanvas c, Rect r, Color t)
    {
        var radius = MathF.Min(r.Width, r.Height) * 0.18f;
        c.FillRoundedRect(r, radius, Ink.Tinted(t));
        c.FillRoundedRect(Inset(r, 3f), radius - 2f, new Color(28, 28, 58).Tinted(t));
        // A lighter band near the foot, from 35 to 5 percent above the bottom; in an 80 unit slot
        // it runs from y 52 to 76.
        c.FillRoundedRect(new Rect(r.X + 5f, r.Bottom - r.Height * 0.35f, r.Width - 10f, r.Height * 0.3f), radius - 3f, new Color(36, 38, 74).Tinted(t));
    }

    // A white frame for icons; the rarity colour comes in as the tint.
    private static void DrawFrame(ICanvas c, Rect r, Color t)
    {
        var radius = MathF.Min(r.Width, r.Height) * 0.18f;
        c.FillRoundedRect(r, radius, Ink.Tinted(t));
        c.FillRoundedRect(Inset(r, 3f), radius - 2f, White.Tinted(t));
        // The tint is blended in here instead of multiplied, which keeps the centre dark but
        // related to the frame: a white tint gives about (126, 124, 133). Its alpha is replaced by
        // 255 so that only its colour takes part in the mix.
        c.FillRoundedRect(Inset(r, 7f), radius - 5f, Mix(Ink, t with { A = 255 }, 0.45f));
        // Drawn without the tint, so the sheen is white on every rarity colour.
        c.FillRoundedRect(new Rect(r.X + 7f, r.Y + 7f, r.Width - 14f, (r.Height - 14f) * 0.45f), radius - 5f, new Color(255, 255, 255, 40));
    }

    // A chunky button: ink edge, a darker lip at the foot, the face and a gloss band.
    private static void Button(ICanvas c, Rect r, Color t, Color face)
    {
        // A 200 x 64 button gets a radius of 20.48 and a lip of 5.76. The limit of half the width
        // matters for narrow, tall buttons.
        var radius = MathF.Min(r.Height * 0.32f, r.Width / 2f);
        var lip = MathF.Max(3f, r.Height * 0.09f);
        c.FillRoundedRect(r, radius, Ink.Tinted(t));
        var body = Inset(r, 3f);
        c.FillRoundedRect(body, radius - 2f, Shade(face, 0.62f).Tinted(t));
        // The face is shorter than the dark body by the lip, and that uncovered strip at the foot
        // gives the button its thickness.
        var top = new Rect(body.X, body.Y, body.Width, body.Height - lip);
        c.FillRoundedRect(top, radius - 2f, face.Tinted(t));
        // The floor of 2 keeps the gloss corners rounded on low buttons, where radius - 5 could
        // reach zero or less.
        c.FillRoundedRect(new Rect(top.X + 5f, top.Y + 3f, top.Width - 10f, top.Height * 0.42f), MathF.Max(2f, radius - 5f), Gloss.Tinted(t));
    }

    private static void DrawBarBack(ICanvas c, Rect r, Color t)
    {
        // Half the height as radius makes both ends semicircles.
        var radius = r.Height / 2f;
        c.FillRoundedRect(r, radius, Ink.Tinted(t));
        c.FillRoundedRect(Inset(r, 2f), radius - 2f, new Color(44, 30, 46).Tinted(t));
        // Starts and stops one radius from the ends, since a square strip would poke out of the
        // rounded corners.
        c.FillRect(new Rect(r.X + radius, r.Bottom - r.Height * 0.35f, r.Width - 2f * radius, r.Height * 0.2f), new Color(0, 0, 0, 60).Tinted(t));
    }

    // Shades of white, so the tint gives the bar its colour with a lit top edge.
    private static void DrawBarFill(ICanvas c, Rect r, Color t)
    {
        // The same inset of 2 as in DrawBarBack, so a fill laid over the back leaves its ink edge
        // visible.
        var inner = Inset(r, 2f);
        var radius = inner.Height / 2f;
        c.FillRoundedRect(inner, radius, new Color(200, 200, 200).Tinted(t));
        c.FillRoundedRect(new Rect(inner.X, inner.Y, inner.Width, inner.Height * 0.62f), radius * 0.8f, White.Tinted(t));
        // The width is held at zero for very short fills. In a bar 24 high the shine is 12
        // narrower than the inner area, so an inner width of 10 would otherwise give -2.
        c.FillRoundedRect(new Rect(inner.X + radius * 0.6f, inner.Y + inner.Height * 0.14f, MathF.Max(0f, inner.Width - radius * 1.2f), inner.Height * 0.2f), inner.Height * 0.1f, new Color(255, 255, 255, 150).Tinted(t));
    }

    private static void Switch(ICanvas c, Rect r, Color t, bool on)
    {
        var radius = r.Height / 2f;
        c.FillRoundedRect(r, radius, Ink.Tinted(t));
        var track = Inset(r, 3f);
        var color = on ? new Color(72, 184, 78) : new Color(92, 94, 114);
        c.FillRoundedRect(track, radius - 3f, Shade(color, 0.75f).Tinted(t));
        c.FillRoundedRect(new Rect(track.X, track.Y, track.Width, track.Height * 0.55f), radius - 3f, color.Tinted(t));
        // The knob keeps 6 units from the outer edge and its ink rim takes 2 of them. At 96 x 48
        // the knob radius is 18, centred at x 72 when on and 24 when off.
        var knobRadius = radius - 6f;
        var knob = new Vector2(on ? r.Right - radius : r.X + radius, r.Center.Y);
        c.FillCircle(knob, knobRadius + 2f, Ink.Tinted(t));
        c.FillCircle(knob, knobRadius, new Color(236, 238, 246).Tinted(t));
        c.FillCircle(knob - new Vector2(0f, knobRadius * 0.3f), knobRadius * 0.55f, White.Tinted(t));
    }

    private static void Tab(ICanvas c, Rect r, Color t, bool selected)
    {
        var radius = MathF.Min(14f, r.Height / 3f);
        var body = selected ? PanelLight : PanelDeep;
        c.FillRoundedRect(r, radius, Ink.Tinted(t));
        c.FillRoundedRect(Inset(r, 3f), radius - 2f, body.Tinted(t));
        // These two strips square off the bottom corners. The second is inset only at the sides,
        // so no ink line closes the foot and the tab can run into whatever lies below it.
        c.FillRect(new Rect(r.X, r.Bottom - radius, r.Width, radius), Ink.Tinted(t));
        c.FillRect(new Rect(r.X + 3f, r.Bottom - radius, r.Width - 6f, radius), body.Tinted(t));
        if (selected)
            c.FillRect(new Rect(r.X + 10f, r.Y + 3f, r.Width - 20f, 3f), Gold.Tinted(t));
    }

    /// <summary>
    /// All layers are translucent, so the game stays visible under the stick. The four notches
    /// point outward, one per direction, each with its tip 8 units from the edge.
    /// </summary>
    private static void DrawStickBase(ICanvas c, Rect r, Color t)
    {
        var p = new SpritePainter(c, r, t);
        p.Circle(50f, 50f, 50f, new Color(10, 8, 24, 110));
        p.Circle(50f, 50f, 46f, new Color(255, 255, 255, 34));
        p.Ring(50f, 50f, 46f, 2.5f, new Color(255, 255, 255, 150));
        p.Ring(50f, 50f, 24f, 1.5f, new Color(255, 255, 255, 60));
        var notch = new Color(255, 255, 255, 170);
        p.Tri(50f, 8f, 44f, 16f, 56f, 16f, notch);
        p.Tri(50f, 92f, 44f, 84f, 56f, 84f, notch);
        p.Tri(8f, 50f, 16f, 44f, 16f, 56f, notch);
        p.Tri(92f, 50f, 84f, 44f, 84f, 56f, notch);
    }

    private static void DrawStickKnob(ICanvas c, Rect r, Color t)
    {
        var p = new SpritePainter(c, r, t);
        // The shadow sits 3 lower than the knob and is a little larger, so it shows mainly along
        // the bottom.
        p.Circle(50f, 53f, 48f, new Color(0, 0, 0, 90));
        p.Circle(50f, 50f, 46f, Ink);
        p.Circle(50f, 50f, 42f, new Color(70, 110, 210));
        p.Circle(50f, 44f, 36f, new Color(110, 156, 244));
        p.Ellipse(50f, 30f, 22f, 11f, new Color(255, 255, 255, 110));
    }

    private static void RoundButton(ICanvas c, Rect r, Color t, Color face)
    {
        var p = new SpritePainter(c, r, t);
        p.Circle(50f, 50f, 49f, Ink);
        // The dark disc reaches down to y 97 and the face only to 91, leaving a lip at the foot;
        // at the top the gap is just 2.
        p.Circle(50f, 52f, 45f, Shade(face, 0.6f));
        p.Circle(50f, 48f, 43f, face);
        p.Ellipse(50f, 30f, 28f, 13f, new Color(255, 255, 255, 55));
        p.Ring(50f, 49f, 43f, 2f, new Color(255, 255, 255, 60));
    }

    private static void DrawGlow(ICanvas c, Rect r, Color t)
    {
        var center = r.Center;
        var radius = MathF.Min(r.Width, r.Height) / 2f;
        // Six discs of radius 1, 0.85, 0.7, 0.55, 0.4 and 0.25 times the full one. Their faint
        // layers add up where they overlap, so the glow is strongest in the middle and fades
        // towards the rim without a gradient.
        for (var i = 0; i < 6; i++)
            c.FillCircle(center, radius * (1f - i * 0.15f), White.Faded(0.08f).Tinted(t));
    }

    /// <summary>
    /// Shrinks a rectangle on all sides. Width and height stop at zero when it is too small:
    /// insetting a width of 4 by 3 gives 0, not -2, although the corner still moves by 3.
    /// </summary>
    internal static Rect Inset(Rect r, float by) =>
        new(r.X + by, r.Y + by, MathF.Max(0f, r.Width - 2f * by), MathF.Max(0f, r.Height - 2f * by));

    /// <summary>
    /// Darkens the colour and keeps its alpha. Products are cut down to whole bytes (176 * 0.6 =
    /// 105.6 becomes 105), and factor should stay between 0 and 1, since a product above 255 does
    /// not fit a byte.
    /// </summary>
    internal static Color Shade(Color c, float factor) =>
        new((byte)(c.R * factor), (byte)(c.G * factor), (byte)(c.B * factor), c.A);

    /// <summary>
    /// Moves from a towards b by t; left out, t gives the midpoint.
    /// </summary>
    internal static Color Mix(Color a, Color b, float t = 0.5f) => a.Lerp(b, t);
}
