/*
 * Feeds TwoPlayerDrawInput touch lists written out by hand, one list per frame, and reads the
 * outcome from two fake bows. Frame hands the same list to the left and the right fighter, so a
 * test can show both that a touch reaches its own side and that it leaves the other alone. Gesture
 * and bow state carry over between Frame calls, so the calls must follow a touch through its life:
 * Began, then Moved or Stationary, then Ended.
 */
using System.Numerics;
using Nockpoint.Engine.Input;
using Nockpoint.Game.Combat.Player;

namespace Nockpoint.Game.Tests.Match;

public sealed class TwoPlayerDrawInputTests
{
    /// <summary>
    /// The sign of x sets the half: touches left of zero drive this fighter, those right of zero
    /// the other.
    /// </summary>
    private readonly Fighter _left = new(-10f);
    private readonly Fighter _right = new(10f);

    [Fact]
    public void EachHalfDrivesOnlyItsOwnFighterAndBothDrawAtOnce()
    {
        var a = new Vector3(-6, 0, 0);
        var b = new Vector3(6, 1, 0);
        Frame(Touch(1, a, TouchPhase.Began));
        Assert.True(_left.Bow.isClick);
        Assert.False(_right.Bow.isClick);

        Frame(Touch(1, a, TouchPhase.Stationary), Touch(2, b, TouchPhase.Began));
        Assert.Equal(b, _right.Bow.startPos);
        Assert.Equal(a, _left.Bow.startPos);

        // The right finger lifts 2 across and 1 below its start, a drag of about 2.24, well over
        // the 0.2 the fake bow needs to record a shot.
        Frame(Touch(1, a + new Vector3(-2, 0, 0), TouchPhase.Moved), Touch(2, b + new Vector3(2, -1, 0), TouchPhase.Ended));
        Assert.Equal([new Vector3(2, -1, 0)], _right.Bow.Shots);
        Assert.Empty(_left.Bow.Shots);
        Assert.Equal(new Vector3(-2, 0, 0), _left.Bow.Draws[^1]);

        Frame(Touch(1, a + new Vector3(-2, -1, 0), TouchPhase.Ended));
        Assert.Equal([new Vector3(-2, -1, 0)], _left.Bow.Shots);
        Assert.Single(_right.Bow.Shots);
    }

    [Fact]
    public void AFingerIsFollowedByItsIdWhenAnEarlierFingerLifts()
    {
        var right = new Vector3(3, 0, 0);
        var mine = new Vector3(-6, 0, 0);
        Frame(Touch(1, right, TouchPhase.Began));
        Frame(Touch(1, right, TouchPhase.Stationary), Touch(2, mine, TouchPhase.Began));
        // Finger 3 lands on the spot finger 1 still holds and takes over the right draw, so the
        // right fighter's one shot runs from x 3 to x 7.
        Frame(Touch(1, right, TouchPhase.Stationary), Touch(2, mine, TouchPhase.Stationary), Touch(3, right, TouchPhase.Began));
        Frame(Touch(1, right, TouchPhase.Ended), Touch(2, mine + new Vector3(-1, 0, 0), TouchPhase.Moved), Touch(3, right, TouchPhase.Stationary));
        // A lifted finger is still listed in its Ended frame, so finger 2 keeps index 1 until the
        // next one.
        Assert.Equal(1, _left.IndexTouch);

        // The list closes up: the left fighter's finger is now first, and index 1 is the right fighter's finger.
        Frame(Touch(2, mine + new Vector3(-1.5f, 0, 0), TouchPhase.Moved), Touch(3, right + new Vector3(4, 0, 0), TouchPhase.Moved));
        Assert.Equal(0, _left.IndexTouch);
        Assert.Equal(new Vector3(-1.5f, 0, 0), _left.Bow.Draws[^1]);

        Frame(Touch(2, mine + new Vector3(-2, -1, 0), TouchPhase.Ended), Touch(3, right + new Vector3(4, 0, 0), TouchPhase.Ended));
        Assert.Equal([new Vector3(-2, -1, 0)], _left.Bow.Shots);
        Assert.Equal([new Vector3(4, 0, 0)], _right.Bow.Shots);
    }

    [Fact]
    public void TwoFingersDownInOneFrameEachStartTheirOwnSidesDraw()
    {
        Frame(Touch(1, new Vector3(-6, 0, 0), TouchPhase.Began), Touch(2, new Vector3(6, 0, 0), TouchPhase.Began));
        Assert.True(_left.Bow.isClick);
        Assert.True(_right.Bow.isClick);

        Frame(Touch(1, new Vector3(-8, -1, 0), TouchPhase.Ended), Touch(2, new Vector3(8, -1, 0), TouchPhase.Ended));
        Assert.Single(_left.Bow.Shots);
        Assert.Single(_right.Bow.Shots);
    }

    [Fact]
    public void OfTwoFingersDownInOneFrameOnOneHalfTheLaterDraws()
    {
        Frame(Touch(1, new Vector3(-6, 0, 0), TouchPhase.Began), Touch(2, new Vector3(-3, 2, 0), TouchPhase.Began));
        Frame(Touch(1, new Vector3(-6, 0, 0), TouchPhase.Ended), Touch(2, new Vector3(-5, 1, 0), TouchPhase.Moved));
        // Finger 1 lifts without having moved, which the fake bow would not record as a shot
        // anyway, so isClick is the check that tells the two fingers apart.
        Assert.True(_left.Bow.isClick, "the finger that lifted was not the one drawing");
        Assert.Empty(_left.Bow.Shots);
        Assert.False(_right.Bow.isClick);
    }

    [Fact]
    public void AReleaseDuringAPauseEndsTheDrawWithoutAShot()
    {
        var a = new Vector3(-6, 0, 0);
        Frame(Touch(1, a, TouchPhase.Began));
        Frame(paused: true, Touch(1, a + new Vector3(-2, 0, 0), TouchPhase.Ended));
        Assert.Empty(_left.Bow.Shots);
        Assert.False(_left.Bow.isClick);
        // StartDraw set this flag, and with no shot recorded only ReturnToRest can have cleared
        // it.
        Assert.False(_left.Bow.drawingBow);
    }

    private void Frame(params WorldTouch[] touches) => Frame(false, touches);

    private void Frame(bool paused, params WorldTouch[] touches)
    {
        _left.Step(touches, paused);
        _right.Step(touches, paused);
    }

    private static WorldTouch Touch(int finger, Vector3 point, TouchPhase phase) => new(finger, point, phase, false);

    private sealed class Fighter(float x)
    {
        public FakeDrawControls Bow { get; } = new();

        /// <summary>
        /// A place in the current touch array, not a finger id, so it may change while the same
        /// finger goes on drawing.
        /// </summary>
        public int IndexTouch => Bow.Gesture.TouchIndex;

        public void Step(WorldTouch[] touches, bool paused) =>
            TwoPlayerDrawInput.Step(touches, Bow.Gesture, Bow, x, paused);
    }
}
