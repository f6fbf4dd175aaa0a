using System.Numerics;

namespace Nockpoint.Engine.Input;

/// <summary>
/// A finger driven by keys: while its hold key is down it sits on its side's half, starting at the half's centre,
/// and moves with the direction keys at a steady speed; letting go of the hold key lifts it. It never leaves its
/// half, so it cannot be dragged off the window or onto the other player's side.
/// </summary>
public sealed class VirtualFinger(int pointerId, ScreenSide side) : ScreenFinger(pointerId, side)
{
    /// <summary>Speed in screen heights per second, so the finger crosses the same share of any window in the same time.</summary>
    public const float SpeedInScreenHeights = 0.5f;

    // A frame longer than this (a stall, a dragged window) moves the finger no further than this would.
    private const float LongestStep = 0.1f;

    /// <summary>
    /// One frame: <paramref name="hold"/> is whether the hold key is down, <paramref name="direction"/> the direction
    /// keys as a vector (screen axes, y up; each component −1, 0 or 1), <paramref name="deltaSeconds"/> the real time
    /// since the last frame. The finger goes down only when <paramref name="mayPutDown"/>; otherwise it waits for a
    /// later frame. Returns whether it went down this frame.
    /// </summary>
    public bool Update(bool hold, Vector2 direction, float deltaSeconds, int screenWidth, int screenHeight, bool mayPutDown = true)
    {
        BeginUpdate();
        var half = ScreenHalf.Of(Side, screenWidth, screenHeight);
        if (!hold)
        {
            Lift();
            return false;
        }
        if (!IsDown)
        {
            if (!mayPutDown) return false;
            PutDown(half.Centre);
            return true;
        }

        float lengthSquared = direction.LengthSquared();
        if (lengthSquared > 1f) direction /= MathF.Sqrt(lengthSquared);
        float step = SpeedInScreenHeights * Math.Max(1, screenHeight) * Math.Clamp(deltaSeconds, 0f, LongestStep);
        MoveTo(half.Clamp(Position + direction * step));
        return false;
    }
}
