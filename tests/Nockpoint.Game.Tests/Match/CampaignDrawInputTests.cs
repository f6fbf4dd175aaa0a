/*
 * Feeds touches by hand to CampaignDrawInput.Step, one call per frame, and reads the result from a
 * fake that stands for the bow and its aiming line. A touch that begins sets the start point,
 * moves draw by the offset from it, and the release shoots that offset once. The gesture object
 * kept on the fake carries the state from one call to the next, so the order of the steps matters.
 * The other tests break this path with pauses, buttons, lost fingers and a second finger, and
 * check that the bow is usable afterwards.
 */
using System.Numerics;
using Nockpoint.Engine.Input;
using Nockpoint.Game.Combat.Player;

namespace Nockpoint.Game.Tests.Match;

public sealed class CampaignDrawInputTests
{
    /// <summary>
    /// Lies away from the origin, so a shot given as a point instead of an offset would not match.
    /// </summary>
    private static readonly Vector3 Press = new(-8f, -1f, 0f);

    [Fact]
    public void PressDragAndReleaseShootOnceWithTheDragAtTheReleasePoint()
    {
        var bow = new FakeDrawControls();
        Step(bow, Touch(Press, TouchPhase.Began));
        Assert.True(bow.isClick);
        Assert.Equal(Press, bow.startPos);
        Assert.Equal(Press, bow.LineStart);
        Assert.Equal(Press, bow.LineEnd);
        // Touching down only anchors the gesture; the bow is not drawn until the finger moves.
        Assert.Empty(bow.Draws);

        var held = Press + new Vector3(-1.5f, -0.5f, 0f);
        Step(bow, Touch(held, TouchPhase.Moved));
        Assert.Equal(held - Press, bow.Draws[^1]);
        Assert.Equal(Press, bow.LineStart);
        Assert.Equal(held, bow.LineEnd);

        var release = Press + new Vector3(-2f, -1f, 0f);
        Step(bow, Touch(release, TouchPhase.Ended));
        // The offset comes from the release point, (-2, -1), and not from the last move at (-1.5,
        // -0.5).
        Assert.Equal([release - Press], bow.Shots);
        Assert.False(bow.LineShown);
        Assert.False(bow.isClick);
        Assert.Equal(1, bow.ShootingPoses);
    }

    [Fact]
    public void AFingerStillHeldWhenTheBowIsReadyAgainStartsTheNextDrawWhereItIs()
    {
        var bow = new FakeDrawControls();
        Step(bow, Touch(Press, TouchPhase.Began));
        Step(bow, Touch(Press + new Vector3(-2, 0, 0), TouchPhase.Ended));
        bow.Reload();

        // A second finger came down while the bow was not ready (the fighter ignored it) and is still held.
        var second = new Vector3(-5f, 0f, 0f);
        // No Began is seen for this finger, so a held touch must be able to start a draw, with its
        // present place as the anchor.
        Step(bow, Touch(second, TouchPhase.Stationary));
        Assert.Equal(second, bow.startPos);
        Assert.Equal(second, bow.LineStart);
        Step(bow, Touch(second + new Vector3(-1, 1, 0), TouchPhase.Ended));
        // Measured from the second finger's place; the first press no longer counts.
        Assert.Equal(new Vector3(-1, 1, 0), bow.Shots[^1]);
    }

    /// <summary>
    /// The ways a gesture can go wrong. The first two spoil it from the start, so the bow is never
    /// drawn; the others let the draw begin and spoil its end.
    /// </summary>
    public enum Fault
    {
        PausedThroughout,
        BeganOverAButton,
        ReleasedWithinTheDeadZone,
        Canceled,
        ReleasedDuringAPause,
        ReleasedOverAButton,
        FingerLostWithoutARelease,
    }

