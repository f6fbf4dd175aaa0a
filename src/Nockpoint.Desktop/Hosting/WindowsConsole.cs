using System.Runtime.InteropServices;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// A player's Windows build is a windowed program, so no console opens beside the game when it is double-clicked.
/// Started from a terminal, it joins that terminal's console, so the usage, the version and start-up errors still
/// show there.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;

    public static void AttachToParent()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
