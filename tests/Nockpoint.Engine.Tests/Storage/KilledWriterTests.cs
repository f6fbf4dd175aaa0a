/*
 * Runs a child process that writes preferences, kills it after a number of reports, then reopens
 * the file and checks that each reported write survived.
 */
using System.Globalization;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;
using Nockpoint.Tests.Shared;

namespace Nockpoint.Engine.Tests.Storage;

public sealed class KilledWriterTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(300)]
    [InlineData(3000)]
    public async Task EveryWriteReportedBeforeAKillIsThereAfterReopening(int killAfterReports)
    {
        string path = _dir.File("prefs.db");

        int lastReported = await TestAssemblyChild.KillAfterReports(
            typeof(PrefsWriterChild).Assembly, killAfterReports, PrefsWriterChild.Flag, path);
        // Reports count from 0, so after one report the last is at least 0. The upper bound shows
        // the child was stopped before its final write.
        Assert.InRange(lastReported, killAfterReports - 1, PrefsWriterChild.MaxWrites - 2);

        var log = new MemoryLog();
        using var store = SqlitePreferenceStore.Open(path, log);
        Assert.False(store.RecoveredFromCorruption);
        for (int i = 0; i <= lastReported; i++)
            Assert.Equal(PrefsWriterChild.ValueFor(i), store.GetInt("Key" + i.ToString(CultureInfo.InvariantCulture), -1));
        // The frame after the last report may have landed too, but never less than what was reported.
        Assert.InRange(store.GetFloat("TimeGift"), lastReported, lastReported + 1);
        // Keys 0 to lastReported plus TimeGift make lastReported + 2 entries, and an unreported
        // last frame may add one.
        Assert.InRange(store.Count, lastReported + 2, lastReported + 3);
    }
}
