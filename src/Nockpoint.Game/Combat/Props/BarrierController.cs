using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat.Props;

/// <summary>
/// The moving barrier between the fighters: it glides up and down between two heights, and from its tenth turn at
/// the bottom on it also spins until the next reset. Arrows stick in it as in the ground. The match resets it with
/// <see cref="OnStart"/> and then shows it.
/// </summary>
public sealed class BarrierController : Behaviour
{
    /// <summary>Turns at the bottom after which the barrier starts to spin (the next one, the tenth, starts it).</summary>
    public const int TurnsBeforeSpin = 9;

    /// <summary>World units per second up and down.</summary>
    public float speedMove = 2f;

    /// <summary>Degrees per second of the spin.</summary>
    public float speedRotate = 90f;

    /// <summary>The lowest (x) and highest (y) height of the barrier's middle.</summary>
    public Vector2 minAndMaxY = new(-2f, 3f);

    /// <summary>Where every reset puts the barrier back.</summary>
    public Vector2 startPos;

    /// <summary>−1 moving down, 1 moving up.</summary>
    public int dirMove = -1;

    /// <summary>Turns made at the bottom since the last reset.</summary>
    public int countMove;

    public bool isRotate;

    protected override void Awake()
    {
        dirMove = -1;
        countMove = 0;
        var p = Transform.Position;
        startPos = new Vector2(p.X, p.Y);
    }

    /// <summary>Back to the start, upright, with no turns counted and no spin.</summary>
    public void OnStart()
    {
        countMove = 0;
        isRotate = false;
        Transform.Position = new Vector3(startPos, 0f);
        Transform.Rotation = 0f;
    }

    protected override void Update()
    {
        Move(Time.DeltaTime * speedMove);
        if (isRotate) Transform.Rotation += Time.SmoothDeltaTime * speedRotate;
    }

    /// <summary>
    /// One move of <paramref name="step"/> world units along the current direction, turning round at either end.
    /// A turn counts only when the direction really changes: a barrier resting at the bottom while the game is
    /// paused (a step of 0) must not count a turn every frame.
    /// </summary>
    public void Move(float step)
    {
        var p = Transform.Position;
        if (p.Y <= minAndMaxY.X)
        {
            if (dirMove < 0)
            {
                dirMove = 1;
                countMove++;
            }
            if (countMove > TurnsBeforeSpin) isRotate = true;
        }
        else if (p.Y >= minAndMaxY.Y)
        {
            dirMove = -1;
        }
        Transform.Position = new Vector3(p.X, p.Y + dirMove * step, 0f);
    }
}
