/*
 * Checks what the first start writes to an empty folder and that a later start leaves a stored
 * profile alone. The tests look at two levels: the raw preference stores, and the services built
 * on them once a frame has run. The device language and the date are passed to GameSession, so the
 * values derived from them are known in advance. AssertWritten tells a stored value from a
 * default.
 */
using Nockpoint.Engine.Storage;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.State;

public sealed class FirstStartTests
{
    [Fact]
    public void FirstStartOnAGermanDeviceWritesTheNewPlayerProfile()
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path, language: "de", today: new DateOnly(2026, 3, 14));

        // Written at the loading manager's creation, before any frame has run.
        var plain = game.Preferences.Plain;
        // A new player owns bow 0 and nothing else, which matches the current bow checked below.
        Assert.Equal([0], game.Preferences.GetIntArray(PreferenceKeys.bowUnlocked));
        AssertWritten(plain, PreferenceKeys.isFirstPlay, 1);
        AssertWritten(plain, PreferenceKeys.day, 0);
        Assert.Equal("2026-03-14", plain.GetString(PreferenceKeys.lastOpenDay));
        AssertWritten(plain, PreferenceKeys.sound, 1);
        AssertWritten(plain, PreferenceKeys.audio, 1);
        AssertWritten(plain, PreferenceKeys.level, 1);
        AssertWritten(plain, PreferenceKeys.bestScore, 0);
        AssertWritten(plain, PreferenceKeys.isVipAccess, 0);
        // 2 is the number for German; the theory below lists the numbers for other device
        // languages.
        AssertWritten(plain, PreferenceKeys.language, 2);
        AssertWritten(plain, PreferenceKeys.heal, 0);
        AssertWritten(plain, PreferenceKeys.shield, 0);
        AssertWritten(plain, PreferenceKeys.timeOfGift, 5);
        AssertWritten(plain, PreferenceKeys.curBow, 0);
        // -1 is stored for no outfit, since 0 could be taken for an outfit's number; the service
        // must report it as Inventory.NoOutfit.
        AssertWritten(plain, PreferenceKeys.curOutfit, -1);
        Assert.Equal(0, game.Preferences.Secure.GetInt(PreferenceKeys.gold));
        // These two keys stay unwritten, so their absence is part of the expected profile.
        Assert.False(plain.HasKey(PreferenceKeys.control));
        Assert.False(plain.HasKey(PreferenceKeys.curScore));

        // The stores were checked before this frame; the services are checked after it.
        game.Host.Step();

        var services = game.World.Services;
        var settings = services.Get<GameSettings>();
        Assert.Equal(1, services.Get<Progress>().Level.Value);
        Assert.Equal(0, services.Get<Wallet>().Gold.Value);
        Assert.Equal(0, services.Get<Inventory>().CurrentBow.Value);
        Assert.Equal(Inventory.NoOutfit, services.Get<Inventory>().CurrentOutfit.Value);
        Assert.True(settings.IsMusicOn);
        Assert.True(settings.AreEffectsOn);
        Assert.Equal(2, settings.Language.Value);
        // Nothing was stored for the control side before the frame, and it still reads as 0.
        Assert.Equal(0, settings.ControlSide.Value);
        Assert.True(services.Get<MatchState>().TutorialFinished);
        Assert.Equal(1, game.Preferences.Secure.GetInt(PreferenceKeys.isConvertDataGold));
    }

    /// <summary>
    /// A region suffix does not change the result: de-AT gives 2 like de, and zh-TW gives 0 like
    /// zh. A language without a number of its own, such as fr, falls to 3, the same as en.
    /// </summary>
    [Theory]
    [InlineData("de", 2)]
    [InlineData("ru", 1)]
    [InlineData("en", 3)]
    [InlineData("zh", 0)]
    [InlineData("zh-TW", 0)]
    [InlineData("de-AT", 2)]
    [InlineData("fr", 3)]
    [InlineData("", 3)]
    [InlineData("ru-RU", 1)]
    public void LanguageComesFromTheDeviceOnTheFirstStart(string deviceLanguage, int expected)
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path, language: deviceLanguage);

        Assert.Equal(expected, game.Preferences.Plain.GetInt(PreferenceKeys.language));
    }

    [Fact]
    public void ALaterStartWritesNothingAndKeepsTheProgress()
    {
        using var folder = new TempFolder();
        // The first session must be closed before EditStores opens the same folder.
        using (var first = new GameSession(folder.Path, language: "de"))
        {
            first.Host.Step();
        }

        GameSession.EditStores(folder.Path, p =>
        {
            // Each value differs from what a first start writes, for example level 7 against 1 and
            // outfit 3 against -1, so a profile written again would show.
            p.Plain.SetInt(PreferenceKeys.level, 7);
            p.Plain.SetInt(PreferenceKeys.language, 0);
            p.Plain.SetInt(PreferenceKeys.curOutfit, 3);
            p.Plain.SetInt(PreferenceKeys.sound, 0);
            p.Plain.SetString(PreferenceKeys.lastOpenDay, "2026-01-02");
            p.SetIntArray(PreferenceKeys.bowUnlocked, [0, 4, 9]);
            p.Secure.SetInt(PreferenceKeys.gold, 250);
        });

        // Another device language and a later date would change the language and the stored day if
        // the first-start code ran again.
        using var second = new GameSession(folder.Path, language: "ru", today: new DateOnly(2026, 5, 1));
        second.Host.Step();

        var plain = second.Preferences.Plain;
        Assert.Equal(7, plain.GetInt(PreferenceKeys.level));
        // The player's choice, 0, wins over the device's Russian, which would give 1.
        Assert.Equal(0, plain.GetInt(PreferenceKeys.language));
        // The stored day stays as it was, although this start takes place months later.
        Assert.Equal("2026-01-02", plain.GetString(PreferenceKeys.lastOpenDay));
        Assert.Equal([0, 4, 9], second.Preferences.GetIntArray(PreferenceKeys.bowUnlocked));
        Assert.Equal(250, second.Preferences.Secure.GetInt(PreferenceKeys.gold));

        var services = second.World.Services;
        Assert.Equal(7, services.Get<Progress>().Level.Value);
        Assert.Equal(0, services.Get<GameSettings>().Language.Value);
        Assert.Equal(3, services.Get<Inventory>().CurrentOutfit.Value);
        Assert.False(services.Get<GameSettings>().IsMusicOn);
        Assert.Equal(250, services.Get<Wallet>().Gold.Value);
    }

    private static void AssertWritten(IPreferenceStore store, string key, int expected)
    {
        // Checked first because many expected values are 0, which a lenient read could return for
        // a missing key.
        Assert.True(store.HasKey(key), $"\"{key}\" was not written");
        // int.MinValue as the fallback differs from all the expected values, so a default cannot
        // pass for a stored one.
        Assert.Equal(expected, store.GetInt(key, int.MinValue));
    }
}
