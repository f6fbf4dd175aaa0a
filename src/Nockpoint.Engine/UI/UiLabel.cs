using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.UI;

/// <summary>
/// A text label in the game's font. Supports several lines and colour tags; the text is split into runs only
/// when it changes, so an unchanged label costs no allocation per frame.
/// </summary>
public sealed class UiLabel : UiElement, IHasColor
{
    private string _text = "";
    private List<RichText.Run> _runs = new();
    private int _lineCount = 1;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text) return;
            _text = value;
            _runs = RichText.Parse(value);
            _lineCount = _runs.Count == 0 ? 1 : _runs[^1].Line + 1;
        }
    }

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 32f;

    public Color Color { get; set; } = Color.White;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>An optional dark copy drawn offset below the text, for legibility over busy pictures.</summary>
    public Color? Shadow { get; set; }

    /// <summary>Shrinks the font so the widest line fits the rectangle's width.</summary>
    public bool ShrinkToFit { get; set; } = true;

    public override void Draw(DrawContext context, RectF rect, UiSpace space)
    {
        if (_runs.Count == 0 || Color.A <= 0f) return;
        var r = context.Renderer;
        float size = FontSize * space.PixelsPerUnit;
        if (size < 1f) return;

        if (ShrinkToFit)
        {
            float widest = 0;
            for (int line = 0; line < _lineCount; line++) widest = MathF.Max(widest, LineWidth(r, line, size));
            if (widest > rect.Width && widest > 0) size *= rect.Width / widest;
        }

        float lineHeight = size * 1.15f;
        float blockHeight = lineHeight * (_lineCount - 1) + size;
        float top = Alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => rect.Y,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => rect.Bottom - blockHeight,
            _ => rect.Y + (rect.Height - blockHeight) / 2f,
        };

        int runIndex = 0;
        for (int line = 0; line < _lineCount; line++)
        {
            float width = LineWidth(r, line, size);
            float x = Alignment switch
            {
                TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => rect.X,
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => rect.Right - width,
                _ => rect.X + (rect.Width - width) / 2f,
            };
            float y = top + line * lineHeight;
            while (runIndex < _runs.Count && _runs[runIndex].Line == line)
            {
                var run = _runs[runIndex++];
                var color = (run.Color ?? Color) with { A = (run.Color?.A ?? 1f) * Color.A };
                if (Shadow is Color shadow)
                {
                    float off = MathF.Max(1f, size * 0.06f);
                    r.Text(run.Text, new Vector2(x + off, y + off), size, shadow with { A = shadow.A * Color.A });
                }
                r.Text(run.Text, new Vector2(x, y), size, color);
                x += r.MeasureText(run.Text, size).X;
            }
        }
    }

    private float LineWidth(IRenderer r, int line, float size)
    {
        float w = 0;
        foreach (var run in _runs)
        {
            if (run.Line == line) w += r.MeasureText(run.Text, size).X;
        }
        return w;
    }
}
