using System.Collections;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Match;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

// The campaign HUD: score, level and its progress bar, the heal and shield buttons, and the boss's arrival.
public sealed partial class UIManager
{
    /// <summary>The boss banner's own sound, played as it shows.</summary>
    public const string BossArrivalClip = "bossAppear";

    /// <summary>How much of the bar one step of the level bar fills, and the seconds between steps.</summary>
    public const float ProgressStep = 0.1f;

    public const float ProgressStepSeconds = 0.02f;

    /// <summary>Seconds a shield bought on the HUD lasts.</summary>
    public const float ShieldItemSeconds = 5f;

    /// <summary>The alpha of a heal or shield button the player cannot use.</summary>
    public const float UnusableItemAlpha = 0.3f;

    private static readonly WaitForSeconds ProgressStepWait = new(ProgressStepSeconds);
    private static readonly WaitForSeconds CountStepWait = new(GoldCounter.StepSeconds);

    private readonly RunningCount _shownScore = new();
    private Routine? _progressRoutine;

    /// <summary>The running score, the number alone.</summary>
    public UiLabel? scoreTxtModeCampaignPanel;

    /// <summary>"level" and the level number.</summary>
    public UiLabel? levelTxtModeCampaignPanel;

    /// <summary>The level's progress: enemies defeated against the level's need. Its parent is the whole bar.</summary>
    public UiImage? progressBarModeCampaignPanel;

    /// <summary>The boss's health bar, which the boss fills as its own; shown from its landing.</summary>
    public UiImageFill? healthBarModeCampaignPanel;

    /// <summary>The whole boss bar, shown while the boss is in play.</summary>
    public GameObject? bossBarModeCampaignPanel;

    /// <summary>The heal and shield items in stock, or empty when there are none.</summary>
    public UiLabel? healTxtModeCampaignPanel;

    public UiLabel? shieldTxtModeCampaignPanel;

    /// <summary>The price labels the buttons show when there is nothing in stock.</summary>
    public GameObject? valueHealModeCampaign;

    public GameObject? valueShieldModeCampaign;

    /// <summary>The heal and shield buttons; dimmed and untouchable while they cannot be used.</summary>
    public UiImage? healImgModeCampaignPanel;

    public UiImage? shieldImgModeCampaignPanel;

    /// <summary>The boss-arrival banner; its first child is the visible banner, which pops in when shown.</summary>
    public GameObject? animBoss;

    /// <summary>The boss's name on the banner.</summary>
    public UiLabel? nameBoss;

    /// <summary>The tutorial hand and its two pictures; the campaign hides the hand, the tutorial counting as done.</summary>
    public GameObject? animTutorial;

    public GameObject? tay0;
    public GameObject? tay1;

    /// <summary>Sets the campaign HUD up for a level: the item buttons on the player's side, the score, the level and an empty bar.</summary>
    public void OnStartModeCampaign()
    {
        var profile = Profile;
        SetGoldBarTouchable(false);
        if (item is not null)
        {
            item.GameObject.SetActive(true);
            item.AnchoredPosition = profile.control == 1 ? itemStartPosition with { X = -itemStartPosition.X } : itemStartPosition;
        }
        animBoss?.SetActive(false);
        SetScoreTxtModeCampaign(Prefs.Plain.GetInt(PreferenceKeys.curScore));
        SetLevelTxtModeCampaign(profile.level);
        ShowProgressBar();
        SetFill(progressBarModeCampaignPanel, 0f);
        SetHealTxtModeCampaign();
        SetShieldTxtModeCampaign();
        if (profile.isPlayTutorial == 1)
        {
            animTutorial?.SetActive(false);
            profile.isSpawnSuperHintFire = 1;
        }
    }

    /// <summary>Writes the campaign score, the number alone.</summary>
    public void SetScoreTxtModeCampaign(int score)
    {
        if (scoreTxtModeCampaignPanel is not null) scoreTxtModeCampaignPanel.Text = FormatNumber(score);
    }

    /// <summary>
    /// Adds <paramref name="coinAdd"/> to the score at once (kept as "CurScore", and as "BestScore" when it beats
    /// it), then counts the shown score up: in ten steps 0.025 s apart for more than 9, else by 1 a step.
    /// </summary>
    public void RunEffectScoreModeCampaign(int coinAdd)
    {
        var profile = Profile;
        var plain = Prefs.Plain;
        int steps = _shownScore.Begin(profile.score, coinAdd);
        profile.score += coinAdd;
        plain.SetInt(PreferenceKeys.curScore, profile.score);
        if (profile.bestScore < profile.score)
        {
            profile.bestScore = profile.score;
            plain.SetInt(PreferenceKeys.bestScore, profile.bestScore);
            SetBestScoreTxtMainPanel();
        }
        if (steps > 0) StartCoroutine(CountScore(coinAdd, steps));
    }

