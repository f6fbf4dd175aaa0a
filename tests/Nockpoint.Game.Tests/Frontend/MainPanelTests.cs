/*
 * Checks what the main panel derives from the player's progress and possessions: its text lines,
 * the progress bars, the store notices and the offers still on display. Most tests store a profile
 * first, start a MenuSession on it and read the panel without running further frames, so the
 * values must be right as soon as the menu stands. The rule for outfit upgrades is tested directly
 * on StoreNotices.
 */
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Rewards;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class MainPanelTests
{
    [Fact]
    public void TheLevelAndBestScoreLinesFollowTheProgressAndTheLanguage()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.language, 2));
        var main = menu.Ui.Main;
        var progress = menu.Game.World.Services.Get<Progress>();

        // No frame runs between these changes and the reading, so the lines must be rewritten by
        // the change itself.
        progress.Level.Set(12);
        progress.OfferBestScore(1234);
        Assert.Equal(("LEVEL 12", "REKORD 1234"), (main.LevelText, main.BestScoreText));

        menu.Game.World.Services.Get<GameSettings>().Language.Set(1);
        Assert.Equal("УРОВЕНЬ 12", main.LevelText);
    }

    [Fact]
    public void TheBarsCountTheBlackListRunAndWhatThePlayerOwns()
    {
        using var menu = new MenuSession(p =>
        {
            // Level 5 in a run from 4 to 6 has one of three levels behind it: (5 - 4) / (6 - 4 +
            // 1) = 1/3.
            p.Plain.SetInt(PreferenceKeys.level, 5);
            p.Plain.SetInt(PreferenceKeys.startLv, 4);
            p.Plain.SetInt(PreferenceKeys.endLv, 6);
            p.SetIntArray(PreferenceKeys.bowBoss, [0, 1, 2]);
            p.SetIntArray(PreferenceKeys.outfitBoss, [3, 4, 5]);
            // Bow 0 is listed twice but counts once towards the bar. Three different bows leave 27
            // of 30 locked; the VIP bow adds to the bar without shortening that list.
            p.SetIntArray(PreferenceKeys.bowUnlocked, [0, 0, 4, 7]);
            p.SetIntArray(PreferenceKeys.outfitUnlocked, [1, 2, 3]);
            p.Plain.SetInt(PreferenceKeys.isVipAccess, 1);
        });
        var ui = menu.Ui;

        Assert.Equal(1f / 3f, ui.Main.BlackListProgress, 5);
        // Bows 0, 4 and 7 owned, and the VIP bow.
        Assert.Equal(27, ui.Stock.LockedBows.Count);
        Assert.Equal(4f / 35f, ui.Main.BowStoreProgress, 5);
        Assert.Equal(4f / 20f, ui.Main.OutfitStoreProgress, 5);
    }

    /// <summary>
    /// The thirty listed bows empty the locked list, but the bar also counts bows that come with
    /// offers and rewards, so those four flags are needed to fill it.
    /// </summary>
    [Fact]
    public void EveryBowOwnedFillsTheBowBar()
    {
        using var menu = new MenuSession(p =>
        {
            p.SetIntArray(PreferenceKeys.bowUnlocked, [.. Enumerable.Range(0, 30)]);
            p.Plain.SetInt(PreferenceKeys.isVipAccess, 1);
            p.Plain.SetInt(PreferenceKeys.isStarterPack, 1);
            p.Plain.SetInt(PreferenceKeys.isNoelPack, 1);
            p.Plain.SetInt(PreferenceKeys.isRewarded, 1);
        });

        Assert.Empty(menu.Ui.Stock.LockedBows);
        Assert.Equal(1f, menu.Ui.Main.BowStoreProgress);
    }

    [Fact]
    public void AFirstStartDrawsABlackListRunOfThreeLevels()
    {
        using var menu = new MenuSession();

        Assert.Equal((1, 3), (menu.Progress.BlackListStart.Value, menu.Progress.BlackListEnd.Value));
        // The bows of the run are checked by number alone, while the outfits must be exactly the
        // first three.
        Assert.Equal(3, menu.Prefs.GetIntArray(PreferenceKeys.bowBoss).Length);
        Assert.Equal([0, 1, 2], menu.Prefs.GetIntArray(PreferenceKeys.outfitBoss));
        Assert.Equal(0f, menu.Ui.Main.BlackListProgress);
    }

    /// <summary>
    /// The list holds one entry per copy, and the first copy of a bow is the bow itself. Four
    /// entries of bow 2 therefore leave three pieces, and three entries leave two, which is not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 2, 2, 2 }, true)] // three pieces beyond the first copy: enough for level 1
    [InlineData(new[] { 0, 2, 2, 2 }, false)]
    [InlineData(new[] { 0 }, false)]
    public void TheBowStoreNoticeShowsWhenABowHasPiecesForItsNextUpgrade(int[] unlocked, bool notice)
    {
        using var menu = new MenuSession(p => p.SetIntArray(PreferenceKeys.bowUnlocked, unlocked));

        Assert.Equal(notice, menu.Ui.Main.BowStoreNoticeShown);
        var log = menu.Game.Log.Lines;
        // The notice's state is also written to the log, separately for each store, so the outfit
        // line must stay false whatever the bows say.
        Assert.Contains(notice ? "info: true bowstore" : "info: false bowstore", log);
        Assert.Contains("info: false outfitstore", log);
    }

    [Theory]
    [InlineData(2, 401, true)] // 100 doubled twice is 400: strictly less than the gold
    [InlineData(2, 400, false)]
    [InlineData(0, 101, true)]
    [InlineData(6, 100_000, true)]
    public void AnOutfitCanBeUpgradedWhenItsDoubledPriceIsBelowTheGold(int level, int gold, bool notice)
    {
        // Outfit 2 has its level at index 1, its number less one. Read at index 2 the level would
        // be 0 and the price 100, and the row with 400 gold would wrongly show a notice.
        int[] levels = [0, level, 0];
        Assert.Equal(notice, StoreNotices.CanUpgradeSomeOutfit([2], levels, _ => 100, gold));
        // A price of -1 means unknown and has to be ruled out before the comparison, since
        // doubling it keeps it below any gold amount used here.
        Assert.False(StoreNotices.CanUpgradeSomeOutfit([2], levels, _ => -1, gold), "an outfit without a known price has no notice");
    }

    [Fact]
    public void TheMissionButtonOpensTheDailyMissionsWhoseNoticeWaitsForAGift()
    {
        using var menu = new MenuSession();

        Assert.False(menu.Ui.Main.MissionNoticeShown, "nothing of a new player's first day is finished");
        // The button opens the panel owned by DailyMissions, and the UI manager's own missionPanel
        // must stay closed.
        var missions = menu.Game.World.Services.Get<DailyMissions>().Panel.GameObject;
        menu.Ui.PressedMissionBtnMainPanel();
        Assert.True(missions.ActiveSelf);
        Assert.False(menu.Ui.missionPanel!.ActiveSelf);
        menu.Ui.PressedBackBtnMissionPanel();
        Assert.False(missions.ActiveSelf);
    }

    /// <summary>
    /// The flag is stored before the menu starts, so the button has to be hidden while the panel is
    /// set up. VIP access is also offered in the settings, where its button must go as well.
    /// </summary>
    [Theory]
    [InlineData(PreferenceKeys.isStarterPack, "StarterPack")]
    [InlineData(PreferenceKeys.isNoelPack, "NoelPack")]
    [InlineData(PreferenceKeys.isVipAccess, "VipAccess")]
    public void ATakenOfferLeavesTheMainPanel(string key, string button)
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(key, 1));

        var shown = menu.Ui.mainPanel!.Transform.Find(button)!.GameObject;
        Assert.False(shown.ActiveSelf);
        if (key == PreferenceKeys.isVipAccess) Assert.False(menu.Ui.Settings.VipButtonShown);
    }
}
