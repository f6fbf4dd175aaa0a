namespace Nockpoint.Engine.Input;

/// <summary>A half of the screen, split at its vertical middle: in a two-player match each person owns one.</summary>
public enum ScreenSide
{
    Left,
    Right,
}
