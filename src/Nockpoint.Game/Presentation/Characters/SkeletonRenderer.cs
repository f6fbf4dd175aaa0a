using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>Draws a posed skeleton in the world: its origin on the object's place, <see cref="UnitsPerSkeletonUnit"/> world units to a skeleton unit.</summary>
public sealed class SkeletonRenderer(Skeleton skeleton) : Renderable
{
    public Skeleton Skeleton { get; } = skeleton;

    /// <summary>How many world units one unit of the skeleton spans, before the object's own scale.</summary>
    public float UnitsPerSkeletonUnit { get; set; } = 1f;

    public override void Draw(DrawContext context)
    {
        float pixels = context.PixelsPerUnit;
        var worldToWindow = Matrix3x2.CreateScale(pixels, -pixels) * Matrix3x2.CreateTranslation(context.ToWindow(Vector2.Zero));
        var toWindow = Matrix3x2.CreateScale(UnitsPerSkeletonUnit) * Transform.LocalToWorld * worldToWindow;
        Skeleton.Draw(context.Renderer, toWindow, UnitsPerSkeletonUnit * Transform.LossyScale.X * pixels);
    }
}
