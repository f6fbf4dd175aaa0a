using System.Numerics;

namespace Nockpoint.Engine.Input;

public enum InputScriptAction
{
    Press,
    Move,
    Release,
    KeyDown,
    KeyUp,
    /// <summary>Key down for one frame, then up.</summary>
    Key,

    /// <summary>Finger 0 down at the centre of the button named by a path, then up the next frame.</summary>
    Tap,
}

/// <summary>
/// One timed line of an input script. Positions are window pixels (origin top left), as a screenshot shows them;
/// <see cref="Path"/> names a tap's button by its objects' names (see <see cref="UI.UiQuery.TryFindButton"/>).
/// </summary>
public readonly record struct InputScriptEvent(double Seconds, InputScriptAction Action, int Finger, Vector2 WindowPosition, KeyCode Key, int Line, string? Path = null);
