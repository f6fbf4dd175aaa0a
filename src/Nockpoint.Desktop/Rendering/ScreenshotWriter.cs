using Raylib_cs;

namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// Saves what has been drawn this frame as a PNG at an exact path. raylib's own screenshot keeps only the file
/// name and writes into the start-up folder, so this reads the pixels back and writes the file itself.
/// </summary>
public static class ScreenshotWriter
{
    /// <summary>Call between the frame's drawing and EndDrawing, while the frame is still in the back buffer.</summary>
    /// <param name="withoutAlpha">Writes 8-bit RGB instead of RGBA, for pictures handed to other programs.</param>
    public static unsafe void SaveFrame(string path, bool withoutAlpha = false)
    {
        string full = Path.GetFullPath(path);
        string? folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);

        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (withoutAlpha) Raylib.ImageFormat(&image, PixelFormat.UncompressedR8G8B8);
            int size = 0;
            byte* png;
            fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (png == null || size <= 0) throw new IOException($"could not encode the screenshot for {full}");
            try
            {
                using var file = new FileStream(full, FileMode.Create, FileAccess.Write);
                file.Write(new ReadOnlySpan<byte>(png, size));
            }
            finally
            {
                Raylib.MemFree(png);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
