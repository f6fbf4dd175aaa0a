using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Content;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>
/// A bow of the stores, standing upright on its string in its own limb colour, with grips and tips in a darker
/// shade. Stronger bows (later ids) get longer, more curved limbs; special bows carry a gold band.
/// </summary>
internal sealed class BowPictureSprite(BowData bow) : Sprite("bow " + bow.Id)
{
    public BowData Bow { get; } = bow;

    /// <summary>Bow <paramref name="bowId"/>'s picture, or the plain bow icon for an id with no bow.</summary>
    public static Sprite For(IReadOnlyList<BowData> bows, int bowId) =>
        bowId >= 0 && bowId < bows.Count ? new BowPictureSprite(bows[bowId]) : new BowIconSprite();

    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var limb = Bow.Stats.LimbColor * tint;
        var dark = Color.Lerp(Bow.Stats.LimbColor, Color.Black, 0.4f) * tint;
        var str = MenuPalette.Pole.WithAlpha(tint.A);
        // Curve: recurves bend their tips back; the further down the list, the deeper the bow.
        float depth = 0.20f + 0.12f * (Bow.Id % 30) / 29f;
        var top = At(box, 0.40f, 0.10f);
        var bottom = At(box, 0.40f, 0.90f);
        var belly = At(box, 0.40f + depth + 0.12f, 0.5f);
        renderer.Line(top, bottom, w * 0.014f, str);

        const int Steps = 14;
        var previous = top;
        for (int i = 1; i <= Steps; i++)
        {
            float t = i / (float)Steps;
            var point = Bezier(top, belly, bottom, t);
            float thickness = w * (0.05f - 0.025f * MathF.Abs(t - 0.5f) * 2f);
            Stroke(renderer, previous, point, thickness, limb);
            previous = point;
        }
        // Tips and the grip.
        renderer.Circle(top, w * 0.028f, dark);
        renderer.Circle(bottom, w * 0.028f, dark);
        var grip = Bezier(top, belly, bottom, 0.5f);
        renderer.RoundedRect(new RectF(grip.X - w * 0.035f, grip.Y - w * 0.08f, w * 0.07f, w * 0.16f), w * 0.02f, dark);
        if (Bow.Id >= 30)
        {
            renderer.RoundedRect(new RectF(grip.X - w * 0.04f, grip.Y - w * 0.02f, w * 0.08f, w * 0.04f), w * 0.01f, MenuPalette.Gold * tint);
        }
        // Extra limbs' marks: one notch per arrow the bow looses at once.
        int arrows = Stores.StoreRules.ArrowsPerShot(Bow);
        for (int i = 1; i < arrows; i++)
        {
            var mark = Bezier(top, belly, bottom, 0.5f - 0.12f * i);
            renderer.Circle(mark, w * 0.018f, Bow.Stats.FletchingColor * tint);
            mark = Bezier(top, belly, bottom, 0.5f + 0.12f * i);
            renderer.Circle(mark, w * 0.018f, Bow.Stats.FletchingColor * tint);
        }
    }

    private static Vector2 Bezier(Vector2 a, Vector2 control, Vector2 b, float t)
    {
        float u = 1f - t;
        return u * u * a + 2f * u * t * control + t * t * b;
    }
}
