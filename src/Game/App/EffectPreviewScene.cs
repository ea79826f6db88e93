using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Particles;
using Engine.Timing;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Fighter.Effects;
using EngineScene = Engine.Objects.Scene;

namespace Game.App;

/// <summary>
/// Every effect template in labelled grids, one page at a time (hits and reactions, auras, buffs, skills),
/// each playing on a loop the way the game uses it: bursts spawned from the pool again and again, loops kept
/// on a stand-in fighter, played effects built into it and played (loops played, then stopped).
/// </summary>
public static class EffectPreviewScene
{
    public const string Name = "EffectPreview";

    /// <summary>Seconds each page is shown.</summary>
    public const float PageSeconds = 7f;

    private static readonly Color Backdrop = new(22, 20, 34);
    private static readonly Color CellColor = new(40, 38, 58);
    private static readonly Color CellEdge = new(70, 66, 96);
    private static readonly Color Floor = new(60, 56, 80);
    private static readonly Color Label = new(232, 226, 250);
    private static readonly Color KindColor = new(160, 154, 190);
    private static readonly Color Mannequin = new(96, 92, 120);

    /// <summary>
    /// Title and grid for each page, in the order Pages returns its groups. Columns times rows is
    /// the number of cells that fit: 20 on the first page, 8 for the buffs.
    /// </summary>
    private static readonly (string Title, int Columns, int Rows)[] Layouts =
    [
        ("Hits, reactions and movement", 5, 4),
        ("Auras: base form and second form", 6, 4),
        ("Buffs", 4, 2),
        ("Skills: begin and triggered", 6, 4),
    ];

    public static void Build(EngineScene scene)
    {
        GameEffects.Register();
        Pool.GetInstance();

        var backdrop = new GameObject("Backdrop").AddComponent<CanvasRenderer>();
        backdrop.sortingLayer = "Background";
        backdrop.draw = static c => c.FillRect(new Rect(0f, 0f, VirtualScreen.Width, VirtualScreen.Height), Backdrop);

        var pages = Pages();
        var roots = new GameObject[pages.Length];
        for (var p = 0; p < pages.Length; p++)
            roots[p] = BuildPage(p, pages[p]);

        var flipper = new GameObject("Pages").AddComponent<PageFlipper>();
        flipper.pages = roots;
        var title = flipper.gameObject.AddComponent<CanvasRenderer>();
        title.space = RenderSpace.Screen;
        title.sortingLayer = "UI";
        title.draw = c =>
        {
            var (text, _, _) = Layouts[flipper.page];
            c.DrawText($"Effects {flipper.page + 1}/{pages.Length}: {text}", new Vector2(640f, 8f), 24f, Label, TextAlign.Center);
        };
    }

    /// <summary>
    /// Groups the effect names by page. Auras and skills give two names per fighting style, one
    /// after the other, and the first page takes whatever is left, so an effect in GameEffects.All
    /// that belongs to no other group turns up there by itself. Except also drops duplicates and
    /// keeps the order of the list it starts from.
    /// </summary>
    private static string[][] Pages()
    {
        var all = GameEffects.All;
        var styles = Enum.GetValues<FightingStyle>();
        var auras = styles.SelectMany(s => new[] { GameEffects.Aura(s), GameEffects.Aura(s, awakened: true) }).ToArray();
        var skills = styles.SelectMany(s => new[] { GameEffects.SkillBegin(s), GameEffects.SkillTriggered(s) }).ToArray();
        var buffs = Data.ExpectedAssets.BuffEffects;
        var rest = all.Except(auras).Except(skills).Except(buffs).ToArray();
        return [rest, auras, buffs, skills];
    }

    /// <summary>
    /// Fills the grid row by row from the top left, leaving 40 units above it for the title. One
    /// scale serves the whole page: the smaller of what the cell's height, less 50, and its width
    /// allow for a space 245 units tall and 240 wide. Names beyond the grid are still built, but in
    /// rows below y = 0: with 5 columns and 4 rows, the 21st name gets row 4, one cell height under
    /// the grid.
    /// </summary>
    private static GameObject BuildPage(int index, string[] names)
    {
        var (_, columns, rows) = Layouts[index];
        var page = new GameObject($"Page {index + 1}");
        const float top = VirtualScreen.Height - 40f;
        var cellWidth = VirtualScreen.Width / (float)columns;
        var cellHeight = top / rows;
        // Room for the label over a stand-in's head.
        var scale = Math.Min((cellHeight - 50f) / 245f, cellWidth / 240f);
        for (var i = 0; i < names.Length; i++)
        {
            var column = i % columns;
            var row = i / columns;
            var cell = new Rect(column * cellWidth, top - (row + 1) * cellHeight, cellWidth, cellHeight);
            BuildCell(page, names[i], cell, scale);
        }
        // Pages after the first start hidden, in step with PageFlipper's page number starting at
        // 0.
        page.SetActive(index == 0);
        return page;
    }

