using System.Numerics;

namespace Nockpoint.Engine.Rendering;

/// <summary>
/// A layer a backend may keep from one frame to the next instead of drawing it again: which layer it is, the version of
/// what it shows (a new version means the kept copy is stale), how far the kept copy is moved this frame and how far
/// beyond each edge of the target its content reaches. Shift and margin are in the renderer's pixels. A layer not
/// shown in a frame is forgotten.
/// </summary>
public readonly record struct CachedLayer(int Id, long Version, Vector2 Shift, float Margin);
