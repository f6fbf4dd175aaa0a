namespace Nockpoint.Game.Rewards;

/// <summary>How a mission's progress is written after its text.</summary>
public enum MissionForm
{
    /// <summary>"(v/n)", the value not capped at the target.</summary>
    Counter,

    /// <summary>"(0/1)" or "(1/1)".</summary>
    YesNo,

    /// <summary>"(m/5)": the day's other missions finished.</summary>
    AllMissions,
}
