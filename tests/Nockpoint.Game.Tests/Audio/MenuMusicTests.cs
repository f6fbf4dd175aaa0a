/*
 * Checks that the menu theme plays after each listed way of leaving a match, with music on or
 * switched off during the match. Each case starts a session on a device that records its calls,
 * leaves through GoHome, waits three seconds and reads the clip on the music voice. GoHome drives
 * the same handlers the panels use and picks its route by the text of the case.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Game.Tests.Match;

namespace Nockpoint.Game.Tests.Audio;

public sealed class MenuMusicTests
{
    public static TheoryData<string, bool> WaysHome()
    {
        var data = new TheoryData<string, bool>();
        foreach (var way in new[] { "pause menu", "two-player pause menu", "lose panel", "win panel", "two-player result", "two-player back" })
        {
            data.Add(way, true);
            data.Add(way, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(WaysHome))]
    public void EveryWayHomeOpensTheMenuOnItsOwnTheme(string way, bool musicOn)
    {
        var audio = new PreloadedAudioDevice();
        // The name of the way also chooses the mode: those starting with "two-player" need a
        // two-player match.
        using var game = new CampaignSession(1, twoPlayer: way.StartsWith("two-player", StringComparison.Ordinal), audio: audio);
        // The sound button is a toggle, so pressing it here turns the music off and pressing it
        // again in the menu turns it back on.
        if (!musicOn) game.Ui.PressedSoundBtnSettingPanel();
        game.Step();
        // A battle theme has to be playing first, or the menu theme at the end would not prove
        // that the track changed.
        if (musicOn) Assert.Matches("^bg[12]$", audio.Music);

        GoHome(game, way);
        game.Seconds(3);
        Assert.True(game.Ui.mainPanel!.ActiveSelf);

        // Switched on in the menu, the music source plays the clip the cycle gave it: the menu's.
        if (!musicOn)
        {
            Assert.Null(audio.Music);
            game.Ui.PressedSoundBtnSettingPanel();
        }
        Assert.Equal("bgNoel", audio.Music);
    }

    private static void GoHome(CampaignSession game, string way)
    {
        var ui = game.Ui;
        switch (way)
        {
            case "pause menu":
            case "two-player pause menu":
                game.MatchManager.OnPauseGame();
                game.MatchManager.OnResumeMenu();
                break;
            case "lose panel":
                game.Player.GetHit(1000f, BodyPartKind.Torso, 0f);
                // The panel comes up some time after the fatal hit, so the test steps until it
                // shows and fails with a message if it stays hidden.
                Assert.True(game.StepUntil(() => ui.endLoseModeCampaignPanel!.ActiveSelf, 3), "the lose panel shows");
                ui.PressedHomeLoseGameModeCampaign();
                break;
            case "win panel":
                game.Player.GetShieldItem(60f, true);
                game.CallTheBoss().GetHit(1000f, BodyPartKind.Head, 0f);
                Assert.True(game.StepUntil(() => ui.endWinModeCampaignPanel!.ActiveSelf, 4), "the win panel shows");
                ui.PressedHomeWinGameModeCampaign();
                break;
            case "two-player result":
                Assert.True(game.StepUntil(() => ui.endgamePvPPanel!.ActiveSelf, 62), "the clock runs out");
                ui.PressedHomeBtnEndGamePvP();
                break;
            // Takes "two-player back", and would also take any new way added to the list without a
            // case of its own.
            default:
                ui.PressedBackBtnMode2Player();
                break;
        }
    }
}
