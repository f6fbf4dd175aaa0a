/*
 * Runs scripted keys, mouse and gamepad samples through the input chain and checks the shots that
 * two fake bows record. Frames is the path: VirtualFingerInput turns the devices into fingers,
 * InputState turns those into touches, and the touches, converted to world units, go to both
 * fighters in the same frame. Device changes take effect at the next Frames call, so the number of
 * frames between a key down and a key up sets how far a finger travels.
 */
using System.Numerics;
using Nockpoint.Engine.Input;
using Nockpoint.Game.Match;
using Nockpoint.Game.Combat.Player;

namespace Nockpoint.Game.Tests.Match;

/// <summary>
/// Two players on one machine: the desktop's keyboard, gamepad and mouse fingers, through the touch list, into
/// both fighters' two-player draw. A 1280×720 screen shows 18 world units, so 40 pixels make a unit.
/// </summary>
public sealed class TwoPlayerFingerDrawTests
{
    private const int W = 1280, H = 720;
    private const float PixelsPerUnit = 40f;

    private readonly ScriptedInput _device = new();
    private readonly Pads _pads = new();
    private readonly InputState _input = new();
    private readonly VirtualFingerInput _fingers;
    /// <summary>
    /// Reused from frame to frame: entries past the current touch count are left over from earlier
    /// frames, so readers get a slice and not the whole array.
    /// </summary>
    private readonly WorldTouch[] _touches = new WorldTouch[InputState.MaxTouches];
    private readonly Fighter _left = new(-10f);
    private readonly Fighter _right = new(10f);

    public TwoPlayerFingerDrawTests()
    {
        _fingers = new VirtualFingerInput(_device, _pads, TwoPlayerKeys.LeftSide, TwoPlayerKeys.RightSide);
    }

    [Fact]
    public void Both_hold_keys_pressed_in_the_same_frame_start_both_draws_and_each_shot_leaves_its_own_side()
    {
        _device.KeyDown(KeyCode.LeftShift);
        _device.KeyDown(KeyCode.Enter);
        Frames(2);
        Assert.True(_left.Bow.isClick && _right.Bow.isClick);

        _device.KeyDown(KeyCode.A);
        _device.KeyDown(KeyCode.Right);
        Frames(30);
        // The direction keys stay down while the hold keys lift, so the exact 4.5 units asserted
        // below also show that the release adds no travel.
        _device.KeyUp(KeyCode.LeftShift);
        _device.KeyUp(KeyCode.Enter);
        Frames(2);

        // Half a second at half a screen height a second: 180 px, 4.5 units, each away from the middle.
        AssertShots(_left, new Vector3(-4.5f, 0, 0));
        AssertShots(_right, new Vector3(4.5f, 0, 0));
        Assert.False(_left.Bow.isClick || _right.Bow.isClick);
    }

    [Fact]
    public void One_finger_lifted_while_the_other_draws_leaves_the_other_drawing_to_its_own_release()
    {
        // Pressed a frame ahead of the right player's key, so the left finger comes first in the
        // touch list and its lifting moves the other one from index 1 to 0.
        _device.KeyDown(KeyCode.LeftShift);
        Frames(1);
        _device.KeyDown(KeyCode.RightControl);
        _device.KeyDown(KeyCode.S);
        _device.KeyDown(KeyCode.Down);
        Frames(15);
        _device.KeyUp(KeyCode.LeftShift);
        Frames(1);
        // A held key moves a finger 720 / 2 / 60 = 6 px a frame, so 15 frames make 90 px, or 2.25
        // units.
        AssertShots(_left, new Vector3(0, -2.25f, 0));
        Assert.Empty(_right.Bow.Shots);

        // The list closes up: the right player's finger is now the first touch, and it still draws.
        Frames(15);
        Assert.Equal(0, _right.IndexTouch);
        Assert.True(_right.Bow.isClick);
        _device.KeyUp(KeyCode.RightControl);
        Frames(1);

        // The right finger moved through both runs of 15 frames, before and after the other
        // lifted: 30 * 6 / 40 = 4.5 units down.
        AssertShots(_right, new Vector3(0, -30 * 6f / PixelsPerUnit, 0));
        Assert.Single(_left.Bow.Shots);
    }

    [Fact]
    public void A_gamepad_unplugged_mid_draw_ends_the_draw_and_does_not_start_another_when_it_comes_back()
    {
        // The stick starts centred so that the draw's start point is the finger's resting place;
        // the next sample then gives the whole pull as the drag.
        _pads.Left = new GamepadSample(true, true, 0f, Vector2.Zero);
        Frames(1);
        _pads.Left = new GamepadSample(true, true, 0f, new Vector2(-1f, 0f));
        Frames(3);
        Assert.True(_left.Bow.isClick);

        // An empty sample stands for the missing pad. The draw ends as a release at the pulled
        // position, so the shot keeps its full length.
        _pads.Left = default;
        Frames(2);
        // A full pull is a quarter screen height: 180 px, 4.5 units.
        AssertShots(_left, new Vector3(-4.5f, 0, 0));
        Assert.False(_left.Bow.isClick);

        // This is the same sample that began a draw in the first frame; after the unplugging it
        // must not begin one.
        _pads.Left = new GamepadSample(true, true, 0f, Vector2.Zero);
        Frames(5);
        Assert.False(_left.Bow.isClick);
        Assert.False(_right.Bow.isClick);
    }

