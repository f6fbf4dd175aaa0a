/*
 * Checks the log file of a run: what reaches the file and stderr, how the last run's log is kept,
 * and how its size is limited. Each test opens FileLog on a folder of its own, which Dispose
 * deletes. The current log is read while still open, through ReadShared.
 */
using Nockpoint.Desktop.Hosting;

namespace Nockpoint.Desktop.Tests.Hosting;

public sealed class FileLogTests : IDisposable
{
    /// <summary>
    /// Just a unique name; FileLog.Open has to create the folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "nockpoint-log-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Every_line_is_in_the_file_at_once_and_only_warnings_and_errors_reach_stderr()
    {
        var stderr = new StringWriter();
        using var log = FileLog.Open(_folder, stderr);

        log.Info("scene loaded");
        log.Warn("slow frame");
        log.Error("bad gift table");

        // Read while the log is still open: nothing may wait in a buffer for a crash to lose.
        string[] lines = ReadShared(log.FilePath);
        Assert.Equal(3, lines.Length);
        Assert.EndsWith("info: scene loaded", lines[0]);
        Assert.EndsWith("warn: slow frame", lines[1]);
        Assert.EndsWith("error: bad gift table", lines[2]);
        // On stderr a line has the "nockpoint: " prefix, and the info line is missing.
        Assert.Equal(new[] { "nockpoint: warn: slow frame", "nockpoint: error: bad gift table" }, stderr.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void The_previous_runs_log_is_kept_beside_the_new_one()
    {
        // The first log is closed before the second opens on the same folder, as with two runs in
        // a row.
        using (var first = FileLog.Open(_folder, TextWriter.Null)) first.Info("first run");
        using var second = FileLog.Open(_folder, TextWriter.Null);
        second.Info("second run");

        Assert.EndsWith("first run", File.ReadAllText(Path.Combine(_folder, FileLog.PreviousFileName)).TrimEnd());
        // Single also proves that the new file did not go on from the old one.
        Assert.EndsWith("second run", ReadShared(second.FilePath).Single());
    }

    [Fact]
    public void A_run_that_logs_without_end_stops_at_the_size_limit_keeping_its_warnings_longest()
    {
        var stderr = new StringWriter();
        using var log = FileLog.Open(_folder, stderr);
        string filler = new('x', 900);
        // At least 1.8 million characters of info, then 360,000 of warnings below. They must be
        // enough to pass both limits, so raising InfoBytes or MaxBytes may mean raising these
        // counts.
        for (int i = 0; i < 2000; i++) log.Info(filler);
        log.Warn("late warning");
        for (int i = 0; i < 400; i++) log.Warn(filler);

        long size = new FileInfo(log.FilePath).Length;
        // The size may pass InfoBytes because warnings are still written after info lines stop;
        // MaxBytes holds for both.
        Assert.InRange(size, FileLog.InfoBytes, FileLog.MaxBytes);
        string[] lines = ReadShared(log.FilePath);
        Assert.Contains(lines, line => line.EndsWith("warn: late warning", StringComparison.Ordinal));
        // Many lines are dropped, but each of the two limits is announced only once.
        Assert.Single(lines, line => line.Contains("info lines are left out"));
        Assert.Single(lines, line => line.Contains("nothing more is written"));
        Assert.Contains("late warning", stderr.ToString());
    }

    private static string[] ReadShared(string path)
    {
        // The log still has the file open for writing. Without FileShare.ReadWrite, Windows would
        // refuse this second open.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }
}
