using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The arrow of one bow: its head, its fletched shaft and its trail, a kinematic body whose small trigger at the
/// head is swept every step, and the bow's gravity and stuck time. Each bow has its own, so the flags a special
/// bow puts on its arrows stay with that bow's pooled arrows.
/// </summary>
public static class ArrowTemplates
{
    public static Template For(BowData bow)
    {
        var stats = bow.Stats;
        return new Template($"Arrow {bow.Id}", world =>
        {
            var go = new GameObject(world, "Arrow") { Tag = CombatTags.Arrow, Layer = CombatLayers.Arrows };
            var body = go.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic, Simulated = false, ContinuousTriggers = true });
            go.AddComponent(new CircleCollider2D { Radius = 0.12f, Offset = new Vector2(-BowGeometry.ArrowHead + 0.06f, 0f), IsTrigger = true });

            var headObject = new GameObject(world, "Head", go.Transform);
            headObject.Transform.LocalPosition = new Vector3(-BowGeometry.ArrowHead, 0f, 0f);
            var head = headObject.AddComponent(new ArrowheadRenderer { SortingLayer = BattlefieldLayers.Fighters });

            var shaftObject = new GameObject(world, "Shaft", go.Transform);
            var shaft = shaftObject.AddComponent(new ArrowShaftRenderer
            {
                Front = -BowGeometry.ArrowHead + 0.25f,
                Tail = BowGeometry.ArrowTail,
                FletchingColor = stats.FletchingColor,
                SortingLayer = BattlefieldLayers.Fighters,
            });

            var trailObject = new GameObject(world, "Trail", go.Transform);
            trailObject.Transform.LocalPosition = new Vector3(0.5f, 0f, 0f);
            var trail = trailObject.AddComponent(new TrailRenderer2D
            {
                Color = Color.Lerp(stats.FletchingColor, Color.White, 0.5f).WithAlpha(0.5f),
                SortingLayer = BattlefieldLayers.Fighters,
                SortingOrder = 5,
                Visible = false,
            });

            go.AddComponent(new Arrow
            {
                rigid = body,
                trailRenderer = trail,
                gravity = stats.gravity,
                timeReset = stats.timeReset,
                parts = [head, shaft],
            });
            return go;
        });
    }
}
