using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>Draws a posed chest so that <paramref name="view"/> (skeleton units) fits the middle of its rectangle, tinted by the image's colour.</summary>
public sealed class ChestSprite(Skeleton skeleton, RectF view) : Sprite("chest")
{
    public Skeleton Skeleton { get; } = skeleton;

    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        if (tint.A <= 0f || view.Width <= 0f || view.Height <= 0f) return;
        float scale = MathF.Min(rect.Width / view.Width, rect.Height / view.Height);
        var toWindow = Matrix3x2.CreateTranslation(-view.Center) * Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(rect.Center);
        Skeleton.Draw(renderer, toWindow, scale, tint);
    }
}
