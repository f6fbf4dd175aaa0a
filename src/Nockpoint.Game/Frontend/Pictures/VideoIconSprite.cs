/*
 * Draws the icon as three tinted shapes in a square taken from the target rectangle, the screen
 * first so that the play mark lands on top of it.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>Rewarded videos: a screen with a play mark.</summary>
internal sealed class VideoIconSprite() : Sprite("video icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        renderer.RoundedRect(Part(box, 0.10f, 0.20f, 0.80f, 0.56f), w * 0.10f, MenuPalette.Text * tint);
        // The tip's 0.48 is the screen's mid-height: 0.20 + 0.56 / 2.
        Span<Vector2> play = [At(box, 0.42f, 0.34f), At(box, 0.64f, 0.48f), At(box, 0.42f, 0.62f)];
        renderer.ConvexPolygon(play, MenuPalette.Blue * tint);
        renderer.RoundedRect(Part(box, 0.34f, 0.80f, 0.32f, 0.06f), w * 0.03f, MenuPalette.Text * tint);
    }
}
