namespace Nockpoint.Game.Content;

/// <summary>How the outfit store unlocks an outfit on a mission page; the numbers are the stored mission kinds.</summary>
public enum OutfitMission
{
    /// <summary>Days the game was played (preference "Day").</summary>
    PlayDays = 0,

    /// <summary>Arrows shot ("ArrowShootedCount").</summary>
    ShootArrows = 1,

    /// <summary>Headshots ("HeadshotCount").</summary>
    Headshots = 2,

    /// <summary>Enemies killed ("EnemyCount").</summary>
    KillEnemies = 3,

    /// <summary>Bosses killed: the campaign level − 1.</summary>
    KillBosses = 4,

    /// <summary>All gold ever earned ("MaxGold").</summary>
    EarnGold = 5,

    /// <summary>No mission: sold by the random unlock or owned by a flag.</summary>
    None = 6,
}
