namespace Nockpoint.Game.Combat.Player;

/// <summary>
/// Which player a fighter standing at world x is, under the <c>control</c> setting (0: player one on the left,
/// 1: player one on the right). A fighter exactly at x = 0 is neither.
/// </summary>
public static class PlayerSide
{
    public static bool IsPlayerOne(float x, int control) => (x < 0 && control == 0) || (x > 0 && control == 1);

    public static bool IsPlayerTwo(float x, int control) => (x < 0 && control == 1) || (x > 0 && control == 0);

    /// <summary>Two-player match: a new touch drives a fighter when both are on the same half (x = 0 counts as the right half).</summary>
    public static bool SameHalf(float touchX, float fighterX) => (touchX < 0 && fighterX < 0) || (touchX >= 0 && fighterX >= 0);
}
