using System.Numerics;

namespace Nockpoint.Engine.UI;

/// <summary>What the event system remembers about one finger from the frame it went down until it lifts.</summary>
internal sealed class UiFinger
{
    public bool Active;
    public bool Seen;
    public int FingerId;
    public Vector2 PressPosition;
    public Vector2 Position;

    /// <summary>The touch began over a touch-catching element, so it counts as over the interface while held.</summary>
    public bool OverInterface;

    public UiElement? Pressed;
    public IUiPointerHandler? Press;
    public IUiDragHandler? Drag;
    public bool Dragging;

    public void Clear()
    {
        Active = false;
        Seen = false;
        OverInterface = false;
        Pressed = null;
        Press = null;
        Drag = null;
        Dragging = false;
    }
}
