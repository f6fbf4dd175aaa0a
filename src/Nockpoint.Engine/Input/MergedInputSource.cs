namespace Nockpoint.Engine.Input;

/// <summary>
/// Two input sources seen as one: the device's pointers and keys plus a script's. The script's fingers get ids
/// from <see cref="ScriptFingerBase"/> up so they never clash with the mouse (0) or real touches.
/// </summary>
public sealed class MergedInputSource(IInputSource device, IInputSource script) : IInputSource
{
    public const int ScriptFingerBase = 100;

    private readonly PointerSample[] _scratch = new PointerSample[InputState.MaxTouches];

    public int ReadPointers(Span<PointerSample> pointers)
    {
        int n = device.ReadPointers(pointers);
        int m = script.ReadPointers(_scratch);
        for (int i = 0; i < m && n < pointers.Length; i++)
        {
            var s = _scratch[i];
            pointers[n++] = s with { PointerId = s.PointerId + ScriptFingerBase };
        }
        return n;
    }

    public bool IsKeyDown(KeyCode key) => device.IsKeyDown(key) || script.IsKeyDown(key);
}
