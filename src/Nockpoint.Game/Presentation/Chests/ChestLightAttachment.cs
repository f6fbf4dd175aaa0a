using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Presentation.Chests.ChestColors;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>The light inside the chest as it shows between box and lid: a bright band across the seam, centred on the bone.</summary>
public sealed class ChestLightAttachment : TintedAttachment
{
    public override void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit, Color tint)
    {
        const float half = ChestBodyAttachment.Width / 2f - 0.02f;
        BoneShapes.Polygon(renderer, boneToWindow, Glow * tint,
            new Vector2(-half, -0.05f), new Vector2(half, -0.05f), new Vector2(half + 0.04f, 0.06f), new Vector2(-half - 0.04f, 0.06f));
        BoneShapes.Polygon(renderer, boneToWindow, Light * tint,
            new Vector2(-half + 0.06f, -0.025f), new Vector2(half - 0.06f, -0.025f), new Vector2(half - 0.02f, 0.035f), new Vector2(-half + 0.02f, 0.035f));
    }
}
