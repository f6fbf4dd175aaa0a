/*
 * Paints one icon with Skia, back to front, into a bitmap that the caller receives from Render.
 * Render scales the canvas once, lays down the tile, then hands over to LoneBow or Archer
 * depending on the pixel size. Both of these place a grip and a nock and share Bow and Arrow, so
 * the nock passed to the two calls must match for the arrow to sit on the string. No state is kept
 * between calls: the colours are fixed, and each paint is disposed by the method that asked for
 * it.
 */
using SkiaSharp;

namespace Nockpoint.IconMaker;

/// <summary>
/// The game's icon: a stick-man archer at full draw on a tile of sky and grass, in the game's flat style and
/// colours. Drawn on a 256-unit square and scaled; at 32 pixels and below a lone bow and arrow, which still reads
/// where the archer's thin limbs would blur together.
/// </summary>
public static class IconArt
{
    /// <summary>
    /// Every coordinate and stroke width below is in these units; Render's scale turns them into
    /// pixels, so 64 pixels gives a factor of 0.25.
    /// </summary>
    private const float Side = 256f;

    // The battlefield's sky and grass, the player's body and headband, the bows' wood, the arrows' shaft and feathers.
    private static readonly SKColor SkyTop = SKColor.Parse("#4E9FDF");
    private static readonly SKColor SkyBottom = SKColor.Parse("#8CC8EE");
    private static readonly SKColor Grass = SKColor.Parse("#5CC15C");
    private static readonly SKColor GrassLip = SKColor.Parse("#3E9440");
    private static readonly SKColor Body = SKColor.Parse("#222A3C");
    private static readonly SKColor Headband = SKColor.Parse("#2E9CDB");
    private static readonly SKColor Wood = SKColor.Parse("#C98A4B");
    private static readonly SKColor WoodDark = SKColor.Parse("#8A5A2E");
    /// <summary>
    /// Colours the bowstring and also the whole lone arrow, where Archer's arrow takes Shaft.
    /// </summary>
    private static readonly SKColor String = SKColor.Parse("#F5F7FB");
    private static readonly SKColor Shaft = SKColor.Parse("#D9DEE8");
    private static readonly SKColor Feather = SKColor.Parse("#E4572E");

