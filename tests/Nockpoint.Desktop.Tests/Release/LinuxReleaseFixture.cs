using System.Diagnostics;
using System.Xml.Linq;

namespace Nockpoint.Desktop.Tests.Release;

/// <summary>
/// Makes the Linux download once for its tests, as a release does (<c>scripts/release linux-x64</c>: publish, pack),
/// and unpacks it into a temporary folder whose name has a space in it. A release that cannot be made fails every
/// test that uses it; on a machine that cannot build one (not Linux x64, no bash or tar) <see cref="SkipReason"/> says why.
/// </summary>
public sealed class LinuxReleaseFixture : IDisposable
{
    public const string Platform = "linux-x64";

    public LinuxReleaseFixture()
    {
        Root = FindRoot();
        Version = ReadVersion(Root);
        Temp = Path.Combine(Path.GetTempPath(), "nockpoint release " + Guid.NewGuid().ToString("N"));
        if (!OperatingSystem.IsLinux() || System.Runtime.InteropServices.RuntimeInformation.OSArchitecture != System.Runtime.InteropServices.Architecture.X64)
        {
            SkipReason = "the Linux x64 release is built and run on Linux x64 only";
            return;
        }
        if (!File.Exists("/bin/bash") || !File.Exists("/bin/tar") && !File.Exists("/usr/bin/tar"))
        {
            SkipReason = "making a release needs bash and tar";
            return;
        }

        string archives = Path.Combine(Temp, "archives");
        var release = new ProcessStartInfo("/bin/bash") { WorkingDirectory = Root };
        foreach (var a in (string[])[Path.Combine(Root, "scripts", "release"), "--out", archives, Platform]) release.ArgumentList.Add(a);
        // The test host's own build settings would leak into the nested build.
        foreach (var key in release.Environment.Keys.ToArray())
        {
            if (key.StartsWith("MSBUILD", StringComparison.OrdinalIgnoreCase) || key.StartsWith("VSTEST", StringComparison.OrdinalIgnoreCase)) release.Environment.Remove(key);
        }
        var made = ProcessRun.Start(release, timeoutSeconds: 600);
        if (made.ExitCode != 0) throw new InvalidOperationException($"scripts/release exited {made.ExitCode}:\n{made.Stdout}\n{made.Stderr}");

        Archive = Path.Combine(archives, $"nockpoint-{Version}-{Platform}.tar.gz");
        if (!File.Exists(Archive))
        {
            throw new InvalidOperationException($"scripts/release made no {Path.GetFileName(Archive)}; it made: {string.Join(", ", Directory.GetFiles(archives).Select(Path.GetFileName))}");
        }
        string unpacked = Path.Combine(Temp, "unpacked");
        Directory.CreateDirectory(unpacked);
        var untar = new ProcessStartInfo("tar");
        foreach (var a in (string[])["-xzf", Archive, "-C", unpacked]) untar.ArgumentList.Add(a);
        var tar = ProcessRun.Start(untar, timeoutSeconds: 120);
        if (tar.ExitCode != 0) throw new InvalidOperationException("tar could not unpack the archive: " + tar.Stderr);
        Folder = Path.Combine(unpacked, $"nockpoint-{Version}-{Platform}");
    }

    public string? SkipReason { get; }

    /// <summary>The repository's root, where Nockpoint.slnx is.</summary>
    public string Root { get; }

    /// <summary>The version the build is given: the &lt;Version&gt; of Directory.Build.props.</summary>
    public string Version { get; }

    /// <summary>A folder of this fixture's own, deleted afterwards.</summary>
    public string Temp { get; }

    public string Archive { get; } = "";

    /// <summary>The game's folder as the player unpacks it.</summary>
    public string Folder { get; } = "";

    /// <summary>
    /// Runs a program from the unpacked game with nothing of this machine's set-up: PATH only /usr/bin and /bin, HOME
    /// a fresh folder, no DOTNET_ROOT, and only the extra variables given.
    /// </summary>
    public ProcessRun.Result RunClean(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string>? extra = null)
    {
        string home = Path.Combine(Temp, "home-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(home);
        var start = new ProcessStartInfo(program) { WorkingDirectory = Folder };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment.Clear();
        start.Environment["PATH"] = "/usr/bin:/bin";
        start.Environment["HOME"] = home;
        foreach (var (key, value) in extra ?? new Dictionary<string, string>()) start.Environment[key] = value;
        return ProcessRun.Start(start, timeoutSeconds: 120);
    }

    public void Dispose()
    {
        if (Directory.Exists(Temp)) Directory.Delete(Temp, recursive: true);
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Nockpoint.slnx"))) return dir.FullName;
        }
        throw new InvalidOperationException("no Nockpoint.slnx above " + AppContext.BaseDirectory);
    }

    private static string ReadVersion(string root)
    {
        var props = XDocument.Load(Path.Combine(root, "Directory.Build.props"));
        return props.Descendants("Version").Single().Value.Trim();
    }
}
