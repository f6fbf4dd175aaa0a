namespace Nockpoint.Engine.Rendering;

/// <summary>A layer drawn over the world after it, in <see cref="SortingOrder"/>: an interface canvas, a loading screen.</summary>
public interface IScreenLayer
{
    int SortingOrder { get; }

    bool IsVisible { get; }

    /// <summary>
    /// A layer that mostly draws the same from frame to frame (a menu's background): the render system keeps it as a
    /// cached layer and draws it again only in a frame whose drawing differs from the last one's.
    /// </summary>
    bool IsBackdrop => false;

    void Draw(DrawContext context);
}
