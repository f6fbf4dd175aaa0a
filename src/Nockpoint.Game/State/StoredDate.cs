using System.Globalization;

namespace Nockpoint.Game.State;

/// <summary>
/// The text form of the dates kept in preferences ("LastOpenDay", "LastOpenDayMission", "LastOpenDayVIP"):
/// the calendar day only, in a form that reads back the same whatever the machine's culture.
/// </summary>
public static class StoredDate
{
    public const string Format = "yyyy-MM-dd";

    /// <summary>The day of <paramref name="moment"/> as stored text; the time of day is dropped.</summary>
    public static string ToText(DateTime moment) => moment.Date.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Reads a stored day back; false for an empty or damaged value.</summary>
    public static bool TryParse(string text, out DateTime day) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);

    /// <summary>The form of a stored moment ("time", the free spins' refill clock): day and time of day, to the second.</summary>
    public const string MomentFormat = "yyyy-MM-dd HH:mm:ss";

    public static string ToMomentText(DateTime moment) => moment.ToString(MomentFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads a stored moment back; false for an empty or damaged value.</summary>
    public static bool TryParseMoment(string text, out DateTime moment) =>
        DateTime.TryParseExact(text, MomentFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);
}
