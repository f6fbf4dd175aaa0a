using System.Runtime.InteropServices;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// Checks that a window can be opened before raylib tries: raylib 5.5 carries on after GLFW fails to reach a
/// display and then crashes in its first OpenGL call, so on X11 systems the host opens the display itself first.
/// </summary>
public static class DisplayProbe
{
    /// <summary>Null when a window can be opened, else why not.</summary>
    public static string? WhyNoDisplay()
    {
        using var hold = Hold(out string? why);
        return why;
    }

    /// <summary>
    /// Opens the display and keeps the connection until disposed; <paramref name="why"/> is null when it opened. An X
    /// server with no client left resets itself (Xvfb does by default), and a connection made during the reset fails,
    /// so the host holds this one until its own window is open.
    /// </summary>
    public static IDisposable Hold(out string? why)
    {
        why = null;
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return Connection.None;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            why = "no display: DISPLAY is not set";
            return Connection.None;
        }
        var connection = Connection.OpenX11();
        if (connection is null) why = $"the X display '{display}' cannot be opened";
        return connection ?? Connection.None;
    }

    private sealed unsafe class Connection : IDisposable
    {
        public static readonly Connection None = new(0, 0, 0);

        private readonly nint _library;
        private readonly nint _close;
        private nint _display;

        private Connection(nint library, nint close, nint display)
        {
            _library = library;
            _close = close;
            _display = display;
        }

        public static Connection? OpenX11()
        {
            if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11)) return null;
            if (NativeLibrary.TryGetExport(x11, "XOpenDisplay", out nint open) && NativeLibrary.TryGetExport(x11, "XCloseDisplay", out nint close))
            {
                nint display = ((delegate* unmanaged<nint, nint>)open)(0);
                if (display != 0) return new Connection(x11, close, display);
            }
            NativeLibrary.Free(x11);
            return null;
        }

        public void Dispose()
        {
            if (_display == 0) return;
            ((delegate* unmanaged<nint, int>)_close)(_display);
            _display = 0;
            NativeLibrary.Free(_library);
        }
    }
}
