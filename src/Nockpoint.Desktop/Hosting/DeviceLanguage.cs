using System.Globalization;

namespace Nockpoint.Desktop.Hosting;

/// <summary>The user's language as the game reads it: the two-letter code of the interface culture, English when there is none.</summary>
public static class DeviceLanguage
{
    public const string Fallback = "en";

    /// <summary>On Linux .NET takes the culture from LC_ALL, LC_MESSAGES or LANG; "C" and "POSIX" give the invariant culture.</summary>
    public static string FromCulture(CultureInfo culture)
    {
        string code = culture.TwoLetterISOLanguageName;
        // The invariant culture answers "iv"; languages without a two-letter code answer three letters.
        if (code.Length != 2 || code == "iv") return Fallback;
        return code.ToLowerInvariant();
    }
}
