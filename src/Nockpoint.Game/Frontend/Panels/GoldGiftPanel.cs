using System.Collections;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The gold-gift effect: "+" and an amount over a burst, for two seconds, ending with a sparkle on the gold bar's
/// coin. Shown with an amount it only shows it, and whoever shows it pays; shown with a reward it pays that as it ends.
/// </summary>
public sealed class GoldGiftPanel : Behaviour
{
    private const string OpenBoxClip = "openBox";

    /// <summary>Seconds the effect stays up.</summary>
    public const float Seconds = 2f;

    private static readonly WaitForSeconds ShowWait = new(Seconds);

    private UiLabel? _amount;
    private UiParticleBurst? _burst;
    private Routine? _hideLater;

    /// <summary>The amount line, "+" and the number.</summary>
    public string AmountText => _amount?.Text ?? "";

    public bool IsShown => GameObject.ActiveSelf;

    internal void Attach(UiLabel amount, UiParticleBurst burst)
    {
        _amount = amount;
        _burst = burst;
    }

    public void Show(int amount)
    {
        if (_amount is not null) _amount.Text = "+" + NumberText.Format(amount);
        GameObject.SetActive(true);
        _burst?.Play();
        World.Services.Get<IScreenSound>().SetAudioOther(OpenBoxClip);
        // A second gift while one shows keeps the effect up for the full time after the later one.
        StopCoroutine(_hideLater);
        _hideLater = StartCoroutine(HideLater());
    }

    /// <summary>
    /// Shows <paramref name="reward"/>'s amount and pays it as the effect ends, or when it is closed or replaced
    /// before that: once, whichever comes first.
    /// </summary>
    public void Show(GoldReward reward)
    {
        Show(reward.Amount);
        (GetComponent<EndAnimation>() ?? GameObject.AddComponent<EndAnimation>()).Hold(reward);
    }

    public void Hide() => GameObject.SetActive(false);

    // At its end the gift's gold reaches the purse: the gold bar's coin sparkles as it goes.
    private IEnumerator HideLater()
    {
        yield return ShowWait;
        World.Services.TryGet<UIManager>()?.PlayGoldEffect();
        Hide();
    }
}
