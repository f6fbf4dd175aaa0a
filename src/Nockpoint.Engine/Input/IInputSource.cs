namespace Nockpoint.Engine.Input;

/// <summary>A device side of input: the desktop's mouse, touch screen, keyboard and gamepads, or a script.</summary>
public interface IInputSource
{
    /// <summary>Fills <paramref name="pointers"/> with every pointer known this frame (pressed or just released) and returns how many.</summary>
    int ReadPointers(Span<PointerSample> pointers);

    bool IsKeyDown(KeyCode key);
}
