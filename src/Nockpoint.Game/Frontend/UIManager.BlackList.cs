using System.Collections;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Content;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

// The black-list run's entry points: its draw (BlackListDraw), its end, and the completion panel's buttons, which
// hand the work to the panel (BlackListGiftPanel).
public sealed partial class UIManager
{
    private static readonly WaitForSeconds CompletionWait = new(0.25f);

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
    /// and stored at once. <paramref name="isRandom"/> opens the completion panel with its gift a moment later.
    /// </summary>
    public void OnCompleteBlackListPanel(bool isRandom)
    {
        _beatenBows.Clear();
        _beatenBows.AddRange(Progress.BossBows.Values);
        _beatenOutfits.Clear();
        _beatenOutfits.AddRange(Progress.BossOutfits.Values);
        RandomBlackList();
        if (isRandom) StartCoroutine(OpenCompletionLater());
    }

    private IEnumerator OpenCompletionLater()
    {
        yield return CompletionWait;
        BlackListGift.Open(_beatenBows, _beatenOutfits);
    }

    /// <summary>Draws the black-list run for the current level and stores it.</summary>
    public void RandomBlackList() => BlackListDraw.DrawFor(Progress, World.Services.Get<GameData>().BlackList);

    public void PressedClaimBtnCompleteBlackList() => BlackListGift.Claim();

    public void PressedRefreshBtnCompleteBlackListPanel() => BlackListGift.Refresh();

    public void PressedSpinAgainCompleteBlackListPanel() => BlackListGift.SpinAgain();

    public void PressedYesTrade() => BlackListGift.AcceptTrade();

    public void PressedNoTrade() => BlackListGift.DeclineTrade();

    /// <summary>Leaves the completion panel for the main menu.</summary>
    public void PressedBackBtnCompleteBlackListPanel()
    {
        BlackListGift.Close();
        UpdateListOutfitUnlockeds();
        OnHome();
    }
}
