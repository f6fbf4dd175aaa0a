/*
 * Covers the gift countdown from its arithmetic up to the main panel. The theories call
 * MinutesSecondsText and GiftTimer directly, while the facts run a MenuSession whose stored timer
 * has been set beforehand. Two preferences carry the state: timeGift holds the seconds already
 * waited and timeOfGift the interval in minutes. A gift that is ready pays into the wallet,
 * lengthens the interval and starts the count again.
 */
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class GiftTimerTests
{
    /// <summary>
    /// Minutes and seconds are both padded to two digits, so 545 seconds is 9 minutes and 5
    /// seconds, "09 05"; a time below zero reads as zero.
    /// </summary>
    [Theory]
    [InlineData(600, "10 00")]
    [InlineData(599, "09 59")]
    [InlineData(545, "09 05")]
    [InlineData(65, "01 05")]
    [InlineData(60, "01 00")]
    [InlineData(9, "00 09")]
    [InlineData(750, "12 30")]
    [InlineData(0, "00 00")]
    [InlineData(-30, "00 00")]
    public void TheCountdownReadsMinutesAndSeconds(int secondsLeft, string text) =>
        Assert.Equal(text, MinutesSecondsText.For(secondsLeft));

    /// <summary>
    /// Five minutes grow by five per gift until they stay at 20. A start of 0 is no step of that
    /// ladder and goes straight to 20.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 10, 15, 20, 20 })]
    [InlineData(15, new[] { 20, 20 })]
    [InlineData(0, new[] { 20, 20 })]
    public void CollectedGiftsLengthenTheIntervalUpToTwentyMinutes(int start, int[] next)
    {
        var seen = new List<int>();
        int minutes = start;
        foreach (var _ in next) seen.Add(minutes = GiftTimer.NextInterval(minutes));
        Assert.Equal(next, seen);
    }

    /// <summary>
    /// The VIP amount is four thirds of the roll: 33 gives 33 + 11 = 44.
    /// </summary>
    [Theory]
    [InlineData(33, false, 33)]
    [InlineData(33, true, 44)]
    [InlineData(30, true, 40)]
    [InlineData(48, true, 64)]
    public void AVipPlayerGetsAThirdMoreWithTheFractionDropped(int roll, bool vip, int gold) =>
        Assert.Equal(gold, GiftTimer.Reward(roll, vip));

    [Fact]
    public void TheMainPanelCountsDownThenTheReadyGiftPaysAndStartsTheNextInterval()
    {
        using var menu = new MenuSession(p =>
        {
            // Ten minutes are 600 seconds, of which 598.5 have been waited. Under two seconds
            // remain, shown as "00 01", and one more second brings the text to zero and opens the
            // box.
            p.Plain.SetInt(PreferenceKeys.timeOfGift, 10);
            p.Plain.SetFloat(PreferenceKeys.timeGift, 598.5f);
            p.Secure.SetInt(PreferenceKeys.gold, 100);
        });
        var ui = menu.Ui;
        Assert.Equal("00 01", ui.Gift.CountdownText);
        Assert.False(ui.Gift.IsReady);
        Assert.Equal(GiftBoxAnimation.Idle, ui.Gift.BoxAnimation);
        Assert.False(ui.Gift.ButtonTouchable);

        menu.RunFor(1.0);
        Assert.Equal("00 00", ui.Gift.CountdownText);
        Assert.True(ui.Gift.IsReady);
        Assert.Equal(GiftBoxAnimation.Open, ui.Gift.BoxAnimation);
        Assert.True(ui.Gift.ButtonTouchable);

        ui.PressedGiftBtnMainPanel();
        // The second press must pay nothing, since the first has restarted the timer. A second
        // payment would make the wallet's gain differ from the amount shown for one gift.
        ui.PressedGiftBtnMainPanel();
        int paid = menu.Wallet.Gold.Value - 100;
        Assert.InRange(paid, GiftTimer.MinGold, GiftTimer.MaxGoldExclusive - 1);
        Assert.Equal("+" + paid, ui.GoldGift.AmountText);
        Assert.True(ui.GoldGift.IsShown);
        Assert.Equal(15, menu.Prefs.Plain.GetInt(PreferenceKeys.timeOfGift));
        Assert.Equal(GiftBoxAnimation.Idle, ui.Gift.BoxAnimation);

        // A tenth of a second into the new 15 minutes leaves 899.9 seconds, and the fraction is
        // dropped: 14 minutes 59.
        menu.RunFor(0.1);
        Assert.Equal("14 59", ui.Gift.CountdownText);
        menu.RunFor(UIManager.GoldGiftSeconds);
        Assert.False(ui.GoldGift.IsShown);
    }

    [Fact]
    public void AVipGiftPaysAThirdMoreThanItsRoll()
    {
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.isVipAccess, 1);
            p.Plain.SetFloat(PreferenceKeys.timeGift, 1000f);
        });
        menu.Step();

        menu.Ui.PressedGiftBtnMainPanel();

        // The bounds are the VIP amounts for rolls of 30 and 48: 30 + 10 = 40 and 48 + 16 = 64.
        Assert.InRange(menu.Wallet.Gold.Value, 40, 64);
    }

    /// <summary>
    /// Each entry damages one of the two stored timer values, as a wrong number or as text under a
    /// numeric key; its name becomes the message if the stored seconds are not finite.
    /// </summary>
    public static TheoryData<string, Action<Nockpoint.Game.State.Preferences>> DamagedTimers => new()
    {
        { "negative seconds", p => p.Plain.SetFloat(PreferenceKeys.timeGift, -1e9f) },
        { "infinite seconds", p => p.Plain.SetFloat(PreferenceKeys.timeGift, float.PositiveInfinity) },
        { "huge seconds", p => p.Plain.SetFloat(PreferenceKeys.timeGift, float.MaxValue) },
        { "seconds that are not a number", p => p.Plain.SetString(PreferenceKeys.timeGift, "soon") },
        { "negative interval", p => p.Plain.SetInt(PreferenceKeys.timeOfGift, -3) },
        { "huge interval", p => p.Plain.SetInt(PreferenceKeys.timeOfGift, int.MaxValue) },
        { "interval that is not a number", p => p.Plain.SetString(PreferenceKeys.timeOfGift, "later") },
    };

    [Theory]
    [MemberData(nameof(DamagedTimers))]
    public void ADamagedStoredTimerKeepsTheCountdownWellFormed(string damage, Action<Nockpoint.Game.State.Preferences> setUp)
    {
        using var menu = new MenuSession(setUp);

        for (int second = 0; second < 3; second++)
        {
            menu.RunFor(1.0);
            Assert.Matches(@"^[0-2]\d [0-5]\d$", menu.Ui.Gift.CountdownText);
        }
        Assert.True(float.IsFinite(menu.Prefs.Plain.GetFloat(PreferenceKeys.timeGift)), damage);
        // Twenty minutes is the longest interval, so no damaged value may leave more than 1200
        // seconds to wait; the lower end is left open.
        Assert.InRange(menu.Ui.Gift.SecondsLeft, int.MinValue, 20 * 60);
    }
}
