namespace Nockpoint.Engine.Scene;

/// <summary>A world-wide system run once at the very end of each frame, after destroys and scene swaps (the preference stores' commit).</summary>
public interface IEndOfFrameSystem
{
    void EndFrame();
}
