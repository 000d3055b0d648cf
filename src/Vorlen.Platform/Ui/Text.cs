/*
 * Turns a string with optional tags into positioned runs and draws them. Setters that go through
 * SetField mark the cache dirty; the layout properties and Draw call EnsureLayout, which rebuilds
 * in a fixed order: Parse fills _plain and _spans, LayoutLines splits at newlines, WrapParagraph
 * adds the _lines, and LayoutLines then cuts these into _runs. Spans, lines and runs hold offsets
 * into _plain, so they are valid only together with it. Alignment and the label's own colour are
 * not in the runs; Draw applies them on each call.
 */
using System.Numerics;
using System.Text;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

/// <summary>
/// A text label. Supports "\n" and "\r\n" line breaks, word wrapping inside the rectangle, 9-way
/// alignment and the rich-text tags &lt;b&gt;, &lt;s&gt; (strike) and &lt;color=#RRGGBB[AA]&gt;
/// (unknown tags are shown as typed). Layout goes through the scene's <see cref="ITextMeasurer"/>.
/// </summary>
public class Text : Component, IDrawable, IRaycastTarget
{
    private string _value = "";
    private string? _fontName;
    private FontAsset? _font;
    private float _fontSize = 32;
    private TextAlignment _alignment = TextAlignment.TopLeft;
    private bool _wrap = true;
    private bool _richText = true;
    private float _lineSpacing = 1f;

    // Layout cache.
    private bool _dirty = true;
    /// <summary>
    /// NaN equals nothing, itself included, so the first EnsureLayout cannot match it.
    /// </summary>
    private float _layoutWidth = float.NaN;
    private ITextMeasurer? _layoutMeasurer;
    private string _plain = "";
    private readonly List<Span> _spans = new();
    private readonly List<Run> _runs = new();
    private readonly List<Line> _lines = new();
    private float _lineHeight;

    /// <summary>
    /// Offsets count in _plain, after tags are removed; a null Color means the label's own colour,
    /// looked up at draw time.
    /// </summary>
    private readonly record struct Span(int Start, int Length, bool Bold, bool Strike, UiColor? Color);

    /// <summary>A laid-out run: characters of <see cref="PlainText"/>, top-left corner relative to the rectangle's top-left, in local units.</summary>
    public readonly record struct Run(int Start, int Length, float X, float Y, float Width, bool Bold, bool Strike, UiColor? Color);

    /// <summary>
    /// End is exclusive and leaves out the newline or space at which the line was broken.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width);

    [LayoutField]
    public string Value
    {
        get => _value;
        set => SetField(ref _value, value ?? "");
    }

    /// <summary>The font's resource path ("Fonts/Main"); the host resolves it when <see cref="Font"/> is not set.</summary>
    [LayoutField] public string? FontName { get => _fontName; set => SetField(ref _fontName, value); }

    [LayoutField] public FontAsset? Font { get => _font; set => SetField(ref _font, value); }

    [LayoutField] public float FontSize { get => _fontSize; set => SetField(ref _fontSize, value); }

    /// <summary>
    /// Not part of the layout cache: Draw reads it each time, so a colour change or a fade needs no
    /// new layout.
    /// </summary>
    [LayoutField] public UiColor Color { get; set; } = UiColor.White;

    [LayoutField] public TextAlignment Alignment { get => _alignment; set => SetField(ref _alignment, value); }

    [LayoutField] public bool Wrap { get => _wrap; set => SetField(ref _wrap, value); }

    [LayoutField] public bool RichText { get => _richText; set => SetField(ref _richText, value); }

    /// <summary>Multiplier of the measurer's line height.</summary>
    [LayoutField] public float LineSpacing { get => _lineSpacing; set => SetField(ref _lineSpacing, value); }

    [LayoutField] public bool RaycastTarget { get; set; }

