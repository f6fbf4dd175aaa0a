using System.Numerics;

namespace Nockpoint.Engine.Input;

/// <summary>
/// A finger driven by a gamepad: pressing the draw button or the right trigger puts it down at its side's anchor
/// (the centre of the half), the left stick pulls it away from the anchor (full deflection is a full draw), and
/// letting go lifts it, which shoots. A pad unplugged mid-draw lifts its finger too, so no draw stays pulled; after
/// that the button must be let go before the pad can draw again.
/// </summary>
public sealed class GamepadFinger(int pointerId, ScreenSide side) : ScreenFinger(pointerId, side)
{
    private bool _mustLetGo;
    private float _deadZone = 0.15f;

    /// <summary>How far a full stick deflection pulls the finger from the anchor, in screen heights.</summary>
    public float DrawReach { get; set; } = 0.25f;

    /// <summary>Stick deflection (0 to 1, less than 1) below which the stick counts as at rest; worn sticks never centre exactly.</summary>
    public float DeadZone
    {
        get => _deadZone;
        set => _deadZone = value is >= 0f and < 1f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "a dead zone runs from 0 up to (not including) 1");
    }

    /// <summary>Trigger pull (0 to 1) from which the trigger holds the draw.</summary>
    public float TriggerPull { get; set; } = 0.6f;

    /// <summary>
    /// One frame of the pad. The finger goes down only when <paramref name="mayPutDown"/>; otherwise it waits for a
    /// later frame. Returns whether it went down this frame.
    /// </summary>
    public bool Update(GamepadSample pad, int screenWidth, int screenHeight, bool mayPutDown = true)
    {
        BeginUpdate();
        bool held = pad.Connected && (pad.DrawButton || pad.Trigger >= TriggerPull);
        if (!pad.Connected && IsDown) _mustLetGo = true;
        if (!held)
        {
            if (pad.Connected) _mustLetGo = false;
            Lift();
            return false;
        }
        if (_mustLetGo) return false;

        var half = ScreenHalf.Of(Side, screenWidth, screenHeight);
        if (IsDown)
        {
            MoveTo(half.Clamp(half.Centre + Pull(pad.Stick) * DrawReach * Math.Max(1, screenHeight)));
            return false;
        }
        if (!mayPutDown) return false;
        // The draw starts at the anchor even with the stick already pushed: the pull shows from the next frame.
        PutDown(half.Centre);
        return true;
    }

    /// <summary>The stick with its dead zone taken out and rescaled, so the pull runs smoothly from 0 to 1.</summary>
    private Vector2 Pull(Vector2 stick)
    {
        float length = stick.Length();
        if (!float.IsFinite(length) || length <= DeadZone) return Vector2.Zero;
        float pull = Math.Min(1f, (length - DeadZone) / (1f - DeadZone));
        return stick / length * pull;
    }
}
