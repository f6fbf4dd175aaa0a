using Nockpoint.Game.Content;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// Draws the black-list run for the current level: 3, 4 or 5 bosses (from level 10 and 22 on), with bows from
/// the data's pool of the level's tier and outfits in turn, stored in the progress at once.
/// </summary>
public static class BlackListDraw
{
    /// <summary>Outfits the bosses wear in turn.</summary>
    public const int BossOutfitCount = 18;

    public static void DrawFor(Progress progress, BlackListData data)
    {
        ArgumentNullException.ThrowIfNull(progress);
        ArgumentNullException.ThrowIfNull(data);
        int level = progress.Level.Value;
        int length = level < 10 ? 3 : level <= 21 ? 4 : 5;
        progress.BlackListStart.Set(level);
        progress.BlackListEnd.Set(level + length - 1);

        var pool = data.BowPool(level);
        Span<int> bows = stackalloc int[length];
        Span<int> outfits = stackalloc int[length];
        for (int i = 0; i < length; i++)
        {
            int k = level - 1 + i;
            bows[i] = pool.Count > 0 ? pool[Modulo(k, pool.Count)] : 0;
            outfits[i] = Modulo(k, BossOutfitCount);
        }
        progress.BossBows.Replace(bows);
        progress.BossOutfits.Replace(outfits);
    }

    /// <summary>The entry of the run's list that <paramref name="level"/> meets: (level − start) mod (end − start + 1).</summary>
    public static int Slot(Progress progress, int level)
    {
        ArgumentNullException.ThrowIfNull(progress);
        int start = progress.BlackListStart.Value;
        int length = progress.BlackListEnd.Value - start + 1;
        return length > 0 ? Modulo(level - start, length) : 0;
    }

    private static int Modulo(int value, int divisor)
    {
        int m = value % divisor;
        return m < 0 ? m + divisor : m;
    }
}
