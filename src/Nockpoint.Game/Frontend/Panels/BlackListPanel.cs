using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The black-list panel: the bosses of the run's levels, one card each, sliding in one by one; the ones already
/// beaten get their stamp once every card is in. Opened from the main menu.
/// </summary>
public sealed class BlackListPanel : Behaviour
{
    private UiLabel _levels = null!;
    private BlackListEntries _row = null!;
    private Progress _progress = null!;
    private LanguageManager _words = null!;
    private IDisposable? _languageBinding;

    /// <summary>The run's cards, first level first.</summary>
    public IReadOnlyList<BlackListEntry> Entries => _row.Entries;

    /// <summary>The run's levels, "level 4 - 7".</summary>
    public string LevelsText => _levels.Text;

    internal void Attach(UiLabel levels, BlackListEntries row)
    {
        _levels = levels;
        _row = row;
    }

    protected override void Awake()
    {
        _progress = World.Services.Get<Progress>();
        _words = World.Services.Get<LanguageManager>();
    }

    protected override void Start() =>
        _languageBinding = _words.AppliedLanguage.Bind(_ =>
        {
            if (GameObject.ActiveSelf) Open();
        }, runNow: false);

    protected override void OnDestroy() => _languageBinding?.Dispose();

    /// <summary>Shows the panel with the run's bosses; the beaten ones are stamped after the cards are in.</summary>
    public void Open()
    {
        GameObject.SetActive(true);
        int start = _progress.BlackListStart.Value;
        int end = _progress.BlackListEnd.Value;
        _levels.Text = _words.LevelLine(start) + " - " + NumberText.Format(end);
        _row.Build(_progress.BossBows.Values, _progress.BossOutfits.Values, _words);
        int n = _row.Entries.Count;
        int beaten = BeatenCount(_progress.Level.Value, start, n);
        for (int i = 0; i < n; i++)
        {
            if (i < beaten) _row.Entries[i].Stamp((n + 1) * BlackListEntries.Interval + i * BlackListEntries.Interval);
            else _row.Entries[i].HideStamp();
        }
    }

    /// <summary>Hides the panel and removes its cards.</summary>
    public void Close()
    {
        _row.Clear();
        GameObject.SetActive(false);
    }

    /// <summary>How many of a run's <paramref name="length"/> bosses are beaten at <paramref name="level"/>: (level − start) mod length.</summary>
    public static int BeatenCount(int level, int start, int length)
    {
        if (length <= 0) return 0;
        int d = (level - start) % length;
        return d < 0 ? d + length : d;
    }
}
