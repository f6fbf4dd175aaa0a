using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.State.Profile;

/// <summary>
/// How far the player has come in the campaign: the level, the running and best scores, the experience of
/// the level being played (not stored), and the black-list run (its level range and its bosses' bows and outfits).
/// </summary>
public sealed class Progress
{
    private readonly Bindable<int> _experience = new();

    public Progress(Preferences preferences, ILog log)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        var plain = preferences.Plain;
        Level = new StoredInt(plain, PreferenceKeys.level, defaultValue: 1, minimum: 1);
        Score = new StoredInt(plain, PreferenceKeys.curScore);
        BestScore = new StoredInt(plain, PreferenceKeys.bestScore);
        BlackListStart = new StoredInt(plain, PreferenceKeys.startLv);
        BlackListEnd = new StoredInt(plain, PreferenceKeys.endLv);
        BossBows = new StoredIntList(plain, PreferenceKeys.bowBoss, log);
        FreeRefreshUsed = new StoredInt(plain, PreferenceKeys.isFreeRefresh);
        BossOutfits = new StoredIntList(plain, PreferenceKeys.outfitBoss, log);
        // A profile from before the hint existed has no key: that player has shot before, so it reads as taught.
        TutorialDone = new StoredInt(plain, PreferenceKeys.isPlayTutorial, defaultValue: 1);
    }

    /// <summary>The campaign level to play ("Level"); never below 1, whatever is stored.</summary>
    public StoredInt Level { get; }

    /// <summary>The score carried from level to level ("CurScore").</summary>
    public StoredInt Score { get; }

    /// <summary>"BestScore".</summary>
    public StoredInt BestScore { get; }

    /// <summary>Experience earned in the level being played; the level bar fills with it.</summary>
    public IBindable<int> Experience => _experience;

    /// <summary>First level of the black-list run ("StartLv").</summary>
    public StoredInt BlackListStart { get; }

    /// <summary>Last level of the black-list run ("EndLv").</summary>
    public StoredInt BlackListEnd { get; }

    /// <summary>The black-list bosses' bows, one per level of the run ("BowBoss").</summary>
    public StoredIntList BossBows { get; }

    /// <summary>The black-list bosses' outfits ("OutfitBoss").</summary>
    public StoredIntList BossOutfits { get; }

    /// <summary>1 once today's free refresh of the black list's gifts is used ("IsFreeRefresh"); a new day clears it.</summary>
    public StoredInt FreeRefreshUsed { get; }

    /// <summary>1 once the first-shot hint has been followed to a shot ("IsPlayTutorial"); 0 shows it in the next campaign level.</summary>
    public StoredInt TutorialDone { get; }

    public void Load()
    {
        Level.Load();
        Score.Load();
        BestScore.Load();
        BlackListStart.Load();
        BlackListEnd.Load();
        BossBows.Load();
        FreeRefreshUsed.Load();
        BossOutfits.Load();
        TutorialDone.Load();
        _experience.Value = 0;
    }

    public void AddExperience(int amount) => _experience.Value = (int)Math.Clamp((long)_experience.Value + amount, 0, int.MaxValue);

    public void ResetExperience() => _experience.Value = 0;

    /// <summary>Raises the best score to <paramref name="score"/> when it is higher. True when it did.</summary>
    public bool OfferBestScore(int score)
    {
        if (score <= BestScore.Value) return false;
        BestScore.Set(score);
        return true;
    }
}
