/*
 * Checks which addresses DesktopWebPageOpener agrees to open and how it passes them to the
 * system's opener program. Record replaces the process launcher and stores each ProcessStartInfo,
 * so a refused address shows as an empty list and an accepted one as a single command to inspect.
 */
using System.ComponentModel;
using System.Diagnostics;
using Nockpoint.Desktop.Publisher;
using Nockpoint.Engine.Services;

namespace Nockpoint.Desktop.Tests.Publisher;

public sealed class DesktopWebPageOpenerTests
{
    private readonly MemoryLog _log = new();
    private readonly List<ProcessStartInfo> _started = new();

    /// <summary>
    /// Each address breaks the rule in its own way: a scheme other than https, a space followed by
    /// an option, a user name and password before the host, an option with no address, and nothing
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("http://nockpoint.example/privacy-policy/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("https://nockpoint.example/ --new-window")]
    [InlineData("https://admin:pw@nockpoint.example/")]
    [InlineData("--help")]
    [InlineData("")]
    public void AnAddressThatIsNotWellFormedHttpsStartsNothing(string address)
    {
        var opener = new DesktopWebPageOpener(_log, Record, BrowserCommand.Linux);

        Assert.False(opener.Open(address));

        Assert.Empty(_started);
        Assert.Contains(_log.Lines, l => l.StartsWith("warn: web page: not opening", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(BrowserCommand.Linux)]
    [InlineData(BrowserCommand.MacOs)]
    [InlineData(BrowserCommand.Windows)]
    public void AnHttpsAddressIsHandedToTheOpenerAsOneArgumentWithoutAShell(string program)
    {
        var opener = new DesktopWebPageOpener(_log, Record, program);

        Assert.True(opener.Open("https://nockpoint.example/privacy-policy/"));

        var info = Assert.Single(_started);
        Assert.Equal(program, info.FileName);
        Assert.False(info.UseShellExecute);
        // The address must be in ArgumentList, where it stays one argument whatever it contains;
        // Arguments is a single string that gets split, so it must stay empty.
        Assert.Equal(["https://nockpoint.example/privacy-policy/"], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Fact]
    public void AMachineWithoutTheOpenerIsLoggedNotThrown()
    {
        var opener = new DesktopWebPageOpener(_log, _ => throw new Win32Exception(2, "No such file or directory"), BrowserCommand.Linux);

        // The launcher's exception must turn into false and a log line, so that a missing opener
        // cannot bring the game down.
        Assert.False(opener.Open("https://nockpoint.example/terms-of-service/"));

        Assert.Contains(_log.Lines, l => l.Contains("cannot start xdg-open", StringComparison.Ordinal));
    }

    private bool Record(ProcessStartInfo info)
    {
        _started.Add(info);
        return true;
    }
}