    private static void BuildCell(GameObject page, string effect, Rect cell, float scale)
    {
        var host = new GameObject(effect);
        host.transform.SetParent(page.transform, worldPositionStays: false);
        // The feet stand 14 units plus a scaled 20 above the cell's lower edge, which leaves space
        // under the floor line; at scale 0.5 that is 24 units.
        var feet = new Vector2(cell.X + cell.Width / 2f, cell.Y + 14f + 20f * scale);
        host.transform.position = feet;
        host.transform.localScale = new Vector2(scale, scale);

        var kind = GameEffects.KindOf(effect);
        var panel = host.AddComponent<CanvasRenderer>();
        panel.sortingLayer = "Background";
        panel.sortingOrder = 1;
        var label = effect.StartsWith("Effect_", StringComparison.Ordinal) ? effect["Effect_".Length..] : effect;
        var tag = kind.ToString();
        panel.draw = c =>
        {
            var inner = new Rect(cell.X + 4f, cell.Y + 4f, cell.Width - 8f, cell.Height - 8f);
            c.FillRoundedRect(inner, 10f, CellColor);
            c.DrawRoundedRect(inner, 10f, 2f, CellEdge);
            c.DrawLine(new Vector2(inner.X + 12f, feet.Y), new Vector2(inner.X + inner.Width - 12f, feet.Y), 2f, Floor);
            c.DrawText(label, new Vector2(inner.X + inner.Width / 2f, inner.Y + inner.Height - 8f), 16f, Label, TextAlign.Center);
            c.DrawText(tag, new Vector2(inner.X + inner.Width / 2f, inner.Y + inner.Height - 26f), 12f, KindColor, TextAlign.Center);
        };

        var body = host.AddComponent<CanvasRenderer>();
        body.sortingLayer = "Characters";
        var t = host.transform;
        body.draw = c => DrawMannequin(c, t.position, t.lossyScale.Y);

        var player = host.AddComponent<PreviewPlayer>();
        player.effect = effect;
        player.kind = kind;
    }

    // A faceless stand-in, 170 units tall, so attached effects read against a body.
    private static void DrawMannequin(ICanvas c, Vector2 feet, float s)
    {
        // Turns a point measured from the feet at full size into a scene position; line widths and
        // radii do not pass through here, so each must be multiplied by s itself.
        Vector2 At(float x, float y) => feet + new Vector2(x, y) * s;
        c.DrawLine(At(-10f, 80f), At(-18f, 4f), 14f * s, Mannequin);
        c.DrawLine(At(10f, 80f), At(20f, 4f), 14f * s, Mannequin);
        c.FillRoundedRect(new Rect(feet.X - 22f * s, feet.Y + 76f * s, 44f * s, 70f * s), 10f * s, Mannequin);
        c.DrawLine(At(-20f, 140f), At(-30f, 88f), 11f * s, Mannequin);
        c.DrawLine(At(20f, 140f), At(40f, 100f), 11f * s, Mannequin);
        c.FillCircle(At(0f, 160f), 17f * s, Mannequin);
    }

    /// <summary>Shows one page at a time, turning every <see cref="PageSeconds"/>.</summary>
    private sealed class PageFlipper : Component
    {
        public GameObject[] pages = [];
        public int page;
        private float _shown;

        protected override void Update()
        {
            _shown += Time.deltaTime;
            if (_shown < PageSeconds || pages.Length == 0)
                return;
            // Time past the limit is dropped, not carried over, and the page number wraps from the
            // last page to the first.
            _shown = 0f;
            pages[page].SetActive(false);
            page = (page + 1) % pages.Length;
            pages[page].SetActive(true);
        }
    }

    /// <summary>Plays one effect over and over the way the game would.</summary>
    private sealed class PreviewPlayer : Component
    {
        private const float Interval = 1.2f;
        /// <summary>
        /// Seconds a PlayedLoop effect runs before it is stopped. With the 0.8 s pause the cycle is
        /// 3.4 s, so two full cycles fit in a page's 7 s.
        /// </summary>
        private const float LoopOn = 2.6f;

        public string effect = "";
        public EffectKind kind;
        private GameObject? _template;
        private GameObject? _built;
        private ParticleSystem? _played;
        private float _clock;
        private bool _on;

        /// <summary>
        /// Prepares the effect by its kind. A loop is spawned once and left running, so Update has
        /// no case for it; the played kinds are instantiated once and replayed through their
        /// particle system; Burst and Timed effects are only spawned later, in Update.
        /// </summary>
        protected override void Start()
        {
            _template = Templates.Get(effect);
            switch (kind)
            {
                case EffectKind.Loop:
                    _built = Pool.Spawn(_template, transform, transform.position, 0f);
                    break;
                case EffectKind.Played:
                case EffectKind.PlayedLoop:
                    _built = Instantiate(_template, transform);
                    _played = _built.GetComponent<ParticleSystem>();
                    break;
            }
            _clock = Interval;
        }

        /// <summary>
        /// With the clock already at Interval, bursts and played effects start on the first update
        /// after their page is shown, not 1.2 s later.
        /// </summary>
        protected override void OnEnable() => _clock = Interval;

        protected override void Update()
        {
            _clock += Time.deltaTime;
            switch (kind)
            {
                case EffectKind.Burst:
                case EffectKind.Timed:
                    if (_clock >= Interval && _template is not null)
                    {
                        _clock = 0f;
                        Pool.Spawn(_template, transform, SpawnPoint(), 0f);
                    }
                    break;
                case EffectKind.Played:
                    if (_clock >= Interval)
                    {
                        _clock = 0f;
                        _played?.Play();
                    }
                    break;
                case EffectKind.PlayedLoop:
                    if (!_on && _clock >= 0.8f)
                    {
                        _clock = 0f;
                        _on = true;
                        _played?.Play();
                    }
                    else if (_on && _clock >= LoopOn)
                    {
                        _clock = 0f;
                        _on = false;
                        _played?.Stop();
                    }
                    break;
            }
        }

        // Hits land on the chest in front; everything else sits at the feet.
        private Vector2 SpawnPoint() => effect switch
        {
            GameEffects.Hit or GameEffects.HitCritical or GameEffects.HitSuperCritical or GameEffects.BlockSpark => transform.TransformPoint(new Vector2(34f, 110f)),
            GameEffects.PickupBurst => transform.TransformPoint(new Vector2(0f, 100f)),
            _ => transform.position,
        };
    }
}
