using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Combat.Boss;

/// <summary>Makes the scene's boss blast: the effect object with its flares and sparks, all hidden until it is started.</summary>
public static class BossExplodeBuilder
{
    public const int FlareCount = 8;
    public const int SparkCount = 10;

    private static readonly Color FlareColor = new(1f, 0.5f, 0.12f, 0.9f);
    private static readonly Color FlareCore = new(1f, 0.93f, 0.62f);
    private static readonly Color SparkColor = new(1f, 0.78f, 0.3f);
    private static readonly Color SparkCore = new(1f, 1f, 0.9f);

    /// <summary>
    /// One blast under <paramref name="parent"/> (the scene's root if null), at its local origin: between 3 and 7
    /// pieces of each kind a pass, sparks pushed hard enough to fly about 5 units in their 0.3 s.
    /// </summary>
    public static BossExplode Build(World world, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.BeginBuild();
        try
        {
            var root = new GameObject(world, "BossExplode", parent);
            root.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
            for (int i = 0; i < FlareCount; i++) Flare(root.Transform, i);
            for (int i = 0; i < SparkCount; i++) Spark(root.Transform, i);
            return root.AddComponent(new BossExplode { min = 3, max = 8, force = 1000f });
        }
        finally
        {
            world.EndBuild();
        }
    }

    private static void Flare(Transform parent, int i)
    {
        var go = new GameObject(parent.GameObject.World, $"{BossExplode.BurstPieceName} ({i})", parent);
        go.Transform.LocalScale = new Vector2(0f, 1f);
        go.AddComponent(Ray(3.4f, 0.3f, 0.32f, FlareColor, FlareCore, 6));
        go.AddComponent<TweenScale>();
        go.SetActive(false);
    }

    private static void Spark(Transform parent, int i)
    {
        var go = new GameObject(parent.GameObject.World, $"{BossExplode.ShotPieceName} ({i})", parent);
        go.AddComponent(Ray(0.55f, 0.9f, 0.13f, SparkColor, SparkCore, 7));
        go.AddComponent(new Rigidbody2D { GravityScale = 0f, LinearDamping = 1f });
        go.SetActive(false);
    }

    private static ExplodeRayRenderer Ray(float length, float tail, float halfWidth, Color color, Color core, int order) => new()
    {
        Length = length,
        Tail = tail,
        HalfWidth = halfWidth,
        Color = color,
        CoreColor = core,
        SortingLayer = BattlefieldLayers.Effects,
        SortingOrder = order,
    };
}
