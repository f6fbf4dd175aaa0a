using System.Numerics;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Mathematics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Match.Autoplay;

/// <summary>
/// One bot finger that draws for one fighter the way a person does: it presses on the fighter's half of the screen,
/// drags over a few frames to the drag that hits the chosen target (solved by the bow's own aim, with an aiming
/// error), holds a moment and lets go, then rests before the next shot.
/// </summary>
internal sealed class BotArcher
{
    private const int DragFrames = 9;
    private const int HoldFrames = 3;

    private readonly int _finger;
    private int _frame;
    private int _restFrames;
    private bool _down;
    private Vector2 _press;
    private Vector2 _dragPixels;

    public BotArcher(int finger)
    {
        _finger = finger;
    }

    /// <summary>How far (world units) the bot's aim point strays from the part it aims at, at most.</summary>
    public float AimError { get; set; } = 0.9f;

    public bool IsDrawing => _down;

    /// <summary>
    /// One frame for <paramref name="shooter"/> against <paramref name="target"/> (null: no one to shoot). Returns
    /// whether a shot was let go this frame.
    /// </summary>
    public bool Step(ScriptedInput input, Camera camera, StickMan? shooter, StickMan? target, GameRandom random, bool onTheLeft)
    {
        if (_down) return Continue(input, shooter);
        if (_restFrames > 0)
        {
            _restFrames--;
            return false;
        }
        if (shooter is not { isDie: false, canFire: true, bow: { } bow } || target is null || shooter.isClick) return false;

        var aim = AimPoint(target, random);
        var drag = bow.DragToHit(aim);
        if (drag == Vector3.Zero)
        {
            _restFrames = 20;
            return false;
        }

        var screen = camera.World.Screen;
        // Low on the fighter's own half, clear of the HUD along the top and the item buttons along the bottom.
        _press = new Vector2(screen.Width * (onTheLeft ? 0.3f : 0.7f), screen.Height * 0.55f);
        _dragPixels = new Vector2(drag.X, drag.Y) / camera.UnitsPerPixel;
        input.Press(_finger, _press);
        _down = true;
        _frame = 0;
        return false;
    }

    /// <summary>Lifts the finger if it is down, without caring what the draw would have done.</summary>
    public void Lift(ScriptedInput input)
    {
        if (!_down) return;
        input.Release(_finger);
        _down = false;
    }

    private bool Continue(ScriptedInput input, StickMan? shooter)
    {
        _frame++;
        if (shooter is null || shooter.isDie)
        {
            Lift(input);
            return false;
        }
        if (_frame <= DragFrames)
        {
            input.Move(_finger, _press + _dragPixels * (_frame / (float)DragFrames));
            return false;
        }
        if (_frame <= DragFrames + HoldFrames) return false;
        input.Release(_finger);
        _down = false;
        _restFrames = 18 + (_frame & 7) * 4;
        return true;
    }

    // The head now and then (it pays twice), the chest otherwise, off by up to the aiming error.
    private Vector2 AimPoint(StickMan target, GameRandom random)
    {
        var head = target.bodyPart.Length > 0 ? target.bodyPart[(int)BodyPartKind.Head] : null;
        var torso = target.bodyPart.Length > 1 ? target.bodyPart[(int)BodyPartKind.Torso] : null;
        var part = random.Range(0, 100) < 35 ? head : torso;
        var p = part?.Transform.Position ?? target.Position;
        return new Vector2(p.X + random.Range(-AimError, AimError), p.Y + random.Range(-AimError, AimError));
    }
}
