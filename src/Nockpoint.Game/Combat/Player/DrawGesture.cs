using System.Numerics;

namespace Nockpoint.Game.Combat.Player;

/// <summary>
/// A player's draw as one state machine: a press starts it where the finger is (a second press starts it afresh),
/// a drag poses the bow with the finger minus the start, a release shoots with the drag at the release point, and a
/// cancel ends it without a shot. The input readers turn touches into these four; the bow does the rest.
/// </summary>
public sealed class DrawGesture
{
    public DrawPhase Phase { get; private set; }

    public bool IsDrawing => Phase == DrawPhase.Drawing;

    /// <summary>World point where the draw began.</summary>
    public Vector3 Start { get; private set; }

    /// <summary>The finger drawing, for readers that follow one finger among several; -1 when none is known.</summary>
    public int FingerId { get; private set; } = -1;

    /// <summary>Where the drawing finger is in this frame's touch list; kept by the two-player reader.</summary>
    public int TouchIndex { get; set; }

    /// <summary>A finger comes down at <paramref name="point"/>: the draw starts there, whatever was drawn before.</summary>
    public void Press(IDrawControls bow, IDragLine? line, Vector3 point, int fingerId = -1)
    {
        Phase = DrawPhase.Drawing;
        Start = point;
        FingerId = fingerId;
        bow.OnShooting();
        line?.Begin(point);
        bow.StartDraw();
    }

    /// <summary>The finger is at <paramref name="point"/>; a finger first seen held starts the draw there.</summary>
    public void Drag(IDrawControls bow, IDragLine? line, Vector3 point)
    {
        if (!IsDrawing)
        {
            Press(bow, line, point, FingerId);
            return;
        }
        line?.Follow(point);
        if (bow.drawingBow) bow.ContinueBowDraw(point - Start, false);
    }

    /// <summary>The finger lifts at <paramref name="point"/>: the bow shoots, or rests if the drag was too short.</summary>
    public void Release(IDrawControls bow, IDragLine? line, Vector3 point)
    {
        if (!IsDrawing) return;
        End(line);
        if (bow.drawingBow) bow.FireArrow(point - Start, false);
        // Still ready means the bow launched nothing (too short a drag): put it back to rest.
        if (bow.canFire) bow.ReturnToRest();
    }

    /// <summary>The draw ends without a shot (paused, over the interface, the finger lost): the bow rests, ready for a new press.</summary>
    public void Cancel(IDrawControls bow, IDragLine? line)
    {
        if (!IsDrawing) return;
        End(line);
        if (bow.drawingBow) bow.FireArrow(Vector3.Zero, false);
        bow.ReturnToRest();
    }

    private void End(IDragLine? line)
    {
        line?.Hide();
        Phase = DrawPhase.Idle;
        FingerId = -1;
    }
}
