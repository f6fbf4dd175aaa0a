/*
 * Draws one triangle in a centred square, mirrored about the middle by the constructor's flag,
 * which also picks the sprite's name.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>An arrow head pointing left or right, for stepping through choices.</summary>
internal sealed class ChevronIconSprite(bool pointsLeft) : Sprite(pointsLeft ? "left arrow icon" : "right arrow icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float tip = pointsLeft ? 0.30f : 0.70f, back = pointsLeft ? 0.66f : 0.34f;
        // The two back corners swap places with the direction, so both triangles list their points
        // clockwise on screen.
        Span<Vector2> head = pointsLeft
            ? [At(box, tip, 0.5f), At(box, back, 0.24f), At(box, back, 0.76f)]
            : [At(box, tip, 0.5f), At(box, back, 0.76f), At(box, back, 0.24f)];
        renderer.ConvexPolygon(head, MenuPalette.Text * tint);
    }
}
