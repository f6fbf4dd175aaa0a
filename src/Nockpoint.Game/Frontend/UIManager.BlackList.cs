namespace Nockpoint.Game.Frontend;

// The end of a black-list run. The completion panel with its gift draw comes with the black list's own panel;
// what every completion does already is keep the run just beaten and draw the next one.
public sealed partial class UIManager
{
    /// <summary>
    /// Completes the black-list run: the run just beaten is kept for the completion panel and the next run is drawn
    /// and stored at once. <paramref name="isRandom"/> asks for the gift draw.
    /// </summary>
    public void OnCompleteBlackListPanel(bool isRandom)
    {
        oldBowBlackLists.Clear();
        oldBowBlackLists.AddRange(bowBlackLists);
        oldOutfitBlackLists.Clear();
        oldOutfitBlackLists.AddRange(outfitBlackLists);
        RandomBlackList();
        if (isRandom) completeBlackListPanel?.SetActive(true);
    }
}
