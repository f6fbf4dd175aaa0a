using Nockpoint.Game.State;
using Nockpoint.Game.Tests.Frontend;

namespace Nockpoint.Game.Tests.Rewards;

/// <summary>Menus of players part way through a mission week.</summary>
internal static class MissionSessions
{
    private static readonly string Yesterday = StoredDate.ToText(GameSession.DefaultToday.ToDateTime(TimeOnly.MinValue).AddDays(-1));

    /// <summary>A player whose mission day moves on to <paramref name="day"/> at the start.</summary>
    public static MenuSession OnMissionDay(int day, Action<Preferences>? more = null) => new(p =>
    {
        p.Plain.SetInt(PreferenceKeys.isFirstMission, 1);
        p.Plain.SetInt(PreferenceKeys.dayMission, day - 1);
        p.Plain.SetString(PreferenceKeys.lastOpenDayMission, Yesterday);
        more?.Invoke(p);
    });
}
