using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat;

/// <summary>
/// On an outfit's helmet: the fighter wearing it and how many more arrows it stops before it is knocked off.
/// A helmet with <see cref="countBlockArrow"/> = n stops n + 1 arrows and falls off at the last one.
/// </summary>
public sealed class Helmet : Component
{
    public StickMan? stickMan;
    public int countBlockArrow;
}
