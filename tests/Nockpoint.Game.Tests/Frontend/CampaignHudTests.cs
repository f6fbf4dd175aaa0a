/*
 * Covers what the player sees during a campaign match, from the item buttons to the pause layer. A
 * MenuSession supplies the saved profile, the UI and a recorder of match manager calls, so a test
 * can change the state, call the UI as a match would and read the HUD. Some values change at once,
 * such as the saved score and the item buttons, while the shown score and the level bar catch up
 * over frames. Tests of those step the session and collect the values as they go.
 */
using System.Numerics;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>The campaign HUD: the item buttons, the score count, the level bar, the boss's arrival and the pause layer.</summary>
public sealed class CampaignHudTests
{
    /// <summary>
    /// Stock wins over gold: with any stock the count is shown, the price is hidden and gold
    /// doesn't matter. With none, the button shows its price and works from 100 gold, so 99 and 100
    /// mark the edge.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 99, false, true, "")]
    [InlineData(true, 0, 100, true, true, "")]
    [InlineData(true, 2, 0, true, false, "2")]
    [InlineData(false, 0, 99, false, true, "")]
    [InlineData(false, 1, 99, true, false, "1")]
    public void AnItemButtonIsUsableWithStockOrAHundredGold(bool heal, int stock, int gold, bool usable, bool priceShown, string count)
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, gold));
        var ui = menu.Ui;
        if (heal) menu.Inventory.Heal.Set(stock);
        else menu.Inventory.Shield.Set(stock);

        if (heal) ui.SetHealTxtModeCampaign();
        else ui.SetShieldTxtModeCampaign();

        var button = heal ? ui.CampaignHud.Heal : ui.CampaignHud.Shield;
        Assert.Equal(usable ? 1f : UIManager.UnusableItemAlpha, button.Alpha);
        Assert.Equal(usable, button.Interactable);
        Assert.Equal(priceShown, button.PriceShown);
        Assert.Equal(count, button.CountText);
    }

    /// <summary>
    /// With no stock of either item, both buttons depend on the gold alone, so paying for one item
    /// must disable the other as well.
    /// </summary>
    [Fact]
    public void PayingForAnItemRefreshesBothButtonsThroughTheCombatHud()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, 100));
        var ui = menu.Ui;
        ui.PressedModeCampaignBtnMainPanel();
        Assert.True(ui.CampaignHud.Heal.Interactable);

        // What a fighter's item use does after charging 100 gold.
        var hud = CombatContext.For(menu.Game.World).Hud;
        // The negative amount takes the gold from the wallet: 100 - 100 leaves 0, too little for
        // another item.
        hud.EffectCoinMoneyPanel(-100);
        hud.SetHealTxtModeCampaign();
        hud.SetShieldTxtModeCampaign();

        Assert.False(ui.CampaignHud.Heal.Interactable);
        Assert.False(ui.CampaignHud.Shield.Interactable);
    }

    /// <summary>
    /// Here no refresh method is called. The buttons have to react to the inventory and wallet
    /// values themselves, and no frame is stepped in between.
    /// </summary>
    [Fact]
    public void TheItemButtonsFollowTheInventoryAndTheGoldAtOnce()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, 0));
        var hud = menu.Ui.CampaignHud;
        var inventory = menu.Game.World.Services.Get<Inventory>();
        Assert.False(hud.Heal.Interactable);

        inventory.Heal.Set(3);
        inventory.Shield.Set(2);
        Assert.Equal(("3", "2"), (hud.Heal.CountText, hud.Shield.CountText));
        Assert.True(hud.Heal.Interactable);
        Assert.False(hud.Heal.PriceShown);

        // With no stock and no gold the button is dead. Crediting the price of one item brings it
        // back, now showing the price instead of a count.
        inventory.Shield.Set(0);
        Assert.False(hud.Shield.Interactable);
        menu.Game.World.Services.Get<Wallet>().Credit(StickMan.ItemPrice, GoldReason.Test);
        Assert.True(hud.Shield.Interactable);
        Assert.True(hud.Shield.PriceShown);
    }

    /// <summary>
    /// A charge larger than the balance takes nothing, not even what is there. The saved gold is
    /// checked along with the wallet so the two can't drift apart.
    /// </summary>
    [Fact]
    public void AHealBoughtWithTooLittleGoldIsRefusedAndTheBalanceStays()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, StickMan.ItemPrice - 1));
        var hud = CombatContext.For(menu.Game.World).Hud;

        hud.EffectCoinMoneyPanel(-StickMan.ItemPrice);

        Assert.Equal(StickMan.ItemPrice - 1, menu.Game.World.Services.Get<Wallet>().Gold.Value);
        Assert.Equal(StickMan.ItemPrice - 1, menu.Prefs.Secure.GetInt(PreferenceKeys.gold));
    }

    /// <summary>
    /// An award is counted in at most ten steps of a tenth each, rounded down but at least 1, and
    /// the last step takes the remainder. For 23 that is nine steps of 2 and one of 5; for 7 it is
    /// seven steps of 1.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(23, new[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 5 })]
    public void AScoreAwardCountsUpInStepsAndIsKeptAtOnce(int award, int[] steps)
    {
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.curScore, 40);
            p.Plain.SetInt(PreferenceKeys.bestScore, 50);
        });
        var ui = menu.Ui;
        ui.PressedModeCampaignBtnMainPanel();
        menu.Progress.Score.Set(40);

        ui.RunEffectScoreModeCampaign(award);

        int expected = 40 + award;
        // Read before any frame is stepped: the full score is saved while the count on screen
        // still has to run, so leaving midway loses nothing.
        Assert.Equal(expected, menu.Prefs.Plain.GetInt(PreferenceKeys.curScore));
        // The best score only rises: 40 + 7 = 47 leaves 50 standing, 40 + 23 = 63 replaces it.
        Assert.Equal(Math.Max(50, expected), menu.Prefs.Plain.GetInt(PreferenceKeys.bestScore));
        Assert.Equal(steps, ShownChanges(menu, ui.CampaignHud, 40));
        Assert.Equal(UIManager.FormatNumber(expected), ui.CampaignHud.ScoreText);
    }

    [Fact]
    public void ABeatenBestScoreIsRewrittenOnTheMainPanel()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.language, 2));
        menu.Progress.Score.Set(0);

        menu.Ui.RunEffectScoreModeCampaign(12);

        // The text follows the saved language and is read without stepping, so the main panel is
        // already right when the player returns to it.
        Assert.Equal("REKORD 12", menu.Ui.Main.BestScoreText);
    }

    [Fact]
    public void ASecondAwardDuringALongerCountStillEndsOnTheScore()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        ui.PressedModeCampaignBtnMainPanel();
        menu.Progress.Score.Set(0);

        ui.RunEffectScoreModeCampaign(23);
        // A tenth of a second leaves the first count of ten steps unfinished when the second award
        // begins. Whichever count ends last, the text must settle on 23 + 5 = 28.
        menu.RunFor(0.1);
        ui.RunEffectScoreModeCampaign(5);
        menu.RunFor(1);

        Assert.Equal("28", ui.CampaignHud.ScoreText);
    }

    [Fact]
    public void TheLevelBarRisesByTenthsToTheLevelsProgressAndEmptiesAtOnceForANewLevel()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        ui.PressedModeCampaignBtnMainPanel();
        var hud = ui.CampaignHud;
        // Three points of the five passed below make the target 3 / 5 = 0.6.
        menu.Progress.ResetExperience(); menu.Progress.AddExperience(3);

        ui.SetProgressBarLevel(5f);
        var fills = new List<float>();
        for (int frame = 0; frame < 60; frame++)
        {
            // Keeps a fill when it differs from the last one. The first reading comes before any
            // step, so the bar already stands at 0.1 when SetProgressBarLevel returns.
            if (fills.Count == 0 || fills[^1] != hud.ProgressFill) fills.Add(hud.ProgressFill);
            menu.Step();
        }

        // Rounded because tenths added up as floats miss the exact decimals.
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f], fills.Select(f => MathF.Round(f, 3)));

        menu.Progress.ResetExperience(); menu.Progress.AddExperience(0);
        ui.SetProgressBarLevel(5f);
        Assert.Equal(0f, hud.ProgressFill);
    }

    /// <summary>
    /// The name comes from the IOutfitNames service when there is one. Without it the banner must
    /// still show a name instead of failing.
    /// </summary>
    [Theory]
    [InlineData(false, "武僧")]
    [InlineData(true, "Ember Queen")]
    public void TheBossBannerNamesTheBlackListBossAndTakesTheLevelBarsPlace(bool outfitsKnown, string expected)
    {
        // A run of levels 3 to 5 whose bosses wear outfits 6, 4 and 2: level 4 meets outfit 4.
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.level, 4);
            p.Plain.SetInt(PreferenceKeys.startLv, 3);
            p.Plain.SetInt(PreferenceKeys.endLv, 5);
            p.SetIntArray(PreferenceKeys.bowBoss, [0, 1, 2]);
            p.SetIntArray(PreferenceKeys.outfitBoss, [6, 4, 2]);
        });
        if (outfitsKnown) menu.Game.World.Services.Set<IOutfitNames>(new FixedOutfitNames(4, "Ember Queen"));
        else menu.Game.World.Services.Remove<IOutfitNames>();
        var ui = menu.Ui;
        ui.PressedModeCampaignBtnMainPanel();
        
        // The arrival has two stages: first the banner and its picture replace the level bar, then
        // the end call removes the picture and brings in the boss's bar.
        ui.OnBossStartAppear();

        var hud = ui.CampaignHud;
        Assert.True(hud.BossBannerShown);
        Assert.True(hud.BossBannerPictureShown);
        Assert.Equal(expected, hud.BossNameText);
        Assert.False(hud.LevelBarShown);
        Assert.False(hud.BossBarShown);

        ui.OnBossEndAppear();
        Assert.False(hud.BossBannerPictureShown);
        Assert.True(hud.BossBarShown);
    }

    [Fact]
    public void TheCampaignStartPutsTheItemsOnThePlayersSideAndCountsTheTutorialDone()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.control, 1));
        var ui = menu.Ui;
        menu.Match.TutorialFinished = true;

        ui.PressedModeCampaignBtnMainPanel();

        // With control set to 1 the items are mirrored across the centre. Their starting x is
        // negative, so they end up on the positive side.
        Assert.Equal(-ui.CampaignHud.ItemsStartPosition.X, ui.CampaignHud.ItemsPosition.X);
        Assert.True(ui.CampaignHud.ItemsStartPosition.X < 0f);
        // LongPreview follows from the finished tutorial set above, which has to be in place
        // before the campaign starts.
        Assert.True(menu.Match.LongPreview);
        Assert.Equal(StateGame.RunningGame, menu.Match.State.Value);
        Assert.Equal(["OnStartGameModeCampaign"], menu.Controls.Calls);
        Assert.Contains("RestartMusic", menu.Sound.Calls);
    }

    [Fact]
    public void ThePauseOverlayCoversTheWholeScreenSoNoDrawStartsBeneathIt()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        ui.PressedModeCampaignBtnMainPanel();
        menu.Step();
        var events = UiEventSystem.For(menu.Game.World);
        var screen = menu.Game.World.Screen;
        // A spot clear of the HUD, where a press would begin a draw. It is checked before pausing
        // too, otherwise the later check would prove nothing.
        var sky = new Vector2(screen.Width * 0.7f, screen.Height * 0.5f);
        var corner = new Vector2(screen.Width * 0.99f, screen.Height * 0.01f);
        Assert.False(events.IsOverInterface(sky));

        ui.ShowPauseImage(true);
        menu.Step();

        Assert.True(events.IsOverInterface(sky));
        Assert.True(events.IsOverInterface(corner));
    }

    /// <summary>
    /// Pairs each button's path with the one match manager call it must make. The first part of the
    /// path also decides which layer the test opens before tapping.
    /// </summary>
    [Theory]
    [InlineData("PausePanel/Pause", "OnPauseGame")]
    [InlineData("PauseImage/Card/Resume", "OnResumeGame")]
    [InlineData("PauseImage/Card/Restart", "onRestartGame")]
    [InlineData("PauseImage/Card/Menu", "OnResumeMenu")]
    [InlineData("QuitPanel/Card/Yes", "YesButton")]
    [InlineData("QuitPanel/Card/No", "NoButton")]
    public void ThePauseLayerAndTheQuitDialogCallTheMatchManager(string path, string call)
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        ui.PressedModeCampaignBtnMainPanel();
        ui.ShowPauseImage(path.StartsWith("PauseImage", StringComparison.Ordinal));
        ui.QuitPanel!.SetActive(path.StartsWith("QuitPanel", StringComparison.Ordinal));
        // Starting the campaign has already recorded a call, so the list is emptied to leave only
        // what the tap causes.
        menu.Controls.Calls.Clear();
        menu.Step();

        var target = ui.Transform;
        // Goes down one child at a time. A renamed widget fails here or at the tap.
        foreach (var name in path.Split('/')) target = target.Find(name)!;
        MenuScreenTests.Tap(menu, target.GameObject.GetComponent<RectTransform>()!);

        Assert.Equal([call], menu.Controls.Calls);
    }

    /// <summary>
    /// Returns the jumps in the shown score over 60 frames, skipping frames without a change. The
    /// start value must be what was shown before the award: from 40, a first text of 42 gives a
    /// jump of 2. Two steps within one frame would merge into one jump.
    /// </summary>
    private static List<int> ShownChanges(MenuSession menu, CampaignHud hud, int start)
    {
        var changes = new List<int>();
        int last = start;
        for (int frame = 0; frame < 60; frame++)
        {
            menu.Step();
            // Parse takes plain digits here, so scores in these tests must stay small enough to be
            // shown without separators.
            int now = int.Parse(hud.ScoreText, System.Globalization.CultureInfo.InvariantCulture);
            if (now != last) changes.Add(now - last);
            last = now;
        }
        return changes;
    }

    /// <summary>
    /// Knows one outfit and answers any other id with a telling text, so a banner that asks for the
    /// wrong boss fails with the id it used.
    /// </summary>
    private sealed class FixedOutfitNames(int outfit, string name) : IOutfitNames
    {
        public string NameOf(int outfitId) => outfitId == outfit ? name : "wrong outfit " + outfitId;
    }
}
