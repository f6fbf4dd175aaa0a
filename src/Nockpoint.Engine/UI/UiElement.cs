using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.UI;

/// <summary>
/// Something drawn by an interface canvas at its element's rectangle: an image, a label. Elements draw in
/// hierarchy order, so later siblings cover earlier ones.
/// </summary>
public abstract class UiElement : Component
{
    /// <summary>Whether the element catches touches (a button, a blocking panel); such touches are over the interface.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The rectangle this element was last drawn at, in window pixels.</summary>
    public RectF LastWindowRect { get; internal set; }

    /// <summary>Draws the element; <paramref name="rect"/> is in window pixels, <paramref name="space"/> maps canvas units.</summary>
    public abstract void Draw(DrawContext context, RectF rect, UiSpace space);
}
