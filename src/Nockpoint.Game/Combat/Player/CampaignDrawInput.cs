using Nockpoint.Engine.Input;

namespace Nockpoint.Game.Combat.Player;

/// <summary>
/// The campaign's draw: the newest touch pulls player one's bow. A touch that begins presses (a new draw starts
/// there, the drag line with it), each later frame drags, the release shoots with the drag at the release point.
/// </summary>
public static class CampaignDrawInput
{
    /// <summary>
    /// One frame. While <paramref name="paused"/>, or while the newest touch is over the interface, no draw starts
    /// or moves; if that touch ends meanwhile as the only one, the draw is cancelled, so nothing is left half drawn.
    /// A second finger tapping a button (heal, shield, pause) leaves the first finger's draw as it was.
    /// </summary>
    public static void Step(ReadOnlySpan<WorldTouch> touches, DrawGesture draw, IDrawControls bow, IDragLine? line, bool paused)
    {
        if (touches.Length == 0)
        {
            // A finger lost without a release (the input was reset): end its draw rather than leave the bow pulled.
            draw.Cancel(bow, line);
            return;
        }

        var touch = touches[^1];
        if (paused || touch.OverInterface || touch.Phase == TouchPhase.Canceled)
        {
            if (touch.HasEnded && (touches.Length == 1 || paused)) draw.Cancel(bow, line);
            return;
        }

        var p = touch.Point;
        if (touch.Phase == TouchPhase.Began) draw.Press(bow, line, p);
        else draw.Drag(bow, line, p);
        if (touch.Phase == TouchPhase.Ended) draw.Release(bow, line, p);
    }
}
