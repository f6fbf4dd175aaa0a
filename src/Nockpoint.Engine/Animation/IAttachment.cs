using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.Animation;

/// <summary>A picture hung in a slot, drawn in its bone's frame: <paramref name="boneToWindow"/> takes bone units to window pixels.</summary>
public interface IAttachment
{
    void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit);

    /// <summary>
    /// Draws tinted by the slot's colour times the skeleton's tint. Attachments that take no tint keep this default,
    /// which draws them as they are.
    /// </summary>
    void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit, Color tint) => Draw(renderer, boneToWindow, pixelsPerUnit);
}
