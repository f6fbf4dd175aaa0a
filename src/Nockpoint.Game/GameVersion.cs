using System.Reflection;

namespace Nockpoint.Game;

/// <summary>
/// The version of this build: the <c>Version</c> of Directory.Build.props, which every assembly of the game carries
/// as its informational version. What follows a '+' (the commit the SDK appends) is left out.
/// </summary>
public static class GameVersion
{
    public static string Current { get; } = Of(typeof(GameVersion).Assembly);

    /// <summary>The version an assembly was built as, or "0.0.0" when it carries none.</summary>
    public static string Of(Assembly assembly)
    {
        string? text = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(text)) return "0.0.0";
        int plus = text.IndexOf('+');
        return plus >= 0 ? text[..plus] : text;
    }
}
