using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Presentation.Chests.ChestColors;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>A soft halo of light round the bone: discs of falling strength, brightest at the middle.</summary>
public sealed class ChestGlowAttachment : TintedAttachment
{
    public override void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit, Color tint)
    {
        BoneShapes.Circle(renderer, boneToWindow, Vector2.Zero, 0.62f, Gold.WithAlpha(0.22f) * tint);
        BoneShapes.Circle(renderer, boneToWindow, Vector2.Zero, 0.46f, Glow.WithAlpha(0.3f) * tint);
        BoneShapes.Circle(renderer, boneToWindow, Vector2.Zero, 0.3f, Light.WithAlpha(0.45f) * tint);
    }
}
