/*
 * Draws an arrow's shaft, feathers and nock from scratch on each call, placing local points
 * through the object's matrix so they follow its position and turn.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>The wooden shaft of an arrow from <see cref="Front"/> to <see cref="Tail"/> along local x, with two feathers and a nock at the tail.</summary>
public sealed class ArrowShaftRenderer : Renderable, IHasColor
{
    public float Front { get; set; } = -0.5f;

    public float Tail { get; set; } = 1.25f;

    public Color Color { get; set; } = new(0.78f, 0.6f, 0.38f);

    public Color FletchingColor { get; set; } = new(0.95f, 0.95f, 0.95f);

    public override void Draw(DrawContext context)
    {
        var m = Transform.LocalToWorld;
        // The matrix places only the end points; segment thickness is a plain number, so it is
        // multiplied by the object's scale separately.
        float scale = WorldDraw.Scale(Transform.LossyScale);
        WorldDraw.Segment(context, Vector2.Transform(new Vector2(Front, 0f), m), Vector2.Transform(new Vector2(Tail, 0f), m), 0.075f * scale, Color);

        Span<Vector2> vane = stackalloc Vector2[4];
        // Side −1 and then 1 mirrors one feather across the shaft, reusing the same four-point
        // buffer. Offsets count back from Tail: at 1.25 a feather spans x 0.77 to 1.23.
        for (int side = -1; side <= 1; side += 2)
        {
            vane[0] = Vector2.Transform(new Vector2(Tail - 0.48f, side * 0.03f), m);
            vane[1] = Vector2.Transform(new Vector2(Tail - 0.22f, side * 0.2f), m);
            vane[2] = Vector2.Transform(new Vector2(Tail - 0.02f, side * 0.2f), m);
            vane[3] = Vector2.Transform(new Vector2(Tail - 0.1f, side * 0.03f), m);
            context.WorldPolygon(vane, FletchingColor);
        }
        WorldDraw.Segment(context, Vector2.Transform(new Vector2(Tail, 0.05f), m), Vector2.Transform(new Vector2(Tail, -0.05f), m), 0.06f * scale, Color * new Color(0.6f, 0.6f, 0.6f));
    }
}
