using System.Numerics;

namespace Nockpoint.Engine.Rendering;

/// <summary>
/// Tells whether the backdrop drawn last time still holds: the same renderers in the same order, none changed, moved
/// or scaled, the same camera size and colour and the same target size. A camera that only moved a little (a shake)
/// keeps the layer and shifts it instead, up to the margin the layer was drawn with.
/// </summary>
internal sealed class BackdropLayer
{
    private readonly record struct Entry(Renderable Renderer, int Version, Vector3 Position, Vector2 Scale);

    private Entry[] _entries = new Entry[4];
    private int _count;
    private long _version;
    private Vector2 _cameraAt;
    private float _cameraSize;
    private Color _background;
    private int _width;
    private int _height;

    /// <summary>The layer id of the world's backdrop.</summary>
    public const int Id = 0;

    /// <summary>How far beyond each edge the layer is drawn, in target pixels: a twenty-fourth of the height.</summary>
    public static float MarginFor(int height) => MathF.Max(8f, MathF.Ceiling(height / 24f));

    /// <summary>The layer for this frame's backdrop <paramref name="run"/>; a new version whenever something in it changed.</summary>
    public CachedLayer Next(ReadOnlySpan<Renderable> run, Camera? camera, IRenderer renderer, Color background)
    {
        float margin = MarginFor(renderer.Height);
        var at = camera is null ? Vector2.Zero : new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y);
        float size = camera?.OrthographicSize ?? 0f;
        // World y is up and window y down: a camera gone up moves the picture down.
        var shift = camera is null ? Vector2.Zero : new Vector2(_cameraAt.X - at.X, at.Y - _cameraAt.Y) / camera.UnitsPerPixel;

        bool same = _version > 0 && run.Length == _count && size == _cameraSize && background == _background
            && renderer.Width == _width && renderer.Height == _height
            && MathF.Abs(shift.X) <= margin && MathF.Abs(shift.Y) <= margin;
        for (int i = 0; same && i < run.Length; i++) same = _entries[i] == Describe(run[i]);
        if (same) return new CachedLayer(Id, _version, shift, margin);

        _version++;
        if (_entries.Length < run.Length) _entries = new Entry[run.Length * 2];
        Array.Clear(_entries);
        for (int i = 0; i < run.Length; i++) _entries[i] = Describe(run[i]);
        _count = run.Length;
        _cameraAt = at;
        _cameraSize = size;
        _background = background;
        _width = renderer.Width;
        _height = renderer.Height;
        return new CachedLayer(Id, _version, Vector2.Zero, margin);
    }

    private static Entry Describe(Renderable r) => new(r, r.ContentVersion, r.Transform.Position, r.Transform.LossyScale);
}
