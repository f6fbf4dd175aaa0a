/*
 * Plays campaign levels to their win or loss and checks what the ending leaves in memory, in the
 * stored preferences, on the panels and in the profile backups. A test opens its own session,
 * kills the boss or the player with one oversized blow, then runs the clock past the three-second
 * delay before it looks at the result. Progress gives the values in memory and Stored the ones in
 * the plain store, so checking both shows that an ending was also saved. CallTheBoss has to come
 * before a boss is hit, because it earns the experience that brings him.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Match;

public sealed class CampaignEndingTests
{
    [Fact]
    public void A_won_level_is_in_the_newest_backup_soon_after()
    {
        using var game = new CampaignSession(1);
        game.Player.GetShieldItem(60f, true);
        var boss = game.CallTheBoss();

        boss.GetHit(1000f, BodyPartKind.Head, 0f);
        // The level is won three seconds after the boss falls, so half a second more is enough for
        // level 2 to be reached and a copy to be asked for.
        game.Seconds(3.5);
        var backups = game.World.Services.Get<ProfileBackups>();

        // The copy asked for at the win waits for the start's copy to finish, however slow the machine is.
        int level = 0;
        // Wait lets a running copy finish, and the frames stepped after a miss give a waiting copy
        // the chance to start. The limit of 200 tries, about 20 seconds of game time, turns a
        // backup that never comes into a failed assertion instead of a hang.
        for (int attempt = 0; attempt < 200 && level != 2; attempt++)
        {
            backups.Wait();
            level = NewestBackupLevel(backups);
            if (level != 2) game.Seconds(0.1);
        }
        Assert.Equal(2, level);
    }

    private static int NewestBackupLevel(ProfileBackups backups)
    {
        string? copy = backups.NewestSoundStore(Preferences.PlainFileName);
        // No copy yet counts as level 0, which the caller's loop takes as a reason to try again.
        if (copy is null) return 0;
        // The copy is closed again on return, since the loop may open the newest one many times
        // while backups are still being made.
        using var stored = Nockpoint.Engine.Storage.SqlitePreferenceStore.Open(copy, new Nockpoint.Engine.Services.MemoryLog());
        return stored.GetInt(PreferenceKeys.level);
    }

    [Fact]
    public void BeatingTheBossWinsTheLevelThreeSecondsLaterAndKeepsTheScore()
    {
        using var game = new CampaignSession(1);
        game.Player.GetShieldItem(60f, true);
        var boss = game.CallTheBoss();
        Assert.Equal(20f, boss.hp);
        Assert.Equal(3.05f, boss.damage, 0.001f);
        Assert.Same(game.Ui.CampaignHud.BossHealth, boss.healthBar);
        // Read after the boss has landed, because the kills that called him have already paid
        // score.
        int score = game.Progress.Score.Value;

        boss.GetHit(1000f, BodyPartKind.Head, 0f);
        Assert.True(game.MatchManager.isEndGame);
        Assert.Equal(score + 10, game.Progress.Score.Value);
        // 2.9 and then 0.2 seconds bracket the delay: at 2.9 the match still runs although
        // isEndGame is already set, and by 3.1 it has ended.
        game.Seconds(2.9);
        Assert.Equal(StateGame.RunningGame, game.MatchState.State.Value);
        game.Seconds(0.2);

        Assert.Equal(StateGame.EndGame, game.MatchState.State.Value);
        Assert.True(game.Ui.endWinModeCampaignPanel!.ActiveSelf);
        var fireworks = game.World.Find("FireWorksWin")!;
        Assert.True(fireworks.ActiveSelf, "fireworks go off over the win");
        Assert.Equal(2, game.Progress.Level.Value);
        Assert.Equal(2, game.Stored(PreferenceKeys.level));
        Assert.Equal(1, game.Stored(PreferenceKeys.countPlayModeCampaign));
        Assert.Equal(1, game.Stored(PreferenceKeys.countPassLevel));
        Assert.Equal(1, game.Stored(PreferenceKeys.countWinAbsolute));
        Assert.True(game.Ui.fxWin!.ActiveSelf, "a win without a hit point lost shows the flawless effect");
        Assert.Equal(score + 10, game.Stored(PreferenceKeys.curScore));
        Assert.Equal(score + 10, game.Stored(PreferenceKeys.bestScore));
        Assert.Equal(0, game.MatchManager.characterTF.ChildCount);
        Assert.Equal(1, game.MatchState.Plays);

        // Resuming goes straight on to a running match with a living player and the score carried
        // over, unlike a loss, which sets the score to zero.
        game.Ui.PressedResumeWinGameModeCampaign();
        game.Step();
        Assert.False(fireworks.ActiveSelf);
        Assert.Equal(StateGame.RunningGame, game.MatchState.State.Value);
        Assert.Equal(score + 10, game.Progress.Score.Value);
        Assert.False(game.Player.isDie);
    }

    [Fact]
    public void AWinWithAHitPointLostIsNotFlawless()
    {
        using var game = new CampaignSession(1);
        game.Player.GetShieldItem(60f, true);
        var boss = game.CallTheBoss();
        // Lowered directly, so the shield cannot absorb it; one point is enough to lose the
        // flawless win.
        game.Player.curHp -= 1f;
        boss.GetHit(1000f, BodyPartKind.Torso, 0f);
        game.Seconds(3.2);
        Assert.Equal(0, game.Stored(PreferenceKeys.countWinAbsolute));
        Assert.False(game.Ui.fxWin!.ActiveSelf);
    }

    [Fact]
    public void ALossKeepsTheLevelAndEndsTheScoreRun()
    {
        // The best score is stored before the session opens and is far above what one headshot at
        // level 3 earns, so the loss must leave it at 500.
        using var game = new CampaignSession(3, stores: p => p.Plain.SetInt(PreferenceKeys.bestScore, 500));
        game.LivingEnemies()[0].GetHit(100f, BodyPartKind.Head, 0f);
        int score = game.Progress.Score.Value;
        Assert.True(score > 0);

        game.Player.GetHit(1000f, BodyPartKind.Torso, 0f);
        game.Seconds(3.2);

        Assert.Equal(StateGame.EndGame, game.MatchState.State.Value);
        Assert.True(game.Ui.endLoseModeCampaignPanel!.ActiveSelf);
        // The lose panel shows the best score of 500 here, not the few points of this run.
        Assert.Equal("500", game.Ui.CampaignLose.ScoreText);
        Assert.Equal(3, game.Progress.Level.Value);
        Assert.Equal(0, game.Progress.Score.Value);
        Assert.Equal(0, game.Stored(PreferenceKeys.curScore));
        Assert.Equal(500, game.Stored(PreferenceKeys.bestScore));
        Assert.Equal(1, game.Stored(PreferenceKeys.countPlayModeCampaign));
        Assert.Equal(0, game.Stored(PreferenceKeys.countPassLevel));
        Assert.Equal(0, game.MatchManager.characterTF.ChildCount);
    }

    [Fact]
    public void AVeryHighLevelStaysFiniteAndKeepsEveryFighterOnScreen()
    {
        using var game = new CampaignSession(1_000_000);
        game.Player.GetShieldItem(60f, true);
        Assert.Equal(150_000f, game.MatchManager.hpEnemy, 20f);
        // A hundred thousand kills are asked before this boss; the last one will do.
        game.Progress.AddExperience((int)game.MatchManager.expEnough - 1);
        // The damage has to exceed the roughly 150,000 hit points an enemy has at this level,
        // where 100 would do at a low one.
        game.LivingEnemies()[0].GetHit(1e9f, BodyPartKind.Torso, 0f);
        Assert.True(game.StepUntil(() => game.Boss is { isJump: false }, 4), "the boss lands");
        var boss = game.Boss!;
        // The boss's health does not follow the enemies' at this level: 450 against about 150,000,
        // and 20 at level 1.
        Assert.Equal(450f, boss.hp);
        Assert.True(float.IsFinite(boss.damage));
        game.Seconds(2);

        var profile = game.Profile;
        var characters = game.MatchManager.characterTF;
        // Goes through all children of the fighters' parent, player included, and needs a StickMan
        // on each. The ranges treat width and height as distances from the centre to the edge.
        for (int i = 0; i < characters.ChildCount; i++)
        {
            var p = characters.GetChild(i).GameObject.GetComponent<Nockpoint.Game.Combat.StickMan>()!.Position;
            Assert.InRange(p.X, -profile.width, profile.width);
            Assert.InRange(p.Y, -profile.height, profile.height);
        }
        Assert.True(float.IsFinite(game.MatchManager.hpEnemy) && float.IsFinite(game.MatchManager.expEnough));
    }
}
