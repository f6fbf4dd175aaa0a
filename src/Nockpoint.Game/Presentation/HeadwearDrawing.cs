using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The head pieces, drawn in the head's frame: its centre at the origin, the face toward +x, radius
/// <see cref="FighterRig.HeadRadius"/>. They leave the front of the face and the ends of the headband's tails
/// showing, so the side a fighter belongs to still reads.
/// </summary>
internal static class HeadwearDrawing
{
    private const float R = FighterRig.HeadRadius;

    private static readonly Vector2 DomeCentre = new(-0.01f * R, 0.02f * R);
    private const float DomeRadius = 1.13f * R;

    private static readonly Vector2[] NeckGuard = [new(0.1f * R, 0.1f * R), new(-1.1f * R, 0.12f * R), new(-1.5f * R, -0.55f * R), new(-0.75f * R, -0.72f * R)];

    private static readonly Vector2[] Bucket =
        [new(-1.08f * R, -0.95f * R), new(1.1f * R, -0.95f * R), new(1.13f * R, 0.7f * R), new(0.8f * R, 1.1f * R), new(-0.8f * R, 1.1f * R), new(-1.1f * R, 0.7f * R)];

    private static readonly Vector2[] CrownBand = [new(-0.86f * R, 0.42f * R), new(0.86f * R, 0.42f * R), new(0.94f * R, 0.86f * R), new(-0.94f * R, 0.86f * R)];

    private static readonly Vector2[] CrownPoints =
    [
        new(-0.94f * R, 0.8f * R), new(-0.48f * R, 0.8f * R), new(-0.78f * R, 1.42f * R),
        new(-0.3f * R, 0.8f * R), new(0.3f * R, 0.8f * R), new(0f, 1.6f * R),
        new(0.48f * R, 0.8f * R), new(0.94f * R, 0.8f * R), new(0.78f * R, 1.42f * R),
    ];

    private static readonly Vector2[] HatCrown = [new(-0.8f * R, 0.55f * R), new(0.8f * R, 0.52f * R), new(0.62f * R, 1.38f * R), new(-0.7f * R, 1.42f * R)];

    private static readonly Vector2[] HoodTip = [new(-0.55f * R, 1.0f * R), new(-1.15f * R, 0.35f * R), new(-1.7f * R, 1.3f * R)];

    /// <summary>A round steel cap with a rim and a nose guard.</summary>
    public static void Helmet(in PieceCanvas canvas, Color color, Color trim)
    {
        Dome(canvas, color, trim);
        canvas.Segment(new Vector2(1.02f * R, -0.02f * R), new Vector2(1.06f * R, -0.48f * R), 0.08f, trim);
    }

    /// <summary>A steel cap with a horn curving up on either side.</summary>
    public static void HornedHelm(in PieceCanvas canvas, Color color, Color trim)
    {
        Horn(canvas, 1f, trim);
        Horn(canvas, -1f, trim);
        Dome(canvas, color, PieceCanvas.Darker(color));
    }

    /// <summary>A lacquered dome with a flared neck guard at the back and a gilt crest in front.</summary>
    public static void Kabuto(in PieceCanvas canvas, Color color, Color trim)
    {
        canvas.Polygon(NeckGuard, PieceCanvas.Darker(color, 0.2f));
        canvas.Line(NeckGuard[1], NeckGuard[2], 0.045f, trim);
        canvas.Segment(new Vector2(0.55f * R, 0.85f * R), new Vector2(1.15f * R, 1.8f * R), 0.07f, trim);
        canvas.Segment(new Vector2(0.55f * R, 0.85f * R), new Vector2(0.2f * R, 1.9f * R), 0.07f, trim);
        Dome(canvas, color, trim);
        canvas.Disc(new Vector2(0.78f * R, 0.72f * R), 0.07f, trim);
    }

    /// <summary>A bronze helm under a tall plume that runs from brow to nape.</summary>
    public static void CrestedHelm(in PieceCanvas canvas, Color color, Color trim)
    {
        var plume = new Vector2(-0.1f * R, 0.95f * R);
        canvas.EllipseSlice(plume, new Vector2(1.2f * R, 0.8f * R), 0f, 180f, trim);
        var bristle = PieceCanvas.Darker(trim, 0.25f);
        for (int i = -1; i <= 1; i++)
        {
            float x = plume.X + i * 0.5f * R;
            canvas.Line(new Vector2(x, plume.Y + 0.15f * R), new Vector2(x - 0.12f * R, plume.Y + 0.55f * R), 0.035f, bristle);
        }
        canvas.Slice(new Vector2(-0.35f * R, -0.2f * R), 0.95f * R, 150f, 280f, PieceCanvas.Darker(color, 0.15f));
        Dome(canvas, color, PieceCanvas.Darker(color));
    }

    /// <summary>A flat-topped helm over the whole head with a dark eye slit.</summary>
    public static void GreatHelm(in PieceCanvas canvas, Color color, Color trim)
    {
        canvas.Polygon(Bucket, color);
        canvas.Line(new Vector2(-1.0f * R, 0.72f * R), new Vector2(1.05f * R, 0.72f * R), 0.05f, PieceCanvas.Darker(color, 0.2f));
        canvas.Line(new Vector2(0.12f * R, 0.2f * R), new Vector2(1.13f * R, 0.2f * R), 0.08f, trim);
        canvas.Line(new Vector2(0.86f * R, -0.9f * R), new Vector2(0.86f * R, 0.05f * R), 0.05f, trim);
        canvas.Line(new Vector2(-0.7f * R, 0.95f * R), new Vector2(0.3f * R, 0.95f * R), 0.05f, PieceCanvas.Lighter(color));
    }

