using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The VIP panel's benefit carousel: while the panel shows, it moves the highlight on to the next benefit after
/// 3 s on the armour and 2 s on the others, round and round. Real time, so it turns while a match is paused too.
/// </summary>
public sealed class VipAccessScroll : Behaviour
{
    public const float ArmorSeconds = 3f;
    public const float OtherSeconds = 2f;

    private float _shown;

    /// <summary>The benefit highlighted, counted up without end; the card is this mod 3 (0 armour, 1 daily gift, 2 money).</summary>
    public int curBenefitVipAccess { get; private set; }

    /// <summary>Raised with the new count each time the highlight moves on.</summary>
    public event Action<int>? Moved;

    /// <summary>The time on the card shown starts again.</summary>
    public void ResetAutoScroll() => _shown = 0f;

    /// <summary>Back to the armour card, as the panel opens.</summary>
    public void Restart()
    {
        curBenefitVipAccess = 0;
        _shown = 0f;
        Moved?.Invoke(0);
    }

    protected override void Update()
    {
        _shown += Time.UnscaledDeltaTime;
        float limit = curBenefitVipAccess % 3 == 0 ? ArmorSeconds : OtherSeconds;
        if (_shown < limit) return;
        _shown = 0f;
        curBenefitVipAccess++;
        Moved?.Invoke(curBenefitVipAccess);
    }
}
