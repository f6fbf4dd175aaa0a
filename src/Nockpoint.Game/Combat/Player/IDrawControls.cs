using System.Numerics;

namespace Nockpoint.Game.Combat.Player;

/// <summary>
/// What a player's touch drives: the fighter's draw flag, its bow's draw state and calls, and its pose.
/// The player fighter implements it over its own bow.
/// </summary>
public interface IDrawControls
{
    /// <summary>A touch is drawing this fighter's bow.</summary>
    bool isClick { get; set; }

    /// <summary>The bow's flag: the next touch starts a new draw.</summary>
    bool isInitial { get; set; }

    /// <summary>The bow's flag: a draw is in progress.</summary>
    bool drawingBow { get; set; }

    /// <summary>World point where the current draw began.</summary>
    Vector3 startPos { get; set; }

    /// <summary>The bow is ready for a shot; a shot clears it until the next arrow is on the string.</summary>
    bool canFire { get; }

    /// <summary>Poses the bow for a drag vector (finger minus start, world units).</summary>
    void ContinueBowDraw(Vector3 diff, bool isAuto);

    /// <summary>Lets go of the string; a drag of 0.2 units or less launches nothing.</summary>
    void FireArrow(Vector3 diff, bool isAuto);

    /// <summary>The pose state becomes Shooting: the idle bob and sway stop while the player aims.</summary>
    void OnShooting();

    /// <summary>A draw ended without a shot: the bow goes back to its rest pose and the fighter to its idle pose.</summary>
    void ReturnToRest();
}
