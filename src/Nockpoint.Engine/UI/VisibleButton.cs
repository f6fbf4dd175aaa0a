using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.UI;

/// <summary>
/// A button as last frame showed it: <see cref="Rect"/> spans where it caught touches (window pixels, origin top
/// left, cut to the window and to clipping parents), and <see cref="Reachable"/> tells whether a touch at its
/// centre lands on it rather than on something drawn over it.
/// </summary>
public readonly record struct VisibleButton(UiButton Button, RectF Rect, bool Reachable)
{
    /// <summary>The names of its object and its parents from the panel down (the canvas left out), joined by '/'.</summary>
    public string Path => UiPath.Of(Button.GameObject);

    /// <summary>Whether a tap at its centre would press it: nothing covers it there and it is interactable.</summary>
    public bool Enabled => Reachable && Button.Interactable;
}
