using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The picture of one outfit piece. It is drawn in the frame of the body part it sits on (its object is put
/// under that part with no offset), so it follows every pose, fall and mirror of the wearer.
/// </summary>
public sealed class OutfitPieceRenderer : Renderable, IHasColor
{
    public OutfitPieceKind Kind { get; set; }

    /// <summary>The piece's main colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Its second colour: rims, bands, plumes, horns, feathers.</summary>
    public Color Trim { get; set; } = Color.Black;

    /// <summary>
    /// Where the piece sorts against the body part it sits on: 0 over it, below 0 behind it. The sorting order
    /// becomes the part's own plus this once the piece is put on.
    /// </summary>
    public int OrderFromBodyPart { get; set; }

    public override void Draw(DrawContext context)
    {
        OutfitPieceDrawing.Draw(new PieceCanvas(context, Transform), Kind, Color, Trim);
    }
}
