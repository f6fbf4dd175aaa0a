/*
 * Runs the started menu in a MenuSession and reads the results from the renderer's text commands,
 * the panels' active flags and the player's stores. Tests of touch go through Tap, which feeds a
 * press and a release into the host's input; the font test calls the button handlers directly to
 * get through the screens quickly. The last test steps an idle menu and requires a stretch between
 * two countdown ticks to allocate nothing.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>The menu as drawn and touched: what shows, what a tap on a button does, and the font it needs.</summary>
public sealed class MenuScreenTests
{
    [Fact]
    public void TheMainMenuShowsTheProfileAndTheRunsBackground()
    {
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.level, 7);
            p.Plain.SetInt(PreferenceKeys.bestScore, 4321);
            // Language 1 is the Russian one, which the expected labels below are written in.
            p.Plain.SetInt(PreferenceKeys.language, 1);
            p.Secure.SetInt(PreferenceKeys.gold, 12345);
        });
        menu.Step();

        var texts = menu.Game.Host.Renderer.Texts().ToList();
        Assert.Contains("NOCKPOINT", texts);
        Assert.Contains("12345", texts);
        Assert.Contains("УРОВЕНЬ 7", texts);
        Assert.Contains("РЕКОРД 4321", texts);
        Assert.Contains("КАМПАНИЯ", texts);

        var ui = menu.Ui;
        var profile = menu.Profile;
        // One index, rdBG, picks the background and both cloud layers. It is read back from the
        // profile, so the checks hold whichever background the run got.
        Assert.Same(profile.bg[profile.rdBG], ui.bgMainPanel!.Sprite);
        Assert.Same(profile.bg[profile.rdBG], ui.bgInGame!.Sprite);
        Assert.All(ui.cloudImg1, i => Assert.Same(profile.cloud1[profile.rdBG], i.Sprite));
        Assert.All(ui.cloudImg2, i => Assert.Same(profile.cloud2[profile.rdBG], i.Sprite));
        Assert.False(ui.Settings.GameObject.ActiveSelf);
        Assert.False(ui.bgInGame.GameObject.ActiveSelf);

        // Coins fly to the gold icon at the top right of the view (the camera shows 16 by 9 units each way).
        var purse = ui.GoldMainPanelWorldPosition();
        // With X from -16 to 16 and Y from -9 to 9, these ranges cover roughly the right-hand 30
        // percent and the top 10 percent of the view.
        Assert.InRange(purse.X, 6.3f, 16f);
        Assert.InRange(purse.Y, 7.2f, 9f);
    }

    [Fact]
    public void TappingTheButtonsOpensAndClosesTheirPanels()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        menu.Step();

        Tap(menu, ui.mainPanel!.Transform.Find("Setting")!.GameObject.GetComponent<RectTransform>()!);
        Assert.True(ui.Settings.GameObject.ActiveSelf);
        Assert.False(ui.mainPanel.ActiveSelf);

        menu.RunFor(0.5);
        Tap(menu, ui.Settings.ControlButton!);
        Assert.Equal(1, menu.Settings.ControlSide.Value);

        var close = ui.Settings.GameObject.Transform.Find("Card")!.Find("Close")!.GameObject.GetComponent<RectTransform>()!;
        Tap(menu, close);
        Assert.False(ui.Settings.GameObject.ActiveSelf);
        Assert.True(ui.mainPanel.ActiveSelf);

        Tap(menu, ui.mainPanel.Transform.Find("BowStore")!.GameObject.GetComponent<RectTransform>()!);
        Assert.True(ui.bowStorePanel!.ActiveSelf);
        // Bow 0 is the one that MenuSession's defaults unlock.
        Assert.Equal(0, ui.BowStore.SelectedBow);
        Assert.Equal("0/3", ui.BowStore.PiecesText);
    }

    [Fact]
    public void TheGiftTakesNoTouchUntilItIsReady()
    {
        // Starting from zero gold, whatever the purse holds later came from the gift.
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, 0));
        menu.Step();
        var gift = menu.Ui.Gift.ButtonRect!;

        Tap(menu, gift);
        Assert.Equal(0, menu.Wallet.Gold.Value);

        // The gift is ready at 300 seconds, so this value is far past it. It is written straight
        // to the store while the game runs, and the frames after it let the timer notice.
        menu.Prefs.Plain.SetFloat(PreferenceKeys.timeGift, 10_000f);
        menu.Step(2);
        Tap(menu, gift);
        // InRange includes both ends, hence the 1 taken off the exclusive maximum.
        Assert.InRange(menu.Wallet.Gold.Value, GiftTimer.MinGold, GiftTimer.MaxGoldExclusive - 1);
    }

    [Fact]
    public void EveryCharacterTheMenuDrawsInAnyLanguageIsInTheFont()
    {
        var font = new HashSet<char>(string.Concat(NockpointGame.Texts()));
        using var menu = new MenuSession(p =>
        {
            // Level and gold together hold the digits 1 to 9, so these are drawn as well as the
            // letters.
            p.Plain.SetInt(PreferenceKeys.level, 1_234_567);
            p.Secure.SetInt(PreferenceKeys.gold, 98_765);
        });
        var ui = menu.Ui;
        var drawn = new HashSet<char>();
        void Look(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                menu.Step();
                foreach (var command in menu.Game.Host.Renderer.Commands)
                {
                    if (command.Kind == DrawKind.Text) drawn.UnionWith(command.Text!);
                }
            }
        }

        // The language changes in the middle of a pass: the settings are drawn in the old language
        // and the stores in the next. Running as many passes as there are languages lets both
        // kinds of screen go round the cycle.
        for (int language = 0; language < LanguageCycle.Count; language++)
        {
            Look(2);
            ui.PressedSettingBtnMainPanel();
            // Music is switched for the look and switched back after it, so each pass starts from
            // the same setting.
            ui.PressedMusicBtnSettingPanel();
            Look(20);
            ui.PressedMusicBtnSettingPanel();
            ui.PressedLanguageBtnSettingPanel(false);
            ui.PressedBackBtnSettingPanel();
            foreach (Action open in new Action[] { ui.PressedBowStoreBtnMainPanel, ui.PressedOutFitBtnMainPanel, ui.PressedBlackListBtnMainPanel })
            {
                open();
                Look(20);
                // The three back handlers are called whichever panel was opened, so closing a
                // panel that is not open must do no harm.
                ui.PressedBackBtnBowStorePanel();
                ui.PressedBackBtnOutFitPanel();
                ui.PressedBackBtnBlackListPanel();
            }
            ui.ShowGoldGiftEffect(48);
            Look(5);
        }

        // A sample from each of three languages proves that the language really changed during the
        // loop.
        Assert.Contains('З', drawn);
        Assert.Contains('Ö', drawn);
        Assert.Contains('战', drawn);
        Assert.Empty(drawn.Except(font));
    }

    [Fact]
    public void TheIdleMenuAllocatesNothingFromFrameToFrame()
    {
        // Ten seconds before the gift is ready: the countdown ticks through both measured seconds.
        using var menu = new MenuSession(p => p.Plain.SetFloat(PreferenceKeys.timeGift, 290f));
        var countdown = menu.Ui.Gift;
        menu.RunFor(2);
        string shown = countdown.CountdownText;
        // Stopping right at a tick leaves almost a full second before the next one, enough for the
        // 0.8 seconds measured below.
        Assert.True(menu.Game.Host.StepUntil(() => countdown.CountdownText != shown, 120));
        shown = countdown.CountdownText;

        // Most of a second of the gift timer, the box and the menu, between two ticks of the countdown (a label
        // whose text changes parses it anew, which is the label's cost, not the frame's). The better of two such
        // seconds, so a one-off of a loaded machine's (a backup starting late) does not count; a steady cost shows in both.
        long allocated = long.MaxValue;
        for (int second = 0; second < 2; second++)
        {
            if (second > 0)
            {
                Assert.True(menu.Game.Host.StepUntil(() => countdown.CountdownText != shown, 120));
                shown = countdown.CountdownText;
            }
            long before = GC.GetAllocatedBytesForCurrentThread();
            menu.RunFor(0.8);
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
            // An unchanged text proves that no tick fell inside the measured stretch.
            Assert.Equal(shown, countdown.CountdownText);
        }

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Taps the middle of a control. The position is read from LastWindowRect before any frame is
    /// stepped, so the target must already have been laid out. Press and release get a frame each,
    /// so the UI sees the pointer go down and then up.
    /// </summary>
    internal static void Tap(MenuSession menu, RectTransform target)
    {
        var rect = target.LastWindowRect;
        // Input counts Y from the opposite edge to the window rectangle: on a screen 1080 high, a
        // centre at 200 is pressed at 880.
        var screen = new Vector2(rect.Center.X, menu.Game.World.Screen.Height - rect.Center.Y);
        menu.Game.Host.Input.Press(0, screen);
        menu.Step();
        menu.Game.Host.Input.Release(0);
        menu.Step();
    }
}
