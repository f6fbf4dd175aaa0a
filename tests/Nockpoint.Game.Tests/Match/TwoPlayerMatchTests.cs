/*
 * Plays whole two-player matches in a headless game, opened by CampaignSession on a fresh data
 * folder, and checks scores, shields, clock, result and stored counters. Tests act through
 * scripted touches or by hitting a fighter directly, then let game time pass with Seconds before
 * looking. A fallen fighter comes back as a new object, so player1 and player2 must be read again
 * from the match manager after a respawn.
 */
using Nockpoint.Game.Combat;
using System.Globalization;
using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Match;

public sealed class TwoPlayerMatchTests
{
    [Fact]
    public void BothPlayersDrawAndShootAtOnceEachOnTheirOwnHalf()
    {
        using var game = new CampaignSession(1, twoPlayer: true);
        Assert.Equal(Mode.PvP, game.MatchState.Mode.Value);
        var one = game.MatchManager.player1!;
        var two = game.MatchManager.player2!;
        Assert.True(one.Position.X < 0 && two.Position.X > 0);
        float bowZero = game.World.Services.Get<Nockpoint.Game.Content.GameData>().Bows[0].Stats.damage;
        Assert.Equal(bowZero, one.bow!.damage);
        Assert.Equal(bowZero, two.bow!.damage);

        // Both fingers go down in the same frame, pull back away from the middle, and lift in the same frame.
        var script = new System.Text.StringBuilder();
        // Script times are read against the host's clock, which has already advanced while the
        // session opened, so each line's time is offset from this value.
        double t = game.Host.Clock.Seconds;
        // The last number on a script line is the finger. The two presses lie 240 px to either
        // side of x 640, and the moves mirror each other.
        script.Append(Line(t + 0.03, "press 400 300 0")).Append(Line(t + 0.03, "press 880 300 1"));
        for (int i = 1; i <= 10; i++)
        {
            // The tenth move falls at about t + 0.197, which leaves both fingers still held until
            // the release at t + 0.25.
            script.Append(Line(t + 0.03 + i / 60.0, $"move {400 - 14 * i} {300 + 6 * i} 0"));
            script.Append(Line(t + 0.03 + i / 60.0, $"move {880 + 14 * i} {300 + 6 * i} 1"));
        }
        script.Append(Line(t + 0.25, "release 0")).Append(Line(t + 0.25, "release 1"));
        game.Play(script.ToString());
        // Stops between the last move and the release to see both draws under way; the further 0.1
        // s below then runs past the release.
        game.Seconds(0.2);
        Assert.True(one.isClick && two.isClick, "both are drawing");
        game.Seconds(0.1);

        // The folder is new, so the stored count starts from zero and 2 means one arrow from each
        // side.
        Assert.Equal(2, game.Stored(PreferenceKeys.arrowShootedCount));
        Assert.False(one.isClick || two.isClick);
    }

    /// <summary>
    /// A head kill is worth two points and counts as a headshot, a torso or blast kill one point.
    /// In the blast row the body part goes unused, because GetBomb takes none.
    /// </summary>
    [Theory]
    [InlineData(BodyPartKind.Head, false, 2, 1)]
    [InlineData(BodyPartKind.Torso, false, 1, 0)]
    [InlineData(BodyPartKind.Torso, true, 1, 0)]
    public void AKillScoresForTheOpponentAndTheFallenSideComesBackShielded(BodyPartKind part, bool blast, int points, int headshots)
    {
        using var game = new CampaignSession(1, twoPlayer: true);
        var two = game.MatchManager.player2!;
        if (blast) two.GetBomb(1000f);
        else two.GetHit(1000f, part, 0f);

        Assert.Equal(points, game.MatchState.Score1.Value);
        Assert.Equal(0, game.MatchState.Score2.Value);
        Assert.Equal(headshots, game.MatchState.HeadShots1);
        Assert.Equal(points.ToString(CultureInfo.InvariantCulture), game.Ui.TwoPlayerHud.ScoreText(true));

        // Long enough for the fallen fighter to be replaced; the fresh shield is then checked
        // while it still runs.
        game.Seconds(3.1);
        var back = game.MatchManager.player2!;
        Assert.NotSame(two, back);
        Assert.False(back.isDie);
        Assert.True(back.isShield);
        Assert.True(back.Position.X > 0);
        game.Seconds(2.1);
        Assert.False(back.isShield, "player two's free shield lasts 2 s");

        game.MatchManager.player1!.GetHit(1000f, BodyPartKind.Torso, 0f);
        game.Seconds(3.1);
        var one = game.MatchManager.player1!;
        // Together with the 0.7 s below this makes 5.2 s, so the two checks fall on either side of
        // the shield's end.
        game.Seconds(4.5);
        Assert.True(one.isShield, "player one's lasts 5 s");
        game.Seconds(0.7);
        Assert.False(one.isShield);
        Assert.Equal(1, game.MatchState.Score2.Value);
    }

