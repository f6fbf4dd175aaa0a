namespace Nockpoint.Engine.Services;

/// <summary>How a value read from outside (a stored text, a file's field) is quoted in the log: never whole when it is long.</summary>
public static class LogText
{
    /// <summary>The most characters of a value a log line quotes.</summary>
    public const int MaxQuoted = 200;

    /// <summary>
    /// <paramref name="value"/> in double quotes, cut to <see cref="MaxQuoted"/> characters with the full length
    /// said after it, so a 20 MB value writes a line, not 20 MB.
    /// </summary>
    public static string Quote(ReadOnlySpan<char> value) =>
        value.Length <= MaxQuoted
            ? $"\"{value}\""
            : $"\"{value[..MaxQuoted]}…\" ({value.Length} characters)";
}