    /// <summary>
    /// Shows the level's progress, the profile's <c>exp</c> out of <paramref name="expEnough"/>: at once to empty at
    /// the level's start, else rising by tenths every 0.02 s. The bar never moves down while it rises.
    /// </summary>
    public void SetProgressBarLevel(float expEnough)
    {
        StopCoroutine(_progressRoutine);
        _progressRoutine = null;
        int exp = Profile.exp;
        if (exp == 0)
        {
            SetFill(progressBarModeCampaignPanel, 0f);
            return;
        }
        // A level that needs nothing is full at its first kill.
        float target = expEnough > 0f ? Math.Clamp(exp / expEnough, 0f, 1f) : 1f;
        _progressRoutine = StartCoroutine(RaiseProgress(target));
    }

    /// <summary>The heal button: its stock, or its price when the stock is out; dimmed when neither stock nor gold allows a heal.</summary>
    public void SetHealTxtModeCampaign() =>
        SetItemButton(healTxtModeCampaignPanel, valueHealModeCampaign, healImgModeCampaignPanel, Profile.heal);

    /// <summary>The shield button, as the heal button.</summary>
    public void SetShieldTxtModeCampaign() =>
        SetItemButton(shieldTxtModeCampaignPanel, valueShieldModeCampaign, shieldImgModeCampaignPanel, Profile.shield);

    /// <summary>Heals player one: an item from stock, or 100 gold.</summary>
    public void PressedHealBtnModeCampaign() => MatchContext.For(World).MatchManager?.player1?.GetHealItem(false);

    /// <summary>Shields player one for 5 s: an item from stock, or 100 gold.</summary>
    public void PressedShieldBtnModeCampaign() => MatchContext.For(World).MatchManager?.player1?.GetShieldItem(ShieldItemSeconds, false);

    /// <summary>The boss is on its way: the banner with its name, in place of the level bar.</summary>
    public void OnBossStartAppear()
    {
        BossBannerPicture()?.SetActive(true);
        animBoss?.SetActive(true);
        Sound?.SetAudioOther(BossArrivalClip);
        if (nameBoss is not null) nameBoss.Text = BossName(Profile.level);
        ProgressBarObject()?.SetActive(false);
    }

    /// <summary>The boss has landed: the banner's picture goes and the boss bar shows, which the boss fills next.</summary>
    public void OnBossEndAppear()
    {
        BossBannerPicture()?.SetActive(false);
        bossBarModeCampaignPanel?.SetActive(true);
    }

    /// <summary>Hides the whole boss banner.</summary>
    public void HideBossBanner() => animBoss?.SetActive(false);

    /// <summary>The name of the boss of <paramref name="level"/>: the name of the outfit its black-list entry gives it.</summary>
    public string BossName(int level)
    {
        int outfit = BossOutfit(level);
        return World.Services.TryGet<IOutfitNames>()?.NameOf(outfit) ?? IOutfitNames.DefaultName(outfit);
    }

    /// <summary>The outfit id of the boss of <paramref name="level"/>, from the black list; 0 while the list is empty.</summary>
    public int BossOutfit(int level)
    {
        int slot = BlackListSlot(level);
        return slot < outfitBlackLists.Count ? outfitBlackLists[slot] : 0;
    }

    /// <summary>The black-list entry of <paramref name="level"/>: (level − startLv) mod (endLv − startLv + 1).</summary>
    public int BlackListSlot(int level)
    {
        var profile = Profile;
        int length = profile.endLv - profile.startLv + 1;
        return length > 0 ? Modulo(level - profile.startLv, length) : 0;
    }

    private void SetLevelTxtModeCampaign(int level)
    {
        if (levelTxtModeCampaignPanel is not null) levelTxtModeCampaignPanel.Text = LevelText(level);
    }

    // The level bar in place of the boss bar, for a new level.
    private void ShowProgressBar()
    {
        ProgressBarObject()?.SetActive(true);
        bossBarModeCampaignPanel?.SetActive(false);
    }

    private GameObject? ProgressBarObject() => progressBarModeCampaignPanel?.Transform.Parent?.GameObject;

    private GameObject? BossBannerPicture() =>
        animBoss is { } banner && banner.Transform.ChildCount > 0 ? banner.Transform.GetChild(0).GameObject : null;

    private void SetItemButton(UiLabel? count, GameObject? price, UiImage? image, int stock)
    {
        if (count is not null) count.Text = stock == 0 ? "" : FormatNumber(stock);
        bool usable = stock != 0 || Wallet.CanAfford(StickMan.ItemPrice);
        // The price shows whenever the stock is out, so a dimmed button still says what it would cost.
        price?.SetActive(stock <= 0);
        if (image is null) return;
        image.Color = usable ? Color.White : Color.White.WithAlpha(UnusableItemAlpha);
        // The button stays a touch target while dimmed, so a tap on it never starts a draw beneath.
        var button = image.GetComponent<UiButton>();
        if (button is not null) button.Interactable = usable;
    }

    private IEnumerator CountScore(int change, int steps)
    {
        for (int step = 1; step <= steps; step++)
        {
            yield return CountStepWait;
            SetScoreTxtModeCampaign(_shownScore.Step(change, step, steps, Profile.score));
        }
    }

    private IEnumerator RaiseProgress(float target)
    {
        var bar = progressBarModeCampaignPanel;
        while (bar is not null && bar.FillAmount < target)
        {
            bar.FillAmount = MathF.Min(target, bar.FillAmount + ProgressStep);
            yield return ProgressStepWait;
        }
        _progressRoutine = null;
    }
}
