/*
 * Checks the texts that depend on the language index kept in the preferences: the language names,
 * the captions LanguageManager writes into labels, and the pooled headshot call-out. The tests
 * store an index before the MenuSession starts, then read labels or switch the language while the
 * game runs. The expected order of indexes is 0 Chinese, 1 Russian, 2 German, 3 English.
 */
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State.Profile;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class FixedTextTests
{
    [Theory]
    [InlineData(0, "中文", "VIP头盔", "130% 每日礼物", "观看视频")]
    [InlineData(1, "RUS", "VIP-ШЛЕМ", "130% К ЕЖЕДНЕВНОМУ ПОДАРКУ", "СМОТРЕТЬ ВИДЕО")]
    [InlineData(2, "GER", "VIP-HELM", "130% AUF DAS TAGESGESCHENK", "VIDEO ANSEHEN")]
    [InlineData(3, "ENG", "VIP HELMET", "130% DAILY GIFT", "WATCH VIDEO")]
    public void TheLanguageNamesStayFixedAndTheCaptionsAreBuiltAsTheyShow(int language, string name, string helmet, string dailyGift, string video)
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.language, language));
        var words = menu.Game.World.Services.Get<LanguageManager>();
        // The VIP panel's own benefit captions.
        words.startForFree = NewLabel(menu, "StartForFree");
        // The labels have to be attached before SetLanguageTxt runs, because that call writes the
        // captions into them.
        words.offSound = NewLabel(menu, "OffSound");
        words.offMusic = NewLabel(menu, "OffMusic");

        words.SetLanguageTxt();

        Assert.Equal(["中文", "RUS", "GER", "ENG"], LanguageCycle.Names);
        Assert.Equal(name, menu.Ui.Settings.LanguageText);
        Assert.Equal(helmet, words.vipHelmet!.Text);
        Assert.Equal(dailyGift, words.dailyGift!.Text);
        Assert.Equal(video, words.startForFree.Text);
        // The effects switch says "off" in capitals, the music switch as written.
        Assert.Equal(words.Current.Off, words.offSound.Text);
        // offSound carries the record's Off word unchanged, while offMusic carries it upper-cased
        // by invariant rules.
        Assert.Equal(words.Current.Off.ToUpperInvariant(), words.offMusic.Text);
    }

    /// <summary>
    /// An index outside 0 to 3 reads as English, so the next step must start from 3 and wrap to 0.
    /// Stepping from the raw number would go wrong: int.MaxValue plus one overflows, and -1 would
    /// only reach 0 by chance.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void AStoredLanguageWithNoRecordReadsAsEnglishAndTheRightArrowGoesOnToChinese(int stored)
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.language, stored));
        var ui = menu.Ui;
        var words = menu.Game.World.Services.Get<LanguageManager>();

        Assert.Equal("CAMPAIGN", words.modeCampaign!.Text);
        Assert.Equal("ENG", ui.Settings.LanguageText);

        ui.PressedLanguageBtnSettingPanel(false);

        Assert.Equal(0, menu.Prefs.Plain.GetInt(PreferenceKeys.language));
        Assert.Equal("战役模式", words.modeCampaign.Text);
    }

    [Fact]
    public void TheHeadshotCallOutSpeaksTheLanguageOfTheMomentItShows()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.language, 2));
        var world = menu.Game.World;
        var first = world.Pool.Spawn(CombatTemplates.HeadShotText, null);
        Assert.Equal("KOPFTREFFER!", first.GetComponent<WorldText>()!.text);
        // Returning the object makes the pool hand the same instance out again, so its German text
        // would still be there unless spawning writes the text anew.
        world.Pool.Return(first);

        world.Services.Get<GameSettings>().Language.Set(1);
        var again = world.Pool.Spawn(CombatTemplates.HeadShotText, null);

        Assert.Same(first, again);
        Assert.Equal("В ГОЛОВУ!", again.GetComponent<WorldText>()!.text);
    }

    private static UiLabel NewLabel(MenuSession menu, string name) =>
        new GameObject(menu.Game.World, name).AddComponent<UiLabel>();
}
