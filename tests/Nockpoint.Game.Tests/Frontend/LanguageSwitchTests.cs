/*
 * Walks one running game through a table of screens, switches through the languages on each, and
 * reads the visible labels after every switch. A label whose text is the same in all languages is
 * reported unless it is a number or a fixed name, and so is one that had to shrink too far to fit.
 * Findings are gathered in lists and asserted at the end, so one run names them all. The screens
 * share a session, which makes the order of the table and the closing actions matter.
 */
using System.Text.RegularExpressions;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Frontend;

public sealed partial class LanguageSwitchTests
{
    /// <summary>
    /// A row may build on the state the one before it leaves. The campaign row's closing action
    /// ends only the boss's appearance, so pause, quit, lose and win follow without starting a
    /// campaign themselves, and the two-player match is left open for the result row to end. Moving
    /// or removing a row can therefore change what later rows show.
    /// </summary>
    private static readonly (string Name, Action<UIManager> Open, Action<UIManager> Close)[] Screens =
    [
        ("main menu", _ => { }, _ => { }),
        ("settings", ui => ui.PressedSettingBtnMainPanel(), ui => ui.PressedBackBtnSettingPanel()),
        ("bow store", ui => ui.PressedBowStoreBtnMainPanel(), ui => ui.PressedBackBtnBowStorePanel()),
        ("outfit store", ui => ui.PressedOutFitBtnMainPanel(), ui => ui.PressedBackBtnOutFitPanel()),
        ("black list", ui => ui.PressedBlackListBtnMainPanel(), ui => ui.PressedBackBtnBlackListPanel()),
        ("coin store", ui => ui.PressedCoinStoreMainPanel(), ui => ui.PressedBackBtnCoinStorePanel()),
        ("vip access", ui => ui.PressedVipAccessBtnMainPanel(), ui => ui.PressedBackBtnVipAccesPanel()),
        ("holiday pack", ui => ui.PressedNoelPackBtnMainPanel(), ui => ui.PressedBackBtnNoelPackPanel()),
        ("missions", ui => ui.PressedMissionBtnMainPanel(), ui => ui.PressedBackBtnMissionPanel()),
        ("chests", ui => ui.PressedWatchAdsBonusMainPanel(), ui => ui.PressedBackWatchAdsBonusPanel()),
        ("starter pack", ui => ui.OnStartStarterPackPanel(), ui => ui.PressedBackBtnStarterPanel()),
        ("gold gift", ui => ui.ShowGoldGiftEffect(48), ui => ui.InvokeGold()),
        ("campaign with the boss coming", ui => { ui.PressedModeCampaignBtnMainPanel(); ui.OnBossStartAppear(); }, ui => ui.OnBossEndAppear()),
        ("pause", ui => ui.ShowPauseImage(true), ui => ui.ShowPauseImage(false)),
        ("quit dialog", ui => ui.QuitPanel!.SetActive(true), ui => ui.QuitPanel!.SetActive(false)),
        ("lose panel", ui => ui.OnLoseGameModeCampaign(), ui => ui.PressedRestartLoseGameModeCampaign()),
        ("win panel", ui => { ui.ShowFlawlessWin(true); ui.OnWinGameModeCampaign(false); }, ui => ui.PressedHomeWinGameModeCampaign()),
        ("two-player match", ui => { ui.PressedMode2PlayerBtnMainPanel(); ui.SetTimeTxtMode2Player(59); }, _ => { }),
        ("two-player result", ui => ui.OnEndGamePvP(), ui => ui.PressedHomeBtnEndGamePvP()),
        ("new bow", ui => ui.GetBowUnlockBowStorePanel(ui.Stock.Bows[28]), ui => ui.PressedNoThankGetNewWeaponPanel()),
        ("new outfit", ui => ui.GetOutfitUnlockOutfitPanel(new AccessoryUI { ID = 4 }), ui => ui.PressedNoThankGetNewWeaponPanel()),
    ];

