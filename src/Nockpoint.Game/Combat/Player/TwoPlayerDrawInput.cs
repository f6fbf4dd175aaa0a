using Nockpoint.Engine.Input;

namespace Nockpoint.Game.Combat.Player;

/// <summary>
/// The two-player match's draw: each fighter reacts only to a new touch on its own half of the screen, then follows
/// that finger until it lifts, so both players can draw at once. Of the touches that began this frame, the newest on
/// the fighter's half presses, so two players pressing in the same frame both draw.
/// </summary>
public static class TwoPlayerDrawInput
{
    /// <summary>
    /// One frame for the fighter at world x <paramref name="fighterX"/>. The drawing finger is found again by its id
    /// (the list closes up when an earlier finger lifts). While <paramref name="paused"/>, or while the fighter's own
    /// finger is over the interface, the draw neither starts nor moves, and a finger lifted then cancels the draw.
    /// </summary>
    public static void Step(ReadOnlySpan<WorldTouch> touches, DrawGesture draw, IDrawControls bow, float fighterX, bool paused)
    {
        if (touches.Length == 0)
        {
            draw.Cancel(bow, null);
            return;
        }

        int newest = paused ? -1 : NewestBegunOnHalf(touches, fighterX);
        if (newest >= 0) draw.Press(bow, null, touches[newest].Point, touches[newest].FingerId);
        if (!draw.IsDrawing) return;

        int index = IndexOf(touches, draw.FingerId);
        if (index < 0)
        {
            // The finger went without a release we saw: end the draw rather than leave the bow pulled.
            draw.TouchIndex = 0;
            draw.Cancel(bow, null);
            return;
        }
        draw.TouchIndex = index;

        var touch = touches[index];
        if (paused || touch.OverInterface || touch.Phase == TouchPhase.Canceled)
        {
            if (touch.HasEnded) draw.Cancel(bow, null);
            return;
        }

        draw.Drag(bow, null, touch.Point);
        if (touch.Phase == TouchPhase.Ended) draw.Release(bow, null, touch.Point);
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
