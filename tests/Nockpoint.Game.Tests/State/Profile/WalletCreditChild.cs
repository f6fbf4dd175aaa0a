using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Nockpoint.Engine.Services;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;
using Nockpoint.Tests.Shared;

namespace Nockpoint.Game.Tests.State.Profile;

/// <summary>
/// The player that KilledWalletTests kills: it opens a data folder's stores, loads the wallet and credits
/// <see cref="Amount"/> again and again, reporting each credit once it has returned.
/// </summary>
internal static class WalletCreditChild
{
    public const string Flag = "--nockpoint-wallet-credits";

    public const int Amount = 3;

    /// <summary>Stops a child whose parent failed to kill it.</summary>
    public const int MaxCredits = 1_000_000;

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The only way into a test assembly whose Main the test SDK generates.")]
    internal static void RunIfAsked()
    {
        if (!TestAssemblyChild.IsAsked(Flag, out string path))
            return;

        var log = new MemoryLog();
        using (var preferences = Preferences.Open(path, log))
        {
            var wallet = new Wallet(preferences, log);
            wallet.Load();
            for (int i = 0; i < MaxCredits; i++)
            {
                wallet.Credit(Amount, GoldReason.Test);
                // The frame's commit: a credit is acknowledged once it is flushed.
                preferences.Flush();
                Console.Out.WriteLine(TestAssemblyChild.Report("credited", i));
            }
        }

        Environment.Exit(0);
    }
}
