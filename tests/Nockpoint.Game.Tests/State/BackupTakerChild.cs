using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Nockpoint.Engine.Services;
using Nockpoint.Game.State;
using Nockpoint.Tests.Shared;

namespace Nockpoint.Game.Tests.State;

/// <summary>
/// The player that KilledBackupTests kills: on a copy of a saved profile it plays "levels" (a write of the level's
/// score, then the commit and a backup, as a level's end does), reporting each once its backup is whole.
/// </summary>
internal static class BackupTakerChild
{
    public const string Flag = "--nockpoint-backup-taker";

    /// <summary>Stops a child whose parent failed to kill it.</summary>
    public const int MaxLevels = 100_000;

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The only way into a test assembly whose Main the test SDK generates.")]
    internal static void RunIfAsked()
    {
        if (!TestAssemblyChild.IsAsked(Flag, out string path))
            return;

        using (var preferences = Preferences.Open(path, new MemoryLog()))
        {
            for (int i = 0; i < MaxLevels; i++)
            {
                preferences.Plain.SetInt(PreferenceKeys.curScore, i);
                preferences.Flush();
                preferences.Backups!.TakeNow();
                Console.Out.WriteLine(TestAssemblyChild.Report("backup", i));
            }
        }

        Environment.Exit(0);
    }
}
