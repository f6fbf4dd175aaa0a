using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Content;

/// <summary>Which body parts each kind of outfit piece fits, and which kinds are hard enough to be a helmet.</summary>
internal static class OutfitPieceFit
{
    /// <summary>Whether a piece of <paramref name="kind"/> can sit on <paramref name="part"/>.</summary>
    public static bool Fits(OutfitPieceKind kind, BodyPart_StickMan part) => kind switch
    {
        <= OutfitPieceKind.Mask => part == BodyPart_StickMan.Head,
        OutfitPieceKind.Cape or OutfitPieceKind.Chestplate or OutfitPieceKind.Sash => part == BodyPart_StickMan.Torso,
        OutfitPieceKind.ShoulderPad => part is BodyPart_StickMan.R_ArmUpper or BodyPart_StickMan.L_ArmUpper,
        OutfitPieceKind.Bracer => part is BodyPart_StickMan.R_ArmLower or BodyPart_StickMan.L_ArmLower,
        OutfitPieceKind.Greave => part is BodyPart_StickMan.R_LegLower or BodyPart_StickMan.L_LegLower,
        OutfitPieceKind.Boot => part is BodyPart_StickMan.R_Foot or BodyPart_StickMan.L_Foot,
        _ => false,
    };

    /// <summary>Hard headwear, which may carry a rigid body and so become the wearer's helmet.</summary>
    public static bool IsHard(OutfitPieceKind kind) => kind <= OutfitPieceKind.Crown;

    /// <summary>The body parts a kind fits, for messages: "Head", "R_Foot or L_Foot".</summary>
    public static string Describe(OutfitPieceKind kind)
    {
        var parts = new List<string>();
        foreach (var part in Enum.GetValues<BodyPart_StickMan>())
        {
            if (Fits(kind, part)) parts.Add(part.ToString());
        }
        return string.Join(" or ", parts);
    }
}
