using System.Numerics;
using Nockpoint.Game.Combat.Player;

namespace Nockpoint.Game.Tests.Match;

/// <summary>
/// A bow as the draw input sees it, with the bow's own rules for what it does with a release: a drag longer than
/// 0.2 launches an arrow and leaves the bow not ready; a shorter one launches nothing and readies the next touch.
/// </summary>
internal sealed class FakeDrawControls : IDrawControls, IDragLine
{
    /// <summary>The draw the input readers drive over this bow.</summary>
    public DrawGesture Gesture { get; } = new();

    public bool isClick => Gesture.IsDrawing;

    public Vector3 startPos => Gesture.Start;

    public bool isInitial { get; private set; } = true;

    public bool drawingBow { get; private set; }

    public bool canFire { get; set; } = true;

    public List<Vector3> Draws { get; } = new();

    public List<Vector3> Shots { get; } = new();

    public int Rests { get; private set; }

    public int ShootingPoses { get; private set; }

    public Vector3? LineStart { get; private set; }

    public Vector3? LineEnd { get; private set; }

    public bool LineShown => LineStart is not null;

    public void StartDraw()
    {
        isInitial = false;
        drawingBow = true;
    }

    public void ContinueBowDraw(Vector3 diff, bool isAuto)
    {
        Assert.False(isAuto);
        Draws.Add(diff);
    }

    public void FireArrow(Vector3 diff, bool isAuto)
    {
        Assert.False(isAuto);
        if (diff.Length() <= 0.2f)
        {
            isInitial = true;
            return;
        }
        drawingBow = false;
        canFire = false;
        Shots.Add(diff);
    }

    /// <summary>The shot's routine has run: a new arrow is on the string.</summary>
    public void Reload()
    {
        canFire = true;
        isInitial = true;
    }

    public void OnShooting() => ShootingPoses++;

    public void ReturnToRest()
    {
        Rests++;
        drawingBow = false;
    }

    public void Begin(Vector3 point)
    {
        LineStart = point;
        LineEnd = point;
    }

    public void Follow(Vector3 point)
    {
        Assert.NotNull(LineStart);
        LineEnd = point;
    }

    public void Hide()
    {
        LineStart = null;
        LineEnd = null;
    }
}
