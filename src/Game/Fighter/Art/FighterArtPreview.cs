/*
 * Keeps one pool of fighter renderers and reuses it for each page of a preview. Setup must run
 * first: it makes the renderers and shows the starting page. From then on Update advances two
 * clocks, decides whether to turn the page through Show, and ends in Animate, which works out each
 * visible cell's clip from the clip clock alone. DrawBackdrop and DrawOverlay are canvas callbacks
 * that draw around the fighters, reading the page, the cells and the feet positions Show left
 * behind.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.Timing;

namespace Game.Fighter.Art;

/// <summary>
/// Runs the fighter art preview: turns the pages (every few seconds; by a left or right click, or the right and
/// left arrow keys; Space holds the page), places the looks in their cells and steps each through its clips.
/// </summary>
public sealed class FighterArtPreview : Component
{
    // What a grid cell cycles through; cells start at different places so a page shows many clips at once.
    private static readonly string[] Showcase =
    [
        FighterClips.Idle, FighterClips.Attack1, FighterClips.Move, FighterClips.Attack2, FighterClips.Skill1, FighterClips.Attack3,
        FighterClips.Guard, FighterClips.Block, FighterClips.Attack4, FighterClips.Fire, FighterClips.Attack5, FighterClips.Dash,
        FighterClips.Attack6, FighterClips.Damage, FighterClips.Attack7, FighterClips.Ultimate, FighterClips.Jump, FighterClips.Dodge,
        FighterClips.Charge, FighterClips.AttackCombo, FighterClips.AttackComboFinal, FighterClips.Skill2, FighterClips.Transform, FighterClips.Die,
    ];

    /// <summary>
    /// Pixels kept free above the grid; the header bar is drawn 10 shorter, which leaves a gap.
    /// </summary>
    private const float HeaderHeight = 60f;
    /// <summary>
    /// Seconds a one-shot clip's turn runs on after the clip itself ends.
    /// </summary>
    private const float ShowcaseHold = 0.35f;

    private readonly List<FighterRenderer> _cells = new();
    /// <summary>
    /// Runs parallel to _cells, in screen pixels with y down, so captions can use it without
    /// undoing the flip made for the world position.
    /// </summary>
    private readonly List<Vector2> _feet = new();
    private FighterArtPage[] _pages = [];
    /// <summary>
    /// Stands still while the page is held; _clipTime does not, so held fighters keep moving.
    /// </summary>
    private float _pageTime;
    private float _clipTime;
    private bool _held;

    /// <summary>The page shown, counted from 0.</summary>
    public int page { get; private set; }

    public int pageCount => _pages.Length;

    /// <summary>Parent of the fighters.</summary>
    internal Transform? stage;

    /// <summary>
    /// Needs at least one page, since Max throws on an empty array. Cells are appended, so this is
    /// meant to run once.
    /// </summary>
    internal void Setup(FighterArtPage[] pages, Transform stageRoot, int firstPage)
    {
        _pages = pages;
        stage = stageRoot;
        // Sized for the fullest page, so turning pages never has to create or destroy objects.
        var most = pages.Max(p => p.Cells.Length);
        for (var i = 0; i < most; i++)
        {
            var go = new GameObject($"Fighter cell {i}");
            go.transform.SetParent(stageRoot, worldPositionStays: false);
            var r = go.AddComponent<FighterRenderer>();
            r.sortingLayer = "Characters";
            r.sortingOrder = i;
            _cells.Add(r);
            _feet.Add(Vector2.Zero);
        }
        Show(Math.Clamp(firstPage, 0, pages.Length - 1));
    }

    protected override void Update()
    {
        if (_pages.Length == 0)
            return;
        // Unscaled time keeps the preview running at normal speed whatever the game's time scale.
        _clipTime += Time.unscaledDeltaTime;
        if (!_held)
            _pageTime += Time.unscaledDeltaTime;
        if (Input.GetKeyDown(Key.Space))
            _held = !_held;
        // One chain, so a frame turns at most one page and input wins over the timer. Manual turns
        // work while held, and the new page stays held.
        if (Input.GetMouseButtonDown(MouseButtons.Left) || Input.GetKeyDown(Key.Right))
            Show((page + 1) % _pages.Length);
        else if (Input.GetMouseButtonDown(MouseButtons.Right) || Input.GetKeyDown(Key.Left))
            Show((page + _pages.Length - 1) % _pages.Length);
        else if (_pageTime >= _pages[page].Seconds)
            Show((page + 1) % _pages.Length);
        Animate();
    }

    /// <summary>
    /// Expects a valid index; callers clamp or wrap it.
    /// </summary>
    private void Show(int index)
    {
        page = index;
        _pageTime = 0f;
        _clipTime = 0f;
        var p = _pages[index];
        // Division rounded up, so a partly filled row counts: 9 cells in 4 columns give 12 / 4 = 3
        // rows.
        var rows = (p.Cells.Length + p.Columns - 1) / p.Columns;
        var cellWidth = VirtualScreen.Width / (float)p.Columns;
        var cellHeight = (VirtualScreen.Height - HeaderHeight) / Math.Max(1, rows);
        for (var i = 0; i < _cells.Count; i++)
        {
            var r = _cells[i];
            var used = i < p.Cells.Length;
            // Surplus renderers are switched off rather than removed, and keep their old look
            // until a page needs them.
            r.enabled = used;
            if (!used)
                continue;
            var (look, form) = p.Cells[i];
            r.look = look;
            r.form = form;
            r.hideAura = false;
            var col = i % p.Columns;
            var row = i / p.Columns;
            // Feet a little above the cell's bottom, leaving room for the name.
            var feet = new Vector2(cellWidth * (col + 0.5f), HeaderHeight + cellHeight * (row + 1) - (p.ClipSheet ? 30f : 46f));
            _feet[i] = feet;
            // Cells are laid out in screen pixels; the world is y-up with (0, 0) at the bottom-left corner.
            r.transform.localPosition = new Vector2(feet.X, VirtualScreen.Height - feet.Y);
            r.transform.localScale = new Vector2(p.Scale, p.Scale);
        }
        // Gives the cells their new clips at once, so none shows the last page's pose. Running
        // again in the same frame from Update is harmless.
        Animate();
    }

    private void Animate()
    {
        var p = _pages[page];
        for (var i = 0; i < p.Cells.Length && i < _cells.Count; i++)
        {
            var r = _cells[i];
            if (p.ClipSheet)
            {
                var clip = FighterClips.All[i % FighterClips.All.Count];
                r.clip = clip.Name;
                // One-shots replay with a short rest on their last pose.
                var span = clip.Loop ? clip.Duration : clip.Duration + 0.6f;
                // A 0.4 s attack therefore repeats every 1.0 s.
                r.clipTime = _clipTime % span;
            }
            else
            {
                // Steps of 5 through the 24 entries share no factor with 24, so the first 24 cells
                // all start on different clips; the 0.9 s shift also staggers when they change.
                var (name, time) = ShowcaseAt(_clipTime + i * 0.9f, i * 5);
                r.clip = name;
                r.clipTime = time;
            }
        }
    }

    /// <summary>
    /// Finds the clip playing at t in an endless cycle begun at entry start. With start 0 and t
    /// 2.5, idle uses up its 2.0 s and 0.5 is left, which falls within atk1's 0.75 s turn: the
    /// result is atk1 at 0.5 s.
    /// </summary>
    private static (string Clip, float Time) ShowcaseAt(float t, int start)
    {
        // Each clip plays once (loops play for a second), then the next one follows.
        var total = 0f;
        for (var i = 0; i < Showcase.Length; i++)
            total += Length(Showcase[i]);
        t %= total;
        for (var k = 0; k < Showcase.Length; k++)
        {
            var name = Showcase[(start + k) % Showcase.Length];
            var len = Length(name);
            if (t < len)
                return (name, t);
            t -= len;
        }
        // Reached only if float rounding leaves a sliver of time after the last clip.
        return (FighterClips.Idle, 0f);
    }

    /// <summary>
    /// Seconds a clip holds its turn: loops at least 1.2, so short ones such as dash (0.4 s)
    /// repeat. Names must exist in FighterClips, or the lookup gives null and this throws.
    /// </summary>
    private static float Length(string name)
    {
        var clip = FighterClips.Find(name)!;
        return clip.Loop ? MathF.Max(1.2f, clip.Duration) : clip.Duration + ShowcaseHold;
    }

    /// <summary>Draws the page header, the floors of the rows and each cell's caption (screen space).</summary>
    internal void DrawOverlay(ICanvas c)
    {
        if (_pages.Length == 0)
            return;
        var p = _pages[page];
        c.FillRect(new Rect(0f, 0f, VirtualScreen.Width, HeaderHeight - 10f), new Color(16, 14, 26, 230));
        c.DrawText(p.Title, new Vector2(24f, 10f), 28f, new Color(250, 236, 200));
        var hint = _held ? "held - Space: go on" : "click or arrows: turn - Space: hold";
        c.DrawText($"page {page + 1} / {_pages.Length}   {hint}", new Vector2(VirtualScreen.Width - 24f, 17f), 18f, new Color(180, 170, 210), TextAlign.Right);
        for (var i = 0; i < p.Cells.Length && i < _cells.Count; i++)
        {
            var r = _cells[i];
            var feet = _feet[i];
            // The look is set here because Show fills it for each cell in use.
            var caption = p.ClipSheet ? r.clip : r.look!.Name;
            c.DrawText(caption, feet + new Vector2(0f, 8f), p.ClipSheet ? 15f : 16f, new Color(240, 232, 214), TextAlign.Center);
            if (!p.ClipSheet)
                c.DrawText(SubCaption(r), feet + new Vector2(0f, 26f), 12f, FighterStyles.ColorOf(r.look!.Style).Shade(1.3f), TextAlign.Center);
        }
    }

    private static string SubCaption(FighterRenderer r)
    {
        var look = r.look!;
        var kind = look.Kind switch
        {
            LookKind.Enemy => $"enemy G{look.Grade}",
            LookKind.Boss => $"boss G{look.Grade}",
            LookKind.Summon => "summon",
            _ => look.Style.ToString().ToLowerInvariant(),
        };
        // Forms count from 0 in code but from 1 on screen, so form 1 reads "form 2"; the base form
        // is left unnamed.
        var form = r.form > 0 ? $" - form {r.form + 1}" : "";
        return $"{kind}{form} - {r.clip}";
    }

    /// <summary>The backdrop, in world units: a dark hall with a floor under each row.</summary>
    internal void DrawBackdrop(ICanvas c)
    {
        c.FillRect(new Rect(0f, 0f, VirtualScreen.Width, VirtualScreen.Height), new Color(44, 42, 60));
        if (_pages.Length == 0)
            return;
        var p = _pages[page];
        // Rows, cell height and band repeat the layout sums in Show; change them together, or the
        // fighters no longer stand on their floors.
        var rows = (p.Cells.Length + p.Columns - 1) / p.Columns;
        var cellHeight = (VirtualScreen.Height - HeaderHeight) / Math.Max(1, rows);
        var band = p.ClipSheet ? 30f : 46f;
        for (var row = 0; row < rows; row++)
        {
            // Same flip to y-up as the fighters' positions, so the line runs exactly under their
            // feet.
            var floor = VirtualScreen.Height - (HeaderHeight + cellHeight * (row + 1) - band);
            c.FillRect(new Rect(0f, floor - band, VirtualScreen.Width, band), new Color(34, 30, 44));
            c.DrawLine(new Vector2(0f, floor), new Vector2(VirtualScreen.Width, floor), 2f, new Color(96, 88, 120));
        }
    }
}
