using Nockpoint.Engine.Input;

namespace Nockpoint.Game.Match;

/// <summary>The keyboard of a two-player match on one machine: each side's keyboard finger.</summary>
public static class TwoPlayerKeys
{
    /// <summary>The left player: W A S D, with Left Shift held.</summary>
    public static KeyboardFingerKeys LeftSide => new(KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.LeftShift);

    /// <summary>The right player: the arrow keys, with Right Ctrl or Enter held.</summary>
    public static KeyboardFingerKeys RightSide => new(KeyCode.Up, KeyCode.Left, KeyCode.Down, KeyCode.Right, KeyCode.RightControl, KeyCode.Enter);
}
