using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Rendering;

/// <summary>
/// A component that draws in the world (sprites, lines, trails, particles). Drawn back to front by
/// <see cref="SortingLayer"/>, then <see cref="SortingOrder"/>, then creation order; only while its object is active.
/// </summary>
public abstract class Renderable : Component
{
    internal int CreationIndex;

    /// <summary>Where the render system keeps it, for a removal without a search; -1 when it is not there.</summary>
    internal int SystemIndex = -1;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>A hidden renderer keeps its object active but draws nothing.</summary>
    public bool Visible { get; set; } = true;

    protected override void OnAttached() => World.Rendering.Add(this);

    protected override void OnDestroy() => World.Rendering.Remove(this);

    public abstract void Draw(DrawContext context);
}
