using Nockpoint.Game.Combat.Props;

namespace Nockpoint.Game.Match;

// The moving barrier between the sides, from level 2 on by chance.
public sealed partial class MatchManager
{
    /// <summary>The obstacle between the sides; the scene sets it.</summary>
    public BarrierController? barrier;

    private void StartBarrier()
    {
        if (barrier is null) return;
        barrier.OnStart();
        barrier.GameObject.SetActive(true);
    }

    private void HideBarrier() => barrier?.GameObject.SetActive(false);
}
