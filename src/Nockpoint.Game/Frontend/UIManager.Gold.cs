using System.Numerics;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

// The gold entry points: they pay and charge through the wallet; the gold bar shows the change by itself.
public sealed partial class UIManager
{
    /// <summary>Seconds the gold-gift effect stays up.</summary>
    public const float GoldGiftSeconds = GoldGiftPanel.Seconds;

    /// <summary>
    /// Pays (<paramref name="coinAdd"/> above 0) or charges (below 0) gold through the wallet; the gold bar then
    /// counts to the new balance. A charge larger than the balance is refused and changes nothing. Returns
    /// whether the gold changed as asked. <paramref name="isSound"/> has no effect.
    /// </summary>
    public bool EffectCoinMoneyPanel(int coinAdd, bool isSound) =>
        coinAdd >= 0 ? Wallet.Credit(coinAdd, GoldReason.Reward) == coinAdd : Wallet.TrySpend(-coinAdd, GoldReason.Purchase);

    /// <summary>Pays the gold of coins landing on the gold bar.</summary>
    public void RunEffectGold(int goldAdded, bool isSound) => Wallet.Credit(Math.Max(0, goldAdded), GoldReason.Kill);

    /// <summary>The gold-gift effect: it shows the amount; whoever shows it pays it.</summary>
    public void ShowGoldGiftEffect(int amount) => GoldGift.Show(amount);

    /// <summary>Hides the gold-gift effect.</summary>
    public void InvokeGold() => GoldGift.Hide();

    /// <summary>Lets the gold bar take touches (the menus) or not (a campaign match).</summary>
    public void SetGoldBarTouchable(bool touchable) => GoldBar.SetTouchable(touchable);

    /// <summary>The world point (world units) flying coins land on: the gold bar's coin icon.</summary>
    public Vector2 GoldMainPanelWorldPosition() => GoldBar.CoinIconWorldPosition();

    /// <summary>A sparkle on the gold bar's coin, as a coin lands or a gold gift ends; coins landing close together sparkle each.</summary>
    public void PlayGoldEffect()
    {
        if (GoldBar.CoinIcon is { } coin) GoldSparkles.ActiveEffectGold(coin);
    }

    /// <summary>Numbers are shown alone ("1234"), the same on every machine.</summary>
    public static string FormatNumber(int value) => NumberText.Format(value);
}
