using System.Data.Common;

namespace Nockpoint.Game.State;

/// <summary>Turns the file system's refusals around the profile's files into messages that name the file and say what to do.</summary>
internal static class StoreFolder
{
    private const string Advice = "or start the game with --data-dir DIR to keep the profile in another folder";

    /// <exception cref="IOException">The folder cannot be made: a file has its name, or it is not writable.</exception>
    public static void Create(string folder)
    {
        if (File.Exists(folder))
            throw new IOException($"the data folder {folder} is a file, not a folder: move or rename that file, {Advice}");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"the data folder {folder} cannot be created ({e.Message}): check that you may write there, {Advice}", e);
        }
    }

    /// <summary>Runs <paramref name="open"/>, turning a refusal to open or write <paramref name="path"/> into a clear message.</summary>
    /// <exception cref="IOException">The store cannot be opened for writing.</exception>
    public static T Open<T>(string path, Func<T> open)
    {
        try
        {
            return open();
        }
        catch (Exception e) when (e is DbException or UnauthorizedAccessException or IOException)
        {
            throw new IOException(
                $"the saved profile {path} cannot be opened for writing ({e.Message}): make the file and its folder " +
                $"{Path.GetDirectoryName(path)} writable by you (not read-only, on a disk that is not full), {Advice}", e);
        }
    }
}
