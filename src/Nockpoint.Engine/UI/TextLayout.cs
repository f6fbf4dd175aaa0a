using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.UI;

/// <summary>
/// A label's text cut into lines for one width and font size: the coloured runs each line draws, where they
/// start and how wide each line is. Built again only when the text, the rectangle or the font size changes,
/// so drawing an unchanged label measures and allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    public const float LineSpacing = 1.15f;

    private readonly List<Piece> _pieces = new();
    private readonly List<Placed> _placed = new();
    private readonly List<float> _lineWidths = new();
    private List<RichText.Run> _runs = new();
    private bool _dirty = true;
    private IRenderer? _renderer;
    private float _baseSize;
    private float _width;
    private float _height;
    private bool _wrap;
    private bool _shrink;
    private float _minimum;

    public readonly record struct Placed(string Text, Color? Color, int Line, float X);

    /// <summary>The font size in pixels the text is drawn at, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public int LineCount => _lineWidths.Count;

    public IReadOnlyList<Placed> Runs => _placed;

    public float LineWidth(int line) => _lineWidths[line];

    public static float BlockHeight(int lines, float size) => size * LineSpacing * (lines - 1) + size;

    public void SetRuns(List<RichText.Run> runs)
    {
        _runs = runs;
        _pieces.Clear();
        for (int r = 0; r < runs.Count; r++) Split(runs[r], r);
        _dirty = true;
    }

    /// <summary>
    /// Lays the text out for this font size (pixels) and rectangle, unless it already is; shrinking to fit stops at
    /// <paramref name="minimum"/> pixels.
    /// </summary>
    public void Update(IRenderer renderer, float size, RectF rect, bool wrap, bool shrink, float minimum = 0f)
    {
        if (!_dirty && renderer == _renderer && size == _baseSize && rect.Width == _width && rect.Height == _height && wrap == _wrap && shrink == _shrink && minimum == _minimum) return;
        _minimum = minimum;
        _dirty = false;
        _renderer = renderer;
        _baseSize = size;
        _width = rect.Width;
        _height = rect.Height;
        _wrap = wrap;
        _shrink = shrink;

        float maxWidth = wrap ? rect.Width : float.PositiveInfinity;
        float chosen = size;
        float widest = Arrange(renderer, size, maxWidth);
        if (shrink && !Fits(widest, size, rect))
        {
            if (!wrap)
            {
                chosen = widest > 0 ? size * rect.Width / widest : size;
            }
            else
            {
                // The largest size that fits, to within a few percent.
                float lo = 1f, hi = size;
                for (int i = 0; i < 10; i++)
                {
                    float mid = (lo + hi) / 2f;
                    if (Fits(Arrange(renderer, mid, maxWidth), mid, rect)) lo = mid;
                    else hi = mid;
                }
                chosen = lo;
            }
            chosen = MathF.Max(chosen, MathF.Min(minimum, size));
            Arrange(renderer, chosen, maxWidth);
        }
        FontSize = chosen;
        BuildRuns();
    }

    private bool Fits(float widest, float size, RectF rect) =>
        widest <= rect.Width + 0.01f && (!_wrap || rect.Height <= 0 || BlockHeight(LineCount, size) <= rect.Height + 0.01f);

    // Greedy filling: unbreakable clusters go on the line while they fit; spaces where a line breaks are dropped.
    private float Arrange(IRenderer renderer, float size, float maxWidth)
    {
        _lineWidths.Clear();
        for (int i = 0; i < _pieces.Count; i++)
        {
            var p = _pieces[i];
            _pieces[i] = p with { Width = renderer.MeasureText(p.Text, size).X, Line = -1 };
        }

        int hardLine = 0, line = 0;
        float x = 0;
        bool lineStarted = false;
        int pendingFrom = -1;
        float pendingWidth = 0;
        int n = _pieces.Count;
        int at = 0;
        while (at < n)
        {
            var piece = _pieces[at];
            if (piece.HardLine != hardLine)
            {
                line += piece.HardLine - hardLine;
                hardLine = piece.HardLine;
                x = 0;
                lineStarted = false;
                pendingFrom = -1;
            }

            int end = at + 1;
            float width = piece.Width;
            if (piece.IsSpace)
            {
                while (end < n && _pieces[end].IsSpace && _pieces[end].HardLine == hardLine) width += _pieces[end++].Width;
                if (!lineStarted)
                {
                    // Indentation at the start of a written line is kept.
                    Place(at, end, line, ref x);
                    SetWidth(line, x);
                }
                else
                {
                    pendingFrom = at;
                    pendingWidth = width;
                }
                at = end;
                continue;
            }

            while (end < n && _pieces[end].HardLine == hardLine && !_pieces[end].IsSpace && !_pieces[end].BreakBefore) width += _pieces[end++].Width;
            float spaces = pendingFrom >= 0 ? pendingWidth : 0f;
            if (lineStarted && x + spaces + width > maxWidth + 0.01f)
            {
                line++;
                x = 0;
            }
            else if (pendingFrom >= 0)
            {
                Place(pendingFrom, at, line, ref x);
            }
            pendingFrom = -1;
            Place(at, end, line, ref x);
            lineStarted = true;
            SetWidth(line, x);
            at = end;
        }
        if (_lineWidths.Count == 0 && n > 0) SetWidth(line, 0);

        float widest = 0;
        foreach (var w in _lineWidths) widest = MathF.Max(widest, w);
        return widest;
    }

    private void Place(int from, int to, int line, ref float x)
    {
        for (int i = from; i < to; i++)
        {
            var p = _pieces[i];
            _pieces[i] = p with { Line = line, X = x };
            x += p.Width;
        }
    }

    private void SetWidth(int line, float width)
    {
        while (_lineWidths.Count <= line) _lineWidths.Add(0f);
        _lineWidths[line] = width;
    }

    // Neighbouring placed pieces of one run on one line draw as one string.
    private void BuildRuns()
    {
        _placed.Clear();
        int i = 0;
        while (i < _pieces.Count)
        {
            var first = _pieces[i];
            if (first.Line < 0)
            {
                i++;
                continue;
            }
            int j = i + 1;
            while (j < _pieces.Count && _pieces[j].Run == first.Run && _pieces[j].Line == first.Line) j++;
            var last = _pieces[j - 1];
            var run = _runs[first.Run];
            int length = last.Start + last.Text.Length - first.Start;
            string text = first.Start == 0 && length == run.Text.Length ? run.Text : run.Text.Substring(first.Start, length);
            _placed.Add(new Placed(text, run.Color, first.Line, first.X));
            i = j;
        }
    }

    // A run in pieces: stretches of spaces, words, and single CJK characters with the breaks allowed before them.
    private void Split(RichText.Run run, int runIndex)
    {
        var text = run.Text;
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            int start = i;
            bool space = LineBreaks.IsSpace(c);
            if (space)
            {
                while (i < text.Length && LineBreaks.IsSpace(text[i])) i++;
            }
            else
            {
                i++;
                while (i < text.Length && !LineBreaks.IsSpace(text[i]) && !LineBreaks.CanBreakBetween(text[i - 1], text[i])) i++;
            }
            bool breakBefore = false;
            if (!space && _pieces.Count > 0)
            {
                var previous = _pieces[^1];
                breakBefore = previous.HardLine == run.Line
                    && !previous.IsSpace
                    && LineBreaks.CanBreakBetween(previous.Text[^1], c);
            }
            _pieces.Add(new Piece(text.Substring(start, i - start), runIndex, start, run.Line, space, breakBefore));
        }
    }

    private readonly record struct Piece(string Text, int Run, int Start, int HardLine, bool IsSpace, bool BreakBefore)
    {
        public float Width { get; init; }

        public int Line { get; init; } = -1;

        public float X { get; init; }
    }
}
