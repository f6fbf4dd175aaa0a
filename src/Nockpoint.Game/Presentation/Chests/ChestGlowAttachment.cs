using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Presentation.Chests.ChestColors;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>A soft halo of light round the bone: discs of falling strength, brightest at the middle.</summary>
public sealed class ChestGlowAttachment : TintedAttachment
{
    public override void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit, Color tint)
    {
        BoneShapes.Circle(renderer, boneToWindow, Vector2.Zero, 0.6f, Glow.WithAlpha(0.3f) * tint);
        BoneShapes.Circle(renderer, boneToWindow, Vector2.Zero, 0.44f, Glow.WithAlpha(0.4f) * tint);
        BoneShapes.Circle(renderer, boneToWindow, Vector2.Zero, 0.28f, Light.WithAlpha(0.6f) * tint);
    }
}
