using System.Numerics;
using Nockpoint.Engine.Input;

namespace Nockpoint.Game.Combat.Player;

/// <summary>
/// One finger of this frame's touch list as a player fighter reads it: its id, the world point under it (world
/// units, through the main camera), its phase, and whether it is over the interface (a HUD button).
/// </summary>
public readonly record struct WorldTouch(int FingerId, Vector3 Point, TouchPhase Phase, bool OverInterface)
{
    public bool HasEnded => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
