using Nockpoint.Engine.Input;

namespace Nockpoint.Game.Combat.Player;

/// <summary>
/// The two-player match's draw: each fighter reacts only to a new touch on its own half of the screen, then follows
/// that finger until it lifts, so both players can draw at once. Of the touches that began this frame, the newest on
/// the fighter's half starts its draw, so two players pressing in the same frame both draw.
/// </summary>
public static class TwoPlayerDrawInput
{
    /// <summary>
    /// One frame for the fighter at world x <paramref name="fighterX"/>. <paramref name="indexTouch"/> is the index of
    /// its finger in this frame's list and <paramref name="fingerId"/> that finger's id, kept between frames: the list
    /// closes up when an earlier finger lifts, so the finger is found again by its id. While <paramref name="paused"/>,
    /// or while the fighter's own finger is over the interface, the draw neither starts nor moves, and a finger
    /// lifted then ends the draw without a shot.
    /// </summary>
    public static void Step(ReadOnlySpan<WorldTouch> touches, IDrawControls c, float fighterX, bool paused, ref int indexTouch, ref int fingerId)
    {
        if (touches.Length == 0)
        {
            if (c.isClick) CampaignDrawInput.Cancel(c, null);
            return;
        }

        int newest = paused ? -1 : NewestBegunOnHalf(touches, fighterX);
        if (newest >= 0)
        {
            var fresh = touches[newest];
            c.isClick = false;
            c.isInitial = true;
            indexTouch = newest;
            fingerId = fresh.FingerId;
            c.isClick = true;
            c.OnShooting();
            if (c.isInitial)
            {
                c.isInitial = false;
                c.drawingBow = true;
                c.startPos = fresh.Point;
            }
        }

        if (!c.isClick) return;

        indexTouch = IndexOf(touches, fingerId);
        if (indexTouch < 0)
        {
            // The finger went without a release we saw: end the draw rather than leave the bow pulled.
            indexTouch = 0;
            CampaignDrawInput.Cancel(c, null);
            return;
        }

        var touch = touches[indexTouch];
        if (paused || touch.OverInterface || touch.Phase == TouchPhase.Canceled)
        {
            if (touch.HasEnded) CampaignDrawInput.Cancel(c, null);
            return;
        }

        var diff = touch.Point - c.startPos;
        if (c.drawingBow) c.ContinueBowDraw(diff, false);
        if (touch.Phase == TouchPhase.Ended)
        {
            if (c.drawingBow) c.FireArrow(diff, false);
            c.isClick = false;
            if (c.canFire) c.ReturnToRest();
        }
    }

    private static int NewestBegunOnHalf(ReadOnlySpan<WorldTouch> touches, float fighterX)
    {
        for (int i = touches.Length - 1; i >= 0; i--)
        {
            var t = touches[i];
            if (t.Phase == TouchPhase.Began && !t.OverInterface && PlayerSide.SameHalf(t.Point.X, fighterX)) return i;
        }
        return -1;
    }

    private static int IndexOf(ReadOnlySpan<WorldTouch> touches, int fingerId)
    {
        for (int i = 0; i < touches.Length; i++)
        {
            if (touches[i].FingerId == fingerId) return i;
        }
        return -1;
    }
}
