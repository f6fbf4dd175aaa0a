using System.Numerics;
using Nockpoint.Engine.Input;

namespace Nockpoint.Desktop.Input;

/// <summary>
/// Turns what the devices show each frame (which pointers are down, and the mouse even when it is up) into the
/// engine's pointer samples: a pointer that was down and is gone or up is reported released for exactly one frame,
/// at its last position, so every press the game sees also ends.
/// </summary>
public sealed class PointerTracker
{
    private const int Capacity = InputState.MaxTouches;

    private readonly PointerSample[] _current = new PointerSample[Capacity];
    private readonly PointerSample[] _previous = new PointerSample[Capacity];
    private int _currentCount;
    private int _previousCount;

    /// <summary>Starts a new frame of reports.</summary>
    public void BeginFrame()
    {
        Array.Copy(_current, _previous, _currentCount);
        _previousCount = _currentCount;
        _currentCount = 0;
    }

    /// <summary>Reports one pointer this frame: its id, position in engine screen pixels, and whether it is pressed.</summary>
    public void Report(int pointerId, Vector2 position, bool pressed)
    {
        if (_currentCount == Capacity) return;
        _current[_currentCount++] = new PointerSample(pointerId, position, pressed);
    }

    /// <summary>Writes this frame's samples: those reported, plus a release for each pressed pointer that vanished.</summary>
    public int Write(Span<PointerSample> into)
    {
        int n = 0;
        for (int i = 0; i < _currentCount && n < into.Length; i++) into[n++] = _current[i];
        for (int i = 0; i < _previousCount && n < into.Length; i++)
        {
            var old = _previous[i];
            if (old.Pressed && !Reported(old.PointerId)) into[n++] = old with { Pressed = false };
        }
        return n;
    }

    private bool Reported(int pointerId)
    {
        for (int i = 0; i < _currentCount; i++)
        {
            if (_current[i].PointerId == pointerId) return true;
        }
        return false;
    }
}
