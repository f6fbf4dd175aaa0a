using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Rendering;

/// <summary>
/// A component that draws in the world (sprites, lines, trails, particles). Drawn back to front by
/// <see cref="SortingLayer"/>, then <see cref="SortingOrder"/>, then creation order; only while its object is active.
/// Those on <see cref="SortingLayers.UI"/> and above are drawn with the screen layers (see <see cref="SortingLayers"/>).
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

    /// <summary>
    /// A renderer whose picture stays the same from frame to frame (a sky, distant hills). The backdrop renderers
    /// drawn before every other one are kept by the backend as one cached layer, drawn again only when one of them
    /// changes (<see cref="ContentVersion"/>, its place or scale, being shown or hidden), the camera's size or colour
    /// changes, or the screen is resized. A backdrop renderer drawn after an ordinary one is simply drawn.
    /// </summary>
    public bool IsBackdrop { get; set; }

    /// <summary>Grows each time the picture changes in a way its transform does not show.</summary>
    public int ContentVersion { get; private set; }

    /// <summary>Says that the picture changed; a renderer calls it when one of its own settings does.</summary>
    protected void Redraw() => ContentVersion++;

    /// <summary>Sets one of the renderer's own settings, and says the picture changed when the value did.</summary>
    protected void SetContent<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Redraw();
    }

    protected override void OnAttached() => World.Rendering.Add(this);

    protected override void OnDestroy() => World.Rendering.Remove(this);

    public abstract void Draw(DrawContext context);
}
