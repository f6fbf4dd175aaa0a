/*
 * Records a layer's draw calls as plain values so that two frames can be compared before anything
 * reaches the real renderer. Begin comes first in each frame, because it sets the target that
 * sizes and text measures are read from and turns the last recording into the one to compare with.
 * The layer then draws into this object as if it were the renderer, each call adding one entry in
 * order. SameAsBefore compares the two recordings, and Replay issues the current one to a
 * renderer, leaving it in place for the next frame's comparison.
 */
using System.Numerics;

namespace Nockpoint.Engine.Rendering;

/// <summary>
/// Stands in for the renderer while a backdrop screen layer draws: it keeps what the layer asked for, tells whether
/// that is exactly what it asked for last time, and draws it into the real renderer when it is not. Sizes and text
/// measures come from the real renderer. Both frames' lists are reused, so recording allocates nothing once warm.
/// </summary>
internal sealed class LayerRecorder : IRenderer
{
    /// <summary>
    /// One shape serves each kind of call: rectangles keep their corner in A and size in B, F and G
    /// hold the scalars (radius, thickness, rotation, font size), and D is a gradient's bottom
    /// colour. Record equality compares every field, text by its characters, so a new argument must
    /// be stored here to count as a change.
    /// </summary>
    private readonly record struct Entry(
        DrawKind Kind, Vector2 A, Vector2 B, Vector2 P, float F, float G, Color C, Color D, string? Text = null, int First = 0, int Count = 0);

    private List<Entry> _entries = new();
    private List<Entry> _previous = new();
    /// <summary>
    /// Corners of all polygons in one flat list; an entry's First and Count mark its slice. Two
    /// triangles give (0, 3) and (3, 3).
    /// </summary>
    private List<Vector2> _points = new();
    private List<Vector2> _previousPoints = new();
    private IRenderer _target = null!;

    /// <summary>
    /// Read live and not recorded, so a new size shows in the comparison only through the calls the
    /// layer makes with it.
    /// </summary>
    public int Width => _target.Width;

    public int Height => _target.Height;

    /// <summary>How many draw calls the layer made this frame.</summary>
    public int Count => _entries.Count;

    /// <summary>Starts a frame's recording; the last one is kept to compare with.</summary>
    public void Begin(IRenderer target)
    {
        _target = target;
        (_previous, _entries) = (_entries, _previous);
        (_previousPoints, _points) = (_points, _previousPoints);
        // Must follow the swap: these are now the lists from two frames ago, while the last
        // frame's are kept as the previous ones. Clearing keeps their capacity.
        _entries.Clear();
        _points.Clear();
    }

    /// <summary>Whether this frame's drawing is the same as the last frame's, call for call.</summary>
    public bool SameAsBefore()
    {
        // Before a second recording exists the previous lists are empty, so any first drawing
        // counts as changed. Equal entries also mean equal slices, which is why the points can be
        // compared as one flat run afterwards.
        if (_entries.Count != _previous.Count || _points.Count != _previousPoints.Count) return false;
        for (int i = 0; i < _entries.Count; i++)
        {
            if (_entries[i] != _previous[i]) return false;
        }
        for (int i = 0; i < _points.Count; i++)
        {
            if (_points[i] != _previousPoints[i]) return false;
        }
        return true;
    }

