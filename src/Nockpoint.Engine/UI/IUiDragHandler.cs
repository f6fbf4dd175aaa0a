namespace Nockpoint.Engine.UI;

/// <summary>
/// A component that can be dragged (a scroll view). A touch that begins on a touch-catching element offers
/// itself to the nearest drag handler on that element's object or its ancestors; once the finger moves past
/// <see cref="UiEventSystem.DragThreshold"/> the drag begins and any press on a button under it is cancelled.
/// </summary>
public interface IUiDragHandler
{
    /// <summary>A finger went down on or inside the handler; return true to follow it. Every accepted finger later gets <see cref="OnEndDrag"/>.</summary>
    bool OnPotentialDrag(in UiPointerEvent e);

    void OnBeginDrag(in UiPointerEvent e);

    /// <summary>Each frame the finger moves while dragging.</summary>
    void OnDrag(in UiPointerEvent e);

    /// <summary>The followed finger lifted or was cancelled, whether or not it ever dragged.</summary>
    void OnEndDrag(in UiPointerEvent e);
}
