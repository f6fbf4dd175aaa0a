using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

// The timed gift of the main panel: its countdown, its box and collecting it.
public sealed partial class UIManager
{
    /// <summary>The countdown, "MM SS".</summary>
    public UiLabel? timeGiftTxt;

    /// <summary>The gift button's image; it takes touches only while the gift is ready.</summary>
    public UiImage? giftMainPanel;

    /// <summary>The gift box: "idle" while counting, "open" when ready.</summary>
    public GiftBoxAnimation? giftAnim;

    /// <summary>
    /// One physics step of the gift timer: the time counted toward the gift grows and is stored whatever shows;
    /// the countdown and the box change only while the main panel is up. Damaged stored values count as none.
    /// </summary>
    private void RunGiftTimer()
    {
        if (isGiftCollected) return;
        var plain = Prefs.Plain;
        float elapsed = GiftTimer.ReadElapsed(plain.GetFloat(PreferenceKeys.timeGift)) + Time.DeltaTime;
        plain.SetFloat(PreferenceKeys.timeGift, elapsed);
        if (mainPanel is null || !mainPanel.ActiveInHierarchy) return;

        int left = GiftTimer.SecondsLeft(timeGift, elapsed);
        timeGiftCur = left;
        if (left <= 0)
        {
            if (stateGift == 0) isRunGiftAnim = false;
            SetGiftBtnMainPanel(true);
        }
        else
        {
            if (stateGift == 1) isRunGiftAnim = false;
            SetGiftBtnMainPanel(false);
        }
        if (timeGiftTxt is not null) timeGiftTxt.Text = MinutesSecondsText.For(left);
    }

    /// <summary>Makes the gift ready or not; the box changes its animation once per change.</summary>
    public void SetGiftBtnMainPanel(bool isReady)
    {
        if (giftMainPanel is not null) giftMainPanel.RaycastTarget = isReady;
        stateGift = isReady ? 1 : 0;
        if (isRunGiftAnim) return;
        giftAnim?.SetAnimation(0, isReady ? GiftBoxAnimation.Open : GiftBoxAnimation.Idle, true);
        isRunGiftAnim = true;
    }

    /// <summary>Collects the gift: 30 to 48 gold (a third more for VIP), shown by the gold-gift effect; the next interval starts.</summary>
    public void PressedGiftBtnMainPanel()
    {
        if (stateGift != 1) return;
        var profile = Profile;
        int gold = GiftTimer.Reward(Random.Range(GiftTimer.MinGold, GiftTimer.MaxGoldExclusive), Inventory.VipAccess.Value == 1);
        Wallet.Credit(gold, GoldReason.Gift);
        GoldGift.Show(gold);

        timeGift = GiftTimer.NextInterval(timeGift);
        var plain = Prefs.Plain;
        plain.SetInt(PreferenceKeys.timeOfGift, timeGift);
        plain.SetFloat(PreferenceKeys.timeGift, 0f);

        // Counting again at once, so a second press before the next step cannot collect twice.
        isRunGiftAnim = false;
        SetGiftBtnMainPanel(false);
        if (timeGiftTxt is not null) timeGiftTxt.Text = MinutesSecondsText.For(GiftTimer.SecondsLeft(timeGift, 0f));
    }
}
