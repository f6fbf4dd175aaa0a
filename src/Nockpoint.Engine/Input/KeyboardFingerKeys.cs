using System.Numerics;

namespace Nockpoint.Engine.Input;

/// <summary>
/// The keys of one side's keyboard finger: four direction keys and a hold key (or either of two), held down to
/// keep the finger on the screen.
/// </summary>
public readonly record struct KeyboardFingerKeys(KeyCode Up, KeyCode Left, KeyCode Down, KeyCode Right, KeyCode Hold, KeyCode OtherHold = KeyCode.None)
{
    public bool IsHeld(IInputSource keys) => Pressed(keys, Hold) || Pressed(keys, OtherHold);

    /// <summary>The direction keys as a vector on the screen's axes (y up); opposite keys cancel out.</summary>
    public Vector2 Direction(IInputSource keys) =>
        new(Axis(keys, Left, Right), Axis(keys, Down, Up));

    private static float Axis(IInputSource keys, KeyCode negative, KeyCode positive) =>
        (Pressed(keys, positive) ? 1f : 0f) - (Pressed(keys, negative) ? 1f : 0f);

    private static bool Pressed(IInputSource keys, KeyCode key) => key != KeyCode.None && keys.IsKeyDown(key);
}
