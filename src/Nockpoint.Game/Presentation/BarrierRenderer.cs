/*
 * Paints a post from flat shapes whose proportions all derive from Size, so a resized post keeps
 * its look. Draw works out the half extents, then lays down the body, the shaded side, the grain
 * and the bands in that order, each over the last. Band adds one iron strip with two rivets, and
 * At carries every local point into the world.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The moving barrier: a sturdy wooden post with bevelled corners, a shaded side, a little grain and two iron bands.
/// Drawn in the object's frame, so it turns with the barrier's spin. Local units.
/// </summary>
public sealed class BarrierRenderer : Renderable
{
    private static readonly Color Wood = Color.FromHex("#C98A4B");
    private static readonly Color WoodShade = Color.FromHex("#A8703A");
    private static readonly Color Grain = Color.FromHex("#8A5A2E");
    private static readonly Color Iron = Color.FromHex("#4A5670");
    private static readonly Color Rivet = Color.FromHex("#98A4BA");

    /// <summary>Width and height of the post, local units; the collider has the same.</summary>
    public Vector2 Size { get; set; } = new(1.2f, 3.6f);

    public override void Draw(DrawContext context)
    {
        var m = Transform.LocalToWorld;
        float w = Size.X * 0.5f;
        float h = Size.Y * 0.5f;
        // Taking the smaller half extent keeps the corner cuts from meeting on a narrow post. The
        // default size gives w 0.6, h 1.8 and a bevel of 0.21.
        float bevel = MathF.Min(w, h) * 0.35f;
        float shadeFrom = w * 0.35f;

        Span<Vector2> shape = stackalloc Vector2[8];
        shape[0] = At(m, -w + bevel, -h);
        shape[1] = At(m, w - bevel, -h);
        shape[2] = At(m, w, -h + bevel);
        shape[3] = At(m, w, h - bevel);
        shape[4] = At(m, w - bevel, h);
        shape[5] = At(m, -w + bevel, h);
        shape[6] = At(m, -w, h - bevel);
        shape[7] = At(m, -w, -h + bevel);
        context.WorldPolygon(shape, Wood);

        Span<Vector2> shade = stackalloc Vector2[6];
        // The shade repeats the body's right-hand corners so their edges coincide. Its left edge,
        // 0.35 w, stays left of w - bevel because the bevel is at most 0.35 w.
        shade[0] = At(m, shadeFrom, -h);
        shade[1] = At(m, w - bevel, -h);
        shade[2] = At(m, w, -h + bevel);
        shade[3] = At(m, w, h - bevel);
        shade[4] = At(m, w - bevel, h);
        shade[5] = At(m, shadeFrom, h);
        context.WorldPolygon(shade, WoodShade);

        float grain = Size.X * 0.05f;
        context.WorldLine(At(m, -w * 0.45f, -h * 0.55f), At(m, -w * 0.45f, h * 0.1f), grain, Grain);
        context.WorldLine(At(m, -w * 0.05f, -h * 0.15f), At(m, -w * 0.05f, h * 0.6f), grain, Grain);
        context.WorldLine(At(m, w * 0.6f, -h * 0.7f), At(m, w * 0.6f, -h * 0.2f), grain, Grain);

        float bandHeight = Size.X * 0.3f;
        // Centres the upper band a full band height below the bevel: 1.8 - 0.21 - 0.36 = 1.23, so
        // it covers y 1.05 to 1.41 on the straight sides. The negated value mirrors it at the
        // bottom.
        float bandY = h - bevel - bandHeight;
        Band(context, m, w, bandY, bandHeight);
        Band(context, m, w, -bandY, bandHeight);
    }

    private static void Band(DrawContext context, Matrix3x2 m, float w, float y, float height)
    {
        float over = w * 0.1f;
        float half = height * 0.5f;
        Span<Vector2> band = stackalloc Vector2[4];
        band[0] = At(m, -w - over, y - half);
        band[1] = At(m, w + over, y - half);
        band[2] = At(m, w + over, y + half);
        band[3] = At(m, -w - over, y + half);
        context.WorldPolygon(band, Iron);
        // The length of the transformed local x axis is the object's scale along x, whatever its
        // rotation; the rivet radius needs it because only the centres pass through the matrix.
        float scale = new Vector2(m.M11, m.M12).Length();
        context.WorldCircle(At(m, -w * 0.55f, y), height * 0.22f * scale, Rivet);
        context.WorldCircle(At(m, w * 0.55f, y), height * 0.22f * scale, Rivet);
    }

    private static Vector2 At(Matrix3x2 m, float x, float y) => Vector2.Transform(new Vector2(x, y), m);
}
