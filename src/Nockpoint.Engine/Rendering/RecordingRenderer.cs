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
    private sealed class KeptLayer
    {
        public long Version;
        public int Width;
        public int Height;
        public bool Shown;
    }

    private readonly Dictionary<int, KeptLayer> _layers = new();
    private CachedLayer _layer;
    private bool _inLayer;

    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    public bool Recording { get; set; } = true;

    public IReadOnlyList<DrawCommand> Commands => _commands;

    /// <summary>How many times a cached layer's content was drawn: the first time, and after each change or resize.</summary>
    public int LayerRedraws { get; private set; }

    /// <summary>Forgets what was drawn, and the cached layers not shown last frame; the host calls it at the start of each frame it draws.</summary>
    public void BeginFrame()
    {
        _commands.Clear();
        foreach (var (id, layer) in _layers)
        {
            // Removing the entry being visited is allowed while enumerating.
            if (!layer.Shown) _layers.Remove(id);
            layer.Shown = false;
        }
    }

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
        _layer = layer;
        if (!_layers.TryGetValue(layer.Id, out var kept)) _layers.Add(layer.Id, kept = new KeptLayer { Version = -1 });
        kept.Shown = true;
        if (kept.Version == layer.Version && kept.Width == Width && kept.Height == Height)
        {
            Add(new DrawCommand(DrawKind.CachedLayer, layer.Shift, new Vector2(layer.Id, 0), 0, Color.White));
            return false;
        }
        (kept.Version, kept.Width, kept.Height) = (layer.Version, Width, Height);
        _inLayer = true;
        LayerRedraws++;
        return true;
    }

    public void EndCachedLayer()
    {
        if (!_inLayer) throw new InvalidOperationException("EndCachedLayer without a layer being drawn");
        _inLayer = false;
        Add(new DrawCommand(DrawKind.CachedLayer, _layer.Shift, new Vector2(_layer.Id, 0), 1, Color.White));
    }

    private void Add(DrawCommand command)
    {
        if (Recording) _commands.Add(command);
    }
}
