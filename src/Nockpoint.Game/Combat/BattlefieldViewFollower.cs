using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat;

/// <summary>
/// Watches the window's size and, only when it changes, fits the battlefield to the camera's new view
/// (<see cref="Battlefield.FitToView"/>): a wider window would otherwise leave the walls standing inside the view,
/// a narrower one would let limbs and coins slip off the screen.
/// </summary>
public sealed class BattlefieldViewFollower : Behaviour
{
    public Battlefield? field;

    private int _width;
    private int _height;

    protected override void Awake()
    {
        // The battlefield was just built for this size.
        _width = World.Screen.Width;
        _height = World.Screen.Height;
    }

    protected override void Update()
    {
        var screen = World.Screen;
        if (screen.Width == _width && screen.Height == _height) return;
        _width = screen.Width;
        _height = screen.Height;
        // A minimised window has no size; the next real one is fitted.
        if (_width <= 0 || _height <= 0 || field is null) return;
        field.FitToView();
    }
}
