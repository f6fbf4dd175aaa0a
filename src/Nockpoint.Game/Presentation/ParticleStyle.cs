using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The settings of a particle effect. Distances are world units, times seconds, angles degrees
/// counter-clockwise with 90 straight up.
/// </summary>
public sealed class ParticleStyle
{
    /// <summary>Most particles alive at once.</summary>
    public int Capacity { get; init; } = 48;

    /// <summary>Particles per second while the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles emitted at once when the effect starts playing.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds the effect keeps emitting after it starts; 0 or less emits until stopped.</summary>
    public float Duration { get; init; }

    public float LifeMin { get; init; } = 0.5f;

    public float LifeMax { get; init; } = 0.5f;

    public float SpeedMin { get; init; }

    public float SpeedMax { get; init; }

    /// <summary>Middle of the directions particles leave in.</summary>
    public float Direction { get; init; } = 90f;

    /// <summary>Width of the cone of directions; 360 for every way.</summary>
    public float Spread { get; init; } = 360f;

    /// <summary>Particles start anywhere within this distance of the emitter.</summary>
    public float SpawnRadius { get; init; }

    /// <summary>Particles start this far from the emitter along the emission direction (a spark on a shield's rim).</summary>
    public float SpawnOffset { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>Fraction of speed lost per second.</summary>
    public float Drag { get; init; }

    public float SizeStart { get; init; } = 0.2f;

    public float SizeEnd { get; init; } = 0.2f;

    public Color ColorStart { get; init; } = Color.White;

    public Color ColorEnd { get; init; } = Color.White;

    public ParticleShape Shape { get; init; }
}
