/*
 * Draws a name plate with health and energy bars above each living fighter, without letting plates
 * cover each other. Draw sorts the fighters by x into _order, lifts each label until it clears
 * those recorded in _placed, then hands it to DrawLabel. Both arrays are reused every frame, and
 * only the first count slots mean anything.
 */
using System.Numerics;
using Engine.Graphics;
using Game.Fighter;
using Game.Fighter.Art;

namespace Game.App.Sparring;

/// <summary>Over every standing fighter of the round: its name on its side's colour (blue or red), its HP and SP.</summary>
public sealed class SparringLabels : Renderer
{
    public static readonly Color Blue = new(70, 130, 235);
    public static readonly Color Red = new(225, 70, 70);

    private static readonly Color BluePlate = new(16, 30, 66, 210);
    private static readonly Color RedPlate = new(66, 16, 20, 210);
    private static readonly Color NameColor = new(250, 244, 226);
    private static readonly Color HpFull = new(110, 220, 100);
    private static readonly Color HpLow = new(240, 80, 60);
    private static readonly Color SpColor = new(90, 170, 255);
    private static readonly Color BarBack = new(40, 34, 48, 220);

    private const float Width = 120f;
    private const float NameSize = 19f;

    public SparringDirector? director;

    public SparringLabels()
    {
        sortingLayer = "UI";
    }

    public override void Draw(ICanvas canvas)
    {
        if (director is null)
            return;
        // Left to right, each label on the lowest row where it clears the labels already placed: a crowd stays readable.
        var count = 0;
        foreach (var f in director.fighters)
        {
            // Fighters beyond the 32 slots get no label, which keeps the writes below inside the
            // array.
            if (!f.isAlive || count == _order.Length)
                continue;
            var at = count++;
            // Insertion sort: with 300 placed and 100 arriving, 300 shifts to slot 1 and 100 takes
            // slot 0. Equal positions keep the director's order.
            while (at > 0 && _order[at - 1].transform.position.X > f.transform.position.X)
            {
                _order[at] = _order[at - 1];
                at--;
            }
            _order[at] = f;
        }
        for (var i = 0; i < count; i++)
        {
            var f = _order[i];
            var half = HalfWidthOf(f);
            var x = f.transform.position.X;
            var bottom = f.transform.position.Y + f.bodyHeight + 18f;
            // Raised above every label already placed that it would cover.
            for (var moved = true; moved;)
            {
                // A lift can push the label into one already checked, so the scan repeats until a
                // full pass moves nothing. It ends because the label only ever rises.
                moved = false;
                for (var j = 0; j < i; j++)
                {
                    var (left, right, low) = _placed[j];
                    // The comparisons are strict, so touching is not overlap: a label at 120 over
                    // one at 100 rises to 150, and 150 < 150 then fails. Counting contact as
                    // overlap would loop forever.
                    if (x + half > left && x - half < right && bottom < low + LabelHeight && bottom + LabelHeight > low)
                    {
                        bottom = low + LabelHeight;
                        moved = true;
                    }
                }
            }
            _placed[i] = (x - half, x + half, bottom);
            DrawLabel(canvas, f, bottom);
        }
        // Drops the references so the array does not hold on to fighters after the frame.
        Array.Clear(_order, 0, count);
    }

    /// <summary>
    /// The plate is 46 tall, so stacked labels keep a gap of 4.
    /// </summary>
    private const float LabelHeight = 50f;
    private readonly Character[] _order = new Character[32];
    /// <summary>
    /// Indexed in step with _order, so the two lengths must match.
    /// </summary>
    private readonly (float Left, float Right, float Bottom)[] _placed = new (float, float, float)[32];

    /// <summary>
    /// Uses the same widths as DrawLabel, plus 8 where the plate adds 6: 68 for a regular, 92 for a
    /// boss. Change both together or plates will overlap.
    /// </summary>
    private static float HalfWidthOf(Character f) => (IsBoss(f) ? Width * 1.4f : Width) / 2f + 8f;

    /// <summary>
    /// A fighter with no animator, renderer or look counts as a regular.
    /// </summary>
    private static bool IsBoss(Character f) => f.animator?.GetComponent<FighterRenderer>()?.look?.Kind == LookKind.Boss;

    private static void DrawLabel(ICanvas canvas, Character f, float bottom)
    {
        var look = f.animator?.GetComponent<FighterRenderer>()?.look;
        var boss = look?.Kind == LookKind.Boss;
        var width = boss ? Width * 1.4f : Width;
        var feet = f.transform.position;
        var left = feet.X - width / 2f;
        var blue = f.characterTag == CharacterTag.Alliance;
        var plate = new Rect(left - 6f, bottom - 4f, width + 12f, 46f);

        // The plate in its side's colour, edged brighter: the two teams told apart at a glance.
        canvas.FillRoundedRect(plate, 8f, blue ? BluePlate : RedPlate);
        canvas.DrawRoundedRect(plate, 8f, 2f, blue ? Blue : Red);
        Bar(canvas, new Rect(left, bottom + 8f, width, 9f), f.getHpRatio(), HpLow.Lerp(HpFull, f.getHpRatio()));
        Bar(canvas, new Rect(left, bottom, width, 5f), f.getSpRatio(), SpColor);
        canvas.DrawText(look?.Name ?? f.name, new Vector2(feet.X, bottom + 39f), NameSize, boss ? new Color(255, 214, 90) : NameColor, TextAlign.Center);
    }

    private static void Bar(ICanvas canvas, Rect rect, float ratio, Color fill)
    {
        canvas.FillRoundedRect(rect, rect.Height / 2f, BarBack);
        // An empty bar shows only its backing, and a ratio above 1 is cut to the full width.
        if (ratio > 0f)
            canvas.FillRoundedRect(rect with { Width = rect.Width * Math.Clamp(ratio, 0f, 1f) }, rect.Height / 2f, fill);
    }
}