    [Fact]
    public void The_mouse_and_a_keyboard_finger_on_one_half_are_two_touches_and_the_newer_one_drives_the_fighter()
    {
        _device.Press(0, new Vector2(200, 300));
        Frames(1);
        _device.Move(0, new Vector2(150, 300));
        Frames(1);
        // The start stays where the mouse went down, (-11, -1.5) in world units, although the
        // pointer has since moved 50 px.
        Assert.Equal(WorldPoint(new Vector2(200, 300)), _left.Bow.startPos);

        _device.KeyDown(KeyCode.LeftShift);
        Frames(1);
        Assert.Equal(WorldPoint(new Vector2(319.5f, 360)), _left.Bow.startPos);

        // The mouse drag is 50 px, 1.25 units and long enough to fire, so the empty shot list
        // below shows that its release no longer reaches the bow.
        _device.Release(0);
        _device.KeyDown(KeyCode.W);
        Frames(20);
        Assert.Empty(_left.Bow.Shots);
        _device.KeyUp(KeyCode.LeftShift);
        Frames(1);

        AssertShots(_left, new Vector3(0, 20 * 6f / PixelsPerUnit, 0));
        Assert.False(_right.Bow.isClick);
        Assert.Empty(_right.Bow.Shots);
    }

    [Theory]
    [InlineData(KeyCode.LeftShift, KeyCode.D)]
    [InlineData(KeyCode.Enter, KeyCode.Left)]
    public void A_finger_pushed_into_the_middle_stays_its_own_players_and_never_draws_the_other_bow(KeyCode hold, KeyCode towardsMiddle)
    {
        var mine = hold == KeyCode.LeftShift ? _left : _right;
        var other = mine == _left ? _right : _left;
        _device.KeyDown(hold);
        Frames(1);
        _device.KeyDown(towardsMiddle);
        // The middle is about 320 px away, some 54 frames at 6 px, so most of the 300 frames push
        // against the stop. Checking in each frame also catches a draw that starts and ends in
        // between.
        for (int i = 0; i < 300; i++)
        {
            Frames(1);
            Assert.False(other.Bow.isClick);
        }
        _device.KeyUp(hold);
        Frames(1);

        // Stopped at the middle: a pixel short of it on the left, on it on the right.
        float reach = mine == _left ? 639f - 319.5f : -(960f - 640f);
        AssertShots(mine, new Vector3(reach / PixelsPerUnit, 0, 0));
        Assert.Empty(other.Bow.Shots);
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The order matters: the fingers must move before BeginFrame reads them, and the
            // touches are copied only after that, so a key change reaches the bows within the same
            // frame.
            _fingers.Update(1f / 60f, W, H);
            _input.BeginFrame(_fingers);
            int n = _input.TouchCount;
            for (int t = 0; t < n; t++)
            {
                var touch = _input.GetTouch(t);
                _touches[t] = new WorldTouch(touch.FingerId, WorldPoint(touch.Position), touch.Phase, false);
            }
            _left.Step(_touches.AsSpan(0, n));
            _right.Step(_touches.AsSpan(0, n));
        }
    }

    /// <summary>
    /// The origin is the screen centre and y is not flipped, so a larger screen y is higher in the
    /// world: (200, 300) becomes (-11, -1.5).
    /// </summary>
    private static Vector3 WorldPoint(Vector2 screen) =>
        new((screen.X - W / 2f) / PixelsPerUnit, (screen.Y - H / 2f) / PixelsPerUnit, 0f);

    private static void AssertShots(Fighter fighter, Vector3 shot)
    {
        // Shots are never cleared, so this also fails if the fighter fired earlier in the test.
        // The tolerance below absorbs rounding from the many small finger steps.
        var shots = Assert.Single(fighter.Bow.Shots);
        Assert.True(Vector3.Distance(shot, shots) < 1e-3f, $"expected a shot of {shot}, was {shots}");
    }

    private sealed class Fighter(float x)
    {
        public FakeDrawControls Bow { get; } = new();

        public int IndexTouch => Bow.Gesture.TouchIndex;

        public void Step(ReadOnlySpan<WorldTouch> touches) =>
            TwoPlayerDrawInput.Step(touches, Bow.Gesture, Bow, x, false);
    }

    private sealed class Pads : IGamepadReader
    {
        public GamepadSample Left { get; set; }

        public GamepadSample Read(int pad) => pad == VirtualFingerInput.LeftGamepad ? Left : default;
    }
}
