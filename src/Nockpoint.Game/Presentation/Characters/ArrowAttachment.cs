/*
 * Draws an arrow as two lines and a triangle, their bone-space points taken to window pixels by
 * the bone's matrix, and leaves the nock for BowAttachment to take.
 */
using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>An arrow along its bone, nocked at the origin: shaft, head and fletching. It tells the bow's string where its nock is.</summary>
public sealed class ArrowAttachment(Color fletching, NockedString? onString = null) : IAttachment
{
    public const float Length = 0.36f;
    private static readonly Color Shaft = new(0.55f, 0.38f, 0.2f);
    private static readonly Color Head = new(0.75f, 0.78f, 0.82f);

    public void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit)
    {
        var nock = Vector2.Transform(Vector2.Zero, boneToWindow);
        // Held in window pixels, which both bones share; the bow inverts its own matrix to judge
        // whether the nock still pulls its string.
        onString?.Hold(nock);
        var tip = Vector2.Transform(new Vector2(Length, 0f), boneToWindow);
        renderer.Line(nock, tip, 0.014f * pixelsPerUnit, Shaft);
        // The base sits at 0.35, just inside the shaft's end, so no gap shows; the point reaches
        // 0.41, beyond Length.
        Span<Vector2> head =
        [
            Vector2.Transform(new Vector2(Length + 0.05f, 0f), boneToWindow),
            Vector2.Transform(new Vector2(Length - 0.01f, -0.025f), boneToWindow),
            Vector2.Transform(new Vector2(Length - 0.01f, 0.025f), boneToWindow),
        ];
        renderer.ConvexPolygon(head, Head);
        var feather = Vector2.Transform(new Vector2(0.06f, 0f), boneToWindow);
        renderer.Line(nock, feather, 0.04f * pixelsPerUnit, fletching);
    }
}
