/*
 * Checks that a gold change reaches the wallet and the secure store at once, while the gold bar's
 * text counts towards it over the following frames. The helpers Shown and ShownChanges read that
 * text as a number frame by frame, so the tests can compare the steps of the count as well as its
 * end. Changes come in through the UI's effect methods or straight through Wallet.Credit, and the
 * bar has to end on the wallet's amount in both cases.
 */
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class GoldRoutineTests
{
    /// <summary>
    /// A step is a tenth of the change with the fraction dropped, but at least one, and the last
    /// step takes the rest: 25 gives nine steps of 2, which is 18, and then 7. A change of 5 takes
    /// five steps of 1, and a change of 0 is accepted without moving the text.
    /// </summary>
    [Theory]
    [InlineData(100, 25, new[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 7 })]
    [InlineData(100, 5, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(300, -100, new[] { -10, -10, -10, -10, -10, -10, -10, -10, -10, -10 })]
    [InlineData(100, -5, new[] { -1, -1, -1, -1, -1 })]
    [InlineData(100, 0, new int[0])]
    public void TheGoldChangesAtOnceAndTheTextCountsToItInSteps(int gold, int coinAdd, int[] steps)
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, gold));
        int expected = gold + coinAdd;

        Assert.True(menu.Ui.EffectCoinMoneyPanel(coinAdd, true));

        Assert.Equal(expected, menu.Wallet.Gold.Value);
        Assert.Equal(expected, menu.Prefs.Secure.GetInt(PreferenceKeys.gold));
        // maxGold adds up gains, so a charge leaves it at 0.
        Assert.Equal(Math.Max(0, coinAdd), menu.Prefs.Plain.GetInt(PreferenceKeys.maxGold));
        // ShownChanges steps the game, so it has to follow the checks of the immediate change and
        // precede the check of the final text.
        Assert.Equal(steps, ShownChanges(menu, gold));
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), menu.Ui.GoldBar.ShownText);
    }

    [Theory]
    [InlineData(50, -100)]
    [InlineData(0, -1)]
    public void AChargeLargerThanTheBalanceIsRefusedAndChangesNothing(int gold, int coinAdd)
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, gold));

        Assert.False(menu.Ui.EffectCoinMoneyPanel(coinAdd, true));

        Assert.Equal(gold, menu.Prefs.Secure.GetInt(PreferenceKeys.gold));
        // Sixty frames without a change show that a refused charge starts no count either.
        Assert.Empty(ShownChanges(menu, gold));
    }

    [Theory]
    [InlineData(100, 3, 0)] // the short count ends first, while the long one still counts
    [InlineData(-7, 40, 3)]
    [InlineData(60, -200, 1)] // the second charge is more than there is, and is refused
    public void TwoCountsAtOnceEndOnTheTrueGold(int first, int second, int framesBetween)
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, 150));

        menu.Ui.EffectCoinMoneyPanel(first, true);
        menu.Step(framesBetween);
        menu.Ui.EffectCoinMoneyPanel(second, true);
        var shown = new List<int>();
        for (int frame = 0; frame < 60; frame++)
        {
            menu.Step();
            shown.Add(Shown(menu));
        }

        int afterFirst = 150 + first;
        int truth = menu.Wallet.Gold.Value;
        // The second amount is weighed against gold that already includes the first, whatever the
        // text shows by then. The rows end on 253, 183 and 10; in the last, 150 + 60 = 210 covers
        // the charge of 200.
        Assert.Equal(afterFirst + second >= 0 ? afterFirst + second : afterFirst, truth);
        Assert.Equal(truth, shown[^1]);
        Assert.All(shown, value => Assert.True(value >= 0, $"the text showed {value}"));
    }

    [Fact]
    public void GoldCreditedElsewhereShowsOnTheGoldBarAfterItsCount()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, 10));

        menu.Game.World.Services.Get<Wallet>().Credit(1234, GoldReason.Test);
        // No frame has run since the credit, so the text still shows the old amount.
        Assert.Equal("10", menu.Ui.GoldBar.ShownText);
        menu.Step(30);

        Assert.Equal("1244", menu.Ui.GoldBar.ShownText);
    }

    [Fact]
    public void GoldChangedWhileTheBarIsHiddenShowsAsItComesBack()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, 10));
        var bar = menu.Ui.GoldBar;

        bar.GameObject.SetActive(false);
        menu.Game.World.Services.Get<Wallet>().Credit(500, GoldReason.Test);
        menu.Step(3);
        // No frame runs between showing the bar and reading it, so becoming active must itself
        // bring the text up to date, without a count.
        bar.GameObject.SetActive(true);

        Assert.Equal("510", bar.ShownText);
    }

    [Fact]
    public void RunEffectGoldPaysThroughTheWallet()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, 10));

        menu.Ui.RunEffectGold(1, false);
        menu.Step(10);

        Assert.Equal(11, menu.Wallet.Gold.Value);
        Assert.Equal("11", menu.Ui.GoldBar.ShownText);
    }

    /// <summary>
    /// No thousands separator is allowed, which the helper Shown also relies on when it parses the
    /// text.
    /// </summary>
    [Theory]
    [InlineData(1234, "1234")]
    [InlineData(0, "0")]
    [InlineData(-5, "-5")]
    [InlineData(int.MaxValue, "2147483647")]
    public void NumbersAreShownAlone(int value, string text) => Assert.Equal(text, UIManager.FormatNumber(value));

    /// <summary>
    /// Runs 60 frames and keeps the differences between neighbouring ones, skipping frames where
    /// the text stood still. The caller gives the amount shown beforehand, so the first step is
    /// caught too.
    /// </summary>
    private static List<int> ShownChanges(MenuSession menu, int start)
    {
        var changes = new List<int>();
        int last = start;
        for (int frame = 0; frame < 60; frame++)
        {
            menu.Step();
            int now = Shown(menu);
            if (now != last) changes.Add(now - last);
            last = now;
        }
        return changes;
    }

    /// <summary>
    /// A leading sign is accepted so that a negative text reaches the caller's own check; any other
    /// decoration makes the parse throw.
    /// </summary>
    private static int Shown(MenuSession menu) =>
        int.Parse(menu.Ui.GoldBar.ShownText, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture);
}
