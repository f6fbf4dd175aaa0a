namespace Nockpoint.Game.Frontend;

/// <summary>
/// Minutes and seconds as the gift countdown and the two-player clock show them: two digits of minutes below
/// ten minutes, a blank, two digits of seconds ("09 59", "01 05", "12 30"); 0 or less reads "00 00". Texts are
/// made ahead for every value the gift can show, and once per value beyond that, so a countdown rewritten every
/// step allocates nothing.
/// </summary>
public static class MinutesSecondsText
{
    /// <summary>The longest time kept ready; longer ones are still written correctly, just not kept.</summary>
    public const int CachedSeconds = 100 * 60 - 1;

    public const string Zero = "00 00";

    private static readonly string?[] Cache = MakeCache();

    public static string For(int seconds)
    {
        if (seconds <= 0) return Zero;
        if (seconds > CachedSeconds) return Format(seconds);
        return Cache[seconds] ??= Format(seconds);
    }

    private static string?[] MakeCache()
    {
        var cache = new string?[CachedSeconds + 1];
        for (int s = 1; s <= GiftTimer.LongestInterval * 60; s++) cache[s] = Format(s);
        return cache;
    }

    private static string Format(int seconds)
    {
        int m = seconds / 60;
        int s = seconds % 60;
        string separator = s < 10 ? " 0" : " ";
        return seconds < 600 ? $"0{m}{separator}{s}" : $"{m}{separator}{s}";
    }
}
