using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Nockpoint.Tests.Shared;

/// <summary>
/// Runs a test assembly again as a child process ("dotnet exec" on it) that writes and reports each write as a
/// line "... N done" once it has returned, and kills it mid-way. The child's work hooks in through a module
/// initializer that looks for its flag, since the test SDK generates the assembly's Main.
/// </summary>
internal static class TestAssemblyChild
{
    private static readonly Regex ReportLine = new(@"^\w+ (\d+) done$");

    /// <summary>
    /// True in a child started with <paramref name="flag"/>, whose one argument is then <paramref name="path"/>; a
    /// module initializer that gets false returns and lets the tests run.
    /// </summary>
    public static bool IsAsked(string flag, out string path)
    {
        string[] args = Environment.GetCommandLineArgs();
        bool asked = args.Length == 3 && args[1] == flag;
        path = asked ? args[2] : "";
        return asked;
    }

    /// <summary>The report line of write <paramref name="i"/>, prefixed by what the child does.</summary>
    public static string Report(string verb, int i) => verb + " " + i.ToString(CultureInfo.InvariantCulture) + " done";

    /// <summary>
    /// Starts the child, waits for <paramref name="killAfterReports"/> reports, kills it (SIGKILL on Unix: no
    /// finalizers, no flush, no close) and returns the number of the last complete report (-1 for none).
    /// </summary>
    public static async Task<int> KillAfterReports(Assembly testAssembly, int killAfterReports, params string[] arguments)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        using var child = Start(testAssembly, arguments);

        var output = new List<string>();
        while (output.Count < killAfterReports)
        {
            string? line = await child.StandardOutput.ReadLineAsync(timeout.Token);
            if (line == null)
                Assert.Fail("the child stopped early: " + await child.StandardError.ReadToEndAsync(timeout.Token));
            output.Add(line);
        }

        child.Kill();
        await child.WaitForExitAsync(timeout.Token);
        // Lines the child printed after the ones read above but before it died are reports too.
        output.AddRange((await child.StandardOutput.ReadToEndAsync(timeout.Token)).Split('\n'));
        Assert.NotEqual(0, child.ExitCode);
        return LastCompleteReport(output);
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

    private static Process Start(Assembly testAssembly, string[] arguments)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(testAssembly.Location);
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        return Process.Start(start) ?? throw new InvalidOperationException("could not start the child");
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
