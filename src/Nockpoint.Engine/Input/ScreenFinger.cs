using System.Numerics;

namespace Nockpoint.Engine.Input;

/// <summary>
/// A finger made by a device that has no real one (a keyboard, a gamepad): it goes down, moves within its side's
/// half of the screen and lifts. A lift is reported for one frame as a released pointer, so the touch list shows
/// it as ended (a shot), never as vanished.
/// </summary>
public abstract class ScreenFinger
{
    private enum State
    {
        Up,
        Down,
        Lifted,
    }

    private State _state;

    protected ScreenFinger(int pointerId, ScreenSide side)
    {
        PointerId = pointerId;
        Side = side;
    }

    /// <summary>The finger's id in the touch list.</summary>
    public int PointerId { get; }

    public ScreenSide Side { get; }

    public bool IsDown => _state == State.Down;

    /// <summary>Where the finger is, or where it lifted (screen pixels, origin bottom left, y up).</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Writes this frame's sample of the finger, if it is down or has just lifted; returns how many (0 or 1).</summary>
    public int Write(Span<PointerSample> into)
    {
        if (_state == State.Up || into.Length == 0) return 0;
        into[0] = new PointerSample(PointerId, Position, _state == State.Down);
        return 1;
    }

    /// <summary>Starts a device update: a lift reported last frame is over.</summary>
    protected void BeginUpdate()
    {
        if (_state == State.Lifted) _state = State.Up;
    }

    protected void PutDown(Vector2 position)
    {
        _state = State.Down;
        Position = position;
    }

    protected void MoveTo(Vector2 position) => Position = position;

    protected void Lift()
    {
        if (_state == State.Down) _state = State.Lifted;
    }
}
