namespace Nockpoint.Game.Presentation;

/// <summary>How one particle is drawn.</summary>
public enum ParticleShape
{
    Circle,
    Diamond,

    /// <summary>A small cross (heal).</summary>
    Plus,

    /// <summary>A streak along the particle's velocity.</summary>
    Spark,

    /// <summary>A thin ring whose size is its radius (a shock wave).</summary>
    Ring,
}
