using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>
/// The outfit pieces on one bone, drawn with the duel fighter's piece pictures: each piece's own frame (the
/// fighter's body part) is fitted onto the bone by its matrix, so a menu character wears what the fighter wears.
/// </summary>
public sealed class OutfitPieceAttachment : IAttachment
{
    private readonly OutfitPieceData[] _pieces;
    private readonly Matrix3x2[] _toBone;
    private DrawContext? _context;

    internal OutfitPieceAttachment(OutfitPieceData[] pieces, Matrix3x2[] toBone)
    {
        _pieces = pieces;
        _toBone = toBone;
    }

    public IReadOnlyList<OutfitPieceData> Pieces => _pieces;

    public void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit)
    {
        // A camera-less context takes the canvas's window points as they are; kept so drawing allocates nothing.
        if (_context?.Renderer != renderer) _context = new DrawContext(renderer, null);
        for (int i = 0; i < _pieces.Length; i++)
        {
            var m = _toBone[i];
            float scale = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12) * pixelsPerUnit;
            var piece = _pieces[i];
            OutfitPieceDrawing.Draw(new PieceCanvas(_context, m * boneToWindow, scale), piece.Kind, piece.Color, piece.Trim);
        }
    }
}
