using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Combat.Props;

/// <summary>
/// Makes the moving barrier: a wooden post drawn among the fighters, with a solid box tagged as ground on the ground
/// layer, so arrows stick in it as they do in the ground and ride along with it. The post moves by its transform;
/// a kinematic body lets the physics follow it without being pushed back.
/// </summary>
public static class BarrierBuilder
{
    /// <summary>In front of the arrows stuck in it (order −1), so their heads disappear into the wood.</summary>
    public const int SortingOrder = 0;

    /// <summary>
    /// Makes the barrier at its start position under <paramref name="parent"/>, hidden, and returns its
    /// controller. The match calls <see cref="BarrierController.OnStart"/> and then shows its object.
    /// </summary>
    public static BarrierController Build(World world, BarrierTuning tuning, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(tuning);
        var go = new GameObject(world, "Barrier", parent) { Tag = CombatTags.Ground, Layer = CombatLayers.Ground };
        var start = new Vector2(tuning.X, tuning.StartY);
        go.Transform.Position = new Vector3(start, 0f);
        go.AddComponent(new BarrierRenderer { Size = tuning.Size, SortingLayer = BattlefieldLayers.Fighters, SortingOrder = SortingOrder });
        go.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        go.AddComponent(new BoxCollider2D { Size = tuning.Size, Friction = 0.9f });
        var barrier = go.AddComponent(new BarrierController
        {
            speedMove = tuning.speedMove,
            speedRotate = tuning.speedRotate,
            minAndMaxY = tuning.minAndMaxY,
            // Set here too: inside a world build its creation waits until it is first shown, and the match may
            // reset it before that.
            startPos = start,
        });
        go.SetActive(false);
        return barrier;
    }
}
