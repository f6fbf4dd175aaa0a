using System.Numerics;

namespace Nockpoint.Engine.Rendering;

/// <summary>
/// A renderer that draws nothing and records what it was asked to draw, so tests can check a frame without a window.
/// Text is measured as if every character were half as wide as the font size. It keeps cached layers as a window's
/// backend does: a layer's content is recorded only in the frames that draw it again.
/// </summary>
public sealed class RecordingRenderer(int width = 1280, int height = 720) : IRenderer
{
    private readonly List<DrawCommand> _commands = new();
    private int _clipDepth;
    private long _layerVersion = -1;
    private (int Width, int Height) _layerSize;
    private Vector2 _layerShift;
    private bool _inLayer;

    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    public bool Recording { get; set; } = true;

    public IReadOnlyList<DrawCommand> Commands => _commands;

    /// <summary>How many times a cached layer's content was drawn: the first time, and after each change or resize.</summary>
    public int LayerRedraws { get; private set; }

    /// <summary>Forgets what was drawn; the host calls it at the start of each frame it draws.</summary>
    public void BeginFrame() => _commands.Clear();

    public IEnumerable<string> Texts() => _commands.Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!);

    public void Clear(Color color) => Add(new DrawCommand(DrawKind.Clear, default, default, 0, color));

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Add(new DrawCommand(DrawKind.Line, from, to, thickness, color));

    public void Circle(Vector2 center, float radius, Color color) => Add(new DrawCommand(DrawKind.Circle, center, default, radius, color));

    public void Ring(Vector2 center, float innerRadius, float outerRadius, Color color) =>
        Add(new DrawCommand(DrawKind.Ring, center, new Vector2(innerRadius, outerRadius), outerRadius, color));

    public void Rect(RectF rect, Color color, float rotation = 0, Vector2 pivot = default) =>
        Add(new DrawCommand(DrawKind.Rect, new Vector2(rect.X, rect.Y), new Vector2(rect.Width, rect.Height), rotation, color));

    public void RoundedRect(RectF rect, float radius, Color color) =>
        Add(new DrawCommand(DrawKind.RoundedRect, new Vector2(rect.X, rect.Y), new Vector2(rect.Width, rect.Height), radius, color));

    public void RoundedRectOutline(RectF rect, float radius, float thickness, Color color) =>
        Add(new DrawCommand(DrawKind.RoundedRectOutline, new Vector2(rect.X, rect.Y), new Vector2(rect.Width, rect.Height), radius, color));

    public void ConvexPolygon(ReadOnlySpan<Vector2> points, Color color) =>
        Add(new DrawCommand(DrawKind.Polygon, points.Length > 0 ? points[0] : default, default, points.Length, color));

    public void Text(string text, Vector2 position, float size, Color color) =>
        Add(new DrawCommand(DrawKind.Text, position, MeasureText(text, size), size, color, text));

    /// <summary>Recorded as one command with the top colour.</summary>
    public void VerticalGradient(RectF rect, Color top, Color bottom) =>
        Add(new DrawCommand(DrawKind.Gradient, new Vector2(rect.X, rect.Y), new Vector2(rect.Width, rect.Height), 0, top));

    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.5f, size);

    public void PushClip(RectF rect)
    {
        _clipDepth++;
        Add(new DrawCommand(DrawKind.PushClip, new Vector2(rect.X, rect.Y), new Vector2(rect.Width, rect.Height), 0, default));
    }

    public void PopClip()
    {
        if (_clipDepth == 0) throw new InvalidOperationException("PopClip without PushClip");
        _clipDepth--;
        Add(new DrawCommand(DrawKind.PopClip, default, default, 0, default));
    }

    public bool BeginCachedLayer(CachedLayer layer)
    {
        if (_inLayer) throw new InvalidOperationException("a cached layer is already open");
        _layerShift = layer.Shift;
        if (layer.Version == _layerVersion && _layerSize == (Width, Height))
        {
            Add(new DrawCommand(DrawKind.CachedLayer, layer.Shift, default, 0, Color.White));
            return false;
        }
        _layerVersion = layer.Version;
        _layerSize = (Width, Height);
        _inLayer = true;
        LayerRedraws++;
        return true;
    }

    public void EndCachedLayer()
    {
        if (!_inLayer) throw new InvalidOperationException("EndCachedLayer without a layer being drawn");
        _inLayer = false;
        Add(new DrawCommand(DrawKind.CachedLayer, _layerShift, default, 1, Color.White));
    }

    private void Add(DrawCommand command)
    {
        if (Recording) _commands.Add(command);
    }
}
