using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat;

/// <summary>On the boss's teleport zone: the boss that dodges when a player's arrow enters it.</summary>
public sealed class CheckTeleport : Component
{
    public StickMan? boss;
}
