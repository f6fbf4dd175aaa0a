using Nockpoint.Engine.Services;
using Raylib_cs;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// Gives the window the game's icon, from the PNGs shipped under assets/icon. Each size is passed so the desktop
/// picks a sharp one for the title bar, the task bar and the switcher. Where the platform takes no window icon
/// (macOS, Wayland) the call does nothing; there the app bundle or the desktop entry shows it.
/// </summary>
public static class WindowIcon
{
    public static readonly int[] Sizes = [16, 32, 48, 64, 128, 256];

    public static string PathFor(int size) => Path.Combine(AppContext.BaseDirectory, "assets", "icon", $"nockpoint-{size}.png");

    public static unsafe void Apply(ILog log)
    {
        var images = new Image[Sizes.Length];
        int count = 0;
        try
        {
            foreach (int size in Sizes)
            {
                string path = PathFor(size);
                if (!File.Exists(path)) continue;
                var image = Raylib.LoadImage(path);
                if (image.Width == 0) continue;
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                images[count++] = image;
            }
            if (count == 0)
            {
                log.Warn($"window icon: none of the icon images could be read under {Path.GetDirectoryName(PathFor(Sizes[0]))}");
                return;
            }
            fixed (Image* first = images) Raylib.SetWindowIcons(first, count);
        }
        finally
        {
            for (int i = 0; i < count; i++) Raylib.UnloadImage(images[i]);
        }
    }
}
