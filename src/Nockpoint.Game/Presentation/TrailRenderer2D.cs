using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// A fading streak behind a moving object: it samples its object's world position every frame it is drawn and
/// draws the points of the last <see cref="Lifetime"/> seconds, thinning and fading toward the oldest.
/// </summary>
public sealed class TrailRenderer2D : Renderable, IHasColor
{
    private const int Capacity = 48;

    private readonly Vector2[] _points = new Vector2[Capacity];
    private readonly float[] _times = new float[Capacity];
    private int _head;
    private int _count;

    /// <summary>Seconds a point stays on the trail.</summary>
    public float Lifetime { get; set; } = 0.16f;

    /// <summary>Width at the newest point, world units; it thins to nothing at the oldest.</summary>
    public float Width { get; set; } = 0.12f;

    /// <summary>A new point is added once the object has moved this far, world units.</summary>
    public float MinVertexDistance { get; set; } = 0.12f;

    public Color Color { get; set; } = new(1f, 1f, 1f, 0.55f);

    /// <summary>Points on the trail now.</summary>
    public int PointCount => _count;

    /// <summary>Forgets the trail, so it starts again from where the object is.</summary>
    public void Clear()
    {
        _count = 0;
        _head = 0;
    }

    public override void Draw(DrawContext context)
    {
        float now = World.Time.TimeSinceStart;
        Sample(now);
        if (_count < 2) return;

        int oldest = (_head - _count + Capacity) % Capacity;
        var previous = _points[oldest];
        for (int i = 1; i < _count; i++)
        {
            int index = (oldest + i) % Capacity;
            float age = (now - _times[index]) / Lifetime;
            float k = Math.Clamp(1f - age, 0f, 1f);
            var next = _points[index];
            context.WorldLine(previous, next, Width * k, Color.WithAlpha(Color.A * k));
            previous = next;
        }
    }

    private void Sample(float now)
    {
        // Points older than the lifetime leave from the tail.
        while (_count > 0 && now - _times[(_head - _count + Capacity) % Capacity] > Lifetime) _count--;

        var p3 = Transform.Position;
        var p = new Vector2(p3.X, p3.Y);
        if (_count > 0)
        {
            int newest = (_head - 1 + Capacity) % Capacity;
            if (Vector2.DistanceSquared(_points[newest], p) < MinVertexDistance * MinVertexDistance)
            {
                // Too close for a new point: keep the trail's head on the object.
                if (_count > 1) _points[newest] = p;
                return;
            }
        }
        _points[_head] = p;
        _times[_head] = now;
        _head = (_head + 1) % Capacity;
        if (_count < Capacity) _count++;
    }
}
