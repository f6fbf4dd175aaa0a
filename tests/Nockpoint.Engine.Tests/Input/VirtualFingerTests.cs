/*
 * Checks a single VirtualFinger: where it goes down, how fast it moves, where it stops and how its
 * touch ends. Tests call Update once per frame with the hold state, a direction, the frame time
 * and the window size, then read Position directly or pass the finger through InputState to see
 * touch phases. Update returns whether the finger is down. The expected positions rest on a speed
 * of half the window height per second, which is 360 pixels a second, or 6 a frame, at height 720.
 */
using System.Numerics;
using Nockpoint.Engine.Input;

namespace Nockpoint.Engine.Tests.Input;

public class VirtualFingerTests
{
    private const int W = 1280, H = 720;
    private const float Frame = 1f / 60f;
    /// <summary>
    /// The left half spans x 0 to 639, so its centre is 639 / 2 = 319.5; the right half spans 640
    /// to 1280, centre 960. Both sit at half the height.
    /// </summary>
    private static readonly Vector2 LeftCentre = new(319.5f, 360f);
    private static readonly Vector2 RightCentre = new(960f, 360f);

    [Fact]
    public void Holding_puts_the_finger_down_at_the_half_centre_and_letting_go_ends_the_touch_where_it_was()
    {
        var finger = new VirtualFinger(7, ScreenSide.Left);
        var input = new InputState();

        Assert.True(finger.Update(true, Vector2.Zero, Frame, W, H));
        input.BeginFrame(new FingerSource(finger));
        Assert.Equal(new Touch(7, LeftCentre, Vector2.Zero, TouchPhase.Began), input.GetTouch(0));

        finger.Update(true, new Vector2(-1, 0), Frame, W, H);
        input.BeginFrame(new FingerSource(finger));
        Assert.Equal(TouchPhase.Moved, input.GetTouch(0).Phase);
        var lifted = input.GetTouch(0).Position;

        // The direction is still pushed in the frame that lets go, and the finger must not take
        // that last step: the touch ends at the position it had before.
        Assert.False(finger.Update(false, new Vector2(-1, 0), Frame, W, H));
        input.BeginFrame(new FingerSource(finger));
        Assert.Equal((TouchPhase.Ended, lifted), (input.GetTouch(0).Phase, input.GetTouch(0).Position));

        finger.Update(false, Vector2.Zero, Frame, W, H);
        input.BeginFrame(new FingerSource(finger));
        Assert.Equal(0, input.TouchCount);

        // Held again, it starts over at the centre.
        finger.Update(true, Vector2.Zero, Frame, W, H);
        input.BeginFrame(new FingerSource(finger));
        Assert.Equal((TouchPhase.Began, LeftCentre), (input.GetTouch(0).Phase, input.GetTouch(0).Position));
    }

    /// <summary>
    /// Fifteen frames are 0.25 s, and 360 * 0.25 = 90 pixels. The diagonal is scaled to the same
    /// length, so each axis gets 90 / √2 = 63.6396.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 90f, 0f)]
    [InlineData(0f, -1f, 0f, -90f)]
    [InlineData(-1f, 1f, -63.6396f, 63.6396f)] // a diagonal is no faster
    [InlineData(0f, 0f, 0f, 0f)]
    public void The_finger_moves_half_a_screen_height_a_second(float x, float y, float dx, float dy)
    {
        var finger = Down(ScreenSide.Right);
        for (int i = 0; i < 15; i++) finger.Update(true, new Vector2(x, y), Frame, W, H);

        AssertNear(RightCentre + new Vector2(dx, dy), finger.Position);
    }

    [Fact]
    public void The_speed_follows_the_window_height()
    {
        var finger = Down(ScreenSide.Left, 640, 360);
        for (int i = 0; i < 15; i++) finger.Update(true, new Vector2(0, 1), Frame, 640, 360);

        // At height 360 the speed is 180 pixels a second, so 0.25 s gives 45. The left half now
        // spans 0 to 319, centre 159.5.
        AssertNear(new Vector2(159.5f, 180f + 45f), finger.Position);
    }

    [Theory]
    [InlineData(ScreenSide.Left, 1f, 0f, 639f, 360f)]  // stops a pixel short of the middle, on its own side
    [InlineData(ScreenSide.Left, -1f, -1f, 0f, 0f)]
    [InlineData(ScreenSide.Right, -1f, 0f, 640f, 360f)]
    [InlineData(ScreenSide.Right, 1f, 1f, 1280f, 720f)]
    public void A_finger_pushed_past_its_half_or_the_window_edge_stops_there(ScreenSide side, float x, float y, float endX, float endY)
    {
        var finger = Down(side);
        // Ten seconds of pushing would cover 3600 pixels, far past any edge, so the finger ends on
        // the limit.
        for (int i = 0; i < 600; i++)
        {
            finger.Update(true, new Vector2(x, y), Frame, W, H);
            // The middle itself, x = 640, belongs to the right half, hence < on one side and >= on
            // the other.
            Assert.True(side == ScreenSide.Left ? finger.Position.X < W / 2f : finger.Position.X >= W / 2f, $"crossed the middle at {finger.Position}");
        }

        Assert.Equal(new Vector2(endX, endY), finger.Position);
    }

    [Fact]
    public void A_window_made_smaller_mid_hold_pulls_the_finger_into_its_new_half()
    {
        var finger = Down(ScreenSide.Right);
        for (int i = 0; i < 600; i++) finger.Update(true, new Vector2(1, 1), Frame, W, H);

        // The finger stood at (1280, 720). With no direction given, it is the new window size
        // alone that pulls it in.
        finger.Update(true, Vector2.Zero, Frame, 800, 400);

        Assert.Equal(new Vector2(800, 400), finger.Position);
    }

    [Fact]
    public void A_long_stalled_frame_moves_the_finger_no_further_than_a_tenth_of_a_second()
    {
        var finger = Down(ScreenSide.Left);
        // The 5 s frame counts as 0.1 s: 360 * 0.1 = 36 pixels instead of 1800.
        finger.Update(true, new Vector2(0, -1), 5f, W, H);

        AssertNear(LeftCentre - new Vector2(0, 36f), finger.Position);
    }

    [Fact]
    public void A_finger_not_yet_allowed_down_waits_and_goes_down_when_it_may()
    {
        var finger = new VirtualFinger(1, ScreenSide.Left);
        Assert.False(finger.Update(true, Vector2.Zero, Frame, W, H, mayPutDown: false));
        Assert.False(finger.IsDown);
        // Write returns how many samples it filled in, and a waiting finger gives none.
        Assert.Equal(0, finger.Write(new PointerSample[1]));

        Assert.True(finger.Update(true, Vector2.Zero, Frame, W, H, mayPutDown: true));
        Assert.True(finger.IsDown);
    }

    private static VirtualFinger Down(ScreenSide side, int width = W, int height = H)
    {
        // The first held frame, with no direction, leaves the finger exactly on the centre, so
        // movement is counted from the next Update.
        var finger = new VirtualFinger(1, side);
        finger.Update(true, Vector2.Zero, Frame, width, height);
        return finger;
    }

    /// <summary>
    /// Many small float steps add up to a slight error, so positions reached by moving are compared
    /// within 0.01 pixel.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, was {actual}");
}
