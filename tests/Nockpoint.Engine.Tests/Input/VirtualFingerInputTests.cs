/*
 * Checks how hold keys, direction keys and gamepads become touches. VirtualFingerInput wraps the
 * scripted device and the fake gamepads, and InputState reads it as its input source, so the
 * asserts look at the touch list a game would see. Frame drives both in order, and Single picks
 * one finger out of the list by id. The test framework builds a new instance of the class for each
 * test case, so the fields start fresh and no key stays held from one case to the next.
 */
using System.Numerics;
using Nockpoint.Engine.Input;

namespace Nockpoint.Engine.Tests.Input;

public class VirtualFingerInputTests
{
    private const int W = 1280, H = 720;

    // The layout the game gives each side; the tests press these keys.
    private static readonly KeyboardFingerKeys LeftLayout = new(KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.LeftShift);
    /// <summary>
    /// The last two keys are both hold keys, and either one puts the right finger down; the left
    /// layout has one hold key.
    /// </summary>
    private static readonly KeyboardFingerKeys RightLayout = new(KeyCode.Up, KeyCode.Left, KeyCode.Down, KeyCode.Right, KeyCode.RightControl, KeyCode.Enter);
    /// <summary>
    /// Finger ids run on from FirstFingerId in a fixed order: left keys, right keys, left pad,
    /// right pad. Changing that order in VirtualFingerInput breaks these constants.
    /// </summary>
    private const int LeftKeys = VirtualFingerInput.FirstFingerId, RightKeys = LeftKeys + 1, LeftPad = LeftKeys + 2, RightPad = LeftKeys + 3;

    private readonly ScriptedInput _device = new();
    private readonly FakeGamepads _pads = new();
    private readonly InputState _input = new();
    private readonly VirtualFingerInput _fingers;

    public VirtualFingerInputTests()
    {
        _fingers = new VirtualFingerInput(_device, _pads, LeftLayout, RightLayout);
    }

    [Theory]
    [InlineData(KeyCode.LeftShift, KeyCode.D, LeftKeys, 1f, 0f)]
    [InlineData(KeyCode.LeftShift, KeyCode.S, LeftKeys, 0f, -1f)]
    [InlineData(KeyCode.RightControl, KeyCode.Left, RightKeys, -1f, 0f)]
    [InlineData(KeyCode.Enter, KeyCode.Up, RightKeys, 0f, 1f)]
    public void Each_side_has_its_hold_and_direction_keys(KeyCode hold, KeyCode direction, int finger, float x, float y)
    {
        _device.KeyDown(hold);
        Frame();
        // The start is read in the Began frame, before a direction key is down, so the later
        // difference is pure movement.
        var start = Single(TouchPhase.Began, finger).Position;
        _device.KeyDown(direction);
        Frame();

        // Sign keeps the direction and drops the distance, so this test does not depend on the
        // finger's speed. Up counts as positive y.
        var moved = Single(TouchPhase.Moved, finger).Position - start;
        Assert.Equal(new Vector2(MathF.Sign(moved.X), MathF.Sign(moved.Y)), new Vector2(x, y));
        Assert.Equal(finger == LeftKeys, start.X < W / 2f);
    }

    [Fact]
    public void Direction_keys_without_their_hold_key_put_no_finger_down()
    {
        _device.KeyDown(KeyCode.W);
        _device.KeyDown(KeyCode.Right);
        _device.KeyDown(KeyCode.RightShift); // the right player's hold is Ctrl or Enter, not Shift
        Frame();
        Frame();

        Assert.Equal(0, _input.TouchCount);
    }

    [Fact]
    public void Switched_off_the_fingers_lift_as_if_let_go_and_none_goes_down_until_switched_on()
    {
        _device.KeyDown(KeyCode.LeftShift);
        _pads[VirtualFingerInput.RightGamepad] = new GamepadSample(true, true, 0f, Vector2.Zero);
        // Two frames are needed because two fingers held at once go down one frame apart.
        Frame();
        Frame();
        Assert.Equal(2, _input.TouchCount);

        _fingers.Enabled = false;
        // The hold inputs are still pressed here, yet one frame ends both touches: lifting is not
        // staggered as going down is.
        Frame();
        Assert.Equal(2, _input.TouchCount);
        Assert.All(Enumerable.Range(0, 2), i => Assert.Equal(TouchPhase.Ended, _input.GetTouch(i).Phase));
        _device.KeyDown(KeyCode.Enter);
        Frame();
        Frame();
        Assert.Equal(0, _input.TouchCount);

        _fingers.Enabled = true;
        // Left Shift was never released, so its finger goes down again with a new Began, and it
        // comes first as the lowest id.
        Frame();
        Assert.Equal((LeftKeys, TouchPhase.Began), (_input.GetTouch(0).FingerId, _input.GetTouch(0).Phase));
    }

