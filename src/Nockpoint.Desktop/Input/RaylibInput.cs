using Nockpoint.Desktop.Rendering;
using Nockpoint.Engine.Input;
using Raylib_cs;

namespace Nockpoint.Desktop.Input;

/// <summary>
/// The window's input for the engine: real touches when the platform reports any (ids from 1), otherwise the
/// mouse as pointer 0, pressed while the left button is down. Positions go through the same viewport the frame
/// is drawn with, into engine screen pixels (origin bottom left, y up).
/// </summary>
public sealed class RaylibInput : IInputSource
{
    /// <summary>The id the mouse pointer has in the touch list.</summary>
    public const int MousePointerId = 0;

    private readonly PointerTracker _tracker = new();

    /// <summary>The mapping from window to render pixels; the host sets it before each frame.</summary>
    public Viewport Viewport { get; set; } = Viewport.Window(1280, 720);

    public int ReadPointers(Span<PointerSample> pointers)
    {
        _tracker.BeginFrame();
        int touches = Raylib.GetTouchPointCount();
        if (touches > 0)
        {
            for (int i = 0; i < touches; i++)
            {
                _tracker.Report(1 + Raylib.GetTouchPointId(i), Viewport.WindowToScreen(Raylib.GetTouchPosition(i)), true);
            }
        }
        else
        {
            // The mouse is reported even when up, so the engine knows where it is.
            _tracker.Report(MousePointerId, Viewport.WindowToScreen(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left));
        }
        return _tracker.Write(pointers);
    }

    public bool IsKeyDown(KeyCode key) => key != KeyCode.None && Raylib.IsKeyDown(KeyMap.ToRaylib(key));
}
