namespace Nockpoint.Engine.Rendering;

/// <summary>
/// Draws a frame: the camera's background, then every active world renderer sorted by layer, order and
/// creation, then the screen layers by their order, with the renderers of <see cref="SortingLayers.UI"/> among them. The backdrop renderers that come first are drawn as one
/// cached layer (see <see cref="Renderable.IsBackdrop"/>), and so is each backdrop screen layer (see
/// <see cref="IScreenLayer.IsBackdrop"/>). Sorting works on reused arrays, so a frame allocates nothing.
/// </summary>
public sealed class RenderSystem
{
    // A backdrop screen layer's recording of its last frame, its layer id and the version of what it drew.
    private sealed class KeptScreenLayer(int id)
    {
        public readonly LayerRecorder Recorder = new();
        public readonly int Id = id;
        public long Version;
        public DrawContext? Context;
    }

    private readonly Dictionary<IScreenLayer, KeptScreenLayer> _kept = new();
    private int _nextLayerId = BackdropLayer.Id + 1;
    private readonly List<Renderable> _renderables = new();
    private readonly List<IScreenLayer> _layers = new();
    private Renderable[] _sorted = new Renderable[64];
    private IScreenLayer[] _sortedLayers = new IScreenLayer[8];
    private readonly BackdropLayer _backdrop = new();
    private int _nextCreationIndex;
    private static readonly Comparison<Renderable> ByOrder = Compare;
    private static readonly Comparison<IScreenLayer> ByLayerOrder = (a, b) => a.SortingOrder.CompareTo(b.SortingOrder);

    public int RenderableCount => _renderables.Count;

    internal void Add(Renderable r)
    {
        r.CreationIndex = _nextCreationIndex++;
        r.SystemIndex = _renderables.Count;
        _renderables.Add(r);
    }

    // The list's order does not matter (drawing sorts), so the last renderer takes the removed one's place.
    internal void Remove(Renderable r)
    {
        int i = r.SystemIndex;
        if (i < 0 || i >= _renderables.Count || _renderables[i] != r) return;
        var last = _renderables[^1];
        _renderables[i] = last;
        last.SystemIndex = i;
        _renderables.RemoveAt(_renderables.Count - 1);
        r.SystemIndex = -1;
    }

    public void AddLayer(IScreenLayer layer)
    {
        if (!_layers.Contains(layer)) _layers.Add(layer);
    }

    public void RemoveLayer(IScreenLayer layer)
    {
        _layers.Remove(layer);
        _kept.Remove(layer);
    }

    public void Draw(IRenderer renderer, Camera? camera, DrawContext context)
    {
        context.Camera = camera;
        var background = camera?.BackgroundColor ?? Color.Black;
        renderer.Clear(background);

        int n = 0;
        if (_sorted.Length < _renderables.Count) _sorted = new Renderable[_renderables.Count * 2];
        foreach (var r in _renderables)
        {
            if (r.Visible && !r.IsDestroyed && r.GameObject.ActiveInHierarchy) _sorted[n++] = r;
        }
        var span = _sorted.AsSpan(0, n);
        span.Sort(ByOrder);
        int ui = 0;
        while (ui < n && span[ui].SortingLayer < SortingLayers.UI) ui++;
        int aboveUi = ui;
        while (aboveUi < n && span[aboveUi].SortingLayer == SortingLayers.UI) aboveUi++;
        int backdrop = 0;
        while (backdrop < ui && span[backdrop].IsBackdrop) backdrop++;
        if (backdrop > 0 && renderer.BeginCachedLayer(_backdrop.Next(span[..backdrop], camera, renderer, background)))
        {
            renderer.Clear(background);
            foreach (var r in span[..backdrop]) r.Draw(context);
            renderer.EndCachedLayer();
        }
        foreach (var r in span[backdrop..ui]) r.Draw(context);

        int m = 0;
        if (_sortedLayers.Length < _layers.Count) _sortedLayers = new IScreenLayer[_layers.Count * 2];
        foreach (var l in _layers)
        {
            if (l.IsVisible) _sortedLayers[m++] = l;
        }
        var layers = _sortedLayers.AsSpan(0, m);
        layers.Sort(ByLayerOrder);
        int next = ui;
        foreach (var l in layers)
        {
            while (next < aboveUi && span[next].SortingOrder < l.SortingOrder) span[next++].Draw(context);
            if (l.IsBackdrop) DrawKept(l, renderer, context);
            else l.Draw(context);
        }
        foreach (var r in span[next..]) r.Draw(context);
        span.Clear();
        layers.Clear();
    }

    private void DrawKept(IScreenLayer layer, IRenderer renderer, DrawContext context)
    {
        if (!_kept.TryGetValue(layer, out var kept))
        {
            kept = new KeptScreenLayer(_nextLayerId++);
            _kept.Add(layer, kept);
        }
        kept.Context ??= new DrawContext(kept.Recorder, null);
        kept.Context.Camera = context.Camera;
        kept.Recorder.Begin(renderer);
        layer.Draw(kept.Context);
        if (kept.Recorder.Count == 0) return;
        if (!kept.Recorder.SameAsBefore()) kept.Version++;
        if (renderer.BeginCachedLayer(new CachedLayer(kept.Id, kept.Version, System.Numerics.Vector2.Zero, 0f)))
        {
            kept.Recorder.Replay(renderer);
            renderer.EndCachedLayer();
        }
    }

    private static int Compare(Renderable a, Renderable b)
    {
        int c = a.SortingLayer.CompareTo(b.SortingLayer);
        if (c != 0) return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.CreationIndex.CompareTo(b.CreationIndex);
    }
}
