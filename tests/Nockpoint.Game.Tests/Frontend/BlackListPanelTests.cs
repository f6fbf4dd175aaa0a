/*
 * Checks the panel that lists a run of bosses. A MenuSession is given a level, RandomBlackList
 * draws the run from it, and opening the panel brings the cards in over time, so the tests step
 * the clock and read the entries between steps. The draw has to come before the level is raised,
 * because beaten bosses are counted from the level at which the run began.
 */
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Rewards;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class BlackListPanelTests
{
    [Theory]
    [InlineData(10, 0, 4)]
    [InlineData(10, 2, 4)]
    [InlineData(22, 4, 5)]
    [InlineData(1, 1, 3)]
    public void TheBlackListShowsTheRunsBossesAndStampsTheOnesBeaten(int start, int beaten, int length)
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.level, start));
        menu.Progress.Level.Set(start);
        menu.Ui.RandomBlackList();
        // Raising the level after the draw is what counts as beating bosses: from 10 to 12 in a
        // run of four stamps the first two cards.
        menu.Progress.Level.Set(start + beaten);

        menu.Ui.PressedBlackListBtnMainPanel();
        menu.RunFor(0.1);
        // The first card is in at once, the last a quarter second after the one before.
        Assert.True(menu.Ui.BlackList.Entries[0].HasArrived);
        Assert.False(menu.Ui.BlackList.Entries[^1].HasArrived);
        menu.RunFor(3);

        var entries = menu.Ui.BlackList.Entries;
        Assert.Equal(length, entries.Count);
        Assert.All(entries, e => Assert.True(e.HasArrived));
        Assert.Equal(Enumerable.Range(0, length).Select(i => i < beaten), entries.Select(e => e.IsStamped));
        Assert.Equal(beaten, menu.Sound.Calls.Count(c => c == "dongDau"));
        // The run's last level is inclusive: start 10 with 4 bosses ends at 13.
        Assert.Contains((start + length - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), menu.Ui.BlackList.LevelsText);

        // An outfit the level has won may be presented over the list; Escape closes that first.
        for (int presses = 0; presses < 3 && menu.Ui.blackListPanel.ActiveSelf; presses++) menu.Ui.Back.Press();
        Assert.False(menu.Ui.blackListPanel.ActiveSelf);
        Assert.True(menu.Ui.mainPanel.ActiveSelf);
    }

    [Fact]
    public void EachCardShowsItsBossInItsOutfitWithItsOwnBowAndSoundsAsItArrives()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.level, 22));
        menu.Progress.Level.Set(22);
        menu.Ui.RandomBlackList();

        menu.Ui.PressedBlackListBtnMainPanel();
        menu.RunFor(0.05);
        // The sound belongs to the card's arrival, not to the opening: none at 0.05 s, one by 0.15
        // s.
        Assert.DoesNotContain("blackList", menu.Sound.Calls);
        menu.RunFor(0.1);
        Assert.Single(menu.Sound.Calls, c => c == "blackList");
        menu.RunFor(2);

        var entries = menu.Ui.BlackList.Entries;
        Assert.Equal(entries.Count, menu.Sound.Calls.Count(c => c == "blackList"));
        Assert.Equal(menu.Progress.BossBows.Values, entries.Select(e => ShownPictures.Under<BowPictureSprite>(e.GameObject).Single().Bow.Id));
        Assert.Equal(menu.Progress.BossOutfits.Values, entries.Select(e => ShownPictures.Under<OutfitFigureSprite>(e.GameObject).Single().Outfit!.Id));
    }

    /// <summary>
    /// The count is a remainder kept non-negative. With start 5 and length 4, level 9 gives 0, and
    /// level 4 gives 3 where C#'s % would give -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(4, 0)]
    [InlineData(-1, 3)]
    public void TheBeatenCountWrapsRoundTheRun(int fromStart, int beaten) =>
        Assert.Equal(beaten, BlackListPanel.BeatenCount(5 + fromStart, 5, 4));
}
