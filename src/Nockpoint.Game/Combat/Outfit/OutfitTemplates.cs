using System.Numerics;
using System.Runtime.CompilerServices;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The outfit templates, one per outfit id, built from outfits.json. An outfit object holds an
/// <see cref="OutfitController"/> and one child per piece; a helmet piece also has a rigid body held still on the
/// head, an arrow trigger tagged "Helmet" and a solid shape so that, once knocked off, it drops to the ground.
/// </summary>
public static class OutfitTemplates
{
    /// <summary>How far a helmet reaches beyond the head: it takes an arrow aimed at the head before the head does.</summary>
    public const float HelmetReach = 1.15f;

    /// <summary>A helmet's mass, kg: light, so a knock sends it flying.</summary>
    public const float HelmetMass = 0.6f;

    // Capes hang behind the torso, and behind the arrows stuck in it.
    private const int CapeOrder = -3;

    private static readonly ConditionalWeakTable<GameData, OutfitOfPlayer[]> Cache = new();

    /// <summary>
    /// Every outfit of <paramref name="data"/> by outfit id, built once per data: the profile's and the match
    /// manager's <c>outfitOfPlayers</c> are this one array.
    /// </summary>
    public static OutfitOfPlayer[] For(GameData data) => Cache.GetValue(data, Build);

    public static Template Create(OutfitData outfit) => new($"Outfit {outfit.Id} ({outfit.nameOutfit})", world => Build(world, outfit));

    private static OutfitOfPlayer[] Build(GameData data)
    {
        var outfits = new OutfitOfPlayer[data.Outfits.Count];
        for (int i = 0; i < outfits.Length; i++) outfits[i] = new OutfitOfPlayer { outfit = Create(data.Outfits[i]) };
        return outfits;
    }

    private static GameObject Build(World world, OutfitData data)
    {
        var go = new GameObject(world, $"Outfit {data.nameOutfit}");
        var controller = new OutfitController
        {
            idAnim = data.idAnim,
            skin = data.skin,
            nameOutfit = data.nameOutfit,
            hpAdded = data.hpAdded,
            hpUpgraded = data.hpUpgraded,
            costUpgrade = data.costUpgrade,
        };
        foreach (var piece in data.Pieces)
        {
            var node = new GameObject(world, piece.Kind.ToString(), go.Transform);
            var picture = node.AddComponent(new OutfitPieceRenderer
            {
                Kind = piece.Kind,
                Color = piece.Color,
                Trim = piece.Trim,
                SortingLayer = BattlefieldLayers.Fighters,
                OrderFromBodyPart = piece.Kind == OutfitPieceKind.Cape ? CapeOrder : 0,
            });
            if (piece.HasRigidBody) MakeHelmet(node, piece.countBlockArrow);
            controller.outfitParts.Add(new OutfitPart { bodyPart_StickMan = piece.BodyPart, bodyPart = node.Transform, sprite = picture });
        }
        go.AddComponent(controller);
        return go;
    }

    private static void MakeHelmet(GameObject node, int countBlockArrow)
    {
        node.Tag = CombatTags.Helmet;
        node.Layer = CombatLayers.BodyParts;
        node.AddComponent(new Rigidbody2D
        {
            Mass = HelmetMass,
            Constraints = RigidbodyConstraints2D.FreezeAll,
            LinearDamping = 0.1f,
            AngularDamping = 0.5f,
        });
        var centre = new Vector2(0f, FighterRig.HeadRadius * 0.15f);
        node.AddComponent(new CircleCollider2D { Radius = FighterRig.HeadRadius * HelmetReach, Offset = centre, IsTrigger = true });
        node.AddComponent(new Helmet { countBlockArrow = countBlockArrow });
        // A fallen helmet rolls on the ground like a dropped bow; it never knocks the bodies about.
        var solid = new GameObject(node.World, "Solid", node.Transform) { Layer = CombatLayers.Props };
        solid.AddComponent(new CircleCollider2D { Radius = FighterRig.HeadRadius, Offset = centre, Friction = 0.8f });
    }
}
