using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The bow templates, one per bow id. A bow is made under a fighter's bow holder at its shoulder; it is mirrored
/// (x scale −1) so that its shaft's −x axis, which its arrows point along, faces the fighter's front.
/// </summary>
public static class BowTemplates
{
    /// <summary>Every bow's template, by bow id.</summary>
    public static Template[] For(IReadOnlyList<BowData> bows)
    {
        var templates = new Template[bows.Count];
        for (int i = 0; i < bows.Count; i++) templates[i] = For(bows[i]);
        return templates;
    }

    public static Template For(BowData bow)
    {
        var arrow = ArrowTemplates.For(bow);
        return new Template($"Bow {bow.Id}", world => Build(world, bow, arrow));
    }

    private static GameObject Build(World world, BowData data, Template arrow)
    {
        var go = new GameObject(world, "Bow");
        go.Transform.LocalScale = new Vector2(-1f, 1f);

        var centre = Node(go.Transform, "centre", Vector2.Zero);
        var shaft = Node(go.Transform, "BowShaft", new Vector2(-BowGeometry.Radius, 0f));
        shaft.GameObject.Layer = CombatLayers.Props;
        shaft.GameObject.AddComponent(new BowRenderer
        {
            HalfLength = BowGeometry.HalfLength,
            TipX = BowGeometry.StringX,
            Color = data.Stats.LimbColor,
            GripColor = Color.Lerp(data.Stats.LimbColor, Color.Black, 0.55f),
            SortingLayer = BattlefieldLayers.Fighters,
            SortingOrder = 4,
        });
        // The shaft itself falls when the bow is let go, and lands on the ground as a stick. The body sits on the
        // shaft, not on the bow's root, so turning the shaft while it is held never reshapes a compound body.
        var body = shaft.GameObject.AddComponent(new Rigidbody2D { Simulated = false, Mass = 0.6f, AngularDamping = 1f });
        shaft.GameObject.AddComponent(new BoxCollider2D { Size = new Vector2(0.3f, 2f * BowGeometry.HalfLength), Offset = new Vector2(0.25f, 0f), Friction = 0.8f });

        var follow = Node(shaft, "armFollow", BowGeometry.MaxDraw);
        var top = Node(shaft, "TopAnchor", BowGeometry.Top);
        var bottom = Node(shaft, "BottomAnchor", BowGeometry.Bottom);
        var min = Node(shaft, "MinDrawAnchor", BowGeometry.MinDraw);
        var max = Node(shaft, "MaxDrawAnchor", BowGeometry.MaxDraw);
        var stringNode = Node(shaft, "String", BowGeometry.Top);
        var line = stringNode.GameObject.AddComponent(new LineRenderer2D
        {
            Width = 0.05f,
            Color = new Color(0.95f, 0.93f, 0.86f),
            SortingLayer = BattlefieldLayers.Fighters,
            SortingOrder = 4,
        });

        var bow = new BowScript
        {
            centre = centre,
            BowShaft = shaft,
            armFollow = follow,
            TopAnchor = top,
            BottomAnchor = bottom,
            MinDrawAnchor = min,
            MaxDrawAnchor = max,
            Arrow = arrow,
            hintFire = CombatTemplates.PreviewDot,
            bowStringLineRenderer1 = line,
            rigid = body,
        };
        bow.Configure(data);
        go.AddComponent(bow);
        return go;
    }

    private static Transform Node(Transform parent, string name, Vector2 position)
    {
        var go = new GameObject(parent.GameObject.World, name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        return go.Transform;
    }
}
