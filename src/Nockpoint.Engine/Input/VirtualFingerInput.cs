namespace Nockpoint.Engine.Input;

/// <summary>
/// A device's input with a keyboard finger and a gamepad finger for each side of the screen added to its touch
/// list, so two people can play on one machine: each side on the keys the game gives it, the left side also on
/// gamepad 0 and the right side on gamepad 1. The device's own pointers (the mouse, real touches) and keys pass
/// through unchanged, first in the list.
/// <para>
/// At most one of these fingers goes down in a frame; another that wants to waits a frame, so no reader of the
/// list ever has to choose between two presses that began together.
/// </para>
/// <para>
/// While <see cref="Enabled"/> is off (the game turns it off outside its matches, so Enter or a pad's A does not
/// click the menus), fingers that are down lift as if let go and none goes down.
/// </para>
/// </summary>
public sealed class VirtualFingerInput : IInputSource
{
    /// <summary>The first finger id these fingers use, clear of the mouse (0), real touches and scripted fingers.</summary>
    public const int FirstFingerId = 200;

    /// <summary>The gamepad slot that drives the left side's finger; the next slot drives the right side.</summary>
    public const int LeftGamepad = 0;

    public const int RightGamepad = 1;

    private readonly IInputSource _device;
    private readonly IGamepadReader? _gamepads;
    private readonly KeyboardFingerKeys _leftLayout;
    private readonly KeyboardFingerKeys _rightLayout;
    private readonly VirtualFinger _leftKeys = new(FirstFingerId, ScreenSide.Left);
    private readonly VirtualFinger _rightKeys = new(FirstFingerId + 1, ScreenSide.Right);
    private readonly GamepadFinger _leftPad = new(FirstFingerId + 2, ScreenSide.Left);
    private readonly GamepadFinger _rightPad = new(FirstFingerId + 3, ScreenSide.Right);
    private readonly ScreenFinger[] _fingers;

    /// <param name="device">The pointers and keys of the machine (the keys also drive the keyboard fingers).</param>
    /// <param name="gamepads">The gamepads, or null where there are none.</param>
    /// <param name="leftKeys">The keys of the left side's keyboard finger.</param>
    /// <param name="rightKeys">The keys of the right side's keyboard finger.</param>
    public VirtualFingerInput(IInputSource device, IGamepadReader? gamepads, KeyboardFingerKeys leftKeys, KeyboardFingerKeys rightKeys)
    {
        _device = device;
        _gamepads = gamepads;
        _leftLayout = leftKeys;
        _rightLayout = rightKeys;
        _fingers = [_leftKeys, _rightKeys, _leftPad, _rightPad];
    }

    public int FingerCount => _fingers.Length;

    /// <summary>Whether the keyboard and gamepad fingers play; the device's own pointers always pass.</summary>
    public bool Enabled { get; set; } = true;

    public ScreenFinger GetFinger(int index) => _fingers[index];

    /// <summary>
    /// Moves the fingers for a new frame, before the frame reads its input: <paramref name="deltaSeconds"/> of real
    /// time since the last frame, on a screen (render area) of the given size in pixels.
    /// </summary>
    public void Update(float deltaSeconds, int screenWidth, int screenHeight)
    {
        if (!Enabled)
        {
            _leftKeys.Update(false, default, deltaSeconds, screenWidth, screenHeight, false);
            _rightKeys.Update(false, default, deltaSeconds, screenWidth, screenHeight, false);
            _leftPad.Update(default, screenWidth, screenHeight, false);
            _rightPad.Update(default, screenWidth, screenHeight, false);
            return;
        }
        bool putDown = false;
        putDown |= UpdateKeys(_leftKeys, _leftLayout, deltaSeconds, screenWidth, screenHeight, !putDown);
        putDown |= UpdateKeys(_rightKeys, _rightLayout, deltaSeconds, screenWidth, screenHeight, !putDown);
        putDown |= _leftPad.Update(ReadPad(LeftGamepad), screenWidth, screenHeight, !putDown);
        _rightPad.Update(ReadPad(RightGamepad), screenWidth, screenHeight, !putDown);
    }

    public int ReadPointers(Span<PointerSample> pointers)
    {
        int n = _device.ReadPointers(pointers);
        foreach (var finger in _fingers) n += finger.Write(pointers[n..]);
        return n;
    }

    public bool IsKeyDown(KeyCode key) => _device.IsKeyDown(key);

    private bool UpdateKeys(VirtualFinger finger, KeyboardFingerKeys keys, float deltaSeconds, int width, int height, bool mayPutDown) =>
        finger.Update(keys.IsHeld(_device), keys.Direction(_device), deltaSeconds, width, height, mayPutDown);

    private GamepadSample ReadPad(int pad) => _gamepads?.Read(pad) ?? default;
}
