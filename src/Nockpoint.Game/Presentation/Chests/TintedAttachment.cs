using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>An attachment whose colours are multiplied by its slot's colour, so animations can fade and tint it.</summary>
public abstract class TintedAttachment : IAttachment
{
    public void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit) => Draw(renderer, boneToWindow, pixelsPerUnit, Color.White);

    public abstract void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit, Color tint);
}
