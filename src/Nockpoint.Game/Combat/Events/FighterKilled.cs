namespace Nockpoint.Game.Combat.Events;

/// <summary>
/// A fighter fell. <paramref name="Part"/> is where the killing arrow struck (the torso for a blast or a burn);
/// <paramref name="Shooter"/> is who shot it, when known.
/// </summary>
public readonly record struct FighterKilled(StickMan Victim, BodyPartKind Part, KillCause Cause, StickMan? Shooter)
{
    /// <summary>An arrow in the head: only an arrow kill can be one.</summary>
    public bool IsHeadshot => Cause == KillCause.Arrow && Part == BodyPartKind.Head;
}
