namespace Nockpoint.Game.Frontend;

/// <summary>
/// How the gold text counts to a new balance: a change of more than 9 in ten steps (nine of a tenth, the last
/// taking the rest, so 25 goes 2, 2, 2, 2, 2, 2, 2, 2, 2, 7), a smaller one by 1 per step, and no change in none.
/// The campaign score counts up the same way.
/// </summary>
public static class GoldCounter
{
    /// <summary>Seconds between two steps of the count.</summary>
    public const float StepSeconds = 0.025f;

    public static int StepCount(int change)
    {
        long size = Math.Abs((long)change);
        return size > 9 ? 10 : (int)size;
    }

    /// <summary>What step <paramref name="step"/> (1 to <see cref="StepCount"/>) adds to the shown value.</summary>
    public static int StepDelta(int change, int step)
    {
        if (StepCount(change) < 10) return Math.Sign(change);
        int tenth = change / 10;
        return step < 10 ? tenth : change - 9 * tenth;
    }
}
