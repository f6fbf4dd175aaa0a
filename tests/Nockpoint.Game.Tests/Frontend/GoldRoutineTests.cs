using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

[Collection(GameHostCollection.Name)]
public sealed class GoldRoutineTests
{
    [Theory]
    [InlineData(100, 25, new[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 7 })]
    [InlineData(100, 5, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(300, -100, new[] { -10, -10, -10, -10, -10, -10, -10, -10, -10, -10 })]
    [InlineData(100, -5, new[] { -1, -1, -1, -1, -1 })]
    [InlineData(100, 0, new int[0])]
    // A charge larger than the balance takes what there is: the balance stops at 0.
    [InlineData(50, -100, new[] { -5, -5, -5, -5, -5, -5, -5, -5, -5, -5 })]
    [InlineData(3, -5, new[] { -1, -1, -1 })]
    public void TheGoldChangesAtOnceAndTheTextCountsToItInSteps(int gold, int coinAdd, int[] steps)
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, gold));
        int expected = Math.Max(0, gold + coinAdd);

        menu.Ui.EffectCoinMoneyPanel(coinAdd, true);

        Assert.Equal(expected, menu.Profile.gold);
        Assert.Equal(expected, menu.Prefs.Secure.GetInt(PreferenceKeys.gold));
        Assert.Equal(Math.Max(0, coinAdd), menu.Prefs.Plain.GetInt(PreferenceKeys.maxGold));
        Assert.Equal(steps, ShownChanges(menu, gold));
        Assert.Equal(UIManager.FormatNumber(expected), menu.Ui.goldTxtMainPanel!.Text);
    }

    [Theory]
    [InlineData(100, 3, 0)] // the short count ends first, while the long one still counts
    [InlineData(-7, 40, 3)]
    [InlineData(60, -200, 1)] // the second charge finds less than it asks for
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

        int truth = menu.Profile.gold;
        Assert.Equal(Math.Max(0, Math.Max(0, 150 + first) + second), truth);
        Assert.Equal(truth, shown[^1]);
        Assert.All(shown, value => Assert.True(value >= 0, $"the text showed {value}"));
    }

    [Fact]
    public void RunEffectGoldPaysThroughTheSameRoutine()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, 10));

        menu.Ui.RunEffectGold(1, false);
        menu.Step(10);

        Assert.Equal(11, menu.Profile.gold);
        Assert.Equal("11", menu.Ui.goldTxtMainPanel!.Text);
    }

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

    private static int Shown(MenuSession menu) =>
        int.Parse(menu.Ui.goldTxtMainPanel!.Text, System.Globalization.NumberStyles.AllowThousands | System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture);
}
