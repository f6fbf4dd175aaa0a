using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat;

/// <summary>The container of arrows in flight: once a restart has emptied it, the restart is over.</summary>
public sealed class ArrowManager : Behaviour
{
    protected override void Update()
    {
        if (Transform.ChildCount != 0) return;
        var host = CombatContext.For(World).Host;
        if (host.isRestartGame) host.isRestartGame = false;
    }
}
