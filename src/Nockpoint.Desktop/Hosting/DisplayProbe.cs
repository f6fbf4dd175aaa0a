using System.Runtime.InteropServices;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// Checks that a window can be opened before raylib tries: raylib 5.5 carries on after GLFW fails to reach a
/// display and then crashes in its first OpenGL call, so on X11 systems the host opens and closes the display itself.
/// </summary>
public static class DisplayProbe
{
    /// <summary>Null when a window can be opened, else why not.</summary>
    public static string? WhyNoDisplay()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "no display: DISPLAY is not set";
        return CanOpenX11Display() ? null : $"the X display '{display}' cannot be opened";
    }

    private static unsafe bool CanOpenX11Display()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11)) return false;
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out nint open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out nint close)) return false;
            nint handle = ((delegate* unmanaged<nint, nint>)open)(0);
            if (handle == 0) return false;
            ((delegate* unmanaged<nint, int>)close)(handle);
            return true;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
