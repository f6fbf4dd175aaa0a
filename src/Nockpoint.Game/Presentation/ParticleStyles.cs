using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>The battlefield's particle effects, in one flat style: fire, frost, explosions, healing, shield sparks and fireworks.</summary>
public static class ParticleStyles
{
    private static readonly Color FlameCore = new(1f, 0.88f, 0.32f, 1f);
    private static readonly Color FlameEnd = new(0.95f, 0.18f, 0.04f, 0f);
    private static readonly Color Frost = new(0.7f, 0.93f, 1f, 0.95f);
    private static readonly Color FrostEnd = new(1f, 1f, 1f, 0f);

    /// <summary>A fighter burning after a fire arrow.</summary>
    public static readonly ParticleStyle SmallFire = new()
    {
        Capacity = 64, Rate = 70, LifeMin = 0.35f, LifeMax = 0.7f, SpeedMin = 0.8f, SpeedMax = 1.8f, Spread = 40, SpawnRadius = 0.45f,
        Gravity = new Vector2(0, 3f), SizeStart = 0.62f, SizeEnd = 0.08f, ColorStart = FlameCore, ColorEnd = FlameEnd,
    };

    /// <summary>A fighter that burned to death.</summary>
    public static readonly ParticleStyle DeadFire = new()
    {
        Capacity = 110, Rate = 110, LifeMin = 0.5f, LifeMax = 0.9f, SpeedMin = 1f, SpeedMax = 2.4f, Spread = 40, SpawnRadius = 1f,
        Gravity = new Vector2(0, 3f), SizeStart = 0.9f, SizeEnd = 0.1f, ColorStart = FlameCore, ColorEnd = FlameEnd,
    };

    /// <summary>The flame on the head of a fire arrow; it streams behind the arrow in flight.</summary>
    public static readonly ParticleStyle ArrowFlame = new()
    {
        Capacity = 40, Rate = 90, LifeMin = 0.12f, LifeMax = 0.3f, SpeedMin = 0.3f, SpeedMax = 0.9f, SpawnRadius = 0.1f,
        Gravity = new Vector2(0, 2f), SizeStart = 0.38f, SizeEnd = 0.04f, ColorStart = FlameCore, ColorEnd = FlameEnd,
    };

    /// <summary>The frost glinting on the head of an ice arrow.</summary>
    public static readonly ParticleStyle ArrowFrost = new()
    {
        Rate = 28, LifeMin = 0.25f, LifeMax = 0.5f, SpeedMin = 0.2f, SpeedMax = 0.6f, SpawnRadius = 0.1f,
        SizeStart = 0.18f, SizeEnd = 0.03f, ColorStart = Frost, ColorEnd = FrostEnd, Shape = ParticleShape.Diamond,
    };

    /// <summary>Crystals glinting around a frozen fighter.</summary>
    public static readonly ParticleStyle FreezeSparkle = new()
    {
        Rate = 14, LifeMin = 0.5f, LifeMax = 0.9f, SpeedMin = 0.05f, SpeedMax = 0.3f, SpawnRadius = 1.6f,
        SizeStart = 0.22f, SizeEnd = 0.02f, ColorStart = new Color(1f, 1f, 1f, 0.95f), ColorEnd = Frost.WithAlpha(0f), Shape = ParticleShape.Diamond,
    };

    /// <summary>The fireball of a bomb arrow.</summary>
    public static readonly ParticleStyle ExplosionFire = new()
    {
        Capacity = 56, Burst = 52, Duration = 0.01f, LifeMin = 0.3f, LifeMax = 0.65f, SpeedMin = 4f, SpeedMax = 9.5f, Drag = 3.5f, SpawnRadius = 0.3f,
        SizeStart = 0.95f, SizeEnd = 0.15f, ColorStart = new Color(1f, 0.8f, 0.28f), ColorEnd = new Color(0.85f, 0.16f, 0.04f, 0f),
    };

