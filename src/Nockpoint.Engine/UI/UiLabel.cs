using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.UI;

/// <summary>
/// A text label in the game's font. Supports several lines, colour tags and word wrapping; the text is split
/// into runs when it changes and laid out again only when it, the rectangle or the font size changes, so an
/// unchanged label costs no allocation per frame.
/// </summary>
public sealed class UiLabel : UiElement, IHasColor
{
    private readonly TextLayout _layout = new();
    private string _text = "";
    private int _runCount;

    public UiLabel()
    {
        _layout.SetRuns(new List<RichText.Run>());
    }

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text) return;
            _text = value;
            var runs = RichText.Parse(value);
            _runCount = runs.Count;
            _layout.SetRuns(runs);
        }
    }

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 32f;

    public Color Color { get; set; } = Color.White;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>An optional dark copy drawn offset below the text, for legibility over busy pictures.</summary>
    public Color? Shadow { get; set; }

    /// <summary>
    /// Shrinks the font so the text fits the rectangle: without <see cref="Wrap"/> the widest line fits its width;
    /// with it the wrapped lines fit both its width and its height.
    /// </summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>Breaks lines to fit the rectangle's width: at spaces, and between CJK characters, which use none.</summary>
    public bool Wrap { get; set; }

    /// <summary>Lines drawn the last time the label was drawn (written line breaks and wrapping both count).</summary>
    public int LineCount => _layout.LineCount;

    /// <summary>The font size in canvas units the label was last drawn at, after any shrinking.</summary>
    public float DrawnFontSize { get; private set; }

    public override void Draw(DrawContext context, RectF rect, UiSpace space)
    {
        if (_runCount == 0 || Color.A <= 0f) return;
        var r = context.Renderer;
        float pixelsPerUnit = space.PixelsPerUnit;
        if (FontSize * pixelsPerUnit < 1f) return;
        float floor = space.MinimumTextPixels;
        _layout.Update(r, MathF.Max(FontSize * pixelsPerUnit, floor), rect, Wrap, ShrinkToFit, floor);
        float size = _layout.FontSize;
        DrawnFontSize = size / pixelsPerUnit;

        float lineHeight = size * TextLayout.LineSpacing;
        float blockHeight = TextLayout.BlockHeight(_layout.LineCount, size);
        float top = Alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => rect.Y,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => rect.Bottom - blockHeight,
            _ => rect.Y + (rect.Height - blockHeight) / 2f,
        };

        float shadowOffset = MathF.Max(1f, size * 0.06f);
        var runs = _layout.Runs;
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            float lineWidth = _layout.LineWidth(run.Line);
            float left = Alignment switch
            {
                TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => rect.X,
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => rect.Right - lineWidth,
                _ => rect.X + (rect.Width - lineWidth) / 2f,
            };
            var position = new Vector2(left + run.X, top + run.Line * lineHeight);
            if (Shadow is Color shadow)
                r.Text(run.Text, position + new Vector2(shadowOffset), size, shadow with { A = shadow.A * Color.A });
            var color = (run.Color ?? Color) with { A = (run.Color?.A ?? 1f) * Color.A };
            r.Text(run.Text, position, size, color);
        }
    }
}
