/*
 * Draws nine separate triangles that share their tip at the bone's origin, so scaling or turning
 * the bone grows or swings the whole fan, and the slot's tint fades it.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Presentation.Chests.ChestColors;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>A fan of light rays rising from the bone over the upper half turn, long and short in turn.</summary>
public sealed class ChestRaysAttachment : TintedAttachment
{
    private const int Rays = 9;
    private const float HalfWidth = 5f * MathF.PI / 180f;

    public override void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit, Color tint)
    {
        var color = Glow.WithAlpha(0.6f) * tint;
        for (int i = 0; i < Rays; i++)
        {
            // The half step centres each ray in its 20-degree share: 10, 30, up to 170 degrees,
            // leaving 10-degree gaps.
            float angle = MathF.PI * (i + 0.5f) / Rays;
            float length = i % 2 == 0 ? 1.05f : 0.78f;
            BoneShapes.Polygon(renderer, boneToWindow, color,
                Vector2.Zero, Along(angle - HalfWidth, length), Along(angle + HalfWidth, length));
        }
    }

    private static Vector2 Along(float angle, float length) => new(MathF.Cos(angle) * length, MathF.Sin(angle) * length);
}
