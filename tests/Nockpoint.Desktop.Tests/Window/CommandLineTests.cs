/*
 * Runs the built program as a separate process and checks what a caller sees: the exit code and
 * the text on stdout or stderr. Covers rejected arguments, the help option and a start with no
 * display.
 */
using Nockpoint.Desktop.Hosting;

namespace Nockpoint.Desktop.Tests.Window;

public class CommandLineTests
{
    /// <summary>
    /// The first value is the expected message; the rest become the program's arguments.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--bogus'", "--bogus")]
    [InlineData("--frames N: 'x' does not parse", "--frames", "x")]
    [InlineData("--date YYYY-MM-DD: '2026-13-40' does not parse", "--date", "2026-13-40")]
    public void A_bad_command_line_exits_with_2_and_the_usage_on_stderr(string reason, params string[] args)
    {
        var result = NockpointProcess.Run(args);

        Assert.Equal(ExitCodes.Usage, result.ExitCode);
        Assert.Contains(reason, result.Stderr);
        Assert.Contains("usage: Nockpoint", result.Stderr);
        Assert.Contains("--screenshot FILE", result.Stderr);
    }

    [Fact]
    public void Help_prints_the_usage_and_exits_with_0()
    {
        var result = NockpointProcess.Run(["--help"]);

        Assert.Equal(ExitCodes.Ok, result.ExitCode);
        Assert.Contains("usage: Nockpoint", result.Stdout);
    }

    [Fact]
    public void Without_a_display_the_window_run_says_so_and_exits_with_1()
    {
        // A folder of its own keeps the run away from a real profile.
        string dataDir = Path.Combine(Path.GetTempPath(), "nockpoint-nodisplay-" + Guid.NewGuid().ToString("N"));
        try
        {
            var result = NockpointProcess.Run(["--frames", "5", "--data-dir", dataDir], removeDisplay: true);

            Assert.Equal(ExitCodes.Error, result.ExitCode);
            Assert.Contains("could not open a window", result.Stderr);
            // Stack trace lines in .NET start this way, so the user must get a message and not a
            // dump.
            Assert.DoesNotContain("   at ", result.Stderr);
        }
        finally
        {
            // The run may stop before it creates the folder, and deleting a missing one would
            // throw.
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }
}
