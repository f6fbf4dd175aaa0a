using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Content;

/// <summary>One piece of an outfit in outfits.json: where it sits, what it is, its colours and whether it is a helmet.</summary>
public sealed class OutfitPieceData
{
    public required BodyPartKind BodyPart { get; init; }

    public required OutfitPieceKind Kind { get; init; }

    public required Color Color { get; init; }

    /// <summary>The second colour: bands, rims, plumes, horns, feathers, crosses.</summary>
    public required Color Trim { get; init; }

    /// <summary>A hard head piece with a rigid body: the wearer's helmet, which stops arrows and can be knocked off.</summary>
    public bool HasRigidBody { get; init; }

    /// <summary>Arrows the helmet stops before the one that knocks it off (it stops this many + 1); 0 unless a helmet.</summary>
    public int countBlockArrow { get; init; }
}
