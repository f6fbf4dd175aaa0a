using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>
/// A bow held at its grip (the bone's origin), its limbs curving back to the string. The string runs straight
/// between the tips, or to the nock of an arrow drawn back on it.
/// </summary>
public sealed class BowAttachment(Color limbs, NockedString? onString = null) : IAttachment
{
    private const float Radius = 0.22f;
    private const float TipDegrees = 62f;
    private const int Segments = 10;
    private static readonly Color String = new(0.93f, 0.93f, 0.9f);

    /// <summary>How far behind the grip the string runs between the tips (units of the bone).</summary>
    public static readonly float BraceHeight = Radius * (1f - MathF.Cos(TipDegrees * (MathF.PI / 180f)));

    // How far behind the string a nock still pulls it: farther, the arrow has been loosed.
    private const float LongestDraw = 0.6f;

    public void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit)
    {
        float width = 0.035f * pixelsPerUnit;
        Vector2 previous = Point(-TipDegrees, boneToWindow);
        var top = previous;
        for (int i = 1; i <= Segments; i++)
        {
            var next = Point(-TipDegrees + 2f * TipDegrees * i / Segments, boneToWindow);
            renderer.Line(previous, next, width, limbs);
            renderer.Circle(next, width / 2f, limbs);
            previous = next;
        }
        float stringWidth = 0.008f * pixelsPerUnit;
        if (onString is not null && onString.TryTake(out var nock) && Pulls(nock, boneToWindow))
        {
            renderer.Line(top, nock, stringWidth, String);
            renderer.Line(nock, previous, stringWidth, String);
        }
        else
        {
            renderer.Line(top, previous, stringWidth, String);
        }
    }

    // A nock on the bow's axis between the string and a full draw behind it.
    private static bool Pulls(Vector2 nockInWindow, in Matrix3x2 boneToWindow)
    {
        if (!Matrix3x2.Invert(boneToWindow, out var toBone)) return false;
        var nock = Vector2.Transform(nockInWindow, toBone);
        return nock.X < -BraceHeight + 0.005f && nock.X > -BraceHeight - LongestDraw && MathF.Abs(nock.Y) < 0.05f;
    }

    // On the bow's circle, the grip at 0 degrees, the centre behind it.
    private static Vector2 Point(float degrees, in Matrix3x2 boneToWindow)
    {
        float a = degrees * (MathF.PI / 180f);
        return Vector2.Transform(new Vector2(-Radius + Radius * MathF.Cos(a), Radius * MathF.Sin(a)), boneToWindow);
    }
}
