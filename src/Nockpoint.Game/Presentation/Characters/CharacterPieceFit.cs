using System.Numerics;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>
/// Where an outfit piece goes on the menus' stick man: the slot it hangs in and the matrix that fits the fighter's
/// body-part frame it is drawn in onto that slot's bone. The right side is the bow arm and the front leg; the string arm bends, its bracer on the forearm.
/// </summary>
public static class CharacterPieceFit
{
    public const string CapeSlot = "cape";
    public const string BodySlot = "bodyWear";
    public const string HeadSlot = "headWear";
    public const string BowArmSlot = "bowArmWear";
    public const string DrawArmSlot = "drawArmWear";
    public const string DrawForearmSlot = "drawForearmWear";
    public const string FrontLegSlot = "frontLegWear";
    public const string BackLegSlot = "backLegWear";

    // The fighter's limbs are 0.24 units thick, its head 0.45 round and its torso 1.85 long: how much smaller ours are.
    private const float LimbScale = StickManSkeleton.LineWidth / FighterRig.LimbThickness;
    private const float HeadScale = StickManSkeleton.HeadRadius / FighterRig.HeadRadius;
    private const float TorsoAlong = StickManSkeleton.BodyLength / (FighterRig.TorsoBelowPivot + FighterRig.TorsoAbovePivot);
    private const float TorsoAcross = StickManSkeleton.LineWidth * 1.2f / FighterRig.TorsoThickness;
    private const float QuarterTurn = MathF.PI / 2f;

    public static string SlotFor(OutfitPieceData piece) => piece.Kind switch
    {
        OutfitPieceKind.Cape => CapeSlot,
        OutfitPieceKind.Chestplate or OutfitPieceKind.Sash => BodySlot,
        OutfitPieceKind.ShoulderPad => IsRight(piece) ? BowArmSlot : DrawArmSlot,
        OutfitPieceKind.Bracer => IsRight(piece) ? BowArmSlot : DrawForearmSlot,
        OutfitPieceKind.Greave or OutfitPieceKind.Boot => IsRight(piece) ? FrontLegSlot : BackLegSlot,
        _ => HeadSlot,
    };

    /// <summary>Takes the piece's own frame to its bone's: the bones run along +x, the character faces +x of the skeleton.</summary>
    public static Matrix3x2 ToBone(OutfitPieceData piece)
    {
        switch (piece.Kind)
        {
            case OutfitPieceKind.Cape or OutfitPieceKind.Chestplate or OutfitPieceKind.Sash:
                // The torso's hips sit 2.6 below its origin, its up along the hip bone, its front to the bone's −y.
                return Matrix3x2.CreateTranslation(0f, FighterRig.TorsoBelowPivot) * Matrix3x2.CreateScale(TorsoAcross, TorsoAlong)
                    * Matrix3x2.CreateRotation(-QuarterTurn);
            case OutfitPieceKind.ShoulderPad:
                return Matrix3x2.CreateScale(LimbScale);
            case OutfitPieceKind.Bracer:
                // The cuff ends just short of the hand, however long the arm.
                float arm = IsRight(piece) ? StickManSkeleton.BowArmLength : StickManSkeleton.DrawForearmLength;
                return Matrix3x2.CreateScale(LimbScale) * Matrix3x2.CreateTranslation(arm - 0.9f * LimbScale, 0f);
            case OutfitPieceKind.Greave or OutfitPieceKind.Boot:
                // Shin and foot stand on the ankle at the leg's end, up toward the hip.
                return Matrix3x2.CreateScale(LimbScale) * Matrix3x2.CreateRotation(QuarterTurn)
                    * Matrix3x2.CreateTranslation(StickManSkeleton.LegLength, 0f);
            default:
                return Matrix3x2.CreateScale(HeadScale) * Matrix3x2.CreateRotation(-QuarterTurn)
                    * Matrix3x2.CreateTranslation(StickManSkeleton.HeadRadius, 0f);
        }
    }

    private static bool IsRight(OutfitPieceData piece) => piece.BodyPart is BodyPartKind.R_ArmLower or BodyPartKind.R_ArmUpper
        or BodyPartKind.R_LegLower or BodyPartKind.R_LegUpper or BodyPartKind.R_Foot;
}
