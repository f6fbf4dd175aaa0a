using System.Numerics;

namespace Nockpoint.Engine.Input;

/// <summary>
/// This frame's input: the touch list (oldest finger first, so the newest touch is the last one), keys,
/// and the test whether a screen point lies over an interface element. Rebuilt once at the start of each frame.
/// </summary>
public sealed class InputState
{
    public const int MaxTouches = 10;

    private static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;

    private readonly Touch[] _touches = new Touch[MaxTouches];
    private readonly PointerSample[] _samples = new PointerSample[MaxTouches];
    private readonly bool[] _keys = new bool[KeyCount];
    private readonly bool[] _previousKeys = new bool[KeyCount];
    private int _touchCount;

    public int TouchCount => _touchCount;

    public Touch GetTouch(int index)
    {
        if ((uint)index >= (uint)_touchCount) throw new ArgumentOutOfRangeException(nameof(index), $"touch {index} of {_touchCount}");
        return _touches[index];
    }

    /// <summary>Where the first pointer is (screen pixels), or where it was last seen.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Set by the interface layer: true when a screen point is over an element that takes touches.</summary>
    public Func<Vector2, bool>? PointerOverInterfaceTest { get; set; }

    /// <summary>Whether the touch at this index of the list (or the mouse when the list is empty) is over an interface element.</summary>
    public bool IsPointerOverInterface(int touchIndex = -1)
    {
        var test = PointerOverInterfaceTest;
        if (test is null) return false;
        if (touchIndex >= 0 && touchIndex < _touchCount) return test(_touches[touchIndex].Position);
        return _touchCount > 0 ? test(_touches[_touchCount - 1].Position) : test(MousePosition);
    }

    public bool GetKey(KeyCode key) => _keys[(int)key];

    public bool GetKeyDown(KeyCode key) => _keys[(int)key] && !_previousKeys[(int)key];

    public bool GetKeyUp(KeyCode key) => !_keys[(int)key] && _previousKeys[(int)key];

    /// <summary>Reads the devices and rebuilds the touch list for a new frame.</summary>
    public void BeginFrame(IInputSource source)
    {
        Array.Copy(_keys, _previousKeys, KeyCount);
        for (int k = 1; k < KeyCount; k++) _keys[k] = source.IsKeyDown((KeyCode)k);

        int sampleCount = Math.Min(source.ReadPointers(_samples), MaxTouches);
        var previous = _touches.AsSpan(0, _touchCount);
        Span<Touch> next = stackalloc Touch[MaxTouches];
        int n = 0;

        // Fingers already down keep their order.
        foreach (var old in previous)
        {
            if (old.Phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            int s = IndexOf(old.FingerId, sampleCount);
            if (s < 0)
            {
                next[n++] = old with { DeltaPosition = Vector2.Zero, Phase = TouchPhase.Canceled };
                continue;
            }
            var sample = _samples[s];
            var delta = sample.Position - old.Position;
            var phase = !sample.Pressed ? TouchPhase.Ended : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            next[n++] = new Touch(old.FingerId, sample.Position, delta, phase);
        }

        // New fingers go to the end of the list.
        for (int s = 0; s < sampleCount && n < MaxTouches; s++)
        {
            var sample = _samples[s];
            if (!sample.Pressed || Contains(next, n, sample.PointerId)) continue;
            next[n++] = new Touch(sample.PointerId, sample.Position, Vector2.Zero, TouchPhase.Began);
        }

        next[..n].CopyTo(_touches);
        _touchCount = n;
        if (sampleCount > 0) MousePosition = _samples[0].Position;
    }

    /// <summary>Clears the touch list and keys (a scene reload or a lost window focus).</summary>
    public void Reset()
    {
        _touchCount = 0;
        Array.Clear(_keys);
        Array.Clear(_previousKeys);
    }

    private int IndexOf(int pointerId, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (_samples[i].PointerId == pointerId) return i;
        }
        return -1;
    }

    private static bool Contains(Span<Touch> touches, int count, int fingerId)
    {
        for (int i = 0; i < count; i++)
        {
            if (touches[i].FingerId == fingerId) return true;
        }
        return false;
    }
}