    /// <summary>
    /// Fades runs with a colour tag as well, because Draw multiplies their alpha by this one.
    /// </summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// Writing an equal value keeps the cache. A real change only marks it, so several setters in a
    /// row lead to one layout at the next read.
    /// </summary>
    private void SetField<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _dirty = true;
    }

    private ITextMeasurer Measurer => Scene?.TextMeasurer ?? FixedAdvanceTextMeasurer.Instance;

    /// <summary>The text without tags and with "\r\n" turned into "\n".</summary>
    public string PlainText
    {
        get
        {
            EnsureLayout(Rect.Width);
            return _plain;
        }
    }

    /// <summary>The laid-out runs for the current rectangle.</summary>
    public IReadOnlyList<Run> Runs
    {
        // Hands out the live cache list, which the next rebuild clears and refills, so a caller
        // must not rely on it afterwards.
        get
        {
            EnsureLayout(Rect.Width);
            return _runs;
        }
    }

    public int LineCount
    {
        get
        {
            EnsureLayout(Rect.Width);
            return _lines.Count;
        }
    }

    /// <summary>Width of the widest line without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            EnsureLayout(float.PositiveInfinity);
            var w = 0f;
            foreach (var l in _lines) w = MathF.Max(w, l.Width);
            // The cache now holds unwrapped lines, so it is marked stale to make the next reader
            // lay out for the real width.
            _dirty = true;
            return w;
        }
    }

    /// <summary>Height of the text laid out in the current width.</summary>
    public float PreferredHeight
    {
        get
        {
            EnsureLayout(Rect.Width);
            // Empty text still has one line, so its height is one line height, not zero.
            return _lines.Count * _lineHeight;
        }
    }

    private void EnsureLayout(float width)
    {
        var m = Measurer;
        // The measurer is compared by reference, so a scene with a different one causes a rebuild
        // even when no property changed.
        if (!_dirty && width == _layoutWidth && ReferenceEquals(m, _layoutMeasurer)) return;
        _dirty = false;
        _layoutWidth = width;
        _layoutMeasurer = m;
        Parse();
        LayoutLines(m, _wrap ? width : float.PositiveInfinity);
    }

    /// <summary>
    /// Copies the visible characters to _plain and records a span per stretch of equal style. A
    /// plain "a", a bold "b" and a plain "c" give "abc" with three spans of length 1, starting at
    /// 0, 1 and 2.
    /// </summary>
    private void Parse()
    {
        _spans.Clear();
        var src = _value;
        if (!_richText)
        {
            _plain = src.Contains('\r') ? src.Replace("\r\n", "\n").Replace('\r', '\n') : src;
            _spans.Add(new Span(0, _plain.Length, false, false, null));
            return;
        }
        var sb = new StringBuilder(src.Length);
        var bold = 0;
        var strike = 0;
        var colors = new Stack<UiColor>();
        var spanStart = 0;
        // Must run before a tag changes the style, since it stores the text gathered so far under
        // the old one. Adjacent tags have no text between them and add no span.
        void Close()
        {
            if (sb.Length > spanStart)
                _spans.Add(new Span(spanStart, sb.Length - spanStart, bold > 0, strike > 0, colors.Count > 0 ? colors.Peek() : null));
            spanStart = sb.Length;
        }
        for (var i = 0; i < src.Length; i++)
        {
            var ch = src[i];
            if (ch == '\r')
            {
                // The "\n" of the pair is appended on the next pass; a lone "\r" becomes a "\n"
                // itself.
                if (i + 1 < src.Length && src[i + 1] == '\n') continue;
                sb.Append('\n');
                continue;
            }
            if (ch == '<')
            {
                var end = src.IndexOf('>', i + 1);
                if (end > i)
                {
                    var tag = src.AsSpan(i + 1, end - i - 1);
                    var handled = true;
                    // Names match exactly, so an upper-case B tag stays visible. Counters allow
                    // nesting, and a closing tag without an opener is swallowed without going
                    // below zero.
                    if (tag.SequenceEqual("b")) { Close(); bold++; }
                    else if (tag.SequenceEqual("/b")) { Close(); bold = Math.Max(0, bold - 1); }
                    else if (tag.SequenceEqual("s")) { Close(); strike++; }
                    else if (tag.SequenceEqual("/s")) { Close(); strike = Math.Max(0, strike - 1); }
                    else if (tag.StartsWith("color=") && UiColor.TryParse(tag[6..].Trim('"').ToString(), out var c)) { Close(); colors.Push(c); }
                    else if (tag.SequenceEqual("/color")) { Close(); if (colors.Count > 0) colors.Pop(); }
                    else handled = false;
                    if (handled)
                    {
                        i = end;
                        continue;
                    }
                }
            }
            // An unknown tag, a colour that does not parse or a '<' with no later '>' ends up here
            // and is shown character by character.
            sb.Append(ch);
        }
        Close();
        _plain = sb.ToString();
    }

    /// <summary>
    /// Sums the parts of the range that fall in each span, because boldness is an input to the
    /// measurer; the range need not match span borders.
    /// </summary>
    private float MeasureRange(ITextMeasurer m, int start, int end)
    {
        var w = 0f;
        foreach (var s in _spans)
        {
            var a = Math.Max(start, s.Start);
            var b = Math.Min(end, s.Start + s.Length);
            if (b > a) w += m.MeasureWidth(_font, _fontName, _fontSize, s.Bold, _plain.AsSpan(a, b - a));
        }
        return w;
    }

    private void LayoutLines(ITextMeasurer m, float width)
    {
        _lines.Clear();
        _runs.Clear();
        _lineHeight = m.LineHeight(_font, _fontName, _fontSize) * _lineSpacing;
        var text = _plain;
        var p = 0;
        // The <= gives empty text, and text ending in a newline, a last empty line: "a\n" makes
        // two lines.
        while (p <= text.Length)
        {
            var nl = text.IndexOf('\n', p);
            var pe = nl < 0 ? text.Length : nl;
            WrapParagraph(m, p, pe, width);
            if (nl < 0) break;
            p = nl + 1;
        }
        var y = 0f;
        foreach (var line in _lines)
        {
            foreach (var s in _spans)
            {
                var a = Math.Max(line.Start, s.Start);
                var b = Math.Min(line.End, s.Start + s.Length);
                // Only the overlap of line and span becomes a run; an empty line has none but
                // still moves y down.
                if (b <= a) continue;
                var x = MeasureRange(m, line.Start, a);
                var w = m.MeasureWidth(_font, _fontName, _fontSize, s.Bold, text.AsSpan(a, b - a));
                _runs.Add(new Run(a, b - a, x, y, w, s.Bold, s.Strike, s.Color));
            }
            y += _lineHeight;
        }
    }

    /// <summary>
    /// Fills lines greedily and breaks only at spaces, dropping the space. With 10 units per
    /// character and a width of 50, "aa bb cc" gives "aa bb" (exactly 50, which fits) and "cc".
    /// </summary>
    private void WrapParagraph(ITextMeasurer m, int start, int end, float width)
    {
        if (float.IsInfinity(width) || float.IsNaN(width) || MeasureRange(m, start, end) <= width)
        {
            _lines.Add(new Line(start, end, MeasureRange(m, start, end)));
            return;
        }
        var text = _plain;
        var lineStart = start;
        var lastBreak = -1;
        var i = start;
        while (i < end)
        {
            var space = text.IndexOf(' ', i, end - i);
            var wordEnd = space < 0 ? end : space;
            // Without a break past lineStart there is nothing to cut, so a word wider than the
            // line stays whole and overflows, and a leading space makes no empty line.
            if (MeasureRange(m, lineStart, wordEnd) > width && lastBreak > lineStart)
            {
                _lines.Add(new Line(lineStart, lastBreak, MeasureRange(m, lineStart, lastBreak)));
                lineStart = lastBreak + 1;
                lastBreak = -1;
                // i stays put, so the same word is tested again on the new line; the reset
                // lastBreak prevents a second cut at the old space.
                continue;
            }
            if (space < 0) break;
            lastBreak = space;
            i = space + 1;
        }
        _lines.Add(new Line(lineStart, end, MeasureRange(m, lineStart, end)));
    }

    public void Draw(in DrawContext ctx)
    {
        var rect = ctx.LocalRect;
        EnsureLayout(rect.Width);
        if (_runs.Count == 0) return;
        var baseColor = Color;
        var alpha = ctx.Alpha;
        var total = _lines.Count * _lineHeight;
        // Relies on the order of the enum: Right is 5, which gives column 2 and row 1.
        var col = (int)_alignment % 3;
        var row = (int)_alignment / 3;
        // Y grows upwards here, while a run's Y grows downwards from this top. Centred in a height
        // of 100, two lines of 20 start at rect.Y + 70.
        var top = row switch
        {
            0 => rect.YMax,
            1 => rect.Y + rect.Height / 2 + total / 2,
            _ => rect.Y + total,
        };
        var m = ctx.World;
        // The matrix's first row is the transformed x axis and its second the y axis: the angle
        // comes from the first, the scales from the lengths of both.
        var rotation = MathF.Atan2(m.M12, m.M11);
        var scale = new Vector2(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
        foreach (var r in _runs)
        {
            // Runs do not store their line, but alignment needs its width. Y is a sum of line
            // heights, so dividing gives the index, and rounding absorbs float error.
            var lineIndex = _lineHeight > 0 ? Math.Clamp((int)MathF.Round(r.Y / _lineHeight), 0, _lines.Count - 1) : 0;
            var lineWidth = _lines[lineIndex].Width;
            var left = col switch
            {
                0 => rect.X,
                1 => rect.X + (rect.Width - lineWidth) / 2,
                _ => rect.XMax - lineWidth,
            };
            var c = r.Color ?? baseColor;
            // Alphas multiply: a tag colour at 0.5 in a label at 0.5, drawn with a context alpha
            // of 0.5, ends at 0.125.
            if (r.Color is not null) c = c.WithAlpha(c.A * baseColor.A);
            c = c.WithAlpha(c.A * alpha);
            if (c.A <= 0f) continue;
            ctx.Sink.DrawText(new TextDraw
            {
                Text = _plain,
                Start = r.Start,
                Length = r.Length,
                Font = _font,
                FontName = _fontName,
                Size = _fontSize,
                Color = c,
                Bold = r.Bold,
                Strike = r.Strike,
                Origin = Vector2.Transform(new Vector2(left + r.X, top - r.Y), m),
                Rotation = rotation,
                Scale = scale,
                Width = r.Width,
                LineHeight = _lineHeight,
                Node = Node,
            });
        }
    }
}
