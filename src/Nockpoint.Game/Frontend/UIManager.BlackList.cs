using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

// The black-list run's entry points: its draw (BlackListDraw) and its end. The completion panel with its gift
// draw comes with the black list's own panel; what every completion does already is keep the run just beaten
// and draw the next one.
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

    /// <summary>Draws the black-list run for the current level and stores it.</summary>
    public void RandomBlackList() => BlackListDraw.DrawFor(Progress, Assets);
}
