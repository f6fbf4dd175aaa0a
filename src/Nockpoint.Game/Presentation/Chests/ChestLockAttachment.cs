using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Presentation.Chests.ChestColors;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>The gold lock plate with its keyhole, hanging from the lid's rim over the seam; its top middle on the bone.</summary>
public sealed class ChestLockAttachment : TintedAttachment
{
    public override void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit, Color tint)
    {
        BoneShapes.Box(renderer, boneToWindow, -0.1f, -0.2f, 0.2f, 0.24f, 0.05f, Outline * tint);
        BoneShapes.Box(renderer, boneToWindow, -0.08f, -0.18f, 0.16f, 0.2f, 0.04f, GoldDark * tint);
        BoneShapes.Box(renderer, boneToWindow, -0.065f, -0.16f, 0.13f, 0.17f, 0.03f, Gold * tint);
        BoneShapes.Circle(renderer, boneToWindow, new Vector2(0f, -0.06f), 0.026f, Outline * tint);
        BoneShapes.Polygon(renderer, boneToWindow, Outline * tint,
            new Vector2(-0.014f, -0.065f), new Vector2(0.014f, -0.065f), new Vector2(0.022f, -0.13f), new Vector2(-0.022f, -0.13f));
    }
}
