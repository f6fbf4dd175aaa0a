/*
 * Builds the star from two thin crossed diamonds and a white centre, keeping no state between
 * draws, which lets ChestSkeleton put one instance in three slots.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Presentation.Chests.ChestColors;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>A four-pointed twinkle centred on the bone.</summary>
public sealed class ChestSparkleAttachment : TintedAttachment
{
    private const float Reach = 0.09f;
    private const float Waist = 0.022f;

    public override void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit, Color tint)
    {
        var color = Light * tint;
        BoneShapes.Polygon(renderer, boneToWindow, color, new Vector2(0f, Reach), new Vector2(Waist, 0f), new Vector2(0f, -Reach), new Vector2(-Waist, 0f));
        BoneShapes.Polygon(renderer, boneToWindow, color, new Vector2(Reach, 0f), new Vector2(0f, -Waist), new Vector2(-Reach, 0f), new Vector2(0f, Waist));
        // Multiplied by the tint like the points, so the core fades out with them when the slot's
        // alpha drops.
        BoneShapes.Circle(renderer, boneToWindow, Vector2.Zero, Waist, Color.White * tint);
    }
}
