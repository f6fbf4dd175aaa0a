/*
 * Puts an obstacle in the way of the saved profile, runs the headless host on it and checks the
 * exit code and the error text. Each test works under a temporary root of its own and hands
 * AssertStopsNaming the data folder and the path the message must contain. Where a real store is
 * needed, Preferences makes it first and is disposed before the obstacle is placed. Changed folder
 * permissions must be restored before Dispose deletes the root.
 */
using Nockpoint.Desktop.Hosting;
using Nockpoint.Desktop.Options;
using Nockpoint.Game.State;

namespace Nockpoint.Desktop.Tests.Hosting;

/// <summary>A data folder the game cannot use stops the start with one message that names the file and says what to do.</summary>
[Collection(HostCollection.Name)]
public sealed class UnusableDataFolderTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("nockpoint-unusable-").FullName;
    private readonly StringWriter _stderr = new();

    /// <summary>
    /// Public because it is a parameter type of a public test method, which C# does not allow to be
    /// less accessible than the method.
    /// </summary>
    public enum Problem
    {
        DataFolderIsAFile,
        StoreIsAFolder,
        KeyFileIsAFolder,
        StoreSideFileIsAFolder,
    }

    [Theory]
    [InlineData(Problem.DataFolderIsAFile)]
    [InlineData(Problem.StoreIsAFolder)]
    [InlineData(Problem.KeyFileIsAFolder)]
    [InlineData(Problem.StoreSideFileIsAFolder)]
    public void The_start_stops_with_a_message_naming_the_file_and_what_to_do(Problem problem)
    {
        // Not created yet: each case decides whether this path becomes a file or a folder.
        string data = Path.Combine(_root, "data");
        string named;
        switch (problem)
        {
            case Problem.DataFolderIsAFile:
                File.WriteAllText(data, "not a folder");
                named = data;
                break;
            case Problem.StoreIsAFolder:
                named = Path.Combine(data, Preferences.PlainFileName);
                // Creates the data folder too, as the parent of the folder that takes the store's
                // name.
                Directory.CreateDirectory(named);
                break;
            case Problem.KeyFileIsAFolder:
                named = Path.Combine(data, Preferences.SealKeyFileName);
                Directory.CreateDirectory(named);
                break;
            default:
                // SQLite cannot make its shared-memory file, as on a folder it may not write in.
                named = Path.Combine(data, Preferences.PlainFileName);
                // A real store comes first, closed at the end of the using, so that the side file
                // is the only obstacle. The message is expected to name the store, not the "-shm"
                // path.
                using (var preferences = Preferences.Open(data, new Nockpoint.Engine.Services.MemoryLog()))
                    preferences.Plain.SetInt(PreferenceKeys.level, 3);
                Directory.CreateDirectory(named + "-shm");
                break;
        }

        AssertStopsNaming(data, named);
    }

    [SkippableFact]
    public void A_read_only_store_stops_the_start_with_a_message_naming_it()
    {
        Skip.If(OperatingSystem.IsWindows(), "file modes are Unix's");
        // Skip.If has already thrown on Windows. This plain check is the form the platform
        // analyzer understands, and it covers the SetUnixFileMode calls below.
        if (OperatingSystem.IsWindows()) return;
        string data = Path.Combine(_root, "data");
        using (var preferences = Preferences.Open(data, new Nockpoint.Engine.Services.MemoryLog()))
            preferences.Plain.SetInt(PreferenceKeys.level, 3);
        string store = Path.Combine(data, Preferences.PlainFileName);
        File.SetUnixFileMode(store, UnixFileMode.UserRead);
        // Without write permission on the folder SQLite cannot create side files there either.
        // Execute stays, as the files inside could not be reached without it.
        File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            // Root ignores mode bits, so the start would succeed and there would be nothing to
            // test.
            Skip.If(CanWrite(store), "this user writes to read-only files (root)");
            AssertStopsNaming(data, store);
        }
        finally
        {
            // Deleting a file needs write permission on its folder, not on the file, so restoring
            // the folder is enough for Dispose. The finally block also runs when Skip.If throws.
            File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    public void Dispose()
    {
        _stderr.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    private void AssertStopsNaming(string data, string named)
    {
        var options = HostOptionsParser.Parse(["--headless", "--frames", "5", "--data-dir", data]);
        int code = new DesktopHost(options, new DesktopGame(_ => { }), _stderr).Run();

        Assert.Equal(ExitCodes.Error, code);
        string said = _stderr.ToString();
        Assert.Contains(named, said);
        Assert.Contains("--data-dir", said);
        // The player should get the explained message, without the library's exception name or the
        // system's raw "already exists" text.
        Assert.DoesNotContain("SqliteException", said);
        Assert.DoesNotContain("already exists", said);
    }

    private static bool CanWrite(string file)
    {
        try
        {
            // Opening for writing is the whole test; nothing is written, so the store keeps its
            // contents.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.ReadWrite);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
