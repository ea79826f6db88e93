using System.Globalization;
using System.Numerics;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// A text mesh: lines of text in the canvas font, placed by <see cref="anchor"/>, in <see cref="color"/> or shaded
/// top to bottom from <see cref="color"/> to <see cref="gradientColor"/>, sized by <see cref="fontSize"/> times the
/// object's scale. "^C" and eight hexadecimal digits (red, green, blue, alpha) colour the text after it.
/// With <see cref="maxWidth"/> set, a text too wide shrinks to fit (down to 70 %, still readable), and then ends in "..." at a
/// whole character, so a text is never cut through a glyph; with <see cref="wrap"/> it first breaks its lines at spaces
/// instead. Its <see cref="UIElement.size"/> is the measured block.
/// </summary>
public sealed class UIText : UIElement
{
    /// <summary>The inline colour code: "^C" then RRGGBBAA.</summary>
    public const string ColorCodePrefix = "^C";

    private const float MinShrink = 0.7f;
    private const string Ellipsis = "...";

    private readonly List<Run> _parsed = new();
    private readonly List<int> _lineStarts = new();
    private readonly List<Run> _shown = new();
    private readonly List<float> _lineWidths = new();
    private string _text = "";
    private TextAnchor _anchor = TextAnchor.MiddleCenter;
    private bool _dirty = true;
    private float _laidSize = -1f;
    private float _laidMaxWidth = -1f;
    private float _laidSpacing = -1f;
    private ICanvas? _laidCanvas;
    private float _drawSize;
    private bool _wrap;

    /// <summary>The bottom colour of the gradient.</summary>
    public Color gradientColor = Color.White;

    public bool useGradient;

    /// <summary>Line height in pixels before the object's scale.</summary>
    public float fontSize = 24f;

    /// <summary>Distance between line tops, in line heights.</summary>
    public float lineSpacing = 1.15f;

    /// <summary>Widest the text may be, in pixels before scale; 0 for no limit.</summary>
    public float maxWidth;

    /// <summary>A drop shadow (transparent for none), offset in pixels before scale.</summary>
    public Color shadowColor = new(0, 0, 0, 0);

    public Vector2 shadowOffset = new(0f, 2f);

    /// <summary>An outline around the glyphs (transparent for none).</summary>
    public Color outlineColor = new(0, 0, 0, 0);

    public float outlineWidth = 2f;

    /// <summary>Break lines at spaces to stay within <see cref="maxWidth"/> (a word longer than a line still shrinks).</summary>
    public bool wrap
    {
        get => _wrap;
        set
        {
            if (_wrap == value)
                return;
            _wrap = value;
            _dirty = true;
        }
    }

    public UIText()
    {
        pivot = PivotOf(_anchor);
    }

