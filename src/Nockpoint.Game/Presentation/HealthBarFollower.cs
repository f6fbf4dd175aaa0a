using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Presentation;

/// <summary>Keeps a health bar under its fighter while the fighter moves up and down.</summary>
public sealed class HealthBarFollower : Behaviour
{
    public StickMan? stickMan;

    protected override void Update()
    {
        if (stickMan is { isMove: true, IsDestroyed: false }) stickMan.SetPositionHealthBar(GameObject);
    }
}
