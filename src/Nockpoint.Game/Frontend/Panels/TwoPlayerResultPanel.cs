using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The two-player result panel: who won, and both players' scores and headshots, from the match state.</summary>
public sealed class TwoPlayerResultPanel : Behaviour
{
    private MatchState _match = null!;
    private LanguageManager _words = null!;
    private UiLabel? _notice;
    private UiLabel?[] _numbers = [];
    private readonly PanelBindings _bindings = new();

    /// <summary>Who won, as shown.</summary>
    public string NoticeText => _notice?.Text ?? "";

    /// <summary>Player one's score and headshots, then player two's, as shown.</summary>
    public string[] NumberTexts()
    {
        var texts = new string[_numbers.Length];
        for (int i = 0; i < texts.Length; i++) texts[i] = _numbers[i]?.Text ?? "";
        return texts;
    }

    /// <summary>Takes the widgets its builder made; the panel's creation.</summary>
    internal void Attach(LanguageManager words, UiLabel notice, UiLabel score1, UiLabel headShot1, UiLabel score2, UiLabel headShot2)
    {
        _match = World.Services.Get<MatchState>();
        _words = words;
        _notice = notice;
        _numbers = [score1, headShot1, score2, headShot2];
        _bindings.Add(_words.AppliedLanguage.Bind(_ => ShowNotice(), runNow: false));
    }

    protected override void OnDestroy() => _bindings.DisposeAll();

    /// <summary>Fills the panel from the match just ended and shows it. Returns whether it was a draw.</summary>
    public bool Show()
    {
        int score1 = _match.Score1.Value, score2 = _match.Score2.Value;
        ShowNotice();
        int[] values = [score1, _match.HeadShots1, score2, _match.HeadShots2];
        for (int i = 0; i < _numbers.Length; i++)
        {
            if (_numbers[i] is { } label) label.Text = NumberText.Format(values[i]);
        }
        GameObject.SetActive(true);
        return score1 == score2;
    }

    // Who won, in the language now in place.
    private void ShowNotice()
    {
        int score1 = _match.Score1.Value, score2 = _match.Score2.Value;
        string notice = score1 > score2 ? _words.player + " 1 " + _words.win
            : score2 > score1 ? _words.player + " 2 " + _words.win
            : _words.draw;
        if (_notice is not null) _notice.Text = notice;
    }
}
