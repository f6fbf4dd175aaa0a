/*
 * Follows the gift for a completed black list run from the replayed stamps through the spin to the
 * player's answer: keep it, trade it, refresh the gifts or spin again. Tests about paying go
 * through CompleteRun, which beats the first run and steps until the trade is offered; the others
 * stop earlier to watch the spin or the refresh. The winning slot is not fixed, so the expected
 * pay is read from the panel after the spin. Wallet, inventory, counters and stored preferences
 * are then compared with what the session started with.
 */
using System.Globalization;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Rewards;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class BlackListGiftTests
{
    /// <summary>
    /// Written to the secure store before a session opens, so that a payment shows as a difference
    /// from a known amount.
    /// </summary>
    private const int StartGold = 1000;

    // Beats the first run (levels 1 to 3) and waits for the trade offer of the first spin.
    private static BlackListGiftPanel CompleteRun(MenuSession menu)
    {
        menu.Progress.Level.Set(4);
        menu.Ui.OnCompleteBlackListPanel(true);
        var panel = menu.Ui.BlackListGift;
        // The limit is 15 seconds at 60 frames a second; a spin that never ends fails here with a
        // message instead of hanging the test.
        Assert.True(menu.Game.Host.StepUntil(() => panel.IsTradeShown, 60 * 15), "no trade offer after the spin");
        return panel;
    }

    // What the won slot pays kept, or 0 when it gives a bow.
    private static int Kept(BlackListGiftPanel panel) => panel.PromisedGold?.Amount ?? 0;

    private static void AssertEffectShows(MenuSession menu, int amount)
    {
        // Zero means that the slot gave a bow, for which there is no gold effect to look for.
        if (amount == 0) return;
        Assert.True(menu.Ui.GoldGift.IsShown);
        Assert.Equal("+" + amount.ToString(CultureInfo.InvariantCulture), menu.Ui.GoldGift.AmountText);
    }

    [Fact]
    public void ACompletedRunReplaysItsStampsDrawsTheNextRunAndSpinsTheGift()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, StartGold));
        var panel = CompleteRun(menu);

        // The progress has already moved on to levels 4 to 6, while the three entries on the panel
        // are still the beaten run's, all stamped.
        Assert.Equal((4, 6), (menu.Progress.BlackListStart.Value, menu.Progress.BlackListEnd.Value));
        Assert.Equal(3, panel.Entries.Count);
        Assert.All(panel.Entries, e => Assert.True(e.IsStamped));
        Assert.Contains("blackListComplete", menu.Sound.Calls);
        Assert.Contains("spin", menu.Sound.Calls);
        Assert.NotEqual(BlackListSpin.NothingWon, panel.Spin.Won);
        // Nothing is paid before the player answers the trade.
        Assert.Equal(StartGold, menu.Wallet.Gold.Value);
        Assert.False(panel.IsCloseShown);
        Assert.Equal(["200", "300", "400", "600"], Enumerable.Range(0, 4).Select(panel.AmountText));
    }

    /// <summary>
    /// Unclaimed, the spin must wait for the end of the stamps plus the delay. Claimed, it starts
    /// early, and the stamps' own end, which still comes later, must not start it again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCompletionsEndSpinsAQuarterSecondLaterUnlessAClaimHasAndTheGiftSpinsOnce(bool claimFirst)
    {
        using var menu = new MenuSession();
        menu.Progress.Level.Set(4);
        menu.Ui.OnCompleteBlackListPanel(true);
        var panel = menu.Ui.BlackListGift;
        // The panel has to be active before the watch begins, since the times below are counted
        // from its opening.
        Assert.True(menu.Game.Host.StepUntil(() => panel.GameObject.ActiveSelf, 60));
        // Three bosses: the last stamp comes after (3 + 1) intervals, the fanfare after its press.
        float end = 4 * BlackListEntries.Interval + BlackListEntry.MoveSeconds + BlackListEntry.FanfareDelay;
        var watch = new SpinWatch(panel);

        if (claimFirst) menu.Ui.PressedClaimBtnCompleteBlackList();
        else
        {
            // Stops 0.05 seconds short of the spin; the 0.1 seconds run further down then end
            // about 0.05 seconds after it should have begun.
            watch.RunFor(menu, end + BlackListGiftPanel.SpinDelay - 0.05f);
            Assert.False(panel.Spin.IsRunning);
            panel.EndCompleteBlackListAnim(); // a second end while the spin is on its way
            watch.RunFor(menu, 0.1f);
            Assert.True(panel.Spin.IsRunning);
        }
        // Runs past the stamps' end in the claimed case too, with time left for the spin to settle
        // on a slot.
        watch.RunFor(menu, end + 4f);

        Assert.Equal((1, false), (watch.Starts, watch.StepWentBack));
        Assert.NotEqual(BlackListSpin.NothingWon, panel.Spin.Won);
    }

    // Counts the spins started and whether a running spin was ever started over, frame by frame.
    private sealed class SpinWatch(BlackListGiftPanel panel)
    {
        private bool _wasRunning;
        /// <summary>
        /// Starts below the first step, so a spin's opening frame is not taken for a step back.
        /// </summary>
        private int _lastStep = -1;

        public int Starts { get; private set; }

        public bool StepWentBack { get; private set; }

        /// <summary>
        /// Seconds become whole frames, rounded up: 0.51 seconds is 30.6 frames and runs 31.
        /// </summary>
        public void RunFor(MenuSession menu, float seconds)
        {
            for (int frame = 0; frame < (int)MathF.Ceiling(seconds * 60f); frame++)
            {
                menu.Step();
                var spin = panel.Spin;
                // A start is a frame that runs after one that did not. A spin begun again while
                // running has no such edge, so the next check looks for its step falling instead.
                if (spin.IsRunning && !_wasRunning) Starts++;
                if (spin.IsRunning && spin.Step < _lastStep) StepWentBack = true;
                // Kept when a spin stops, so a second spin that begins at a lower step counts as
                // going back as well.
                if (spin.IsRunning) _lastStep = spin.Step;
                _wasRunning = spin.IsRunning;
            }
        }
    }

    [Fact]
    public void TheWonSlotsHighlightFlashesAtTheSpinsEndAndSettlesOnPlainWhite()
    {
        using var menu = new MenuSession();
        menu.Progress.Level.Set(4);
        menu.Ui.OnCompleteBlackListPanel(true);
        var panel = menu.Ui.BlackListGift;
        // Not running is also true before the spin begins, so the wait needs a won slot as well or
        // it would end at once.
        Assert.True(menu.Game.Host.StepUntil(() => panel.Spin.Won != BlackListSpin.NothingWon && !panel.Spin.IsRunning, 60 * 15));

        // Begins at full opacity and keeps the lowest alpha of the next 60 frames. The expected
        // range has some width because the frames need not hit the exact bottom of the flash.
        float faintest = 1f;
        for (int frame = 0; frame < 60; frame++)
        {
            menu.Step();
            faintest = MathF.Min(faintest, panel.HighlightColor(panel.Spin.Won).A);
        }
        menu.RunFor(0.5);

        Assert.InRange(faintest, 0.29f, 0.4f);
        Assert.Equal(Engine.Rendering.Color.White, panel.HighlightColor(panel.Spin.Won));
    }

    /// <summary>
    /// No and Escape both keep the gift and leave the panel open with its close and spin again
    /// buttons; closing early keeps the gift and leaves in one go. All three must pay the same, and
    /// once.
    /// </summary>
    [Theory]
    [InlineData("no")]
    [InlineData("escape")]
    [InlineData("close early")]
    public void AGiftKeptIsPaidOnceWhicheverWayThePanelIsLeft(string path)
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, StartGold));
        var panel = CompleteRun(menu);
        int kept = Kept(panel);
        // Counted before the answer, because the inventory may already hold bows and only the
        // difference tells whether one was given.
        int bows = menu.Inventory.OwnedBows.Count;

        switch (path)
        {
            case "no": menu.Ui.PressedNoTrade(); break;
            case "escape": menu.Ui.Back.Press(); break;
            case "close early": menu.Ui.PressedBackBtnCompleteBlackListPanel(); break;
        }

        Assert.Equal(StartGold + kept, menu.Wallet.Gold.Value);
        AssertEffectShows(menu, kept);
        if (path != "close early")
        {
            Assert.True(panel.IsCloseShown);
            Assert.True(panel.IsSpinAgainShown);
            // A bow slot gives a copy of the store's bow instead of gold.
            Assert.Equal(bows + (kept == 0 ? 1 : 0), menu.Inventory.OwnedBows.Count);
            // The panel is still open after No or Escape, and this second step back closes it; the
            // gold checked below must not have grown by it.
            menu.Ui.Back.Press();
        }
        menu.RunFor(3);
        menu.Game.Host.Step();

        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal(StartGold + kept, menu.Wallet.Gold.Value);
        // The wallet alone would not show a payment that was never written to the store.
        Assert.Equal(StartGold + kept, menu.Prefs.Secure.GetInt(PreferenceKeys.gold));
    }

    [Fact]
    public void ATradeWithNoBonusLeftDoublesTheGoldAndPaysNothingElse()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, StartGold));
        // With every chest of the day claimed there is no chest bow to offer, so the offered id is
        // -1 and the trade falls back to gold.
        menu.Game.World.Services.Get<DailyCounters>()[DailyCounter.AdvertBonusChests].Set(WatchAdsChests.Count);
        var panel = CompleteRun(menu);
        Assert.Equal(-1, panel.OfferedBowId);
        int won = panel.Spin.Won;
        int traded = panel.Gifts.TradedGold(won);
        // A gold slot trades for twice the amount it shows, so 300 gives 600; the bow slot shows
        // no number to double and trades for 500.
        int expected = won == BlackListGiftOdds.BowSlot ? 500 : 2 * int.Parse(panel.AmountText(won), CultureInfo.InvariantCulture);

        menu.Ui.PressedYesTrade();
        // No and Back after the Yes must find the gift already answered, or the kept gold would be
        // paid on top of the traded gold.
        menu.Ui.PressedNoTrade();
        menu.Ui.PressedBackBtnCompleteBlackListPanel();
        menu.RunFor(1);

        Assert.Equal(StartGold + traded, menu.Wallet.Gold.Value);
        Assert.Equal(expected, traded);
        Assert.Equal("+" + expected.ToString(CultureInfo.InvariantCulture), menu.Ui.GoldGift.AmountText);
    }

    /// <summary>
    /// The number of chests claimed is also the index of the next one: after 4 claims the trade
    /// pays Chests[4] and the counter goes to 5.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void ATradeWhileTheWatchAdsBonusHasAChestPaysThatChestOnceInsteadOfTheGift(int claimed)
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, StartGold));
        var counters = menu.Game.World.Services.Get<DailyCounters>();
        counters[DailyCounter.AdvertBonusChests].Set(claimed);
        var chest = menu.Game.World.Services.Get<GameData>().AdvertRewards.Chests[claimed];
        var panel = CompleteRun(menu);
        int bow = panel.OfferedBowId;
        Assert.Equal(menu.Ui.Offers.ChestBows.Values[claimed], bow);
        // The player may own this bow already, so copies are counted by id and the trade must add
        // exactly one.
        int copies = menu.Inventory.OwnedBows.Values.Count(id => id == bow);

        menu.Ui.PressedYesTrade();
        Assert.True(menu.Ui.VideoReward.GameObject.ActiveSelf);
        Assert.Equal(bow, menu.Ui.VideoReward.BowId);
        // Leaving the reward panel and then the gift panel must pay neither the chest a second
        // time nor the gift that was traded away.
        menu.Ui.PressedNoThanksGetVideoRewardPanel();
        menu.Ui.PressedBackBtnCompleteBlackListPanel();
        menu.RunFor(3);

        Assert.Equal(StartGold + chest.Gold, menu.Wallet.Gold.Value);
        Assert.Equal(StartGold + chest.Gold, menu.Prefs.Secure.GetInt(PreferenceKeys.gold));
        // Compared with the chest's own numbers, which relies on the session starting with no
        // heals and no shields.
        Assert.Equal((chest.Heal, chest.Shield), (menu.Inventory.Heal.Value, menu.Inventory.Shield.Value));
        Assert.Equal(copies + 1, menu.Inventory.OwnedBows.Values.Count(id => id == bow));
        Assert.Equal(claimed + 1, counters.Get(DailyCounter.AdvertBonusChests));
        // Paid without a video, and the bonus's own panel does not come back.
        Assert.Equal(0, menu.Sdk.VideosAsked);
        Assert.Equal(0, menu.Prefs.Plain.GetInt(PreferenceKeys.countWatchAds));
        Assert.False(menu.Ui.WatchAds.GameObject.ActiveSelf);
    }

    [Fact]
    public void ASpinAgainForAVideoPaysASecondGiftFromAnotherSlotAndComesOnceACompletion()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, StartGold));
        var panel = CompleteRun(menu);
        int first = panel.Spin.Won;
        int firstGold = Kept(panel);
        menu.Ui.PressedNoTrade();

        menu.Ui.PressedSpinAgainCompleteBlackListPanel();
        // The press only asks for the video; the wheel may not turn until the video has been
        // watched to its end.
        Assert.False(panel.Spin.IsRunning);
        menu.Sdk.WatchLastVideo();
        Assert.True(menu.Game.Host.StepUntil(() => panel.IsTradeShown, 60 * 15), "no trade offer after the spin again");
        Assert.NotEqual(first, panel.Spin.Won);
        int secondGold = Kept(panel);
        menu.Ui.PressedNoTrade();

        Assert.False(panel.IsSpinAgainShown);
        int videos = menu.Sdk.VideosAsked;
        // The second spin is used up, so a further press must not even ask for a video.
        menu.Ui.PressedSpinAgainCompleteBlackListPanel();
        Assert.Equal(videos, menu.Sdk.VideosAsked);
        // A bow slot counts as 0 gold in either term, so the sum holds whichever slots were won.
        Assert.Equal(StartGold + firstGold + secondGold, menu.Wallet.Gold.Value);
        Assert.Equal(1, menu.Prefs.Plain.GetInt(PreferenceKeys.countWatchAds));
    }

    [Fact]
    public void TheFirstRefreshOfTheDayIsFreeAndLaterOnesAskForAVideo()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, StartGold));
        menu.Progress.Level.Set(4);
        menu.Ui.OnCompleteBlackListPanel(true);
        // Long enough for the panel to open, without waiting for the spin, so the gifts can still
        // be refreshed.
        menu.RunFor(0.3);
        var panel = menu.Ui.BlackListGift;
        Assert.True(panel.IsFreeRefreshShown);

        menu.Ui.PressedRefreshBtnCompleteBlackListPanel();
        Assert.Equal(1, menu.Prefs.Plain.GetInt(PreferenceKeys.isFreeRefresh));
        Assert.False(panel.IsFreeRefreshShown);
        Assert.Equal(0, menu.Sdk.VideosAsked);
        // Kept to show that asking for a video changes nothing by itself; new amounts may come
        // only once it has been watched.
        var afterFree = Enumerable.Range(0, 4).Select(panel.AmountText).ToArray();

        menu.Ui.PressedRefreshBtnCompleteBlackListPanel();
        Assert.Equal(1, menu.Sdk.VideosAsked);
        Assert.Equal(afterFree, Enumerable.Range(0, 4).Select(panel.AmountText));
        menu.Sdk.WatchLastVideo();
        int[] bases = [200, 300, 400, 600];
        // The range includes both ends, so a slot based on 200 may hold 200 to 399 but never the
        // full double.
        for (int i = 0; i < 4; i++) Assert.InRange(panel.Gifts.Gold(i), bases[i], 2 * bases[i] - 1);
        Assert.Equal(StartGold, menu.Wallet.Gold.Value);
    }

    [Fact]
    public void TheBowGiftAndTheTradesGivenSidePictureTheGiftBowAsEachRefreshDrawsItAnew()
    {
        using var menu = new MenuSession();
        menu.Progress.Level.Set(4);
        menu.Ui.OnCompleteBlackListPanel(true);
        menu.RunFor(0.3);
        var panel = menu.Ui.BlackListGift;
        var pictured = new HashSet<int>();

        // The first refresh is free and later ones ask for a video, so the loop watches one only
        // when the count of videos asked has gone up. Both pictures must follow the new bow each
        // time.
        for (int refresh = 0; refresh < 8; refresh++)
        {
            // BowIndex is a position in the stock while the pictures carry the bow's ID, so the
            // index is looked up before comparing.
            int bow = menu.Ui.Stock.Bows[panel.Gifts.BowIndex].ID;
            Assert.Equal(bow, Assert.IsType<BowPictureSprite>(panel.BowGiftPicture).Bow.Id);
            Assert.Equal(bow, Assert.IsType<BowPictureSprite>(panel.GivenBowPicture).Bow.Id);
            pictured.Add(bow);
            int asked = menu.Sdk.VideosAsked;
            menu.Ui.PressedRefreshBtnCompleteBlackListPanel();
            if (menu.Sdk.VideosAsked > asked) menu.Sdk.WatchLastVideo();
        }
        Assert.True(pictured.Count > 1, "the refreshes never drew another bow");
    }

    [Fact]
    public void GoldShownIsStoredByTheFrameThatShowsIt()
    {
        using var folder = new TempFolder();
        int kept;
        using (var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, StartGold), folder.Path))
        {
            var panel = CompleteRun(menu);
            kept = Kept(panel);
            menu.Ui.PressedNoTrade();
            // One frame after the payment has to be enough. The store is read before the session
            // is disposed, so nothing written while closing can make up for a late save.
            menu.Game.Host.Step();
            // The process ends here: what the stores hold is what a killed game leaves.
            Assert.Equal(StartGold + kept, menu.Prefs.Secure.GetInt(PreferenceKeys.gold));
        }
        // Opened without setting any gold, so the amount it shows can only come from the folder.
        using var next = new MenuSession(folder: folder.Path);
        Assert.Equal(StartGold + kept, next.Wallet.Gold.Value);
    }
}
