/*
 * Fills and shows the panel for a lost campaign level. Attach has to run before Show, which reads
 * the progress and the words stored there. Show writes both texts from the profile, and a language
 * binding rewrites the level line between calls until the panel is destroyed.
 */
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The campaign's lose panel: the best score (not this match's), the level, and the advert for gold.</summary>
public sealed class CampaignLosePanel : Behaviour
{
    private Progress _progress = null!;
    private LanguageManager _words = null!;
    private UiLabel? _score;
    private UiLabel? _level;
    private readonly PanelBindings _bindings = new();
    private GameObject? _advert;
    private GameObject? _bonusIcon;

    public string ScoreText => _score?.Text ?? "";

    public string LevelText => _level?.Text ?? "";

    /// <summary>Whether the advert for gold is on offer.</summary>
    public bool AdvertShown => _advert is { ActiveSelf: true };

    public bool BonusIconShown => _bonusIcon is { ActiveSelf: true };

    /// <summary>Takes the widgets its builder made; the panel's creation.</summary>
    internal void Attach(LanguageManager words, UiLabel score, UiLabel level, GameObject advert, GameObject bonusIcon)
    {
        _progress = World.Services.Get<Progress>();
        _words = words;
        _score = score;
        _level = level;
        _advert = advert;
        _bonusIcon = bonusIcon;
        // Nothing is written yet, as Show fills the line first; the score has no binding and keeps
        // its value from the last Show.
        _bindings.Add(_words.AppliedLanguage.Bind(_ => ShowLevel(), runNow: false));
    }

    protected override void OnDestroy() => _bindings.DisposeAll();

    public void Show()
    {
        // Undoes an earlier HideAdvert, while the bonus icon keeps its last state.
        _advert?.SetActive(true);
        GameObject.SetActive(true);
        if (_score is not null) _score.Text = NumberText.Format(_progress.BestScore.Value);
        ShowLevel();
    }

    private void ShowLevel()
    {
        // Uses the stored level as it is, so a stored 7 reads as level 7, where the win panel
        // subtracts one.
        if (_level is not null) _level.Text = _words.LevelLine(_progress.Level.Value);
    }

    public void HideAdvert() => _advert?.SetActive(false);

    public void ShowBonusIcon(bool shown) => _bonusIcon?.SetActive(shown);
}