    /// <summary>A gold band with three points, each tipped with a ball, and gems along the band.</summary>
    public static void Crown(in PieceCanvas canvas, Color color, Color trim)
    {
        for (int i = 0; i < CrownPoints.Length; i += 3)
        {
            canvas.Polygon(CrownPoints.AsSpan(i, 3), color);
            canvas.Disc(CrownPoints[i + 2], 0.055f, color);
        }
        canvas.Polygon(CrownBand, color);
        canvas.Line(CrownBand[0], CrownBand[1], 0.05f, PieceCanvas.Darker(color));
        canvas.Disc(new Vector2(0f, 0.64f * R), 0.075f, trim);
        canvas.Disc(new Vector2(-0.55f * R, 0.64f * R), 0.05f, trim);
        canvas.Disc(new Vector2(0.55f * R, 0.64f * R), 0.05f, trim);
    }

    /// <summary>A cloth hood over the back and top of the head, open at the face, with a pointed tip.</summary>
    public static void Hood(in PieceCanvas canvas, Color color, Color trim)
    {
        var centre = new Vector2(-0.06f * R, 0.02f * R);
        const float radius = 1.2f * R;
        canvas.Polygon(HoodTip, color);
        canvas.Slice(centre, radius, 62f, 262f, color);
        canvas.Segment(PieceCanvas.OnCircle(centre, radius, 62f), PieceCanvas.OnCircle(centre, radius, 262f), 0.07f, trim);
    }

    /// <summary>A wide-brimmed hat with a band and a feather swept back.</summary>
    public static void Hat(in PieceCanvas canvas, Color color, Color trim)
    {
        canvas.Segment(new Vector2(-0.65f * R, 0.8f * R), new Vector2(-1.75f * R, 1.75f * R), 0.09f, trim);
        canvas.Segment(new Vector2(-1.4f * R, 1.4f * R), new Vector2(-2.0f * R, 1.65f * R), 0.05f, trim);
        canvas.Polygon(HatCrown, color);
        canvas.Segment(new Vector2(-0.76f * R, 0.68f * R), new Vector2(0.76f * R, 0.65f * R), 0.1f, trim);
        canvas.Segment(new Vector2(-1.6f * R, 0.55f * R), new Vector2(1.65f * R, 0.5f * R), 0.1f, color);
    }

    /// <summary>A cloth cap over the crown knotted at the back, its ends hanging down.</summary>
    public static void Bandana(in PieceCanvas canvas, Color color, Color trim)
    {
        var knot = new Vector2(-1.02f * R, 0.3f * R);
        canvas.Segment(knot, new Vector2(-1.55f * R, -0.25f * R), 0.09f, color);
        canvas.Segment(knot, new Vector2(-1.65f * R, 0.05f * R), 0.08f, color);
        canvas.Slice(Vector2.Zero, 1.06f * R, 12f, 172f, color);
        canvas.Disc(knot, 0.09f, color);
        canvas.Disc(new Vector2(-0.35f * R, 0.7f * R), 0.035f, trim);
        canvas.Disc(new Vector2(0.2f * R, 0.8f * R), 0.035f, trim);
        canvas.Disc(new Vector2(0.65f * R, 0.5f * R), 0.035f, trim);
    }

    /// <summary>A cloth over the lower face, up to the eyes.</summary>
    public static void Mask(in PieceCanvas canvas, Color color, Color trim)
    {
        const float radius = 1.04f * R;
        canvas.Slice(Vector2.Zero, radius, -105f, 10f, color);
        canvas.Line(PieceCanvas.OnCircle(Vector2.Zero, radius, -105f), PieceCanvas.OnCircle(Vector2.Zero, radius, 10f), 0.05f, trim);
    }

    // The shared steel cap: a dome down to just below the headband, a rim and a glint.
    private static void Dome(in PieceCanvas canvas, Color color, Color rim)
    {
        canvas.Slice(DomeCentre, DomeRadius, -8f, 188f, color);
        canvas.Segment(new Vector2(-1.12f * R, -0.04f * R), new Vector2(1.12f * R, -0.04f * R), 0.11f, rim);
        canvas.Segment(new Vector2(-0.1f * R, 0.88f * R), new Vector2(0.45f * R, 0.8f * R), 0.06f, PieceCanvas.Lighter(color));
    }

    private static void Horn(in PieceCanvas canvas, float side, Color color)
    {
        Span<Vector2> points = stackalloc Vector2[4]
        {
            new(side * 0.85f * R, 0.45f * R), new(side * 1.35f * R, 0.7f * R), new(side * 1.62f * R, 1.1f * R), new(side * 1.55f * R, 1.55f * R),
        };
        for (int i = 0; i < points.Length - 1; i++) canvas.Segment(points[i], points[i + 1], 0.17f - 0.045f * i, color);
    }
}
