using System.Text.Json;
using Nockpoint.Engine.Services;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// The window's placement between runs, as <c>window.json</c> in the data folder. A file that is missing or cannot be
/// read is no placement (the default window), never a failed start.
/// </summary>
public sealed class WindowPlacementFile(string dataFolder, ILog log)
{
    public const string FileName = "window.json";

    public string Path { get; } = System.IO.Path.Combine(dataFolder, FileName);

    public WindowPlacement? Load()
    {
        if (!File.Exists(Path)) return null;
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(Path), WindowPlacementJson.Default.WindowPlacement);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Warn($"window placement in {Path} not read ({e.Message}); the window opens at its default size");
            return null;
        }
    }

    public void Save(WindowPlacement placement)
    {
        try
        {
            File.WriteAllText(Path, JsonSerializer.Serialize(placement, WindowPlacementJson.Default.WindowPlacement));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"window placement not kept in {Path}: {e.Message}");
        }
    }
}
