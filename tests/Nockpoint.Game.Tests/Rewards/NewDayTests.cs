/*
 * Checks what a change of calendar day does to the chest offer, the stored daily flags and the
 * bonus buttons. Days are simulated by starting GameSession repeatedly on one folder with
 * different dates, so what one start saves is what the next one reads. ChestsOffered runs a whole
 * start and reports whether the chest panel is showing; StartAfterFirstDay uses it to create the
 * first day, edits the stores and hands back a later start.
 */
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Rewards;

public sealed class NewDayTests
{
    private static readonly int[] Kept = [8, 17, 22, 24, 25];

    [Fact]
    public void A_new_day_after_the_first_start_offers_the_days_chests_and_the_same_day_again_does_not()
    {
        using var folder = new TempFolder();
        var firstDay = new DateOnly(2026, 3, 14);

        // The order of these four starts matters: each leaves its date behind in the folder for
        // the next to compare with.
        Assert.False(ChestsOffered(folder, firstDay), "the very first start opens on the plain menu");
        Assert.True(ChestsOffered(folder, firstDay.AddDays(1)), "a new day offers its chests");
        Assert.False(ChestsOffered(folder, firstDay.AddDays(1)), "the same day offers them once");
        // The last start was on day 1 after the first, so this one comes three days later.
        Assert.True(ChestsOffered(folder, firstDay.AddDays(4)), "a gap of days is a new day too");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_new_day_clears_the_chest_bows_the_free_refresh_and_the_day_video_flag(int daysLater, bool cleared)
    {
        using var folder = new TempFolder();
        using var game = StartAfterFirstDay(folder, daysLater, p =>
        {
            // Bows no chest gives, so the ones the new day's chests draw afresh cannot match them.
            p.SetIntArray(PreferenceKeys.idBowBonusWatAdsBonusPanel, Kept);
            p.Plain.SetInt(PreferenceKeys.isFreeRefresh, 1);
            p.Plain.SetInt("IsWatchAdsVideo", 1);
        });

        var prefs = game.Preferences;
        // The stored bows must equal Kept exactly when the day has not changed; a new day replaces
        // them with drawn ones.
        Assert.Equal(!cleared, prefs.GetIntArray(PreferenceKeys.idBowBonusWatAdsBonusPanel).SequenceEqual(Kept));
        Assert.Equal(cleared ? 0 : 1, prefs.Plain.GetInt(PreferenceKeys.isFreeRefresh));
        Assert.Equal(cleared ? 0 : 1, prefs.Plain.GetInt("IsWatchAdsVideo"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Yesterdays_five_chests_claimed_hide_the_bonus_buttons_only_until_the_new_day(int daysLater, bool shown)
    {
        using var folder = new TempFolder();
        // Zero days later the count of 5 still stands and the buttons stay hidden; one day later
        // they are back.
        using var game = StartAfterFirstDay(folder, daysLater, p => p.Plain.SetInt(PreferenceKeys.countWatchAdsBonus, 5));

        var ui = game.World.Services.Get<UIManager>();
        Assert.Equal(shown, ui.Main.GameObject.Transform.Find("WatchAdsBonus")!.GameObject.ActiveSelf);
        Assert.Equal(shown, ui.CampaignWin.BonusIconShown);
        Assert.Equal(shown, ui.CampaignLose.BonusIconShown);
    }

    // A first start, the stores edited as that day left them, and a start daysLater days on.
    private static GameSession StartAfterFirstDay(TempFolder folder, int daysLater, Action<Preferences> edit)
    {
        var firstDay = new DateOnly(2026, 3, 14);
        // The result is ignored: this start is run for the profile it leaves in the folder.
        ChestsOffered(folder, firstDay);
        GameSession.EditStores(folder.Path, edit);
        // The caller owns the returned session and must dispose it before the folder, which
        // declaring the folder first ensures.
        var game = new GameSession(folder.Path, today: firstDay.AddDays(daysLater));
        game.StepUntilGameScene();
        game.Host.Step(3);
        return game;
    }

    private static bool ChestsOffered(TempFolder folder, DateOnly today)
    {
        // Disposed on return, so the next start on the same folder does not overlap with this one.
        using var game = new GameSession(folder.Path, today: today);
        game.StepUntilGameScene();
        game.Host.Step(3);
        // Only shown objects are found.
        return game.World.FindObjectOfType<WatchAdsBonusPanel>() is not null;
    }
}
