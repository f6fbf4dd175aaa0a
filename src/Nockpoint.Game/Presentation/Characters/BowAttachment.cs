using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>A bow held at its grip (the bone's origin), its limbs curving back to the string.</summary>
public sealed class BowAttachment(Color limbs) : IAttachment
{
    private const float Radius = 0.22f;
    private const int Segments = 10;
    private static readonly Color String = new(0.93f, 0.93f, 0.9f);

    public void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit)
    {
        float width = 0.035f * pixelsPerUnit;
        Vector2 previous = Point(-62f, boneToWindow);
        var top = previous;
        for (int i = 1; i <= Segments; i++)
        {
            var next = Point(-62f + 124f * i / Segments, boneToWindow);
            renderer.Line(previous, next, width, limbs);
            renderer.Circle(next, width / 2f, limbs);
            previous = next;
        }
        renderer.Line(top, previous, 0.008f * pixelsPerUnit, String);
    }

    // On the bow's circle, the grip at 0 degrees, the centre behind it.
    private static Vector2 Point(float degrees, in Matrix3x2 boneToWindow)
    {
        float a = degrees * (MathF.PI / 180f);
        return Vector2.Transform(new Vector2(-Radius + Radius * MathF.Cos(a), Radius * MathF.Sin(a)), boneToWindow);
    }
}
