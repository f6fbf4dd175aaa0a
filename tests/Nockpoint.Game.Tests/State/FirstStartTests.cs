using Nockpoint.Engine.Storage;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.State;

[Collection(GameHostCollection.Name)]
public sealed class FirstStartTests
{
    [Fact]
    public void FirstStartOnAGermanDeviceWritesTheNewPlayerProfile()
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path, language: "de", today: new DateOnly(2026, 3, 14));

        // Written at the loading manager's creation, before any frame has run.
        var plain = game.Preferences.Plain;
        Assert.Equal([0], game.Preferences.GetIntArray(GamePlayVariable.bowUnlocked));
        AssertWritten(plain, GamePlayVariable.isFirstPlay, 1);
        AssertWritten(plain, GamePlayVariable.day, 0);
        Assert.Equal("2026-03-14", plain.GetString(GamePlayVariable.lastOpenDay));
        AssertWritten(plain, GamePlayVariable.sound, 1);
        AssertWritten(plain, GamePlayVariable.audio, 1);
        AssertWritten(plain, GamePlayVariable.level, 1);
        AssertWritten(plain, GamePlayVariable.bestScore, 0);
        AssertWritten(plain, GamePlayVariable.isVipAccess, 0);
        AssertWritten(plain, GamePlayVariable.language, 2);
        AssertWritten(plain, GamePlayVariable.heal, 0);
        AssertWritten(plain, GamePlayVariable.shield, 0);
        AssertWritten(plain, GamePlayVariable.timeOfGift, 5);
        AssertWritten(plain, GamePlayVariable.curBow, 0);
        AssertWritten(plain, GamePlayVariable.curOutfit, -1);
        Assert.Equal(0, game.Preferences.Secure.GetInt(GamePlayVariable.gold));
        Assert.False(plain.HasKey(GamePlayVariable.control));
        Assert.False(plain.HasKey(GamePlayVariable.curScore));

        game.Host.Step();

        var profile = game.Profile;
        Assert.Equal(1, profile.level);
        Assert.Equal(0, profile.gold);
        Assert.Equal(0, profile.currentBow);
        Assert.Equal(-1, profile.currentOutfit);
        Assert.Equal(1, profile.sound);
        Assert.Equal(1, profile.music);
        Assert.Equal(2, profile.language);
        Assert.Equal(0, profile.control);
        Assert.Equal(1, profile.isPlayTutorial);
        Assert.Equal(1, game.Preferences.Secure.GetInt(GamePlayVariable.isConvertDataGold));
    }

    [Theory]
    [InlineData("de", 2)]
    [InlineData("ru", 1)]
    [InlineData("en", 0)]
    [InlineData("zh", 0)]
    [InlineData("fr", 0)]
    [InlineData("ru-RU", 1)]
    public void LanguageComesFromTheDeviceOnTheFirstStart(string deviceLanguage, int expected)
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path, language: deviceLanguage);

        Assert.Equal(expected, game.Preferences.Plain.GetInt(GamePlayVariable.language));
    }

    [Fact]
    public void ALaterStartWritesNothingAndKeepsTheProgress()
    {
        using var folder = new TempFolder();
        using (var first = new GameSession(folder.Path, language: "de"))
        {
            first.Host.Step();
        }

        GameSession.EditStores(folder.Path, p =>
        {
            p.Plain.SetInt(GamePlayVariable.level, 7);
            p.Plain.SetInt(GamePlayVariable.language, 0);
            p.Plain.SetInt(GamePlayVariable.curOutfit, 3);
            p.Plain.SetInt(GamePlayVariable.sound, 0);
            p.Plain.SetString(GamePlayVariable.lastOpenDay, "2026-01-02");
            p.SetIntArray(GamePlayVariable.bowUnlocked, [0, 4, 9]);
            p.Secure.SetInt(GamePlayVariable.gold, 250);
        });

        using var second = new GameSession(folder.Path, language: "ru", today: new DateOnly(2026, 5, 1));
        second.Host.Step();

        var plain = second.Preferences.Plain;
        Assert.Equal(7, plain.GetInt(GamePlayVariable.level));
        Assert.Equal(0, plain.GetInt(GamePlayVariable.language));
        Assert.Equal("2026-01-02", plain.GetString(GamePlayVariable.lastOpenDay));
        Assert.Equal([0, 4, 9], second.Preferences.GetIntArray(GamePlayVariable.bowUnlocked));
        Assert.Equal(250, second.Preferences.Secure.GetInt(GamePlayVariable.gold));

        var profile = second.Profile;
        Assert.Equal(7, profile.level);
        Assert.Equal(0, profile.language);
        Assert.Equal(3, profile.currentOutfit);
        Assert.Equal(0, profile.sound);
        Assert.Equal(250, profile.gold);
    }

    private static void AssertWritten(IPreferenceStore store, string key, int expected)
    {
        Assert.True(store.HasKey(key), $"\"{key}\" was not written");
        Assert.Equal(expected, store.GetInt(key, int.MinValue));
    }
}