    [Fact]
    public void The_first_gamepad_drives_the_left_half_and_the_second_the_right()
    {
        _pads[VirtualFingerInput.LeftGamepad] = new GamepadSample(true, true, 0f, Vector2.Zero);
        Frame();
        Assert.True(Single(TouchPhase.Began, LeftPad).Position.X < W / 2f);

        // Here the second flag is off and the third value is 1, which also puts the finger down.
        _pads[VirtualFingerInput.RightGamepad] = new GamepadSample(true, false, 1f, Vector2.Zero);
        Frame();
        Assert.True(Single(TouchPhase.Began, RightPad).Position.X >= W / 2f);
    }

    [Fact]
    public void Two_fingers_held_in_the_same_frame_go_down_one_frame_apart_so_each_is_once_the_newest_began()
    {
        _device.KeyDown(KeyCode.LeftShift);
        _device.KeyDown(KeyCode.Enter);
        Frame();
        Assert.Equal(1, _input.TouchCount);
        Assert.Equal((LeftKeys, TouchPhase.Began), (_input.GetTouch(0).FingerId, _input.GetTouch(0).Phase));

        // The right finger had to wait a frame. Had both begun together, the left one would never
        // have been the last touch in the list while in its Began phase.
        Frame();
        Assert.Equal(2, _input.TouchCount);
        Assert.Equal((RightKeys, TouchPhase.Began), (_input.GetTouch(1).FingerId, _input.GetTouch(1).Phase));
        Assert.Equal(TouchPhase.Stationary, _input.GetTouch(0).Phase);
    }

    [Fact]
    public void The_mouse_and_a_keyboard_finger_on_the_same_half_are_two_touches_and_device_keys_pass_through()
    {
        _device.Press(0, new Vector2(100, 300));
        Frame();
        _device.KeyDown(KeyCode.LeftShift);
        Frame();

        Assert.Equal(2, _input.TouchCount);
        // The device's own touch keeps its id 0 and its position; the virtual finger is added
        // after it under its own id.
        Assert.Equal((0, new Vector2(100, 300)), (_input.GetTouch(0).FingerId, _input.GetTouch(0).Position));
        Assert.Equal((LeftKeys, TouchPhase.Began), (_input.GetTouch(1).FingerId, _input.GetTouch(1).Phase));
        Assert.True(_input.GetKey(KeyCode.LeftShift));
    }

    [Fact]
    public void Fingers_held_and_moving_allocate_nothing_per_frame()
    {
        _device.KeyDown(KeyCode.LeftShift);
        _device.KeyDown(KeyCode.Enter);
        _device.KeyDown(KeyCode.A);
        _pads[0] = new GamepadSample(true, true, 0f, new Vector2(-0.7f, 0.2f));
        _pads[1] = new GamepadSample(true, false, 1f, new Vector2(0.7f, 0.2f));
        // Four held fingers need four frames to go down, so these ten frames get the one-time work
        // out of the way before measuring.
        for (int i = 0; i < 10; i++) Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++) Frame();

        // The counter covers this thread's allocations, so even one small object in 600 frames
        // fails the test. The count of 4 below shows that the fingers were really down.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(4, _input.TouchCount);
    }

    private void Frame()
    {
        // Update must come before BeginFrame; the other way round, InputState would read the
        // fingers as they stood a frame earlier.
        _fingers.Update(1f / 60f, W, H);
        _input.BeginFrame(_fingers);
    }

    private Touch Single(TouchPhase phase, int finger)
    {
        for (int i = 0; i < _input.TouchCount; i++)
        {
            var t = _input.GetTouch(i);
            if (t.FingerId == finger)
            {
                Assert.Equal(phase, t.Phase);
                return t;
            }
        }
        // A missing finger fails the test here rather than handing back an empty touch that a
        // later assert might accept.
        throw new Xunit.Sdk.XunitException($"finger {finger} is not in the touch list");
    }
}
