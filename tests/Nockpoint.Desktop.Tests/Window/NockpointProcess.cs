using System.Diagnostics;

namespace Nockpoint.Desktop.Tests.Window;

/// <summary>Runs the built Nockpoint executable (copied beside the tests) as its own process and collects what it says.</summary>
internal static class NockpointProcess
{
    public static string DllPath => Path.Combine(AppContext.BaseDirectory, "Nockpoint.dll");

    /// <summary>The arguments of <c>xvfb-run</c> before the program: a free display number and a 1280×720 screen.</summary>
    public static readonly string[] XvfbRunArgs = ["-a", "-s", "-screen 0 1280x720x24"];

    /// <summary>
    /// Runs <c>dotnet Nockpoint.dll args</c>, under <c>xvfb-run</c> when <paramref name="virtualDisplay"/> is set;
    /// <paramref name="removeDisplay"/> hides the display so the run cannot open a window; <paramref name="dllPath"/>
    /// runs a copy of the game laid out elsewhere.
    /// </summary>
    public static ProcessRun.Result Run(IEnumerable<string> args, bool virtualDisplay = false, bool removeDisplay = false, int timeoutSeconds = 120, string? dllPath = null)
    {
        var start = new ProcessStartInfo();
        if (virtualDisplay)
        {
            start.FileName = "xvfb-run";
            foreach (var a in XvfbRunArgs) start.ArgumentList.Add(a);
            start.ArgumentList.Add("dotnet");
        }
        else
        {
            start.FileName = "dotnet";
        }
        start.ArgumentList.Add(dllPath ?? DllPath);
        foreach (var a in args) start.ArgumentList.Add(a);
        if (removeDisplay || virtualDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }

        return ProcessRun.Start(start, timeoutSeconds);
    }

    /// <summary>How a window can be had here: the session's display, a virtual one, or none (with the reason).</summary>
    public static (bool Available, bool Virtual, string Reason) Display()
    {
        if (Nockpoint.Desktop.Hosting.DisplayProbe.WhyNoDisplay() is null) return (true, false, "");
        if (OnPath("xvfb-run")) return (true, true, "");
        return (false, false, "no display can be had: DISPLAY is unset or unreachable and xvfb-run is not on PATH (apt-get install xvfb xauth)");
    }

    private static bool OnPath(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (File.Exists(Path.Combine(dir, program))) return true;
        }
        return false;
    }
}
