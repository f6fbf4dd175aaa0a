using Nockpoint.Engine.Scene;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The end of a gold animation: the gold it showed is paid as it ends, and the object hides. The gold is held as a
/// <see cref="GoldReward"/>, so it reaches the wallet exactly once: at the end, or when the animation is hidden or
/// replaced before it got there.
/// </summary>
public sealed class EndAnimation : Behaviour
{
    private GoldReward? _pending;

    /// <summary>Called at the end, with what was paid (0 when nothing was waiting).</summary>
    public event Action<int>? Paid;

    public bool IsWaiting => _pending is { IsPaid: false };

    /// <summary>The gold the animation now shows; one still waiting is paid first.</summary>
    public void Hold(GoldReward reward)
    {
        PayPending();
        _pending = reward;
    }

    /// <summary>The animation's last moment: pays what it showed and hides.</summary>
    public void End()
    {
        PayPending();
        GameObject.SetActive(false);
    }

    protected override void OnDisable() => PayPending();

    private void PayPending()
    {
        if (_pending is null) return;
        int paid = _pending.Pay();
        _pending = null;
        Paid?.Invoke(paid);
    }
}
