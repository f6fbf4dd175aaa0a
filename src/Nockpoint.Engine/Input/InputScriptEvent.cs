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
}

/// <summary>One timed line of an input script. Positions are window pixels (origin top left), as a screenshot shows them.</summary>
public readonly record struct InputScriptEvent(double Seconds, InputScriptAction Action, int Finger, Vector2 WindowPosition, KeyCode Key, int Line);