    [Fact]
    public void TheMinuteRunsDownOnTheClockAndThenTheResultOpensWithTheDraw()
    {
        using var game = new CampaignSession(1, twoPlayer: true);
        var hud = game.Ui.TwoPlayerHud;
        var shown = new List<string>();
        // Runs 62 s, a little past the minute, so that the end of the match falls inside the loop.
        for (int second = 0; second <= 61; second++)
        {
            // Looks twice a second and keeps a text only when it differs from the last one, so no
            // second is missed and none is listed twice.
            if (shown.Count == 0 || shown[^1] != hud.ClockText) shown.Add(hud.ClockText);
            game.Seconds(0.5);
            if (shown[^1] != hud.ClockText) shown.Add(hud.ClockText);
            game.Seconds(0.5);
        }

        Assert.Equal("01 00", shown[0]);
        Assert.Equal("00 59", shown[1]);
        Assert.Contains("00 09", shown);
        Assert.Equal("00 00", shown[^1]);
        // One text for 01 00 and sixty from 00 59 down to 00 00.
        Assert.Equal(61, shown.Count);
        Assert.Equal(StateGame.EndGame, game.MatchState.State.Value);
        Assert.True(game.Ui.endgamePvPPanel!.ActiveSelf);
        // Nobody scored, so the sides are level at nought and the notice must be the draw text.
        Assert.Equal(game.World.Services.Get<Nockpoint.Game.Frontend.LanguageManager>().draw, game.Ui.TwoPlayerResult.NoticeText);
        Assert.Equal(1, game.Stored(PreferenceKeys.countPlayMode2Player));
        Assert.Equal(0, game.MatchManager.characterTF.ChildCount);
    }

    [Fact]
    public void PausingStopsTheClock()
    {
        using var game = new CampaignSession(1, twoPlayer: true);
        game.Seconds(10);
        game.MatchManager.OnPauseGame();
        string before = game.Ui.TwoPlayerHud.ClockText;
        game.Seconds(5);
        Assert.Equal(before, game.Ui.TwoPlayerHud.ClockText);
        game.MatchManager.OnResumeGame();
    }

    [Fact]
    public void RestartingFromThePauseLayerCountsTheMatchAndStartsAgainAtNoughtAll()
    {
        using var game = new CampaignSession(1, twoPlayer: true);
        // A head kill sets both the score and the headshot count, so the zeros checked after the
        // restart prove a reset.
        game.MatchManager.player2!.GetHit(1000f, BodyPartKind.Head, 0f);
        game.Seconds(1);
        game.MatchManager.OnPauseGame();
        game.MatchManager.onRestartGame();
        game.Seconds(4);

        // A match left through restart still adds to the stored count, although its minute never
        // ran out.
        Assert.Equal(1, game.Stored(PreferenceKeys.countPlayMode2Player));
        Assert.Equal(0, game.MatchState.Score1.Value);
        Assert.Equal(0, game.MatchState.HeadShots1);
        Assert.Equal("0", game.Ui.TwoPlayerHud.ScoreText(true));
        Assert.Equal(StateGame.RunningGame, game.MatchState.State.Value);
        Assert.Equal(2, game.MatchManager.characterTF.ChildCount);
        // The clock starts from a full minute again: 60 less the 4 s run since the restart.
        Assert.Equal("00 56", game.Ui.TwoPlayerHud.ClockText);
    }

    /// <summary>
    /// The invariant culture keeps the decimal sign a point whatever the machine's language, as the
    /// script's times need.
    /// </summary>
    private static string Line(double seconds, string action) =>
        seconds.ToString("0.0000", CultureInfo.InvariantCulture) + " " + action + "\n";
}
