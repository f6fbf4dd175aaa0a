using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>The head: a disc resting on the end of the neck, with a band in the outfit's colour when it has one.</summary>
public sealed class HeadAttachment(float radius, Color color, Color? band) : IAttachment
{
    public void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit)
    {
        var centre = Vector2.Transform(new Vector2(radius, 0f), boneToWindow);
        renderer.Circle(centre, radius * pixelsPerUnit, color);
        if (band is not { } colour) return;
        var left = Vector2.Transform(new Vector2(radius * 1.25f, radius * 0.95f), boneToWindow);
        var right = Vector2.Transform(new Vector2(radius * 1.25f, -radius * 0.95f), boneToWindow);
        renderer.Line(left, right, radius * 0.45f * pixelsPerUnit, colour);
    }
}
