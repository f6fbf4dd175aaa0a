using Nockpoint.Engine.Input;

namespace Nockpoint.Engine.Tests.Input;

/// <summary>One device-made finger as the whole input, so the touch list it makes can be checked.</summary>
internal sealed class FingerSource(ScreenFinger finger) : IInputSource
{
    public int ReadPointers(Span<PointerSample> pointers) => finger.Write(pointers);

    public bool IsKeyDown(KeyCode key) => false;
}
