using System.Numerics;

namespace Nockpoint.Engine.Input;

/// <summary>
/// What one gamepad shows in a frame: whether it is plugged in, whether its draw button (A, the bottom face button)
/// is down, how far its right trigger is pulled (0 at rest to 1 fully in), and its left stick (each axis −1 to 1,
/// y up).
/// </summary>
public readonly record struct GamepadSample(bool Connected, bool DrawButton, float Trigger, Vector2 Stick);
