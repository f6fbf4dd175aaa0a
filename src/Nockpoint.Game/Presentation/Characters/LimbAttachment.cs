/*
 * Draws a limb as one line from the bone's origin along +x, its thickness scaled from bone units
 * to pixels.
 */
using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>A round-ended stroke along its bone, as the duel's stick men are drawn.</summary>
public sealed class LimbAttachment(float length, float thickness, Color color) : IAttachment
{
    public void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit)
    {
        var from = Vector2.Transform(Vector2.Zero, boneToWindow);
        var to = Vector2.Transform(new Vector2(length, 0f), boneToWindow);
        float width = thickness * pixelsPerUnit;
        renderer.Line(from, to, width, color);
        // Discs as wide as the stroke round off both ends, so limbs meeting at an angle show no
        // notch.
        renderer.Circle(from, width / 2f, color);
        renderer.Circle(to, width / 2f, color);
    }
}
