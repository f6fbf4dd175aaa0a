/*
 * Follows a share from the button to the share sheet with one fake that plays both the screen
 * capture and the sheet. A press asks the capture for a picture and records its file name; nothing
 * is shared until the test calls FrameDrawn with the finished path, or with null for a failure.
 * That gap is where the busy guard is checked. The results, settings and lose panels share in
 * different ways, with their own texts, guard and mission count.
 */
using Nockpoint.Engine.Services.Sharing;
using Nockpoint.Engine.UI;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class ShareButtonTests
{
    private const string Picture = "/cache/shared img.png";

    [Fact]
    public void TheResultsShareTakesOnePictureAtATimeAndSaysWhereItWent()
    {
        using var menu = new MenuSession();
        var capture = Install(menu);
        var ui = menu.Ui;

        // Both presses come before the picture is ready, so the second finds the button busy and
        // asks for no other picture.
        ui.PressedShareBtnEndGamePvP();
        ui.PressedShareBtnEndGamePvP();
        Assert.Equal(["shared img.png"], capture.FileNames);
        Assert.True(ui.ShareScreenShot.IsBusy);
        Assert.Empty(capture.Shown);
        Assert.False(ui.SharedPicture.IsShown);

        capture.FrameDrawn(Picture);
        Assert.Equal(new ShareRequest(Picture, "Subject goes here", "Hello world!"), Assert.Single(capture.Shown));
        Assert.False(ui.ShareScreenShot.IsBusy);
        Assert.True(ui.SharedPicture.IsShown);
        Assert.Equal(Picture, ui.SharedPicture.AddressText);

        // Every press counts for the daily missions, the ignored one too: the count belongs to the button.
        menu.Step();
        Assert.Equal(2, menu.Prefs.Plain.GetInt(PreferenceKeys.countShareGame));

        // Once the picture has arrived the guard is off, and a new press asks for a second one.
        ui.PressedShareBtnEndGamePvP();
        Assert.Equal(2, capture.FileNames.Count);
    }

    [Fact]
    public void AFailedPictureFreesTheButtonAndShowsNothing()
    {
        using var menu = new MenuSession();
        var capture = Install(menu);

        menu.Ui.PressedShareBtnEndGamePvP();
        // A null path means the capture failed; the busy flag must still clear, or the button
        // would stay dead.
        capture.FrameDrawn(null);

        Assert.Empty(capture.Shown);
        Assert.False(menu.Ui.SharedPicture.IsShown);
        Assert.False(menu.Ui.ShareScreenShot.IsBusy);
    }

    [Fact]
    public void TheSettingsShareHasNoGuardAndSharesTheGamesName()
    {
        using var menu = new MenuSession();
        var capture = Install(menu);

        // Neither press waits for the other, so the single drawn frame completes two shares.
        menu.Ui.PressedShareBtnSettingPanel();
        menu.Ui.PressedShareBtnSettingPanel();
        capture.FrameDrawn(Picture);

        Assert.Equal(2, capture.Shown.Count);
        Assert.All(capture.Shown, r => Assert.Equal(new ShareRequest(Picture, "", "Game_Name_Here"), r));
        Assert.Equal(0, menu.Prefs.Plain.GetInt(PreferenceKeys.countShareGame));
    }

    [Fact]
    public void TheLosePanelSharesItsScreenWithoutCountingForTheMissions()
    {
        using var menu = new MenuSession();
        var capture = Install(menu);

        // The panel is switched on directly, without playing and losing a level, and gets a frame
        // before its button is looked up.
        menu.Ui.CampaignLose.GameObject.SetActive(true);
        menu.Step();
        Assert.True(UiQuery.TryFindButton(menu.Game.World, "EndLoseModeCampainPanel/Card/Share", new List<VisibleButton>(), out var share, out int matches), $"{matches} matches");

        share.Button.Click();
        capture.FrameDrawn(Picture);

        Assert.Equal(new ShareRequest(Picture, "Subject goes here", "Hello world!"), Assert.Single(capture.Shown));
        menu.Step();
        Assert.Equal(0, menu.Prefs.Plain.GetInt(PreferenceKeys.countShareGame));
    }

    /// <summary>
    /// Must run before the first share press, so that the request reaches the fake. One object
    /// under both services keeps the asked file names and the shown requests together.
    /// </summary>
    private static FakeScreenCapture Install(MenuSession menu)
    {
        var capture = new FakeScreenCapture();
        menu.Game.World.Services.Set<IScreenCapture>(capture);
        menu.Game.World.Services.Set<IShareSheet>(capture);
        return capture;
    }
}
