using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>Draws a posed skeleton about one unit tall into the bottom middle of its rectangle, feet on the bottom edge.</summary>
public sealed class SkeletonSprite(Skeleton skeleton) : Sprite("skeleton")
{
    /// <summary>How many units of height fit the rectangle: the figure, a jump and the bow's tips.</summary>
    private const float UnitsHigh = 1.15f;

    public Skeleton Skeleton { get; } = skeleton;

    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        if (tint.A <= 0f) return;
        float scale = MathF.Min(rect.Height / UnitsHigh, rect.Width / UnitsHigh);
        var toWindow = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(rect.X + rect.Width * 0.42f, rect.Y + rect.Height - scale * 0.05f);
        Skeleton.Draw(renderer, toWindow, scale);
    }
}