    /// <summary>Draws this frame's recording into <paramref name="renderer"/>.</summary>
    public void Replay(IRenderer renderer)
    {
        // The span looks straight into the list's storage, so nothing may be added to _points
        // until the loop ends.
        var points = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_points);
        foreach (var e in _entries)
        {
            // A kind without a case is skipped silently, so a new recorded call needs its case
            // here, reading the same fields its method filled.
            switch (e.Kind)
            {
                case DrawKind.Clear: renderer.Clear(e.C); break;
                case DrawKind.Line: renderer.Line(e.A, e.B, e.F, e.C); break;
                case DrawKind.Circle: renderer.Circle(e.A, e.F, e.C); break;
                case DrawKind.Ring: renderer.Ring(e.A, e.F, e.G, e.C); break;
                case DrawKind.Rect: renderer.Rect(Rect(e), e.C, e.F, e.P); break;
                case DrawKind.RoundedRect: renderer.RoundedRect(Rect(e), e.F, e.C); break;
                case DrawKind.RoundedRectOutline: renderer.RoundedRectOutline(Rect(e), e.F, e.G, e.C); break;
                case DrawKind.Polygon: renderer.ConvexPolygon(points.Slice(e.First, e.Count), e.C); break;
                case DrawKind.Gradient: renderer.VerticalGradient(Rect(e), e.C, e.D); break;
                case DrawKind.Text: renderer.Text(e.Text!, e.A, e.F, e.C); break;
                case DrawKind.PushClip: renderer.PushClip(Rect(e)); break;
                case DrawKind.PopClip: renderer.PopClip(); break;
            }
        }
    }

    /// <summary>
    /// Recorded like any other call; it does not empty the recording.
    /// </summary>
    public void Clear(Color color) => Add(new Entry(DrawKind.Clear, default, default, default, 0, 0, color, default));

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Add(new Entry(DrawKind.Line, from, to, default, thickness, 0, color, default));

    public void Circle(Vector2 center, float radius, Color color) => Add(new Entry(DrawKind.Circle, center, default, default, radius, 0, color, default));

    public void Ring(Vector2 center, float innerRadius, float outerRadius, Color color) =>
        Add(new Entry(DrawKind.Ring, center, default, default, innerRadius, outerRadius, color, default));

    public void Rect(RectF rect, Color color, float rotation = 0, Vector2 pivot = default) =>
        Add(new Entry(DrawKind.Rect, new Vector2(rect.X, rect.Y), new Vector2(rect.Width, rect.Height), pivot, rotation, 0, color, default));

    public void RoundedRect(RectF rect, float radius, Color color) =>
        Add(new Entry(DrawKind.RoundedRect, new Vector2(rect.X, rect.Y), new Vector2(rect.Width, rect.Height), default, radius, 0, color, default));

    public void RoundedRectOutline(RectF rect, float radius, float thickness, Color color) =>
        Add(new Entry(DrawKind.RoundedRectOutline, new Vector2(rect.X, rect.Y), new Vector2(rect.Width, rect.Height), default, radius, thickness, color, default));

    public void ConvexPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        // The entry goes in before the points, while _points.Count is still the index of this
        // polygon's first corner. Copying is needed too, since the caller's span cannot be kept
        // until Replay.
        Add(new Entry(DrawKind.Polygon, default, default, default, 0, 0, color, default, First: _points.Count, Count: points.Length));
        foreach (var p in points) _points.Add(p);
    }

    public void VerticalGradient(RectF rect, Color top, Color bottom) =>
        Add(new Entry(DrawKind.Gradient, new Vector2(rect.X, rect.Y), new Vector2(rect.Width, rect.Height), default, 0, 0, top, bottom));

    public void Text(string text, Vector2 position, float size, Color color) =>
        Add(new Entry(DrawKind.Text, position, default, default, size, 0, color, default, text));

    /// <summary>
    /// Answered at once by the target and not recorded, as it draws nothing.
    /// </summary>
    public Vector2 MeasureText(string text, float size) => _target.MeasureText(text, size);

    public void PushClip(RectF rect) => Add(new Entry(DrawKind.PushClip, new Vector2(rect.X, rect.Y), new Vector2(rect.Width, rect.Height), default, 0, 0, default, default));

    public void PopClip() => Add(new Entry(DrawKind.PopClip, default, default, default, 0, 0, default, default));

    /// <summary>
    /// Throws at once, so a layer being recorded cannot open a cached layer of its own.
    /// </summary>
    public bool BeginCachedLayer(CachedLayer layer) => throw new InvalidOperationException("a kept layer cannot hold another");

    public void EndCachedLayer() => throw new InvalidOperationException("a kept layer cannot hold another");

    /// <summary>
    /// Undoes the packing of the rectangle calls: A is the corner, B the width and height.
    /// </summary>
    private static RectF Rect(in Entry e) => new(e.A.X, e.A.Y, e.B.X, e.B.Y);

    private void Add(in Entry entry) => _entries.Add(entry);
}
