using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The campaign HUD: the running score (an award counts up, a new run shows at once), the level and its
/// progress bar, the boss banner and bar, and the heal and shield buttons, which follow the inventory and the gold.
/// </summary>
public sealed class CampaignHud : Behaviour
{
    /// <summary>How much of the bar one step of the level bar fills, and the seconds between steps.</summary>
    public const float ProgressStep = 0.1f;

    public const float ProgressStepSeconds = 0.02f;

    private const string BossArrivalClip = "bossAppear";

    private static readonly WaitForSeconds ProgressStepWait = new(ProgressStepSeconds);
    private static readonly WaitForSeconds CountStepWait = new(GoldCounter.StepSeconds);

    private readonly RunningCount _shownScore = new();
    private readonly PanelBindings _bindings = new();
    private IDisposable? _scoreBinding;
    private Progress _progress = null!;
    private Inventory _inventory = null!;
    private Wallet _wallet = null!;
    private LanguageManager _words = null!;
    private int _countedScore;
    private Routine? _progressRoutine;
    private UiLabel? _score;
    private UiLabel? _level;
    private int _shownLevel;
    private int _bossOutfit = -1;
    private UiImage? _progressBar;
    private GameObject? _bossBar;
    private RectTransform? _items;
    private GameObject? _bossBanner;
    private UiLabel? _bossName;

    /// <summary>The heal and shield buttons.</summary>
    public CampaignItemButton Heal { get; private set; } = null!;

    public CampaignItemButton Shield { get; private set; } = null!;

    /// <summary>The boss's health bar, which the boss fills as its own.</summary>
    public UiImageFill? BossHealth { get; private set; }

    public string ScoreText => _score?.Text ?? "";

    public string LevelText => _level?.Text ?? "";

    public string BossNameText => _bossName?.Text ?? "";

    /// <summary>The level bar's fill, 0 to 1.</summary>
    public float ProgressFill => _progressBar?.FillAmount ?? 0f;

    public bool LevelBarShown => ProgressBarObject() is { ActiveSelf: true };

    public bool BossBarShown => _bossBar is { ActiveSelf: true };

    public bool BossBannerShown => _bossBanner is { ActiveSelf: true };

    public bool BossBannerPictureShown => BossBannerPicture() is { ActiveSelf: true };

    /// <summary>Where the item buttons were laid out (for the left control side), and where they are now.</summary>
    public Vector2 ItemsStartPosition { get; private set; }

    public Vector2 ItemsPosition => _items?.AnchoredPosition ?? Vector2.Zero;

    public bool ItemsShownInHierarchy => _items is { GameObject.ActiveInHierarchy: true };

    /// <summary>Takes the widgets its builder made and binds them to the models; the panel's creation.</summary>
    internal void Attach(
        LanguageManager words, UiLabel score, UiLabel level, UiImage progressBar, UiImageFill bossHealth, GameObject bossBar,
        RectTransform items, CampaignItemButton heal, CampaignItemButton shield, GameObject bossBanner, UiLabel bossName)
    {
        _progress = World.Services.Get<Progress>();
        _inventory = World.Services.Get<Inventory>();
        _wallet = World.Services.Get<Wallet>();
        _words = words;
        _score = score;
        _level = level;
        _progressBar = progressBar;
        BossHealth = bossHealth;
        _bossBar = bossBar;
        _items = items;
        ItemsStartPosition = items.AnchoredPosition;
        Heal = heal;
        Shield = shield;
        _bossBanner = bossBanner;
        _bossName = bossName;
        _bindings.Add(_words.AppliedLanguage.Bind(_ => ShowWords(), runNow: false));
        _bindings.Add(_inventory.Heal.Bind(_ => ShowHeal()));
        _bindings.Add(_inventory.Shield.Bind(_ => ShowShield()));
        _bindings.Add(_wallet.Gold.Bind(_ =>
        {
            ShowHeal();
            ShowShield();
        }));
    }

    // While hidden the score neither counts nor listens; it shows the score as it is when the HUD comes back.
    protected override void OnEnable()
    {
        ShowScore(_progress.Score.Value);
        _scoreBinding = _progress.Score.Bind(FollowScore, runNow: false);
    }

    protected override void OnDisable()
    {
        _scoreBinding?.Dispose();
        _scoreBinding = null;
    }

    protected override void OnDestroy()
    {
        OnDisable();
        _bindings.DisposeAll();
    }

