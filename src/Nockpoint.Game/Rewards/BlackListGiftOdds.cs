namespace Nockpoint.Game.Rewards;

/// <summary>
/// Where the black-list gift spinner stops. Its five slots are the four gold gifts (0 to 3) and the bow (4); the
/// stop is a step count from 20 to 24, whose slot is the count mod 5, so the bow is the rare one.
/// </summary>
public static class BlackListGiftOdds
{
    public const int SlotCount = 5;

    /// <summary>The slot of the random bow.</summary>
    public const int BowSlot = 4;

    /// <summary>The stop step for a uniform draw <paramref name="r"/> in [0, 1]: slots 4, 0, 1, 2, 3 with 4, 26, 28, 24 and 18 in a hundred.</summary>
    public static int StopStep(double r) => r < 0.04 ? 24 : r < 0.30 ? 20 : r < 0.58 ? 21 : r < 0.82 ? 22 : 23;
}
