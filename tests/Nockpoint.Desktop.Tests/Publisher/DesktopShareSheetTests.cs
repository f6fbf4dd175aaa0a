/*
 * Checks that sharing a file opens its folder in the system's file manager and returns the file's
 * path. Record takes the place of the process launcher and keeps each ProcessStartInfo, so the
 * command can be inspected without running it.
 */
using System.ComponentModel;
using System.Diagnostics;
using Nockpoint.Desktop.Publisher;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Services.Sharing;

namespace Nockpoint.Desktop.Tests.Publisher;

public sealed class DesktopShareSheetTests : IDisposable
{
    private readonly MemoryLog _log = new();
    private readonly List<ProcessStartInfo> _started = [];
    /// <summary>
    /// The inner folder's name has spaces and a semicolon, which a shell would split on; it must
    /// arrive as one argument.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "nockpoint-share-" + Guid.NewGuid().ToString("N"), "a cache; rm -rf");

    public DesktopShareSheetTests() => Directory.CreateDirectory(_folder);

    [Theory]
    [InlineData(BrowserCommand.Linux)]
    [InlineData(BrowserCommand.MacOs)]
    [InlineData(BrowserCommand.Windows)]
    public void TheFilesFolderGoesToTheFileManagerAsOneArgumentWithoutAShell(string program)
    {
        var sheet = new DesktopShareSheet(_log, Record, program);
        string file = Path.Combine(_folder, "shared img.png");

        // Only the folder exists on disk; the image is never written, since the tests look at its
        // path alone.
        Assert.Equal(file, sheet.Show(new ShareRequest(file, "s", "t")));

        var info = Assert.Single(_started);
        Assert.Equal(program, info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal([_folder], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Fact]
    public void AMachineWithoutAFileManagerStillGetsThePathBack()
    {
        // Process.Start throws this exception when the program is not found; the sheet must log it
        // and still return the path.
        var sheet = new DesktopShareSheet(_log, _ => throw new Win32Exception(2, "No such file or directory"), BrowserCommand.Linux);
        string file = Path.Combine(_folder, "shared img.png");

        Assert.Equal(file, sheet.Show(new ShareRequest(file, "", "")));
        Assert.Contains(_log.Lines, l => l.Contains("cannot start xdg-open", StringComparison.Ordinal));
    }

    /// <summary>
    /// Deletes the uniquely named parent, since removing _folder alone would leave that parent
    /// behind.
    /// </summary>
    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_folder)!, recursive: true);

    private bool Record(ProcessStartInfo info)
    {
        _started.Add(info);
        return true;
    }
}
