using Nockpoint.Engine.Input;

namespace Nockpoint.Engine.Tests.Input;

/// <summary>Gamepads set by the test, slot by slot; an unset slot has no pad.</summary>
internal sealed class FakeGamepads : IGamepadReader
{
    private readonly GamepadSample[] _pads = new GamepadSample[4];

    public GamepadSample this[int pad]
    {
        get => _pads[pad];
        set => _pads[pad] = value;
    }

    public GamepadSample Read(int pad) => (uint)pad < (uint)_pads.Length ? _pads[pad] : default;
}
