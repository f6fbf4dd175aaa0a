using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The battlefield behind the fighters: rolling hills on the horizon and the grass field they stand on, in bands
/// that darken toward the viewer so the three rows of the enemy area read as depth. World units. It spans the
/// camera's whole view, so a wider window stretches the hills; it never changes during a match, so it is part of the
/// cached backdrop, drawn again on a resize.
/// </summary>
public sealed class FieldRenderer : Renderable
{
    // Hill centres (x as a fraction of the width, y below the horizon) and radii, world units.
    private static readonly Vector3[] Hills =
    [
        new(0.02f, -7f, 10f), new(0.2f, -9f, 12.5f), new(0.42f, -8f, 10.5f), new(0.6f, -10f, 13.5f), new(0.82f, -7.5f, 10.5f), new(1f, -9f, 12f),
    ];

    private readonly Color _hills;
    private readonly Color _grass;
    private float _farEdge = -3.7f;
    private float _nearEdge = -6f;

    public FieldRenderer(BackgroundSet set)
    {
        _hills = set.Hills;
        _grass = set.Grass;
        IsBackdrop = true;
    }

    /// <summary>The far edge of the field (the horizon of the grass).</summary>
    public float FarEdge
    {
        get => _farEdge;
        set => SetContent(ref _farEdge, value);
    }

    /// <summary>The near edge, where the foreground begins.</summary>
    public float NearEdge
    {
        get => _nearEdge;
        set => SetContent(ref _nearEdge, value);
    }

    public override void Draw(DrawContext context)
    {
        // Centred on the middle of the field, so a kicked camera that draws the layer again leaves the hills in place.
        var (min, max) = WorldDraw.ViewCover(context);
        float halfWidth = MathF.Max(-min.X, max.X);
        var far = Color.Lerp(_hills, new Color(0.75f, 0.85f, 0.95f), 0.35f);
        for (int i = 0; i < Hills.Length; i++)
        {
            var h = Hills[i];
            float x = -halfWidth + 2f * halfWidth * h.X;
            context.WorldCircle(new Vector2(x + 3f, FarEdge + h.Y + 1.2f), h.Z, far);
        }
        for (int i = 0; i < Hills.Length; i++)
        {
            var h = Hills[i];
            float x = -halfWidth + 2f * halfWidth * h.X;
            context.WorldCircle(new Vector2(x, FarEdge + h.Y), h.Z * 0.9f, _hills);
        }

        const int bands = 4;
        float step = (FarEdge - NearEdge) / bands;
        for (int i = 0; i < bands; i++)
        {
            float top = FarEdge - i * step;
            var color = Color.Lerp(Color.Lerp(_grass, Color.White, 0.12f), Color.Lerp(_grass, Color.Black, 0.08f), i / (float)(bands - 1));
            var rect = WorldDraw.Rect(context, new Vector2(0f, top - step * 0.5f), new Vector2(2f * halfWidth, step + 0.02f));
            context.Renderer.Rect(rect, color);
        }
    }
}
