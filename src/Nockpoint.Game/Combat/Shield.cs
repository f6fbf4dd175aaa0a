using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat;

/// <summary>On a fighter's shield: the fighter it protects. Arrows of other fighters bounce off it.</summary>
public sealed class Shield : Component
{
    public StickMan? stickMan;
}
