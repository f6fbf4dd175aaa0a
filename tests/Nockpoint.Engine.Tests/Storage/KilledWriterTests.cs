using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Engine.Tests.Storage;

public sealed class KilledWriterTests : IDisposable
{
    private static readonly Regex ReportLine = new(@"^wrote (\d+) done$");

    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(300)]
    [InlineData(3000)]
    public async Task EveryWriteReportedBeforeAKillIsThereAfterReopening(int killAfterReports)
    {
        string path = _dir.File("prefs.db");
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        using var child = StartWriter(path);

        var output = new List<string>();
        while (output.Count < killAfterReports)
        {
            string? line = await child.StandardOutput.ReadLineAsync(timeout.Token);
            if (line == null)
                Assert.Fail("the writer stopped early: " + await child.StandardError.ReadToEndAsync(timeout.Token));
            output.Add(line);
        }

        child.Kill(); // SIGKILL on Unix: no finalizers, no flush, no close
        await child.WaitForExitAsync(timeout.Token);
        // Lines the writer printed after the ones read above but before it died are reports too.
        output.AddRange((await child.StandardOutput.ReadToEndAsync(timeout.Token)).Split('\n'));
        Assert.NotEqual(0, child.ExitCode);

        int lastReported = LastCompleteReport(output);
        Assert.InRange(lastReported, killAfterReports - 1, PrefsWriterChild.MaxWrites - 2);

        var log = new MemoryLog();
        using var store = SqlitePreferenceStore.Open(path, log);
        Assert.False(store.RecoveredFromCorruption);
        for (int i = 0; i <= lastReported; i++)
            Assert.Equal(PrefsWriterChild.ValueFor(i), store.GetInt("Key" + i.ToString(CultureInfo.InvariantCulture), -1));
        // The write after the last report may have landed too, but never less than what was reported.
        Assert.InRange(store.GetFloat("TimeGift"), lastReported, lastReported + 1);
    }

    /// <summary>Reports arrive in order from 0; a line cut off by the kill has no "done" and does not count.</summary>
    private static int LastCompleteReport(List<string> output)
    {
        int last = -1;
        foreach (string line in output)
        {
            Match match = ReportLine.Match(line);
            if (!match.Success)
                continue;
            int i = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
            Assert.Equal(last + 1, i);
            last = i;
        }

        return last;
    }

    private static Process StartWriter(string path)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(PrefsWriterChild).Assembly.Location);
        start.ArgumentList.Add(PrefsWriterChild.Flag);
        start.ArgumentList.Add(path);
        return Process.Start(start) ?? throw new InvalidOperationException("could not start the writer");
    }

    /// <summary>The dotnet host running these tests, so the child gets the same runtime.</summary>
    private static string DotnetHost()
    {
        string? fromCli = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromCli) && File.Exists(fromCli))
            return fromCli;
        string? self = Environment.ProcessPath;
        if (self != null && Path.GetFileNameWithoutExtension(self) == "dotnet")
            return self;
        return "dotnet";
    }
}
