using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.UI;

/// <summary>
/// Something drawn by an interface canvas at its element's rectangle: an image, a label. Elements draw in
/// hierarchy order, so later siblings cover earlier ones, and the one drawn last is the one a touch lands on.
/// </summary>
public abstract class UiElement : Component
{
    /// <summary>
    /// Whether the element catches touches (a button's image, a blocking panel). A touch on it is over the
    /// interface, so the world behind does not see it, and it goes to the nearest <see cref="UiButton"/> or
    /// other <see cref="IUiPointerHandler"/> on this object or above it.
    /// </summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Cuts the drawing and the touch areas of this object's children to its rectangle (a scroll view's viewport).</summary>
    public bool ClipChildren { get; set; }

    /// <summary>The rectangle this element was last laid out at, in window pixels.</summary>
    public RectF LastWindowRect { get; internal set; }

    /// <summary>Draws the element; <paramref name="rect"/> is in window pixels, <paramref name="space"/> maps canvas units.</summary>
    public abstract void Draw(DrawContext context, RectF rect, UiSpace space);
}