    [Theory]
    [InlineData(Fault.PausedThroughout)]
    [InlineData(Fault.BeganOverAButton)]
    [InlineData(Fault.ReleasedWithinTheDeadZone)]
    [InlineData(Fault.Canceled)]
    [InlineData(Fault.ReleasedDuringAPause)]
    [InlineData(Fault.ReleasedOverAButton)]
    [InlineData(Fault.FingerLostWithoutARelease)]
    public void AFaultyGestureShootsNothingAndLeavesTheBowReadyForTheNextDraw(Fault fault)
    {
        var bow = new FakeDrawControls();
        var far = Press + new Vector3(-2f, 0.5f, 0f);
        bool pausedAtStart = fault == Fault.PausedThroughout;
        bool overAtStart = fault == Fault.BeganOverAButton;
        Step(bow, Touch(Press, TouchPhase.Began, overAtStart), pausedAtStart);
        // For the faults that come at the end, this pulls the bow well out first, so there is a
        // draw to undo.
        Step(bow, Touch(far, TouchPhase.Moved, overAtStart), pausedAtStart);
        switch (fault)
        {
            case Fault.PausedThroughout:
            case Fault.BeganOverAButton:
                Step(bow, Touch(far, TouchPhase.Ended, overAtStart), pausedAtStart);
                Assert.Empty(bow.Draws);
                break;
            case Fault.ReleasedWithinTheDeadZone:
                // The finger was far out a frame ago but ends about 0.18 from the press, so the
                // place of release decides and not the longest pull.
                Step(bow, Touch(Press + new Vector3(0.1f, -0.15f, 0f), TouchPhase.Ended));
                break;
            case Fault.Canceled:
                Step(bow, Touch(far, TouchPhase.Canceled));
                break;
            case Fault.ReleasedDuringAPause:
                Step(bow, Touch(far, TouchPhase.Ended), paused: true);
                break;
            case Fault.ReleasedOverAButton:
                Step(bow, Touch(far, TouchPhase.Ended, overInterface: true));
                break;
            case Fault.FingerLostWithoutARelease:
                // An empty touch list means the finger vanished with no Ended or Canceled, and the
                // draw must still be dropped.
                CampaignDrawInput.Step([], bow.Gesture, bow, bow, paused: false);
                break;
        }

        Assert.Empty(bow.Shots);
        Assert.False(bow.isClick);
        Assert.False(bow.LineShown);
        Assert.False(bow.drawingBow);
        Assert.True(bow.canFire);

        // The next ordinary gesture draws and shoots as usual.
        Step(bow, Touch(Press, TouchPhase.Began));
        // There is no move between press and release, so the release alone has to be enough for a
        // shot.
        Step(bow, Touch(far, TouchPhase.Ended));
        Assert.Equal([far - Press], bow.Shots);
    }

    [Fact]
    public void ADrawGoingOverAButtonHoldsStillAndGoesOnWhenItComesBack()
    {
        var bow = new FakeDrawControls();
        Step(bow, Touch(Press, TouchPhase.Began));
        Step(bow, Touch(Press + new Vector3(-1, 0, 0), TouchPhase.Moved));
        Step(bow, Touch(Press + new Vector3(-3, 4, 0), TouchPhase.Moved, overInterface: true));
        // The move to (-3, 4) happened over the interface and is ignored: the draw and the line
        // keep their last values until the finger is clear of it.
        Assert.Equal(new Vector3(-1, 0, 0), bow.Draws[^1]);
        Assert.Equal(Press + new Vector3(-1, 0, 0), bow.LineEnd);

        Step(bow, Touch(Press + new Vector3(-2, 0, 0), TouchPhase.Ended));
        Assert.Equal([new Vector3(-2, 0, 0)], bow.Shots);
    }

    [Fact]
    public void ASecondFingerTappingAButtonLeavesTheFirstFingersDrawAsItWas()
    {
        var bow = new FakeDrawControls();
        var pulled = Press + new Vector3(-2, -1, 0);
        var button = new Vector3(-14f, -8f, 0f);
        Step(bow, Touch(Press, TouchPhase.Began));
        Step(bow, Touch(pulled, TouchPhase.Moved));

        // The first finger rests while finger 1 presses and releases on a button in two frames.
        // Its Ended must not be taken for the end of finger 0's draw.
        CampaignDrawInput.Step([Touch(pulled, TouchPhase.Stationary), new WorldTouch(1, button, TouchPhase.Began, true)], bow.Gesture, bow, bow, false);
        CampaignDrawInput.Step([Touch(pulled, TouchPhase.Stationary), new WorldTouch(1, button, TouchPhase.Ended, true)], bow.Gesture, bow, bow, false);
        Assert.True(bow.isClick);
        Assert.Empty(bow.Shots);

        Step(bow, Touch(pulled + new Vector3(-1, 0, 0), TouchPhase.Ended));
        // The pull of (-2, -1) and the last move of (-1, 0) add up to (-3, -1), still measured
        // from the first press.
        Assert.Equal([new Vector3(-3, -1, 0)], bow.Shots);
    }

    /// <summary>
    /// The finger is number 0 in each call; a test that needs another one builds its touch itself.
    /// </summary>
    private static WorldTouch Touch(Vector3 point, TouchPhase phase, bool overInterface = false) => new(0, point, phase, overInterface);

    /// <summary>
    /// The fake is passed twice because it fills both of the roles Step asks for.
    /// </summary>
    private static void Step(FakeDrawControls bow, WorldTouch touch, bool paused = false) =>
        CampaignDrawInput.Step([touch], bow.Gesture, bow, bow, paused);
}
