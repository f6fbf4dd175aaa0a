/*
 * Takes one data folder through three game starts to check that gold in the plain store is copied
 * into the secure store a single time. Between starts, GameSession.EditStores changes the stores
 * on disk, so a session sees only what the folder holds. The order matters: the second and third
 * sessions start from the migrated state the first leaves.
 */
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.State;

public sealed class GoldMigrationTests
{
    [Fact]
    public void PlainGoldOfAnOlderInstallationIsCarriedOnceAndThenIgnored()
    {
        using var folder = new TempFolder();
        // An installation from before the secure store: past its first run, gold kept in plain preferences.
        GameSession.EditStores(folder.Path, p =>
        {
            p.Plain.SetInt(PreferenceKeys.isFirstPlay, 1);
            p.Plain.SetInt(PreferenceKeys.level, 3);
            p.Plain.SetInt(PreferenceKeys.gold, 500);
        });

        using (var first = new GameSession(folder.Path))
        {
            first.Host.Step();
            Assert.Equal(500, first.World.Services.Get<Wallet>().Gold.Value);
            Assert.Equal(500, first.Preferences.Secure.GetInt(PreferenceKeys.gold));
            Assert.Equal(1, first.Preferences.Secure.GetInt(PreferenceKeys.isConvertDataGold));
            Assert.Equal(3, first.World.Services.Get<Progress>().Level.Value);
        }

        // Differs from the carried 500, so a repeated migration would show as a wallet of 9999.
        GameSession.EditStores(folder.Path, p => p.Plain.SetInt(PreferenceKeys.gold, 9999));
        using (var second = new GameSession(folder.Path))
        {
            second.Host.Step();
            Assert.Equal(500, second.World.Services.Get<Wallet>().Gold.Value);
        }

        // Spending goes to the secure store only; the stale plain value must not come back.
        GameSession.EditStores(folder.Path, p => p.Secure.SetInt(PreferenceKeys.gold, 120));
        using var third = new GameSession(folder.Path);
        third.Host.Step();
        Assert.Equal(120, third.World.Services.Get<Wallet>().Gold.Value);
        // The plain store still holds 9999, so the 120 came from the secure store.
        Assert.Equal(9999, third.Preferences.Plain.GetInt(PreferenceKeys.gold));
    }
}
