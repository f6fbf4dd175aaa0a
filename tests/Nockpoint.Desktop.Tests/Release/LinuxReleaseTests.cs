/*
 * Runs the unpacked Linux release and checks its version, its files, its menu entry and its
 * window. LinuxReleaseFixture builds and unpacks the release once, and the tests share that
 * folder, so whatever they write goes under the fixture's Temp and not into the game's folder.
 * Programs are started through RunClean, which clears the environment; anything a program needs
 * from this machine has to be handed over explicitly. Each test first skips itself if the fixture
 * gave a SkipReason.
 */
using System.Runtime.Versioning;
using Nockpoint.Desktop.Tests.Window;
using Xunit.Abstractions;

namespace Nockpoint.Desktop.Tests.Release;

/// <summary>The Linux download as a player gets it: unpacked, and run on a machine that has no .NET.</summary>
public sealed class LinuxReleaseTests(LinuxReleaseFixture release, ITestOutputHelper output) : IClassFixture<LinuxReleaseFixture>
{
    private string Game => Path.Combine(release.Folder, "Nockpoint");

    [SkippableFact]
    public void The_unpacked_game_runs_60_headless_frames_on_its_own_runtime_with_a_clean_environment()
    {
        // This has to come first: when the fixture skips, Folder and Archive are empty strings and
        // the paths built from them lead nowhere.
        Skip.If(release.SkipReason is not null, release.SkipReason);
        // A data folder of the test's own, because RunClean gives each run a new HOME and the log
        // must be found afterwards.
        string data = Path.Combine(release.Temp, "headless-data");

        var run = release.RunClean(Game, ["--headless", "--frames", "60", "--data-dir", data]);
        output.WriteLine(run.Stderr);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Stderr}");
        string log = File.ReadAllText(Path.Combine(data, "nockpoint.log"));
        Assert.Contains("headless: ran 60 frames", log);
        // The runtime the game ran on is the one inside it, not a .NET installed on this machine.
        Assert.Contains($".NET {Environment.Version.Major}.", log);
        // The separator and semicolon after the folder pin the runtime to the game's own folder,
        // not to one that merely begins with the same path.
        Assert.Contains($" from {release.Folder}{Path.DirectorySeparatorChar};", log);
        Assert.DoesNotContain("error:", log);
    }

    [SkippableFact]
    public void The_version_option_prints_the_version_of_the_build_that_names_the_archive()
    {
        Skip.If(release.SkipReason is not null, release.SkipReason);

        var run = release.RunClean(Game, ["--version"]);

        Assert.Equal(0, run.ExitCode);
        // Compared whole, line end included, so an extra line on standard output fails the test.
        Assert.Equal($"Nockpoint {release.Version}\n", run.Stdout);
        Assert.Equal($"nockpoint-{release.Version}-linux-x64.tar.gz", Path.GetFileName(release.Archive));
        Assert.Equal($"Nockpoint {release.Version}", File.ReadLines(Path.Combine(release.Folder, "README.txt")).First());
    }

    [SkippableFact]
    [SupportedOSPlatform("linux")]
    public void The_archive_holds_every_file_its_readme_lists_the_licence_among_them()
    {
        Skip.If(release.SkipReason is not null, release.SkipReason);

        var listed = ReadmeList(File.ReadAllLines(Path.Combine(release.Folder, "README.txt")));

        // These known names show that the list was parsed; with an empty list the loop below would
        // pass without checking a file.
        Assert.Contains("Nockpoint", listed);
        Assert.Contains("assets/fonts/OFL.txt", listed);
        Assert.Contains("nockpoint.desktop", listed);
        foreach (string path in listed)
        {
            Assert.True(File.Exists(Path.Combine(release.Folder, path)), $"the readme lists {path}, which the archive lacks");
        }
        // Existing is not enough for these two: the player starts them directly, so the owner's
        // execute bit must survive packing and unpacking.
        foreach (string program in (string[])["Nockpoint", "install-desktop-entry.sh"])
        {
            Assert.True(File.GetUnixFileMode(Path.Combine(release.Folder, program)).HasFlag(UnixFileMode.UserExecute), program + " is not executable");
        }
    }

    [SkippableFact]
    public void The_desktop_entry_installer_points_the_menu_at_the_unpacked_game_and_removes_it_again()
    {
        Skip.If(release.SkipReason is not null, release.SkipReason);
        string share = Path.Combine(release.Temp, "share");
        // Sends the installer's output to a folder under Temp, so the menu of whoever runs the
        // tests is left alone.
        var xdg = new Dictionary<string, string> { ["XDG_DATA_HOME"] = share };
        string installer = Path.Combine(release.Folder, "install-desktop-entry.sh");

        var install = release.RunClean(installer, [], xdg);

        Assert.True(install.ExitCode == 0, $"exit {install.ExitCode}: {install.Stderr}");
        string entry = Path.Combine(share, "applications", "nockpoint.desktop");
        var lines = File.ReadAllLines(entry);
        // The folder's name has a space, so the program's path is quoted.
        Assert.Contains($"Exec=\"{Game}\"", lines);
        Assert.Contains($"Path={release.Folder}", lines);
        Assert.Contains("Icon=nockpoint", lines);
        Assert.Contains("StartupWMClass=Nockpoint", lines);
        foreach (int size in Nockpoint.Desktop.Hosting.WindowIcon.Sizes)
        {
            string icon = Path.Combine(share, "icons", "hicolor", $"{size}x{size}", "apps", "nockpoint.png");
            // Byte for byte, so an icon installed under the wrong size is caught as well as a
            // missing one.
            Assert.Equal(File.ReadAllBytes(Path.Combine(release.Folder, "assets", "icon", $"nockpoint-{size}.png")), File.ReadAllBytes(icon));
        }

        var remove = release.RunClean(installer, ["--remove"], xdg);

        Assert.Equal(0, remove.ExitCode);
        Assert.False(File.Exists(entry), "the menu entry is still there after --remove");
        // GetFiles throws if the folder is gone, so this expects the icons folder to remain after
        // removal, with no PNG at any depth.
        Assert.Empty(Directory.GetFiles(Path.Combine(share, "icons"), "*.png", SearchOption.AllDirectories));
    }

    [SkippableFact]
    public void The_unpacked_game_opens_its_window_with_its_icon()
    {
        Skip.If(release.SkipReason is not null, release.SkipReason);
        var display = NockpointProcess.Display();
        Skip.IfNot(display.Available, display.Reason);
        string data = Path.Combine(release.Temp, "window-data");
        string[] game = [Game, "--frames", "5", "--data-dir", data];

        // On a virtual display xvfb-run is the program and the whole game command becomes its
        // arguments. On a real one the game is started directly, so game[1..] drops its own path,
        // and the session's display variables are passed in because RunClean has cleared them.
        var run = display.Virtual
            ? release.RunClean("/usr/bin/xvfb-run", [.. NockpointProcess.XvfbRunArgs, .. game])
            : release.RunClean(Game, game[1..], SessionDisplay());
        output.WriteLine(run.Stderr);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Stderr}");
        string log = File.ReadAllText(Path.Combine(data, "nockpoint.log"));
        Assert.Contains("first frame shown", log);
        // Any mention of the window icon in the log counts as a failure to set it.
        Assert.DoesNotContain("window icon", log);
    }

    // The paths of the readme's "In this folder:" list: its indented lines up to the next blank line.
    private static List<string> ReadmeList(string[] readme)
    {
        var paths = new List<string>();
        int start = Array.IndexOf(readme, "In this folder:");
        Assert.True(start >= 0, "the readme has no \"In this folder:\" list");
        // Stops at the first line not indented by two spaces, or at the end of the readme.
        for (int i = start + 1; i < readme.Length && readme[i].StartsWith("  ", StringComparison.Ordinal); i++)
        {
            // Keeps the text up to the first space: "  assets/fonts/OFL.txt  the licence" gives
            // "assets/fonts/OFL.txt". A listed path must therefore hold no space.
            paths.Add(readme[i].TrimStart().Split(' ', 2)[0]);
        }
        return paths;
    }

    /// <summary>
    /// Collects the variables a program needs to reach the current desktop session. Unset ones are
    /// left out, not passed as empty strings.
    /// </summary>
    private static Dictionary<string, string> SessionDisplay()
    {
        var vars = new Dictionary<string, string>();
        foreach (string key in (string[])["DISPLAY", "XAUTHORITY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"])
        {
            if (Environment.GetEnvironmentVariable(key) is { } value) vars[key] = value;
        }
        return vars;
    }
}
