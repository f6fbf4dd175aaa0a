/*
 * Checks GamepadFinger, which turns a pad's button or trigger and its stick into one finger on a
 * half of the screen. A press puts the finger down at the anchor, the stick then pulls it away,
 * and letting go ends the touch. Some tests read the finger straight after Update; others go
 * through Frame, which feeds it into an InputState so that the touch phases can be seen. The
 * fields start fresh for each case, because xUnit makes a new instance of the class every time.
 */
using System.Numerics;
using Nockpoint.Engine.Input;

namespace Nockpoint.Engine.Tests.Input;

public class GamepadFingerTests
{
    private const int W = 1280, H = 720;
    /// <summary>
    /// Halfway between x 0 and 639, the columns of the left half, and halfway down the height of
    /// 720.
    /// </summary>
    private static readonly Vector2 Anchor = new(319.5f, 360f);

    private readonly GamepadFinger _finger = new(5, ScreenSide.Left);
    private readonly InputState _input = new();

    [Theory]
    [InlineData(true, 0f, true)]
    [InlineData(false, 1f, true)]
    [InlineData(false, 0.6f, true)]
    [InlineData(false, 0.5f, false)] // an unmapped pad reads its trigger half-way: not a press
    [InlineData(false, 0f, false)]
    public void The_button_or_a_pulled_trigger_puts_the_finger_down_at_the_anchor(bool button, float trigger, bool down)
    {
        // The stick is already deflected here, yet the finger must land on the anchor: the frame
        // of the press ignores the pull.
        Assert.Equal(down, _finger.Update(Pad(button, trigger, new Vector2(0.4f, 0.4f)), W, H));

        Assert.Equal(down, _finger.IsDown);
        if (down) Assert.Equal(Anchor, _finger.Position);
    }

    /// <summary>
    /// A full pull is 720 / 4 = 180 px. The dead zone comes to 0.15, since (0.575 - 0.15) / (1 -
    /// 0.15) = 0.5 gives the 90 px expected. The corner keeps the length of 180, so each axis gets
    /// 180 / √2, about 127.28.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, -180f, 0f)]         // full deflection: a full draw of a quarter screen height
    [InlineData(0f, 1f, 0f, 180f)]
    [InlineData(0.575f, 0f, 90f, 0f)]        // past the dead zone the pull grows from 0
    [InlineData(0.1f, -0.1f, 0f, 0f)]        // inside the dead zone: at rest
    [InlineData(1f, 1f, 127.2792f, 127.2792f)] // a square gate's corner pulls no further than full
    public void The_stick_pulls_the_finger_from_the_anchor(float x, float y, float dx, float dy)
    {
        // The first update only presses; the pull shows from the second one on.
        _finger.Update(Pad(true, 0, Vector2.Zero), W, H);
        _finger.Update(Pad(true, 0, new Vector2(x, y)), W, H);

        AssertNear(Anchor + new Vector2(dx, dy), _finger.Position);
    }

    [Fact]
    public void Letting_go_ends_the_touch_at_the_pulled_point()
    {
        Frame(Pad(true, 0, Vector2.Zero));
        Frame(Pad(true, 0, new Vector2(-1, -1)));
        var pulled = _input.GetTouch(0).Position;
        Assert.NotEqual(Anchor, pulled);

        // The stick is still held over as the button comes up, so the end point must be the pulled
        // one and not the anchor.
        Frame(Pad(false, 0, new Vector2(-1, -1)));
        Assert.Equal((TouchPhase.Ended, pulled), (_input.GetTouch(0).Phase, _input.GetTouch(0).Position));
        Frame(Pad(false, 0, Vector2.Zero));
        Assert.Equal(0, _input.TouchCount);
    }

    [Fact]
    public void A_pad_unplugged_mid_draw_ends_its_touch_and_draws_again_only_after_a_fresh_press()
    {
        Frame(Pad(true, 0, Vector2.Zero));
        Frame(Pad(true, 0, new Vector2(-0.5f, 0)));

        // A default sample is what a slot with no pad reads.
        Frame(default);
        Assert.Equal(TouchPhase.Ended, _input.GetTouch(0).Phase);
        Frame(default);
        Assert.Equal(0, _input.TouchCount);

        // Plugged back in with the button still down: no draw starts by itself.
        Frame(Pad(true, 0, Vector2.Zero));
        Assert.Equal(0, _input.TouchCount);
        Frame(Pad(false, 0, Vector2.Zero));
        Frame(Pad(true, 0, Vector2.Zero));
        Assert.Equal((TouchPhase.Began, Anchor), (_input.GetTouch(0).Phase, _input.GetTouch(0).Position));
    }

    [Fact]
    public void A_pull_longer_than_the_half_stops_at_its_edge()
    {
        // This reach would carry the finger far into the left half; it must stop at x 640, the
        // first column of its own.
        var right = new GamepadFinger(6, ScreenSide.Right) { DrawReach = 2f };
        right.Update(Pad(true, 0, Vector2.Zero), W, H);
        right.Update(Pad(true, 0, new Vector2(-1, 0)), W, H);

        Assert.Equal(new Vector2(640, 360), right.Position);
    }

    [Fact]
    public void A_dead_zone_of_one_or_more_is_refused()
    {
        // At 1 no deflection could lie past the dead zone.
        Assert.Throws<ArgumentOutOfRangeException>(() => _finger.DeadZone = 1f);
    }

    /// <summary>
    /// The finger is updated before the input reads it, so each touch phase shows in the same frame
    /// as its sample.
    /// </summary>
    private void Frame(GamepadSample pad)
    {
        _finger.Update(pad, W, H);
        _input.BeginFrame(new FingerSource(_finger));
    }

    private static GamepadSample Pad(bool button, float trigger, Vector2 stick) => new(true, button, trigger, stick);

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, was {actual}");
}
