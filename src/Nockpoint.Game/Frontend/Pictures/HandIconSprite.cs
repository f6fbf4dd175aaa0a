using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>A hand pointing up with its index finger, the finger's tip at the top middle of the box: the finger that presses.</summary>
internal sealed class HandIconSprite() : Sprite("hand icon")
{
    private static readonly Color Skin = Color.FromHex("#FFF4E6");
    private static readonly Color Edge = Color.FromHex("#1E2A47");

    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        // Each part is drawn twice, a dark outline first and the skin inset over it.
        Part(renderer, box, 0.40f, 0.00f, 0.20f, 0.62f, w, tint); // index finger
        Part(renderer, box, 0.58f, 0.34f, 0.18f, 0.36f, w, tint); // middle
        Part(renderer, box, 0.72f, 0.40f, 0.16f, 0.32f, w, tint); // ring
        Part(renderer, box, 0.16f, 0.46f, 0.26f, 0.16f, w, tint); // thumb
        Part(renderer, box, 0.28f, 0.46f, 0.60f, 0.50f, w, tint); // palm
        // The palm's join with the fingers, drawn over their outlines.
        renderer.RoundedRect(IconGeometry.Part(box, 0.33f, 0.50f, 0.50f, 0.40f), w * 0.10f, Skin * tint);
    }

    private static void Part(IRenderer renderer, RectF box, float x, float y, float width, float height, float w, Color tint)
    {
        float edge = w * 0.035f;
        var outer = IconGeometry.Part(box, x, y, width, height);
        float radius = MathF.Min(outer.Width, outer.Height) / 2f;
        renderer.RoundedRect(outer, radius, Edge * tint);
        var inner = new RectF(outer.X + edge, outer.Y + edge, outer.Width - 2f * edge, outer.Height - 2f * edge);
        renderer.RoundedRect(inner, MathF.Max(0f, radius - edge), Skin * tint);
    }
}
