using Nockpoint.Engine.Services;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;
using Nockpoint.Tests.Shared;

namespace Nockpoint.Game.Tests.State.Profile;

public sealed class KilledWalletTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(200)]
    public async Task EveryCreditReportedBeforeAKillIsInTheWalletAfterRestarting(int killAfterReports)
    {
        using var folder = new TempFolder();

        int lastReported = await TestAssemblyChild.KillAfterReports(
            typeof(WalletCreditChild).Assembly, killAfterReports, WalletCreditChild.Flag, folder.Path);
        Assert.InRange(lastReported, killAfterReports - 1, WalletCreditChild.MaxCredits - 2);

        var log = new MemoryLog();
        using var preferences = Preferences.Open(folder.Path, log);
        var wallet = new Wallet(preferences, log);
        wallet.Load();
        int reported = (lastReported + 1) * WalletCreditChild.Amount;
        // The credit after the last report may have landed too; the gold ever earned is stored before the balance.
        Assert.InRange(wallet.Gold.Value, reported, reported + WalletCreditChild.Amount);
        Assert.InRange(wallet.MaxGold.Value, wallet.Gold.Value, wallet.Gold.Value + WalletCreditChild.Amount);
        // A kill in the middle of a sealed write must not leave a broken seal behind.
        Assert.All(log.Lines, line => Assert.StartsWith("info: ", line));
    }
}
