/*
 * Draws the globe as outlines and bars in one colour, all centred on the middle of a square box.
 */
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>Languages and our web site: a globe with its meridian and parallels.</summary>
internal sealed class GlobeIconSprite() : Sprite("globe icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var ink = MenuPalette.Text * tint;
        float t = w * 0.06f;
        renderer.Ring(box.Center, w * 0.40f - t, w * 0.40f, ink);
        // A corner radius of half the width turns this outline into a capsule, as tall as the
        // ring.
        renderer.RoundedRectOutline(Part(box, 0.34f, 0.10f, 0.32f, 0.80f), w * 0.16f, t, ink);
        renderer.Rect(Part(box, 0.10f, 0.5f - 0.03f, 0.80f, 0.06f), ink);
        // The parallels end within the ring's stroke, so they touch it without poking out.
        renderer.Rect(Part(box, 0.18f, 0.30f, 0.64f, 0.05f), ink);
        renderer.Rect(Part(box, 0.18f, 0.65f, 0.64f, 0.05f), ink);
    }
}
