using System.Numerics;
using Nockpoint.Engine.Input;

namespace Nockpoint.Game.Combat.Player;

/// <summary>
/// The campaign's draw: the newest touch pulls player one's bow. A touch that begins resets the bow for a new
/// draw; the first frame of a draw marks its start (the drag line starts there); each later frame poses the bow
/// with the finger minus the start; the release shoots with the drag at the release point.
/// </summary>
public static class CampaignDrawInput
{
    /// <summary>
    /// One frame. While <paramref name="paused"/>, or while the newest touch is over the interface, no draw starts
    /// or moves; if that touch ends meanwhile, the draw ends without a shot, so nothing is left half drawn.
    /// </summary>
    public static void Step(ReadOnlySpan<WorldTouch> touches, IDrawControls c, IDragLine? line, bool paused)
    {
        if (touches.Length == 0)
        {
            // A finger lost without a release (the input was reset): end its draw rather than leave the bow pulled.
            if (c.isClick) Cancel(c, line);
            return;
        }

        var touch = touches[^1];
        if (paused || touch.OverInterface || touch.Phase == TouchPhase.Canceled)
        {
            if (touch.HasEnded && c.isClick) Cancel(c, line);
            return;
        }

        if (touch.Phase == TouchPhase.Began)
        {
            c.isClick = false;
            c.isInitial = true;
        }

        var p = touch.Point;
        if (c.isClick)
        {
            line?.Follow(p);
            if (c.drawingBow) c.ContinueBowDraw(p - c.startPos, false);
        }
        else
        {
            c.OnShooting();
            c.isClick = true;
            line?.Begin(p);
            if (c.isInitial)
            {
                c.isInitial = false;
                c.drawingBow = true;
                c.startPos = p;
            }
        }

        if (touch.Phase == TouchPhase.Ended)
        {
            line?.Hide();
            c.isClick = false;
            if (c.drawingBow) c.FireArrow(p - c.startPos, false);
            // Still ready means the bow launched nothing (too short a drag): put it back to rest.
            if (c.canFire) c.ReturnToRest();
        }
    }

    /// <summary>Ends a draw in progress without a shot: the line hides and the bow is ready for a new touch.</summary>
    public static void Cancel(IDrawControls c, IDragLine? line)
    {
        line?.Hide();
        c.isClick = false;
        if (c.drawingBow) c.FireArrow(Vector3.Zero, false);
        c.ReturnToRest();
    }
}
