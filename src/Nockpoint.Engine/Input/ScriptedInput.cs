using System.Numerics;

namespace Nockpoint.Engine.Input;

/// <summary>
/// Input driven by code or a script: press, move and release fingers and keys between frames.
/// Positions are screen pixels, origin bottom left, y up. A release is reported for one frame, then forgotten.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<PointerSample> _pointers = new();
    private readonly HashSet<KeyCode> _keys = new();
    private readonly List<int> _released = new();

    public void Press(int pointerId, Vector2 position)
    {
        Remove(pointerId);
        _pointers.Add(new PointerSample(pointerId, position, true));
    }

    public void Move(int pointerId, Vector2 position)
    {
        int i = IndexOf(pointerId);
        if (i < 0) throw new InvalidOperationException($"finger {pointerId} is not down");
        _pointers[i] = _pointers[i] with { Position = position };
    }

    public void Release(int pointerId)
    {
        int i = IndexOf(pointerId);
        if (i < 0) throw new InvalidOperationException($"finger {pointerId} is not down");
        _pointers[i] = _pointers[i] with { Pressed = false };
        _released.Add(pointerId);
    }

    public void KeyDown(KeyCode key) => _keys.Add(key);

    public void KeyUp(KeyCode key) => _keys.Remove(key);

    public int ReadPointers(Span<PointerSample> pointers)
    {
        int n = Math.Min(pointers.Length, _pointers.Count);
        for (int i = 0; i < n; i++) pointers[i] = _pointers[i];
        // A release is seen once; afterwards the finger is gone.
        foreach (var id in _released) Remove(id);
        _released.Clear();
        return n;
    }

    public bool IsKeyDown(KeyCode key) => _keys.Contains(key);

    private int IndexOf(int pointerId)
    {
        for (int i = 0; i < _pointers.Count; i++)
        {
            if (_pointers[i].PointerId == pointerId) return i;
        }
        return -1;
    }

    private void Remove(int pointerId)
    {
        int i = IndexOf(pointerId);
        if (i >= 0) _pointers.RemoveAt(i);
    }
}
