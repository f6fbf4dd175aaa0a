using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation.Characters;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The campaign's win panel: this run's score, the level just passed, the next level's boss in its outfit's
/// colour, the flawless-win effect and the advert for gold.
/// </summary>
public sealed class CampaignWinPanel : Behaviour
{
    private Progress _progress = null!;
    private LanguageManager _words = null!;
    private UiLabel? _score;
    private UiLabel? _level;
    private int _nextBossOutfit = -1;
    private readonly PanelBindings _bindings = new();
    private UiLabel? _nextBoss;
    private UiImage? _nextBossFigure;
    private GameObject? _advert;
    private GameObject? _flawless;
    private GameObject? _bonusIcon;

    public string ScoreText => _score?.Text ?? "";

    public string LevelText => _level?.Text ?? "";

    public string NextBossText => _nextBoss?.Text ?? "";

    /// <summary>The next boss, animated, in the boss's outfit and with its bow.</summary>
    public CharacterDisplay? NextBossCharacter => _nextBossFigure?.GetComponent<CharacterDisplay>();

    public bool AdvertShown => _advert is { ActiveSelf: true };

    public bool FlawlessShown => _flawless is { ActiveSelf: true };

    public bool BonusIconShown => _bonusIcon is { ActiveSelf: true };

    /// <summary>The flawless-win effect's object, which the match shows its fireworks with.</summary>
    public GameObject? FlawlessEffect => _flawless;

    /// <summary>Takes the widgets its builder made; the panel's creation.</summary>
    internal void Attach(
        LanguageManager words, UiLabel score, UiLabel level, UiLabel nextBoss, UiImage nextBossFigure, GameObject advert, GameObject flawless, GameObject bonusIcon)
    {
        _progress = World.Services.Get<Progress>();
        _words = words;
        _score = score;
        _level = level;
        _nextBoss = nextBoss;
        _nextBossFigure = nextBossFigure;
        _advert = advert;
        _flawless = flawless;
        _bonusIcon = bonusIcon;
        _bindings.Add(_words.AppliedLanguage.Bind(_ => ShowWords(), runNow: false));
    }

    protected override void OnDestroy() => _bindings.DisposeAll();

    /// <summary>Shows the level just won (the level has been raised already) and the next one's boss.</summary>
    public void Show(int nextBossOutfit, int nextBossBow = 0)
    {
        _advert?.SetActive(true);
        if (_score is not null) _score.Text = NumberText.Format(_progress.Score.Value);
        _nextBossOutfit = nextBossOutfit;
        ShowWords();
        GameObject.SetActive(true);
        NextBossCharacter?.SetSkinAndWeapon(BossSkin(nextBossOutfit), StickManSkeleton.BowAnimationId(nextBossBow));
    }

    private string BossSkin(int outfit)
    {
        var outfits = World.Services.Get<Content.GameData>().Outfits;
        return outfit >= 0 && outfit < outfits.Count ? outfits[outfit].idAnim : "0";
    }

    // The level line and the next boss's name, in the language now in place.
    private void ShowWords()
    {
        if (_nextBossOutfit < 0) return;
        if (_level is not null) _level.Text = _words.LevelLine(_progress.Level.Value - 1);
        if (_nextBoss is not null) _nextBoss.Text = _words.BossName(_nextBossOutfit);
    }

    public void HideAdvert() => _advert?.SetActive(false);

    public void ShowFlawless(bool shown) => _flawless?.SetActive(shown);

    public void ShowBonusIcon(bool shown) => _bonusIcon?.SetActive(shown);
}
