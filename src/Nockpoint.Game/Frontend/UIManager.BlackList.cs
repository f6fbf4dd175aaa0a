using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

// The black-list run: drawing it for the current level, and its end. The completion panel with its gift draw
// comes with the black list's own panel; what every completion does already is keep the run just beaten and
// draw the next one.
public sealed partial class UIManager
{
    private readonly List<int> _beatenBows = new();
    private readonly List<int> _beatenOutfits = new();

    /// <summary>The bows and outfits of the bosses of the run just completed, for the completion panel.</summary>
    public IReadOnlyList<int> oldBowBlackLists => _beatenBows;

    public IReadOnlyList<int> oldOutfitBlackLists => _beatenOutfits;

    /// <summary>The bows and outfits of the bosses of the current run, one per level of it.</summary>
    public IReadOnlyList<int> bowBlackLists => Progress.BossBows.Values;

    public IReadOnlyList<int> outfitBlackLists => Progress.BossOutfits.Values;

    /// <summary>
    /// Completes the black-list run: the run just beaten is kept for the completion panel and the next run is drawn
    /// and stored at once. <paramref name="isRandom"/> asks for the gift draw.
    /// </summary>
    public void OnCompleteBlackListPanel(bool isRandom)
    {
        _beatenBows.Clear();
        _beatenBows.AddRange(Progress.BossBows.Values);
        _beatenOutfits.Clear();
        _beatenOutfits.AddRange(Progress.BossOutfits.Values);
        RandomBlackList();
        if (isRandom) completeBlackListPanel?.SetActive(true);
    }

    /// <summary>Draws the black-list run for the current level: 3, 4 or 5 bosses, with bows from the pool of the level's tier.</summary>
    public void RandomBlackList()
    {
        int level = Progress.Level.Value;
        int length = level < 10 ? 3 : level <= 21 ? 4 : 5;
        Progress.BlackListStart.Set(level);
        Progress.BlackListEnd.Set(level + length - 1);

        var pool = BlackListBowPool(World.Services.Get<GameController>(), level / 18);
        Span<int> bows = stackalloc int[length];
        Span<int> outfits = stackalloc int[length];
        for (int i = 0; i < length; i++)
        {
            int k = level - 1 + i;
            bows[i] = pool.Count > 0 ? pool[Modulo(k, pool.Count)] : 0;
            outfits[i] = Modulo(k, 18);
        }
        Progress.BossBows.Replace(bows);
        Progress.BossOutfits.Replace(outfits);
    }

    // The bow pool of a tier: single arrows, two one after the other, two together then three one after the
    // other, three together from tier 3 on.
    private static List<int> BlackListBowPool(GameController assets, int tier) => tier switch
    {
        0 => assets.bow1,
        1 => assets.bow2Discrete,
        2 => [.. assets.bow2Together, .. assets.bow3Discrete],
        _ => assets.bow3Together,
    };

    private static int Modulo(int value, int divisor)
    {
        int m = value % divisor;
        return m < 0 ? m + divisor : m;
    }
}
