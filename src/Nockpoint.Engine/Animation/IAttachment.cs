using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.Animation;

/// <summary>A picture hung in a slot, drawn in its bone's frame: <paramref name="boneToWindow"/> takes bone units to window pixels.</summary>
public interface IAttachment
{
    void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit);
}
