/*
 * Opens a copy of the saved profile in a full game session and compares it twice: through the
 * services while the game runs, and through freshly opened stores after the session is closed. The
 * second look catches a value that loads correctly but is written back differently. The first test
 * pins the stored values one by one, and the second checks that upgrade levels survive when their
 * arrays are fitted to the current templates.
 */
using Nockpoint.Engine.Services;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.State;

/// <summary>
/// A profile written by an earlier build (a dozen levels played by the bot, then a few stores and settings
/// changed the way the game writes them) must load with every value intact and come out of a start unchanged.
/// </summary>
public sealed class SavedProfileTests
{
    [Fact]
    public void An_earlier_builds_profile_loads_intact()
    {
        using var folder = CopyOfFixture();
        using (var game = new GameSession(folder.Path))
        {
            game.StepUntilGameScene();
            var services = game.World.Services;
            var progress = services.Get<Progress>();
            var wallet = services.Get<Wallet>();
            var inventory = services.Get<Inventory>();
            var settings = services.Get<GameSettings>();
            var daily = services.Get<DailyCounters>();

            Assert.Equal(12, progress.Level.Value);
            Assert.Equal(660, progress.BestScore.Value);
            Assert.Equal(294, progress.Score.Value);
            Assert.Equal(10, progress.BlackListStart.Value);
            Assert.Equal(13, progress.BlackListEnd.Value);
            // Blacklist levels 10 to 13 are four, and there are as many boss bows and boss
            // outfits.
            Assert.Equal([27, 0, 1, 2], progress.BossBows.Values);
            Assert.Equal([9, 10, 11, 12], progress.BossOutfits.Values);
            Assert.Equal(ExpectedGold, wallet.Gold.Value);
            Assert.Equal(193, wallet.MaxGold.Value);
            Assert.Equal(3, inventory.Heal.Value);
            Assert.Equal(2, inventory.Shield.Value);
            // Current bow 4 and current outfit 5 both appear in the owned lists below.
            Assert.Equal(4, inventory.CurrentBow.Value);
            Assert.Equal(5, inventory.CurrentOutfit.Value);
            Assert.False(inventory.IsVip);
            Assert.Equal([0, 4, 9], inventory.OwnedBows.Values);
            Assert.Equal([1, 5], inventory.OwnedOutfits.Values);
            Assert.Equal(35, inventory.BowLevels.Count);
            Assert.Equal(2, inventory.BowLevel(4));
            Assert.Equal(5, inventory.BowLevel(9));
            // Bows 4 and 9 account for 2 + 5 = 7, so the sum shows that no other bow gained a
            // level.
            Assert.Equal(7, inventory.BowLevels.Values.Sum());
            Assert.Equal(3, inventory.OutfitLevel(5));
            Assert.Equal(2, settings.Language.Value);
            Assert.Equal(1, settings.ControlSide.Value);
            Assert.False(settings.IsMusicOn); // the stored "Sound"
            Assert.True(settings.AreEffectsOn); // the stored "Audio"
            // The same six numbers are looked up again below under their stored names, which ties
            // each counter to its key.
            Assert.Equal(11, daily.Get(DailyCounter.LevelsPassed));
            Assert.Equal(13, daily.Get(DailyCounter.CampaignPlays));
            Assert.Equal(663, daily.Get(DailyCounter.ArrowsShot));
            Assert.Equal(57, daily.Get(DailyCounter.Headshots));
            Assert.Equal(53, daily.Get(DailyCounter.EnemiesKilled));
            Assert.Equal(3, daily.Get(DailyCounter.FlawlessWins));
        }

        // And the start wrote none of it differently.
        using var stores = Preferences.Open(folder.Path, new MemoryLog());
        Assert.Equal(ExpectedGold, stores.Secure.GetInt(PreferenceKeys.gold));
        Assert.Equal([0, 4, 9], stores.GetIntArray(PreferenceKeys.bowUnlocked));
        Assert.Equal([1, 5], stores.GetIntArray(PreferenceKeys.outfitUnlocked));
        Assert.Equal([27, 0, 1, 2], stores.GetIntArray(PreferenceKeys.bowBoss));
        Assert.Equal([9, 10, 11, 12], stores.GetIntArray(PreferenceKeys.outfitBoss));
        int[] bowLevels = stores.GetIntArray(PreferenceKeys.bowLevel);
        // The length is checked as well as the levels, because a bow's number is its index in this
        // array.
        Assert.Equal(35, bowLevels.Length);
        Assert.Equal(2, bowLevels[4]);
        Assert.Equal(5, bowLevels[9]);
        Assert.Equal(7, bowLevels.Sum());
        Assert.Equal(3, stores.GetIntArray(PreferenceKeys.outfitLevel)[5]);
        Assert.Equal(1, stores.Plain.GetInt(PreferenceKeys.isFirstPlay));
        // These names are written out, not taken from constants, so renaming a key in the game
        // fails here instead of losing a player's count.
        Assert.Equal(11, stores.Plain.GetInt("CountPassLevel"));
        Assert.Equal(13, stores.Plain.GetInt("PlayModeCampainNTime"));
        Assert.Equal(663, stores.Plain.GetInt("ArrowShootedCount"));
        Assert.Equal(57, stores.Plain.GetInt("HeadshotCount"));
        Assert.Equal(53, stores.Plain.GetInt("EnemyCount"));
        Assert.Equal(3, stores.Plain.GetInt("WinAbsoluteNTime"));
        // Checked with the counters because the stored day, too, must come out of the start as it
        // went in.
        Assert.Equal("2026-12-24", stores.Plain.GetString("LastOpenDay"));
    }

    [Fact]
    public void An_earlier_builds_upgrade_levels_survive_the_first_frames()
    {
        // That build knew 19 outfits and 35 bows; the templates grow, the levels stored must not start over.
        using var folder = CopyOfFixture();
        using (var game = new GameSession(folder.Path))
        {
            game.StepUntilGameScene();
            // Runs a few frames past the scene change, so that work done in the first frames, such
            // as resizing the level arrays, has happened before the checks.
            game.Host.Step(3);
            var inventory = game.World.Services.Get<Inventory>();
            var assets = game.Profile;

            // Compared with the template arrays and not with fixed numbers, so the test still
            // holds when outfits or bows are added.
            Assert.Equal(assets.outfitOfPlayers.Length, inventory.OutfitLevels.Count);
            Assert.Equal(assets.bows.Length, inventory.BowLevels.Count);
            // Outfit 5 and bows 4 and 9 are the upgraded ones in the fixture; an array built
            // afresh at the new size would lose their levels.
            Assert.Equal(3, inventory.OutfitLevel(5));
            Assert.Equal(2, inventory.BowLevel(4));
            Assert.Equal(5, inventory.BowLevel(9));
        }

        using var stores = Preferences.Open(folder.Path, new MemoryLog());
        // Reads the stored arrays by the same index, since levels kept in memory but reset on disk
        // would be lost at the next start.
        Assert.Equal(3, stores.GetIntArray(PreferenceKeys.outfitLevel)[5]);
        Assert.Equal(5, stores.GetIntArray(PreferenceKeys.bowLevel)[9]);
    }

    // The bot's thirteen matches left this much gold sealed in the secure store.
    private const int ExpectedGold = ProfileFixture.Gold;

    /// <summary>
    /// Sessions write to their folder, so the tests work on a copy and the fixture stays as it was.
    /// </summary>
    private static TempFolder CopyOfFixture() => ProfileFixture.Copy();
}
