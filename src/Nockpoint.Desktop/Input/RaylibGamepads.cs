using System.Numerics;
using Nockpoint.Engine.Input;
using Raylib_cs;

namespace Nockpoint.Desktop.Input;

/// <summary>
/// The window's gamepads as raylib reports them (slots keep their number while other pads come and go). Raylib
/// maps every known pad to the Xbox layout: A is the bottom face button, triggers run from −1 at rest to 1.
/// </summary>
public sealed class RaylibGamepads : IGamepadReader
{
    public GamepadSample Read(int pad)
    {
        if (!Raylib.IsGamepadAvailable(pad)) return default;
        return Sample(
            Raylib.IsGamepadButtonDown(pad, GamepadButton.RightFaceDown),
            Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightTrigger),
            Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX),
            Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
    }

    /// <summary>A connected pad's raylib readings as the engine takes them: the trigger from 0 to 1, the stick with y up.</summary>
    internal static GamepadSample Sample(bool buttonA, float triggerAxis, float stickX, float stickY) =>
        new(true, buttonA, Math.Clamp((triggerAxis + 1f) / 2f, 0f, 1f), new Vector2(stickX, -stickY));
}