    /// <summary>
    /// The two sizes have different proportions, 16:9 and 4:3, so a caption that fits the wide
    /// screen is also tried on the narrower one.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void EveryLabelOfEveryScreenIsRewrittenWhenTheLanguageChangesAndStaysLegible(int width, int height)
    {
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.level, 12);
            p.Secure.SetInt(PreferenceKeys.gold, 500);
        });
        menu.Game.World.Screen.Width = width;
        menu.Game.World.Screen.Height = height;
        var settings = menu.Game.World.Services.Get<GameSettings>();
        var labels = new List<VisibleLabel>();
        var unchanged = new List<string>();
        var squeezed = new List<string>();
        int read = 0;

        foreach (var (name, open, close) in Screens)
        {
            open(menu.Ui);
            // Each language is switched to while the screen shows, as the settings would.
            var texts = new Dictionary<string, string?[]>();
            // The occurrence counter starts afresh for each language, so labels sharing a path get
            // matching keys: two labels at one path become #1 and #2 in each pass, and their texts
            // land in the same row of the table.
            for (int language = 0; language < LanguageCycle.Count; language++)
            {
                settings.Language.Set(language);
                menu.Step(3);
                UiQuery.Labels(menu.Game.World, labels);
                var occurrences = new Dictionary<string, int>();
                foreach (var label in labels)
                {
                    int n = occurrences[label.Path] = occurrences.GetValueOrDefault(label.Path) + 1;
                    string key = label.Path + "#" + n;
                    if (!texts.TryGetValue(key, out var byLanguage)) texts[key] = byLanguage = new string?[LanguageCycle.Count];
                    byLanguage[language] = label.Text;
                    read++;
                    // Shrinking to fit is fine for a long word; a text squeezed below half its size is too long for its place.
                    if (label.Label.DrawnFontSize < label.Label.FontSize * MinimumShrink)
                        squeezed.Add($"{name}, language {language}: {label.Path} \"{label.Text}\" at {label.Label.DrawnFontSize:F1} of {label.Label.FontSize:F1}");
                }
            }
            // The screen closes while the last language is still set; index 0 is then restored so
            // that the next screen opens in it.
            close(menu.Ui);
            settings.Language.Set(0);
            menu.Step(2);

            foreach (var (key, byLanguage) in texts)
            {
                // A row exists because at least one language wrote to it, so a single distinct
                // value cannot be null and the first slot is safe to read.
                if (byLanguage.Distinct().Count() == 1 && !IsTheSameInEveryLanguage(byLanguage[0]!))
                {
                    unchanged.Add($"{name}: {key} \"{byLanguage[0]}\"");
                }
            }
        }

        // Without a minimum the test would pass on empty label lists. Twenty-one screens in four
        // languages make 84 readings, so the limit asks for about twelve labels a reading.
        Assert.True(read > 1000, $"only {read} labels were read");
        Assert.True(unchanged.Count == 0, "the same in every language:\n" + string.Join("\n", unchanged));
        Assert.True(squeezed.Count == 0, "too long for their labels:\n" + string.Join("\n", squeezed.Distinct()));
    }

    /// <summary>
    /// The share of its own size that a label must keep: one set at 30 is reported when drawn at 17
    /// but not at 20.
    /// </summary>
    private const float MinimumShrink = 0.6f;

    /// <summary>Numbers, amounts, prices, the version, the site's address and the game's name read alike in every language.</summary>
    private static bool IsTheSameInEveryLanguage(string text) =>
        text == FrontendTexts.Title || text == "VIP" || text.StartsWith("nockpoint.", StringComparison.Ordinal) || NumberLike().IsMatch(text);

    /// <summary>
    /// The whole text has to consist of digits, spaces, signs, separators and currency marks, with
    /// an optional v in front. "+48", "14 59" and an empty text match; "LEVEL 12" does not, so it
    /// must change with the language.
    /// </summary>
    [GeneratedRegex(@"^v?[\d\s+\-−/:.,%×x$€]*$")]
    private static partial Regex NumberLike();
}
