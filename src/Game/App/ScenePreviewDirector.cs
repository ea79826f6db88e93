using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Game.Battle.Scenery;
using Game.Fighter.Art;

namespace Game.App;

/// <summary>
/// Runs the scenery preview: pans the camera back and forth between the walls, keeps the scroll object on
/// the camera as the level does, and every <see cref="FramesPerTheme"/> frames swaps in the next theme's
/// layers, floor and walls (counted in frames, so a screenshot after N frames always shows the same theme).
/// </summary>
public sealed class ScenePreviewDirector : Component
{
    /// <summary>Frames each theme stays: 4 s at 60 frames per second.</summary>
    public const int FramesPerTheme = 240;

    /// <summary>Pan speed, in world units per second.</summary>
    public const float PanSpeed = 160f;

    private static readonly SceneryTheme[] Themes = Enum.GetValues<SceneryTheme>();

    private Transform? _camera, _scroll, _parallax;
    private ArenaFloor? _floor;
    private ArenaWall? _left, _right;
    private readonly List<GameObject> _layers = new();
    private IReadOnlyList<FighterRenderer> _fighters = Array.Empty<FighterRenderer>();
    private int _frames;
    private int _shown = -1;
    private float _direction = 1f;
    private string _label = "";

    public SceneryTheme Theme => Themes[Math.Max(_shown, 0)];

    internal void Set(Transform camera, Transform scroll, Transform parallax, ArenaFloor floor, ArenaWall left, ArenaWall right,
        IReadOnlyList<FighterRenderer> fighters)
    {
        _camera = camera;
        _scroll = scroll;
        _parallax = parallax;
        _floor = floor;
        _left = left;
        _right = right;
        _fighters = fighters;
        var label = gameObject.AddComponent<CanvasRenderer>();
        label.space = RenderSpace.Screen;
        label.sortingLayer = "UI";
        label.draw = DrawLabel;
        Show(0);
    }

    protected override void Update()
    {
        foreach (var fighter in _fighters)
            fighter.clipTime += Time.deltaTime;
        var theme = _frames++ / FramesPerTheme % Themes.Length;
        if (theme != _shown)
            Show(theme);
    }

    protected override void FixedUpdate()
    {
        if (_camera is null || _scroll is null)
            return;
        // The camera keeps its whole view inside the walls, as the level's clamp does.
        var limit = ScenePreview.HalfWidth - VirtualScreen.Width / 2f;
        var x = _camera.position.X + _direction * PanSpeed * Time.deltaTime;
        if (MathF.Abs(x) >= limit)
        {
            x = Math.Clamp(x, -limit, limit);
            _direction = -_direction;
        }
        _camera.position = new Vector2(x, _camera.position.Y);
        _scroll.position = _camera.position;
    }

    private void Show(int index)
    {
        _shown = index;
        var theme = Themes[index];
        _label = $"{Words(theme.ToString())}  ({index + 1}/{Themes.Length})";
        foreach (var layer in _layers)
            Destroy(layer);
        _layers.Clear();
        if (_parallax is not null)
        {
            _layers.Add(Instantiate(Templates.Get(SceneryTemplates.FarName(theme)), _parallax, _parallax.position, 0f));
            _layers.Add(Instantiate(Templates.Get(SceneryTemplates.NearName(theme)), _parallax, _parallax.position, 0f));
        }
        if (_floor is not null)
            _floor.theme = theme;
        if (_left is not null)
            _left.theme = theme;
        if (_right is not null)
            _right.theme = theme;
    }

    // "HallOfRelics" reads as "Hall Of Relics".
    private static string Words(string name) =>
        string.Concat(name.Select((ch, i) => i > 0 && char.IsUpper(ch) ? " " + ch : ch.ToString()));

    private void DrawLabel(ICanvas c)
    {
        var width = c.MeasureText(_label, 26f).X;
        c.FillRoundedRect(new Rect(16f, 14f, width + 26f, 40f), 10f, Color.Black.Faded(0.45f));
        c.DrawText(_label, new Vector2(29f, 21f), 26f, new Color(246, 236, 210));
    }
}