    /// <summary>
    /// Sets the HUD up for a level: the item buttons on the player's side (mirrored for the right side), the score
    /// and the level, and an empty level bar in place of the boss bar.
    /// </summary>
    public void OnLevelStart(int level, int controlSide)
    {
        ShowItems(true);
        if (_items is not null) _items.AnchoredPosition = controlSide == 1 ? ItemsStartPosition with { X = -ItemsStartPosition.X } : ItemsStartPosition;
        _bossBanner?.SetActive(false);
        ShowScore(_progress.Score.Value);
        _shownLevel = level;
        _bossOutfit = -1;
        ShowWords();
        ProgressBarObject()?.SetActive(true);
        _bossBar?.SetActive(false);
        if (_progressBar is not null) _progressBar.FillAmount = 0f;
        ShowHeal();
        ShowShield();
    }

    public void ShowItems(bool shown) => _items?.GameObject.SetActive(shown);

    /// <summary>Writes the score at once, ending any count.</summary>
    public void ShowScore(int score)
    {
        _countedScore = score;
        _shownScore.Reset(score);
        if (_score is not null) _score.Text = NumberText.Format(score);
    }

    /// <summary>
    /// Shows the level's progress, <paramref name="experience"/> out of <paramref name="needed"/>: at once to
    /// empty at the level's start, else rising by tenths every 0.02 s. The bar never moves down while it rises.
    /// </summary>
    public void ShowProgress(int experience, float needed)
    {
        StopCoroutine(_progressRoutine);
        _progressRoutine = null;
        if (experience == 0)
        {
            if (_progressBar is not null) _progressBar.FillAmount = 0f;
            return;
        }
        // A level that needs nothing is full at its first kill.
        float target = needed > 0f ? Math.Clamp(experience / needed, 0f, 1f) : 1f;
        _progressRoutine = StartCoroutine(RaiseProgress(target));
    }

    public void ShowHeal() => Heal?.Show(_inventory.Heal.Value, _wallet.CanAfford(StickMan.ItemPrice));

    public void ShowShield() => Shield?.Show(_inventory.Shield.Value, _wallet.CanAfford(StickMan.ItemPrice));

    /// <summary>The boss is on its way: the banner with the name of the outfit it wears, in place of the level bar.</summary>
    public void OnBossStartAppear(int bossOutfit)
    {
        _bossOutfit = bossOutfit;
        BossBannerPicture()?.SetActive(true);
        _bossBanner?.SetActive(true);
        World.Services.Get<IScreenSound>().SetAudioOther(BossArrivalClip);
        ShowWords();
        ProgressBarObject()?.SetActive(false);
    }

    // The level line and the boss's name, in the language now in place.
    private void ShowWords()
    {
        if (_level is not null && _shownLevel > 0) _level.Text = _words.LevelLine(_shownLevel);
        if (_bossName is not null && _bossOutfit >= 0) _bossName.Text = _words.BossName(_bossOutfit);
    }

    /// <summary>The boss has landed: the banner's picture goes and the boss bar shows, which the boss fills next.</summary>
    public void OnBossEndAppear()
    {
        BossBannerPicture()?.SetActive(false);
        _bossBar?.SetActive(true);
    }

    public void HideBossBanner() => _bossBanner?.SetActive(false);

    // An award counts up; anything else (a new run) shows at once.
    private void FollowScore(int score)
    {
        int change = score - _countedScore;
        if (change <= 0)
        {
            // A new run: the counts of the old one stop (and the level bar's rise with them).
            StopAllCoroutines();
            _progressRoutine = null;
            ShowScore(score);
            return;
        }
        int steps = _shownScore.Begin(_countedScore, change);
        _countedScore = score;
        if (steps > 0) StartCoroutine(CountScore(change, steps));
    }

    private IEnumerator CountScore(int change, int steps)
    {
        for (int step = 1; step <= steps; step++)
        {
            yield return CountStepWait;
            int shown = _shownScore.Step(change, step, steps, _countedScore);
            if (_score is not null) _score.Text = NumberText.Format(shown);
        }
    }

    private IEnumerator RaiseProgress(float target)
    {
        var bar = _progressBar;
        while (bar is not null && bar.FillAmount < target)
        {
            bar.FillAmount = MathF.Min(target, bar.FillAmount + ProgressStep);
            yield return ProgressStepWait;
        }
        _progressRoutine = null;
    }

    private GameObject? ProgressBarObject() => _progressBar?.Transform.Parent?.GameObject;

    private GameObject? BossBannerPicture() =>
        _bossBanner is { } banner && banner.Transform.ChildCount > 0 ? banner.Transform.GetChild(0).GameObject : null;
}
