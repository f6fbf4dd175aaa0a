using System.Collections;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation.Chests;
using Nockpoint.Game.Rewards;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The mission panel: seven day tabs, the shown day's six missions with their gold and claim buttons, the week's
/// progress, and the points toward the week's chest. It shows what the daily missions tell it.
/// </summary>
public sealed class MissionPanel : Behaviour
{
    private const int BarSteps = 10;
    private static readonly WaitForSeconds GoldEffectWait = new(2f);
    private static readonly WaitForSeconds BarStepWait = new(0.02f);
    private static readonly Color LockedChest = new(1f, 1f, 1f, 0.5f);

    private MissionRowWidgets[] _rows = [];
    private MissionTabWidgets[] _tabs = [];
    private UiImage? _weekProgress;
    private UiImage? _pointsBar;
    private UiLabel? _pointsText;
    private UiButton? _chest;
    private UiImage? _chestPicture;
    private ChestDisplay? _chestDisplay;
    private Routine? _barRoutine;

    /// <summary>Row <paramref name="slot"/>'s line as shown.</summary>
    public string RowText(int slot) => _rows[slot].Text.Text;

    public bool RowShown(int slot) => _rows[slot].Row.ActiveSelf;

    public bool CanClaim(int slot) => _rows[slot].Claim.GameObject.ActiveSelf;

    public bool IsClaimed(int slot) => _rows[slot].Claimed.ActiveSelf;

    public bool TabNoticeShown(int day) => _tabs[day].Notice.ActiveSelf;

    public string PointsText => _pointsText?.Text ?? "";

    public bool ChestTouchable => _chest?.Interactable ?? false;

    /// <summary>What the chest plays now: "idle" until it can be taken, then "in-time".</summary>
    public string ChestAnimation => _chestDisplay?.AnimationName ?? "";

    public bool ChestLooping => _chestDisplay?.Looping ?? false;

    internal void Attach(MissionRowWidgets[] rows, MissionTabWidgets[] tabs, UiImage weekProgress, UiImage pointsBar, UiLabel pointsText, UiButton chest, UiImage chestPicture)
    {
        _chestPicture = chestPicture;
        _chestDisplay = chestPicture.GetComponent<ChestDisplay>();
        _rows = rows;
        _tabs = tabs;
        _weekProgress = weekProgress;
        _pointsBar = pointsBar;
        _pointsText = pointsText;
        _chest = chest;
    }

    public void ShowRow(int slot, string text, int gold, int status)
    {
        var row = _rows[slot];
        row.Row.SetActive(true);
        row.Text.Text = text;
        row.Gold.Text = NumberText.Format(gold);
        row.Locked.SetActive(status == MissionStatus.InProgress);
        row.Claim.GameObject.SetActive(status == MissionStatus.Finished);
        row.Claimed.SetActive(status == MissionStatus.Claimed);
    }

    public void HideRow(int slot) => _rows[slot].Row.SetActive(false);

    public void ShowTab(int day, bool notYetOpen, bool giftWaiting, bool selected)
    {
        var tab = _tabs[day];
        tab.NotYetOpen.SetActive(notYetOpen);
        tab.Notice.SetActive(giftWaiting);
        tab.Face.Color = selected ? MenuPalette.Orange : MenuPalette.Slate;
    }

    /// <summary>The week's progress: 0 on its first day, full on its seventh.</summary>
    public void ShowWeekProgress(float fill)
    {
        if (_weekProgress is not null) _weekProgress.FillAmount = Math.Clamp(fill, 0f, 1f);
    }

    /// <summary>Shows the week's points at once, and the chest.</summary>
    public void ShowPoints(int points, ChestState chest)
    {
        StopCoroutine(_barRoutine);
        WritePoints(points);
        ShowChest(chest);
    }

    /// <summary>Counts the points from <paramref name="from"/> to <paramref name="to"/> once the claim's gold effect has played, then sets the chest.</summary>
    public void AnimatePoints(int from, int to, ChestState chest)
    {
        StopCoroutine(_barRoutine);
        _barRoutine = StartCoroutine(CountPoints(from, to, chest));
    }

    private IEnumerator CountPoints(int from, int to, ChestState chest)
    {
        WritePoints(from);
        yield return GoldEffectWait;
        int step = (to - from) / BarSteps;
        int shown = from;
        for (int i = 0; i < BarSteps; i++)
        {
            shown = i == BarSteps - 1 ? to : Math.Min(to, shown + step);
            WritePoints(shown);
            yield return BarStepWait;
        }
        ShowChest(chest);
    }

    private void WritePoints(int points)
    {
        if (_pointsText is not null) _pointsText.Text = NumberText.Format(points) + "/" + NumberText.Format(MissionChest.Points);
        if (_pointsBar is not null) _pointsBar.FillAmount = Math.Clamp(points / (float)MissionChest.Points, 0f, 1f);
    }

    private void ShowChest(ChestState chest)
    {
        if (_chest is null) return;
        bool takeable = chest == ChestState.Takeable;
        _chest.Interactable = takeable;
        if (_chestPicture is not null) _chestPicture.Color = takeable ? Color.White : LockedChest;
        _chestDisplay?.Loop(takeable ? ChestSkeleton.Ready : ChestSkeleton.Idle);
    }
}
