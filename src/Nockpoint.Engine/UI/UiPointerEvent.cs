using System.Numerics;

namespace Nockpoint.Engine.UI;

/// <summary>
/// One finger as the interface sees it, handed to pointer and drag handlers. Positions are screen pixels with
/// the origin at the bottom left, y up, as in the touch list.
/// </summary>
/// <param name="FingerId">The touch's finger id.</param>
/// <param name="Position">Where the finger is now.</param>
/// <param name="PressPosition">Where the finger went down.</param>
/// <param name="Delta">How far the finger moved since the last frame.</param>
/// <param name="PressedElement">The topmost touch-catching element under the finger when it went down.</param>
/// <param name="IsOverTarget">Whether the topmost element under the finger now belongs to the handler receiving the event.</param>
/// <param name="Canceled">The finger left without a click: the touch was cancelled, or a drag took it over.</param>
public readonly record struct UiPointerEvent(
    int FingerId,
    Vector2 Position,
    Vector2 PressPosition,
    Vector2 Delta,
    UiElement? PressedElement,
    bool IsOverTarget,
    bool Canceled)
{
    /// <summary>A release that counts as a click: over the handler that was pressed, and not taken over by a drag.</summary>
    public bool IsClick => IsOverTarget && !Canceled;
}
