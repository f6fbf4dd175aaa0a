namespace Nockpoint.Game.Combat.Events;

/// <summary>A bow loosed a volley of <paramref name="Count"/> arrows.</summary>
public readonly record struct ArrowsFired(StickMan Shooter, int Count);
