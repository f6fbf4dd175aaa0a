/*
 * Checks how outfits are earned, bought, upgraded and equipped, and how the store shows them. Each
 * test seeds gold, level, counters or unlocked IDs before the start, then works the store through
 * its taps and buttons and reads its texts, the wallet and the inventory. Missions are judged
 * already during startup, so an outfit can be owned and on the new-item panel before the store is
 * opened. Unlocked lists hold IDs counted from 1, while taps, the current outfit and the pager's
 * candidates use indexes counted from 0.
 */
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Stores;
using Nockpoint.Game.Presentation.Characters;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class OutfitStoreTests
{
    [Fact]
    public void TwoMissionsFulfilledBetweenVisitsAreOwnedAtOnceAndPresentedInTurn()
    {
        // Squire: kill 50 enemies; Monk: kill 5 bosses, which level 6 has done; Ninja: earn 2000 gold, not yet.
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.enemyCount, 50);
            p.Plain.SetInt(PreferenceKeys.level, 6);
            // One short of the 2000 that Ninja asks for, so that mission stays open.
            p.Secure.SetInt(PreferenceKeys.maxGold, 1999);
        });
        var ui = menu.Ui;

        Assert.Equal([4, 5], menu.Prefs.GetIntArray(PreferenceKeys.outfitUnlocked));
        Assert.Equal(4, ui.NewItem.OutfitId);
        ui.PressedNoThankGetNewWeaponPanel();
        Assert.Equal(5, ui.NewItem.OutfitId);
        // Equipped from the panel while the store is open, the last one closes the queue.
        ui.PressedOutFitBtnMainPanel();
        ui.PressedEquipGetNewWeaponPanel();
        Assert.False(ui.NewItem.GameObject.ActiveSelf);
        // ID 5 was equipped, which the inventory keeps as index 4.
        Assert.Equal(4, menu.Game.World.Services.Get<Inventory>().CurrentOutfit.Value);

        // Refreshed again, nothing is queued twice and the locked list holds each locked outfit once.
        ui.UpdateListOutfitUnlockeds();
        ui.UpdateListOutfitUnlockeds();
        Assert.False(ui.NewItem.GameObject.ActiveSelf);
        Assert.Equal(ui.Stock.LockedOutfits.Count, ui.Stock.LockedOutfits.Distinct().Count());
        Assert.DoesNotContain(ui.Stock.LockedOutfits, o => o.ID is 4 or 5);
    }

    [Fact]
    public void WithNoOutfitEquippedTheStoreShowsTheBareFigureUntilAnOutfitIsTapped()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, 5000));
        var ui = menu.Ui;
        var store = ui.OutfitStore;
        ui.PressedOutFitBtnMainPanel();

        // The session's defaults store -1 as the current outfit, meaning none, and the store opens
        // with that selection.
        Assert.Equal(-1, store.SelectedOutfit);
        Assert.Equal(CharacterDressing.EmptySkin, store.Character!.SkinName);
        // Without an outfit the bar still fills six of its ten segments, the figure's own health.
        Assert.Equal([1, 1, 1, 1, 1, 1, 0, 0, 0, 0], store.HealthSegments);
        Assert.Equal("", store.PriceText);
        Assert.False(store.UpgradeEnabled);

        store.Tap(0);
        var ranger = menu.Game.World.Services.Get<GameData>().Outfits[0];
        Assert.Equal(CharacterDressing.SkinFor(ranger.idAnim), store.Character.SkinName);
        // The expected bar is worked out with the store's own rules for this outfit at upgrade
        // level 0, so a change to its health data does not break the test.
        var segments = new int[10];
        StoreRules.TenSegments(StoreRules.Nearest(StoreHealth.OfOutfit(ranger, 0)), segments);
        Assert.Equal(segments, store.HealthSegments);
    }

    [Fact]
    public void AKillBossesMissionOfFiveIsNotDoneAtLevelFive()
    {
        // The boss of the current level is not beaten yet, so level 5 counts as four bosses, one
        // short of Monk's five.
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.level, 5));
        Assert.Empty(menu.Prefs.GetIntArray(PreferenceKeys.outfitUnlocked));
        menu.Ui.PressedOutFitBtnMainPanel();
        menu.Ui.OutfitStore.Tap(4);
        Assert.Equal("4/5", menu.Ui.OutfitStore.MissionProgressText);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void TheUpgradeTakesItsPriceWithExactlyThatMuchGold(int gold, bool upgrades)
    {
        using var menu = new MenuSession(p =>
        {
            p.Secure.SetInt(PreferenceKeys.gold, gold);
            // ID 1 and index 0 are the same outfit, here owned and equipped.
            p.SetIntArray(PreferenceKeys.outfitUnlocked, [1]);
            p.Plain.SetInt(PreferenceKeys.curOutfit, 0);
        });
        var ui = menu.Ui;
        var inventory = menu.Game.World.Services.Get<Inventory>();
        ui.PressedOutFitBtnMainPanel();
        Assert.Equal("100", ui.OutfitStore.PriceText);
        Assert.Equal(upgrades, ui.OutfitStore.UpgradeEnabled);

        // The second press must change nothing. With 100 gold, the first press takes it all,
        // reaches level 1 and raises the price to 200; with 99, both presses are refused.
        ui.OutfitStore.PressedUpgrade();
        ui.OutfitStore.PressedUpgrade();

        Assert.Equal(upgrades ? 1 : 0, inventory.OutfitLevel(0));
        Assert.Equal(upgrades ? 0 : 99, menu.Game.World.Services.Get<Wallet>().Gold.Value);
        Assert.Equal(upgrades ? "200" : "100", ui.OutfitStore.PriceText);
        Assert.False(ui.OutfitStore.UpgradeEnabled);
    }

    [Fact]
    public void TheGoldPagesRandomUnlockGivesAnOutfitStillLockedAndPresentsIt()
    {
        using var menu = new MenuSession(p =>
        {
            p.Secure.SetInt(PreferenceKeys.gold, 3000);
            // Owning these five leaves ID 18 as the page's only locked outfit, so the random pick
            // has a known result.
            p.SetIntArray(PreferenceKeys.outfitUnlocked, [13, 14, 15, 16, 17]);
        });
        var ui = menu.Ui;
        ui.PressedOutFitBtnMainPanel();
        var pager = ui.OutfitStore.Pager;
        // The first page offers no unlock for gold.
        pager.GoToPage(0);
        Assert.False(pager.UnlockShown);
        pager.GoToPage(2);
        // Candidates are indexes, so 17 is the outfit with ID 18.
        Assert.Equal([17], pager.Candidates);
        Assert.Equal("3000", pager.UnlockPriceText);

        pager.PressedUnlock();
        // The pick plays out over several frames, and the outfit, the gold and the panel are
        // checked after it has ended.
        menu.RunFor(4.0);

        Assert.Equal([13, 14, 15, 16, 17, 18], menu.Prefs.GetIntArray(PreferenceKeys.outfitUnlocked));
        Assert.Equal(0, menu.Game.World.Services.Get<Wallet>().Gold.Value);
        Assert.Equal(18, ui.NewItem.OutfitId);
        // Scrolling must be possible again after the pick, and with nothing left to win on the
        // page the unlock button goes away.
        Assert.True(pager.ScrollEnabled);
        Assert.False(pager.UnlockShown);
    }

    [Fact]
    public void AMissionReadsInTheCurrentLanguage()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.language, 1));
        menu.Ui.PressedOutFitBtnMainPanel();
        // Index 3 is Squire, ID 4, whose mission is to kill 50 enemies.
        menu.Ui.OutfitStore.Tap(3);
        Assert.Equal("KУбийство 50 враги", menu.Ui.OutfitStore.MissionText);
    }

    [Fact]
    public void TappingAnOwnedOutfitEquipsIt()
    {
        using var menu = new MenuSession(p => p.SetIntArray(PreferenceKeys.outfitUnlocked, [3]));
        menu.Ui.PressedOutFitBtnMainPanel();
        // Only ID 3, at index 2, is owned. Tapping index 1 therefore leaves the inventory at -1.
        menu.Ui.OutfitStore.Tap(1);
        Assert.Equal(-1, menu.Game.World.Services.Get<Inventory>().CurrentOutfit.Value);
        menu.Ui.OutfitStore.Tap(2);
        Assert.Equal(2, menu.Game.World.Services.Get<Inventory>().CurrentOutfit.Value);
    }
}
