namespace Nockpoint.Engine.UI;

/// <summary>
/// A component that takes presses: a touch that begins on a touch-catching element goes to the nearest handler
/// on that element's object or its ancestors. Each <see cref="OnPointerDown"/> is followed by exactly one
/// <see cref="OnPointerUp"/> for the same finger.
/// </summary>
public interface IUiPointerHandler
{
    void OnPointerDown(in UiPointerEvent e);

    /// <summary>Each frame the pressed finger is still down and no drag has taken it; <see cref="UiPointerEvent.IsOverTarget"/> tells whether it is still over the handler.</summary>
    void OnPointerMove(in UiPointerEvent e);

    /// <summary>The finger lifted or was taken away; <see cref="UiPointerEvent.IsClick"/> tells whether it counts as a click.</summary>
    void OnPointerUp(in UiPointerEvent e);
}
