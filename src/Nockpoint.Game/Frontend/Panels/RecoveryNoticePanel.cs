using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// Tells the player, once at the start, what the game had to restore or could not save of their profile (a damaged
/// save put back from a backup, gold locked behind a lost key). Shows only when there is something to tell.
/// </summary>
public sealed class RecoveryNoticePanel : Behaviour
{
    private UiLabel? _text;

    public bool IsShown => GameObject.ActiveSelf;

    /// <summary>What the notice says, as the player reads it.</summary>
    public string ShownText => _text?.Text ?? "";

    internal void Attach(UiLabel text) => _text = text;

    /// <summary>Opens the notice, in the words of <paramref name="language"/>, if the start restored or lost anything.</summary>
    public void ShowIfAnythingHappened(ProfileRecoveryReport? report, ContentLanguage language)
    {
        if (report is not { HasNotices: true, ShownToPlayer: false }) return;
        report.ShownToPlayer = true;
        if (_text is not null) _text.Text = report.TextIn(language.RecoveryNotices);
        GameObject.SetActive(true);
    }

    public void Close() => GameObject.SetActive(false);
}
