using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Content;

/// <summary>Which body parts each kind of outfit piece fits, and which kinds are hard enough to be a helmet.</summary>
internal static class OutfitPieceFit
{
    /// <summary>Whether a piece of <paramref name="kind"/> can sit on <paramref name="part"/>.</summary>
    public static bool Fits(OutfitPieceKind kind, BodyPartKind part) => kind switch
    {
        <= OutfitPieceKind.Mask => part == BodyPartKind.Head,
        OutfitPieceKind.Cape or OutfitPieceKind.Chestplate or OutfitPieceKind.Sash => part == BodyPartKind.Torso,
        OutfitPieceKind.ShoulderPad => part is BodyPartKind.R_ArmUpper or BodyPartKind.L_ArmUpper,
        OutfitPieceKind.Bracer => part is BodyPartKind.R_ArmLower or BodyPartKind.L_ArmLower,
        OutfitPieceKind.Greave => part is BodyPartKind.R_LegLower or BodyPartKind.L_LegLower,
        OutfitPieceKind.Boot => part is BodyPartKind.R_Foot or BodyPartKind.L_Foot,
        _ => false,
    };

    /// <summary>Hard headwear, which may carry a rigid body and so become the wearer's helmet.</summary>
    public static bool IsHard(OutfitPieceKind kind) => kind <= OutfitPieceKind.Crown;

    /// <summary>The body parts a kind fits, for messages: "Head", "R_Foot or L_Foot".</summary>
    public static string Describe(OutfitPieceKind kind)
    {
        var parts = new List<string>();
        foreach (var part in Enum.GetValues<BodyPartKind>())
        {
            if (Fits(kind, part)) parts.Add(part.ToString());
        }
        return string.Join(" or ", parts);
    }
}
