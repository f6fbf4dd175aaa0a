namespace Nockpoint.Game.Combat.Events;

/// <summary>An arrow struck <paramref name="Victim"/>'s head, whether or not it killed.</summary>
public readonly record struct Headshot(StickMan Victim, StickMan? Shooter);
