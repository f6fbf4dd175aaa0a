using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat;

/// <summary>On every body-part object: which part it is and the fighter it belongs to, so an arrow can tell whom it hit and where.</summary>
public sealed class BodyPart : Component
{
    public StickMan? stickMan;

    public BodyPartKind Kind { get; init; }
}
