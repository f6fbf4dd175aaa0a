/*
 * Maps an outfit piece's kind to the static method that paints it, passing canvas and both colours
 * through unchanged; it keeps no state, so what appears depends on the arguments alone.
 */
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Presentation;

/// <summary>Draws one outfit piece by its kind in the frame a canvas holds: the fighter's pieces and the menus' characters share it.</summary>
internal static class OutfitPieceDrawing
{
    /// <summary>
    /// The canvas must already be in the frame of the body part the kind belongs to, since nothing
    /// here checks or converts it.
    /// </summary>
    public static void Draw(in PieceCanvas canvas, OutfitPieceKind kind, Color color, Color trim)
    {
        // There is no default case, so a kind without a case draws nothing and raises no error.
        switch (kind)
        {
            // Head pieces measure from the head's centre, with the face toward +x.
            case OutfitPieceKind.Helmet: HeadwearDrawing.Helmet(canvas, color, trim); break;
            case OutfitPieceKind.HornedHelm: HeadwearDrawing.HornedHelm(canvas, color, trim); break;
            case OutfitPieceKind.Kabuto: HeadwearDrawing.Kabuto(canvas, color, trim); break;
            case OutfitPieceKind.CrestedHelm: HeadwearDrawing.CrestedHelm(canvas, color, trim); break;
            case OutfitPieceKind.GreatHelm: HeadwearDrawing.GreatHelm(canvas, color, trim); break;
            case OutfitPieceKind.Crown: HeadwearDrawing.Crown(canvas, color, trim); break;
            case OutfitPieceKind.Hood: HeadwearDrawing.Hood(canvas, color, trim); break;
            case OutfitPieceKind.Hat: HeadwearDrawing.Hat(canvas, color, trim); break;
            case OutfitPieceKind.Bandana: HeadwearDrawing.Bandana(canvas, color, trim); break;
            case OutfitPieceKind.Mask: HeadwearDrawing.Mask(canvas, color, trim); break;
            case OutfitPieceKind.Cape: BodywearDrawing.Cape(canvas, color, trim); break;
            case OutfitPieceKind.Chestplate: BodywearDrawing.Chestplate(canvas, color, trim); break;
            case OutfitPieceKind.Sash: BodywearDrawing.Sash(canvas, color, trim); break;
            // Limb pieces measure from a joint: the greave runs up +y from 0.2 to 0.92, so on an
            // arm's canvas, which runs along +x, it would lie crosswise.
            case OutfitPieceKind.ShoulderPad: LimbwearDrawing.ShoulderPad(canvas, color, trim); break;
            case OutfitPieceKind.Bracer: LimbwearDrawing.Bracer(canvas, color, trim); break;
            case OutfitPieceKind.Greave: LimbwearDrawing.Greave(canvas, color, trim); break;
            case OutfitPieceKind.Boot: LimbwearDrawing.Boot(canvas, color, trim); break;
        }
    }
}
