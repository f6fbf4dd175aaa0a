using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The pieces on arms, shins and feet, each in its part's frame: an arm runs from the joint at the origin along +x
/// for one unit, a shin from the ankle at the origin up +y to the knee, a foot from the ankle forward along +x.
/// </summary>
internal static class LimbwearDrawing
{
    private static readonly Vector2[] BootShaft = [new(-0.16f, 0.48f), new(0.16f, 0.48f), new(0.17f, -0.1f), new(-0.17f, -0.14f)];

    private static readonly Vector2[] BootToe = [new(0f, 0.08f), new(0.42f, 0.04f), new(0.55f, -0.04f), new(0.53f, -0.14f), new(0f, -0.14f)];

    /// <summary>A rounded pad over the shoulder, with a rim.</summary>
    public static void ShoulderPad(in PieceCanvas canvas, Color color, Color trim)
    {
        canvas.Segment(new Vector2(0.04f, 0f), new Vector2(0.36f, 0f), 0.38f, color);
        canvas.Line(new Vector2(0.38f, -0.17f), new Vector2(0.38f, 0.17f), 0.07f, trim);
        canvas.Line(new Vector2(0.18f, -0.18f), new Vector2(0.18f, 0.18f), 0.045f, trim);
    }

    /// <summary>A cuff over the forearm, strapped twice.</summary>
    public static void Bracer(in PieceCanvas canvas, Color color, Color trim)
    {
        canvas.Segment(new Vector2(0.42f, 0f), new Vector2(0.86f, 0f), 0.34f, color);
        canvas.Line(new Vector2(0.52f, -0.17f), new Vector2(0.52f, 0.17f), 0.05f, trim);
        canvas.Line(new Vector2(0.76f, -0.17f), new Vector2(0.76f, 0.17f), 0.05f, trim);
    }

    /// <summary>A guard down the front of the shin with a round knee cap.</summary>
    public static void Greave(in PieceCanvas canvas, Color color, Color trim)
    {
        canvas.Segment(new Vector2(0f, 0.2f), new Vector2(0f, 0.92f), 0.32f, color);
        canvas.Line(new Vector2(-0.16f, 0.55f), new Vector2(0.16f, 0.55f), 0.05f, trim);
        canvas.Disc(new Vector2(0.03f, 1.05f), 0.16f, trim);
    }

    /// <summary>A boot up the ankle with a turned cuff and a dark sole.</summary>
    public static void Boot(in PieceCanvas canvas, Color color, Color trim)
    {
        canvas.Polygon(BootShaft, color);
        canvas.Polygon(BootToe, color);
        canvas.Line(new Vector2(-0.17f, -0.13f), new Vector2(0.53f, -0.13f), 0.05f, PieceCanvas.Darker(color, 0.45f));
        canvas.Segment(new Vector2(-0.17f, 0.44f), new Vector2(0.17f, 0.44f), 0.1f, trim);
    }
}
