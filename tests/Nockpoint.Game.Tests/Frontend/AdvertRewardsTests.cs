using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Services;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>The panels that pay for rewarded videos: what each completed video pays, once, and what a closed one does not.</summary>
public sealed class AdvertRewardsTests
{
    [Fact]
    public void FiveChestsPayTheirBowsItemsAndGoldAndTheSixthPressPaysNothing()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.level, 1));
        var ui = menu.Ui;
        int gold = menu.Wallet.Gold.Value;
        int bowsBefore = menu.Inventory.OwnedBows.Count;

        for (int chest = 0; chest < 5; chest++)
        {
            ui.PressedWatchAdsBonusMainPanel();
            Assert.Equal(chest, ui.WatchAds.CurrentTab);
            ui.PressedWatchAdsBonusBtn();
            menu.Sdk.WatchLastVideo();
            Assert.True(ui.VideoReward.GameObject.ActiveSelf);
            ui.PressedNoThanksGetVideoRewardPanel();
        }

        var chestBows = ui.Offers.ChestBows.Values;
        Assert.Equal(bowsBefore + 5, menu.Inventory.OwnedBows.Count);
        foreach (int bow in chestBows) Assert.Contains(bow, menu.Inventory.OwnedBows.Values);
        Assert.Equal((4, 7), (menu.Inventory.Heal.Value, menu.Inventory.Shield.Value));
        Assert.Equal(gold + 35 + 50 + 500, menu.Wallet.Gold.Value);
        Assert.Equal(5, menu.Prefs.Plain.GetInt(PreferenceKeys.countWatchAds));
        // The fifth chest leaves nothing to reopen the panel for.
        Assert.False(ui.watchAdsBonusPanel!.ActiveSelf);
        Assert.False(ui.isOpenWatchAdsPanel);

        ui.PressedWatchAdsBonusMainPanel();
        ui.PressedWatchAdsBonusBtn();
        Assert.Equal(5, menu.Sdk.VideosAsked);
    }

    [Fact]
    public void ATabAwayFromTheChestToClaimCannotWatchAndAFutureChestSaysWhichItIs()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.language, 3));
        var ui = menu.Ui;
        ui.PressedWatchAdsBonusMainPanel();

        ui.PressedRightBtnWatchAdsBonusPanel();
        ui.PressedRightBtnWatchAdsBonusPanel();
        Assert.Equal(2, ui.WatchAds.CurrentTab);
        Assert.Equal("CLAIM AND OPEN THE BRONZE CHEST", ui.WatchAds.SentenceText);
        ui.PressedWatchAdsBonusBtn();
        Assert.Equal(0, menu.Sdk.VideosAsked);

        ui.PressedTabBtnWatchAdsBonusPanel(0);
        Assert.Equal("", ui.WatchAds.SentenceText);
        ui.PressedWatchAdsBonusBtn();
        Assert.Equal(1, menu.Sdk.VideosAsked);
    }

    [Fact]
    public void EquippingAChestsBowWearsItAndTheDaysBowsStayTheSameAcrossOpenings()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        ui.PressedWatchAdsBonusMainPanel();
        var drawn = ui.Offers.ChestBows.Values.ToArray();
        ui.PressedBackWatchAdsBonusPanel();
        ui.PressedWatchAdsBonusMainPanel();
        Assert.Equal(drawn, ui.Offers.ChestBows.Values);

        ui.PressedWatchAdsBonusBtn();
        menu.Sdk.WatchLastVideo();
        ui.PressedEquipGetVideoRewardPanel();

        Assert.Equal(drawn[0], menu.Inventory.CurrentBow.Value);
        Assert.True(ui.watchAdsBonusPanel!.ActiveSelf);
        Assert.Equal(1, ui.WatchAds.CurrentTab);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(9, true)]
    public void OnlyAPlayerPastTheFirstLevelGetsTheRecompenseAndOnlyOnce(int level, bool paid)
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.level, level));
        var ui = menu.Ui;
        int gold = menu.Wallet.Gold.Value;

        for (int i = 0; i < 2; i++)
        {
            ui.PressedWatchAdsBonusMainPanel();
            ui.PressedBackWatchAdsBonusPanel();
            ui.PressedOkRecompensePanel();
            ui.PressedOkRecompensePanel();
        }

        Assert.Equal(paid ? gold + menu.Game.World.Services.Get<GameData>().AdvertRewards.RecompenseGold : gold, menu.Wallet.Gold.Value);
        Assert.Equal(paid ? 2 : 0, menu.Inventory.Heal.Value);
        Assert.Equal(1, menu.Prefs.Plain.GetInt(PreferenceKeys.isReceiveRecompense));
    }

    [Fact]
    public void ABrandNewPlayerNeverGetsTheRecompenseMeantForEarlierProfiles()
    {
        using var folder = new TempFolder();
        using (var first = new GameSession(folder.Path))
        {
            first.StepUntilGameScene();
            first.Host.Step(3);
        }
        GameSession.EditStores(folder.Path, p => p.Plain.SetInt(PreferenceKeys.level, 5));

        // The same day again: the day that goes on is when the recompense is looked at.
        using var again = new GameSession(folder.Path);
        again.StepUntilGameScene();
        again.Host.Step(3);

        Assert.False(again.World.Services.Get<UIManager>().recompensePanel!.ActiveSelf);
        Assert.Equal(1, again.Preferences.Plain.GetInt(PreferenceKeys.isReceiveRecompense));
    }

    [Fact]
    public void TheTenthVipVideoGrantsVipWithItsOutfitAndBowAndCancellingTakesThemOff()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        ui.PressedVipAccessBtnMainPanel();
        for (int video = 1; video < 10; video++)
        {
            ui.PressedGetVipAccessPanel();
            menu.Sdk.WatchLastVideo();
        }
        Assert.False(menu.Inventory.IsVip);
        Assert.Equal("9/10", ui.VipAccess.CountText);

        ui.PressedGetVipAccessPanel();
        menu.Sdk.WatchLastVideo();

        Assert.True(menu.Inventory.IsVip);
        Assert.Equal(GameData.VipOutfit, menu.Inventory.CurrentOutfit.Value);
        Assert.Contains(GameData.VipBow, menu.Inventory.OwnedBows.Values);
        Assert.Equal(GameData.VipBow, ui.NewItem.BowId);
        Assert.False(ui.vipAccessPanel!.ActiveSelf);
        Assert.Equal(0, menu.Prefs.Plain.GetInt(PreferenceKeys.countWatchAds));

        ui.CancelVip();
        Assert.Equal(0, menu.Prefs.Plain.GetInt(PreferenceKeys.isVipAccess));
        Assert.Equal((0, -1), (menu.Inventory.CurrentBow.Value, menu.Inventory.CurrentOutfit.Value));
        Assert.True(ui.Settings.VipButtonShown);
    }

    [Fact]
    public void TheVipBenefitsLightInTurnLongestOnTheArmour()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        ui.PressedVipAccessBtnMainPanel();
        var lit = new List<int>();
        foreach (double seconds in new[] { 2.8, 0.4, 1.6, 0.4, 1.6, 0.4, 2.6, 0.4 })
        {
            menu.RunFor(seconds);
            lit.Add(ui.VipAccess.LitBenefit);
        }

        Assert.Equal([0, 1, 1, 2, 2, 0, 0, 1], lit);
    }

    [Fact]
    public void TwoVipVideosCompletingTogetherPastTheTenthGrantTheBowOnce()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt("VipAD", 9));
        var ui = menu.Ui;
        ui.PressedGetVipAccessPanel();
        ui.PressedGetVipAccessPanel();
        menu.Sdk.WatchLastVideo();
        menu.Sdk.WatchFirstVideo();

        Assert.Single(menu.Inventory.OwnedBows.Values, id => id == GameData.VipBow);
    }

    [Fact]
    public void EveryFifthStarterVideoPaysThePackAndOnlyTheFirstPackGivesTheBow()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        int gold = menu.Wallet.Gold.Value;
        ui.OnStartStarterPackPanel();
        Assert.Equal("0/5", ui.StarterPack.CountText);

        for (int video = 1; video <= 10; video++)
        {
            ui.PressedBuyNowStarterPackPanel();
            menu.Sdk.WatchLastVideo();
            if (video == 4) Assert.Equal((0, "4/5"), (menu.Inventory.Heal.Value, ui.StarterPack.CountText));
            if (video == 5) Assert.Equal((10, 10, gold + 1000), (menu.Inventory.Heal.Value, menu.Inventory.Shield.Value, menu.Wallet.Gold.Value));
        }

        Assert.Equal((20, 20, gold + 2000), (menu.Inventory.Heal.Value, menu.Inventory.Shield.Value, menu.Wallet.Gold.Value));
        Assert.Single(menu.Inventory.OwnedBows.Values, id => id == menu.Game.World.Services.Get<GameData>().AdvertRewards.StarterPackBow);
        Assert.Equal(1, menu.Prefs.Plain.GetInt(PreferenceKeys.isStarterPack));
        Assert.Equal(0, menu.Prefs.Plain.GetInt("BuyAD"));
        Assert.Equal(0, menu.Prefs.Plain.GetInt(PreferenceKeys.countWatchAds));
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingOnAnyPanel()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt("BuyAD", 4));
        var ui = menu.Ui;
        int gold = menu.Wallet.Gold.Value;

        ui.PressedWatchAdsBonusMainPanel();
        ui.PressedWatchAdsBonusBtn();
        menu.Sdk.CloseLastVideoEarly();
        ui.PressedGetVipAccessPanel();
        menu.Sdk.CloseLastVideoEarly();
        ui.PressedBuyNowStarterPackPanel();
        menu.Sdk.CloseLastVideoEarly();

        Assert.Equal(gold, menu.Wallet.Gold.Value);
        Assert.Equal(0, menu.Prefs.Plain.GetInt(PreferenceKeys.countWatchAdsBonus));
        Assert.Equal(0, menu.Prefs.Plain.GetInt("VipAD"));
        Assert.Equal(4, menu.Prefs.Plain.GetInt("BuyAD"));
        Assert.Equal(0, menu.Prefs.Plain.GetInt(PreferenceKeys.countWatchAds));
        Assert.False(ui.VideoReward.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("help@example.org")]
    public void TheCustomerServiceButtonShowsTheContactTextOrGoesAwayWhenThereIsNone(string? contact)
    {
        using var menu = new MenuSession(sdkContact: contact);
        menu.Ui.PressedSettingBtnMainPanel();
        menu.Step(2);
        var service = menu.Ui.Settings.GameObject.GetComponentInChildren<CustomerServiceButton>()!;

        Assert.Equal(contact is not null, service.Support!.ActiveSelf);
        if (contact is null) return;
        service.ClickSupport();
        Assert.Equal(("客服信息", contact), Assert.Single(menu.Sdk.ContactDialogs));
    }

    [Fact]
    public void TheCoinStoresTabsSwitchItsLists()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        ui.PressedCoinStoreMainPanel();
        Assert.True(ui.CoinStore.ShowsItems);

        ui.PressedCoinTabCoinStore();
        Assert.False(ui.CoinStore.ShowsItems);
        ui.PressedItemTabCoinStore();
        Assert.True(ui.CoinStore.ShowsItems);
        Assert.Equal(2, menu.Sound.Calls.Count(c => c == "clickButton"));
    }
}
