using Nockpoint.Engine.Timing;

namespace Nockpoint.Engine.Scene;

/// <summary>A world-wide system ticked once per frame after routines and before late updates (tweens, for example).</summary>
public interface IFrameSystem
{
    void Tick(GameTime time);
}
