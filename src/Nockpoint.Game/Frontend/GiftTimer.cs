namespace Nockpoint.Game.Frontend;

/// <summary>
/// The rules of the main menu's timed gift: how long each interval is, what the countdown reads and what
/// collecting pays. The intervals run 5, 10, 15, 20, 20, … minutes.
/// </summary>
public static class GiftTimer
{
    /// <summary>The longest interval the game hands out, in minutes.</summary>
    public const int LongestInterval = 20;

    /// <summary>Collecting pays a roll from 30 to 48 gold (49 excluded).</summary>
    public const int MinGold = 30;

    public const int MaxGoldExclusive = 49;

    /// <summary>The interval after the one just finished: 5 becomes 10, 10 becomes 15, anything else 20.</summary>
    public static int NextInterval(int minutes) => minutes switch
    {
        10 => 15,
        5 => 10,
        _ => LongestInterval,
    };

    /// <summary>
    /// A stored interval as the countdown uses it. The game writes only 0 to 20 minutes; anything else is damage,
    /// read as the longest interval, so a broken value neither hands out extra gifts nor hides them for long.
    /// </summary>
    public static int ReadInterval(int storedMinutes) =>
        storedMinutes is >= 0 and <= LongestInterval ? storedMinutes : LongestInterval;

    /// <summary>Seconds counted toward the gift as stored; a negative or non-finite value counts as none.</summary>
    public static float ReadElapsed(float storedSeconds) =>
        float.IsFinite(storedSeconds) && storedSeconds > 0f ? storedSeconds : 0f;

    /// <summary>Whole seconds left of an interval after <paramref name="elapsed"/> seconds; 0 or less means ready.</summary>
    public static int SecondsLeft(int intervalMinutes, float elapsed)
    {
        double left = intervalMinutes * 60.0 - Math.Ceiling((double)elapsed);
        return (int)Math.Clamp(left, int.MinValue, int.MaxValue);
    }

    /// <summary>The gold a collected gift pays for a roll; a VIP player gets a third more, the fraction dropped (33 pays 44).</summary>
    public static int Reward(int roll, bool isVip) => isVip ? roll + roll / 3 : roll;
}
