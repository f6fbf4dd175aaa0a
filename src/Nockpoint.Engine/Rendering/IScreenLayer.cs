namespace Nockpoint.Engine.Rendering;

/// <summary>A layer drawn over the world after it, in <see cref="SortingOrder"/>: an interface canvas, a loading screen.</summary>
public interface IScreenLayer
{
    int SortingOrder { get; }

    bool IsVisible { get; }

    void Draw(DrawContext context);
}
