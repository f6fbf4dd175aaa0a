namespace Nockpoint.Game.Rewards;

/// <summary>Where one mission of a day stands; statuses only move forward within a week.</summary>
public static class MissionStatus
{
    public const int InProgress = 0;

    /// <summary>Finished, its gift waiting to be claimed.</summary>
    public const int Finished = 1;

    public const int Claimed = 2;
}
