using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Match;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

// The campaign HUD's entry points: the HUD follows the score, the items and the gold by itself.
public sealed partial class UIManager
{
    /// <summary>The boss banner's own sound, played as it shows.</summary>
    public const string BossArrivalClip = "bossAppear";

    /// <summary>Seconds a shield bought on the HUD lasts.</summary>
    public const float ShieldItemSeconds = 5f;

    /// <summary>The alpha of a heal or shield button the player cannot use.</summary>
    public const float UnusableItemAlpha = CampaignItemButton.UnusableAlpha;

    /// <summary>The campaign HUD.</summary>
    public CampaignHud CampaignHud { get; internal set; } = null!;

    /// <summary>The first-shot hint over the campaign HUD.</summary>
    public FirstShotHint FirstShot { get; internal set; } = null!;

    /// <summary>Sets the campaign HUD up for a level and counts the tutorial as done.</summary>
    public void OnStartModeCampaign()
    {
        SetGoldBarTouchable(false);
        CampaignHud.OnLevelStart(Progress.Level.Value, GameSettings.ControlSide.Value);
        FirstShot.OnLevelStart();
        if (Match.TutorialFinished) Match.LongPreview = true;
    }

    /// <summary>Writes the campaign score at once.</summary>
    public void SetScoreTxtModeCampaign(int score) => CampaignHud.ShowScore(score);

    /// <summary>Adds <paramref name="coinAdd"/> to the score (and to the best score when it beats it); the HUD counts up to it.</summary>
    public void RunEffectScoreModeCampaign(int coinAdd)
    {
        var score = Progress.Score;
        score.Set((int)Math.Min((long)score.Value + coinAdd, int.MaxValue));
        Progress.OfferBestScore(score.Value);
    }

    /// <summary>Shows the level's progress: the experience earned out of <paramref name="expEnough"/>.</summary>
    public void SetProgressBarLevel(float expEnough) => CampaignHud.ShowProgress(Progress.Experience.Value, expEnough);

    /// <summary>The heal button follows the inventory and the gold by itself; this shows it again.</summary>
    public void SetHealTxtModeCampaign() => CampaignHud.ShowHeal();

    /// <summary>The shield button, as the heal button.</summary>
    public void SetShieldTxtModeCampaign() => CampaignHud.ShowShield();

    /// <summary>Heals player one: an item from stock, or 100 gold.</summary>
    public void PressedHealBtnModeCampaign() => MatchContext.For(World).MatchManager?.player1?.GetHealItem(false);

    /// <summary>Shields player one for 5 s: an item from stock, or 100 gold.</summary>
    public void PressedShieldBtnModeCampaign() => MatchContext.For(World).MatchManager?.player1?.GetShieldItem(ShieldItemSeconds, false);

    /// <summary>The boss is on its way: the banner with its name, in place of the level bar.</summary>
    public void OnBossStartAppear() => CampaignHud.OnBossStartAppear(BossOutfit(Progress.Level.Value));

    /// <summary>The boss has landed: the boss bar shows, which the boss fills next.</summary>
    public void OnBossEndAppear() => CampaignHud.OnBossEndAppear();

    /// <summary>Hides the whole boss banner.</summary>
    public void HideBossBanner() => CampaignHud.HideBossBanner();

    /// <summary>The name of the boss of <paramref name="level"/>: the name of the outfit its black-list entry gives it.</summary>
    public string BossName(int level) => Words.BossName(BossOutfit(level));

    /// <summary>The outfit id of the boss of <paramref name="level"/>, from the black list; 0 while the list is empty.</summary>
    public int BossOutfit(int level) => Progress.BossOutfits.GetOrDefault(BlackListSlot(level));

    /// <summary>The black-list entry of <paramref name="level"/>: (level − startLv) mod (endLv − startLv + 1).</summary>
    public int BlackListSlot(int level) => BlackListDraw.Slot(Progress, level);
}
