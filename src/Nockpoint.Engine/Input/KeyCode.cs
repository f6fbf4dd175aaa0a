namespace Nockpoint.Engine.Input;

/// <summary>The keys the game and the host read. Escape is the back key.</summary>
public enum KeyCode
{
    None,
    Escape,
    F11,
    Enter,
    Space,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    I,
    J,
    K,
    L,
    LeftShift,
    RightShift,
    RightControl,
}
