using Nockpoint.Engine.Services;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.State;

/// <summary>
/// A profile written by an earlier build (a dozen levels played by the bot, then a few stores and settings
/// changed the way the game writes them) must load with every value intact and come out of a start unchanged.
/// </summary>
[Collection(GameHostCollection.Name)]
public sealed class SavedProfileTests
{
    private static readonly string FixtureFolder =
        Path.Combine(AppContext.BaseDirectory, "State", "Fixtures", "profile-2026-12");

    [Fact]
    public void An_earlier_builds_profile_loads_intact()
    {
        using var folder = CopyOfFixture();
        using (var game = new GameSession(folder.Path))
        {
            game.StepUntilGameScene();
            var profile = game.Profile;

            Assert.Equal(12, profile.level);
            Assert.Equal(660, profile.bestScore);
            Assert.Equal(294, profile.score);
            Assert.Equal(ExpectedGold, profile.gold);
            Assert.Equal(193, profile.maxGold);
            Assert.Equal(3, profile.heal);
            Assert.Equal(2, profile.shield);
            Assert.Equal(4, profile.currentBow);
            Assert.Equal(5, profile.currentOutfit);
            Assert.Equal(2, profile.language);
            Assert.Equal(1, profile.control);
            Assert.Equal(10, profile.startLv);
            Assert.Equal(13, profile.endLv);
            Assert.Equal(0, profile.isVipAccess);
            Assert.Equal(0, profile.sound); // the stored "Sound": music off
            Assert.Equal(1, profile.music); // the stored "Audio": effects on
        }

        using var stores = Preferences.Open(folder.Path, new MemoryLog());
        Assert.Equal(ExpectedGold, stores.Secure.GetInt(PreferenceKeys.gold));
        Assert.Equal([0, 4, 9], stores.GetIntArray(PreferenceKeys.bowUnlocked));
        Assert.Equal([1, 5], stores.GetIntArray(PreferenceKeys.outfitUnlocked));
        Assert.Equal([27, 0, 1, 2], stores.GetIntArray(PreferenceKeys.bowBoss));
        Assert.Equal([9, 10, 11, 12], stores.GetIntArray(PreferenceKeys.outfitBoss));
        int[] bowLevels = stores.GetIntArray(PreferenceKeys.bowLevel);
        Assert.Equal(35, bowLevels.Length);
        Assert.Equal(2, bowLevels[4]);
        Assert.Equal(5, bowLevels[9]);
        Assert.Equal(7, bowLevels.Sum());
        Assert.Equal(3, stores.GetIntArray(PreferenceKeys.outfitLevel)[5]);
        Assert.Equal(1, stores.Plain.GetInt(PreferenceKeys.isFirstPlay));
        Assert.Equal(11, stores.Plain.GetInt("CountPassLevel"));
        Assert.Equal(13, stores.Plain.GetInt("PlayModeCampainNTime"));
        Assert.Equal(663, stores.Plain.GetInt("ArrowShootedCount"));
        Assert.Equal(57, stores.Plain.GetInt("HeadshotCount"));
        Assert.Equal(53, stores.Plain.GetInt("EnemyCount"));
        Assert.Equal(3, stores.Plain.GetInt("WinAbsoluteNTime"));
        Assert.Equal("2026-12-24", stores.Plain.GetString("LastOpenDay"));
    }

    // The bot's thirteen matches left this much gold sealed in the secure store.
    private const int ExpectedGold = 193;

    private static TempFolder CopyOfFixture()
    {
        var folder = new TempFolder();
        foreach (string file in Directory.GetFiles(FixtureFolder))
            File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));
        return folder;
    }
}
