namespace Nockpoint.Engine.Input;

/// <summary>The host's gamepads, by slot (0 is the first pad plugged in); a slot with no pad reads as not connected.</summary>
public interface IGamepadReader
{
    GamepadSample Read(int pad);
}
