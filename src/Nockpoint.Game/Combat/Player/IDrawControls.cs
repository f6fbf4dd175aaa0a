using System.Numerics;

namespace Nockpoint.Game.Combat.Player;

/// <summary>
/// What a player's draw (<see cref="DrawGesture"/>) drives: the fighter's bow and pose. The player fighter
/// implements it over its own bow.
/// </summary>
public interface IDrawControls
{
    /// <summary>The bow's flag: the string is being pulled.</summary>
    bool drawingBow { get; }

    /// <summary>The bow is ready for a shot; a shot clears it until the next arrow is on the string.</summary>
    bool canFire { get; }

    /// <summary>The bow takes the string: it is drawn from now on.</summary>
    void StartDraw();

    /// <summary>Poses the bow for a drag vector (finger minus start, world units).</summary>
    void ContinueBowDraw(Vector3 diff, bool isAuto);

    /// <summary>Lets go of the string; a drag of 0.2 units or less launches nothing.</summary>
    void FireArrow(Vector3 diff, bool isAuto);

    /// <summary>The pose state becomes Shooting: the idle bob and sway stop while the player aims.</summary>
    void OnShooting();

    /// <summary>A draw ended without a shot: the bow goes back to its rest pose and the fighter to its idle pose.</summary>
    void ReturnToRest();
}
