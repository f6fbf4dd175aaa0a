using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// A particle effect simulated in world space as it is drawn, so a moving emitter leaves its particles behind.
/// It has its own random source: effects never take draws from the game's seeded one. Time is the frame's
/// scaled time, so a paused game freezes its effects.
/// </summary>
public sealed class ParticleEffect : Renderable
{
    private Vector2[] _position = [];
    private Vector2[] _velocity = [];
    private float[] _age = [];
    private float[] _life = [];
    private int _count;
    private float _emitDebt;
    private float _playedFor;
    private int _lastFrame = -1;
    private static int _effectsMade;
    private uint _seed = 2463534242u;

    public ParticleEffect(ParticleStyle style)
    {
        Style = style;
    }

    public ParticleStyle Style { get; }

    /// <summary>Starts playing whenever its object is shown (the sparkle of an overlay that is switched on and off).</summary>
    public bool playOnEnable { get; init; }

    /// <summary>Emitting now (live particles still fade out after a stop).</summary>
    public bool isPlaying { get; private set; }

    /// <summary>Particles alive now.</summary>
    public int ParticleCount => _count;

    /// <summary>
    /// Turns the emission direction, radians clockwise (positive turns the emission clockwise on screen), so an effect can
    /// face where something struck.
    /// </summary>
    public float startRotation { get; set; }

    protected override void OnAttached()
    {
        base.OnAttached();
        int n = Style.Capacity;
        _position = new Vector2[n];
        _velocity = new Vector2[n];
        _age = new float[n];
        _life = new float[n];
        _seed ^= (uint)Interlocked.Increment(ref _effectsMade) * 2654435761u;
        if (_seed == 0) _seed = 1;
    }

    protected override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    /// <summary>Starts emitting; a burst comes out at once.</summary>
    public void Play()
    {
        isPlaying = true;
        _playedFor = 0f;
        _emitDebt = 0f;
        var origin = Origin();
        for (int i = 0; i < Style.Burst; i++) Emit(origin);
    }

    /// <summary>Stops emitting; what is alive fades out as usual.</summary>
    public void Stop() => isPlaying = false;

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => _count = 0;

    public override void Draw(DrawContext context)
    {
        if (_lastFrame != World.Time.FrameCount)
        {
            _lastFrame = World.Time.FrameCount;
            Simulate(World.Time.FrameDeltaTime);
        }
        for (int i = 0; i < _count; i++) DrawParticle(context, i);
    }

    private void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var s = Style;
        if (isPlaying)
        {
            _playedFor += dt;
            if (s.Duration > 0f && _playedFor >= s.Duration) isPlaying = false;
            else if (s.Rate > 0f)
            {
                _emitDebt += s.Rate * dt;
                var origin = Origin();
                while (_emitDebt >= 1f)
                {
                    _emitDebt -= 1f;
                    Emit(origin);
                }
            }
        }

        float keep = MathF.Max(0f, 1f - s.Drag * dt);
        for (int i = _count - 1; i >= 0; i--)
        {
            _age[i] += dt;
            if (_age[i] >= _life[i])
            {
                RemoveAt(i);
                continue;
            }
            _velocity[i] = (_velocity[i] + s.Gravity * dt) * keep;
            _position[i] += _velocity[i] * dt;
        }
    }

    private void Emit(Vector2 origin)
    {
        if (_count == _position.Length) return;
        var s = Style;
        float rotation = -startRotation;
        float angle = (s.Direction + (Next() - 0.5f) * s.Spread) * (MathF.PI / 180f) + rotation;
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float middle = s.Direction * (MathF.PI / 180f) + rotation;
        var offset = s.SpawnOffset * new Vector2(MathF.Cos(middle), MathF.Sin(middle));
        if (s.SpawnRadius > 0f)
        {
            float a = Next() * MathF.Tau;
            float r = s.SpawnRadius * MathF.Sqrt(Next());
            offset += new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        int i = _count++;
        float scale = WorldDraw.Scale(Transform.LossyScale);
        _position[i] = origin + offset * scale;
        _velocity[i] = direction * (s.SpeedMin + (s.SpeedMax - s.SpeedMin) * Next()) * scale;
        _age[i] = 0f;
        _life[i] = MathF.Max(0.01f, s.LifeMin + (s.LifeMax - s.LifeMin) * Next());
    }

    private void DrawParticle(DrawContext context, int i)
    {
        var s = Style;
        float t = _age[i] / _life[i];
        float size = s.SizeStart + (s.SizeEnd - s.SizeStart) * t;
        var color = Color.Lerp(s.ColorStart, s.ColorEnd, t);
        if (size <= 0f || color.A <= 0f) return;
        var p = _position[i];
        switch (s.Shape)
        {
            case ParticleShape.Circle:
                context.WorldCircle(p, size * 0.5f, color);
                break;
            case ParticleShape.Diamond:
            {
                float h = size * 0.5f;
                Span<Vector2> d = stackalloc Vector2[4] { p + new Vector2(0, h), p + new Vector2(h * 0.6f, 0), p + new Vector2(0, -h), p + new Vector2(-h * 0.6f, 0) };
                context.WorldPolygon(d, color);
                break;
            }
            case ParticleShape.Plus:
            {
                float h = size * 0.5f;
                context.WorldLine(p - new Vector2(h, 0), p + new Vector2(h, 0), size * 0.35f, color);
                context.WorldLine(p - new Vector2(0, h), p + new Vector2(0, h), size * 0.35f, color);
                break;
            }
            case ParticleShape.Spark:
            {
                var v = _velocity[i];
                float speed = v.Length();
                var tail = speed > 1e-4f ? p - v / speed * size * 2.5f : p;
                context.WorldLine(tail, p, size * 0.5f, color);
                break;
            }
            case ParticleShape.Ring:
                context.WorldRing(p, size * 0.86f, size, color);
                break;
        }
    }

    private Vector2 Origin()
    {
        var p = Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    private void RemoveAt(int i)
    {
        int last = --_count;
        _position[i] = _position[last];
        _velocity[i] = _velocity[last];
        _age[i] = _age[last];
        _life[i] = _life[last];
    }

    // xorshift32: a float from 0 to 1.
    private float Next()
    {
        uint x = _seed;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _seed = x;
        return (x >> 8) * (1f / 16777216f);
    }
}
