using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The torso pieces, drawn in the torso's frame: the stick runs from the hips at (0, −2.6) up to the neck at
/// (0, −0.75), the front toward +x. A cape hangs behind the body; the others lie over it.
/// </summary>
internal static class BodywearDrawing
{
    private static readonly Vector2[] CapeOutline = [new(0.08f, -0.85f), new(-0.14f, -0.82f), new(-0.95f, -2.8f), new(-0.05f, -2.75f)];

    private static readonly Vector2[] Plate =
        [new(-0.24f, -0.82f), new(0.24f, -0.82f), new(0.31f, -1.25f), new(0.22f, -2.05f), new(-0.22f, -2.05f), new(-0.3f, -1.25f)];

    /// <summary>A cape from the shoulders flaring out behind, with a collar and a hem.</summary>
    public static void Cape(in PieceCanvas canvas, Color color, Color trim)
    {
        canvas.Polygon(CapeOutline, color);
        canvas.Line(new Vector2(-0.25f, -1.2f), new Vector2(-0.62f, -2.7f), 0.045f, PieceCanvas.Darker(color, 0.25f));
        canvas.Line(CapeOutline[2], CapeOutline[3], 0.07f, trim);
        canvas.Segment(new Vector2(-0.2f, -0.8f), new Vector2(0.17f, -0.8f), 0.12f, trim);
    }

    /// <summary>A plate over the chest and belly, rimmed at the top and belted below.</summary>
    public static void Chestplate(in PieceCanvas canvas, Color color, Color trim)
    {
        canvas.Polygon(Plate, color);
        canvas.Line(new Vector2(0.13f, -0.98f), new Vector2(0.19f, -1.7f), 0.05f, PieceCanvas.Lighter(color));
        canvas.Segment(new Vector2(-0.23f, -0.86f), new Vector2(0.23f, -0.86f), 0.08f, trim);
        canvas.Segment(new Vector2(-0.24f, -2.1f), new Vector2(0.24f, -2.1f), 0.12f, trim);
    }

    /// <summary>A band from the front shoulder to the back hip and a belt knotted behind.</summary>
    public static void Sash(in PieceCanvas canvas, Color color, Color trim)
    {
        canvas.Segment(new Vector2(-0.18f, -2.15f), new Vector2(-0.44f, -2.62f), 0.09f, trim);
        canvas.Segment(new Vector2(-0.18f, -2.15f), new Vector2(-0.3f, -2.72f), 0.08f, trim);
        canvas.Segment(new Vector2(0.14f, -0.92f), new Vector2(-0.14f, -1.95f), 0.13f, color);
        canvas.Segment(new Vector2(-0.2f, -2.15f), new Vector2(0.2f, -2.15f), 0.14f, color);
    }
}
