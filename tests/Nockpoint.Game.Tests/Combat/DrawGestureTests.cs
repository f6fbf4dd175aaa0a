/*
 * Feeds presses, drags, releases and cancels to the gesture of a FakeDrawControls, which is passed
 * as both of the gesture's controls and records pulls, shots, rests, poses and the aiming line.
 * Points go in and offsets from the press come out: a press at A and a drag to A + Pull draw the
 * bow by Pull. However a draw ends, the phase must be Idle again and the line hidden.
 */
using System.Numerics;
using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.Tests.Match;

namespace Nockpoint.Game.Tests.Combat;

/// <summary>The player's draw: press, drag, release and cancel over a bow with the bow's own release rules.</summary>
public sealed class DrawGestureTests
{
    private static readonly Vector3 A = new(-8f, -1f, 0f);
    private static readonly Vector3 B = new(-5f, 2f, 0f);
    private static readonly Vector3 Pull = new(-2f, -1f, 0f);

    public enum Ending
    {
        Release,
        ReleaseInTheDeadZone,
        Cancel,
        SecondPressThenRelease,
    }

    /// <summary>
    /// A draw ends in either a shot or a rest: rested is true just where shots is 0.
    /// </summary>
    [Theory]
    [InlineData(Ending.Release, 1, false)]
    [InlineData(Ending.ReleaseInTheDeadZone, 0, true)]
    [InlineData(Ending.Cancel, 0, true)]
    [InlineData(Ending.SecondPressThenRelease, 1, false)]
    public void ADrawEndsIdleWithAShotOnlyWhenReleasedFarEnough(Ending ending, int shots, bool rested)
    {
        var bow = new FakeDrawControls();
        var draw = bow.Gesture;
        draw.Press(bow, bow, A);
        draw.Drag(bow, bow, A + Pull);
        Assert.Equal(DrawPhase.Drawing, draw.Phase);
        Assert.Equal([Pull], bow.Draws);
        Assert.Equal(A + Pull, bow.LineEnd);

        switch (ending)
        {
            case Ending.Release:
                draw.Release(bow, bow, A + Pull);
                Assert.Equal([Pull], bow.Shots);
                break;
            case Ending.ReleaseInTheDeadZone:
                // The last drag was a full Pull away, so it is the release point, 0.1 from the
                // start, that decides.
                draw.Release(bow, bow, A + new Vector3(0.1f, 0f, 0f));
                break;
            case Ending.Cancel:
                draw.Cancel(bow, bow);
                break;
            case Ending.SecondPressThenRelease:
                // A second press while drawing starts the draw again from where it came down.
                draw.Press(bow, bow, B);
                Assert.Equal(B, draw.Start);
                Assert.Equal(B, bow.LineStart);
                // Measured from the first press at A, this release would give (1, 2, 0) and not
                // Pull.
                draw.Release(bow, bow, B + Pull);
                Assert.Equal([Pull], bow.Shots);
                break;
        }

        Assert.Equal(DrawPhase.Idle, draw.Phase);
        Assert.Equal(shots, bow.Shots.Count);
        Assert.Equal(rested ? 1 : 0, bow.Rests);
        Assert.False(bow.LineShown);
        Assert.False(bow.drawingBow);
    }

    [Fact]
    public void ReleasingOrCancellingWhenIdleDoesNothingAndAHeldFingerFirstSeenStartsTheDraw()
    {
        var bow = new FakeDrawControls();
        var draw = bow.Gesture;
        draw.Release(bow, bow, A);
        draw.Cancel(bow, bow);
        Assert.Empty(bow.Shots);
        Assert.Equal(0, bow.Rests);
        Assert.Equal(0, bow.ShootingPoses);

        // With no press before it, the drag itself becomes the start. No pull exists yet, so the
        // bow takes its pose but Draws stays empty.
        draw.Drag(bow, bow, B);

        Assert.True(draw.IsDrawing);
        Assert.Equal(B, draw.Start);
        Assert.Empty(bow.Draws);
        Assert.Equal(1, bow.ShootingPoses);
    }
}
