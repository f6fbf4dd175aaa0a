using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat;

/// <summary>On every body-part object: the fighter it belongs to, so an arrow can find whom it hit.</summary>
public sealed class BodyPart : Component
{
    public StickMan? stickMan;
}
