using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.UI;

namespace Nockpoint.Desktop.Hosting;

/// <summary>Writes <c>--ui-dump</c>'s file: the buttons and labels the last frame showed, as <see cref="UiDump"/> puts them.</summary>
public static class UiDumpFile
{
    public static void Write(World world, string path, ILog log)
    {
        string full = Path.GetFullPath(path);
        string? folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using (var file = new FileStream(full, FileMode.Create, FileAccess.Write)) UiDump.Write(world, file);
        log.Info($"ui dump of frame {world.Time.FrameCount} written to {full}");
    }
}