    /// <summary>The icon as a square bitmap <paramref name="size"/> pixels wide, transparent outside the tile.</summary>
    public static SKBitmap Render(int size)
    {
        // The caller owns the bitmap and must dispose it; only the canvas is released here.
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / Side);
        Tile(canvas);
        if (size <= 32) LoneBow(canvas);
        else Archer(canvas);
        return bitmap;
    }

    private static void Tile(SKCanvas canvas)
    {
        var tile = new SKRoundRect(new SKRect(8f, 8f, Side - 8f, Side - 8f), 52f);
        canvas.Save();
        // The rectangles below run past the tile's edges, and this clip gives them its rounded
        // corners. Restore lifts it again before the bow and figure are drawn.
        canvas.ClipRoundRect(tile, antialias: true);
        using (var sky = Fill(SKColors.White))
        {
            // The shader replaces the paint's white, whose full alpha keeps the sky opaque.
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 8f), new SKPoint(0f, 200f), [SkyTop, SkyBottom], SKShaderTileMode.Clamp);
            canvas.DrawRect(0f, 0f, Side, Side, sky);
        }
        using (var lip = Fill(GrassLip)) canvas.DrawRect(0f, 196f, Side, Side, lip);
        // Covers the lip from 196 to 222, so the darker green shows only from there to the tile's
        // bottom at 248.
        using (var grass = Fill(Grass)) canvas.DrawRect(0f, 196f, Side, 26f, grass);
        canvas.Restore();
    }

    // Facing right: the bow arm straight out at shoulder height, the string hand drawn back under the chin.
    private static void Archer(SKCanvas canvas)
    {
        var grip = new SKPoint(182f, 112f);
        var nock = new SKPoint(120f, 100f);
        // Bow and arrow go first so that the arms and hands drawn later lie over them.
        Bow(canvas, grip, nock, radius: 70f, halfAngle: 64f, thickness: 11f);
        Arrow(canvas, nock, new SKPoint(226f, 100f), shaft: 6f, Shaft);

        using var limb = Stroke(Body, 12f);
        var shoulder = new SKPoint(88f, 110f);
        var hip = new SKPoint(90f, 154f);
        canvas.DrawLine(shoulder, hip, limb);
        canvas.DrawLine(shoulder, new SKPoint(grip.X - 6f, grip.Y), limb);
        var elbow = new SKPoint(96f, 132f);
        canvas.DrawLine(shoulder, elbow, limb);
        canvas.DrawLine(elbow, nock, limb);
        canvas.DrawLine(hip.X, hip.Y, 114f, 178f, limb);
        canvas.DrawLine(114f, 178f, 122f, 206f, limb);
        canvas.DrawLine(hip.X, hip.Y, 74f, 180f, limb);
        canvas.DrawLine(74f, 180f, 58f, 204f, limb);
        using var foot = Stroke(Body, 10f);
        canvas.DrawLine(122f, 206f, 136f, 206f, foot);
        canvas.DrawLine(58f, 204f, 72f, 206f, foot);

        using var head = Fill(Body);
        canvas.DrawCircle(86f, 76f, 23f, head);
        using var band = Stroke(Headband, 7f);
        canvas.DrawLine(64f, 72f, 108f, 66f, band);
        canvas.DrawLine(66f, 70f, 44f, 60f, band);
        canvas.DrawLine(66f, 72f, 46f, 78f, band);
    }

    private static void LoneBow(SKCanvas canvas)
    {
        var grip = new SKPoint(186f, 128f);
        var nock = new SKPoint(78f, 128f);
        Bow(canvas, grip, nock, radius: 96f, halfAngle: 58f, thickness: 22f);
        Arrow(canvas, nock, new SKPoint(232f, 128f), shaft: 14f, String);
    }

    // A bow whose belly is at the grip: a circular arc bent away from the archer, its string drawn back to the nock.
    private static void Bow(SKCanvas canvas, SKPoint grip, SKPoint nock, float radius, float halfAngle, float thickness)
    {
        // Puts the arc's rightmost point exactly on the grip. For Archer the centre is (112, 112),
        // and the tips come out near (143, 49) and (143, 175).
        var centre = new SKPoint(grip.X - radius, grip.Y);
        float rad = halfAngle * MathF.PI / 180f;
        var top = new SKPoint(centre.X + radius * MathF.Cos(rad), centre.Y - radius * MathF.Sin(rad));
        var bottom = new SKPoint(top.X, centre.Y + radius * MathF.Sin(rad));

        using var cord = Stroke(String, MathF.Max(3f, thickness * 0.3f));
        canvas.DrawLine(top, nock, cord);
        canvas.DrawLine(nock, bottom, cord);

        // Painted after the cord, so the wood covers the string's ends at the tips.
        using var wood = Stroke(Wood, thickness);
        var oval = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        // Skia measures degrees clockwise from the right, so the arc starts at the top tip, passes
        // the grip at 0 and ends at the bottom tip.
        canvas.DrawArc(oval, -halfAngle, 2f * halfAngle, false, wood);
        using var handle = Stroke(WoodDark, thickness * 1.15f);
        canvas.DrawArc(oval, -12f, 24f, false, handle);
    }

    private static void Arrow(SKCanvas canvas, SKPoint nock, SKPoint tip, float shaft, SKColor colour)
    {
        float headLength = shaft * 3.2f;
        var dir = new SKPoint(tip.X - nock.X, tip.Y - nock.Y);
        float length = MathF.Sqrt(dir.X * dir.X + dir.Y * dir.Y);
        // Nock and tip must differ, or this divides by zero.
        var along = new SKPoint(dir.X / length, dir.Y / length);
        var across = new SKPoint(-along.Y, along.X);
        // Maps a distance from the nock along the arrow, and an offset to its side, to canvas
        // points, so the shapes below hold for any direction.
        SKPoint At(float a, float c) => new(nock.X + along.X * a + across.X * c, nock.Y + along.Y * a + across.Y * c);

        // Stops inside the head, so the round cap does not poke out past the point. With a shaft
        // of 6 and a length of 106 the line ends at 94.5, while the head spans 86.8 to 106.
        using (var line = Stroke(colour, shaft)) canvas.DrawLine(nock, At(length - headLength * 0.6f, 0f), line);

        using var head = Fill(colour);
        Polygon(canvas, head, tip, At(length - headLength, shaft * 1.5f), At(length - headLength, -shaft * 1.5f));

        using var feather = Fill(Feather);
        // The root lies within the shaft's half width (2.4 against 3 for a shaft of 6), which
        // leaves no gap between feather and shaft.
        float f = shaft * 1.6f, root = shaft * 0.4f;
        // The sign mirrors one feather across the shaft.
        foreach (float side in (ReadOnlySpan<float>)[1f, -1f])
        {
            Polygon(canvas, feather, At(shaft * 0.5f, side * root), At(shaft * 0.5f + f * 2.2f, side * root),
                At(shaft * 0.5f + f * 1.4f, side * (root + f)), At(-root, side * (root + f)));
        }
    }

    /// <summary>
    /// Needs at least one point; Close joins the last back to the first. The paint stays the
    /// caller's to dispose.
    /// </summary>
    private static void Polygon(SKCanvas canvas, SKPaint paint, params ReadOnlySpan<SKPoint> points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++) builder.LineTo(points[i]);
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round caps reach half the width past each end, which lets limbs drawn as separate lines meet
    /// in smooth joints.
    /// </summary>
    private static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
