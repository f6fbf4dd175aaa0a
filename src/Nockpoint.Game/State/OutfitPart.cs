using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;

namespace Nockpoint.Game.State;

/// <summary>
/// One piece of an outfit. The piece is re-parented under the fighter's matching body part; a piece on the
/// head that has a rigid body is the outfit's helmet.
/// </summary>
public sealed class OutfitPart
{
    public BodyPartKind bodyPart_StickMan;

    /// <summary>The piece itself.</summary>
    public Transform? bodyPart;

    /// <summary>The renderer that draws the piece's picture.</summary>
    public Renderable? sprite;
}