    /// <summary>The smoke that rises after the fireball.</summary>
    public static readonly ParticleStyle ExplosionSmoke = new()
    {
        Burst = 14, Duration = 0.01f, LifeMin = 0.7f, LifeMax = 1.2f, SpeedMin = 1f, SpeedMax = 2.5f, Drag = 1.5f, SpawnRadius = 0.5f,
        Gravity = new Vector2(0, 1.5f), SizeStart = 0.7f, SizeEnd = 1.5f, ColorStart = new Color(0.22f, 0.21f, 0.24f, 0.85f), ColorEnd = new Color(0.42f, 0.41f, 0.44f, 0f),
    };

    /// <summary>The shock wave of a blast: one ring that grows to the blast's reach.</summary>
    public static readonly ParticleStyle ExplosionRing = new()
    {
        Capacity = 2, Burst = 1, Duration = 0.01f, LifeMin = 0.3f, LifeMax = 0.3f, SizeStart = 0.5f, SizeEnd = 4f,
        ColorStart = new Color(1f, 0.85f, 0.45f, 0.95f), ColorEnd = new Color(1f, 0.55f, 0.2f, 0f), Shape = ParticleShape.Ring,
    };

    /// <summary>The first flash of a blast.</summary>
    public static readonly ParticleStyle ExplosionFlash = new()
    {
        Capacity = 2, Burst = 1, Duration = 0.01f, LifeMin = 0.14f, LifeMax = 0.14f, SizeStart = 3.2f, SizeEnd = 1f,
        ColorStart = new Color(1f, 0.97f, 0.8f, 0.95f), ColorEnd = new Color(1f, 0.75f, 0.3f, 0f),
    };

    /// <summary>Green crosses rising around a healed fighter.</summary>
    public static readonly ParticleStyle Heal = new()
    {
        Burst = 16, Duration = 0.5f, Rate = 16, LifeMin = 0.7f, LifeMax = 1.1f, SpeedMin = 0.8f, SpeedMax = 1.6f, Spread = 60, SpawnRadius = 1.3f,
        SizeStart = 0.34f, SizeEnd = 0.14f, ColorStart = new Color(0.45f, 1f, 0.55f), ColorEnd = new Color(0.45f, 1f, 0.55f, 0f), Shape = ParticleShape.Plus,
    };

    /// <summary>Sparks where an arrow strikes a shield; pointed at the arrow through the effect's start rotation.</summary>
    public static readonly ParticleStyle ShieldSpark = new()
    {
        Burst = 26, Duration = 0.01f, LifeMin = 0.25f, LifeMax = 0.45f, SpeedMin = 3f, SpeedMax = 7f, Direction = 0, Spread = 100, Drag = 4f, SpawnOffset = 3.1f,
        SizeStart = 0.32f, SizeEnd = 0.04f, ColorStart = new Color(0.8f, 0.97f, 1f), ColorEnd = new Color(0.3f, 0.7f, 1f, 0f), Shape = ParticleShape.Spark,
    };

    /// <summary>One firework: a ring of gold streaks that bursts out, slows, droops and fades to rose.</summary>
    public static readonly ParticleStyle Firework = new()
    {
        Capacity = 64, Burst = 60, Duration = 0.01f, LifeMin = 0.8f, LifeMax = 1.3f, SpeedMin = 4.5f, SpeedMax = 6.5f, Drag = 1.8f,
        Gravity = new Vector2(0, -2.5f), SizeStart = 0.34f, SizeEnd = 0.1f, ColorStart = new Color(1f, 0.9f, 0.45f),
        ColorEnd = new Color(1f, 0.4f, 0.45f, 0f), Shape = ParticleShape.Spark,
    };

    /// <summary>The boss's teleport: a violet puff that bursts outward and fades where it vanished.</summary>
    public static readonly ParticleStyle Teleport = new()
    {
        Capacity = 48, Burst = 40, Duration = 0.01f, LifeMin = 0.35f, LifeMax = 0.6f, SpeedMin = 2.5f, SpeedMax = 6f, Drag = 3f, SpawnRadius = 1.2f,
        SizeStart = 0.45f, SizeEnd = 0.08f, ColorStart = new Color(0.85f, 0.7f, 1f), ColorEnd = new Color(0.45f, 0.2f, 0.9f, 0f), Shape = ParticleShape.Spark,
    };
}