    public string text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text)
                return;
            _text = value;
            Parse(_text);
            _dirty = true;
            EstimateSize();
        }
    }

    public TextAnchor anchor
    {
        get => _anchor;
        set
        {
            _anchor = value;
            pivot = PivotOf(value);
        }
    }

    /// <summary>The line height the last draw used, in screen pixels (after scale and any shrinking).</summary>
    public float drawnSize => _drawSize;

    /// <summary>The text without its colour codes.</summary>
    public string PlainText
    {
        get
        {
            if (_parsed.Count == 1)
                return _parsed[0].Text;
            var plain = new System.Text.StringBuilder();
            for (var i = 0; i < _parsed.Count; i++)
            {
                if (i > 0 && _lineStarts.Contains(i))
                    plain.Append('\n');
                plain.Append(_parsed[i].Text);
            }
            return plain.ToString();
        }
    }

    /// <summary>Fades both colours (and the shadow and outline with them).</summary>
    public override void SetAlpha(float value)
    {
        color = WithAlpha(color, value);
        gradientColor = WithAlpha(gradientColor, value);
    }

    /// <summary>"^C" and the colour as RRGGBBAA: put it before text to colour it.</summary>
    public static string ColorCode(Color c) =>
        string.Create(CultureInfo.InvariantCulture, $"{ColorCodePrefix}{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}");

    protected override void Layout(ICanvas canvas)
    {
        var scale = MathF.Abs(transform.lossyScale.Y);
        var px = fontSize * scale;
        var limit = maxWidth > 0f ? maxWidth * scale : 0f;
        if (!_dirty && px == _laidSize && limit == _laidMaxWidth && lineSpacing == _laidSpacing && ReferenceEquals(canvas, _laidCanvas))
            return;
        _dirty = false;
        _laidSize = px;
        _laidMaxWidth = limit;
        _laidSpacing = lineSpacing;
        _laidCanvas = canvas;
        _drawSize = px;
        Parse(_wrap && limit > 0f ? Wrapped(canvas, px, limit) : _text);
        Measure(canvas, px);
        if (limit > 0f && BlockWidth() > limit && px > 0f)
        {
            var shrunk = MathF.Max(px * limit / BlockWidth(), px * MinShrink);
            // Glyph widths don't scale exactly with size: step down until it fits or reaches the floor.
            for (var i = 0; i < 8; i++)
            {
                Measure(canvas, shrunk);
                if (BlockWidth() <= limit || shrunk <= px * MinShrink)
                    break;
                shrunk = MathF.Max(shrunk * 0.95f, px * MinShrink);
            }
            _drawSize = shrunk;
            if (BlockWidth() > limit)
                Ellipsize(canvas, shrunk, limit);
        }
        var lines = _lineWidths.Count;
        var height = lines == 0 ? 0f : _drawSize * (1f + (lines - 1) * lineSpacing);
        size = scale > 0f ? new Vector2(BlockWidth() / scale, height / scale) : Vector2.Zero;
    }

    protected override void DrawElement(ICanvas canvas, Rect rect)
    {
        if (_shown.Count == 0 || _drawSize <= 0f || color.A == 0)
            return;
        var screen = space == RenderSpace.Screen;
        var scale = rect.Height / MathF.Max(size.Y, 0.0001f);
        var fade = color.A / 255f;
        var line = 0;
        var lineTop = rect.Y;
        var x = LineStart(rect, 0);
        for (var i = 0; i < _shown.Count; i++)
        {
            if (line + 1 < _lineStarts.Count && i == _lineStarts[line + 1])
            {
                line++;
                lineTop = rect.Y + line * _drawSize * lineSpacing;
                x = LineStart(rect, line);
            }
            var run = _shown[i];
            var at = new Vector2(x, lineTop);
            if (screen)
                at = new Vector2(MathF.Round(at.X), MathF.Round(at.Y)); // whole pixels keep glyphs crisp
            DrawRun(canvas, run, at, scale, fade);
            x += run.Width;
        }
    }

    private void DrawRun(ICanvas canvas, Run run, Vector2 at, float scale, float fade)
    {
        if (run.Text.Length == 0)
            return;
        if (outlineColor.A > 0)
        {
            var o = outlineColor.Faded(fade);
            var w = MathF.Max(1f, outlineWidth * scale);
            for (var k = 0; k < 8; k++)
            {
                var angle = k * MathF.PI / 4f;
                canvas.DrawText(run.Text, at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * w, _drawSize, o);
            }
        }
        if (shadowColor.A > 0)
            canvas.DrawText(run.Text, at + shadowOffset * scale, _drawSize, shadowColor.Faded(fade));
        if (run.HasColor)
            canvas.DrawText(run.Text, at, _drawSize, run.Color.Faded(fade));
        else if (useGradient)
            canvas.DrawTextGradient(run.Text, at, _drawSize, color, gradientColor);
        else
            canvas.DrawText(run.Text, at, _drawSize, color);
    }

    private float LineStart(Rect rect, int line)
    {
        var width = _lineWidths.Count > line ? _lineWidths[line] : 0f;
        return PivotOf(_anchor).X switch
        {
            0f => rect.X,
            1f => rect.Right - width,
            _ => rect.X + (rect.Width - width) / 2f,
        };
    }

    private float BlockWidth()
    {
        var widest = 0f;
        foreach (var w in _lineWidths)
            widest = MathF.Max(widest, w);
        return widest;
    }

    private void Measure(ICanvas canvas, float px)
    {
        _shown.Clear();
        _shown.AddRange(_parsed);
        MeasureShown(canvas, px);
    }

    private void MeasureShown(ICanvas canvas, float px)
    {
        _lineWidths.Clear();
        for (var line = 0; line < _lineStarts.Count; line++)
        {
            var end = line + 1 < _lineStarts.Count ? _lineStarts[line + 1] : _shown.Count;
            var width = 0f;
            for (var i = _lineStarts[line]; i < end; i++)
            {
                var run = _shown[i];
                run.Width = run.Text.Length == 0 ? 0f : canvas.MeasureText(run.Text, px).X;
                _shown[i] = run;
                width += run.Width;
            }
            _lineWidths.Add(width);
        }
    }

    // Drops whole characters from the end of each line that is still too wide and ends it in "...".
    private void Ellipsize(ICanvas canvas, float px, float limit)
    {
        var dots = canvas.MeasureText(Ellipsis, px).X;
        for (var line = 0; line < _lineStarts.Count; line++)
        {
            var start = _lineStarts[line];
            var end = line + 1 < _lineStarts.Count ? _lineStarts[line + 1] : _shown.Count;
            while (_lineWidths[line] + dots > limit && end > start)
            {
                var last = _shown[end - 1];
                if (last.Text.Length == 0)
                {
                    end--;
                    continue;
                }
                var cut = last.Text.Length - 1;
                if (cut > 0 && char.IsLowSurrogate(last.Text[cut]))
                    cut--;
                last.Text = last.Text[..cut];
                _shown[end - 1] = last;
                _lineWidths[line] = LineWidth(canvas, px, start, line + 1 < _lineStarts.Count ? _lineStarts[line + 1] : _shown.Count);
            }
            if (end > start)
            {
                var tail = _shown[end - 1];
                tail.Text = tail.Text.TrimEnd() + Ellipsis;
                _shown[end - 1] = tail;
            }
        }
        MeasureShown(canvas, px);
    }

    private float LineWidth(ICanvas canvas, float px, int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += _shown[i].Text.Length == 0 ? 0f : canvas.MeasureText(_shown[i].Text, px).X;
        return width;
    }

    private void EstimateSize()
    {
        var widest = 0;
        var lines = 1;
        var current = 0;
        foreach (var ch in PlainText)
        {
            if (ch == '\n')
            {
                lines++;
                current = 0;
                continue;
            }
            widest = Math.Max(widest, ++current);
        }
        size = new Vector2(widest * fontSize * 0.55f, fontSize * (1f + (lines - 1) * lineSpacing));
    }

    // The text with line breaks at the last space before each line would pass the limit.
    private string Wrapped(ICanvas canvas, float px, float limit)
    {
        var lines = _text.Split('\n');
        var result = new System.Text.StringBuilder(_text.Length + 8);
        var line = new System.Text.StringBuilder();
        for (var l = 0; l < lines.Length; l++)
        {
            if (l > 0)
                result.Append('\n');
            line.Clear();
            var words = lines[l].Split(' ');
            for (var w = 0; w < words.Length; w++)
            {
                var before = line.Length;
                if (w > 0)
                    line.Append(' ');
                line.Append(words[w]);
                if (before == 0 || canvas.MeasureText(Plain(line.ToString()), px).X <= limit)
                    continue;
                // Too wide: the line ends before this word, which starts the next one.
                result.Append(line, 0, before).Append('\n');
                line.Remove(0, before + (w > 0 ? 1 : 0));
            }
            result.Append(line);
        }
        return result.ToString();
    }

    private static string Plain(string s)
    {
        if (!s.Contains(ColorCodePrefix, StringComparison.Ordinal))
            return s;
        var plain = new System.Text.StringBuilder(s.Length);
        for (var i = 0; i < s.Length; i++)
        {
            if (TryReadCode(s, i, out _))
            {
                i += ColorCodePrefix.Length + 7;
                continue;
            }
            plain.Append(s[i]);
        }
        return plain.ToString();
    }

    // Splits the text into lines of runs; a colour code starts a new run in that colour until the next code.
    private void Parse(string source)
    {
        _parsed.Clear();
        _lineStarts.Clear();
        _lineStarts.Add(0);
        var hasColor = false;
        var runColor = default(Color);
        var start = 0;
        var i = 0;
        while (i < source.Length)
        {
            if (source[i] == '\n')
            {
                AddRun(source, start, i, hasColor, runColor);
                _lineStarts.Add(_parsed.Count);
                i++;
                start = i;
                continue;
            }
            if (TryReadCode(source, i, out var code))
            {
                AddRun(source, start, i, hasColor, runColor);
                hasColor = true;
                runColor = code;
                i += ColorCodePrefix.Length + 8;
                start = i;
                continue;
            }
            i++;
        }
        AddRun(source, start, source.Length, hasColor, runColor);
    }

    private void AddRun(string source, int start, int end, bool hasColor, Color runColor)
    {
        // Every line keeps at least one run, so empty lines still take their height.
        var isLineStart = _lineStarts[^1] == _parsed.Count;
        if (end <= start && !isLineStart)
            return;
        // A plain text is its own only run: no copy of it (texts that change every frame would allocate each time).
        var run = end <= start ? "" : start == 0 && end == source.Length ? source : source[start..end];
        _parsed.Add(new Run { Text = run, HasColor = hasColor, Color = runColor });
    }

    private static bool TryReadCode(string s, int at, out Color color)
    {
        color = default;
        if (at + ColorCodePrefix.Length + 8 > s.Length || string.CompareOrdinal(s, at, ColorCodePrefix, 0, ColorCodePrefix.Length) != 0)
            return false;
        var hex = s.AsSpan(at + ColorCodePrefix.Length, 8);
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
            return false;
        color = new Color((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    private static Vector2 PivotOf(TextAnchor anchor)
    {
        var index = (int)anchor;
        return new Vector2(index % 3 * 0.5f, index / 3 * 0.5f);
    }

    private struct Run
    {
        public string Text;
        public bool HasColor;
        public Color Color;
        public float Width;
    }
}
