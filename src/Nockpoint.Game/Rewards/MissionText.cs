using System.Globalization;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Rewards;

/// <summary>A mission's line on the panel: its text in the language, and its progress in red until finished, then green.</summary>
public static class MissionText
{
    public const string Unfinished = "<color=#FF6B5E>";
    public const string Finished = "<color=#7CDB6A>";

    /// <summary>
    /// The words of the mission: its text, with the drawn bow's name for a later week's bow mission and the day's
    /// number for a later week's finish-the-day mission.
    /// </summary>
    public static string Words(MissionData mission, int language, bool firstWeek, int day, string bowName)
    {
        ArgumentNullException.ThrowIfNull(mission);
        string text = mission.Text[LanguageNumber.Normalize(language)];
        if (firstWeek) return text;
        return mission.Kind switch
        {
            // A text ending in a full-width colon runs straight into the name, as Chinese writes it.
            MissionKind.OwnBow => text.EndsWith('：') ? text + bowName : text + " " + bowName,
            MissionKind.CompleteAll => text + " " + (day + 1).ToString(CultureInfo.InvariantCulture),
            _ => text,
        };
    }

    /// <summary>The words followed by the progress, coloured by <paramref name="status"/>.</summary>
    public static string WithProgress(string words, MissionProgress progress, int status)
    {
        bool done = status != MissionStatus.InProgress;
        string tag = done ? Finished : Unfinished;
        string count = progress.Form switch
        {
            MissionForm.YesNo => done ? "1/1" : "0/1",
            MissionForm.AllMissions => done ? $"{progress.Target}/{progress.Target}" : $"{progress.Value}/{progress.Target}",
            _ => $"{progress.Value}/{progress.Target}",
        };
        return words + tag + "(" + count + ")</color>";
    }
}
