using System.Globalization;

namespace Nockpoint.Desktop.Options;

/// <summary>Parsers for option values; each gives null for a value that does not parse.</summary>
public static class OptionValues
{
    public static int? PositiveInt(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : null;

    public static int? Int(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : null;

    /// <summary>A calendar day written YYYY-MM-DD.</summary>
    public static DateOnly? Date(string text) =>
        DateOnly.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var d) ? d : null;

    public static string? NonEmpty(string text) => string.IsNullOrWhiteSpace(text) ? null : text;
}
