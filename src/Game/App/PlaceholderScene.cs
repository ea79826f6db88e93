/*
 * Builds a night arena scene in which everything is drawn by code from simple shapes. Build makes
 * one object per picture through Add, which hangs a draw callback on a CanvasRenderer; the sorting
 * layer and order given there decide what covers what. The callbacks keep no state: each draw
 * recomputes the picture from constants and Time.time, which drives the twinkle, flicker, bob and
 * sway. Within a callback later shapes cover earlier ones, so the order of the calls is part of
 * the picture.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using EngineScene = Engine.Objects.Scene;

namespace Game.App;

/// <summary>
/// Start-up scene until the real ones exist: a night arena, a fighter drawn from shapes idling
/// with a small bob, and the title. Proves drawing, sorting layers, world and screen space, text and the
/// frame loop. The arena is drawn in world units (y up) through the default view, where world (0, 0) is the
/// bottom-left corner of the screen; the title is screen-space UI.
/// </summary>
public static class PlaceholderScene
{
    public const string Name = "Placeholder";

    // World heights: the floor's front edge, and the top of the view.
    private const float FloorY = 160f;
    private const float TopY = VirtualScreen.Height;
    /// <summary>
    /// Amplitude, not total travel: the body moves 5 units up and 5 down around its rest height.
    /// </summary>
    private const float BobHeight = 5f;
    /// <summary>
    /// Cycles per second, so one full bob takes 1.25 seconds.
    /// </summary>
    private const float BobPerSecond = 0.8f;

    private static readonly Color SkyTop = new(14, 12, 34);
    private static readonly Color SkyHorizon = new(70, 40, 78);
    private static readonly Color Mountain = new(32, 24, 50);
    private static readonly Color Wall = new(46, 36, 60);
    private static readonly Color Pillar = new(66, 54, 84);
    private static readonly Color Flame = new(255, 176, 64);
    private static readonly Color Floor = new(58, 44, 48);
    private static readonly Color FloorEdge = new(130, 100, 90);
    private static readonly Color Outline = new(20, 14, 22);
    private static readonly Color Skin = new(232, 188, 146);
    private static readonly Color Tunic = new(196, 52, 56);
    private static readonly Color Trousers = new(44, 58, 108);
    private static readonly Color Hair = new(36, 26, 24);
    private static readonly Color Title = new(250, 236, 200);

    public static void Build(EngineScene scene)
    {
        // The order matters: the wall hides the feet of the mountains drawn with the sky, and the
        // floor covers the lowest sky strip, which reaches one unit below FloorY.
        Add("Sky", "Background", 0, DrawSky);
        Add("Arena wall", "Background", 1, DrawWall);
        Add("Floor", "Background", 2, DrawFloor);

        var fighter = new GameObject("Fighter");
        // 40 units below the floor's back edge, so the fighter stands on the boards and not on the
        // line where they meet the wall.
        fighter.transform.position = new Vector2(640f, FloorY - 40f);
        var feet = fighter.transform;
        // The callbacks read feet.position when they draw, so moving the fighter object moves both
        // shadow and body. The shadow takes no bob and stays on the floor.
        Add("Fighter shadow", "Characters", 0, c => c.FillEllipse(feet.position + new Vector2(4f, -2f), 84f, 14f, Color.Black.Faded(0.45f)), fighter);
        Add("Fighter body", "Characters", 1, c => DrawFighter(c, feet.position), fighter);

        // The one picture in screen space, where y grows downwards; DrawTitle's coordinates depend
        // on this setting.
        Add("Title", "UI", 0, DrawTitle).space = RenderSpace.Screen;
    }

    /// <summary>
    /// Returns the renderer so that the caller can change further settings, as the title does with
    /// its space. With an owner, the new object becomes its child.
    /// </summary>
    private static CanvasRenderer Add(string name, string layer, int order, Action<ICanvas> draw, GameObject? owner = null)
    {
        var go = new GameObject(name);
        if (owner is not null)
            go.transform.SetParent(owner.transform);
        var renderer = go.AddComponent<CanvasRenderer>();
        renderer.sortingLayer = layer;
        renderer.sortingOrder = order;
        renderer.draw = draw;
        return renderer;
    }

    private static void DrawSky(ICanvas c)
    {
        // Dividing by bands - 1 makes the first strip exactly SkyTop and the last exactly
        // SkyHorizon. Each strip reaches one unit into the next, which hides seams between them.
        const int bands = 16;
        var height = (TopY - FloorY) / bands;
        for (var i = 0; i < bands; i++)
            c.FillRect(new Rect(0f, TopY - (i + 1) * height - 1f, VirtualScreen.Width, height + 1f), SkyTop.Lerp(SkyHorizon, i / (bands - 1f)));

        // Fixed star field: a cheap integer hash, so the shared random generator stays untouched.
        for (var i = 0; i < 70; i++)
        {
            // The product is computed as a long and cut to its low 32 bits, so each index gives
            // the same star on every draw. Star 1 hashes to 2654435761: 201 units below the top,
            // radius 1.
            var h = (uint)(i * 2654435761u);
            var star = new Vector2(h % VirtualScreen.Width, TopY - (h >> 11) % 330u);
            // Opacity swings between 0.1 and 0.8; adding i shifts the phase so the stars don't
            // pulse together.
            var twinkle = 0.45f + 0.35f * MathF.Sin(Time.time * 1.7f + i);
            c.FillCircle(star, 1f + (h >> 24) % 2u, Title.Faded(twinkle));
        }

        var moon = new Vector2(1030f, 590f);
        Glow(c, moon, 56f, 110f, Title, 0.05f);
        c.FillCircle(moon, 56f, new Color(236, 226, 204));
        c.FillCircle(moon + new Vector2(-18f, 10f), 12f, new Color(220, 208, 186));
        c.FillCircle(moon + new Vector2(16f, -18f), 8f, new Color(220, 208, 186));

        // Seven values make six mountains, each between two neighbours and widened by 80 at both
        // feet so they overlap without gaps.
        ReadOnlySpan<float> peaks = [-60f, 190f, 420f, 700f, 930f, 1180f, 1400f];
        for (var i = 0; i + 1 < peaks.Length; i++)
        {
            // The remainder varies the summits without randomness: 420, 367, 404, 351, 388 and
            // 335, all above the wall's top at 280.
            var top = new Vector2((peaks[i] + peaks[i + 1]) / 2f, 420f - (i * 53 % 90));
            c.FillTriangle(new Vector2(peaks[i] - 80f, FloorY), top, new Vector2(peaks[i + 1] + 80f, FloorY), Mountain);
        }
    }

    private static void DrawWall(ICanvas c)
    {
        const float wallTop = 280f;
        c.FillRect(new Rect(0f, FloorY, VirtualScreen.Width, wallTop - FloorY), Wall);
        c.DrawLine(new Vector2(0f, wallTop), new Vector2(VirtualScreen.Width, wallTop), 3f, Pillar);
        // Runs from 0.6 to 1, scaling the glow's outer radius (27.6 to 46) and the height of the
        // flame's tip.
        var flicker = 0.8f + 0.2f * MathF.Sin(Time.time * 9f);
        foreach (var x in (ReadOnlySpan<float>)[110f, 390f, 890f, 1170f])
        {
            c.FillRoundedRect(new Rect(x - 26f, FloorY, 52f, 420f - FloorY), 8f, Pillar);
            c.FillRect(new Rect(x - 36f, 412f, 72f, 16f), Pillar.Lerp(Title, 0.15f));
            c.DrawRect(new Rect(x - 36f, 412f, 72f, 16f), 2f, Outline);
            var torch = new Vector2(x, 360f);
            Glow(c, torch, 10f, 46f * flicker, Flame, 0.07f);
            c.FillPolygon([torch + new Vector2(-8f, -4f), torch + new Vector2(0f, 16f * flicker), torch + new Vector2(8f, -4f), torch + new Vector2(0f, -10f)], Flame);
            c.FillRect(new Rect(x - 5f, 332f, 10f, 18f), Outline);
        }
    }

    private static void DrawFloor(ICanvas c)
    {
        c.FillRect(new Rect(0f, 0f, VirtualScreen.Width, FloorY), Floor);
        // Boards run towards a vanishing point above the arena.
        for (var x = -640f; x <= VirtualScreen.Width + 640f; x += 120f)
        {
            // Spreads the front end 1.9 times as far from x 640 as the back end: a board at 680
            // ends at 716. The lines would meet at a height of about 338.
            var front = 640f + (x - 640f) * 1.9f;
            c.DrawLine(new Vector2(x, FloorY), new Vector2(front, 0f), 2f, Floor.Lerp(Outline, 0.5f));
        }
        c.DrawLine(new Vector2(0f, FloorY), new Vector2(VirtualScreen.Width, FloorY), 4f, FloorEdge);
    }

    // A right-facing fighter in guard; feet is the point between the feet on the floor.
    private static void DrawFighter(ICanvas c, Vector2 feet)
    {
        var dip = MathF.Sin(Time.time * MathF.Tau * BobPerSecond) * BobHeight;
        // Lift is the share of the bob a point takes: 1 for the body, 0.5 for the knees, 0 for the
        // feet, which stay planted. With a dip of 5 the hip drops from 130 to 125 and a knee from
        // 68 to 65.5.
        Vector2 At(float x, float y, float lift = 1f) => feet + new Vector2(x, y - dip * lift);

        var hip = At(0f, 130f);
        Limb(c, hip + new Vector2(-10f, 0f), At(-30f, 68f, 0.5f), At(-52f, 4f, 0f), 26f, Trousers, Trousers);   // back leg
        c.FillRoundedRect(new Rect(feet.X - 74f, feet.Y - 2f, 40f, 14f), 6f, Outline);

        // Torso leans a little into the guard.
        ReadOnlySpan<Vector2> torso = [At(-28f, 124f), At(-34f, 280f), At(52f, 280f), At(30f, 124f)];
        // The corner offsets follow the order of the torso points (bottom left, top left, top
        // right, bottom right); reordering the points would twist the outline.
        c.FillPolygon([torso[0] + new Vector2(-3f, -3f), torso[1] + new Vector2(-3f, 3f), torso[2] + new Vector2(3f, 3f), torso[3] + new Vector2(3f, -3f)], Outline);
        c.FillPolygon(torso, Tunic);
        c.FillPolygon([At(2f, 280f), At(30f, 280f), At(14f, 236f)], Tunic.Lerp(Outline, 0.35f));   // collar
        c.FillRect(new Rect(hip.X - 32f, hip.Y, 64f, 14f), Hair);

        // Drawn after the torso, as the back leg was before it, which puts this leg nearer the
        // viewer.
        Limb(c, hip + new Vector2(10f, 0f), At(40f, 72f, 0.5f), At(48f, 4f, 0f), 26f, Trousers, Trousers);      // front leg
        c.FillRoundedRect(new Rect(feet.X + 40f, feet.Y - 2f, 42f, 14f), 6f, Outline);

        var head = At(14f, 314f);
        c.FillRect(new Rect(head.X - 9f, head.Y - 38f, 18f, 20f), Skin);
        c.FillCircle(head, 31f, Outline);
        c.FillCircle(head, 28f, Skin);
        c.FillPolygon([head + new Vector2(-29f, 2f), head + new Vector2(-22f, 24f), head + new Vector2(0f, 32f), head + new Vector2(24f, 22f), head + new Vector2(29f, 8f)], Hair);
        c.FillRect(new Rect(head.X - 29f, head.Y + 1f, 58f, 9f), Tunic);
        // Moves only the loose ends of the headband, at a pace of its own; their roots stay fixed
        // to the head.
        var sway = MathF.Sin(Time.time * 3f) * 4f;
        c.DrawLine(head + new Vector2(-27f, 6f), head + new Vector2(-58f, -6f - sway), 6f, Tunic);
        c.DrawLine(head + new Vector2(-27f, 4f), head + new Vector2(-52f, -18f - sway), 5f, Tunic);
        c.FillCircle(head + new Vector2(16f, 2f), 3.5f, Outline);

        // Rear fist guards the chin, the lead fist is held forward.
        Limb(c, At(-18f, 266f), At(2f, 212f), At(44f, 250f), 20f, Tunic, Skin);
        // Comes after its arm so the fist covers the forearm's end; the lead arm follows and
        // passes in front of both.
        Fist(c, At(48f, 254f));
        Limb(c, At(30f, 270f), At(72f, 226f), At(100f, 262f), 20f, Tunic, Skin);
        Fist(c, At(102f, 266f));
    }

    private static void Fist(ICanvas c, Vector2 at)
    {
        c.FillCircle(at, 14f, Outline);
        c.FillCircle(at, 11f, Skin);
    }

    // Soft light: a few see-through discs from the outer radius in.
    private static void Glow(ICanvas c, Vector2 center, float inner, float outer, Color color, float alphaPerRing)
    {
        // Overlapping discs add up, so the light is strongest in the middle. The radius stops one
        // step short of inner: for the moon it runs 110, 101, 92, 83, 74, 65.
        const int rings = 6;
        for (var i = 0; i < rings; i++)
            c.FillCircle(center, outer + (inner - outer) * i / rings, color.Faded(alphaPerRing));
    }

    // Two segments with an outline and round joints; the lower half may differ in colour (sleeve, then forearm).
    private static void Limb(ICanvas c, Vector2 from, Vector2 joint, Vector2 to, float thickness, Color upper, Color lower)
    {
        // Both outlines go down before any fill; otherwise the lower half's outline would cut
        // across the upper half at the joint. The extra 5 units show as 2.5 on each side.
        c.DrawLine(from, joint, thickness + 5f, Outline);
        c.DrawLine(joint, to, thickness + 5f, Outline);
        c.FillCircle(joint, (thickness + 5f) / 2f, Outline);
        c.DrawLine(from, joint, thickness, upper);
        c.FillCircle(from, thickness / 2f, upper);
        c.DrawLine(joint, to, thickness, lower);
        // Covers the joint in the lower colour, so a sleeve ends in a round edge at the elbow.
        c.FillCircle(joint, thickness / 2f, lower);
        c.FillCircle(to, thickness / 2f, lower);
    }

    private static void DrawTitle(ICanvas c)
    {
        c.FillRoundedRect(new Rect(400f, 40f, 480f, 170f), 24f, Outline.Faded(0.55f));
        c.DrawRoundedRect(new Rect(400f, 40f, 480f, 170f), 24f, 3f, Flame.Faded(0.6f));
        // The dark copy, 4 units right and down, has to come first to lie under the title as its
        // shadow.
        c.DrawText("Quelbran", new Vector2(644f, 64f), 88f, Color.Black.Faded(0.6f), TextAlign.Center);
        c.DrawText("Quelbran", new Vector2(640f, 60f), 88f, Title, TextAlign.Center);
        c.DrawText("Engine ready", new Vector2(640f, 160f), 30f, new Color(200, 186, 232), TextAlign.Center);
    }
}
